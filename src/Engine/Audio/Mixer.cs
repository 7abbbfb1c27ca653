using System.Runtime.InteropServices;

namespace LanternRun.Engine.Audio;

/// <summary>Adds the playing voices up into one stereo stream, which the sound card's thread pulls with <see cref="Read"/>.</summary>
public sealed class Mixer : ISoundDevice
{
    /// <summary>A full swing of the volume takes 10 ms, so that neither a change nor a stop clicks.</summary>
    private const float GainStep = 100f / SoundClip.SampleRate;

    /// <summary>Sums above this level are rounded off rather than clipped.</summary>
    private const float Knee = 0.8f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private int _lastNumber;

    public int Start(SoundClip clip, float volume, bool loops)
    {
        // Reads the file, if need be, here rather than on the sound card's thread.
        int channels = clip.Channels;
        if (channels is not (1 or 2))
        {
            // On the sound card's thread it would fail every buffer, and silence every other voice with it.
            Log.Warning($"The sound {clip.Name} has {channels} channels, and is not played.");
            return 0;
        }

        lock (_gate)
        {
            _voices.Add(new Voice { Number = ++_lastNumber, Clip = clip, Channels = channels, Gain = volume, Volume = volume, Loops = loops });
            return _lastNumber;
        }
    }

    public void Adjust(int voice, float volume, bool loops) => Change(voice, volume, loops, stops: false);

    public void Stop(int voice) => Change(voice, 0, loops: false, stops: true);

    /// <summary>Fills a buffer of interleaved left and right samples.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        lock (_gate)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (!Add(ref CollectionsMarshal.AsSpan(_voices)[i], stereo))
                    _voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in stereo)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    /// <summary>Returns false once the voice has ended.</summary>
    private static bool Add(ref Voice voice, Span<float> stereo)
    {
        var samples = voice.Clip.Samples;
        for (int i = 0; i < stereo.Length; i += 2)
        {
            // A clip cut short in the middle of a frame ends before it.
            if (voice.Position + voice.Channels > samples.Length)
            {
                if (!voice.Loops || samples.IsEmpty)
                    return false;
                voice.Position = 0;
            }

            voice.Gain = Scalar.MoveTowards(voice.Gain, voice.Volume, GainStep);
            float scale = voice.Gain / short.MaxValue;
            stereo[i] += samples[voice.Position] * scale;
            stereo[i + 1] += samples[voice.Position + voice.Channels - 1] * scale;
            voice.Position += voice.Channels;
        }

        return !voice.IsStopping || voice.Gain > 0;
    }

    private void Change(int number, float volume, bool loops, bool stops)
    {
        lock (_gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            {
                if (voice.Number == number)
                    (voice.Volume, voice.Loops, voice.IsStopping) = (volume, loops, stops);
            }
        }
    }

    private struct Voice
    {
        public int Number;
        public SoundClip Clip;
        public int Channels;
        public int Position;
        public float Gain;
        public float Volume;
        public bool Loops;
        public bool IsStopping;
    }
}
