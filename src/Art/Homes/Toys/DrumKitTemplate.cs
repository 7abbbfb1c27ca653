/*
 * Offers the drum kit, its drumstick and its rhythms to AssetStore when Register runs. Assemble
 * then builds the kit from Pads, giving each pad a press box, a collider and an animator whose
 * clips come from GraphOf. Pads are numbered from 1 in the order of the Pads list, and that number
 * ties together the model, the collider's index, the struck clip and the letters in Rhythm, so
 * they must be reordered together.
 */
using static LanternRun.Game.Meta.JiaziguData;

namespace LanternRun.Art.Homes;

/// <summary>The drum kit, its sticks and its rhythms. The kit stands at the hero's feet, with +z toward the camera.</summary>
public static class DrumKitTemplate
{
    /// <summary>
    /// Clip numbers 1 to 5 belong to the struck clips of the pads, so these must stay outside that
    /// range; a sixth pad would collide with Breaking.
    /// </summary>
    private const int Resting = 0, Breaking = 6, Broken = 7;

    /// <summary>Snare, hi-hat, tom, cymbal and bass drum: each pad's middle, and the box that takes its presses.</summary>
    public static IReadOnlyList<(Vector3 Place, Vector3 Size)> Pads { get; } =
    [
        (new(-1.15f, 0.85f, 1.3f), new(1, 0.75f, 1)),
        (new(-1.5f, 1.85f, 0.7f), new(1.1f, 0.7f, 1.1f)),
        (new(1.15f, 0.85f, 1.3f), new(1, 0.85f, 1)),
        (new(1.5f, 2.05f, 0.7f), new(1.2f, 0.7f, 1.2f)),
        (new(0, 0.62f, 1.7f), new(1.24f, 1.24f, 0.8f)),
    ];

    public static void Register()
    {
        AssetStore.OfferTemplate("Hero/Hero_Jiazigu", Assemble);
        AssetStore.OfferTemplate("Hero/guchui", ToyLooks.Drumstick);
        // Letters within one beat are struck together: "BC" combines the flags of pads 5 and 4. A
        // doubled space would add a rest, since splitting leaves an empty beat.
        AssetStore.Offer("Hero/JiaziguJiepai", () => new JiaziguData(
        [
            Rhythm(1, "B h S h B B S h", "B h S h B B S h", "B h S h B B S h", "S S T T S T BC ."),
            Rhythm(1.5f, "B . S S B . S .", "B . S S B . S S", "B S B S T T S S", "BC . . . BC . . ."),
            Rhythm(1.25f, "BT . T T BT . C .", "BT . T T BT . C .", "T T C . T T C .", "BT C BT C T T BC ."),
            Rhythm(2, "Bh . h . Sh . h B", "h B h . Sh . h .", "Bh . h . Sh . h B", "S S S S T T T T", "BC . . ."),
        ]));
    }

    /// <summary>Beats are parted by spaces: S snare, h hi-hat, T tom, C cymbal, B bass drum, and a dot for a rest.</summary>
    private static JiaziguJiezou Rhythm(float speed, params string[] bars) =>
        new(speed, [.. bars.SelectMany(bar => bar.Split(' ')).Select(beat => beat.Trim('.')
            .Aggregate(JiaziguDefine.kong, (pads, letter) => pads | FlagOf("ShTCB".IndexOf(letter) + 1)))]);

    private static void Assemble(SceneObject root)
    {
        ToyLooks.Stands(root.AddChild("Stands"));
        for (int pad = 1; pad <= Pads.Count; pad++)
        {
            // The clips move only the Model child, so the press box on the holder stays put while
            // the pad shakes or falls.
            var (place, size) = Pads[pad - 1];
            var holder = root.AddChild($"Pad{pad}", place);
            ToyLooks.Pad(holder.AddChild("Model"), pad);
            holder.Add(new BoxShape { Size = size, IsTrigger = true });
            holder.Add(new JiaziguCollider { index = pad });
            holder.Add(new Animator(GraphOf(pad, place)));
        }
    }

    /// <summary>
    /// Even pads are the hi-hat and cymbal, which tilt more when struck and less when fallen.
    /// Offsets are relative to the holder, so place.Y is subtracted: the cymbal at 2.05 drops by
    /// 1.7 to end at 0.35.
    /// </summary>
    private static AnimatorGraph GraphOf(int pad, Vector3 place)
    {
        const float HeightWhenFallen = 0.35f;
        bool isCymbal = pad % 2 == 0;
        float side = place.X < 0 ? -1 : 1;
        var fallen = new Vector3(place.X * 0.15f, HeightWhenFallen - place.Y, 0.5f);
        var askew = new Vector3(isCymbal ? 20 : 55, 0, -side * (15 + 8 * pad));

        var struck = ClipOf(pad, 0.5f)
            .Scale("Model", phase => Vector3.One + new Vector3(0.5f, -1, 0.5f) * 0.25f * Ringing(phase))
            .Turn("Model", phase => new Vector3(0.5f, 0, side) * (isCymbal ? 24 : 4) * Ringing(phase));
        // The added hop peaks at phase 1/6 and is over by 1/3; the pose then settles on fallen and
        // askew, where the broken clip holds it without a jump.
        var breaking = ClipOf(Breaking, 0.8f)
            .Move("Model", phase => fallen * Ease.OutBounce.At(phase) + Vector3.UnitY * MathF.Sin(Scalar.Clamp01(phase * 3) * MathF.PI))
            .Turn("Model", phase => askew * Ease.OutBack.At(phase));
        var broken = ClipOf(Broken, 1).Move("Model", _ => fallen).Turn("Model", _ => askew);
        return new AnimatorGraph(ClipOf(Resting, 1), struck, breaking, broken);
    }

    private static Clip ClipOf(int number, float seconds) => new(PlayerEntityJiazigu.ClipOf(number), seconds);

    /// <summary>A swing that dies away, starting when the stick lands.</summary>
    private static float Ringing(float phase)
    {
        // Two and a half swings, squared away to zero: at t = 0.1 the sine is 1 and the fade 0.81,
        // the first and largest peak.
        float t = Scalar.Progress(0.2f, 1, phase);
        return MathF.Sin(t * 2.5f * MathF.Tau) * (1 - t) * (1 - t);
    }
}
