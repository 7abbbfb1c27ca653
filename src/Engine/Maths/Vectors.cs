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
}
