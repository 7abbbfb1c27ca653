namespace LanternRun.Bake.Sounds;

/// <summary>What makes a finished sound unfit to ship: silence, clipping, and a loop that clicks where it comes round.</summary>
public static class SoundCheck
{
    /// <summary>-60 dB: quieter than this at its loudest, nobody hears the sound over the game.</summary>
    private const float SilentPeak = 0.001f;

    /// <summary>The last step of a 16-bit sample below full scale: a peak here is cut flat when written.</summary>
    private const float FullScale = 1 - 1f / short.MaxValue;

    /// <summary>A seam this small is inaudible, whatever the sound around it does.</summary>
    private const float InaudibleSeam = 0.004f;

    /// <summary>A constant offset above this thumps each time the loop starts or stops.</summary>
    private const float LargestOffset = 0.005f;

    /// <summary>The reason the sound cannot ship, or null when it can.</summary>
    public static string? FaultOf(Wave wave, bool loops)
    {
        if (wave.Length == 0 || wave.Peak < SilentPeak)
            return "it is silent";
        if (wave.Peak >= FullScale)
            return $"it clips: its peak is {wave.Peak:0.000} of full scale";
        if (!loops)
            return null;

        float seam = MathF.Abs(wave.Samples[0] - wave.Samples[^1]);
        float steepest = LargestStep(wave);
        if (seam > InaudibleSeam && seam > steepest)
            return $"it clicks where it loops: it jumps by {seam:0.000} from its last sample to its first, and by at most {steepest:0.000} elsewhere";
        float offset = wave.Samples.Average();
        if (MathF.Abs(offset) > LargestOffset)
            return $"it clicks where it loops: its samples are off centre by {offset:0.0000}";
        return null;
    }

    private static float LargestStep(Wave wave)
    {
        float steepest = 0;
        for (int i = 1; i < wave.Length; i++)
            steepest = MathF.Max(steepest, MathF.Abs(wave.Samples[i] - wave.Samples[i - 1]));
        return steepest;
    }
}
