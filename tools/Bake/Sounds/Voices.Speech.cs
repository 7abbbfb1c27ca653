namespace LanternRun.Bake.Sounds;

/// <summary>Who speaks: the pitch of the voice, how small the throat is, how breathy and how wobbly.</summary>
/// <param name="Pitch">The voice's middle, in hertz; syllables rise and fall around it.</param>
/// <param name="Size">The formants' scale: 1 is a grown-up's, above it a smaller creature's.</param>
public sealed record Character(float Pitch, float Size, float Breath, float Vibrato);

/// <summary>
/// One syllable of cartoon speech: an optional onset ('h' breath, 'y' and 'w' glides from "ee" and "oo", 'p' and 'b' a
/// stop and a burst), a vowel of "a e i o u", a length, and the pitch at its start and end as multiples of the voice's.
/// </summary>
public readonly record struct Syllable(char Onset, char Vowel, float Seconds, float From, float To)
{
    public const char None = ' ';
}

// Cartoon voices, additively: each harmonic of the throat's note is as loud as the vowel's formants let it be there, so the
// vowels glide into each other without the rough edges of a filter bank, and nothing aliases however high the voice.
public sealed partial class Voices
{
    private const float HighestHarmonic = 9000;
    private const int EnvelopeBlock = 32;
    private const float GlideSeconds = 0.07f, StopSeconds = 0.035f, BreathSeconds = 0.07f;
    private const float Attack = 0.018f, Release = 0.06f;

    /// <summary>The first three formants of each vowel for a grown-up, in hertz, and how wide each is.</summary>
    private static readonly Dictionary<char, float[]> Formants = new()
    {
        ['a'] = [800, 1250, 2600],
        ['e'] = [500, 1850, 2600],
        ['i'] = [300, 2300, 3100],
        ['o'] = [480, 880, 2500],
        ['u'] = [330, 780, 2300],
    };

    private static readonly float[] FormantWidths = [90, 120, 180];
    private static readonly float[] FormantGains = [1, 0.55f, 0.28f];

    /// <summary>The syllables one after another, as one breath.</summary>
    public Wave Say(Character who, Syllable[] syllables)
    {
        var wave = Wave.Of(0);
        float at = 0;
        foreach (var syllable in syllables)
        {
            if (syllable.Onset is 'p' or 'b')
                at += StopSeconds;
            if (syllable.Onset == 'h')
                wave.Mix(Breath(who, syllable.Vowel, BreathSeconds), at);
            float start = syllable.Onset == 'h' ? at + BreathSeconds * 0.6f : at;
            wave.Mix(Voiced(who, syllable), start);
            at = start + syllable.Seconds;
        }

        return wave.Faded(0.003f, 0.03f);
    }

    private Wave Voiced(Character who, Syllable syllable)
    {
        var wave = Wave.Of(syllable.Seconds);
        char from = syllable.Onset switch { 'y' => 'i', 'w' => 'u', _ => syllable.Vowel };
        int harmonics = (int)(HighestHarmonic / (who.Pitch * MathF.Max(syllable.From, syllable.To)));
        float[] phases = new float[harmonics + 1];
        float[] amplitudes = new float[harmonics + 1];
        float[] formants = new float[3];
        float jitter = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            float t = (float)i / Wave.Rate, x = t / syllable.Seconds;
            if (i % EnvelopeBlock == 0)
            {
                jitter += ((float)_random.NextDouble() - 0.5f) * 0.004f - jitter * 0.05f;
                float glide = Math.Clamp(t / GlideSeconds, 0, 1);
                for (int f = 0; f < formants.Length; f++)
                    formants[f] = who.Size * (Formants[from][f] + (Formants[syllable.Vowel][f] - Formants[from][f]) * glide);
            }

            float pitch = who.Pitch * syllable.From * MathF.Pow(syllable.To / syllable.From, x)
                * (1 + who.Vibrato * MathF.Sin(TwoPi * 5.5f * t) * Math.Clamp(t * 4, 0, 1) + jitter);
            if (i % EnvelopeBlock == 0)
            {
                for (int k = 1; k <= harmonics; k++)
                    amplitudes[k] = Loudness(formants, who.Size, k * pitch) / MathF.Pow(k, 0.6f);
            }

            float sample = 0;
            for (int k = 1; k <= harmonics; k++)
            {
                phases[k] = (phases[k] + TwoPi * k * pitch / Wave.Rate) % TwoPi;
                sample += amplitudes[k] * MathF.Sin(phases[k]);
            }

            float envelope = Math.Min(1, t / Attack) * Math.Clamp((syllable.Seconds - t) / Release, 0, 1);
            float breath = who.Breath * (float)(_random.NextDouble() * 2 - 1);
            wave.Samples[i] = (sample + breath) * envelope;
        }

        return wave;
    }

    /// <summary>An "h": breath shaped by the vowel that follows, swelling into it.</summary>
    private Wave Breath(Character who, char vowel, float seconds)
    {
        var wave = Noise(seconds, decay: 0);
        for (int i = 0; i < wave.Length; i++)
            wave.Samples[i] *= MathF.Sin(MathF.PI * 0.5f * i / wave.Length) * 0.35f;
        return wave.BandSweep(who.Size * Formants[vowel][1], who.Size * Formants[vowel][1], 0.3f).LowPass(6000);
    }

    private static float Loudness(float[] formants, float size, float hertz)
    {
        float sum = 0;
        for (int f = 0; f < formants.Length; f++)
        {
            float offset = (hertz - formants[f]) / (FormantWidths[f] * size);
            sum += FormantGains[f] / (1 + offset * offset);
        }

        return sum;
    }
}
