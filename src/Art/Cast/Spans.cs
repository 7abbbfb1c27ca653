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
}
