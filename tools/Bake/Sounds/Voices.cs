namespace LanternRun.Bake.Sounds;

/// <summary>
/// The instruments. Each makes one note: plucked strings, mallets, a flute, a bass and a small drum kit, plus the noises
/// and glides of the effects. All are deterministic: the noise comes from a generator seeded by the caller.
/// </summary>
public sealed partial class Voices(int seed)
{
    private const float TwoPi = 2 * MathF.PI;
    private const float DcCutoff = 20;

    private readonly Random _random = new(seed);

    public static float Frequency(int midiNote) => 440f * MathF.Pow(2, (midiNote - 69) / 12f);

    /// <summary>A plucked string: a burst of noise circulating in a delay line that loses its highs on each pass.</summary>
    public Wave Pluck(float frequency, float seconds, float brightness = 0.5f)
    {
        var wave = Wave.Of(seconds);
        var line = new float[Math.Max(2, (int)(Wave.Rate / frequency))];
        for (int i = 0; i < line.Length; i++)
            line[i] = (float)(_random.NextDouble() * 2 - 1);
        float loss = 0.994f + 0.005f * brightness;
        for (int i = 0, at = 0; i < wave.Length; i++)
        {
            int next = at + 1 == line.Length ? 0 : at + 1;
            float sample = line[at];
            line[at] = (sample + line[next]) * 0.5f * loss;
            wave.Samples[i] = sample;
            at = next;
        }

        // The burst of noise that starts the string is never quite centred; what is left of that offset would only thump.
        return wave.HighPass(DcCutoff).LowPass(2000 + 6000 * brightness).Faded(0.002f, 0.05f);
    }

    /// <summary>A struck bar: a bell-like tone whose overtones die first.</summary>
    public Wave Mallet(float frequency, float seconds, float hardness = 0.5f, float ratio = 3.5f)
    {
        var wave = Wave.Of(seconds);
        for (int i = 0; i < wave.Length; i++)
        {
            float t = (float)i / Wave.Rate;
            float index = (1 + 4 * hardness) * MathF.Exp(-t * 18);
            float body = MathF.Sin(TwoPi * frequency * t + index * MathF.Sin(TwoPi * frequency * ratio * t));
            wave.Samples[i] = body * MathF.Exp(-t * 5.5f / MathF.Max(seconds, 0.2f));
        }

        return wave.Faded(0.002f, 0.03f);
    }

    /// <summary>A breathy flute: a soft rise, a few harmonics, vibrato once the note is held, and a little air.</summary>
    public Wave Flute(float frequency, float seconds)
    {
        var wave = Wave.Of(seconds);
        float phase = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            float t = (float)i / Wave.Rate;
            float vibrato = 1 + 0.006f * MathF.Sin(TwoPi * 5.2f * t) * Math.Clamp((t - 0.15f) * 4, 0, 1);
            phase += TwoPi * frequency * vibrato / Wave.Rate;
            float tone = MathF.Sin(phase) + 0.28f * MathF.Sin(2 * phase) + 0.08f * MathF.Sin(3 * phase);
            float air = (float)(_random.NextDouble() * 2 - 1) * 0.06f;
            float envelope = Math.Min(1, t / 0.06f) * Math.Min(1, (seconds - t) / 0.08f);
            wave.Samples[i] = (tone + air) * MathF.Max(envelope, 0);
        }

