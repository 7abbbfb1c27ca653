using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Track;

/// <summary>What the runner meets unseen (track events, tutorial prompts, the rival's path) and the burrow, which it sees.</summary>
internal static class Markers
{
    /// <summary>
    /// A round pit in the paving, as wide as the burrow that the runner must jump. The road stays solid under it, so its
    /// depth is painted: a lip of paving stones stands proud round it, the far wall, which the sun reaches, shows as a band
    /// of lit earth, and the near wall drops straight into the dark. Shown from the front, as the runner meets it.
    /// </summary>
    private static readonly Mesh Pool = Model(() =>
    {
        const float HalfWidth = 1.7f, HalfDepth = 2;
        const int Sides = 28, Stones = 14;
        // Laid out on a unit circle, then stretched to the pit's size; the lip keeps its height.
        var lip = Lathe([(1, 0), (1, 0.1f), (0.95f, 0.21f), (0.86f, 0.23f), (0.8f, 0.17f)], Sides)
            .PaintedByFace((at, facing) =>
            {
                float turn = Scalar.Wrap(MathF.Atan2(at.Z, at.X) / MathF.Tau, 1);
                Paint stone = (int)(turn * Stones) % 2 == 0 ? 0xD2B998 : 0xA88C6C;
                // Its outer foot sits in the crease with the road, its inner edge is the pit's lit brink.
                return facing.Y < 0.5f && at.X * at.X + at.Z * at.Z > 0.9f ? stone.Darker(0.18f) : stone;
            });
        var pit = Lathe([(0.8f, 0.17f), (0.77f, 0.05f), (0.7f, 0.035f), (0.6f, 0.03f), (0.48f, 0.03f), (0.34f, 0.03f), (0.18f, 0.03f), (0, 0.03f)], Sides)
            .Painted(at =>
            {
                float radius = MathF.Sqrt(at.X * at.X + at.Z * at.Z);
                float far = radius > 1e-4f ? MathF.Max(at.Z / radius, 0) : 0;
                Paint wall = Paint.Lerp(0x3E3026, 0xA8865E, far), deep = 0x0D0806;
                float brink = 0.64f - 0.3f * far;
                float share = Math.Clamp((radius - brink) / (0.8f - brink), 0, 1);
                return Paint.Lerp(deep, wall, share * share);
            });
        return (lip + pit).Scaled(HalfWidth, 1, HalfDepth);
    });

    public static void PathRoot(SceneObject root) => root.Add<TerrainAIRoot>();

    public static void PathPoint(SceneObject root) => root.Add<TerrainAIPoint>();

    /// <summary>An event met across the whole road, in whichever lane and however high the runner is.</summary>
    public static void Across(SceneObject root)
    {
        RunObjects.TouchAcross(root);
        root.Add<TerrainObject>();
    }

    /// <summary>What a revive lays over a piece whose burrows it has filled: nothing to see, since the road is whole under them.</summary>
    public static void Patch(SceneObject root) => root.Add<TerrainObject>();

    /// <summary>A pit in the paving. Solid road stays under it; falling in is the runner's act.</summary>
    public static void Burrow(SceneObject root)
    {
        ObstacleFrames.Burrow(root, Pool);
        root.Add<TerrainObject>();
    }
}
