using System.Runtime.InteropServices;

namespace LanternRun.Engine.Audio;

/// <summary>A baked sound, "sounds/&lt;name&gt;.wav": 16-bit PCM at <see cref="SampleRate"/>, mono or stereo. It is read at its first use.</summary>
public sealed class SoundClip(string name)
{
    public const int SampleRate = 44100;
    public const string Folder = "sounds";

    private const int HeaderSize = 44;
    private const int ChannelCountOffset = 22;

    private readonly Lazy<byte[]> _file = new(() => Read(Path.Combine(App.ContentFolder, Folder, name + ".wav")));

    public string Name => name;

    public int Channels => _file.Value[ChannelCountOffset];

    /// <summary>The channels' samples, interleaved.</summary>
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(_file.Value.AsSpan(HeaderSize));

    public float Seconds => (float)Samples.Length / Channels / SampleRate;

    /// <summary>A lost sound is no reason to stop the game: it plays as a moment of silence.</summary>
    private static byte[] Read(string path)
    {
        if (File.Exists(path))
            return File.ReadAllBytes(path);
        Log.Warning($"The sound {Path.GetFileName(path)} is missing.");
        byte[] silence = new byte[HeaderSize + SampleRate / 10 * sizeof(short)];
        silence[ChannelCountOffset] = 1;
        return silence;
    }
}
