using System.Buffers.Binary;
using LanternRun.Bake.Sounds;
using LanternRun.Bake.Tables;

namespace LanternRun.Bake.Tests;

public sealed class SoundTests : IDisposable
{
    private const int HeaderSize = 44;
    private const float LongestSeam = 0.02f;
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

        Assert.Equal(["sounds.yaml(1): time of row 3011: the clip lasts 2.30 s, so this time would cut it off"], ContentFolder.Describe(context));
        Assert.Equal(Enum.GetNames<SoundId>().Order(), Directory.GetFiles(Folder(context)).Select(Path.GetFileNameWithoutExtension).Order());
        Assert.Equal(0.5f, Samples(context, SoundId.get_gold).Length / (float)SoundClip.SampleRate, 3);
        Assert.InRange(Samples(context, SoundId.move_rl).Length / (float)SoundClip.SampleRate, 0.05f, 0.4f);

        foreach (var music in (SoundId[])[SoundId.home_bgm, SoundId.run_bgm])
        {
            short[] samples = Samples(context, music);
            Assert.True(samples.Length >= ShortestMusicSeconds * SoundClip.SampleRate, $"{music} is too short to loop unnoticed");
            Assert.True(Math.Abs(samples[^1] - samples[0]) < LongestSeam * short.MaxValue, $"{music} clicks where it loops");
            Assert.True(samples.Max(sample => Math.Abs((int)sample)) < short.MaxValue, $"{music} clips");
        }
    }

    public void Dispose() => _content.Dispose();

    private static string Folder(BakeContext context) => Path.Combine(context.OutputFolder, SoundClip.Folder);

    private static short[] Samples(BakeContext context, SoundId id)
    {
        byte[] file = File.ReadAllBytes(Path.Combine(Folder(context), id + ".wav"));
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(22)));
        Assert.Equal(SoundClip.SampleRate, BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(24)));
        return [.. System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderSize))];
    }
}
