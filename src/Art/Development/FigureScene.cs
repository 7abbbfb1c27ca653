/*
 * Registers close-up scenes of single figures, one for each role and one for the rival. Build sets
 * up the camera, the stage and the figure, then hands the figure's animator and a clip list to a
 * Showcase on the turntable. From then on Showcase alone drives the scene, deriving both the turn
 * and the clip from one clock.
 */
using LanternRun.Art.Cast;
using LanternRun.Art.Kit;
using LanternRun.Art.Props;
using LanternRun.Art.Roles;
using LanternRun.Art.Track;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Development;

/// <summary>
/// A role on a turntable, close up, playing one clip after another: for looking at faces, costumes and motion. "Dev/Figure"
/// shows the first role, "Dev/Figure2014" the role 2014.
/// </summary>
internal static class FigureScene
{
    public const string Name = "Dev/Figure";
    public const string RivalName = "Dev/Rival";

    private const float TurnSeconds = 8;

    private static readonly string[] Clips = ["hero_free", "hero_run", "hero_jump", "hero_shovel", "hero_run_left", "hero_lost1_01"];

    /// <summary>
    /// Matched to Clips by index, since Showcase uses one number for both: a clip added or moved
    /// there needs the same change here.
    /// </summary>
    private static readonly string[] PetClips = ["pets_idle", "pets_run", "pets_jump", "pets_shovel", "pets_run_left", "pets_lost1_01"];

    private static readonly string[] RivalClips =
    [
        EnemyController.ACTION_NAME_FREE, EnemyController.ACTION_NAME_RUN, EnemyController.ACTION_NAME_APPEAR,
        EnemyController.ACTION_NAME_JUMP, EnemyController.ACTION_NAME_DOWN,
    ];

    /// <summary>
    /// The disc is 0.3 high and lowered by 0.3, so its top lies at y = 0, where the figure stands,
    /// with the floor below it.
    /// </summary>
    private static readonly Mesh Stage = Model(() =>
        (Cylinder(2.4f, 0.3f, 32, 0.08f).Painted(0xD93A30) + Torus(2.4f, 0.06f, 32, 6).At(0, 0.3f, 0).Painted(0xFFC93A).Glossy())
            .At(0, -0.3f, 0)
        + Floor(60, 60).At(0, -0.3f, 0).Painted(0xF2CFA6));

    public static void Register()
    {
        // The first role gets two names, the plain one and the one ending in its id.
        SceneLoader.Register(Name, scene => Build(scene, RoleTemplates.RoleIds[0], rival: false));
        foreach (int roleId in RoleTemplates.RoleIds)
            SceneLoader.Register(Name + roleId, scene => Build(scene, roleId, rival: false));
        SceneLoader.Register(RivalName, scene => Build(scene, RoleTemplates.RoleIds[0], rival: true));
    }

    private static void Build(SceneObject scene, int roleId, bool rival)
    {
        var camera = scene.AddChild("Camera", new Vector3(0, 2.4f, 7.5f));
        camera.Transform.LocalEulerAngles = new Vector3(8, 180, 0);
        camera.Add(new Camera { FieldOfView = 40 });

        var turntable = scene.AddChild("Turntable");
        turntable.Show(Stage);
        var hero = turntable.AddChild("Offset").AddChild("hero");
        var shadow = turntable.AddChild("Shadow", new Vector3(0, 0.02f, 0));
        ShadowModel.Build(shadow);
        // The rival has its own graph and clips, and returns before the pet, hammer and scooter;
        // roleId plays no part here.
        if (rival)
        {
            CastLooks.Rival(hero);
            turntable.Add(new Showcase { Figure = hero.Add(new Animator(RivalTemplate.Graph)), Clips = RivalClips });
            return;
        }

        CastLooks.Role(hero, roleId);
        var animator = hero.Add(new Animator(HeroGraphs.Runner));
        var pet = roleId is PlayerController.PetOwnerRoleId or 2001
            ? PetTemplate.AddFigure(turntable, new Vector3(1.6f, 0, 0.6f)).Get<Animator>()
            : null;
        turntable.Add(new Showcase { Figure = animator, Clips = Clips, Pet = pet });
        // Hung on the hand bone so that it follows the clips; the role has to be built first, or
        // there is no bone to find.
        var hammer = hero.Transform.FindDescendant(Bones.RightHand)!.Owner.AddChild("Hammer");
        CastLooks.Hammer(hammer);
        var scooter = turntable.AddChild("Scooter", new Vector3(-3.6f, 0, -2));
        scooter.Transform.LocalEulerAngles = new Vector3(0, 35, 0);
        CastLooks.Motorbike(scooter, 0);
    }

    /// <summary>Turns the table once in <see cref="TurnSeconds"/>, and plays the next clip at each half turn.</summary>
    private sealed class Showcase : Component
    {
        private float _clock;
        /// <summary>
        /// No clip has index -1, so the first frame always starts clip 0.
        /// </summary>
        private int _clip = -1;

        public required Animator Figure { get; init; }

        public required string[] Clips { get; init; }

        public Animator? Pet { get; init; }

        /// <summary>
        /// Fog is a global setting that other scenes switch on, so it is cleared here.
        /// </summary>
        protected override void OnEnable() => Atmosphere.FogEnabled = false;

        protected override void OnFrame()
        {
            _clock += Time.Delta;
            Transform.LocalEulerAngles = new Vector3(0, 360 * _clock / TurnSeconds, 0);
            // Each clip lasts half a turn, 4 seconds: at 9 seconds 9 / 4 gives 2, the third clip,
            // and with six clips the list starts over at 24.
            int clip = (int)(_clock / (TurnSeconds / 2)) % Clips.Length;
            if (clip == _clip)
                return;
            _clip = clip;
            Figure.Play(Clips[clip], restart: true);
            Pet?.Play(PetClips[clip], restart: true);
        }
    }
}
