using LanternRun.Art.Kit;
using LanternRun.Art.Props;
using static LanternRun.Art.Effects.Sprays;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Effects;

/// <summary>What happens on the track: hits, dust, water, the shield, exhausts and headlamps.</summary>
public static class RunEffects
{
    private static readonly Vector3 Chest = new(0, 1.6f, 0);

    private static readonly Mesh DizzyStars = Model(() =>
        (Extrude(Outlines.Star(0.34f, 0.17f), 0.14f, 0.05f).Painted(0xFFD23F).Glowing(0.6f).At(0, 0, -0.95f).Around(4)
            + Torus(0.95f, 0.03f, 24, 4).Painted(0xFFF6CF).Glowing()).Turned(0, 0, 10));

    private static readonly Mesh ShieldHelmets = Model(() => HelmetModel.Shape().Scaled(0.42f).Glowing(0.35f).At(0, 0, 1.75f).Around(3));
    private static readonly AnimatorGraph Whirl = Motions.Spinning(Vector3.UnitY, 0.9f);
    private static readonly AnimatorGraph Orbit = Motions.Spinning(Vector3.UnitY, 2.2f);

    /// <summary>It hangs on the head, and is played again for every coin, so it is brief and leaves the view ahead clear.</summary>
    /// <summary>
    /// A gold flash, a ring and sparkles that outlive the coin by a moment: at a run's speed anything shorter is over
    /// before the eye finds it, and the coin's pleasure is in seeing it land.
    /// </summary>
    public static void CoinGlint(SceneObject at) => at.Emit(new Vector3(0, 0.5f, 0),
        Wave(Inks.Glow, Hues.Faint(0xFFE27A, 0.6f), 2.2f, 0.22f),
        Wave(Inks.Ring, Hues.Gold, 3, 0.3f),
        Burst(Inks.Sparkle, [.. Hues.Gold, Color.White], 7, 0.9f, 1.4f, 0.45f) with { Radius = 0.8f });

    /// <summary>A bang that holds for half the hit's time, so the knock reads, with streaks and stars flying off it.</summary>
    public static void Hit(SceneObject at) => at.Emit(Chest,
        Wave(Inks.Bang, Hues.Gold, 4.2f, 0.6f), Wave(Inks.Ring, Hues.Cream, 3.4f, 0.35f), Darts(Hues.Cream, 10, 3),
        Burst(Inks.Star, Hues.Gold, 7, 0.8f, 2.6f));

    public static void Dizzy(SceneObject at)
    {
        at.AddModel("Stars", DizzyStars, new Vector3(0, 3.55f, 0)).Add(new Animator(Whirl));
        at.Emit(new Vector3(0, 2.4f, 0), Wave(Inks.Bang, Hues.Gold, 4, 0.25f), Burst(Inks.Star, Hues.Gold, 6, 0.7f, 2.2f, 0.5f));
    }

    /// <summary>The cloud that the rival kicks up as it bolts.</summary>
    public static void Getaway(SceneObject at) => at.Emit(new Vector3(0, 0.4f, -0.6f),
        DustRing(9, 1.5f, 2),
        Jet(Inks.Puff, Hues.Dust, 30, 1.5f, 3, 0.6f) with { Loops = false, Duration = 1.2f, LeavesBehind = true, Angle = (0, 35) });

    /// <summary>Turf and dust from a defender, who tackles toward -z.</summary>
    public static void Tackle(SceneObject at) => at.Emit(new Vector3(0, 0.3f, -0.6f),
        Jet(Inks.Puff, Hues.Dust, 16, 1.3f, 2, 0.6f) with { Direction = new Vector3(0, 0.6f, 1), Angle = (20, 70) },
        Fountain(Inks.Streak, Hues.Of(0x58B947, 0x8CD655), 0, 0.4f, 1.8f, 0.7f) with { Rate = 26, Loops = true, Angle = (10, 50) });

    public static void Splash(SceneObject at) => at.Emit(
        Wave(Inks.Ring, Hues.Water, 6, 0.8f) with { Facing = ParticleFacing.Flat },
        Wave(Inks.Ring, Hues.Water, 4.5f, 0.8f) with { Facing = ParticleFacing.Flat, Delay = 0.25f },
        Fountain(Inks.Puff, Hues.Water, 12, 1.7f, 2.6f, 0.7f) with { Angle = (0, 14), SizeOverLife = Pop },
        Fountain(Inks.Drop, Hues.Water, 34, 0.6f, 4.6f) with { Facing = ParticleFacing.Motion, Stretch = 1.4f, Radius = 0.5f });

