using LanternRun.Art.Kit;
using static LanternRun.Art.Cast.CastShapes;

namespace LanternRun.Art.Props;

/// <summary>The round red paper lantern of the festival, lit from inside, hanging from its top at the origin's height.</summary>
public static class PaperLantern
{
    private static readonly Paint Gold = 0xFFC93A;

    /// <summary>
    /// About <paramref name="size"/> across, its middle at the origin, <paramref name="sides"/> round. Scenery that hangs
    /// dozens of them along a street takes fewer sides, which nobody sees at that distance, and ribs of fewer
    /// <paramref name="ribSides"/>: a rib is a few centimetres thick, and from the road a three-sided one is as round.
    /// </summary>
    public static Shape Shape(float size = 0.54f, int sides = 16, int ribSides = 4)
    {
        float radius = size / 2;
        int capSides = sides * 3 / 4;
        var paper = Blob(radius, radius * 0.85f, radius * 0.93f, sides).Painted(0xFF5A3C, 0xFF8A4A).Glowing(0.5f);
        var ribs = Many(4, rib => Torus(radius, radius * 0.045f, sides, ribSides).Turned(0, 0, 90).Turned(0, rib * 45, 0))
            .Scaled(1, 0.85f, 0.93f).Painted(0xC9301F).Glowing(0.3f);
        var caps = Cylinder(radius * 0.48f, radius * 0.22f, capSides, radius * 0.07f).At(0, radius * 0.74f, 0)
            + Cylinder(radius * 0.48f, radius * 0.22f, capSides, radius * 0.07f).At(0, -radius * 0.96f, 0);
        var tassel = Cone(radius * 0.18f, radius * 0.8f, radius * 0.07f, sides / 2).Turned(180, 0, 0).At(0, -radius * 0.9f, 0);
        return Group(paper, ribs, (caps + tassel).Painted(Gold).Glossy(0.6f));
    }
}
