namespace LanternRun.Art.Kit;

public static partial class Shapes
{
    /// <summary>A level sheet on y = 0 about the origin, facing up, cut every <see cref="BendStep"/> so that it bends.</summary>
    public static Shape Floor(float width, float depth)
    {
        var builder = new ShapeBuilder();
        builder.Grid(Cuts(width), Cuts(depth),
            (u, v) => new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth), (_, _) => Vector3.UnitY);
        return builder.ToShape();
    }

    /// <summary>An upright sheet in the xy plane about the origin, facing -z, cut into columns across x.</summary>
    public static Shape Card(float width, float height, int columns = 1)
    {
        var builder = new ShapeBuilder();
        builder.Grid(Math.Max(columns, Cuts(width)), Cuts(height),
            (u, v) => new Vector3((u - 0.5f) * width, (v - 0.5f) * height, 0), (_, _) => -Vector3.UnitZ);
        return builder.ToShape();
    }

    /// <summary>
    /// A hipless roof along z on y = 0: two slopes that sag between the ridge and the eaves, and eaves whose ends sweep up at
    /// the corners. It has an underside and edges, so it can be seen from below.
    /// </summary>
    public static Shape Roof(float width, float depth, float height, float upturn = 0.5f, float thickness = 0.15f)
    {
        int across = CurveSteps(8);
        float half = width / 2, halfDepth = depth / 2;
        Vector3 Top(float u, float v)
        {
            float x = (u * 2 - 1) * half, z = (v * 2 - 1) * halfDepth;
            float fromRidge = MathF.Abs(x) / half;
            float corner = MathF.Pow(MathF.Abs(z) / halfDepth, 4) * fromRidge * fromRidge;
            return new Vector3(x, height * (1 - fromRidge) * (1 - fromRidge) + upturn * corner, z);
        }

        Vector3 Under(float u, float v) => Top(u, v) - Vector3.UnitY * thickness;
        // A coarse copy keeps rows enough for the sweep of the eaves, which is a curve and not a bend.
        int sweepRows = CurveSteps(8);
        int rows = Math.Max(Cuts(depth, 4), Math.Min(sweepRows, (int)MathF.Ceiling(depth / BendStep - 1e-4f)));
        var builder = new ShapeBuilder();
        builder.Grid(across * 2, rows, Top, outside: _ => Vector3.UnitY);
        builder.Grid(across * 2, rows, Under, outside: _ => -Vector3.UnitY);
        foreach (float v in (ReadOnlySpan<float>)[0, 1])
            builder.Grid(across * 2, 1, (u, t) => Vector3.Lerp(Under(u, v), Top(u, v), t), (_, _) => new Vector3(0, 0, v * 2 - 1));
        foreach (float u in (ReadOnlySpan<float>)[0, 1])
            builder.Grid(rows, 1, (v, t) => Vector3.Lerp(Under(u, v), Top(u, v), t), (_, _) => new Vector3(u * 2 - 1, -0.3f, 0));
        return builder.ToShape();
    }
}
