namespace LanternRun.Bake.Sounds;

/// <summary>A little room: parallel damped echoes smeared by two all-pass stages.</summary>
public static class Room
{
    private static readonly float[] CombSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0437f];
    private static readonly float[] AllPassSeconds = [0.005f, 0.0017f];
    private const float AllPassGain = 0.7f;
    private const float Damping = 0.3f;

    /// <summary>The wave with its room sound mixed in; <paramref name="size"/> from 0 (dry cupboard) to 1 (hall).</summary>
    public static Wave Reverberated(this Wave dry, float size, float wet)
    {
        float feedback = 0.7f + 0.25f * size;
        var sum = new float[dry.Length];
        foreach (float seconds in CombSeconds)
        {
            var line = new float[Wave.At(seconds)];
            float filtered = 0;
            for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                float echo = line[at];
                filtered += (echo - filtered) * (1 - Damping);
                line[at] = dry.Samples[i] + filtered * feedback;
                sum[i] += echo / CombSeconds.Length;
            }
        }

        foreach (float seconds in AllPassSeconds)
        {
            var line = new float[Wave.At(seconds)];
            for (int i = 0, at = 0; i < sum.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                float delayed = line[at];
                line[at] = sum[i] + delayed * AllPassGain;
                sum[i] = delayed - sum[i] * AllPassGain;
            }
        }

        var result = new Wave(dry.Length);
        for (int i = 0; i < dry.Length; i++)
            result.Samples[i] = dry.Samples[i] + sum[i] * wet;
        return result;
    }

    /// <summary>For a loop: the room of the end sounds on into the start, so the seam cannot be heard.</summary>
    public static Wave ReverberatedLoop(this Wave loop, float size, float wet)
    {
        var twice = new Wave(loop.Length * 2);
        Array.Copy(loop.Samples, twice.Samples, loop.Length);
        Array.Copy(loop.Samples, 0, twice.Samples, loop.Length, loop.Length);
        var wetTwice = twice.Reverberated(size, wet);
        var result = new Wave(loop.Length);
        Array.Copy(wetTwice.Samples, loop.Length, result.Samples, 0, loop.Length);
        return result;
    }
}
