namespace LanternRun.Engine.Maths;

/// <summary>Euler angles are in degrees and apply roll (z) first, then pitch (x), then yaw (y).</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.DegreesToRadians, x * Scalar.DegreesToRadians, z * Scalar.DegreesToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The Euler angles of a rotation, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, level);
        // Straight up or down, yaw and roll turn about the same axis; yaw takes all of it.
        (float yaw, float roll) = level > 1e-4f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(PositiveDegrees(pitch), PositiveDegrees(yaw), PositiveDegrees(roll));
    }

    /// <summary>The upright rotation that turns +z to <paramref name="forward"/>.</summary>
    public static Quaternion Facing(Vector3 forward)
    {
        float level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, level), 0);
    }

    /// <summary>The shortest turn from one unit vector to another that does not point the opposite way.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to) =>
        Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to)));

    private static float PositiveDegrees(float radians)
    {
        const float RoundingNoise = 1e-4f;
        float degrees = radians * Scalar.RadiansToDegrees;
        return degrees < -RoundingNoise ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
