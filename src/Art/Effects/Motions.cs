namespace LanternRun.Art.Effects;

/// <summary>Little motions for the parts of props and effects.</summary>
public static class Motions
{
    /// <summary>A graph that plays its one clip by itself.</summary>
    public static AnimatorGraph Playing(Clip clip) => new(clip) { StartState = clip.Name };

    /// <summary>One full turn about an axis in that many seconds.</summary>
    public static AnimatorGraph Spinning(Vector3 axis, float seconds) =>
        Playing(new Clip("spin", seconds, loops: true).Turn("", phase => axis * 360 * phase));

    /// <summary>From -1 to 1 and back, that many times over a clip.</summary>
    public static float Sway(float phase, float times = 1) => MathF.Sin(phase * times * MathF.Tau);

    /// <summary>From 0 up to 1 and down again as a thrown thing goes, that many times over a clip.</summary>
    public static float Bounce(float phase, float times = 1)
    {
        float share = Scalar.Wrap(phase * times, 1);
        return 4 * share * (1 - share);
    }
}
