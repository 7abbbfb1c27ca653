/*
 * Builds, merges, tests and transforms boxes held as two corners. A box can be gathered by
 * starting at Empty and passing points or boxes to Including, which returns a new value each time.
 * No method checks that Min lies below Max, so Center and Size mean nothing until Empty has taken
 * in a point.
 */
namespace LanternRun.Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for <see cref="Including(Vector3)"/>.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Boxes that merely touch count as overlapping.
    /// </summary>
    public bool Overlaps(in Bounds other) =>
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z &&
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>The smallest axis-aligned box around this one after it has been transformed.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2;
        // Absolute values let each matrix axis widen the box whatever its sign: a cube of size 2
        // turned 45 degrees about y reaches 0.71 + 0.71 = 1.41 along x.
        var reach = Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        var center = Vector3.Transform(Center, matrix);
        return new Bounds(center - reach, center + reach);
    }
}
