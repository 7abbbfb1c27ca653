/*
 * Covers playback at two levels: SoundPlayer components driving a device that merely records its
 * calls, and the Mixer producing samples directly. The constructor restarts the engine with that
 * device and a content folder inside the test's data folder, then writes a half-second beep; tests
 * add further waves through WriteWave. Player tests compare the recorded calls, mixer tests read
 * interleaved stereo floats. A missing or broken wave logs a problem, which the test has to take
 * or the base class fails it.
 */
namespace LanternRun.Engine.Tests.Audio;

public class SoundTests : EngineTest
{
    private readonly RecordingDevice _device = new();
    private readonly string _content;

    public SoundTests()
    {
        _content = Path.Combine(DataFolder, "content");
        // The base constructor has already started the engine without this device and folder, so
        // it must start again. The device exists by then, because field initialisers run before
        // the base constructor.
        Restart(host => host with { Sound = _device, ContentFolder = _content });
        // A constant level of 1000 lets the mixer tests expect plain multiples of it.
        WriteWave("beep", Enumerable.Repeat((short)1000, SoundClip.SampleRate / 2).ToArray());
    }

    [Fact]
    public void A_sound_plays_through_at_time_scale_zero_and_falls_silent_with_its_object()
    {
        var player = new SceneObject("speaker").Add(new SoundPlayer { Clip = new SoundClip("beep"), Volume = 0.5f });
        Time.Scale = 0;
        player.Play();
        Assert.Equal(0.5f, player.Clip!.Seconds);
        Assert.Equal([("start beep", 0.5f)], _device.Calls);

        // Twenty frames are a third of a second, within the half-second clip; forty are two
        // thirds, past its end. The sound runs out although the time scale is zero, so its
        // progress does not follow scaled time.
        Step(20);
        Assert.True(player.IsPlaying);
        Step(20);
        Assert.False(player.IsPlaying);

        // The player no longer reports playing, yet voice 1 is still adjusted and then stopped
        // before the second start, as the list of calls below shows. A device therefore hears
        // about voices that have run out.
        player.Loops = true;
        player.Play();
        // Sixty frames are one second, twice the clip, so looping alone keeps it playing.
        Step(60);
        Assert.True(player.IsPlaying);
        player.Owner.SetActive(false);
        Assert.False(player.IsPlaying);
        Assert.Equal(["start beep", "adjust 1", "stop 1", "start beep", "stop 2"], _device.Calls.Select(call => call.What));
    }

    [Fact]
    public void A_player_that_plays_on_enable_starts_at_every_spawn_and_none_plays_while_switched_off()
    {
        var template = new Template("chime", root => root.Add(new SoundPlayer { Clip = new SoundClip("beep"), PlaysOnEnable = true }));
        var pool = Pools.GetOrCreate("sounds");
        pool.Add(template, new Stocking(Preload: 1));
        // The preloaded instance is made without being enabled, so it must not sound yet.
        Assert.Empty(_device.Calls);

        var chime = pool.Spawn(template);
        pool.Despawn(chime);
        // The chime is back in the pool and switched off, so this call must leave no start in the
        // list; the third entry comes from the spawn after it.
        chime.Require<SoundPlayer>().Play();
        pool.Spawn(template);

        Assert.Equal(["start beep", "stop 1", "start beep"], _device.Calls.Select(call => call.What));
    }

    [Fact]
    public void A_missing_sound_is_a_moment_of_silence_and_a_warning()
    {
        var player = new SceneObject("speaker").Add(new SoundPlayer { Clip = new SoundClip("none") });
        player.Play();

        // The missing clip still starts a voice, so callers need no special case for it.
        Assert.Single(_device.Calls);
        Assert.InRange(player.Clip!.Seconds, 0.05f, 0.2f);
        Assert.Contains("none.wav", Assert.Single(TakeProblems()).Message);
    }

