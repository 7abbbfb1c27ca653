using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;
using static LanternRun.Art.Worlds.Slabs;

namespace LanternRun.Art.Worlds.CandyLand;

/// <summary>
/// The candy land's road and what lines it, one piece long: a road of milk-chocolate squares between biscuit kerbs, a
/// pavement of blue icing, gingerbread houses, ice-cream trees, gumball lamps and giant sweets on whipped cream, and
/// chocolate mountains capped with cream far out. Unlike the pink and mint dreamlands it is brown, lemon and sky blue.
/// </summary>
internal static class CandyStreet
{
    private const float Length = WorldLooks.PieceLength;
    private const float RoadHalfWidth = 6;
    private const float TileLength = 3;
    private const float KerbX = 6.45f;
    private const float PavementFrom = 6.9f;
    private const float PavementWidth = 4.6f;
    private const float LampX = 8.1f;
    private const float TreeX = 12.4f;
    private const float HouseX = 17;
    private const float SweetX = 15.5f;

    public static readonly Sections Road = WorldLooks.Stretch(RoadShape);
    private const int Variants = 3;

    /// <summary>The arrangements of the roadside, which pieces laid one after another show in turn.</summary>
    public static readonly Sections[] Arrangements = [.. Enumerable.Range(0, Variants).Select(variant => WorldLooks.Stretch(() => SidesShape(variant)))];

    /// <summary>Chocolate squares, a lane apart, grooved between, with icing dashes on the lane lines; cut to bend.</summary>
    private static Shape RoadShape()
    {
        var squares = Floor(RoadHalfWidth * 2, Length).At(0, 0, Length / 2).PaintedByFace((at, _) => Square(at) switch
        {
            Part.Middle => CandyPalette.ChocolateLight,
            Part.Edge => CandyPalette.Chocolate,
            _ => CandyPalette.Chocolate.Darker(0.1f),
        });
        var grooves = Group(
            Many((int)(Length / TileLength), groove => Slab(RoadHalfWidth * 2, 0.01f, 0.16f).At(0, 0.005f, TileLength * groove)),
            Many(2, groove => Floor(0.16f, Length).At(2, 0.006f, Length / 2)).Mirrored()).Painted(CandyPalette.ChocolateDark);
        var dashes = Many((int)(Length / 6), dash => Slab(0.24f, 0.05f, 2.6f).At(2, 0.02f, 6 * dash + 1.7f)).Mirrored().Painted(CandyPalette.Icing);
        // A biscuit kerb in blocks with a bead of white icing along its top.
        const float KerbBlock = 3;
        var kerb = Many((int)(Length / KerbBlock), block => Slab(0.9f, 0.5f, KerbBlock - 0.06f).At(KerbX, 0.25f, KerbBlock * (block + 0.5f))
            .Painted(block % 2 == 0 ? CandyPalette.Biscuit : CandyPalette.Biscuit.Darker(0.08f))).Mirrored();
        var bead = Many((int)(Length / KerbBlock), block => Slab(0.35f, 0.18f, KerbBlock).At(KerbX, 0.55f, KerbBlock * (block + 0.5f))).Painted(CandyPalette.Icing).Mirrored();
        var pavement = Ground.Sheet(PavementWidth, Length, across: PavementWidth / 2, along: 2).At(PavementFrom + PavementWidth / 2, 0.2f, Length / 2)
            .PaintedByFace((at, _) => (int)MathF.Floor(at.Z / 2) % 2 == 0 ? CandyPalette.SkyIcing : CandyPalette.SkyIcing.Lighter(0.25f)).Mirrored();
        var sprinkles = Many(12, bit =>
        {
            var (sin, cos) = MathF.SinCos(bit * 2.1f);
            return Slab(0.4f, 0.06f, 0.11f).Turned(0, 47 * bit, 0).At(PavementFrom + PavementWidth / 2 + 1.6f * cos, 0.22f, 8 * bit + 1.3f + sin)
                .Painted(bit % 3 == 0 ? CandyPalette.Cherry : bit % 3 == 1 ? CandyPalette.Lemon : CandyPalette.Icing);
        }).Mirrored();
        var step = Slab(0.2f, 0.2f, Length).At(PavementFrom + PavementWidth, 0.1f, Length / 2).Painted(CandyPalette.SkyIcing.Darker(0.15f)).Mirrored();
        var cream = Ground.Sheet(40, Length, across: 20, along: 4).At(PavementFrom + PavementWidth + 20, 0, Length / 2)
            .Painted(CandyPalette.Cream, CandyPalette.Cream.Darker(0.06f), Axis.X).Mirrored();
        var far = Ground.Sheet(80, Length, across: 40, along: 4).At(PavementFrom + PavementWidth + 80, -0.1f, Length / 2).Painted(CandyPalette.Cream.Darker(0.05f), CandyPalette.Lavender, Axis.X).Mirrored();
        return Group(squares, HiddenFaces.WithoutUndersides(Group(grooves, dashes, kerb, bead, sprinkles, step), 0.7f), pavement, cream, far);
    }

