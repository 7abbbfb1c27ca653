namespace LanternRun.Bake.Sounds;

/// <summary>The few filters the instruments need, each working on a wave in place.</summary>
public static class Filters
{
    /// <summary>A gentle one-pole low-pass: what lies above the cut-off is softened, not removed.</summary>
    public static Wave LowPass(this Wave wave, float cutoff)
    {
        float a = OnePole(cutoff), state = 0;
        for (int i = 0; i < wave.Length; i++)
            wave.Samples[i] = state += a * (wave.Samples[i] - state);
        return wave;
    }

    public static Wave HighPass(this Wave wave, float cutoff)
    {
        float a = OnePole(cutoff), low = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            low += a * (wave.Samples[i] - low);
            wave.Samples[i] -= low;
        }

        return wave;
    }

    /// <summary>A resonant band-pass whose centre moves from one frequency to another over the wave, as air rushing past.</summary>
    public static Wave BandSweep(this Wave wave, float from, float to, float resonance = 0.35f)
    {
        float low = 0, band = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            float centre = from * MathF.Pow(to / from, (float)i / wave.Length);
            float f = 2 * MathF.Sin(MathF.PI * Math.Min(centre, Wave.Rate / 6f) / Wave.Rate);
            low += f * band;
            float high = wave.Samples[i] - low - resonance * band;
            band += f * high;
            wave.Samples[i] = band;
        }

        return wave;
    }

    private static float OnePole(float cutoff) => 1 - MathF.Exp(-2 * MathF.PI * cutoff / Wave.Rate);
}
