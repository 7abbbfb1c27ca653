namespace LanternRun.Art.Worlds.Market;

/// <summary>Offers the market's road, roadside and obstacles to the track.</summary>
public static class MarketTemplates
{
    public const string Folder = "Worlds/Market/";

    public static void Register() =>
        WorldPieces.Register(new WorldLooks(Folder, MarketStreet.Road, MarketStreet.Sides, MarketStreet.SidesTurned, MarketObstacles.Looks));
}
