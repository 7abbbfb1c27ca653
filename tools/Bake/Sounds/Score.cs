using System.Globalization;

namespace LanternRun.Bake.Sounds;

/// <summary>
/// Notes written as text: "D5/1 B4/.5 r/2" is D in the fifth octave for a beat, B below it for half a beat and a rest
/// of two beats. Chords are named by their root and an optional "m" for minor: "G Em C D".
/// </summary>
public static class Score
{
    private const int NotesInOctave = 12;
    private const int MidiOfC0 = 12;
    private const string Rest = "r";

    private static readonly Dictionary<char, int> Steps = new() { ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11 };

    /// <summary>Each note as its start and length in beats and its MIDI number; rests only move the start on.</summary>
    public static List<(float Beat, float Beats, int Note)> Notes(string text)
    {
        List<(float, float, int)> notes = [];
        float beat = 0;
        foreach (string token in text.Split((char[])[' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = token.Split('/');
            float beats = float.Parse(parts[1], CultureInfo.InvariantCulture);
            if (parts[0] != Rest)
                notes.Add((beat, beats, Midi(parts[0])));
            beat += beats;
        }

        return notes;
    }

    public static float Beats(string text) => Length(text);

    /// <summary>The root and the two tones above it of a chord, as MIDI numbers in the octave from C3.</summary>
    public static int[] Triad(string chord)
    {
        bool minor = chord.EndsWith('m');
        int root = Midi(chord.TrimEnd('m') + "3");
        return [root, root + (minor ? 3 : 4), root + 7];
    }

    public static int Midi(string name)
    {
        int step = Steps[name[0]];
        int at = 1;
        if (name[at] is '#' or 'b')
            step += name[at++] == '#' ? 1 : -1;
        return MidiOfC0 + NotesInOctave * int.Parse(name[at..], CultureInfo.InvariantCulture) + step;
    }

    private static float Length(string text) => text.Split((char[])[' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries)
        .Sum(token => float.Parse(token.Split('/')[1], CultureInfo.InvariantCulture));
}
