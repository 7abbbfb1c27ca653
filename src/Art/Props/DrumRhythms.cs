using static LanternRun.Game.Meta.JiaziguData;

namespace LanternRun.Art.Props;

/// <summary>
/// The rhythms that the drum kit plays by itself, and on the keypad's digits in this order. Each line is one pad, each
/// column one beat: x strikes, a dot rests.
/// </summary>
public static class DrumRhythms
{
    public const string Path = "Hero/JiaziguJiepai";

    private static readonly (float Speed, string[] Lines)[] Rhythms =
    [
        // Rock: hat on every beat, snare on the back beat, a crash to open.
        (1, [
            "snare ..x...x...x...x.",
            "hat   .xxxxxxxxxxxxxxx",
            "tom   ................",
            "crash x...............",
            "bass  x...x.x.x...x.x."]),

        // Disco: four on the floor with the hat on the off beat.
        (1.25f, [
            "snare ..x...x...x...x.",
            "hat   .x.x.x.x.x.x.x.x",
            "tom   ................",
            "crash x...............",
            "bass  x.x.x.x.x.x.x.x."]),

        // Festival: the tom leads, the snare answers, and it all ends on the crash.
        (1.5f, [
            "snare .......x......xx.",
            "hat   x.x.x.x.x.x.x....",
            "tom   ..x..x....x..xx..",
            "crash x...............x",
            "bass  x..x..x.x..x..x.x"]),

        // Half time: slow and heavy.
        (0.75f, [
            "snare ....x.......x...",
            "hat   x.x.x.x.x.x.x.x.",
            "tom   ..............xx",
            "crash x...............",
            "bass  x.....x.x......."]),

        // March: a busy snare over a steady bass.
        (1, [
            "snare x.xxx.x.x.xxx.x.x",
            "hat   .................",
            "tom   ...............x.",
            "crash x...............x",
            "bass  x...x...x...x...x"]),

        // A fill round the kit.
        (2, [
            "snare xxxx....xx.x.....",
            "hat   .................",
            "tom   ....xxxx..x.xx...",
            "crash ...............x.",
            "bass  x...x...x...x..xx"]),
    ];

    public static void Register() => AssetStore.Offer(Path, () => new JiaziguData([.. Rhythms.Select(rhythm => Read(rhythm.Speed, rhythm.Lines))]));

    private static JiaziguJiezou Read(float speed, string[] lines)
    {
        var beats = new JiaziguDefine[lines.Max(line => Beats(line).Length)];
        foreach (var (pad, line) in lines.Index())
        {
            foreach (var (beat, mark) in Beats(line).Index())
            {
                if (mark == 'x')
                    beats[beat] |= FlagOf(pad + 1);
            }
        }
        return new JiaziguJiezou(speed, beats);
    }

    private static string Beats(string line) => line[(line.IndexOf(' ') + 1)..].Trim();
}
