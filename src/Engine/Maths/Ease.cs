/*
 * Maps a share of time to a share of progress along a chosen curve. At pins both ends to exactly 0
 * and 1 before any formula runs, and some Out cases mirror their In case by calling At with 1 - t.
 * In between, InBack, OutBack and OutElastic can leave 0..1.
 */
namespace LanternRun.Engine.Maths;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way that is done after the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>
    /// Takes time stretched to 0..2.75 and picks one of four parabolas that meet at 1: at 2 the
    /// third gives 0.9375 + 0.25 * 0.25 = 1.
    /// </summary>
    private static float Bounce(float t)
    {
        (float top, float height) = t switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return height + (t - top) * (t - top);
    }
}
