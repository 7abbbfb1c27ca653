using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Track;

/// <summary>What the runner meets unseen (track events, tutorial prompts, the rival's path) and the burrow, which it sees.</summary>
internal static class Markers
{
    private static readonly Mesh Pool = Model(() =>
    {
        const float Width = 3.4f, Depth = 4;
        var rim = Many(14, stone =>
        {
            float angle = stone * MathF.Tau / 14;
            var (sin, cos) = MathF.SinCos(angle);
            return RoundedBox(0.9f, 0.22f, 0.7f, 0.1f).Turned(0, -angle * Scalar.RadiansToDegrees, 0).At(cos * Width / 2, 0.1f, sin * Depth / 2);
        }).PaintedByFace((at, _) => (int)(MathF.Abs(at.X * 3 + at.Z * 5)) % 2 == 0 ? 0xB8A58C : 0xA89478);
        var water = Blob(Width / 2 - 0.2f, 0.02f, Depth / 2 - 0.2f, 24).At(0, 0.04f, 0).Painted(0x1E5C8A, 0x2F86B8);
        var shine = Many(3, ripple => Torus(0.4f + 0.35f * ripple, 0.04f, 20, 4).Scaled(1, 0.2f, 1.2f).At(0.2f, 0.07f, 0.1f)).Painted(0x8FD3F0);
        var dark = Blob(Width / 2 - 0.5f, 0.02f, Depth / 2 - 0.5f, 20).At(0, 0.06f, 0).Painted(0x103A5C);
        return Group(rim, water, dark, shine.Glowing(0.3f));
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

    /// <summary>A hole full of water in the paving. Solid road stays under it; falling in is the runner's act.</summary>
    public static void Burrow(SceneObject root)
    {
        ObstacleFrames.Burrow(root, Pool);
        root.Add<TerrainObject>();
    }
}
