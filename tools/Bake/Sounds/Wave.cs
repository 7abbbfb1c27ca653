using System.Buffers.Binary;

namespace LanternRun.Bake.Sounds;

/// <summary>A mono sound being made, as samples from -1 to 1 at the rate the game plays.</summary>
public sealed class Wave(int length)
{
    public const int Rate = SoundClip.SampleRate;

    private const int HeaderSize = 44;
    private const int BitsPerSample = 16;

    public float[] Samples { get; private set; } = new float[length];

    public int Length => Samples.Length;

    public float Seconds => (float)Length / Rate;

    public static Wave Of(float seconds) => new((int)MathF.Ceiling(seconds * Rate));

    public static int At(float seconds) => (int)(seconds * Rate);

    /// <summary>Adds another wave into this one from a moment on, lengthening this one where the other goes on past its end.</summary>
    public Wave Mix(Wave other, float atSeconds = 0, float gain = 1)
    {
        int start = At(atSeconds);
        int end = start + other.Length;
        if (end > Length)
        {
            var longer = Samples;
            Array.Resize(ref longer, end);
            Samples = longer;
        }

        for (int i = Math.Max(start, 0); i < end; i++)
            Samples[i] += other.Samples[i - start] * gain;
        return this;
    }

    /// <summary>Adds another wave as if this one repeated for ever: what falls past the end comes in again at the start.</summary>
    public Wave MixLooped(Wave other, float atSeconds, float gain = 1)
    {
        for (int i = 0, at = ((At(atSeconds) % Length) + Length) % Length; i < other.Length; i++, at = at + 1 == Length ? 0 : at + 1)
            Samples[at] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>Short ramps at both ends, so that a clip starts and stops without a click.</summary>
    public Wave Faded(float inSeconds = 0.003f, float outSeconds = 0.02f)
    {
        int fadeIn = Math.Min(At(inSeconds), Length), fadeOut = Math.Min(At(outSeconds), Length);
        for (int i = 0; i < fadeIn; i++)
            Samples[i] *= (float)i / fadeIn;
        for (int i = 0; i < fadeOut; i++)
            Samples[Length - 1 - i] *= (float)i / fadeOut;
        return this;
    }

    /// <summary>Moves the wave onto the centre line, so that a loop does not thump where it starts and stops.</summary>
    public Wave Centred()
    {
        float offset = Samples.Average();
        for (int i = 0; i < Length; i++)
            Samples[i] -= offset;
        return this;
    }

    /// <summary>A copy cut or padded with silence to a length.</summary>
    public Wave Resized(float seconds)
    {
        var copy = Of(seconds);
        Array.Copy(Samples, copy.Samples, Math.Min(Length, copy.Length));
        return copy;
    }

    public float Peak => Samples.Length == 0 ? 0 : Samples.Max(MathF.Abs);

    public float Loudness => Samples.Length == 0 ? 0 : MathF.Sqrt(Samples.Average(sample => sample * sample));

    /// <summary>Scales the wave to a loudness, but never beyond a peak.</summary>
    public Wave Levelled(float loudness, float peak)
    {
        float gain = Math.Min(Loudness > 0 ? loudness / Loudness : 1, Peak > 0 ? peak / Peak : 1);
        for (int i = 0; i < Length; i++)
            Samples[i] *= gain;
        return this;
    }

    /// <summary>A canonical 44-byte header and 16-bit mono samples.</summary>
    public byte[] ToWavFile()
    {
        int dataSize = Length * sizeof(short);
        byte[] file = new byte[HeaderSize + dataSize];
        var span = file.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderSize - 8 + dataSize);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], Rate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], Rate * sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], BitsPerSample);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);
        for (int i = 0; i < Length; i++)
        {
            short sample = (short)Math.Round(Math.Clamp(Samples[i], -1f, 1f) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderSize + i * sizeof(short))..], sample);
        }

        return file;
    }
}
