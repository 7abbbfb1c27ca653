namespace LanternRun.Engine.Rendering;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface is shaded. Its colour is the product of <see cref="Color"/>, the vertex colour and the texture.</summary>
public sealed class Material
{
    private static int s_count;

    /// <summary>Lit, opaque vertex colours: what most of the world is made of.</summary>
    public static Material Default { get; } = new();

    public Color Color { get; set; } = Color.White;

    /// <summary>Light that is added whatever the lighting.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>How far the colour is drained, 0 to 1.</summary>
    public float Grey { get; set; }

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Blend Blend { get; init; }

    public bool IsLit { get; init; } = true;

    public bool IsDoubleSided { get; init; }

    /// <summary>Follows <see cref="Atmosphere.Bend"/>. The sky does not.</summary>
    public bool Bends { get; init; } = true;

    /// <summary>How much of the fog it takes: 1 vanishes in it, 0 is untouched.</summary>
    public float FogShare { get; init; } = 1;

    /// <summary>Is drawn over whatever stands in front of it.</summary>
    public bool IgnoresDepth { get; init; }

    /// <summary>Lower orders are drawn first, before distance counts; opaque surfaces always come before blended ones.</summary>
    public int Order { get; init; }

    internal int SortKey { get; private set; } = Interlocked.Increment(ref s_count);

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.SortKey = Interlocked.Increment(ref s_count);
        return copy;
    }
}
