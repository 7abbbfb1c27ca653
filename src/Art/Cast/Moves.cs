namespace LanternRun.Art.Cast;

/// <summary>Shapes of motion over a clip's phase, from 0 to 1.</summary>
internal static class Moves
{
    /// <summary>From -1 to 1 and back that many times, later by <paramref name="lag"/> of a round: follow-through.</summary>
    public static float Wave(float phase, float times = 1, float lag = 0) => MathF.Sin(MathF.Tau * (phase * times - lag));

    /// <summary>Like <see cref="Wave"/>, a quarter round earlier.</summary>
    public static float Swing(float phase, float times = 1, float lag = 0) => MathF.Cos(MathF.Tau * (phase * times - lag));

    /// <summary>1 at each footfall, twice a round, and 0 in mid-stride.</summary>
    public static float Footfall(float phase, float lag = 0) => 0.5f + 0.5f * Swing(phase, 2, lag);

    /// <summary>0 at both ends and 1 in the middle.</summary>
    public static float Hump(float phase) => MathF.Sin(MathF.PI * Scalar.Clamp01(phase));

    public static Vector3 X(float degrees) => new(degrees, 0, 0);

    public static Vector3 Y(float degrees) => new(0, degrees, 0);

    public static Vector3 Z(float degrees) => new(0, 0, degrees);

    public static Vector3 Up(float metres) => new(0, metres, 0);

    /// <summary>Squashed (positive) or stretched (negative) along y, keeping the volume.</summary>
    public static Vector3 Squash(float amount)
    {
        float height = 1 - amount;
        float width = 1 / MathF.Sqrt(MathF.Max(height, 0.2f));
        return new Vector3(width, height, width);
    }
}
