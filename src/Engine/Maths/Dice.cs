namespace LanternRun.Engine.Maths;

/// <summary>The game's random numbers. The host supplies the seed, so the same seed and input give the same game.</summary>
public static class Dice
{
    private static Random s_source = new();

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : s_source.Next(min, max);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max)
    {
        const int Steps = 1 << 24;
        return min + (max - min) * (s_source.Next(Steps + 1) / (float)Steps);
    }

    internal static void Reset(int seed) => Reset(new Random(seed));

    internal static void Reset(Random source) => s_source = source;
}
