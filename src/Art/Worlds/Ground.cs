using LanternRun.Art.Kit;

namespace LanternRun.Art.Worlds;

/// <summary>Wide ground for the far sides of a road: cut every metre along z so that it bends, but only coarsely across.</summary>
internal static class Ground
{
    /// <summary>A level sheet on y = 0 about the origin, facing up, <paramref name="across"/> metres a column.</summary>
    public static Shape Sheet(float width, float depth, float across = 6)
    {
        var builder = new ShapeBuilder();
        int columns = Math.Max(1, (int)MathF.Ceiling(width / across));
        int rows = Math.Max(1, (int)MathF.Ceiling(depth / Shapes.BendStep));
        builder.Grid(columns, rows, (u, v) => new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth), (_, _) => Vector3.UnitY);
        return builder.ToShape();
    }
}
