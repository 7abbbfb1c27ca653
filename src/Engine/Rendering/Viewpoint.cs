namespace LanternRun.Engine.Rendering;

/// <summary>From where, and through what air, a stretch of draw calls is seen. Depth runs from 0 (near) to 1.</summary>
public readonly record struct Viewpoint(Matrix4x4 ViewProjection)
{
    public Vector3 Position { get; init; }

    public Vector3 Right { get; init; } = Vector3.UnitX;

    public Vector3 Up { get; init; } = Vector3.UnitY;

    public Vector3 Forward { get; init; } = Vector3.UnitZ;

    /// <summary>The sideways and upward shift per squared unit beyond <see cref="BendStartZ"/>.</summary>
    public Vector2 Bend { get; init; }

    public float BendStartZ { get; init; }

    public Color FogColor { get; init; }

    public float FogStart { get; init; }

    /// <summary>The share of fog gained per unit beyond <see cref="FogStart"/>; 0 for none.</summary>
    public float FogRate { get; init; }

    /// <summary>Multiplies every colour: how the interface fades a model.</summary>
    public float Opacity { get; init; } = 1;

    /// <summary>What has been drawn so far no longer hides anything.</summary>
    public bool ClearsDepth { get; init; }

    /// <summary>Whether any of a box may be in view once it has been bent.</summary>
    internal bool Sees(Bounds bounds, bool bends)
    {
        bounds = Bent(bounds, bends);
        var columns = Matrix4x4.Transpose(ViewProjection);
        var center = new Vector4(bounds.Center, 1);
        var half = new Vector4(bounds.Size / 2, 0);
        return Reaches(columns.Z) && Reaches(columns.W - columns.Z)
            && Reaches(columns.W + columns.X) && Reaches(columns.W - columns.X)
            && Reaches(columns.W + columns.Y) && Reaches(columns.W - columns.Y);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }

    /// <summary>
    /// Whether all of a box lies beyond the far end of the fog, once bent, where a surface that takes the whole fog is drawn in
    /// nothing but the fog's colour, which is also the sky's at the horizon: drawing it would show nothing.
    /// </summary>
    internal bool IsLostInFog(Bounds bounds, bool bends, float fogShare)
    {
        if (FogRate <= 0 || fogShare < 1)
            return false;
        bounds = Bent(bounds, bends);
        float nearest = Vector3.Dot(bounds.Center - Position, Forward) - Vector3.Dot(Vector3.Abs(Forward), bounds.Size / 2);
        return nearest > FogStart + 1 / FogRate;
    }

    private Bounds Bent(Bounds bounds, bool bends)
    {
        if (!bends)
            return bounds;
        var (near, far) = (Shift(bounds.Min.Z), Shift(bounds.Max.Z));
        return new Bounds(bounds.Min + Vector3.Min(near, far), bounds.Max + Vector3.Max(near, far));
    }

    private Vector3 Shift(float z)
    {
        float beyond = MathF.Max(z - BendStartZ, 0);
        return new Vector3(Bend * beyond * beyond, 0);
    }
}
