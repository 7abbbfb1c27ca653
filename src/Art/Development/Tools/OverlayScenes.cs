/*
 * Registers two development scenes. The first takes the runner scene whole and adds a frame-rate
 * counter. The second is assembled here from a short road, a runner, two obstacles, a crate and a
 * route of points, each carrying the component whose drawing is to be seen. Register only hands
 * over the builders, so it has to run before either scene is asked for by name.
 */
using LanternRun.Art.Cast;
using LanternRun.Art.Kit;
using LanternRun.Art.Roles;
using LanternRun.Art.Stage;
using LanternRun.Art.Track;
using LanternRun.Art.Worlds.LanternTown;
using LanternRun.Game.DevTools.Overlays;
using LanternRun.Game.Framework;
using LanternRun.Game.Gameplay;

namespace LanternRun.Art.Development.Tools;

/// <summary>
/// The debug overlays at work: the frame-rate counter over the running street, and the wire drawings of a runner, of
/// collider boxes and of placed level elements on a short stretch of road.
/// </summary>
internal static class OverlayScenes
{
    public const string FrameRateName = "Dev/FrameRate";
    public const string DrawingsName = "Dev/Drawings";

    /// <summary>
    /// How many positions of the container are filled, each with the same figure; a shorter list
    /// could leave a position the runner reads without an object.
    /// </summary>
    private const int RunnerParts = 8;

    private static readonly Mesh Street = Shapes.Model(TownScenery.Street);

    public static void Register()
    {
        SceneLoader.Register(FrameRateName, scene =>
        {
            RunnerScene.Build(scene);
            scene.AddChild("Frame rate").Add(new ShowFPS { startRect = new(20, 100, 150, 60) });
        });
        SceneLoader.Register(DrawingsName, BuildDrawings);
    }

    private static void BuildDrawings(SceneObject scene)
    {
        // The switch is static, so it belongs to the whole program and not to this scene alone.
        DevelopmentBuild.ShowsGizmos = true;
        foreach (float z in (ReadOnlySpan<float>)[-TownScenery.Length, 0])
            scene.AddChild("Street", new Vector3(0, 0, z)).Show(Street);

        var runner = scene.AddChild("Runner", new Vector3(0, 0, 4));
        var hero = runner.AddChild("Offset").AddChild("hero");
        CastLooks.Role(hero, RoleTemplates.RoleIds[0]);
        hero.Add(new Animator(HeroGraphs.Runner));
        // The centre is half the height above the origin, so the capsule spans y 0 to 3 and stands
        // on the road.
        runner.Add(new CapsuleMover { Center = new Vector3(0, 1.5f, 0), Height = 3, Radius = 0.9f });
        // The runner binds its bones, hands and rides by position; the figure stands in for them all.
        runner.Add(new DynamicScriptContainer([.. Enumerable.Repeat(hero, RunnerParts)]));
        // Comes last, when the mover, the container and the figure it binds are already in place.
        runner.Add<PlayerController>();

        Outlined(scene, TownObstacles.LowBarrier, new Vector3(-4, 0, 12));
        Outlined(scene, TownObstacles.LanternCart, new Vector3(4, 0, 20));
        scene.AddChild("Unboxed").Add(new BoxColSubline { show = false });

        var dynamic = scene.AddChild("Dropping crate", new Vector3(0, 0, 34));
        TownObstacles.DroppingCrate(dynamic);
        dynamic.Add(new TerrainElementV2 { data = new TerrainElementData { type = BITypeV2.Dynamic, activityDistance = 14 } });

        var route = scene.AddChild("Route", new Vector3(0, 0.2f, 16));
        route.Add(new TerrainElementV2 { data = new TerrainElementData { souceType = BISourceType.AIRoot } });
        // The stops are relative to the route's root at z = 16, so they stand at z = 16, 22, 28
        // and 38 in the scene.
        foreach (var stop in (ReadOnlySpan<Vector3>)[new(-4, 0, 0), new(0, 0, 6), new(4, 0, 12), new(4, 0, 22)])
        {
            route.AddChild("Point", stop).Add(new TerrainElementV2 { data = new TerrainElementData { souceType = BISourceType.AIPoint } });
        }

        // From 11 up and tilted down 28 degrees, the middle of the view meets the road about 20.7
        // ahead, near z = 10.7, just short of the first obstacle.
        var camera = scene.AddChild("Camera", new Vector3(0, 11, -10));
        camera.Transform.LocalEulerAngles = new Vector3(28, 0, 0);
        camera.Add(new Camera { FieldOfView = 60, Far = 300 });
        Sky.Add(camera);
    }

    private static void Outlined(SceneObject scene, Action<SceneObject> build, Vector3 at)
    {
        var root = scene.AddChild("Obstacle", at);
        build(root);
        // The solids exist only after build has run, and a builder that leaves no such child fails
        // here on null. The outline goes on each direct child, not on anything deeper.
        foreach (var box in root.Transform.Find(RunObjects.Solids)!.Children)
            box.Owner.Add<BoxColSubline>();
    }
}
