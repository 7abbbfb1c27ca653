using System.Buffers.Binary;
using NWaves.Operations;
using NWaves.Signals;

namespace LanternRun.Bake.Sounds;

/// <summary>
/// Finds baked sounds in a recording of what the game sent to its sound device, as proof that they really reach it: each
/// sound is looked for where it matches the recording best, its likeness being the correlation there, from 0 (nothing
/// alike) to 1 (the same wave at some volume).
/// </summary>
public static class Recording
{
    /// <summary>A sound looked for in a recording: where its excerpt matched best, and how well.</summary>
    public sealed record Hearing(string Name, float Seconds, float Likeness, float RecordingSeconds)
    {
        public bool IsHeard => Likeness >= HeardLikeness;

        public override string ToString() =>
            $"{Name}: {(IsHeard ? "heard" : "NOT heard")}, likeness {Likeness:0.00} at {Seconds:0.00} s of {RecordingSeconds:0.00} s";
    }

    /// <summary>Far above what music and noise share by chance over a second or more, and well below what other sounds played on top leave.</summary>
    private const float HeardLikeness = 0.5f;

    /// <summary>A long sound is looked for by an excerpt from past its fade-in, which is only as loud as it is at that moment.</summary>
    public const float ExcerptStart = 1, ExcerptSeconds = 2;

    private const int HeaderSize = 44;
    private const int ChannelsOffset = 22, RateOffset = 24, BitsOffset = 34;

    /// <summary>Where in the recording each sound is heard best, and how alike it is there.</summary>
    public static List<Hearing> Listen(string recordingFile, string soundFolder, IEnumerable<string> names)
    {
        var recording = Read(recordingFile);
        return [.. names.Select(name =>
        {
            var excerpt = Excerpt(Read(Path.Combine(soundFolder, name + ".wav")));
            var (at, likeness) = BestMatch(recording, excerpt);
            return new Hearing(name, (float)at / Wave.Rate, likeness, (float)recording.Length / Wave.Rate);
        })];
    }

    private static float[] Excerpt(float[] sound)
    {
        int start = Wave.At(ExcerptStart), length = Wave.At(ExcerptSeconds);
        return sound.Length >= start + length ? sound[start..(start + length)] : sound;
    }

    /// <summary>The offset in the recording where the sound is most alike, and the likeness there.</summary>
    private static (int At, float Likeness) BestMatch(float[] recording, float[] sound)
    {
        if (recording.Length < sound.Length)
            return (0, 0);
        var product = Operation.CrossCorrelate(new DiscreteSignal(Wave.Rate, recording), new DiscreteSignal(Wave.Rate, sound)).Samples;
        double soundEnergy = sound.Sum(sample => (double)sample * sample);
        // The recording's energy under the sound at each offset, from running sums.
        double[] energyBefore = new double[recording.Length + 1];
        for (int i = 0; i < recording.Length; i++)
            energyBefore[i + 1] = energyBefore[i] + (double)recording[i] * recording[i];

        (int At, float Likeness) best = (0, 0);
        for (int at = 0; at + sound.Length <= recording.Length; at++)
        {
            double energy = energyBefore[at + sound.Length] - energyBefore[at];
            if (energy <= 0 || soundEnergy <= 0)
                continue;
            float likeness = (float)(product[at + sound.Length - 1] / Math.Sqrt(energy * soundEnergy));
            if (likeness > best.Likeness)
                best = (at, likeness);
        }

        return best;
    }

    /// <summary>A 16-bit WAV file at the game's rate, its channels averaged into one.</summary>
    private static float[] Read(string file)
    {
        byte[] bytes = File.ReadAllBytes(file);
        int channels = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(ChannelsOffset));
        int rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(RateOffset));
        int bits = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(BitsOffset));
        if (rate != Wave.Rate || bits != 16 || channels < 1)
            throw new InvalidDataException($"{file} holds {bits}-bit samples at {rate} Hz; it must be 16-bit at {Wave.Rate} Hz.");
        var samples = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderSize));
        float[] mono = new float[samples.Length / channels];
        for (int i = 0; i < mono.Length; i++)
        {
            float sum = 0;
            for (int channel = 0; channel < channels; channel++)
                sum += samples[i * channels + channel];
            mono[i] = sum / channels / short.MaxValue;
        }

        return mono;
    }
}
