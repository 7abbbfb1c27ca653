using LanternRun.Art.Cast;
using LanternRun.Art.Roles;
using LanternRun.Art.Worlds;

namespace LanternRun.Art.Development;

/// <summary>
/// Each world of its own laid as the run lays it and seen from the run camera behind a running runner: three pieces of
/// its road and roadside, whose two looks take turns, with every kind of obstacle in the lanes. "Near" and "Close" put the
/// runner among them.
/// </summary>
internal static class WorldsScene
{
    private const float Piece = WorldPieces.PieceLength;
    private static readonly Vector3 CameraOffset = new(0, 7.6f, -13);

    /// <summary>Every obstacle once, three abreast in rows far enough apart to be told apart; the truck ends the piece.</summary>
    private static readonly (string Name, Vector3 At)[] FirstPiece =
    [
        ("Burrow", new(-4, 0, 30)), ("Barrier", new(0, 0, 30)), ("PopUp", new(4, 0, 30)),
        ("Banner", new(-4, 0, 50)), ("Crate", new(0, 0, 50)), ("Stall", new(4, 0, 50)),
        ("Cart", new(-4, 0, 72)), ("Car", new(0, 0, 74)), ("Truck", new(4, 0, 80)),
    ];

    private static readonly (string Name, Vector3 At)[] SecondPiece =
    [
        ("Stall", new(-4, 0, 20)), ("Barrier", new(4, 0, 20)), ("Banner", new(0, 0, 44)), ("Burrow", new(4, 0, 60)), ("Cart", new(-4, 0, 66)),
    ];

    public static void Register(string name, string folder, Color fog, (float Start, float End) fogDistance)
    {
        SceneLoader.Register("Dev/" + name, scene => Build(scene, folder, fog, fogDistance, runnerZ: 6));
        SceneLoader.Register("Dev/" + name + "Near", scene => Build(scene, folder, fog, fogDistance, runnerZ: 40));
        SceneLoader.Register("Dev/" + name + "Close", scene => Build(scene, folder, fog, fogDistance, runnerZ: 62));
    }

    private static void Build(SceneObject scene, string folder, Color fog, (float Start, float End) fogDistance, float runnerZ)
    {
        Atmosphere.FogEnabled = true;
        (Atmosphere.FogColor, Atmosphere.SkyColor) = (fog, StreetLoop.Overhead);
        (Atmosphere.FogStart, Atmosphere.FogEnd) = fogDistance;
        Atmosphere.Bend = new Vector2(0.6f, -1.2f);

        foreach (var (z, objects) in new[] { (0f, FirstPiece), (Piece, SecondPiece), (2 * Piece, []) })
        {
            var root = scene.AddChild("Piece", new Vector3(0, 0, z));
            WorldPieces.Build(root, folder, "Road", Vector3.Zero);
            WorldPieces.Build(root, folder, "Sides", Vector3.Zero);
            foreach (var (name, at) in objects)
                WorldPieces.Build(root, folder, name, at);
        }

        var runner = scene.AddChild("Runner", new Vector3(0, 0, runnerZ));
        var hero = runner.AddChild("Offset").AddChild("hero");
        CastLooks.Role(hero, RoleTemplates.RoleIds[0]);
        hero.Add(new Animator(HeroGraphs.Runner));

        var camera = scene.AddChild("Camera", runner.Transform.Position + CameraOffset);
        camera.Transform.LocalEulerAngles = new Vector3(14, 0, 0);
        camera.Add(new Camera { FieldOfView = 64, Far = 300 });
        Sky.Add(camera);
    }
}
