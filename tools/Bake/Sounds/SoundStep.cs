namespace LanternRun.Bake.Sounds;

/// <summary>Synthesises every sound the game names into "sounds/&lt;name&gt;.wav", and checks each against its row.</summary>
public static class SoundStep
{
    public static void Bake(BakeContext context)
    {
        var tables = context.Tables;
        var ids = Enum.GetValues<SoundId>();
        // Each sound has a generator of its own, so changing one recipe leaves the others' bytes alone.
        var waves = new Wave[ids.Length];
        Parallel.For(0, ids.Length, i => waves[i] = Effects.Make(ids[i], new Voices((int)ids[i])));
        foreach (var (id, made) in ids.Zip(waves))
        {
            var wave = made;
            if (tables.Find<SoundInfoPO>((int)id) is { } row)
            {
                if (row.repeatType == SoundNode.REPEATTYPE_ONCE && wave.Seconds > row.time)
                    tables.Refuse(row, nameof(row.time), $"the clip lasts {wave.Seconds:0.00} s, so this time would cut it off");
                else if (row.repeatType == SoundNode.REPEATTYPE_SOLE_TIME)
                    wave = wave.Resized(row.time);
            }

            context.Write(Path.Combine(SoundClip.Folder, id + ".wav"), wave.ToWavFile());
        }
    }
}
