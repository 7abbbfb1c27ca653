namespace LanternRun.Art.Effects;

/// <summary>The motions that effects are put together from. Sizes and reaches are in metres.</summary>
public static class Sprays
{
    /// <summary>Pops up past its size, and dwindles.</summary>
    public static readonly Curve Pop = Curve.Smooth((0, 0.3f), (0.15f, 1), (0.55f, 0.8f), (1, 0));

    public static readonly Curve Swell = Curve.Smooth((0, 0.4f), (1, 1));
    public static readonly Curve InAndOut = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));
    public static readonly Curve Solid = Curve.Constant(1);

    private static readonly Curve Spreading = Curve.Linear((0, 0.15f), (0.2f, 0.6f), (0.5f, 0.88f), (1, 1));
    private static readonly Curve Fading = Curve.Linear((0.25f, 1), (1, 0));

    /// <summary>One picture that spreads out and fades: a flash, a shock ring.</summary>
    public static ParticleStyle Wave(Material ink, Color[] hues, float size, float seconds = 0.4f) => new()
    {
        Material = ink,
        Colors = hues,
        Burst = 1,
        Duration = seconds,
        Lifetime = seconds,
        Size = size,
        SizeOverLife = Spreading,
        AlphaOverLife = Fading,
    };

    /// <summary>Pieces that fly apart across the picture and slow to a stop.</summary>
    public static ParticleStyle Burst(Material ink, Color[] hues, int count, float size, float reach, float seconds = 0.6f) => new()
    {
        Material = ink,
        Colors = hues,
        Burst = count,
        Duration = seconds,
        Lifetime = (0.7f * seconds, seconds),
        Direction = Vector3.UnitZ,
        Angle = (60, 120),
        Drag = 3.5f / seconds,
        Speed = (2 * reach / seconds, 3.8f * reach / seconds),
        Size = (0.6f * size, size),
        Rotation = (0, 360),
        Spin = (-220, 220),
        SizeOverLife = Pop,
        AlphaOverLife = Solid,
    };

    /// <summary>Thin darts that shoot outward.</summary>
    public static ParticleStyle Darts(Color[] hues, int count, float reach, float seconds = 0.35f) =>
        Burst(Inks.Streak, hues, count, reach / 9, reach, seconds) with
        {
            Facing = ParticleFacing.Motion,
            Stretch = 4,
            Rotation = 0,
            Spin = 0,
            Radius = reach / 5,
        };

    /// <summary>Pieces that are thrown up about that high and fall back.</summary>
    public static ParticleStyle Fountain(Material ink, Color[] hues, int count, float size, float height, float seconds = 1) => new()
    {
        Material = ink,
        Colors = hues,
        Burst = count,
        Duration = seconds,
        Lifetime = (0.8f * seconds, seconds),
        Angle = (4, 32),
        Speed = (2.6f * height / seconds, 4.2f * height / seconds),
        Gravity = new Vector3(0, -8 * height / (seconds * seconds), 0),
        Size = (0.65f * size, size),
        Rotation = (0, 360),
        Spin = (-300, 300),
    };

    /// <summary>A bang of paper that then flutters down.</summary>
    public static ParticleStyle Confetti(int count, float reach, float seconds = 1.6f) =>
        Burst(Inks.Confetti, Hues.Party, count, reach / 9, reach, seconds) with
        {
            Drag = 4,
            Speed = (reach, 4.5f * reach),
            Gravity = new Vector3(0, -1.6f * reach, 0),
            Spin = (-500, 500),
        };

    /// <summary>A ring of clouds along the ground.</summary>
    public static ParticleStyle DustRing(int count, float size, float reach) => Burst(Inks.Puff, Hues.Dust, count, size, reach, 0.7f) with
    {
        Direction = Vector3.UnitY,
        Angle = (76, 88),
        Spin = (-60, 60),
    };

    /// <summary>Glints that come and go within a box, for as long as the effect lasts.</summary>
    public static ParticleStyle Twinkle(Color[] hues, float rate, float size, Vector3 area) => new()
    {
        Material = Inks.Sparkle,
        Colors = hues,
        Rate = rate,
        Loops = true,
        Area = area,
        Lifetime = (0.5f, 0.8f),
        Size = (0.55f * size, size),
        Spin = (-50, 50),
        SizeOverLife = InAndOut,
        AlphaOverLife = Solid,
    };

    /// <summary>One picture that stays: each copy fades in as an earlier one fades out.</summary>
    public static ParticleStyle Steady(Material ink, Color[] hues, float size, float seconds = 0.5f) => new()
    {
        Material = ink,
        Colors = hues,
        Rate = 4 / seconds,
        Loops = true,
        Lifetime = seconds,
        Size = size,
        AlphaOverLife = InAndOut,
    };

    /// <summary>A stream toward -z, that long.</summary>
    public static ParticleStyle Jet(Material ink, Color[] hues, float rate, float size, float length, float seconds = 0.3f) => new()
    {
        Material = ink,
        Colors = hues,
        Rate = rate,
        Loops = true,
        Lifetime = (0.7f * seconds, seconds),
        Direction = -Vector3.UnitZ,
        Angle = (0, 8),
        Speed = (0.7f * length / seconds, length / seconds),
        Size = (0.7f * size, size),
        Rotation = (0, 360),
        SizeOverLife = Pop,
    };

    /// <summary>Slowly turning rays of glory.</summary>
    public static ParticleStyle Glory(Color[] hues, float size, float seconds) => Wave(Inks.Rays, hues, size, seconds) with { Spin = 40 };

    /// <summary>Adds an emitter for each style, at one spot.</summary>
    public static void Emit(this SceneObject owner, Vector3 at, params ParticleStyle[] styles)
    {
        foreach (var style in styles)
            owner.AddChild("Particles", at).Add(new ParticleEmitter(style));
    }

    public static void Emit(this SceneObject owner, params ParticleStyle[] styles) => owner.Emit(Vector3.Zero, styles);
}
