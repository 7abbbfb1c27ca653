namespace LanternRun.Art.Kit;

public static partial class Shapes
{
    /// <summary>Where a profile turns by more than this, in degrees, it gets a sharp edge instead of a rounded one.</summary>
    private const float SharpTurn = 40;

    /// <summary>
    /// A profile of (radius, height) points revolved round the y axis. It runs from the bottom up the outside, so that the
    /// surface faces away from the axis; a point at radius 0 closes the end.
    /// </summary>
    public static Shape Lathe((float Radius, float Y)[] profile, int sides = 16)
    {
        sides = Sides(sides);
        var points = Subdivided(profile);
        var builder = new ShapeBuilder();
        for (int segment = 0; segment + 1 < points.Count; segment++)
        {
            var (from, to) = (points[segment], points[segment + 1]);
            if (Vector2.DistanceSquared(from, to) < 1e-12f)
                continue;
            var (startNormal, endNormal) = (PointNormal(points, segment, segment), PointNormal(points, segment + 1, segment));
            int first = builder.Count;
            for (int side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                float u = side / (float)sides;
                builder.Add(new Vector3(from.X * cos, from.Y, from.X * sin), new Vector3(startNormal.X * cos, startNormal.Y, startNormal.X * sin),
                    new Vector2(u, 1 - segment / (float)(points.Count - 1)));
                builder.Add(new Vector3(to.X * cos, to.Y, to.X * sin), new Vector3(endNormal.X * cos, endNormal.Y, endNormal.X * sin),
                    new Vector2(u, 1 - (segment + 1) / (float)(points.Count - 1)));
            }

            for (int side = 0; side < sides; side++)
            {
                int corner = first + side * 2;
                builder.Quad(corner, corner + 1, corner + 3, corner + 2);
            }
        }

        return builder.ToShape();
    }

    /// <summary>
    /// A tube along a path from t = 0 to 1, as thick as the radius says there, with closed ends. Its rings keep their twist
    /// from one to the next, so a bent tube does not wring itself.
    /// </summary>
    public static Shape Tube(Func<float, Vector3> path, Func<float, float> radius, int steps = 16, int sides = 8)
    {
        sides = Sides(sides);
        steps = CurveSteps(steps);
        var builder = new ShapeBuilder();
        var along = new Vector3[steps + 1];
        for (int step = 0; step <= steps; step++)
        {
            float t = step / (float)steps;
            along[step] = Direction(path(MathF.Min(t + 1e-3f, 1)) - path(MathF.Max(t - 1e-3f, 0)));
        }

        var across = Perpendicular(along[0]);
        int first = builder.Count;
        for (int step = 0; step <= steps; step++)
        {
            float t = step / (float)steps;
            if (step > 0)
                across = Direction(Vector3.Transform(across, Rotations.Between(along[step - 1], along[step])));
            var other = Vector3.Cross(along[step], across);
            float slope = (radius(MathF.Min(t + 1e-3f, 1)) - radius(MathF.Max(t - 1e-3f, 0))) /
                MathF.Max(Vector3.Distance(path(MathF.Min(t + 1e-3f, 1)), path(MathF.Max(t - 1e-3f, 0))), 1e-6f);
            for (int side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var outward = across * cos + other * sin;
                builder.Add(path(t) + outward * radius(t), outward - along[step] * slope, new Vector2(side / (float)sides, 1 - t));
            }
        }

        for (int step = 0; step < steps; step++)
        {
            for (int side = 0; side < sides; side++)
            {
                int corner = first + step * (sides + 1) + side;
                builder.Quad(corner, corner + 1, corner + sides + 2, corner + sides + 1);
            }
        }

        Cap(builder, first, sides, path(0), -along[0], radius(0));
        Cap(builder, first + steps * (sides + 1), sides, path(1), along[steps], radius(1));
        return builder.ToShape();
    }

    /// <summary>A straight tube from one point to another.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 8) =>
        Tube(t => Vector3.Lerp(from, to, t), _ => radius, Cuts(Vector3.Distance(from, to)), sides);

