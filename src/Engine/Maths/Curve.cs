/*
 * Interpolates a number between timed keys, along straight lines or a smooth cubic. The factories
 * go through one private constructor, which demands at least one key and strictly rising times, as
 * the search in Evaluate relies on that order. Smooth also supplies a slope per key; without
 * slopes Evaluate goes straight. The key array is kept uncopied and shared with Looping, so it
 * must not change afterwards.
 */
namespace LanternRun.Engine.Maths;

/// <summary>A value over time, through keys. Outside its keys it holds the end value, or repeats when <see cref="Loops"/>.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly float[]? _slopes;

    private Curve((float Time, float Value)[] keys, float[]? slopes, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        for (int i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time <= keys[i - 1].Time)
                throw new ArgumentException($"Key {i} at {keys[i].Time} does not come after the one before it.", nameof(keys));
        }

        _keys = keys;
        _slopes = slopes;
        Loops = loops;
    }

    public bool Loops { get; }

    public IReadOnlyList<(float Time, float Value)> Keys => _keys;

    public float EndTime => _keys[^1].Time;

    public static Curve Constant(float value) => Linear((0, value));

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, null, loops: false);

    /// <summary>A smooth line that is level at both ends and at every peak, so it never overshoots a key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys)
    {
        float[] slopes = new float[keys.Length];
        for (int i = 1; i < keys.Length - 1; i++)
        {
            float before = (keys[i].Value - keys[i - 1].Value) / (keys[i].Time - keys[i - 1].Time);
            float after = (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
            // The harmonic mean leans to the flatter side, which prevents overshoot: slopes 1 and
            // 3 give 1.5. At a peak or beside a level stretch the product is not positive, and the
            // slope is 0.
            slopes[i] = before * after > 0 ? 2 * before * after / (before + after) : 0;
        }

        return new Curve(keys, slopes, loops: false);
    }

    public Curve Looping() => new(_keys, _slopes, loops: true);

    public float Evaluate(float time)
    {
        // A single key has no length to wrap by. The end time itself wraps round to the first key.
        if (Loops && _keys.Length > 1)
            time = _keys[0].Time + Scalar.Wrap(time - _keys[0].Time, EndTime - _keys[0].Time);
        // Negated so that a NaN time also ends here instead of reaching the search.
        if (!(time > _keys[0].Time))
            return _keys[0].Value;
        if (time >= EndTime)
            return _keys[^1].Value;

        // The time now lies strictly between the first and last key, so a second key exists and
        // the search must stop.
        int next = 1;
        while (_keys[next].Time < time)
            next++;
        var (from, to) = (_keys[next - 1], _keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (_slopes is null)
            return float.Lerp(from.Value, to.Value, t);

        // The tangent part of a cubic Hermite curve; it is zero at both keys, so it bends the line
        // without moving its ends.
        float tangents = span * t * (1 - t) * (_slopes[next - 1] * (1 - t) - _slopes[next] * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + tangents;
    }
}
