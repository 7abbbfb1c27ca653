/*
 * Builds three looping tunes from note text and chord names. Home, Run and Football only join
 * their sections and choose tempo and style; Arrange does the rest, collecting all the parts in
 * one Arrangement before playing it as a single wave. It adds the melody first, then for each bar
 * a held chord, the accompaniment from Accompany and, at the end of a phrase, a Fill. Positions
 * are counted in beats and become seconds through the length of one beat, so tempo is set in one
 * place. Melody and chord list are written separately and must cover the same number of bars.
 */
namespace LanternRun.Bake.Sounds;

/// <summary>
/// The three pieces of music, on pentatonic tunes: the home's unhurried flute over plucked strings, the run's driving
/// mallets and drums, and the football's stadium chant over festive drums and claps. Each is one loop that ends where it
/// began: a held chord under every bar keeps the harmony going through the melody's rests, every fourth bar ends on a
/// fill that leads into the next phrase, and the second half of each loop lifts with a bell an octave above the tune.
/// </summary>
public static class Tunes
{
    private const int BeatsInBar = 4;

    /// <summary>
    /// Eight bars of four beats, 32 in all. The wide gaps only mark bars for the reader, since
    /// Score drops empty tokens; a new line separates notes just as a space does.
    /// </summary>
    private const string HomeA = """
        D5/1 B4/.5 D5/.5 E5/1 D5/1   B4/1.5 A4/.5 G4/1 E4/1   G4/1 A4/.5 B4/.5 D5/1 E5/1   D5/2 A4/1 B4/1
        D5/1 B4/.5 D5/.5 G5/1 E5/1   D5/1.5 B4/.5 A4/1 G4/1   E4/1 G4/1 A4/1 D5/1          G4/3 r/1
        """;

    private const string HomeB = """
        E5/1 G5/1 E5/1 D5/1          D5/1.5 E5/.5 D5/1 A4/1   B4/1 D5/1 E5/1.5 D5/.5       B4/3 r/1
        E5/1 D5/.5 E5/.5 G5/1 A5/1   G5/1.5 E5/.5 D5/1 B4/1   A4/1 B4/1 D5/1 E5/1          D5/2 A4/2
        """;

    /// <summary>
    /// One chord for each bar, so each list has eight names to match the eight bars of its section.
    /// </summary>
    private static readonly string[] HomeChordsA = ["G", "Em", "C", "D", "G", "Em", "C", "G"];
    private static readonly string[] HomeChordsB = ["C", "D", "Em", "Em", "C", "D", "G", "D"];

    private const string RunA = """
        E5/.5 G5/.5 A5/.5 G5/.5 E5/1 D5/1   E5/.5 D5/.5 B4/1 A4/1 G4/1   A4/.5 B4/.5 D5/.5 E5/.5 D5/1 B4/1   A4/2 B4/1 D5/1
        E5/.5 G5/.5 A5/.5 B5/.5 A5/1 G5/1   E5/.5 G5/.5 E5/1 D5/1 B4/1   A4/.5 B4/.5 D5/.5 B4/.5 A4/1 G4/1   E4/3 r/1
        """;

    private const string RunB = """
        G5/1 E5/.5 G5/.5 A5/1 G5/1   D5/1 B4/.5 D5/.5 G5/2   A5/1 G5/.5 E5/.5 D5/1 E5/1   B4/3 r/1
        G5/.5 A5/.5 G5/.5 E5/.5 D5/1 E5/1   D5/.5 B4/.5 G4/1 B4/1 D5/1   E5/1 D5/.5 E5/.5 A5/1 B5/1   A5/2 r/2
        """;

    private static readonly string[] RunChordsA = ["Em", "C", "D", "Em", "Em", "C", "D", "Em"];
    private static readonly string[] RunChordsB = ["C", "G", "D", "Em", "C", "G", "D", "D"];

