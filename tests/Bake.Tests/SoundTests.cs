/*
 * Checks the baking of sound rows into WAV files. Each test writes a sounds table into its own
 * content folder, reads it with TableStep.Read, and only then runs SoundStep.Bake, which works
 * from the rows held in the context. Results are judged by the problems the context collected and
 * by the samples read back from the output folder. xUnit makes a new instance for each test, so no
 * table or baked file carries over.
 */
using System.Buffers.Binary;
using LanternRun.Bake.Sounds;
using LanternRun.Bake.Tables;

namespace LanternRun.Bake.Tests;

public sealed class SoundTests : IDisposable
{
    private const int HeaderSize = 44;
    private const float ShortestMusicSeconds = 45;

    private readonly ContentFolder _content = new();

    [Fact]
    public void Every_sound_is_made_and_fitted_to_its_row()
    {
        _content.Write("tables/sounds.yaml", """
            - {id: SoundId.good_grades2, resId: 1, repeatType: 1, time: 0.5}
            - {id: SoundId.get_gold, resId: 1, repeatType: 3, time: 0.5}
            - {id: SoundId.move_rl, resId: 1, repeatType: 1, time: 0.4}
            """);
        var context = _content.Context();
        TableStep.Read(context);

        SoundStep.Bake(context);

        // The clip that is too long is reported, yet its file is still written, as the next
        // assertion shows.
        Assert.Equal(["sounds.yaml(1): time of row 3011: the clip lasts 2.30 s, so this time would cut it off"], ContentFolder.Describe(context));
        Assert.Equal(["get_gold", "good_grades2", "move_rl"], Directory.GetFiles(Folder(context)).Select(Path.GetFileNameWithoutExtension).Order());
        // The repeatType 3 row comes out at exactly its time of 0.5 s, whereas the repeatType 1
        // row below only has to stay within its 0.4 s.
        Assert.Equal(0.5f, Samples(context, SoundId.get_gold).Length / (float)SoundClip.SampleRate, 3);
        Assert.InRange(Samples(context, SoundId.move_rl).Length / (float)SoundClip.SampleRate, 0.05f, 0.4f);

    }

    [Fact]
    public void The_home_and_run_music_last_long_enough_not_to_tire()
    {
        _content.Write("tables/sounds.yaml", """
            - {id: SoundId.home_bgm, resId: 1, type: 1, repeatType: 2}
            - {id: SoundId.run_bgm, resId: 1, type: 1, repeatType: 2}
            """);
        var context = _content.Context();
        TableStep.Read(context);

        SoundStep.Bake(context);

        Assert.Empty(context.Problems);
        // The files are mono, so a sample count divided by the sample rate is a length in seconds;
        // the limit is compared in samples here to avoid the division.
        foreach (var music in (SoundId[])[SoundId.home_bgm, SoundId.run_bgm])
            Assert.True(Samples(context, music).Length >= ShortestMusicSeconds * SoundClip.SampleRate, $"{music} is too short to loop unnoticed");
    }

    /// <summary>A second of a tone, made wrong in one way each.</summary>
    public static TheoryData<string, int, float, float, float, string?> Faults => new()
    {
        { "a sound at a fair level", SoundNode.REPEATTYPE_ONCE, 440, 0.5f, 0, null },
        { "a loop of whole cycles", SoundNode.REPEATTYPE_LOOP, 440, 0.5f, 0, null },
        { "silence", SoundNode.REPEATTYPE_ONCE, 440, 0.0005f, 0, "it is silent" },
        { "a peak at full scale", SoundNode.REPEATTYPE_ONCE, 440, 1.2f, 0, "it clips: its peak is 1.200 of full scale" },
        { "a loop cut in mid-cycle", SoundNode.REPEATTYPE_LOOP, 440.25f, 0.5f, 0, "it clicks where it loops: it jumps by 0.499 from its last sample to its first, and by at most 0.031 elsewhere" },
        { "a loop off centre", SoundNode.REPEATTYPE_SOLE_TIME, 440, 0.5f, 0.02f, "it clicks where it loops: its samples are off centre by 0.0200" },
        { "an offset that does not loop", SoundNode.REPEATTYPE_ONCE, 440, 0.5f, 0.02f, null },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_sound_that_is_silent_clips_or_clicks_where_it_loops_is_refused_at_its_row(
        string what, int repeatType, float hertz, float amplitude, float offset, string? fault)
    {
        _content.Write("tables/sounds.yaml", $"# {what}\n- {{id: SoundId.ui_butten2, resId: 1, repeatType: {repeatType}, time: 1}}\n");
        var context = _content.Context();
        TableStep.Read(context);

        // The function passed in supplies the wave in place of the sound's own, so the result
        // depends on the tone's fault alone.
        SoundStep.Bake(context, _ => Tone(hertz, amplitude, offset));

        Assert.Equal(fault is null ? [] : [$"sounds.yaml(2): id of row 3023: ui_butten2: {fault}"], ContentFolder.Describe(context));
    }

    private static Wave Tone(float hertz, float amplitude, float offset)
    {
        var wave = new Wave(SoundClip.SampleRate);
        for (int i = 0; i < wave.Length; i++)
            wave.Samples[i] = offset + amplitude * MathF.Sin(2 * MathF.PI * hertz * i / SoundClip.SampleRate);
        return wave;
    }

    public void Dispose() => _content.Dispose();

    private static string Folder(BakeContext context) => Path.Combine(context.OutputFolder, SoundClip.Folder);

    /// <summary>
    /// Reads a baked file back as 16-bit samples, after checking that it is a RIFF file with one
    /// channel at the expected rate. The lengths worked out by the callers rest on those checks: a
    /// second channel would double the count.
    /// </summary>
    private static short[] Samples(BakeContext context, SoundId id)
    {
        byte[] file = File.ReadAllBytes(Path.Combine(Folder(context), id + ".wav"));
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(22)));
        Assert.Equal(SoundClip.SampleRate, BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(24)));
        return [.. System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderSize))];
    }
}
