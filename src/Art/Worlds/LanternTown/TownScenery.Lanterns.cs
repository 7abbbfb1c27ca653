using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Worlds.LanternTown;

internal static partial class TownScenery
{
    private static readonly Paint LanternPaper = 0xFF6A40;

    /// <summary>
    /// A paper lantern that size, as the festival's, with ribs of three sides and caps with plain rims: the street hangs dozens
    /// a piece, seen from metres off, where a rib is as round and a cap's bevel of a centimetre or two is under a pixel, while
    /// the bevel's rounds cost a cap four times its plain sides. In a distant copy, a glowing ball between two gold caps,
    /// since its ribs and tassel are a pixel or less there.
    /// </summary>
    internal static Shape Lantern(float size, int sides = LanternSides) => Fine(() =>
    {
        float radius = size / 2;
        var paper = Blob(radius, radius * 0.85f, radius * 0.93f, sides).Painted(0xFF5A3C, 0xFF8A4A).Glowing(0.5f);
        var ribs = Many(4, rib => Torus(radius, radius * 0.045f, sides, 3).Turned(0, 0, 90).Turned(0, rib * 45, 0))
            .Scaled(1, 0.85f, 0.93f).Painted(0xC9301F).Glowing(0.3f);
        var tassel = Cone(radius * 0.18f, radius * 0.8f, radius * 0.07f, sides / 2).Turned(180, 0, 0).At(0, -radius * 0.9f, 0);
        return Group(paper, ribs, (Caps(radius, sides * 3 / 4) + tassel).Painted(Gold).Glossy(0.6f));
    }, () =>
    {
        float radius = size / 2;
        var paper = Blob(radius, radius * 0.85f, radius * 0.93f, sides).Painted(LanternPaper).Glowing(0.5f);
        return paper + Caps(radius, 6).Painted(Gold).Glossy(0.6f);
    });

    private static Shape Caps(float radius, int sides) =>
        Cylinder(radius * 0.48f, radius * 0.22f, sides).At(0, radius * 0.74f, 0) + Cylinder(radius * 0.48f, radius * 0.22f, sides).At(0, -radius * 0.96f, 0);
}