    private const string FootballA = """
        D5/1 D5/.5 E5/.5 F#5/1 A5/1   B5/1.5 A5/.5 F#5/2   E5/1 F#5/.5 E5/.5 D5/1 B4/1   A4/3 r/1
        D5/1 D5/.5 E5/.5 F#5/1 A5/1   B5/1 D6/1 B5/1 A5/1   F#5/1 E5/.5 F#5/.5 E5/1 B4/1   D5/3 r/1
        """;

    /// <summary>The stands' chant: the same short call three times, and an answer.</summary>
    private const string FootballB = """
        A5/.5 A5/.5 A5/1 F#5/1 A5/1   B5/.5 A5/.5 F#5/1 E5/2   A5/.5 A5/.5 A5/1 F#5/1 D5/1   E5/4
        F#5/1 A5/1 B5/1 A5/1          F#5/1 E5/.5 D5/.5 E5/2   D5/1 E5/1 F#5/1 A5/1          D5/2 r/2
        """;

    private static readonly string[] FootballChordsA = ["D", "G", "Em", "A", "D", "G", "A", "D"];
    private static readonly string[] FootballChordsB = ["D", "Em", "D", "A", "Bm", "G", "A", "D"];

    /// <summary>A phrase is four bars; its last beat is where the fill goes.</summary>
    private const int BarsInPhrase = 4;

    /// <summary>
    /// Arrange and Accompany treat Football as their default case, so a style added here would be
    /// played as football until it has cases of its own.
    /// </summary>
    private enum Style
    {
        Home,
        Run,
        Football,
    }

    /// <summary>A minute at 96 beats a minute: A, B and A again, lifted.</summary>
    public static Wave Home(int seed) =>
        Arrange(seed, 96, [.. HomeChordsA, .. HomeChordsB, .. HomeChordsA], string.Join(' ', HomeA, HomeB, HomeA), Style.Home, liftFromBar: 16);

    /// <summary>About 55 seconds at 140 beats a minute: A and B twice, lifted the second time.</summary>
    public static Wave Run(int seed) =>
        Arrange(seed, 140, [.. RunChordsA, .. RunChordsB, .. RunChordsA, .. RunChordsB], string.Join(' ', RunA, RunB, RunA, RunB), Style.Run, liftFromBar: 16);

    /// <summary>About a minute at 124 beats a minute: the tune and the chant twice, lifted the second time.</summary>
    public static Wave Football(int seed) =>
        Arrange(seed, 124, [.. FootballChordsA, .. FootballChordsB, .. FootballChordsA, .. FootballChordsB],
            string.Join(' ', FootballA, FootballB, FootballA, FootballB), Style.Football, liftFromBar: 16);

