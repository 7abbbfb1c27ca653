namespace LanternRun.Art.Worlds.River;

/// <summary>Offers the underground river's road, cavern and obstacles to the track.</summary>
public static class RiverTemplates
{
    public const string Folder = "Worlds/River/";

    internal static WorldLooks Looks { get; } = new(Folder);

    public static void Register()
    {
        Looks.OfferObstacles("River", RiverObstacles.Looks);
        Looks.OfferRoad("RiverRoad", RiverCave.Road);
        Looks.OfferScenery("RiverSides", RiverCave.Arrangements);
    }
}
