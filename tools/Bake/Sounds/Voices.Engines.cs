namespace LanternRun.Bake.Sounds;

// Motors: a buzzing firing note read from a table of its harmonics, so that it can bend in pitch without aliasing.
public sealed partial class Voices
{
    private const int EngineTableSize = 4096;
    private const int EngineHarmonics = 28;

    /// <summary>One cycle of a motor's buzz: many harmonics, the odd ones stronger, as of a rough pulse.</summary>
    private static readonly float[] EngineTable = [.. Enumerable.Range(0, EngineTableSize).Select(i =>
        Enumerable.Range(1, EngineHarmonics).Sum(k => MathF.Sin(TwoPi * k * i / EngineTableSize) * (k % 2 == 1 ? 1 : 0.55f) / MathF.Pow(k, 0.9f)) / 4)];

    /// <summary>A motor whose firing note is <paramref name="hertzAt"/> at each second; its loudness is left to the caller.</summary>
    public Wave Engine(float seconds, Func<float, float> hertzAt)
    {
        var wave = Wave.Of(seconds);
        double phase = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            phase += hertzAt((float)i / Wave.Rate) / Wave.Rate;
            float at = (float)(phase % 1) * EngineTableSize;
            int index = (int)at % EngineTableSize;
            float mix = at - (int)at;
            wave.Samples[i] = EngineTable[index] + (EngineTable[(index + 1) % EngineTableSize] - EngineTable[index]) * mix;
        }

        return wave.LowPass(3500);
    }

    /// <summary>A splash: a burst of water that falls from a hiss to a slosh.</summary>
    public Wave Splash(float seconds)
    {
        var wave = Noise(seconds, decay: 5 / seconds);
        return wave.BandSweep(3500, 500, 0.25f).Mix(Noise(seconds * 0.4f, decay: 30).HighPass(4000), 0, 0.4f).Faded(0.002f, 0.05f);
    }

    /// <summary>A hollow wooden knock, as a head meets something: it drops a little in pitch as it rings.</summary>
    public Wave Bonk(float hertz, float seconds)
    {
        var wave = Wave.Of(seconds);
        float phase = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            float t = (float)i / Wave.Rate;
            phase += TwoPi * hertz * (1 + 0.5f * MathF.Exp(-t * 40)) / Wave.Rate;
            wave.Samples[i] = (MathF.Sin(phase) + 0.3f * MathF.Sin(2.76f * phase)) * MathF.Exp(-t * 5 / seconds);
        }

        return wave.Faded(0.001f, 0.02f);
    }
}