    /// <summary>
    /// A flat outline in the xy plane, either way round, made that thick along z about z = 0. A bevel cuts its front and
    /// back edges, which catch the light.
    /// </summary>
    public static Shape Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0)
    {
        // Taken the other way round, the caps would find no ears and the bevel would push outward.
        if (TwiceArea(outline) < 0)
            outline = [.. outline.Reverse()];
        float half = depth / 2;
        bevel = MathF.Min(bevel, half);
        var rings = bevel > 0
            ? new[] { (Inset(outline, bevel), -half), (outline, bevel - half), (outline, half - bevel), (Inset(outline, bevel), half) }
            : [(outline, -half), (outline, half)];
        var builder = new ShapeBuilder();
        for (int ring = 0; ring + 1 < rings.Length; ring++)
        {
            var (near, nearZ) = rings[ring];
            var (far, farZ) = rings[ring + 1];
            if (nearZ == farZ)
                continue;
            for (int i = 0; i < outline.Count; i++)
            {
                int next = (i + 1) % outline.Count;
                var (a, b) = (new Vector3(near[i], nearZ), new Vector3(near[next], nearZ));
                var (c, d) = (new Vector3(far[next], farZ), new Vector3(far[i], farZ));
                var edge = outline[next] - outline[i];
                var outward = new Vector3(edge.Y, -edge.X, 0);
                var normal = Direction(Vector3.Cross(c - a, d - b));
                if (Vector3.Dot(normal, outward) < 0)
                    normal = -normal;
                builder.Quad(builder.Add(a, normal), builder.Add(b, normal), builder.Add(c, normal), builder.Add(d, normal));
            }
        }

        var ears = Triangulate(outline);
        foreach (var (face, z, normal) in new[] { (rings[0].Item1, -half, -Vector3.UnitZ), (rings[^1].Item1, half, Vector3.UnitZ) })
        {
            int first = builder.Count;
            foreach (var point in face)
                builder.Add(new Vector3(point, z), normal, new Vector2(point.X, -point.Y));
            foreach (var (a, b, c) in ears)
                builder.Triangle(first + a, first + b, first + c);
        }

        return builder.ToShape();
    }

    private static void Cap(ShapeBuilder builder, int ring, int sides, Vector3 middle, Vector3 normal, float radius)
    {
        if (radius <= 0)
            return;
        int center = builder.Add(middle, normal, new Vector2(0.5f));
        int first = builder.Count;
        for (int side = 0; side <= sides; side++)
            builder.Add(builder.PositionOf(ring + side), normal);
        for (int side = 0; side < sides; side++)
            builder.Triangle(center, first + side, first + side + 1);
    }

    /// <summary>The normal of a profile point as seen by one of its segments: shared with the other one unless the turn is sharp.</summary>
    private static Vector2 PointNormal(List<Vector2> points, int point, int segment)
    {
        var own = SegmentNormal(points, segment);
        int other = point == segment ? segment - 1 : segment + 1;
        if (other < 0 || other + 1 >= points.Count || Vector2.DistanceSquared(points[other], points[other + 1]) < 1e-12f)
            return own;
        var neighbour = SegmentNormal(points, other);
        return Vector2.Dot(own, neighbour) >= MathF.Cos(SharpTurn * Scalar.DegreesToRadians) ? Vector2.Normalize(own + neighbour) : own;
    }

    /// <summary>Facing away from the axis for a profile that climbs the outside.</summary>
    private static Vector2 SegmentNormal(List<Vector2> points, int segment)
    {
        var along = points[segment + 1] - points[segment];
        return along.LengthSquared() > 0 ? Vector2.Normalize(new Vector2(along.Y, -along.X)) : Vector2.UnitX;
    }

    private static List<Vector2> Subdivided((float Radius, float Y)[] profile)
    {
        var points = new List<Vector2> { new(profile[0].Radius, profile[0].Y) };
        for (int i = 1; i < profile.Length; i++)
        {
            var (from, to) = (points[^1], new Vector2(profile[i].Radius, profile[i].Y));
            int cuts = Cuts(Vector2.Distance(from, to));
            for (int cut = 1; cut <= cuts; cut++)
                points.Add(Vector2.Lerp(from, to, cut / (float)cuts));
        }

        return points;
    }

    private static Vector3 Direction(Vector3 vector) => vector.LengthSquared() > 1e-14f ? Vector3.Normalize(vector) : Vector3.UnitZ;

    private static Vector3 Perpendicular(Vector3 direction) =>
        Direction(Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));

    /// <summary>The outline moved inward by that much along the bisectors of its corners.</summary>
    private static Vector2[] Inset(IReadOnlyList<Vector2> outline, float by)
    {
        var inset = new Vector2[outline.Count];
        for (int i = 0; i < outline.Count; i++)
        {
            var (before, point, after) = (outline[(i + outline.Count - 1) % outline.Count], outline[i], outline[(i + 1) % outline.Count]);
            var inwardBefore = Vector2.Normalize(new Vector2(-(point - before).Y, (point - before).X));
            var inwardAfter = Vector2.Normalize(new Vector2(-(after - point).Y, (after - point).X));
            var bisector = inwardBefore + inwardAfter;
            float dot = MathF.Max(Vector2.Dot(Vector2.Normalize(bisector), inwardAfter), 0.35f);
            inset[i] = point + Vector2.Normalize(bisector) * by / dot;
        }

        return inset;
    }

    /// <summary>Cuts a simple counter-clockwise polygon into triangles by clipping its ears.</summary>
    private static List<(int, int, int)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        var triangles = new List<(int, int, int)>();
        int guard = outline.Count * outline.Count;
        while (left.Count > 3 && guard-- > 0)
        {
            for (int i = 0; i < left.Count; i++)
            {
                var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
                if (Turn(outline[a], outline[b], outline[c]) <= 0 || left.Any(p => p != a && p != b && p != c && Inside(outline[p], outline[a], outline[b], outline[c])))
                    continue;
                triangles.Add((a, b, c));
                left.RemoveAt(i);
                break;
            }
        }

        if (left.Count == 3)
            triangles.Add((left[0], left[1], left[2]));
        return triangles;
    }

    /// <summary>Positive for a counter-clockwise outline.</summary>
    private static float TwiceArea(IReadOnlyList<Vector2> outline)
    {
        float sum = 0;
        for (int i = 0; i < outline.Count; i++)
        {
            var (point, next) = (outline[i], outline[(i + 1) % outline.Count]);
            sum += point.X * next.Y - next.X * point.Y;
        }

        return sum;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c) => Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0;
}
