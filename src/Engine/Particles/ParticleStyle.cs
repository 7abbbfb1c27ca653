namespace LanternRun.Engine.Particles;

/// <summary>A value drawn anew for each particle. A plain number or a pair converts to it.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Lies in the emitter's xz plane, like a ripple.</summary>
    Flat,

    /// <summary>Faces the camera, with its top pointing the way it moves.</summary>
    Motion,
}

/// <summary>What an emitter emits. Lengths are in the emitter's own space, so scaling its object scales the effect.</summary>
public sealed record ParticleStyle
{
    private static readonly Curve FadeOut = Curve.Linear((0.6f, 1), (1, 0));

    public required Material Material { get; init; }

    /// <summary>Particles are tumbling copies of this mesh, in its own colours, instead of flat pictures.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Particles emitted all at once at the start, and again in each round of a loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second during <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }

    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    public Spread Lifetime { get; init; } = 1;

    /// <summary>Particles start anywhere in a box of this size...</summary>
    public Vector3 Area { get; init; }

    /// <summary>...and this far from there along the way they fly.</summary>
    public Spread Radius { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees away from <see cref="Direction"/>: (0, 180) is a ball, 90 a ring, (0, 20) a jet.</summary>
    public Spread Angle { get; init; } = (0, 180);

    public Spread Speed { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>Height over width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Degrees at birth.</summary>
    public Spread Rotation { get; init; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that each particle turns into over its life, if any.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Over the life from 0 to 1; null keeps the size.</summary>
    public Curve? SizeOverLife { get; init; }

    public Curve AlphaOverLife { get; init; } = FadeOut;

    /// <summary>Particles stay where they were born when the emitter moves on, rather than travelling with it.</summary>
    public bool LeavesBehind { get; init; }

    internal int Capacity => Burst * (Loops ? 1 + (int)(Lifetime.Max / Duration) : 1) + (int)MathF.Ceiling(Rate * Lifetime.Max) + 1;
}
