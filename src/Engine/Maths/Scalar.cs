namespace LanternRun.Engine.Maths;

public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates without overshooting: <paramref name="t"/> is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far <paramref name="value"/> lies on the way from one end to the other, clamped to 0..1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        float t = Progress(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    /// <summary>Wraps into 0..<paramref name="length"/>, negative values too.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;
}
