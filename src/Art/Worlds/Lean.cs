using LanternRun.Art.Kit;

namespace LanternRun.Art.Worlds;

/// <summary>
/// Solids for the worlds' roadside and obstacles with no more vertices than their shape and the bend need. The world bends
/// with the distance ahead only, so a solid needs cuts along z, and only every few metres: over four metres the bend
/// strays from a straight line by a few millimetres. Across x and up y it needs none. The kit's solids are cut every metre
/// every way, which a flat face painted in one colour or in a straight blend pays for and never shows.
/// </summary>
internal static class Lean
{
    /// <summary>How long a lean solid runs along z between its cuts.</summary>
    public const float AlongStep = 4;

    /// <summary>Profiles are drawn this much smaller and scaled back up, so that the kit cuts none of their segments.</summary>
    private const float Shrink = 1000;

    /// <summary>
    /// A box of that size about the origin, its edges rounded with that radius in as many facets as the kit's, cut only along
    /// z every <paramref name="along"/> metres.
    /// </summary>
    public static Shape Box(float x, float y, float z, float radius = 0, float along = AlongStep)
    {
        var half = new Vector3(x, y, z) / 2;
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(radius);
        int steps = radius < 0.06f ? 1 : radius < 0.3f ? 2 : 3;
        float[][] stops = [Stops(half.X, inner.X, radius, steps, 0), Stops(half.Y, inner.Y, radius, steps, 0), Stops(half.Z, inner.Z, radius, steps, along)];
        var builder = new ShapeBuilder();
        for (int axis = 0; axis < 3; axis++)
        {
            var (b, c) = ((axis + 1) % 3, (axis + 2) % 3);
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                var face = Vector3.Zero;
                face[axis] = side;
                int first = builder.Count;
                foreach (float stopC in stops[c])
                {
                    foreach (float stopB in stops[b])
                    {
                        var surface = face * half;
                        surface[b] = stopB;
                        surface[c] = stopC;
                        var core = Vector3.Clamp(surface, -inner, inner);
                        var outward = surface - core;
                        var normal = radius > 0 && outward.LengthSquared() > 1e-12f ? Vector3.Normalize(outward) : face;
                        builder.Add(core + normal * radius, normal);
                    }
                }

                int width = stops[b].Length;
                for (int row = 0; row + 1 < stops[c].Length; row++)
                {
                    for (int column = 0; column + 1 < width; column++)
                    {
                        int corner = first + row * width + column;
                        builder.Quad(corner, corner + 1, corner + width + 1, corner + width);
                    }
                }
            }
        }

        return builder.ToShape();
    }

    /// <summary>A profile of (radius, height) points revolved round the y axis, as the kit's, with no cuts along its segments.</summary>
    public static Shape Lathe((float Radius, float Y)[] profile, int sides = 16) =>
        Shapes.Lathe([.. profile.Select(point => (point.Radius / Shrink, point.Y / Shrink))], sides).Scaled(Shrink);

    /// <summary>Stands on y = 0, that tall, as the kit's, with no cuts up its height.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 16, float bevel = 0) =>
        Shapes.Cylinder(radius / Shrink, height / Shrink, sides, bevel / Shrink).Scaled(Shrink);

    /// <summary>Stands on y = 0, narrowing to <paramref name="top"/> at that height, with no cuts up its height.</summary>
    public static Shape Cone(float radius, float height, float top = 0, int sides = 16) =>
        Shapes.Cone(radius / Shrink, height / Shrink, top / Shrink, sides).Scaled(Shrink);

    /// <summary>A straight tube from one point to another, cut only where it runs along z for more than a few metres.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 8) =>
        Shapes.Tube(t => Vector3.Lerp(from, to, t), _ => radius, Math.Max(1, (int)MathF.Ceiling(MathF.Abs(to.Z - from.Z) / AlongStep)), sides);

    private static float[] Stops(float half, float inner, float radius, int steps, float along)
    {
        var stops = new List<float>();
        for (int step = steps; step > 0 && radius > 0; step--)
            stops.Add(-inner - radius * MathF.Tan(MathF.PI / 4 * step / steps));
        if (radius <= 0)
            stops.Add(-half);
        int cuts = along > 0 ? Math.Max(1, (int)MathF.Ceiling(2 * inner / along - 1e-4f)) : 1;
        for (int cut = 0; cut <= cuts; cut++)
            stops.Add(float.Lerp(-inner, inner, cut / (float)cuts));
        for (int step = 1; step <= steps && radius > 0; step++)
            stops.Add(inner + radius * MathF.Tan(MathF.PI / 4 * step / steps));
        if (radius <= 0)
            stops.Add(half);
        return [.. stops.Distinct()];
    }
}
