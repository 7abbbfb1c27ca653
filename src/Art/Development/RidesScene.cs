/*
 * Lays out a row of figures on a road, each started in one animation state with its prop attached.
 * Runner builds the nesting of Runner, Offset and hero and returns the innermost, so code that
 * moves or turns a whole figure climbs two parents. Build looks up mounts and bones by name
 * beneath the hero, which works only once Runner has dressed it and added the mounts. Later
 * changes of state come from Stunts, which drives the stuntman's animator on a timer.
 */
using LanternRun.Art.Cast;
using LanternRun.Art.Kit;
using LanternRun.Art.Roles;
using LanternRun.Art.Track;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Development;

/// <summary>
/// The runner as a run shows her, from behind and above: on the motorbike, in the plane, under the parachute, and running
/// with the magnet and the shield, hung where the game hangs them; the rival runs ahead. For judging props on the figure.
/// </summary>
internal static class RidesScene
{
    public const string Name = "Dev/Rides";

    /// <summary>
    /// The two strips lie at x = -2 and x = 2, marking off a middle lane four wide.
    /// </summary>
    private static readonly Mesh Road = Model(() => Floor(40, 120).Painted(0xEBD9BE)
        + Many(2, side => Box(0.25f, 0.02f, 120).At(side * 4 - 2, 0.01f, 0)).Painted(0xFFFFFF));

    public static void Build(SceneObject scene)
    {
        var camera = scene.AddChild("Camera", new Vector3(0, 8, -14));
        camera.Transform.LocalEulerAngles = new Vector3(20, 0, 0);
        camera.Add(new Camera { FieldOfView = 50 });
        scene.AddChild("Road", new Vector3(0, 0, 20)).Show(Road);

        var biker = Runner(scene, new Vector3(-3, 0, 2), PlayerController.motorRun);
        CastLooks.Motorbike(biker.Transform.Find("MotorMount")!.Owner, 2201);

        // The same from the side, doing a stunt now and then, as the motorbike offer shows it.
        var stuntman = Runner(scene, new Vector3(-5, 0, 13), PlayerController.motorRun);
        // Turns the outermost object, so the motorbike and the shadow come round with the figure.
        stuntman.Transform.Parent!.Parent!.LocalEulerAngles = new Vector3(0, 75, 0);
        CastLooks.Motorbike(stuntman.Transform.Find("MotorMount")!.Owner, 2201);
        stuntman.Add(new Stunts { Rider = stuntman.Get<Animator>()! });

        var pilot = Runner(scene, new Vector3(4, 0, 10), PlayerController.ACTION_HERO_DRIVE_TAKEOFF);
        // Replaces the place given to Runner just above, raising the whole figure to height 3.
        pilot.Transform.Parent!.Parent!.Position = new Vector3(4, 3, 10);
        Template("Effects/Plane").Instantiate(pilot.Transform.Find("PlaneMount"));

        var glider = Runner(scene, new Vector3(-4, 4, 18), PlayerController.ACTION_HERO_PARACHUTE);
        var canopy = Template("Effects/hero_Parachute").Instantiate(glider.Transform.Find("ParachuteMount"));
        // The canopy is animated by its own Animator, apart from the glider's; without one this
        // step is skipped.
        canopy.Get<Animator>()?.Play("drift");

        var magnetic = Runner(scene, new Vector3(4, 0, 22), PlayerController.ACTION_HERO_RUN);
        // The magnet hangs on the head bone and moves with it, while the next prop goes on the
        // outer Runner object, above the animated hero, so the bones do not carry it.
        Template("Effects/Hero_Binding_Magnet").Instantiate(magnetic.Transform.FindDescendant(Bones.Head));
        Template("Effects/prop_armor1").Instantiate(magnetic.Transform.Parent!.Parent);

        var rival = scene.AddChild("Rival", new Vector3(0, 0, 30));
        // Nested as in Runner but built here, since the rival has another look and another
        // animation graph, and needs no mounts.
        var npc = rival.AddChild("Offset").AddChild("npc");
        CastLooks.Rival(npc);
        npc.Add(new Animator(RivalTemplate.Graph)).Play(EnemyController.ACTION_NAME_RUN);
        Shadow(rival);
    }

    private sealed class Stunts : Component
    {
        private static readonly string[] Tricks =
        [
            PlayerController.motorJump01, PlayerController.motorLeft, PlayerController.motorJump02, PlayerController.motorShovel,
            PlayerController.motorJump03, PlayerController.motorStaggerR, PlayerController.motorJump,
        ];

        private float _clock;
        private int _trick;

        public required Animator Rider { get; init; }

        protected override void OnFrame()
        {
            _clock += Time.Delta;
            if (_clock < 1.2f)
                return;
            _clock = 0;
            // The remainder wraps the index round the seven tricks, so the round starts again
            // after 7 * 1.2 = 8.4 seconds or a little more. The first trick comes 1.2 seconds in,
            // and until then the riding state given to Runner plays.
            Rider.Play(Tricks[_trick++ % Tricks.Length], restart: true);
        }
    }

    private static SceneObject Runner(SceneObject scene, Vector3 at, string state)
    {
        var runner = scene.AddChild("Runner", at);
        var hero = runner.AddChild("Offset").AddChild("hero");
        CastLooks.Role(hero, RoleTemplates.RoleIds[0]);
        // Build finds these mounts by the same strings and does not check for null, so a name
        // changed here must change there too.
        foreach (string mount in (ReadOnlySpan<string>)["PlaneMount", "ParachuteMount", "MotorMount"])
            hero.AddChild(mount);
        hero.Add(new Animator(HeroGraphs.Runner)).Play(state);
        Shadow(runner);
        return hero;
    }

    private static void Shadow(SceneObject under)
    {
        // Lifted slightly so that it does not lie in the same plane as the ground.
        var shadow = under.AddChild("Shadow", new Vector3(0, 0.02f, 0));
        Props.ShadowModel.Build(shadow);
    }

    private static Template Template(string path) =>
        AssetStore.Load<Template>(path) ?? throw new InvalidOperationException($"Nothing is offered at {path}.");
}
