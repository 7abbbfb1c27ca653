namespace LanternRun.Art.Worlds.CandyLand;

/// <summary>Offers the candy land's road, scenery and obstacles to the track.</summary>
public static class CandyLandTemplates
{
    public const string Folder = "Worlds/CandyLand/";

    internal static WorldLooks Looks { get; } = new(Folder);

    public static void Register()
    {
        Looks.OfferObstacles("Candy", CandyObstacles.Looks);
        Looks.OfferRoad("CandyRoad", CandyStreet.Road);
        Looks.OfferScenery("CandySides", CandyStreet.Arrangements);
    }
}
