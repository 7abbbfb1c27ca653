namespace LanternRun.Bake.Sounds;

/// <summary>Synthesises the sound of every row of the sound table into "sounds/&lt;name&gt;.wav", and checks each against its row.</summary>
public static class SoundStep
{
    public static void Bake(BakeContext context) => Bake(context, id => Effects.Make(id, new Voices((int)id)));

    /// <summary>Bakes with other recipes, so that a check can be shown what it refuses.</summary>
    public static void Bake(BakeContext context, Func<SoundId, Wave> make)
    {
        var tables = context.Tables;
        var rows = tables.Rows<SoundInfoPO>().ToArray();
        // Each sound has a generator of its own, so changing one recipe leaves the others' bytes alone.
        var waves = new Wave[rows.Length];
        Parallel.For(0, rows.Length, i => waves[i] = make((SoundId)rows[i].id));
        foreach (var (row, made) in rows.Zip(waves))
        {
            var wave = made;
            if (row.repeatType == SoundNode.REPEATTYPE_ONCE && wave.Seconds > row.time)
                tables.Refuse(row, nameof(row.time), $"the clip lasts {wave.Seconds:0.00} s, so this time would cut it off");
            else if (row.repeatType == SoundNode.REPEATTYPE_SOLE_TIME)
                wave = wave.Resized(row.time);

            if (SoundCheck.FaultOf(wave, loops: row.repeatType != SoundNode.REPEATTYPE_ONCE) is { } fault)
                tables.Refuse(row, nameof(row.id), $"{ClipName((SoundId)row.id)}: {fault}");
            context.Write(Path.Combine(SoundClip.Folder, ClipName((SoundId)row.id) + ".wav"), wave.ToWavFile());
        }
    }

    /// <summary>The ids that the game keeps free and never plays, "none1" to "none12": they need no row and have no sound.</summary>
    public static bool IsUnused(SoundId id) => id.ToString().StartsWith("none", StringComparison.Ordinal);

    /// <summary>The name of the clip that a sound's template plays.</summary>
    public static string ClipName(SoundId id) => id.ToString();
}
