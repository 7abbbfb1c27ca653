using LanternRun.Art.Kit;

namespace LanternRun.Art.Worlds;

/// <summary>Wide ground for the far sides of a road: cut every metre along z so that it bends, but only coarsely across.</summary>
internal static class Ground
{
    /// <summary>
    /// A level sheet on y = 0 about the origin, facing up, <paramref name="across"/> metres a column and
    /// <paramref name="along"/> a row. Ground far from the road may take longer rows: out there the bend hardly curves
    /// within two metres.
    /// </summary>
    public static Shape Sheet(float width, float depth, float across = 6, float along = Shapes.BendStep)
    {
        var builder = new ShapeBuilder();
        int columns = Math.Max(1, (int)MathF.Ceiling(width / across));
        int rows = Math.Max(1, (int)MathF.Ceiling(depth / along));
        builder.Grid(columns, rows, (u, v) => new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth), (_, _) => Vector3.UnitY);
        return builder.ToShape();
    }

    /// <summary>
    /// A rail along z about the origin, that high and seen from both sides: one upright sheet cut every metre, or every
    /// <paramref name="along"/> metres where its paint is plain, far lighter than a box cut as finely.
    /// </summary>
    public static Shape Rail(float length, float height, float along = Shapes.BendStep)
    {
        var builder = new ShapeBuilder();
        builder.Grid(Math.Max(1, (int)MathF.Ceiling(length / along - 1e-4f)), 1, (u, v) => new Vector3(0, (v - 0.5f) * height, (u - 0.5f) * length), (_, _) => -Vector3.UnitX);
        return builder.ToShape().TwoSided();
    }
}