        return wave.LowPass(5000);
    }

    /// <summary>A soft held chord tone: two slightly detuned waves rich in low harmonics, swelling in and dying away.</summary>
    public Wave Pad(float frequency, float seconds)
    {
        const float Swell = 0.3f, Fall = 0.4f;
        var wave = Wave.Of(seconds);
        float phase = 0, beating = (float)_random.NextDouble();
        for (int i = 0; i < wave.Length; i++)
        {
            float t = (float)i / Wave.Rate;
            phase += frequency / Wave.Rate;
            float tone = PadCycle(phase * 0.997f) + PadCycle(phase * 1.003f + beating);
            float envelope = Math.Min(1, t / Swell) * Math.Clamp((seconds - t) / Fall, 0, 1);
            wave.Samples[i] = tone * 0.5f * envelope;
        }

        return wave.LowPass(2400);
    }

    /// <summary>Hands clapped together: a few bursts of noise close upon each other, and a short ring.</summary>
    public Wave Clap()
    {
        var wave = Wave.Of(0.2f);
        foreach (float burst in (float[])[0, 0.009f, 0.019f])
            wave.Mix(Noise(0.012f, decay: 200), burst);
        wave.Mix(Noise(0.18f, decay: 28), 0.025f, 0.5f);
        return wave.BandSweep(1300, 1100, 0.5f).Faded(0.001f, 0.02f);
    }

    /// <summary>A round bass: a soft triangle over a sine, plucked.</summary>
    public Wave Bass(float frequency, float seconds)
    {
        var wave = Wave.Of(seconds);
        for (int i = 0; i < wave.Length; i++)
        {
            float t = (float)i / Wave.Rate;
            float cycle = frequency * t % 1;
            float triangle = 4 * MathF.Abs(cycle - 0.5f) - 1;
            float envelope = Math.Min(1, t / 0.01f) * (0.55f + 0.45f * MathF.Exp(-t * 6)) * Math.Min(1, (seconds - t) / 0.05f);
            wave.Samples[i] = (0.6f * MathF.Sin(TwoPi * frequency * t) + 0.4f * triangle) * MathF.Max(envelope, 0);
        }

        return wave.LowPass(900);
    }

    /// <summary>A drum: a tone that falls in pitch as it fades, with a knock of noise at the start.</summary>
    public Wave Drum(float from, float to, float seconds, float knock = 0.3f)
    {
        var wave = Wave.Of(seconds);
        float phase = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            float t = (float)i / Wave.Rate;
            phase += TwoPi * (to + (from - to) * MathF.Exp(-t * 30)) / Wave.Rate;
            float noise = (float)(_random.NextDouble() * 2 - 1) * knock * MathF.Exp(-t * 60);
            wave.Samples[i] = (MathF.Sin(phase) + noise) * MathF.Exp(-t * 4.5f / seconds);
        }

        return wave.Faded(0.001f, 0.02f);
    }

    public Wave Kick() => Drum(160, 48, 0.3f, 0.15f);

    public Wave Snare()
    {
        var tone = Drum(240, 180, 0.18f, 0);
        return Noise(0.18f, decay: 24).HighPass(1500).Mix(tone, 0, 0.5f).Faded(0.001f, 0.02f);
    }

    public Wave Hat(float seconds = 0.05f) => Noise(seconds, decay: 4.5f / seconds).HighPass(7000).Faded(0.001f, 0.01f);

    /// <summary>A shimmering metal plate, for cymbals and gongs.</summary>
    public Wave Cymbal(float seconds)
    {
        // Struck metal rings at partials that belong to no one note; they shimmer against each other under the hiss.
        float[] partials = [587, 845, 1201, 1523, 2011, 2689];
        var metal = Wave.Of(seconds);
        for (int i = 0; i < metal.Length; i++)
        {
            float t = (float)i / Wave.Rate, sum = 0;
            foreach (float hertz in partials)
                sum += MathF.Sign(MathF.Sin(TwoPi * hertz * t));
            metal.Samples[i] = sum / partials.Length * MathF.Exp(-t * 5 / seconds);
        }

        return Noise(seconds, decay: 3.5f / seconds).HighPass(4000).Mix(metal.HighPass(3000).LowPass(9000), 0, 0.5f)
            .Reverberated(0.6f, 0.5f).Faded(0.001f, 0.1f);
    }

    /// <summary>Noise with a hump-shaped envelope swept through a band: something rushing past.</summary>
    public Wave Whoosh(float seconds, float from, float to, float resonance = 0.35f)
    {
        var wave = Noise(seconds, decay: 0);
        for (int i = 0; i < wave.Length; i++)
        {
            float x = (float)i / wave.Length;
            wave.Samples[i] *= MathF.Sin(MathF.PI * MathF.Pow(x, 0.6f));
        }

        return wave.BandSweep(from, to, resonance).Faded(0.005f, 0.03f);
    }

    /// <summary>A sine gliding from one pitch to another, as a cartoon spring or a slide whistle.</summary>
    public Wave Glide(float from, float to, float seconds, float wobble = 0)
    {
        var wave = Wave.Of(seconds);
        float phase = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            float x = (float)i / wave.Length, t = (float)i / Wave.Rate;
            float frequency = from * MathF.Pow(to / from, x) * (1 + wobble * MathF.Sin(TwoPi * 11 * t));
            phase += TwoPi * frequency / Wave.Rate;
            wave.Samples[i] = (MathF.Sin(phase) + 0.2f * MathF.Sin(2 * phase)) * MathF.Sin(MathF.PI * MathF.Min(1, x * 1.15f));
        }

        return wave.Faded(0.003f, 0.02f);
    }

    /// <summary>A car horn: two slightly detuned reedy tones.</summary>
    public Wave Horn(float frequency, float seconds)
    {
        var wave = Wave.Of(seconds);
        for (int i = 0; i < wave.Length; i++)
        {
            float t = (float)i / Wave.Rate;
            float reed = Saw(frequency * t) + Saw(frequency * 1.26f * t) + 0.5f * Saw(frequency * 1.004f * t);
            wave.Samples[i] = reed * Math.Min(1, t / 0.015f);
        }

        return wave.LowPass(1800).LowPass(2500).Faded(0.005f, 0.04f);
    }

    public Wave Noise(float seconds, float decay)
    {
        var wave = Wave.Of(seconds);
        for (int i = 0; i < wave.Length; i++)
            wave.Samples[i] = (float)(_random.NextDouble() * 2 - 1) * MathF.Exp(-decay * i / Wave.Rate);
        return wave;
    }

    private static float Saw(float cycles) => 2 * (cycles % 1) - 1;

    /// <summary>One cycle of the pad's wave, its first six harmonics falling off gently, read at any phase in cycles.</summary>
    private static float PadCycle(float cycles)
    {
        float at = cycles % 1 * PadTable.Length;
        // In single precision a phase a hair below a whole cycle rounds up to the table's end.
        int index = (int)at % PadTable.Length;
        float mix = at - (int)at;
        return PadTable[index] + (PadTable[(index + 1) % PadTable.Length] - PadTable[index]) * mix;
    }

    private static readonly float[] PadTable = [.. Enumerable.Range(0, 2048).Select(i =>
        Enumerable.Range(1, 6).Sum(k => MathF.Sin(TwoPi * k * i / 2048f) / MathF.Pow(k, 1.4f)) / 2f)];
}
