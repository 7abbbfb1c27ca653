using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;
using static LanternRun.Art.Worlds.Seaside.SeasidePalette;
using static LanternRun.Art.Worlds.Seaside.SeasideScenery;

namespace LanternRun.Art.Worlds.Seaside;

/// <summary>
/// The seaside's scenery for one piece, in three arrangements: the beach is always on the left and the sea on the right,
/// and each arrangement has its own landmark out at sea (a pier, the lighthouse, a harbour of boats).
/// </summary>
internal static class SeasideSides
{
    public const int Variants = 3;

    private const float Length = WorldLooks.PieceLength;
    private const float FenceX = 7.3f;

    public static Shape Arrangement(int variant) => Group(Beach(variant), Fence(), SeaSide(variant), Headland(variant));

    /// <summary>Parasols by the boards, a row of huts with palms between them, and dunes behind.</summary>
    private static Shape Beach(int variant)
    {
        var parasols = Many(4, spot => variant == 1 && spot == 2 ? LifeguardTower().Turned(0, 180, 0).At(-11, 0, 8 + 24 * spot)
            : Parasol(spot + variant).Turned(0, 30 * spot, 0).At(-10, 0, 8 + 24 * spot + 3 * variant));
        var huts = Many(5, hut => BeachHut(hut + 2 * variant).At(-17, 0, 6 + 19 * hut));
        var palms = Many(5, palm => Palm(palm + variant).At(-13.2f, 0, 15 + 19 * palm));
        var dunes = Many(3, dune => Dunes(dune + variant).At(-28 - 3 * (dune % 2), 0, 14 + 32 * dune));
        return Group(parasols, huts, palms, dunes);
    }

    /// <summary>Rope swags between posts along the sea side of the boards.</summary>
    private static Shape Fence()
    {
        const float Bay = 4, Top = 1.1f;
        int bays = (int)(Length / Bay);
        var posts = Many(bays, post => Lean.Cylinder(0.13f, Top, 6).At(FenceX, 0, Bay * post + Bay / 2))
            .Painted(PlankDark);
        var ropes = Many(bays, bay => Tube(t => new Vector3(FenceX, Top - 0.12f - 0.35f * 4 * t * (1 - t), Bay * bay + Bay / 2 + Bay * t), _ => 0.04f, 4, 3))
            .Painted(0xE9DFC6);
        return posts + ropes;
    }

    private static Shape SeaSide(int variant)
    {
        var palms = Many(3, palm => Palm(palm + 1 + variant).At(8.9f, 0, 14 + 32 * palm));
        var buoys = Many(3, buoy => Buoy(buoy + variant).At(24 + 9 * buoy, 0, 20 + 30 * buoy));
        var gulls = Many(3, gull => Gull().Turned(0, -20 + 45 * gull, 8 * (gull % 2 * 2 - 1)).At(12 + 10 * gull, 9 + 2.5f * (gull % 3), 10 + 23 * gull + 5 * variant));
        var sails = Many(2, sail => Sailboat(sail + variant).Turned(0, 40 * sail, 0).At(50 + 25 * sail, 0, 15 + 45 * sail));
        var landmark = variant switch
        {
            0 => Pier(34).At(10.5f, 0, 34) + Boat(0).Turned(0, 10, 0).At(24, 0, 44) + Boat(1).Turned(0, -15, 0).At(30, 0, 24),
            1 => Lighthouse().At(44, 0, 56) + Rocks(1).At(14, 0, 22) + Rocks(2).At(16, 0, 80),
            _ => Boat(2).At(20, 0, 20) + Boat(3).Turned(0, 30, 0).At(27, 0, 50) + Boat(4).Turned(0, -25, 0).At(22, 0, 78) + Rocks(0).At(14, 0, 60),
        };
        return Group(palms, buoys, gulls, sails, landmark);
    }

    /// <summary>Green headlands beyond the dunes, which the fog pales: the beach never ends in a void.</summary>
    private static Shape Headland(int variant) =>
        (Blob(28, 12 + 3 * variant, 26, 14).At(-72, -2, 20) + Blob(22, 9, 20, 14).At(-56, -2, 66 - 6 * variant)).Painted(0x7CC36A, 0xA8DC86);
}
