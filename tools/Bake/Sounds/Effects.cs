namespace LanternRun.Bake.Sounds;

/// <summary>The recipe of every sound by its name. Effects are short; what a row lets play for a given time fits in it.</summary>
public static class Effects
{
    private const float Silent = 0.05f;

    /// <summary>The loudness that all effects are brought to, so that none stands out from the others.</summary>
    private const float EffectLoudness = 0.14f;
    private const float EffectPeak = 0.8f;

    public static Wave Make(SoundId id, Voices v) => id switch
    {
        SoundId.home_bgm => Tunes.Home(v),
        SoundId.run_bgm => Tunes.Run(v),
        SoundId.ball_bgm => Tunes.Football(v),
        SoundId.plane_sound => Propeller(v),
        _ => Level(Effect(id, v) ?? Wave.Of(Silent)),
    };

    private static Wave Level(Wave wave) => wave.Peak > 0 ? wave.Faded().Levelled(EffectLoudness, EffectPeak) : wave;

    private static float F(string note) => Voices.Frequency(Score.Midi(note));

    private static Wave? Effect(SoundId id, Voices v) => id switch
    {
        SoundId.move_rl => v.Whoosh(0.22f, 700, 2400, 0.5f),
        SoundId.move_jump1 => v.Glide(F("G4"), F("D5"), 0.22f).Mix(v.Pluck(F("D5"), 0.3f, 0.8f), 0.05f, 0.4f),
        SoundId.move_jump2 => v.Whoosh(0.3f, 500, 3000, 0.6f),
        SoundId.move_down2 => v.Whoosh(0.35f, 2600, 500, 0.5f),
        SoundId.move_down1 => v.Whoosh(0.4f, 1200, 350, 0.8f).Mix(v.Drum(120, 60, 0.2f), 0, 0.4f),
        SoundId.get_gold => Coin(v),
        SoundId.good_grades2 => Fanfare(v),
        SoundId.ui_butten1 => v.Mallet(F("A5"), 0.12f, 0.2f, ratio: 2.4f).Mix(v.Drum(900, 600, 0.05f, 0.6f), 0, 0.3f),
        SoundId.ui_butten2 => v.Mallet(F("E5"), 0.12f, 0.2f, ratio: 2.4f),
        SoundId.gold_doble => Arpeggio(v, ["G5", "B5", "D6", "G6"], 0.07f, 0.9f),
        SoundId.score_doubles => Arpeggio(v, ["E5", "A5", "E6"], 0.1f, 0.9f),
        SoundId.car_hoot1 => v.Horn(330, 0.6f),
        SoundId.car_hoot2 => Wave.Of(0.6f).Mix(v.Horn(392, 0.18f)).Mix(v.Horn(392, 0.25f), 0.28f),
        SoundId.mavo_jump1 => v.Glide(F("C4"), F("G4"), 0.3f, wobble: 0.05f),
        SoundId.mavo_down1 => v.Drum(110, 50, 0.35f, 0.6f).Mix(v.Whoosh(0.25f, 900, 300), 0, 0.5f),
        SoundId.torvik_jump1 => v.Glide(F("A4"), F("A5"), 0.25f, wobble: 0.08f),
        SoundId.drowning_sound => Bubbles(v),
        SoundId.car_passing1 => Passing(v, 150, 0.28f),
        SoundId.car_passing2 => Passing(v, 110, 0.2f),
        SoundId.side_crash => v.Drum(90, 40, 0.5f, 0.9f).Mix(v.Noise(0.5f, decay: 12).LowPass(3000), 0, 0.6f).Mix(v.Cymbal(0.6f), 0.02f, 0.3f),
        SoundId.switch_homepage => v.Whoosh(0.3f, 800, 2000).Mix(v.Mallet(F("D6"), 0.3f, 0.3f), 0.15f, 0.5f),
        SoundId.slipping_sound => v.Glide(F("E6"), F("E4"), 1.0f, wobble: 0.02f),
        SoundId.pelomir_prepared => Arpeggio(v, ["G4", "B4", "D5"], 0.12f, 0.6f),
        SoundId.mavo_prepared => Arpeggio(v, ["C4", "E4", "G4"], 0.14f, 0.6f),
        SoundId.torvik_prepared => Arpeggio(v, ["A4", "D5", "E5"], 0.1f, 0.6f),
        SoundId.pelomir_selected => Arpeggio(v, ["G4", "B4", "D5", "G5"], 0.1f, 0.8f),
        SoundId.mavo_selected => Arpeggio(v, ["C4", "E4", "G4", "C5"], 0.12f, 0.8f),
        SoundId.torvik_selected => Arpeggio(v, ["A4", "D5", "E5", "A5"], 0.09f, 0.8f),
        SoundId.pelomir_slide => v.Whoosh(0.45f, 1500, 600, 0.5f),
        SoundId.mavo_slide => v.Whoosh(0.5f, 900, 300, 0.6f),
        SoundId.torvik_slide => v.Whoosh(0.4f, 2200, 900, 0.4f),
        SoundId.receive_ball => v.Drum(200, 120, 0.25f, 0.5f),
        SoundId.shoot_ball => v.Drum(160, 70, 0.3f, 0.8f).Mix(v.Whoosh(0.45f, 600, 2800, 0.5f), 0.05f, 0.7f),
        SoundId.jiazigu_jungu => v.Snare().Mix(v.Drum(230, 170, 0.16f, 0.2f), 0, 0.9f).Mix(v.Noise(0.25f, decay: 16).HighPass(2500), 0, 0.3f)
            .Reverberated(0.4f, 0.2f),
        SoundId.jiazigu_caicha => v.Hat(0.09f).Mix(v.Hat(0.3f), 0, 0.35f).Reverberated(0.3f, 0.15f),
        SoundId.jiazigu_tonggu => v.Drum(260, 180, 0.6f, 0.3f).Reverberated(0.4f, 0.2f),
        SoundId.jiazigu_diaocha => v.Cymbal(1.8f),
        SoundId.jiazigu_digu => v.Drum(130, 48, 0.55f, 0.12f).Mix(v.Hat(0.01f), 0, 0.3f).Reverberated(0.3f, 0.12f),
        SoundId.jiazigu_huaidiao => v.Glide(F("D4"), F("G3"), 0.8f, wobble: 0.06f).Mix(v.Drum(120, 60, 0.3f), 0.5f, 0.5f),
        SoundId.bengchuang_qing => Boing(v, 190, 0.35f, 0.3f),
        SoundId.bengchuang_zhong => Boing(v, 130, 0.55f, 0.6f),
        SoundId.bengchuang_posui => v.Whoosh(0.35f, 3200, 700, 0.7f)
            .Mix(v.Glide(F("A5"), F("A3"), 0.6f, wobble: 0.2f), 0.04f, 0.6f)
            .Mix(v.Drum(100, 45, 0.45f, 0.8f), 0, 0.8f)
            .Reverberated(0.4f, 0.2f),
        _ => null,
    };

