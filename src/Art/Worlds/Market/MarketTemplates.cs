namespace LanternRun.Art.Worlds.Market;

/// <summary>Offers the market's road, scenery and obstacles to the track.</summary>
public static class MarketTemplates
{
    public const string Folder = "Worlds/Market/";

    internal static WorldLooks Looks { get; } = new(Folder);

    public static void Register()
    {
        Looks.OfferObstacles("Market", MarketObstacles.Looks);
        Looks.OfferRoad("MarketRoad", MarketStreet.Road);
        Looks.OfferScenery("MarketSides", MarketStreet.Arrangements);
    }
}
