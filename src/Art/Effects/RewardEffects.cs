using static LanternRun.Art.Effects.Sprays;

namespace LanternRun.Art.Effects;

/// <summary>Celebrations in the world: pickups, treasure, a new level, a new home.</summary>
public static class RewardEffects
{
    private static readonly Color[] OwnColors = [Color.White];
    private static readonly Vector3 Middle = new(0, 1.5f, 0);

    public static void Chest(SceneObject at) => at.Emit(Vector3.UnitY,
        Glory(Hues.Gold, 7, 1.1f), Fountain(Inks.Coin, OwnColors, 16, 0.75f, 3.4f), Burst(Inks.Sparkle, Hues.Cream, 12, 0.9f, 2.8f, 0.9f));

    /// <summary>A green flash and ring that last as long as the stars fly, so the pickup reads through its whole moment.</summary>
    public static void Prop(SceneObject at) => at.Emit(Middle,
        Wave(Inks.Glow, Hues.Faint(0xC8FF7A, 0.55f), 3.6f, 0.5f), Wave(Inks.Ring, Hues.Lime, 5, 0.65f), Darts(Hues.Cream, 10, 2.6f),
        Burst(Inks.Star, Hues.Party, 9, 0.7f, 2.3f));

    public static void Ingots(SceneObject at, int count) => at.Emit(Vector3.UnitY * 0.6f,
        Wave(Inks.Glow, Hues.Gold, 4), Fountain(Inks.Ingot, OwnColors, count, 1.1f, 3), Burst(Inks.Sparkle, Hues.Cream, count, 0.7f, 2.4f));

    public static void LevelUp(SceneObject at)
    {
        at.Emit(Vector3.UnitY * 0.1f,
            Wave(Inks.Ring, Hues.Gold, 4.5f, 0.7f) with { Stretch = 0.3f },
            new ParticleStyle
            {
                Material = Inks.Chevron,
                Colors = Hues.Lime,
                Rate = 18,
                Duration = 0.7f,
                Area = new Vector3(3, 0.6f, 2),
                Angle = 0,
                Speed = (3.5f, 5.5f),
                Lifetime = 0.7f,
                Size = (0.45f, 0.75f),
                SizeOverLife = Pop,
            });
        at.Emit(Middle, Glory(Hues.Gold, 6, 1), Burst(Inks.Star, Hues.Gold, 10, 0.55f, 2.2f, 0.9f));
    }

    /// <summary>
    /// The fireworks that open a new home: rockets burst one after another for the effect's three seconds, low enough to be
    /// in view, each a flash, a ring of falling sparks and glints, over confetti and dust at the foot.
    /// </summary>
    public static void Opening(SceneObject at)
    {
        at.Emit(Fountain(Inks.Confetti, Hues.Party, 60, 0.4f, 6, 1.8f), DustRing(10, 1.2f, 2.4f));
        (Vector3 At, int Rgb)[] rockets =
        [
            (new(0, 5.2f, -2.2f), 0xFF5A5A), (new(0, 6, 2), 0xFFD23F), (new(0, 4.2f, 2.6f), 0x45B8FF), (new(0, 6.2f, -0.6f), 0xFF7BC5),
            (new(0, 4.6f, -2.8f), 0x4FD07A), (new(0, 5.6f, 0.8f), 0xB07BFF),
        ];
        foreach (var (index, rocket) in rockets.Index())
        {
            var hues = Hues.Of(rocket.Rgb, 0xFFF6CF);
            float delay = 0.4f * index;
            at.Emit(rocket.At,
                Wave(Inks.Glow, hues, 4, 0.6f) with { Delay = delay },
                Darts(hues, 30, 2.4f, 1.1f) with { Delay = delay, Angle = (0, 180), Gravity = new Vector3(0, -2, 0) },
                Burst(Inks.Sparkle, hues, 14, 0.6f, 2.2f, 1.3f) with { Delay = delay, Angle = (0, 180) });
        }
    }
}
