using LanternRun.Art.Cast;
using LanternRun.Art.Roles;
using LanternRun.Art.Stage;
using LanternRun.Art.Worlds;
using LanternRun.Art.Worlds.Seaside;
using LanternRun.Art.Worlds.SportsPark;

namespace LanternRun.Art.Development;

/// <summary>
/// The seaside and the sports park laid out as the run lays them, seen from the run camera behind a running figure: three
/// pieces of road and scenery (each piece showing the next arrangement) and every kind of obstacle, under the world's sky
/// and fog. The "Far" scenes stand further along, beside the truck, looking into the second piece.
/// </summary>
internal static class WorldScenes
{
    private const float Piece = WorldLooks.PieceLength;
    private const int Pieces = 3;
    private static readonly Vector3 CameraOffset = new(0, 7.6f, -13);

    private sealed record World(string Name, WorldLooks Looks, string Prefix, Color Fog, Sky.Look Sky);

    private static readonly World[] Worlds =
    [
        new("Seaside", SeasideTemplates.Looks, "Seaside", Color.FromBytes(150, 205, 235), Sky.Look.SeasideDay),
        new("Park", SportsParkTemplates.Looks, "Park", Color.FromBytes(246, 226, 178), Sky.Look.ParkAfternoon),
    ];

    /// <summary>Every kind of obstacle, where the runner meets them in turn along the first piece.</summary>
    private static readonly (string Kind, Vector3 At)[] Obstacles =
    [
        ("Barrier", new(-4, 0, 30)), ("Banner", new(0, 0, 30)), ("Burrow", new(4, 0, 32)),
        ("Block", new(-4, 0, 50)), ("Crate", new(0, 0, 50)), ("SmallBlock", new(4, 0, 52)),
        ("Car", new(-4, 0, 76)), ("PopUp", new(0, 0, 68)), ("Truck", new(4, 0, 82)),
        ("Barrier", new(0, 0, Piece + 24)), ("Block", new(4, 0, Piece + 30)), ("Banner", new(-4, 0, Piece + 36)),
    ];

    public static void Register()
    {
        foreach (var world in Worlds)
        {
            SceneLoader.Register("Dev/" + world.Name, scene => Build(scene, world, runnerZ: 12));
            SceneLoader.Register("Dev/" + world.Name + "Far", scene => Build(scene, world, runnerZ: 56));
        }
    }

    private static void Build(SceneObject scene, World world, float runnerZ)
    {
        Atmosphere.FogEnabled = true;
        (Atmosphere.FogColor, Atmosphere.SkyColor) = (world.Fog, Sky.OverheadOf(world.Sky, world.Fog));
        (Atmosphere.FogStart, Atmosphere.FogEnd) = (62.5f, 192);
        Atmosphere.Bend = new Vector2(0.6f, -1.2f);

        for (int piece = 0; piece < Pieces; piece++)
        {
            var root = scene.AddChild("Piece", new Vector3(0, 0, piece * Piece));
            world.Looks.Build(root, world.Prefix + "Road", Vector3.Zero);
            world.Looks.Build(root, world.Prefix + "Sides", Vector3.Zero);
        }

        foreach (var (kind, at) in Obstacles)
            world.Looks.Build(scene, world.Prefix + kind, at);

        AddRunnerAndCamera(scene, runnerZ, world.Sky);
    }

    /// <summary>The first role running at <paramref name="runnerZ"/>, and a camera behind it as the run's sees it.</summary>
    public static void AddRunnerAndCamera(SceneObject scene, float runnerZ, Sky.Look sky)
    {
        var runner = scene.AddChild("Runner", new Vector3(0, 0, runnerZ));
        var hero = runner.AddChild("Offset").AddChild("hero");
        CastLooks.Role(hero, RoleTemplates.RoleIds[0]);
        hero.Add(new Animator(HeroGraphs.Runner));

        var camera = scene.AddChild("Camera", runner.Transform.Position + CameraOffset);
        camera.Transform.LocalEulerAngles = new Vector3(14, 0, 0);
        camera.Add(new Camera { FieldOfView = 64, Far = 300 });
        Sky.Add(camera, sky);
    }
}
