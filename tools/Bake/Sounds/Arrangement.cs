namespace LanternRun.Bake.Sounds;

/// <summary>
/// The notes of a piece of music, each to be made by an instrument and laid into one loop. Every note has a generator of
/// its own, seeded by its place in the piece, so that the notes are made side by side and still come out the same on
/// every bake.
/// </summary>
public sealed class Arrangement(int seed)
{
    private const int SeedStride = 100_003;

    private readonly List<(Func<Voices, Wave> Make, float At, float Gain)> _notes = [];

    /// <summary>A note that <paramref name="make"/> plays, from a moment of the loop on.</summary>
    public void Add(Func<Voices, Wave> make, float atSeconds, float gain) => _notes.Add((make, atSeconds, gain));

    /// <summary>All the notes, mixed into a loop of that many samples; what rings on past its end comes in again at its start.</summary>
    public Wave Play(int length)
    {
        var made = new Wave[_notes.Count];
        Parallel.For(0, _notes.Count, i => made[i] = _notes[i].Make(new Voices(seed * SeedStride + i)));
        var loop = new Wave(length);
        foreach (var (note, wave) in _notes.Zip(made))
            loop.MixLooped(wave, note.At, note.Gain);
        return loop;
    }
}
