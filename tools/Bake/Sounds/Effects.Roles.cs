namespace LanternRun.Bake.Sounds;

// What the roles say. Each voice set has a character of its own, heard alike on the role screen and in a run's jumps.
public static partial class Effects
{
    /// <summary>Voice set 1: a bright, cheerful child.</summary>
    private static readonly Character Pelomir = new(Pitch: 300, Size: 1.22f, Breath: 0.012f, Vibrato: 0.012f);

    /// <summary>Voice set 2: a round, deep-chested drummer.</summary>
    private static readonly Character Mavo = new(Pitch: 160, Size: 1.02f, Breath: 0.02f, Vibrato: 0.008f);

    /// <summary>Voice set 3: small, quick and squeaky.</summary>
    private static readonly Character Torvik = new(Pitch: 460, Size: 1.4f, Breath: 0.01f, Vibrato: 0.03f);

    private static Wave? Line(SoundId id, Voices v) => id switch
    {
        // "Hey, hey!" as the role comes forward, "Ya-hoo!" as it is chosen.
        SoundId.pelomir_prepared => v.Say(Pelomir, [new('h', 'e', 0.15f, 1, 1.2f), new('h', 'e', 0.24f, 1.25f, 0.92f)]),
        SoundId.pelomir_selected => v.Say(Pelomir, [new('y', 'a', 0.17f, 1, 1.15f), new('h', 'u', 0.36f, 1.4f, 0.98f)]).Mix(Sparkle(v, "G5"), 0.2f, 0.35f),

        // "Ho ho!" and "Oh ye-ah!"
        SoundId.mavo_prepared => v.Say(Mavo, [new('h', 'o', 0.17f, 1.05f, 0.95f), new('h', 'o', 0.26f, 1, 0.82f)]),
        SoundId.mavo_selected => v.Say(Mavo, [new(Syllable.None, 'o', 0.2f, 1.1f, 0.9f), new('y', 'e', 0.16f, 1.05f, 1.25f), new(Syllable.None, 'a', 0.3f, 1.25f, 0.88f)])
            .Mix(Sparkle(v, "C5"), 0.3f, 0.35f),

        // "Hee hee!" and "Yip-pee!"
        SoundId.torvik_prepared => v.Say(Torvik, [new('h', 'i', 0.1f, 1, 1.2f), new('h', 'i', 0.17f, 1.1f, 1.3f)]),
        SoundId.torvik_selected => v.Say(Torvik, [new('y', 'i', 0.1f, 1, 1.1f), new('p', 'i', 0.32f, 1.1f, 1.5f)]).Mix(Sparkle(v, "A5"), 0.15f, 0.35f),

        // A jump's "hup!", over the spring of the legs.
        SoundId.move_jump1 => v.Say(Pelomir, [new('h', 'a', 0.11f, 1.05f, 1.3f)]).Mix(v.Glide(F("G4"), F("D5"), 0.2f), 0.02f, 0.25f),
        SoundId.mavo_jump1 => v.Say(Mavo, [new('h', 'o', 0.14f, 1, 1.2f)]).Mix(v.Glide(F("C4"), F("G4"), 0.22f, wobble: 0.05f), 0.03f, 0.25f),
        SoundId.torvik_jump1 => v.Say(Torvik, [new('h', 'i', 0.1f, 1, 1.4f)]).Mix(v.Glide(F("A4"), F("A5"), 0.2f, wobble: 0.08f), 0.02f, 0.25f),

        // The drummer's "oof" as he lands from a drop.
        SoundId.mavo_down1 => v.Drum(110, 50, 0.35f, 0.6f).Mix(v.Say(Mavo, [new(Syllable.None, 'u', 0.14f, 1.1f, 0.75f)]), 0.02f, 0.8f).Mix(v.Whoosh(0.25f, 900, 300), 0, 0.35f),
        _ => null,
    };

    /// <summary>A mallet's bright chord under a chosen role's line: the role screen's "yes".</summary>
    private static Wave Sparkle(Voices v, string root)
    {
        int note = Score.Midi(root);
        return Wave.Of(0.5f).Mix(v.Mallet(Voices.Frequency(note), 0.5f, 0.3f, ratio: 2))
            .Mix(v.Mallet(Voices.Frequency(note + 4), 0.45f, 0.3f, ratio: 2), 0.05f, 0.8f)
            .Mix(v.Mallet(Voices.Frequency(note + 7), 0.4f, 0.3f, ratio: 2), 0.1f, 0.7f);
    }
}
