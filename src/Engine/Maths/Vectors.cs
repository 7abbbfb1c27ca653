namespace LanternRun.Engine.Maths;

/// <summary>What <see cref="Vector3"/> lacks. Space is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    /// <summary>Interpolates without overshooting: <paramref name="t"/> is clamped to 0..1.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

    public static Vector3 MoveTowards(Vector3 value, Vector3 target, float maxStep)
    {
        float distance = Vector3.Distance(value, target);
        return distance <= maxStep || distance == 0 ? target : value + (target - value) * (maxStep / distance);
    }

    /// <summary>The direction of a vector, or zero for one too short to have any.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        float length = vector.Length();
        return length > 1e-9f ? vector / length : Vector3.Zero;
    }

    /// <summary>
    /// Turns a direction into another along the great circle between them, and lengthens it from the one length to the
    /// other. Opposite directions turn about any axis square to them.
    /// </summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Scalar.Clamp01(t);
        float fromLength = from.Length(), toLength = to.Length();
        float length = fromLength + (toLength - fromLength) * t;
        if (fromLength < 1e-9f || toLength < 1e-9f)
            return Vector3.Lerp(from, to, t);
        var (a, b) = (from / fromLength, to / toLength);
        float cos = Math.Clamp(Vector3.Dot(a, b), -1, 1);
        if (cos > 0.9999f)
            return Vector3.Lerp(a, b, t).Normalized() * length;
        var axis = cos < -0.9999f ? Square(a) : Vector3.Normalize(Vector3.Cross(a, b));
        float angle = MathF.Acos(cos) * t;
        return Vector3.Transform(a, Quaternion.CreateFromAxisAngle(axis, angle)) * length;
    }

    /// <summary>A unit vector square to <paramref name="direction"/>.</summary>
    public static Vector3 Square(Vector3 direction)
    {
        var other = MathF.Abs(direction.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        return Vector3.Cross(direction, other).Normalized();
    }

    /// <summary>One step of a critically damped spring per axis; see <see cref="Scalar.Damp"/>.</summary>
    public static Vector3 Damp(Vector3 value, Vector3 target, ref Vector3 velocity, float smoothTime, float delta)
    {
        var (x, y, z) = (velocity.X, velocity.Y, velocity.Z);
        var result = new Vector3(
            Scalar.Damp(value.X, target.X, ref x, smoothTime, delta),
            Scalar.Damp(value.Y, target.Y, ref y, smoothTime, delta),
            Scalar.Damp(value.Z, target.Z, ref z, smoothTime, delta));
        velocity = new Vector3(x, y, z);
        return result;
    }
}
