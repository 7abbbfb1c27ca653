namespace LanternRun.Engine.Rendering;

/// <summary>From where, and through what air, a stretch of draw calls is seen. Depth runs from 0 (near) to 1.</summary>
public readonly record struct Viewpoint
{
    private const float RoundingRoom = 0.25f;

    private readonly Frustum _frustum;

    public Viewpoint(Matrix4x4 viewProjection) => ViewProjection = viewProjection;

    /// <summary>Setting it works out the planes of the view once, for every box that is tested against them.</summary>
    public Matrix4x4 ViewProjection
    {
        get;
        init
        {
            field = value;
            _frustum = new Frustum(value);
        }
    }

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
    internal bool Sees(Bounds bounds, bool bends) => _frustum.Touches(Bent(bounds, bends));

    /// <summary>
    /// False only when no box within this one can be seen, bent or not: the bent box of the whole reaches over each part's,
    /// since the shift grows steadily with distance. A little room is left for rounding.
    /// </summary>
    internal bool MaySee(Bounds bounds)
    {
        bounds = bounds.Grown(RoundingRoom);
        return _frustum.Touches(bounds.Including(Bent(bounds, bends: true)));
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

    /// <summary>
    /// The six planes that bound what the matrix puts on the screen, each facing inwards: near, far, left, right, bottom and
    /// top. They are sums of the matrix's columns, since a point is in view when its clip coordinates keep
    /// 0 &lt;= z &lt;= w and -w &lt;= x, y &lt;= w.
    /// </summary>
    private readonly struct Frustum
    {
        private readonly Vector4 _near;
        private readonly Vector4 _far;
        private readonly Vector4 _left;
        private readonly Vector4 _right;
        private readonly Vector4 _bottom;
        private readonly Vector4 _top;

        public Frustum(Matrix4x4 viewProjection)
        {
            var columns = Matrix4x4.Transpose(viewProjection);
            (_near, _far) = (columns.Z, columns.W - columns.Z);
            (_left, _right) = (columns.W + columns.X, columns.W - columns.X);
            (_bottom, _top) = (columns.W + columns.Y, columns.W - columns.Y);
        }

        /// <summary>False only when the box lies wholly behind one of the planes.</summary>
        public bool Touches(Bounds bounds)
        {
            var center = new Vector4(bounds.Center, 1);
            var half = new Vector4(bounds.Size / 2, 0);
            return Reaches(_near, center, half) && Reaches(_far, center, half)
                && Reaches(_left, center, half) && Reaches(_right, center, half)
                && Reaches(_bottom, center, half) && Reaches(_top, center, half);
        }

        private static bool Reaches(Vector4 plane, Vector4 center, Vector4 half) =>
            Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
