using LanternRun.Art.Kit;
using static LanternRun.Art.Homes.SeasideSetting;
using static LanternRun.Art.Homes.YardKit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Homes;

/// <summary>
/// The seaside home's deck before its plots: a painted boardwalk path, a paddling pool in a blow-up ring with a beach ball,
/// harbour lamps, barrels of flowers, an old rowing boat planted up, striped deck chairs and sunshades at the corners.
/// </summary>
internal static class SeasideYard
{
    private static readonly Paint Sky = 0xBFE6F0;
    private static readonly Paint[] Blooms = [Coral, Lemon, White, 0xFF9EC6];

    public static Shape Deck(float middle)
    {
        var paths = Paths(middle, slab => slab % 2 == 0 ? White : Sky, slabLength: 0.5f, gap: 0.05f, height: 0.04f);
        var pool = (Water(PondSize * 0.92f, Turquoise.Darker(0.1f), 0x9FE8EE)
            + Torus(1, 0.16f, 28, 8).Scaled(PondSize.X, 1, PondSize.Y).At(0, 0.16f, 0).Segmented(10, Coral, White).Glossy(0.8f)
            + BeachBall(0.2f).At(0.5f, 0.06f, 0.3f)).At(Pond.X, 0, middle + Pond.Y);
        var boat = Rowboat().At(Bed.X, 0, middle + Bed.Y);
        var lamps = Group(HarbourLamp().At(Lamp.X, 0, middle - Lamp.Y), HarbourLamp().At(Lamp.X, 0, middle + Lamp.Y));
        var barrels = Group(Barrel(1).At(Pot.X, 0, middle - Pot.Y), Barrel(2).At(Pot.X, 0, middle + Pot.Y));
        var chairs = Group(DeckChair(Coral).At(Bench.X, 0.02f, middle - Bench.Y), DeckChair(Turquoise).At(Bench.X, 0.02f, middle + Bench.Y));
        var shades = Group(Sunshade(Coral).At(Corner.X, 0, middle - Corner.Y), Sunshade(Turquoise).At(Corner.X, 0, middle + Corner.Y));
        return Group(paths, pool, boat, lamps, barrels, chairs, shades);
    }

    private static Shape BeachBall(float radius) => Ball(radius, 12).At(0, radius, 0)
        .PaintedByFace((at, _) => (int)MathF.Floor((MathF.Atan2(at.Z, at.X) + MathF.PI) / MathF.Tau * 6) switch { 0 or 3 => Coral, 1 or 4 => Lemon, _ => White }).Glossy(0.8f);

    /// <summary>A white post with a navy lantern of lit glass on top, its foot at the origin.</summary>
    private static Shape HarbourLamp()
    {
        const float Height = 1.9f;
        var post = Cylinder(0.07f, Height, 8, 0.02f).Painted(White.Darker(0.1f), White) + Cylinder(0.17f, 0.2f, 8, 0.05f).Painted(Navy);
        var glass = Cylinder(0.14f, 0.28f, 8).At(0, Height, 0).Painted(0xFFF1B0).Glowing(0.9f);
        var cage = Many(4, bar => Box(0.03f, 0.3f, 0.03f).At(0.14f * MathF.Cos(bar * MathF.PI / 2 + 0.78f), Height + 0.14f, 0.14f * MathF.Sin(bar * MathF.PI / 2 + 0.78f)))
            + Cylinder(0.18f, 0.05f, 8).At(0, Height - 0.03f, 0) + Cone(0.22f, 0.2f, 0.03f, 8).At(0, Height + 0.28f, 0) + Ball(0.05f, 6).At(0, Height + 0.5f, 0);
        return Group(post, glass, cage.Painted(Navy));
    }

    /// <summary>A half barrel of staves and hoops with flowers spilling over, its foot at the origin.</summary>
    private static Shape Barrel(int variant)
    {
        var staves = Lathe([(0, 0), (0.25f, 0), (0.29f, 0.22f), (0.27f, 0.44f), (0, 0.44f)], 16)
            .PaintedByFace((at, _) => (int)MathF.Floor((MathF.Atan2(at.Z, at.X) + MathF.PI) / MathF.Tau * 12) % 2 == 0 ? Plank : Plank.Darker(0.12f));
        var hoops = (Torus(0.275f, 0.018f, 16, 3).At(0, 0.1f, 0) + Torus(0.282f, 0.018f, 16, 3).At(0, 0.34f, 0)).Painted(0x6A6A72);
        return staves + hoops + Shrub(0.3f, 0x4FA844, Blooms, variant).At(0, 0.38f, 0);
    }

