namespace LanternRun.Bake.Sounds;

/// <summary>The recipe of every sound by its name. Effects are short; what a row lets play for a given time fits in it.</summary>
public static partial class Effects
{
    private const float Silent = 0.05f;

    /// <summary>The loudness that all effects are brought to, so that none stands out from the others.</summary>
    private const float EffectLoudness = 0.14f;
    private const float EffectPeak = 0.8f;

    public static Wave Make(SoundId id, Voices v) => id switch
    {
        SoundId.home_bgm => Tunes.Home((int)id),
        SoundId.run_bgm => Tunes.Run((int)id),
        SoundId.ball_bgm => Tunes.Football((int)id),
        SoundId.plane_sound => Propeller(v),
        _ => Level(Line(id, v) ?? Effect(id, v) ?? Wave.Of(Silent)),
    };

    private static Wave Level(Wave wave) => wave.Peak > 0 ? wave.Faded().Levelled(EffectLoudness, EffectPeak) : wave;

    private static float F(string note) => Voices.Frequency(Score.Midi(note));

    private static Wave? Effect(SoundId id, Voices v) => id switch
    {
        SoundId.move_rl => v.Whoosh(0.22f, 700, 2400, 0.5f),
        SoundId.move_jump2 => v.Whoosh(0.3f, 500, 3000, 0.6f),
        SoundId.move_down2 => v.Whoosh(0.35f, 2600, 500, 0.5f),
        SoundId.move_down1 => v.Whoosh(0.4f, 1200, 350, 0.8f).Mix(v.Drum(120, 60, 0.2f), 0, 0.4f),
        SoundId.get_gold => Coin(v),
        SoundId.good_grades2 => Fanfare(v),
        SoundId.ui_butten1 => Press(v, F("A5")),
        SoundId.ui_butten2 => Press(v, F("E5")),
        SoundId.gold_doble => Arpeggio(v, ["G5", "B5", "D6", "G6"], 0.07f, 0.9f),
        SoundId.score_doubles => Arpeggio(v, ["E5", "A5", "E6"], 0.1f, 0.9f),
        SoundId.car_hoot1 => v.Horn(330, 0.6f),
        SoundId.car_hoot2 => Wave.Of(0.6f).Mix(v.Horn(392, 0.18f)).Mix(v.Horn(392, 0.25f), 0.28f),
        SoundId.drowning_sound => v.Splash(0.5f).Mix(Bubbles(v), 0.15f, 0.8f),
        SoundId.car_passing1 => Passing(v, 150, 0.28f),
        SoundId.car_passing2 => Passing(v, 110, 0.2f),
        SoundId.side_crash => v.Drum(90, 40, 0.5f, 0.9f).Mix(v.Bonk(520, 0.3f), 0, 0.7f).Mix(v.Noise(0.5f, decay: 12).LowPass(3000), 0, 0.5f)
            .Mix(v.Cymbal(0.6f), 0.02f, 0.25f),
        SoundId.switch_homepage => v.Whoosh(0.3f, 800, 2000).Mix(v.Mallet(F("D6"), 0.3f, 0.3f), 0.15f, 0.5f),
        SoundId.slipping_sound => v.Glide(F("E6"), F("E4"), 1.0f, wobble: 0.02f),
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

    /// <summary>
    /// The result's "ta-ta-taa": two quick pick-ups, then a chord that rings out under a flute rising through it, with a
    /// drum on the chord and a cymbal's shimmer. Every voice has died away by the end.
    /// </summary>
    private static Wave Fanfare(Voices v)
    {
        const float Chord = 0.3f;
        var wave = Wave.Of(2.3f);
        foreach (float pickup in (float[])[0, 0.13f])
            wave.Mix(v.Mallet(F("D5"), 0.25f, hardness: 0.4f, ratio: 2), pickup, 0.6f).Mix(v.Pluck(F("D4"), 0.25f, 0.6f), pickup, 0.4f);
        foreach (var (index, note) in ((string[])["G4", "B4", "D5", "G5"]).Index())
            wave.Mix(v.Mallet(F(note), 1.9f, hardness: 0.35f, ratio: 2), Chord + index * 0.02f, 0.45f);
        wave.Mix(v.Flute(F("G5"), 0.45f), Chord, 0.35f).Mix(v.Flute(F("B5"), 0.3f), Chord + 0.45f, 0.35f).Mix(v.Flute(F("D6"), 1.1f), Chord + 0.75f, 0.35f);
        wave.Mix(v.Drum(130, 70, 0.5f, 0.3f), Chord, 0.6f).Mix(v.Cymbal(1.6f), Chord, 0.2f);
        return wave.Reverberated(0.5f, 0.25f).Resized(2.3f).Faded(0.002f, 0.3f);
    }

    /// <summary>A plump button giving under a finger: a bubble's pop that rises in pitch, with a little bell on top.</summary>
    private static Wave Press(Voices v, float bell)
    {
        var pop = v.Glide(bell * 0.35f, bell * 0.6f, 0.07f);
        return pop.Mix(v.Mallet(bell, 0.12f, hardness: 0.1f, ratio: 2), 0.01f, 0.35f).Faded(0.001f, 0.03f);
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

    /// <summary>An engine that comes near and goes past: its note drops as it passes, and its tyres hiss on the road.</summary>
    private static Wave Passing(Voices v, float hertz, float hiss)
    {
        const float Seconds = 1.3f, Passes = 0.5f, Closeness = 3.2f, Doppler = 0.12f;
        float Nearness(float t) => MathF.Exp(-MathF.Pow((t / Seconds - Passes) * Closeness, 2));
        var engine = v.Engine(Seconds, t => hertz * (1 - Doppler * MathF.Tanh((t / Seconds - Passes) * 8)));
        var road = v.Whoosh(Seconds, 500, 1500, 0.3f);
        for (int i = 0; i < engine.Length; i++)
            engine.Samples[i] = engine.Samples[i] * Nearness((float)i / Wave.Rate) + road.Samples[i] * hiss;
        return engine.Faded(0.01f, 0.1f);
    }

    /// <summary>
    /// A propeller plane in flight, that loops: the engine's buzz throbs with the blades and the wind rushes past. Everything
    /// in it repeats a whole number of times in the loop, and the wind's noise is filtered round the loop.
    /// </summary>
    private static Wave Propeller(Voices v)
    {
        const float Seconds = 2, Firing = 76, Blades = 19, Sway = 0.5f;
        var engine = v.Engine(Seconds, t => Firing * (1 + 0.015f * MathF.Sin(2 * MathF.PI * Sway * t)));
        for (int i = 0; i < engine.Length; i++)
        {
            float t = (float)i / Wave.Rate;
            engine.Samples[i] *= 0.65f + 0.35f * MathF.Sin(2 * MathF.PI * Blades * t);
        }

        var wind = v.Noise(Seconds, decay: 0);
        var twice = new Wave(wind.Length * 2).Mix(wind).Mix(wind, Seconds).BandSweep(1400, 1400, 0.2f);
        for (int i = 0; i < engine.Length; i++)
            engine.Samples[i] += twice.Samples[wind.Length + i] * 0.35f;
        return engine.Centred().Levelled(EffectLoudness, EffectPeak);
    }
}