    public static void ShieldRises(SceneObject at) => at.Emit(Chest,
        Wave(Inks.Ring, Hues.Aqua, 7), Darts(Hues.Aqua, 14, 3.4f), Burst(Inks.Sparkle, Hues.Cream, 10, 0.9f, 2.8f));

    public static void Shield(SceneObject at)
    {
        at.Emit(Chest with { Y = 1.75f }, Steady(Inks.Bubble, Hues.Faint(0x6FE0FF, 0.6f), 4.3f), Twinkle(Hues.Cream, 6, 0.6f, new Vector3(3)));
        at.AddModel("Helmets", ShieldHelmets, Chest with { Y = 1.2f }).Add(new Animator(Orbit));
    }

    public static void TakeOffFlame(SceneObject at) => at.Emit(
        Jet(Inks.Puff, Hues.Dust, 34, 1.5f, 6, 0.45f) with { Angle = (4, 22), Radius = 1 },
        Jet(Inks.Puff, Hues.Gold, 70, 1.4f, 3.6f) with { EndColor = Color.Hex(0xFF4A1E) },
        Jet(Inks.Sparkle, Hues.Gold, 30, 0.6f, 6) with { Angle = (8, 34) });

    /// <summary>A hot glow at the nozzle and a long stream of flame behind it, so that the plane is seen to be driven.</summary>
    public static void CruiseFlame(SceneObject at) => at.Emit(
        Steady(Inks.Glow, Hues.Faint(0xFFB040, 0.7f), 1.6f, 0.3f),
        Jet(Inks.Puff, Hues.Cream, 90, 1.25f, 4, 0.3f) with { EndColor = Color.Hex(0xFF8A1E) },
        Jet(Inks.Star, Hues.Party, 22, 0.5f, 7, 0.45f) with { Angle = (3, 14), Spin = (-300, 300) });

    public static void EngineSmoke(SceneObject at) => at.Emit(
        Jet(Inks.Puff, Hues.Of(0x6B6478, 0x8F889B, 0x524B60), 18, 1.6f, 5, 0.6f) with { Angle = (0, 16), Burst = 3, Duration = 0.4f },
        Darts(Hues.Gold, 6, 1.8f) with { Loops = true, Duration = 0.4f });

    public static void Headlamp(SceneObject at, int rgb, float size) => at.Emit(new Vector3(0, 0, -0.5f),
        Steady(Inks.Glow, Hues.Faint(rgb, 0.7f), size, 0.1f),
        Steady(Inks.Sparkle, Hues.Faint(0xFFFFFF, 0.9f), size * 1.2f, 0.1f) with { Stretch = 0.6f });

    public static void Kick(SceneObject at) => at.Emit(new Vector3(0, 0.6f, 0),
        Wave(Inks.Bang, Hues.Cream, 3, 0.5f), Wave(Inks.Ring, Hues.Lime, 5, 0.6f), Darts(Hues.Lime, 12, 3), DustRing(6, 1, 1.6f));

    public static void Goal(SceneObject at) => at.Emit(
        Glory(Hues.Gold, 22, 1.1f), Wave(Inks.Ring, Hues.Cream, 18, 0.5f), Wave(Inks.Bang, Hues.Gold, 9), Darts(Hues.Cream, 18, 9),
        Burst(Inks.Star, Hues.Gold, 14, 1.7f, 7, 1), Confetti(90, 8, 2));

    /// <summary>Rings that roll out of a gate of light.</summary>
    public static void LightGate(SceneObject at) => at.Emit(new Vector3(0, 2.2f, 0),
        Wave(Inks.Ring, Hues.Gold, 5.5f, 0.9f) with { Loops = true, Duration = 0.3f }, Twinkle(Hues.Cream, 14, 0.9f, new Vector3(3.5f, 4, 0)));

    /// <summary>Light that falls through a doorway.</summary>
    public static void Doorway(SceneObject at) => at.Emit(new Vector3(0, 2.2f, 0),
        Steady(Inks.Glow, Hues.Faint(0xFFF0B0, 0.7f), 3.6f) with { Stretch = 1.5f },
        Twinkle(Hues.Gold, 16, 0.7f, new Vector3(3, 4, 0)) with { Angle = 0, Speed = 1.5f });

    /// <summary>A whirl that draws the eye into an entrance.</summary>
    public static void Entrance(SceneObject at) => at.Emit(new Vector3(0, 2.4f, 0),
        Steady(Inks.Rays, Hues.Faint(0xB07BFF, 0.6f), 6, 1.2f) with { Spin = 60 },
        Twinkle(Hues.Aqua, 30, 0.8f, Vector3.Zero) with { Direction = Vector3.UnitZ, Angle = 90, Radius = 2.8f, Speed = -3.4f });
}