    private static Wave Arrange(int seed, float bpm, string[] chords, string melody, Style style, int liftFromBar)
    {
        // Seconds in one beat: 0.625 at 96 beats a minute.
        float beat = 60 / bpm;
        // An exact comparison of floats works because the tunes use only multiples of half a beat,
        // which add up without rounding. A note lost or mistyped would otherwise shift the rest of
        // the melody against its chords.
        if (Score.Beats(melody) != chords.Length * BeatsInBar)
            throw new InvalidOperationException($"The tune has {Score.Beats(melody)} beats for {chords.Length} bars.");
        var band = new Arrangement(seed);

        foreach (var (start, beats, note) in Score.Notes(melody))
        {
            // Declared inside the loop, so each lambda below captures the values of its own note,
            // whenever it is run.
            float at = start * beat, seconds = beats * beat, frequency = Voices.Frequency(note);
            // With a lift from bar 16 the bell joins at beat 64. Doubling the frequency raises it
            // an octave, and it is given at least half a second, where half a beat at 140 beats a
            // minute lasts only 0.21 s.
            if (start >= liftFromBar * BeatsInBar)
                band.Add(v => v.Mallet(frequency * 2, Math.Max(seconds, 0.5f), hardness: 0.2f, ratio: 3.5f), at, 0.09f);
            switch (style)
            {
                case Style.Home:
                    // Notes shorter than a second run slightly into the next one, which joins them
                    // smoothly: one beat of 0.625 s is played for 0.644 s.
                    band.Add(v => v.Flute(frequency, seconds * 0.95f + 0.05f), at, 0.32f);
                    break;
                case Style.Run:
                    band.Add(v => v.Mallet(frequency, Math.Max(seconds, 0.4f), hardness: 0.6f), at, 0.35f);
                    // Half the frequency doubles the tune an octave below.
                    band.Add(v => v.Pluck(frequency / 2, Math.Max(seconds, 0.3f), 0.7f), at, 0.12f);
                    break;
                default:
                    band.Add(v => v.Mallet(frequency, Math.Max(seconds, 0.4f), hardness: 0.4f, ratio: 2), at, 0.3f);
                    band.Add(v => v.Flute(frequency, seconds * 0.9f + 0.05f), at, 0.2f);
                    break;
            }
        }

        foreach (var (bar, chord) in chords.Index())
        {
            float barStart = bar * BeatsInBar * beat;
            // Triads are rooted in the octave from C3, and 12 semitones lift them by one. The
            // extra 0.3 s carries each chord over the bar line, so the harmony does not break
            // while the next one enters.
            foreach (int note in Score.Triad(chord))
                band.Add(v => v.Pad(Voices.Frequency(note + 12), BeatsInBar * beat + 0.3f), barStart, style == Style.Home ? 0.08f : 0.05f);
            Accompany(band, style, Score.Triad(chord), barStart, beat, bar);
            // Bars count from 0, so this picks 3, 7, 11 and so on, and the fill starts three beats
            // into the bar. Each piece has a multiple of four bars, so its last fill leads back to
            // the start of the loop.
            if (bar % BarsInPhrase == BarsInPhrase - 1)
                Fill(band, style, Score.Triad(chord), barStart + (BeatsInBar - 1) * beat, beat);
        }

        // The length comes from the bars and the tempo, not from where the last note stops, so the
        // loop comes round on the beat: 96 beats of 0.625 s make 60 s.
        var loop = band.Play((int)MathF.Round(chords.Length * BeatsInBar * beat * Wave.Rate));
        // The room comes before the levelling because its echoes change both loudness and peak.
        // The peak asked for stays below the full scale at which SoundCheck refuses a sound.
        return loop.ReverberatedLoop(size: style == Style.Home ? 0.6f : 0.4f, wet: 0.22f).Centred().Levelled(loudness: 0.17f, peak: 0.85f);
    }

