using System.Runtime.InteropServices;

namespace LanternRun.Engine.Audio;

/// <summary>A baked sound, "sounds/&lt;name&gt;.wav": 16-bit PCM at <see cref="SampleRate"/>, mono or stereo. It is read at its first use.</summary>
public sealed class SoundClip(string name)
{
    public const int SampleRate = 44100;
    public const string Folder = "sounds";

    private const int HeaderSize = 44;
    private const int ChannelCountOffset = 22;

    private readonly Lazy<byte[]> _file = new(() => File.ReadAllBytes(Path.Combine(App.ContentFolder, Folder, name + ".wav")));

    public string Name => name;

    public int Channels => _file.Value[ChannelCountOffset];

    /// <summary>The channels' samples, interleaved.</summary>
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(_file.Value.AsSpan(HeaderSize));

    public float Seconds => (float)Samples.Length / Channels / SampleRate;
}
