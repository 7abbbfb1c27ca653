namespace LanternRun.Art.Kit;

public static partial class Shapes
{
    /// <summary>
    /// Each step rounds a quarter of an edge in two facets. A small rounding needs fewer: at 6 cm one step is round to the
    /// eye, to 30 cm two; a box's triangles grow with the square of the steps, and a road of kerb stones and sprinkles
    /// has hundreds of boxes. A lighter copy is seen from three times as far or more, where one step is as round up to 16 cm.
    /// </summary>
    private static int RoundingSteps(float radius) =>
        radius < 0.06f || _detail is { IsFar: true } || (radius < LighterOneStep && _detail is { SideShare: < 1 }) ? 1 : radius < 0.3f ? 2 : 3;

    private const float LighterOneStep = 0.16f;

    public static Shape Ball(float radius, int sides = 16) => Blob(radius, radius, radius, sides);

    /// <summary>An ellipsoid of those radii about the origin.</summary>
    public static Shape Blob(float x, float y, float z, int sides = 16)
    {
        sides = Sides(sides);
        var builder = new ShapeBuilder();
        var radii = new Vector3(x, y, z);
        builder.Grid(sides, Math.Max(sides / 2, 4), (u, v) => OnSphere(u, v) * radii, (u, v) => OnSphere(u, v) / radii);
        return builder.ToShape();
    }

    /// <summary>A box of that size about the origin, with sharp edges.</summary>
    public static Shape Box(float x, float y, float z) => RoundedBox(x, y, z, 0);

    /// <summary>A box of that size about the origin whose edges and corners are rounded with that radius.</summary>
    public static Shape RoundedBox(float x, float y, float z, float radius) => RoundedBox(x, y, z, radius, new Vector3(CutStep));

    /// <summary>
    /// As the other, its flat faces cut only every <paramref name="cutEvery"/> along each axis, and not at all along an axis
    /// given 0: for a box that needs cuts only where it bends.
    /// </summary>
    public static Shape RoundedBox(float x, float y, float z, float radius, Vector3 cutEvery)
    {
        var half = new Vector3(x, y, z) / 2;
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(radius);
        int steps = RoundingSteps(radius);
        float[][] stops = [Stops(half.X, inner.X, radius, steps, cutEvery.X), Stops(half.Y, inner.Y, radius, steps, cutEvery.Y), Stops(half.Z, inner.Z, radius, steps, cutEvery.Z)];
        var builder = new ShapeBuilder();
        for (int axis = 0; axis < 3; axis++)
        {
            var (b, c) = ((axis + 1) % 3, (axis + 2) % 3);
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                var face = Vector3.Zero;
                face[axis] = side;
                int first = builder.Count;
                foreach (float along in stops[c])
                {
                    foreach (float across in stops[b])
                    {
                        var surface = face * half;
                        surface[b] = across;
                        surface[c] = along;
                        var core = Vector3.Clamp(surface, -inner, inner);
                        var outward = surface - core;
                        var normal = radius > 0 && outward.LengthSquared() > 1e-12f ? Vector3.Normalize(outward) : face;
                        builder.Add(core + normal * radius, normal, new Vector2(across / x + 0.5f, 0.5f - along / (axis == 1 ? z : y)));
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

    /// <summary>An open half ball on y = 0, its inside unseen.</summary>
    public static Shape Dome(float radius, int sides = 16)
    {
        sides = Sides(sides);
        var builder = new ShapeBuilder();
        builder.Grid(sides, Math.Max(sides / 4, 3), (u, v) => OnDome(u, v) * radius, (u, v) => OnDome(u, v));
        return builder.ToShape();
    }

    /// <summary>A ring lying in the xz plane.</summary>
    public static Shape Torus(float radius, float thickness, int segments = 24, int sides = 8)
    {
        (segments, sides) = (Sides(segments), Sides(sides));
        var builder = new ShapeBuilder();
        builder.Grid(segments, sides,
            (u, v) => Ring(u, v, radius, thickness),
            (u, v) => Ring(u, v, 0, 1));
        return builder.ToShape();

        static Vector3 Ring(float u, float v, float radius, float thickness)
        {
            var (sinA, cosA) = MathF.SinCos(u * MathF.Tau);
            var (sinB, cosB) = MathF.SinCos(v * MathF.Tau);
            float reach = radius + thickness * cosB;
            return new Vector3(reach * cosA, thickness * sinB, reach * sinA);
        }
    }

    /// <summary>Stands on y = 0, that tall; a bevel rounds its rims.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 16, float bevel = 0)
    {
        bevel = MathF.Min(bevel, MathF.Min(radius, height / 2));
        if (bevel <= 0)
            return Lathe([(0, 0), (radius, 0), (radius, height), (0, height)], sides);
        var rim = new List<(float, float)> { (0, 0) };
        rim.AddRange(Arc(radius - bevel, bevel, bevel, -90, 0));
        rim.AddRange(Arc(radius - bevel, height - bevel, bevel, 0, 90));
        rim.Add((0, height));
        return Lathe([.. rim], sides);
    }

    /// <summary>Stands on y = 0, narrowing to <paramref name="top"/> at that height.</summary>
    public static Shape Cone(float radius, float height, float top = 0, int sides = 16) =>
        Lathe(top > 0 ? [(0, 0), (radius, 0), (top, height), (0, height)] : [(0, 0), (radius, 0), (0, height)], sides);

    /// <summary>Points round a unit sphere: u round the y axis, v from the bottom pole to the top.</summary>
    private static Vector3 OnSphere(float u, float v)
    {
        var (sinU, cosU) = MathF.SinCos(u * MathF.Tau);
        var (sinV, cosV) = MathF.SinCos(v * MathF.PI);
        return new Vector3(sinV * cosU, -cosV, sinV * sinU);
    }

    private static Vector3 OnDome(float u, float v)
    {
        var (sinU, cosU) = MathF.SinCos(u * MathF.Tau);
        var (sinV, cosV) = MathF.SinCos(v * MathF.PI / 2);
        return new Vector3(cosV * cosU, sinV, cosV * sinU);
    }

    /// <summary>Where the rows of a rounded box's face lie across one axis: evenly round the rounding, and a cut every <paramref name="cutEvery"/>.</summary>
    private static float[] Stops(float half, float inner, float radius, int steps, float cutEvery)
    {
        var stops = new List<float>();
        if (radius > 0)
        {
            for (int step = steps; step > 0; step--)
                stops.Add(-inner - radius * MathF.Tan(MathF.PI / 4 * step / steps));
        }
        else
        {
            stops.Add(-half);
        }

        int cuts = cutEvery > 0 ? Math.Max(1, (int)MathF.Ceiling(2 * inner / cutEvery - 1e-4f)) : 1;
        for (int cut = 0; cut <= cuts; cut++)
            stops.Add(float.Lerp(-inner, inner, cut / (float)cuts));
        if (radius > 0)
        {
            for (int step = 1; step <= steps; step++)
                stops.Add(inner + radius * MathF.Tan(MathF.PI / 4 * step / steps));
        }
        else
        {
            stops.Add(half);
        }

        return [.. stops.Distinct()];
    }

    /// <summary>A quarter of a circle in a lathe's profile, from one angle to another in degrees.</summary>
    private static IEnumerable<(float Radius, float Y)> Arc(float radius, float y, float bend, float from, float to)
    {
        const int Steps = 4;
        for (int step = 0; step <= Steps; step++)
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(from, to, step / (float)Steps) * Scalar.DegreesToRadians);
            yield return (radius + bend * cos, y + bend * sin);
        }
    }
}
