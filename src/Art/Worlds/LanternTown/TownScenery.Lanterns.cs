using LanternRun.Art.Kit;
using LanternRun.Art.Props;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Worlds.LanternTown;

internal static partial class TownScenery
{
    private static readonly Paint LanternPaper = 0xFF6A40;

    /// <summary>
    /// A paper lantern that size; in a distant copy, a glowing ball between two gold caps, since its ribs, bevels and tassel
    /// are a pixel or less there and a lantern's caps and ribs cost it five times its paper.
    /// </summary>
    internal static Shape Lantern(float size, int sides = LanternSides) => Fine(() => PaperLantern.Shape(size, sides, ribSides: 3), () =>
    {
        float radius = size / 2;
        var paper = Blob(radius, radius * 0.85f, radius * 0.93f, sides).Painted(LanternPaper).Glowing(0.5f);
        var caps = Cylinder(radius * 0.48f, radius * 0.22f, 6).At(0, radius * 0.74f, 0) + Cylinder(radius * 0.48f, radius * 0.22f, 6).At(0, -radius * 0.96f, 0);
        return paper + caps.Painted(Gold).Glossy(0.6f);
    });
}
