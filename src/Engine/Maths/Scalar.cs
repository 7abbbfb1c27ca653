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

    /// <summary>One step of a critically damped spring that closes most of the gap in <paramref name="smoothTime"/> seconds.</summary>
    public static float Damp(float value, float target, ref float velocity, float smoothTime, float delta)
    {
        float frequency = 2 / smoothTime;
        float x = frequency * delta;
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        float gap = value - target;
        float push = (velocity + frequency * gap) * delta;
        velocity = (velocity - frequency * push) * decay;
        float result = target + (gap + push) * decay;
        if (target > value != result > target)
            return result;
        velocity = 0;
        return target;
    }

    /// <summary>Wraps into 0..<paramref name="length"/>, negative values too.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;
}
