/*
 * Registers the park's obstacles, road and roadside scenery as templates through one shared
 * WorldLooks, which also keeps each look for building without its script.
 */
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Worlds.SportsPark;

/// <summary>Offers the sports park's road, scenery and obstacles to the track.</summary>
public static class SportsParkTemplates
{
    public const string Folder = "Worlds/SportsPark/";

    internal static WorldLooks Looks { get; } = new(Folder);

    public static void Register()
    {
        Looks.OfferObstacles("Park", ParkObstacles.Looks);
        Looks.OfferRoad("ParkRoad", WorldLooks.Stretch(RunningTrack.Road));
        // Each variant number becomes its own stretch, and pieces taken into use show them in
        // turn.
        Looks.OfferScenery("ParkSides", [.. Enumerable.Range(0, ParkSides.Variants).Select(variant => WorldLooks.Stretch(() => ParkSides.Arrangement(variant)))]);
    }
}
