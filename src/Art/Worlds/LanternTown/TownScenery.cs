using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Worlds.LanternTown;

/// <summary>
/// One stretch of a lantern-town street, <see cref="Length"/> long from z = 0: paving, kerbs, pavements, houses with curved
/// roofs, lantern strings, a gate, blossom, bamboo, fields and hills. Every stretch is the same, so they share one mesh.
/// </summary>
internal static partial class TownScenery
{
    public const float Length = 48;
    public const float RoadHalfWidth = 6;

    private const float PavementX = 9.3f;
    private const float HouseX = 16;

    // Warm and mid-toned, so that the pale barriers, the gold coins and the runner stand out on it under a bright sun.
    private static readonly Paint Stone = 0xCDB496;
    private static readonly Paint StoneDark = 0xB89C7C;
    private static readonly Paint Red = 0xD93A30;
    private static readonly Paint Cream = 0xFFF3E0;
    private static readonly Paint Gold = 0xFFC93A;
    private static readonly Paint Roof = 0x2E8C8A;
    private static readonly Paint RoofLight = 0x52B8A6;
    private static readonly Paint Wood = 0x8A4B2D;
    private static readonly Paint Grass = 0x93CF62;
    private static readonly Paint Blossom = 0xFF9EC6;

    /// <summary>
    /// The street repeats dozens of lanterns and posts a piece; they are seen from the road, metres off, so they take fewer
    /// sides and sharp edges, which keeps a run frame's triangles within budget.
    /// </summary>
    private const int LanternSides = 10;
    private const int PostSides = 8;

    /// <summary>What stands beside and over the street.</summary>
    public static Shape Buildings() => Buildings(0, 0);

    /// <summary>The same, leaving the far side of the street between those z free for a home's buildings.</summary>
    internal static Shape Buildings(float freeFrom, float freeTo) =>
        Group(Beside(0, freeFrom, freeTo), LanternString().At(0, 0, 24), LanternString().At(0, 0, 40), Gate().At(0, 0, 44));

    /// <summary>What stands beside the street only: houses, trees and bamboo, and the hills beyond; a variant shifts the mix.</summary>
    internal static Shape Beside(int variant, float freeFrom = 0, float freeTo = 0) => Group(Roadside(variant, freeFrom, freeTo), Hills());

    /// <summary>The houses, trees and bamboo beside the street, without the hills.</summary>
    internal static Shape Roadside(int variant, float freeFrom = 0, float freeTo = 0)
    {
        const float HouseHalfDepth = 4.8f;
        bool IsFree(float z, float reach) => z + reach > freeFrom && z - reach < freeTo;
        var houses = Many(4, house => House(house + variant).At(HouseX, 0, 6 + 12 * house))
            + Many(4, house => IsFree(6 + 12 * house, HouseHalfDepth) ? Shape.Empty : House(house + 2 + variant).Turned(0, 180, 0).At(-HouseX, 0, 6 + 12 * house));
        var greenery = Many(4, spot => ((spot + variant) % 2 == 0 ? BlossomTree(spot) : Bamboo(spot)).At(11.6f, 0.3f, 12 * spot))
            + Many(4, spot => IsFree(12 * spot, 1.5f) ? Shape.Empty : ((spot + variant) % 2 == 1 ? BlossomTree(spot + 1) : Bamboo(spot + 1)).At(-11.6f, 0.3f, 12 * spot));
        return Group(houses, greenery);
    }

    /// <summary>
    /// Behind a row of plots on the far side: a garden wall of warm plaster on a stone plinth, between red pillars, with a
    /// teal band under its tiled top and round moon windows latticed in red that show the garden's green through them;
    /// blossom and bamboo over it, so that the plots stand in a paved yard before a finished town and not in open fields.
    /// </summary>
    internal static Shape PlotsBackdrop(float from, float to, float x)
    {
        const float Bay = 4, Height = 2.2f, WindowY = 1.25f, WindowRadius = 0.45f;
        float length = to - from, middle = (from + to) / 2, face = x + 0.3f;
        // Warm apricot plaster, a little lit from within: the wall faces away from the sun, and in its shade a white one
        // reads as grey concrete.
        var wall = RoundedBox(0.6f, Height, length, 0.15f).At(x, Height / 2, middle).Painted(0xF0B67A, 0xFFDDB0).Glowing(0.3f);
        var plinth = RoundedBox(0.8f, 0.5f, length + 0.2f, 0.08f).At(x + 0.05f, 0.25f, middle).Painted(StoneDark, Stone);
        var band = RoundedBox(0.66f, 0.2f, length, 0.04f).At(x, Height - 0.3f, middle).Painted(Roof.Darker(0.1f), RoofLight);
        int bays = Math.Max(1, (int)MathF.Round(length / Bay));
        float bay = length / bays;
        var pillars = Many(bays + 1, pillar => RoundedBox(0.8f, Height + 0.1f, 0.42f, 0.07f).At(x + 0.05f, (Height + 0.1f) / 2, from + bay * pillar))
            .Painted(Red.Darker(0.2f), Red);
        var windows = Many(bays, hole =>
        {
            float z = from + bay * (hole + 0.5f);
            var frame = Torus(WindowRadius, 0.09f, 20, 5).Turned(0, 0, 90).At(face + 0.02f, WindowY, z).Painted(Red);
            // The garden beyond, darker at the foot, and the lattice across it.
            var green = Cylinder(WindowRadius, 0.04f, 20).Turned(0, 0, 90).At(face + 0.02f, WindowY, z).Painted(Grass.Darker(0.45f), Grass.Darker(0.15f));
            var lattice = (Box(0.04f, 2 * WindowRadius, 0.05f).At(face + 0.05f, WindowY, z)
                + Box(0.04f, 0.05f, 2 * WindowRadius).At(face + 0.05f, WindowY, z)).Painted(Red.Darker(0.1f));
            return Group(frame, green, lattice);
        });
        var coping = Roof(1.3f, length + 0.6f, 0.45f, 0.3f, 0.12f).Painted(RoofLight, Roof).At(x, Height, middle);
        // The home's camera holds these still in the middle of the picture, where a crown of few-sided balls reads as a
        // heap of polygons: they are rounder than the trees a run passes at speed.
        var trees = Many((int)(length / 5) + 1, spot => (spot % 2 == 0 ? BlossomTree(spot, sides: 16) : Bamboo(spot)).At(x - 2.5f, 0, from + 5 * spot));
        float yardFrom = -PavementX - 2.5f, yardDepth = yardFrom - x;
        var yard = Floor(yardDepth, length).At(yardFrom - yardDepth / 2, 0.02f, middle)
            .PaintedByFace((at, _) => ((int)MathF.Floor(at.X / 1.5f) + (int)MathF.Floor(at.Z / 1.5f)) % 2 == 0 ? 0xE8D2B0 : 0xDCC29C);
        return Group(yard, plinth, wall, band, pillars, windows, coping, trees);
    }
}