    [Fact]
    public void The_mixer_adds_voices_loops_and_fades_a_stop_out_instead_of_clicking()
    {
        var mixer = new Mixer();
        var clip = new SoundClip("beep");
        mixer.Start(clip, 1, loops: false);
        int looping = mixer.Start(clip, 1, loops: true);
        float[] buffer = new float[SoundClip.SampleRate * 2];

        // Two floats are one stereo frame. Both voices sound in it, hence 1000 + 1000.
        mixer.Read(buffer.AsSpan(0, 2));
        Assert.Equal(2000f / short.MaxValue, buffer[0], 4);
        // The buffer holds one second of stereo, so by its last sample the half-second voice has
        // ended and the looping one is left with 1000.
        mixer.Read(buffer);
        Assert.Equal(1000f / short.MaxValue, buffer[^1], 4);

        mixer.Stop(looping);
        mixer.Read(buffer);
        // Even positions are the left channel. The stopped voice must fall gradually, still
        // audible at sample 200, and be gone after a fiftieth of a second. The buffer held 1000s
        // from the previous read, so the zeros also show that Read overwrites it.
        float[] left = [.. buffer.Where((_, i) => i % 2 == 0)];
        Assert.True(left[0] > left[200] && left[200] > 0);
        Assert.All(left.Skip(SoundClip.SampleRate / 50), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_clip_cut_short_or_with_a_broken_header_leaves_the_other_voices_playing()
    {
        // Three samples over two channels make one whole frame and half of another, while the
        // second wave claims no channels at all.
        WriteWave("cut", [1000, 1000, 1000], channels: 2);
        WriteWave("broken", [1000], channels: 0);
        var mixer = new Mixer();
        mixer.Start(new SoundClip("cut"), 1, loops: true);
        mixer.Start(new SoundClip("broken"), 1, loops: false);
        mixer.Start(new SoundClip("beep"), 1, loops: false);
        float[] buffer = new float[8];

        mixer.Read(buffer);

        // Each of the first four floats is 1000 from the cut loop plus 1000 from the beep; the
        // broken wave adds nothing and is the one that gets logged.
        Assert.Equal([2000, 2000, 2000, 2000], buffer.Take(4).Select(sample => MathF.Round(sample * short.MaxValue)));
        Assert.Contains("broken", Assert.Single(TakeProblems()).Message);
    }

    private void WriteWave(string name, short[] samples, short channels = 1)
    {
        const int HeaderSize = 44;
        byte[] file = new byte[HeaderSize + samples.Length * sizeof(short)];
        "RIFF"u8.CopyTo(file);
        // The RIFF size leaves out the first eight bytes. Three samples make a file of 44 + 6 = 50
        // bytes, with 42 written here and 6 as the data size.
        BitConverter.TryWriteBytes(file.AsSpan(4), file.Length - 8);
        "WAVEfmt "u8.CopyTo(file.AsSpan(8));
        BitConverter.TryWriteBytes(file.AsSpan(16), 16);
        BitConverter.TryWriteBytes(file.AsSpan(20), (short)1);
        BitConverter.TryWriteBytes(file.AsSpan(22), channels);
        BitConverter.TryWriteBytes(file.AsSpan(24), SoundClip.SampleRate);
        BitConverter.TryWriteBytes(file.AsSpan(28), SoundClip.SampleRate * sizeof(short));
        BitConverter.TryWriteBytes(file.AsSpan(32), (short)sizeof(short));
        BitConverter.TryWriteBytes(file.AsSpan(34), (short)16);
        "data"u8.CopyTo(file.AsSpan(36));
        BitConverter.TryWriteBytes(file.AsSpan(40), samples.Length * sizeof(short));
        samples.AsSpan().CopyTo(System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderSize)));
        Directory.CreateDirectory(Path.Combine(_content, SoundClip.Folder));
        File.WriteAllBytes(Path.Combine(_content, SoundClip.Folder, name + ".wav"), file);
    }

    private sealed class RecordingDevice : ISoundDevice
    {
        private int _voices;

        public List<(string What, float Volume)> Calls { get; } = [];

        public int Start(SoundClip clip, float volume, bool loops)
        {
            Calls.Add(($"start {clip.Name}", volume));
            // Voices count up from 1 and are never reused, so "stop 2" refers to the second start.
            return ++_voices;
        }

        public void Adjust(int voice, float volume, bool loops) => Calls.Add(($"adjust {voice}", volume));

        public void Stop(int voice) => Calls.Add(($"stop {voice}", 0));
    }
}
