using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;
using static LanternRun.Art.Worlds.Slabs;

namespace LanternRun.Art.Worlds.Market;

/// <summary>
/// The market street, one piece long: a cobbled road with pale stone lane lines between granite kerbs, a wide pavement of
/// terracotta tiles with stalls, crates, lamps and trees, and a close row of plastered town houses with striped awnings on
/// either side, bunting across the street and now and then a clock arch over it.
/// </summary>
internal static class MarketStreet
{
    private const float Length = WorldLooks.PieceLength;
    private const float RoadHalfWidth = 6;
    private const float KerbX = 6.35f;
    private const float PavementFrom = 6.6f;
    private const float PavementWidth = 7;
    private const float FrontX = 13;
    private const float LampX = 7.2f;
    private const float StallX = 9.2f;
    private const int HousesASide = (int)(Length / MarketScenery.HouseWidth);

    public static readonly Sections Road = WorldLooks.Stretch(RoadShape);
    private const int Variants = 3;

    /// <summary>The arrangements of the roadside, which pieces laid one after another show in turn.</summary>
    public static readonly Sections[] Arrangements = [.. Enumerable.Range(0, Variants).Select(variant => WorldLooks.Stretch(() => SidesShape(variant)))];

    /// <summary>Setts of three greys a metre square, which the floor's cuts outline; cut to bend.</summary>
    private static Shape RoadShape()
    {
        var setts = Floor(RoadHalfWidth * 2, Length).At(0, 0, Length / 2).PaintedByFace((at, _) =>
            ((((int)MathF.Floor(at.X + RoadHalfWidth) * 7) + ((int)MathF.Floor(at.Z) * 13)) % 5) switch
            {
                0 or 3 => MarketPalette.Cobble,
                1 => MarketPalette.CobbleLight,
                _ => MarketPalette.CobbleDark.Lighter(0.1f),
            });
        var lines = Ground.Sheet(0.45f, Length, 1, 4).At(2, 0.008f, Length / 2).Mirrored().Painted(MarketPalette.Stone);
        var gutters = Ground.Sheet(0.5f, Length, 1, 4).At(RoadHalfWidth - 0.25f, 0.006f, Length / 2).Mirrored().Painted(MarketPalette.CobbleDark);
        const float KerbStone = 2;
        var kerb = Many((int)(Length / KerbStone), stone => Slab(0.5f, 0.3f, KerbStone - 0.05f).At(KerbX, 0.15f, KerbStone * (stone + 0.5f)))
            .Painted(MarketPalette.Stone.Darker(0.2f), MarketPalette.Stone.Darker(0.05f)).Mirrored();
        // Tiles on the floor's cuts, a quarter of its width by two metres; it reaches under the fronts of the houses.
        const float Tile = PavementWidth / 4;
        var pavement = Ground.Sheet(PavementWidth, Length, across: Tile, along: 2).At(PavementFrom + PavementWidth / 2, 0.3f, Length / 2)
            .PaintedByFace((at, _) => ((int)MathF.Floor((at.X - PavementFrom) / Tile) + (int)MathF.Floor(at.Z / 2)) % 2 == 0 ? MarketPalette.Terracotta.Lighter(0.35f) : MarketPalette.Stone)
            .Mirrored();
        return Group(setts, lines, gutters, kerb, pavement);
    }

    /// <summary>
    /// Both rows of houses, the pavement's stalls, crates, lamps and trees between them and the road, and what spans the
    /// street: the variant changes the houses' order, moves the stalls and swaps the clock arch for more strings of flags.
    /// </summary>
    private static Shape SidesShape(int variant)
    {
        float HouseZ(int house) => MarketScenery.HouseWidth * (house + 0.5f);
        var right = Many(HousesASide, house => MarketScenery.Townhouse(house * 5 + variant * 3).At(FrontX, 0.3f, HouseZ(house)));
        var left = Many(HousesASide, house => MarketScenery.Townhouse(house * 5 + 2 + variant * 3).Turned(0, 180, 0).At(-FrontX, 0.3f, HouseZ(house)));
        var lamps = Many(3, lamp => MarketScenery.StreetLamp().At(LampX, 0.3f, 32 * lamp + 8))
            + Many(3, lamp => MarketScenery.StreetLamp().Turned(0, 180, 0).At(-LampX, 0.3f, 32 * lamp + 24));
        var stalls = Many(6, spot => PavementThing(spot + variant).At(spot % 2 == 0 ? StallX : -StallX, 0.3f, 16 * spot + 3 + 4 * variant));
        var across = variant switch
        {
            0 => MarketScenery.Bunting(FrontX, 0).At(0, 0, 24) + MarketScenery.ClockArch(FrontX).At(0, 0.3f, 57),
            1 => MarketScenery.Bunting(FrontX, 1).At(0, 0, 14) + MarketScenery.Bunting(FrontX, 3).At(0, 0, 62),
            _ => MarketScenery.Bunting(FrontX, 2).At(0, 0, 44),
        };
        return Group(right, left, lamps, stalls, across);
    }

    /// <summary>What stands on the pavement in front of the shops, in turn.</summary>
    private static Shape PavementThing(int variant) => (variant % 4) switch
    {
        0 => MarketScenery.ParasolStall(variant),
        1 => MarketScenery.PlaneTree(variant),
        2 => Group(MarketScenery.FruitCrate(variant), MarketScenery.FruitCrate(variant + 1).At(0, 0, 1.1f), MarketScenery.FruitCrate(variant + 2).At(0, 0.5f, 0.5f)),
        _ => MarketScenery.Barrels(variant),
    };
}