    private static void Accompany(Arrangement band, Style style, int[] triad, float barStart, float beat, int bar)
    {
        float Frequency(int note) => Voices.Frequency(note);
        float At(float beats) => barStart + beats * beat;
        // Root, fifth, third an octave up and root an octave up. For G, whose triad is 55, 59, 62,
        // this gives 55, 62, 71, 67, so the last tone is lower than the one before it.
        int[] tones = [triad[0], triad[2], triad[1] + 12, triad[0] + 12];
        switch (style)
        {
            case Style.Home:
                // Eight plucks half a beat apart fill the bar. The numbers are places in tones:
                // for G they play G3 D4 B4 D4 G4 D4 B4 D4.
                foreach (var (index, tone) in ((int[])[0, 1, 2, 1, 3, 1, 2, 1]).Index())
                    band.Add(v => v.Pluck(Frequency(tones[tone]), 0.8f, 0.35f), At(index * 0.5f), 0.15f);
                band.Add(v => v.Bass(Frequency(triad[0] - 12), 2 * beat), At(0), 0.34f);
                // The fifth takes over from the root halfway through the bar, when the two beats
                // of the first bass note are up.
                band.Add(v => v.Bass(Frequency(triad[2] - 12), 2 * beat), At(2), 0.3f);
                band.Add(v => v.Kick(), At(0), 0.22f);
                foreach (float offbeat in (float[])[0.5f, 1.5f, 2.5f, 3.5f])
                    band.Add(v => v.Hat(0.04f), At(offbeat), 0.05f);
                break;

            case Style.Run:
                foreach (int eighth in Enumerable.Range(0, 8))
                {
                    // The bass leaps between the low root on the beat and the root an octave
                    // higher off it. Each note lasts 0.45 of a beat in a slot of 0.5, leaving a
                    // small gap that keeps the pulse crisp.
                    band.Add(v => v.Bass(Frequency(triad[0] - (eighth % 2 == 0 ? 12 : 0)), 0.45f * beat), At(eighth * 0.5f), 0.3f);
                    band.Add(v => v.Hat(eighth % 2 == 1 ? 0.06f : 0.03f), At(eighth * 0.5f), eighth % 2 == 1 ? 0.09f : 0.05f);
                }

                foreach (float kick in (float[])[0, 2, 2.5f])
                    band.Add(v => v.Kick(), At(kick), 0.42f);
                foreach (float snare in (float[])[1, 3])
                    band.Add(v => v.Snare(), At(snare), 0.24f);
                // The whole chord is struck briefly between the beats, half a beat after each
                // snare.
                foreach (float stab in (float[])[1.5f, 3.5f])
                {
                    foreach (int note in triad)
                        band.Add(v => v.Pluck(Frequency(note + 12), 0.25f, 0.6f), At(stab), 0.06f);
                }

                break;

            default:
                foreach (var (index, tone) in ((int[])[0, 1, 2, 3, 2, 1, 0, 1]).Index())
                    band.Add(v => v.Mallet(Frequency(tones[tone] + 12), 0.3f, 0.2f, ratio: 4), At(index * 0.5f), 0.06f);
                // Root on the first and third beats, fifth on the second and fourth, both an
                // octave below the triad.
                foreach (int quarter in Enumerable.Range(0, BeatsInBar))
                    band.Add(v => v.Bass(Frequency(triad[quarter % 2 == 0 ? 0 : 2] - 12), 0.9f * beat), At(quarter), 0.3f);
                foreach (float tom in (float[])[0, 1.5f, 2])
                    band.Add(v => v.Drum(190, 140, 0.35f, 0.3f), At(tom), 0.32f);
                foreach (float snare in (float[])[1, 3])
                    band.Add(v => v.Snare(), At(snare), 0.2f);
                foreach (float clap in (float[])[1, 3])
                    band.Add(v => v.Clap(), At(clap), 0.16f);
                // Marks the first bar of each phrase, so after the opening it lands just as the
                // fill of the bar before ends.
                if (bar % BarsInPhrase == 0)
                    band.Add(v => v.Cymbal(1.6f), At(0), 0.12f);
                break;
        }
    }

    /// <summary>The last beat of a phrase: a turn down the chord at home, a roll of drums in the run and on the pitch.</summary>
    private static void Fill(Arrangement band, Style style, int[] triad, float start, float beat)
    {
        // Both kinds of fill divide their one beat into this many equal parts.
        const int Steps = 4;
        if (style == Style.Home)
        {
            // Falls from the fifth to the fifth an octave below; with the 12 added when played, G
            // gives D6 B5 G5 D5.
            int[] turn = [triad[2] + 12, triad[1] + 12, triad[0] + 12, triad[2]];
            foreach (var (index, note) in turn.Index())
                band.Add(v => v.Mallet(Voices.Frequency(note + 12), 0.6f, hardness: 0.25f, ratio: 2), start + index * beat / Steps, 0.18f);
            return;
        }

        foreach (int step in Enumerable.Range(0, Steps))
        {
            // Rises from half to full strength over the roll: 0.5, 0.67, 0.83, 1. Dividing by one
            // less than the number of steps makes the last stroke reach 1.
            float swell = 0.5f + 0.5f * step / (Steps - 1);
            band.Add(v => v.Snare(), start + step * beat / Steps, 0.22f * swell);
            // Football adds drums under the snare, and both of their first two figures fall with
            // each stroke: 210, 185, 160, 135 and 150, 130, 110, 90.
            if (style == Style.Football)
                band.Add(v => v.Drum(210 - 25 * step, 150 - 20 * step, 0.3f, 0.3f), start + step * beat / Steps, 0.26f * swell);
        }
    }
}
