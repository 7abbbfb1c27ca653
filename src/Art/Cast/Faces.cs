using LanternRun.Art.Kit;
using static LanternRun.Art.Cast.CastShapes;

namespace LanternRun.Art.Cast;

/// <summary>
/// The parts of the cast's faces, about a head's centre: eyes with two glints that catch the light, brows that give the
/// mood, and a mouth. Each eye is given for the figure's right; <see cref="Shape.Mirrored"/> makes the pair.
/// </summary>
internal static class Faces
{
    /// <summary>A glossy round eye with its glints, under a brow that arches or slants by <paramref name="browTilt"/>.</summary>
    public static Shape Eye(Vector3 at, float size, Paint ink, Paint brow, float browTilt = 0, bool white = false)
    {
        float turn = MathF.Atan2(at.X, at.Z) * 180 / MathF.PI;
        var parts = new List<Shape>();
        if (white)
            parts.Add(Eyeball(() => Blob(size * 1.25f, size * 1.35f, size * 0.6f, 24)).Turned(0, turn, 0).At(at - new Vector3(0, 0, 0.02f)).Painted(0xFFFFFF));
        parts.Add(Eyeball(() => Blob(size, size * 1.3f, size * 0.7f, 24)).Turned(0, turn, 0).At(at).Painted(ink).Glossy());
        parts.Add(Ball(size * 0.38f, 8).At(at + new Vector3(size * 0.3f, size * 0.55f, size * 0.6f)).Painted(0xFFFFFF).Glowing());
        parts.Add(Ball(size * 0.2f, 6).At(at + new Vector3(-size * 0.3f, -size * 0.5f, size * 0.62f)).Painted(0xFFFFFF).Glowing());
        var browAt = at + new Vector3(-size * 0.6f, size * 2.1f, 0);
        parts.Add(Tube(t => browAt + new Vector3(size * 1.5f * t, 0.035f * MathF.Sin(t * MathF.PI) + browTilt * (t - 0.5f), -0.05f * t),
            t => size * 0.24f * (1 - 0.4f * MathF.Abs(2 * t - 1)), 6, 5).Painted(brow));
        return Group(parts);
    }

    /// <summary>A smile as wide as <paramref name="width"/>, curving up at its corners by <paramref name="curve"/>.</summary>
    public static Shape Smile(Vector3 at, float width, Paint ink, float curve = 0.05f) =>
        Tube(t => at + new Vector3(width / 2 * (2 * t - 1), curve * MathF.Pow(2 * t - 1, 2), -0.06f * MathF.Pow(2 * t - 1, 2)),
            _ => 0.018f, 8, 5).Painted(ink);

    /// <summary>A rosy patch on each cheek.</summary>
    public static Shape Blush(Vector3 at, Paint paint) =>
        Blob(0.1f, 0.05f, 0.03f, 10).Turned(0, -38, 0).At(at).Mirrored().Painted(paint);
}