    private enum Part { Middle, Edge, Shade }

    /// <summary>
    /// Which part of its square a metre of road is: the raised middle, the edge that slopes down to the groove, or the edge
    /// that faces away from the sun. The floor's cuts fall on these metres, so the squares are painted without more triangles.
    /// </summary>
    private static Part Square(Vector3 at)
    {
        float across = at.X + RoadHalfWidth - 4 * MathF.Floor((at.X + RoadHalfWidth) / 4);
        float along = at.Z - TileLength * MathF.Floor(at.Z / TileLength);
        if (across > 1 && across < 3 && along > 1 && along < 2)
            return Part.Middle;
        return across > 3 || along < 1 ? Part.Shade : Part.Edge;
    }

    /// <summary>
    /// Houses on both sides, trees and sweets between them, lamps at the kerb, a donut over the road and mountains far out.
    /// The variant shifts the mix and puts the donut elsewhere, so that two pieces in a row differ.
    /// </summary>
    private static Shape SidesShape(int variant)
    {
        var houses = Many(3, house => CandyScenery.GingerbreadHouse(house + variant).At(HouseX + 1.5f * ((house + variant) % 2), 0, 16 + 32 * house))
            + Many(3, house => CandyScenery.GingerbreadHouse(house + 2 + variant).Turned(0, 180, 0).At(-HouseX - 1.5f * (house % 2), 0, 32 * house + 4));
        var trees = Many(3, tree => CandyScenery.IceCreamTree(tree + variant).At(TreeX, 0.2f, 32 * tree + 4))
            + Many(3, tree => CandyScenery.IceCreamTree(tree + 2 * variant + 1).At(-TreeX, 0.2f, 32 * tree + 20));
        var lamps = Many(2, lamp => CandyScenery.GumballLamp(lamp + variant).At(LampX, 0.2f, 48 * lamp + 10))
            + Many(2, lamp => CandyScenery.GumballLamp(lamp + variant + 1).Turned(0, 180, 0).At(-LampX, 0.2f, 48 * lamp + 34));
        // In a gap between two houses on each side, a different sweet in each arrangement.
        var sweets = Sweet(2 * variant).At(SweetX, 0, 32 + 32 * (variant % 2)) + Sweet(2 * variant + 1).At(-SweetX, 0, 20 + 32 * (variant % 2));
        var donut = variant switch
        {
            0 => CandyScenery.DonutArch().At(0, 0, 60),
            1 => CandyScenery.DonutArch().At(0, 0, 28),
            _ => Shape.Empty,
        };
        var mountains = Many(3, peak => CandyScenery.ChocolateMountain(peak + variant).At((peak % 2 == 0 ? 1 : -1) * (62 + 10 * ((peak + variant) % 3)), 0, 16 + 32 * peak));
        return Group(houses, trees, lamps, sweets, donut, mountains);
    }

    /// <summary>A giant sweet in the whipped cream between the houses: a wrapped sweet, a gummy bear, macarons or a cupcake.</summary>
    private static Shape Sweet(int variant) => (variant % 4) switch
    {
        0 => CandyScenery.WrappedSweet(variant),
        1 => CandyScenery.GummyBear(variant),
        2 => CandyScenery.Macarons(variant),
        _ => CandyScenery.Cupcake(variant),
    };
}
