/*
 * Hands one shared looks object the seaside's obstacles, its boardwalk road and its side scenery
 * when Register is called, with the scenery passed as one builder per variant number from 0 to
 * Variants - 1.
 */
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Worlds.Seaside;

/// <summary>Offers the seaside's road, scenery and obstacles to the track.</summary>
public static class SeasideTemplates
{
    public const string Folder = "Worlds/Seaside/";

    internal static WorldLooks Looks { get; } = new(Folder);

    public static void Register()
    {
        Looks.OfferObstacles("Seaside", SeasideObstacles.Looks);
        Looks.OfferRoad("SeasideRoad", WorldLooks.Stretch(Boardwalk.Road));
        Looks.OfferScenery("SeasideSides", [.. Enumerable.Range(0, SeasideSides.Variants).Select(variant => WorldLooks.Stretch(() => SeasideSides.Arrangement(variant)))]);
    }
}
