using LanternRun.Art.Stage;
using LanternRun.Art.Worlds;
using LanternRun.Art.Worlds.CandyLand;
using LanternRun.Art.Worlds.Market;
using LanternRun.Art.Worlds.River;

namespace LanternRun.Art.Development;

/// <summary>
/// The candy land, the market and the underground river laid as the run lays them and seen from the run camera behind a
/// running runner: three pieces of road and roadside, each showing the next arrangement, with every kind of obstacle. "Near" and "Close" put the
/// runner among them.
/// </summary>
internal static class CandyMarketRiverScenes
{
    private const float Piece = WorldLooks.PieceLength;

    /// <summary>Every obstacle once, three abreast in rows far enough apart to be told apart; the truck ends the piece.</summary>
    private static readonly (string Name, Vector3 At)[] FirstPiece =
    [
        ("Burrow", new(-4, 0, 30)), ("Barrier", new(0, 0, 30)), ("PopUp", new(4, 0, 30)),
        ("Banner", new(-4, 0, 50)), ("Crate", new(0, 0, 50)), ("Block", new(4, 0, 50)),
        ("SmallBlock", new(-4, 0, 72)), ("Car", new(0, 0, 74)), ("Truck", new(4, 0, 80)),
    ];

    private static readonly (string Name, Vector3 At)[] SecondPiece =
    [
        ("Block", new(-4, 0, 20)), ("Barrier", new(4, 0, 20)), ("Banner", new(0, 0, 44)), ("Burrow", new(4, 0, 60)), ("SmallBlock", new(-4, 0, 66)),
    ];

    private sealed record World(string Name, WorldLooks Looks, string Prefix, Color Fog, (float Start, float End) FogDistance, Sky.Look Sky);

    private static readonly World[] Worlds =
    [
        new("CandyLand", CandyLandTemplates.Looks, "Candy", Color.FromBytes(214, 196, 246), (62.5f, 192), Sky.Look.LanternDusk),
        new("Market", MarketTemplates.Looks, "Market", Color.FromBytes(245, 232, 196), (62.5f, 192), Sky.Look.MarketMorning),
        new("River", RiverTemplates.Looks, "River", Color.FromBytes(60, 70, 110), (40, 150), Sky.Look.LanternDusk),
    ];

    public static void Register()
    {
        foreach (var world in Worlds)
        {
            SceneLoader.Register("Dev/" + world.Name, scene => Build(scene, world, runnerZ: 6));
            SceneLoader.Register("Dev/" + world.Name + "Near", scene => Build(scene, world, runnerZ: 40));
            SceneLoader.Register("Dev/" + world.Name + "Close", scene => Build(scene, world, runnerZ: 62));
        }
    }

    private static void Build(SceneObject scene, World world, float runnerZ)
    {
        Atmosphere.FogEnabled = true;
        (Atmosphere.FogColor, Atmosphere.SkyColor) = (world.Fog, world.Sky == Sky.Look.MarketMorning ? Sky.OverheadOf(world.Sky, world.Fog) : StreetLoop.Overhead);
        (Atmosphere.FogStart, Atmosphere.FogEnd) = world.FogDistance;
        Atmosphere.Bend = new Vector2(0.6f, -1.2f);

        foreach (var (z, objects) in new[] { (0f, FirstPiece), (Piece, SecondPiece), (2 * Piece, []) })
        {
            var root = scene.AddChild("Piece", new Vector3(0, 0, z));
            world.Looks.Build(root, world.Prefix + "Road", Vector3.Zero);
            world.Looks.Build(root, world.Prefix + "Sides", Vector3.Zero);
            foreach (var (name, at) in objects)
                world.Looks.Build(root, world.Prefix + name, at);
        }

        WorldScenes.AddRunnerAndCamera(scene, runnerZ, world.Sky);
    }
}