    /// <summary>A trampoline's springs: a soft thump of the mat under a wobbling rise in pitch.</summary>
    private static Wave Boing(Voices v, float pitch, float seconds, float thump) =>
        v.Glide(pitch, pitch * 2.3f, seconds, wobble: 0.14f).Mix(v.Drum(110, 55, 0.2f, 0.1f), 0, thump).Reverberated(0.3f, 0.15f);

    /// <summary>Two bright notes a fourth apart, short and soft-edged: it has to please the thousandth time.</summary>
    private static Wave Coin(Voices v) => Wave.Of(0.26f)
        .Mix(v.Mallet(F("B5"), 0.12f, hardness: 0.25f, ratio: 2))
        .Mix(v.Mallet(F("E6"), 0.2f, hardness: 0.25f, ratio: 2), 0.055f, 0.9f)
        .Reverberated(0.2f, 0.12f)
        .Faded(0.002f, 0.06f);

    private static Wave Fanfare(Voices v)
    {
        var wave = Arpeggio(v, ["G4", "B4", "D5", "G5"], 0.13f, 1.9f);
        wave.Mix(v.Flute(F("D5"), 0.9f), 0.55f, 0.4f).Mix(v.Flute(F("G5"), 1.3f), 0.55f, 0.4f);
        return wave.Reverberated(0.5f, 0.25f).Resized(2.3f).Faded(0.002f, 0.3f);
    }

    /// <summary>Mallet notes one after another, each ringing on; the whole lasts <paramref name="seconds"/>.</summary>
    private static Wave Arpeggio(Voices v, string[] notes, float step, float seconds)
    {
        var wave = Wave.Of(seconds);
        foreach (var (index, note) in notes.Index())
            wave.Mix(v.Mallet(F(note), seconds - index * step, hardness: 0.35f, ratio: 2), index * step, 0.7f);
        return wave.Faded(0.002f, 0.1f);
    }

    private static Wave Bubbles(Voices v)
    {
        var wave = Wave.Of(1.3f);
        float[] starts = [0, 0.12f, 0.2f, 0.35f, 0.42f, 0.6f, 0.7f, 0.85f, 1.0f];
        foreach (var (index, start) in starts.Index())
            wave.Mix(v.Glide(300 + 90 * (index % 4), 700 + 120 * (index % 3), 0.09f), start, 1 - index * 0.08f);
        return wave.LowPass(3000);
    }

    /// <summary>An engine that comes near and goes past: its note drops as it passes.</summary>
    private static Wave Passing(Voices v, float frequency, float whoosh)
    {
        var engine = v.Horn(frequency, 1.3f).BandSweep(900, 300, 0.8f);
        for (int i = 0; i < engine.Length; i++)
        {
            float x = (float)i / engine.Length;
            engine.Samples[i] *= MathF.Exp(-MathF.Pow((x - 0.45f) * 3.2f, 2));
        }

        return engine.Mix(v.Whoosh(1.3f, 400, 1600, 0.3f), 0, whoosh).Faded(0.01f, 0.1f);
    }

    /// <summary>A propeller's hum that loops: every part repeats a whole number of times in the loop.</summary>
    private static Wave Propeller(Voices v)
    {
        const float Seconds = 2;
        var wave = Wave.Of(Seconds);
        for (int i = 0; i < wave.Length; i++)
        {
            float t = (float)i / Wave.Rate;
            float blades = 0.5f + 0.5f * MathF.Sin(2 * MathF.PI * 24 * t);
            float hum = MathF.Sin(2 * MathF.PI * 96 * t) + 0.5f * MathF.Sin(2 * MathF.PI * 192 * t) + 0.25f * MathF.Sin(2 * MathF.PI * 290 * t);
            wave.Samples[i] = hum * (0.6f + 0.4f * blades);
        }

        return wave.Levelled(EffectLoudness, EffectPeak);
    }
}
