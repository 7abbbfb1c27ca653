using static LanternRun.Art.Effects.Sprays;

namespace LanternRun.Art.Effects;

/// <summary>The effects of the interface. One unit here is <see cref="PixelsPerUnit"/> pixels of the screen.</summary>
public static class ScreenEffects
{
    public const float PixelsPerUnit = 100;

    /// <summary>Where points are won.</summary>
    public static void ScoreBurst(SceneObject at) => at.Emit(
        Wave(Inks.Glow, Hues.Gold, 2.8f), Wave(Inks.Ring, Hues.Cream, 2.4f), Burst(Inks.Star, Hues.Gold, 12, 0.46f, 1.3f));

    /// <summary>The spark that carries them to the score.</summary>
    public static void ScoreComet(SceneObject at) => at.Emit(
        Steady(Inks.Glow, Hues.Faint(0xFFD23F, 0.95f), 1.5f, 0.15f),
        Twinkle(Hues.Cream, 40, 0.44f, new Vector3(0.7f)) with { Lifetime = 0.35f },
        Steady(Inks.Star, [Hues.Gold[0]], 0.7f, 0.15f));

    /// <summary>
    /// On the multiplier as it goes up: a gold ring and sparkles that fly out from its edge, away from the score on its
    /// left. Nothing is laid over its middle, nor over the score, which a glow washed out just when the player looks there.
    /// </summary>
    public static void ScoreGain(SceneObject at) => at.Emit(
        Wave(Inks.Ring, Hues.Gold, 1.9f, 0.4f),
        Darts(Hues.Gold, 10, 1) with { Radius = 0.5f, Direction = Vector3.UnitX, Angle = (0, 100) },
        Burst(Inks.Sparkle, [.. Hues.Gold, Color.White], 16, 0.45f, 1) with { Radius = 0.5f, Direction = Vector3.UnitX, Angle = (0, 110) });

    public static void Pickup(SceneObject at) => at.Emit(
        Glory(Hues.Gold, 3, 0.8f), Darts(Hues.Cream, 14, 1.4f), Burst(Inks.Star, Hues.Party, 12, 0.38f, 1.3f));

    public static void HighScore(SceneObject at) => at.Emit(
        Glory(Hues.Gold, 5, 1.5f), Confetti(50, 2.6f), Burst(Inks.Star, Hues.Gold, 12, 0.45f, 2.2f, 1),
        Twinkle(Hues.Cream, 12, 0.45f, new Vector3(4, 1.2f, 0)));

    /// <summary>Around something that is ready to be opened: a warm glow that breathes, and sparkles that catch the eye.</summary>
    public static void Ready(SceneObject at) => at.Emit(
        Steady(Inks.Glow, Hues.Faint(0xFFE680, 0.4f), 2.6f, 1.2f), Steady(Inks.Rays, Hues.Faint(0xFFE680, 0.25f), 3, 2) with { Spin = 25 },
        Twinkle([.. Hues.Gold, Color.White], 16, 0.55f, new Vector3(1.7f, 1.7f, 0)));

    /// <summary>
    /// On the next step that the player can afford to build: a warm glow that breathes behind it and a gold ring that keeps
    /// rolling out from it, bright enough to find among the other steps at a glance.
    /// </summary>
    public static void Affordable(SceneObject at) => at.Emit(
        Steady(Inks.Glow, Hues.Faint(0xFFE680, 0.5f), 2.3f, 1),
        Wave(Inks.Ring, Hues.Gold, 2.1f, 1) with { Loops = true },
        Twinkle([.. Hues.Gold, Color.White], 12, 0.5f, new Vector3(1.2f, 1, 0)) with { Angle = 0, Speed = 0.4f });

    /// <summary>The smack of a stamp: a gold bang that holds for half its moment, a ring, and stars and dust knocked off it.</summary>
    public static void Smack(SceneObject at) => at.Emit(
        Wave(Inks.Bang, Hues.Gold, 3.4f, 0.7f), Wave(Inks.Ring, Hues.Cream, 3.8f, 0.5f), Darts(Hues.Gold, 14, 2.2f, 0.5f),
        Burst(Inks.Star, Hues.Gold, 8, 0.45f, 1.6f, 0.8f), Burst(Inks.Puff, Hues.Dust, 10, 0.8f, 1.4f));

    /// <summary>
    /// On a button that has something new behind it: a glow that breathes, a ring that keeps calling outward, and darts and
    /// glints round its edge.
    /// </summary>
    public static void Beckon(SceneObject at) => at.Emit(
        Steady(Inks.Glow, Hues.Faint(0xFFE680, 0.45f), 2, 1),
        Wave(Inks.Ring, Hues.Gold, 1.9f, 0.9f) with { Loops = true },
        Darts(Hues.Gold, 8, 0.9f, 0.5f) with { Loops = true, Duration = 1.2f, Radius = 0.5f, Angle = 90 },
        Twinkle([.. Hues.Gold, Color.White], 16, 0.6f, new Vector3(1.4f, 1.4f, 0)));

    public static void EggDrops(SceneObject at) => at.Emit(
        Steady(Inks.Rays, Hues.Faint(0xFFE680, 0.45f), 6, 2) with { Spin = 20, Burst = 1, Duration = 2 },
        Burst(Inks.Star, Hues.Party, 14, 0.45f, 2.4f, 0.9f), Twinkle(Hues.Cream, 12, 0.5f, new Vector3(3.6f, 3.6f, 0)));

    public static void EggCracks(SceneObject at) => at.Emit(
        Wave(Inks.Ring, Hues.Cream, 5, 0.5f), Glory(Hues.Gold, 6, 1), Fountain(Inks.Shell, Hues.Cream, 12, 0.6f, 2.2f), Confetti(36, 2.4f));

    public static void RoleUnlocked(SceneObject at) => at.Emit(
        Wave(Inks.Ring, Hues.Cream, 9, 0.6f), Darts(Hues.Gold, 22, 4, 0.6f), Burst(Inks.Star, Hues.Gold, 16, 0.65f, 3.4f, 1.2f),
        Confetti(70, 3.8f, 2) with { Loops = true }, Twinkle(Hues.Cream, 14, 0.6f, new Vector3(6, 7, 0)));
}
