namespace LanternRun.Art.Worlds.CandyLand;

/// <summary>Offers the candy land's road, roadside and obstacles to the track.</summary>
public static class CandyLandTemplates
{
    public const string Folder = "Worlds/CandyLand/";

    public static void Register() =>
        WorldPieces.Register(new WorldLooks(Folder, CandyStreet.Road, CandyStreet.Sides, CandyStreet.SidesTurned, CandyObstacles.Looks));
}
