namespace LanternRun.Art.Worlds.River;

/// <summary>Offers the underground river's road, cavern and obstacles to the track.</summary>
public static class RiverTemplates
{
    public const string Folder = "Worlds/River/";

    public static void Register() =>
        WorldPieces.Register(new WorldLooks(Folder, RiverCave.Road, RiverCave.Sides, RiverCave.SidesTurned, RiverObstacles.Looks));
}
