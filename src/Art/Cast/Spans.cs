using LanternRun.Art.Kit;
using static LanternRun.Art.Cast.CastShapes;

namespace LanternRun.Art.Cast;

/// <summary>Long rounded pieces laid between two points, for tails and other bent limbs that are made of several joints.</summary>
internal static class Spans
{
    /// <summary>
    /// A rounded piece from one bend to the next, reaching past both by most of its width, so that neighbouring pieces
    /// overlap and no gap opens between them as their joints swing.
    /// </summary>
    public static Shape Between(Vector3 from, Vector3 to, float width) =>
        Blob(width, width, Vector3.Distance(from, to) / 2 + width * 0.8f, 12).Facing(to - from).At((from + to) / 2);

    /// <summary>The piece of a tail between its bends <paramref name="piece"/> and the next, narrowing toward the tip.</summary>
    public static Shape Tail(IReadOnlyList<Vector3> bends, int piece, float rootWidth, float tipWidth) =>
        Between(bends[piece], bends[piece + 1], Width(bends, piece, rootWidth, tipWidth));

    /// <summary>
    /// A ball on the bend where a joint turns the piece that starts there, as wide as that piece: both pieces swing about its
    /// centre, so however sharply the tail bends no gap opens on the outside of the bend.
    /// </summary>
    public static Shape Knuckle(IReadOnlyList<Vector3> bends, int piece, float rootWidth, float tipWidth) =>
        Ball(Width(bends, piece, rootWidth, tipWidth), 12).At(bends[piece]);

    private static float Width(IReadOnlyList<Vector3> bends, int piece, float rootWidth, float tipWidth) =>
        float.Lerp(rootWidth, tipWidth, piece / (float)Math.Max(bends.Count - 2, 1));

    /// <summary>
    /// The piece of a long thin tail that one joint carries, laid along one smooth curve through all of the tail's points
    /// and narrowing along the whole of it, so that the pieces meet as one tapering whip rather than as straight sticks
    /// with elbows. The piece runs from the point of its joint to the next joint's point; the last runs to the tip. A ball
    /// as wide as the tail at the joint closes the bend when the joint swings.
    /// </summary>
    public static Shape Whip(IReadOnlyList<Vector3> points, int joints, int piece, float rootWidth, float tipWidth)
    {
        int from = piece, to = piece == joints - 1 ? points.Count - 1 : piece + 1;
        float Width(float along) => float.Lerp(rootWidth, tipWidth, along / (points.Count - 1));
        float Along(float t) => float.Lerp(from, to, t);
        var tube = Tube(t => OnCurve(points, Along(t)), t => Width(Along(t)), 6 * (to - from), 8);
        var knuckle = Ball(Width(from), 10).At(points[from]);
        return to == points.Count - 1 ? Group(tube, knuckle, Ball(tipWidth, 8).At(points[^1])) : tube + knuckle;
    }

    /// <summary>A point on the Catmull-Rom curve through the points, at a place counted in points from the first.</summary>
    private static Vector3 OnCurve(IReadOnlyList<Vector3> points, float at)
    {
        int segment = Math.Clamp((int)at, 0, points.Count - 2);
        float t = at - segment;
        var (p1, p2) = (points[segment], points[segment + 1]);
        var p0 = segment > 0 ? points[segment - 1] : 2 * p1 - p2;
        var p3 = segment + 2 < points.Count ? points[segment + 2] : 2 * p2 - p1;
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