    /// <summary>An old rowing boat run aground and planted with flowers, along x, its keel on the ground.</summary>
    private static Shape Rowboat()
    {
        var hull = Blob(1.1f, 0.42f, 0.6f, 14).At(0, 0.3f, 0).Warped(at => at with { Y = MathF.Max(at.Y, 0.04f) })
            .Painted(at => at.Y < 0.32f ? Turquoise.Darker(0.1f) : White);
        var rim = Torus(1, 0.05f, 24, 4).Scaled(1.08f, 1, 0.58f).At(0, 0.68f, 0).Painted(Plank.Darker(0.2f));
        var soil = Cylinder(1, 0.04f, 20).Scaled(1.02f, 1, 0.54f).At(0, 0.62f, 0).Painted(0x7A5A3A);
        var seat = Box(0.18f, 0.05f, 1.1f).At(0.15f, 0.66f, 0).Painted(Plank);
        var flowers = Shrub(0.34f, 0x4FA844, Blooms, 3).At(-0.5f, 0.6f, 0) + Shrub(0.3f, 0x5DB84E, Blooms, 5).At(0.55f, 0.6f, 0.05f);
        return Group(hull, rim, soil, seat, flowers);
    }

    /// <summary>A deck chair of striped canvas on a wooden frame, leaning back from the street, its feet at the origin.</summary>
    private static Shape DeckChair(Paint stripe)
    {
        var frame = (Rod(new Vector3(0.45f, 0, -0.3f), new Vector3(-0.35f, 0.95f, -0.3f), 0.03f, 5) + Rod(new Vector3(0.45f, 0, 0.3f), new Vector3(-0.35f, 0.95f, 0.3f), 0.03f, 5)
            + Rod(new Vector3(-0.3f, 0, -0.3f), new Vector3(0.15f, 0.5f, -0.3f), 0.03f, 5) + Rod(new Vector3(-0.3f, 0, 0.3f), new Vector3(0.15f, 0.5f, 0.3f), 0.03f, 5)).Painted(Plank);
        var canvas = CanvasSheet(stripe);
        return frame + canvas;
    }

    private static Shape CanvasSheet(Paint stripe)
    {
        var builder = new ShapeBuilder();
        static Vector3 Along(float t) => new(float.Lerp(0.38f, -0.32f, t), 0.22f + 0.7f * t - 0.2f * MathF.Sin(t * MathF.PI), 0);
        builder.Grid(6, 8, (u, v) => Along(v) + new Vector3(0, 0, (u - 0.5f) * 0.56f), (u, v) =>
        {
            var tangent = Along(MathF.Min(v + 0.01f, 1)) - Along(MathF.Max(v - 0.01f, 0));
            return Vector3.Normalize(new Vector3(tangent.Y, -tangent.X, 0)) * -1;
        });
        return builder.ToShape().TwoSided().PaintedByFace((at, _) => (int)MathF.Floor((at.Z + 0.28f) / 0.56f * 6) % 2 == 0 ? stripe : White);
    }

    /// <summary>A sunshade of striped panels on a pole, tipped a little toward the street, its foot at the origin.</summary>
    private static Shape Sunshade(Paint stripe)
    {
        const float Height = 2.3f;
        var pole = Cylinder(0.04f, Height, 6).Painted(White) + Cylinder(0.22f, 0.1f, 10, 0.03f).Painted(Plank.Darker(0.2f));
        var canopy = Lathe([(0, 0), (1.05f, 0), (0.7f, 0.22f), (0, 0.36f)], 16).At(0, Height - 0.3f, 0).Segmented(8, stripe, White);
        var tip = Ball(0.06f, 6).At(0, Height + 0.08f, 0).Painted(stripe);
        return Group(pole, canopy, tip).Turned(0, 0, 8);
    }
}
