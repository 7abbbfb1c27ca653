namespace LanternRun.Engine.Tweening;

/// <summary>
/// A smooth curve through a row of points, each segment a Catmull-Rom spline cut into straight pieces, walked at an even
/// pace along its length. The end points stand in for the missing neighbours of the first and last segments.
/// </summary>
public sealed class CatmullRomPath
{
    private readonly Vector3[] _samples;
    private readonly float[] _reach;

    public CatmullRomPath(ReadOnlySpan<Vector3> points, int subdivisions)
    {
        if (points.Length == 0)
            throw new ArgumentException("A path needs at least one point.", nameof(points));
        subdivisions = Math.Max(subdivisions, 1);
        var samples = new List<Vector3> { points[0] };
        for (int i = 0; i + 1 < points.Length; i++)
        {
            var (before, from, to, after) = (points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, points.Length - 1)]);
            for (int step = 1; step <= subdivisions; step++)
                samples.Add(Spline(before, from, to, after, (float)step / subdivisions));
        }

        _samples = [.. samples];
        _reach = new float[_samples.Length];
        for (int i = 1; i < _samples.Length; i++)
            _reach[i] = _reach[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
    }

    public float Length => _reach[^1];

    /// <summary>The uniform Catmull-Rom spline from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static Vector3 Spline(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2 * from + (to - before) * t + (2 * before - 5 * from + 4 * to - after) * t2 + (3 * from - before - 3 * to + after) * t3);
    }

    /// <summary>The point that lies a share <paramref name="t"/> of the length along, from 0 at the start to 1 at the end.</summary>
    public Vector3 PointAt(float t)
    {
        if (Length <= 0)
            return _samples[^1];
        float along = Scalar.Clamp01(t) * Length;
        int index = Array.BinarySearch(_reach, along);
        if (index >= 0)
            return _samples[index];
        int next = ~index;
        float piece = _reach[next] - _reach[next - 1];
        return Vector3.Lerp(_samples[next - 1], _samples[next], piece > 0 ? (along - _reach[next - 1]) / piece : 1);
    }
}
