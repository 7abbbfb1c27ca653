/*
 * Registers three scenes that run the legacy components. BuildHero lays out its own course: floor,
 * obstacles on chosen layers, the character with its mover and path, a following camera and a
 * LogView. The two camera scenes go through FollowRunner, which builds the running street, takes
 * the chase camera off and lets a callback attach a legacy camera to the same object. The private
 * components at the end copy a pose every late frame, one for the hero's camera and one to drive
 * CameraFollowPlayer.
 */
using LanternRun.Art.Cast;
using LanternRun.Art.Kit;
using LanternRun.Art.Roles;
using LanternRun.Art.Stage;
using LanternRun.Art.Track;
using LanternRun.Art.Worlds.LanternTown;
using LanternRun.Game.DevTools.Legacy;
using LanternRun.Game.Framework;
using LanternRun.Game.Gameplay;

namespace LanternRun.Art.Development.Tools;

/// <summary>
/// The legacy pieces at work: the arrow-key test character on a short course of barriers and elements, logging the sides
/// it meets, and each of the two earlier run cameras following the running street's runner.
/// </summary>
internal static class LegacyScenes
{
    public const string HeroName = "Dev/Hero";
    public const string CameraBakName = "Dev/CameraBak";
    public const string CentreCameraName = "Dev/CentreCamera";

    /// <summary>Fast enough to walk the course in a few seconds; the original step suits a far smaller scale.</summary>
    private const float WalkStep = 0.12f;

    /// <summary>
    /// Made once and shown by both stretches of the hero's street.
    /// </summary>
    private static readonly Mesh Street = Shapes.Model(TownScenery.Street);
    /// <summary>
    /// Serves both as the camera's starting offset and as the offset it keeps, so the view does not
    /// jump on the first frame.
    /// </summary>
    private static readonly Vector3 HeroCamera = new(0, 9, -11);

    public static void Register()
    {
        SceneLoader.Register(HeroName, BuildHero);
        SceneLoader.Register(CameraBakName, scene => FollowRunner(scene, (camera, runner) =>
        {
            var follow = camera.Add(new CameraControllerBak
            {
                originPoint = new Vector3(0, 7, -12),
                originAngle = new Vector3(16, 0, 0),
            });
            // The reset comes before the assignments below, so that the values set here are the
            // ones that stand. Current and origin offsets are made equal, and following is
            // switched on last, once the target is known.
            follow.ResetPointAngle();
            follow.deltaPoint = follow.originDeltaPoint = follow.originPoint;
            follow.deltaAngle = follow.originAngle;
            follow.SetObjectFollow(runner);
            follow.mesStartFollow = true;
        }));
        SceneLoader.Register(CentreCameraName, scene => FollowRunner(scene, (camera, runner) =>
        {
            camera.Transform.LocalEulerAngles = new Vector3(14, 0, 0);
            // PositionOffset and the camera state are given here, but the component gets the
            // runner's pose only through the driver added next.
            var follow = camera.Add(new CameraFollowPlayer { PositionOffset = new Vector3(0, 7.6f, -13), MaxCameraHeight = 6, CurrentCameraState = camera.Require<Camera>() });
            camera.Add(new CentreCameraDriver { Camera = follow, Runner = runner.Transform });
        }));
    }

