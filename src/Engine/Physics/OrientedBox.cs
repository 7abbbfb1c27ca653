namespace LanternRun.Engine.Physics;

/// <summary>A line segment with a radius.</summary>
internal readonly record struct Capsule(Vector3 A, Vector3 B, float Radius)
{
    public Bounds Bounds => Bounds.Empty.Including(A).Including(B).Grown(Radius);

    public Capsule Moved(Vector3 offset) => new(A + offset, B + offset, Radius);
}

/// <summary>How a capsule stands to a box: the nearest point of the box, the way out of it, and the gap (negative when they overlap).</summary>
internal readonly record struct Separation(Vector3 Point, Vector3 Normal, float Gap);

/// <summary>The geometry of a box in world space.</summary>
internal readonly record struct OrientedBox(Vector3 Center, Quaternion Rotation, Vector3 Half)
{
    /// <summary>A gap this small counts as touching.</summary>
    private const float Touching = 0.003f;

    private const int SweepSteps = 32;

    public Bounds Bounds => new Bounds(-Half, Half).Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Center });

    /// <summary>A ray that starts inside the box does not hit it.</summary>
    public bool Raycast(Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        var origin = ToLocal(ray.Origin - Center);
        var direction = ToLocal(ray.Direction);
        (distance, normal) = (0, Vector3.Zero);
        float exit = maxDistance;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-8f)
            {
                if (MathF.Abs(origin[axis]) > Half[axis])
                    return false;
                continue;
            }

            float side = MathF.CopySign(1, -direction[axis]);
            float enter = (side * Half[axis] - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (-side * Half[axis] - origin[axis]) / direction[axis]);
            if (enter >= distance)
                (distance, normal) = (enter, Vector3.Zero.WithElement(axis, side));
        }

        normal = Vector3.Transform(normal, Rotation);
        return normal != Vector3.Zero && distance <= exit;
    }

    /// <summary>
    /// Moves a capsule toward the box until they touch. The gap is a convex function of the distance moved, so stepping to
    /// where its tangent reaches zero can never step past the box, however fast the capsule or thin the box.
    /// </summary>
    public bool Sweep(in Capsule capsule, Vector3 direction, float maxDistance, out float distance, out Separation contact)
    {
        distance = 0;
        for (int step = 0; ; step++)
        {
            contact = Separate(capsule, direction * distance);
            float closing = -Vector3.Dot(direction, contact.Normal);
            if (closing <= 1e-5f)
                return false;
            if (contact.Gap <= Touching || step == SweepSteps)
                return true;
            distance += contact.Gap / closing;
            if (distance > maxDistance)
                return false;
        }
    }

    /// <summary>The offset is added in the box's own space, where far from the origin it is not lost to rounding.</summary>
    public Separation Separate(in Capsule capsule, Vector3 offset = default)
    {
        var a = ToLocal(capsule.A - Center + offset);
        var along = ToLocal(capsule.B - capsule.A);
        var nearest = a + along * NearestShare(a, along);
        var onBox = Vector3.Clamp(nearest, -Half, Half);
        float distance = Vector3.Distance(nearest, onBox);
        Vector3 normal;
        if (distance > 1e-4f)
        {
            normal = (nearest - onBox) / distance;
        }
        else
        {
            (normal, float depth) = WayOut(Vector3.Min(a, a + along), Vector3.Max(a, a + along));
            distance = -depth;
            onBox += normal * (Vector3.Dot(Vector3.Abs(normal), Half) - Vector3.Dot(normal, onBox));
        }

        return new Separation(Center + Vector3.Transform(onBox, Rotation), Vector3.Transform(normal, Rotation), distance - capsule.Radius);
    }

    private Vector3 ToLocal(Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(Rotation));

    /// <summary>Where along a segment it is nearest to the box: the slope of the distance only rises, so halving finds its zero.</summary>
    private float NearestShare(Vector3 a, Vector3 along)
    {
        const int Halvings = 18;
        if (Slope(a, along) >= 0)
            return 0;
        var (low, high) = (0f, 1f);
        for (int i = 0; i < Halvings; i++)
        {
            float middle = (low + high) / 2;
            (low, high) = Slope(a + along * middle, along) < 0 ? (middle, high) : (low, middle);
        }

        return high;
    }

    private float Slope(Vector3 point, Vector3 along) => Vector3.Dot(point - Vector3.Clamp(point, -Half, Half), along);

    /// <summary>The face through which a segment that is inside the box leaves it soonest.</summary>
    private (Vector3 Normal, float Depth) WayOut(Vector3 min, Vector3 max)
    {
        (Vector3 Normal, float Depth) best = (default, float.MaxValue);
        for (int axis = 0; axis < 3; axis++)
        {
            var (forward, backward) = (Half[axis] - min[axis], Half[axis] + max[axis]);
            if (MathF.Min(forward, backward) < best.Depth)
                best = (Vector3.Zero.WithElement(axis, forward < backward ? 1 : -1), MathF.Min(forward, backward));
        }

        return best;
    }
}
