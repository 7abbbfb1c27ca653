/*
 * Checks that Recording.Listen finds known sounds in a noisy stereo recording and leaves out one
 * that was never played. The test mixes music and a coin sound into six seconds of noise at known
 * times, writes that through Stereo, and saves each sound as its own file for Listen to look for.
 * The hearings come back in the order of the names asked for, so they are checked by index.
 */
using LanternRun.Bake.Sounds;

namespace LanternRun.Bake.Tests;

public sealed class RecordingTests : IDisposable
{
    private readonly ContentFolder _content = new();

    [Fact]
    public void A_sound_is_heard_where_it_was_played_into_a_recording_among_others_and_a_sound_that_was_not_played_is_not()
    {
        var voices = new Voices(7);
        var music = Tunes.Home(1).Resized(4);
        var coin = voices.Mallet(Voices.Frequency(83), 0.3f).Mix(voices.Mallet(Voices.Frequency(88), 0.3f), 0.05f);
        var jump = voices.Whoosh(0.3f, 500, 3000);
        // Played as the device gets it: late, quieter, in stereo, over the sound of other things going on.
        var heard = Wave.Of(6).Mix(music, 1.25f, 0.4f).Mix(coin, 3.5f, 0.5f).Mix(voices.Noise(6, decay: 0), 0, 0.01f);
        string recording = Stereo(heard);
        string sounds = Path.Combine(_content.Root, "sounds");
        Directory.CreateDirectory(sounds);
        foreach (var (name, wave) in (IEnumerable<(string, Wave)>)[("music", music), ("coin", coin), ("jump", jump)])
            File.WriteAllBytes(Path.Combine(sounds, name + ".wav"), wave.ToWavFile());

        var hearings = Recording.Listen(recording, sounds, ["music", "coin", "jump"]);

        Assert.Equal([true, true, false], hearings.Select(hearing => hearing.IsHeard));
        // The music is matched from ExcerptStart onward, so its reported time is 1.25 s plus that
        // start, while the short coin is reported at 3.5 s, just where it was mixed in.
        Assert.Equal(1.25f + Recording.ExcerptStart, hearings[0].Seconds, 0.002f);
        Assert.Equal(3.5f, hearings[1].Seconds, 0.002f);
        Assert.True(hearings[0].Likeness > 0.7f && hearings[1].Likeness > 0.7f, string.Join("; ", hearings));
    }

    public void Dispose() => _content.Dispose();

    /// <summary>The wave in both channels of a 16-bit file, as ALSA's file device writes what it is sent.</summary>
    private string Stereo(Wave wave)
    {
        byte[] mono = wave.ToWavFile();
        // Only the sample data doubles, not the 44 header bytes: three samples make 50 bytes in
        // mono and 56 in stereo.
        byte[] stereo = new byte[44 + (mono.Length - 44) * 2];
        mono.AsSpan(0, 44).CopyTo(stereo);
        stereo[22] = 2;
        for (int i = 0; i < wave.Length; i++)
        {
            mono.AsSpan(44 + i * 2, 2).CopyTo(stereo.AsSpan(44 + i * 4));
            mono.AsSpan(44 + i * 2, 2).CopyTo(stereo.AsSpan(44 + i * 4 + 2));
        }

        string path = Path.Combine(_content.Root, "recording.wav");
        File.WriteAllBytes(path, stereo);
        return path;
    }
}