    private static void BuildHero(SceneObject scene)
    {
        // Two stretches, from -Length to Length, so there is street and floor behind the hero, who
        // starts at z 2.
        foreach (float z in (ReadOnlySpan<float>)[-TownScenery.Length, 0])
        {
            var stretch = scene.AddChild("Street", new Vector3(0, 0, z));
            stretch.Show(Street);
            var floor = stretch.AddChild("Floor");
            floor.Layer = LayerId.Terrain;
            // Centred at -0.5 and 1 thick, the box has its top at y 0, level with the obstacles'
            // bases.
            floor.Add(new BoxShape { Center = new Vector3(0, -0.5f, TownScenery.Length / 2), Size = new Vector3(RunObjects.RoadWidth, 1, TownScenery.Length) });
        }

        Obstacle(scene, "Barrier", TownObstacles.LowBarrier, new Vector3(0, 0, 10), LayerId.Barrier);
        Obstacle(scene, "Cart", TownObstacles.LanternCart, new Vector3(-4, 0, 16), LayerId.Barrier);
        Obstacle(scene, "Crate", TownObstacles.DroppingCrate, new Vector3(4, 0, 13), LayerId.Element);
        Obstacle(scene, "Stall", TownObstacles.MarketStall, new Vector3(0, 0, 24), LayerId.Element);

        // The capsule below is 3 high and centred at 1.5, so its bottom is at the hero's origin,
        // 0.1 above the floor.
        var hero = scene.AddChild("Hero", new Vector3(0, 0.1f, 2));
        hero.Layer = LayerId.Player;
        var figure = hero.AddChild("hero");
        CastLooks.Role(figure, RoleTemplates.RoleIds[0]);
        figure.Add(new Animator(HeroGraphs.Runner));
        hero.Add(new CapsuleMover { Center = new Vector3(0, 1.5f, 0), Height = 3, Radius = 0.9f });
        // The path rises to 4, passes over the barrier at z 10 and comes down at z 14, at the
        // starting height of 0.1.
        hero.Add(new PathTween { Waypoints = [new(0, 4, 4), new(0, 4, 10), new(0, 0.1f, 14)] });
        hero.Add<HeroCharacterController>().mKeyStrokeMoveStep = WalkStep;

        var camera = scene.AddChild("Camera", hero.Transform.Position + HeroCamera);
        camera.Transform.LocalEulerAngles = new Vector3(26, 0, 0);
        camera.Add(new Camera { FieldOfView = 60, Far = 300 });
        camera.Add(new HeroCameraFollow { Hero = hero.Transform, Offset = HeroCamera });
        Sky.Add(camera);

        scene.AddChild("Log").Add(new LogView { Title = "Arrows walk, U flies the path; what the character meets:", Lines = 10 });
    }

    /// <summary>An obstacle laid out as the run lays its objects: the run object at the root, its boxes two levels down.</summary>
    private static void Obstacle(SceneObject scene, string name, Action<SceneObject> build, Vector3 at, int layer)
    {
        // The build action must run first: it has to create the Solids child looked up below, or
        // the lookup gives null and throws. The layer goes on each box's own object, not on the
        // root.
        var root = scene.AddChild(name, at);
        build(root);
        root.Add(new DynamicScriptContainer());
        root.Add<TerrainObject>();
        foreach (var box in root.Transform.Find(RunObjects.Solids)!.Children)
            box.Owner.Layer = layer;
    }

    private static void FollowRunner(SceneObject scene, Action<SceneObject, SceneObject> follow)
    {
        RunnerScene.Build(scene);
        var camera = scene.Transform.Find("Camera")!.Owner;
        // Removed so that it does not compete with the legacy camera for the same transform.
        // RunnerScene must already have built "Camera" and "Runner", as both are found by name.
        camera.Get<ChaseCamera>()!.Remove();
        follow(camera, scene.Transform.Find("Runner")!.Owner);
    }

    private sealed class HeroCameraFollow : Component
    {
        public required Transform Hero { get; init; }

        public required Vector3 Offset { get; init; }

        /// <summary>
        /// Only the position follows; the angle set in BuildHero stays.
        /// </summary>
        protected override void OnLateFrame() => Transform.Position = Hero.Position + Offset;
    }

    /// <summary>Nothing in the game calls the centre-line camera; this calls it each frame with the runner's pose.</summary>
    private sealed class CentreCameraDriver : Component
    {
        private const float FieldOfView = 64;

        public required CameraFollowPlayer Camera { get; init; }

        public required Transform Runner { get; init; }

        protected override void OnLateFrame() =>
            Camera.NormalUpdatePosition(true, Runner.Position, Runner.Rotation, FieldOfView, Time.Delta);
    }
}
