/*
 * Builds a viewing yard in one pass: Build sets a camera and a floor, then makes a stand for each
 * entry of Props and a replay point for each entry of Replayed. Both tables name templates by
 * path, and a path that loads nothing stops the build with an exception. After that the scene runs
 * by itself: Turning sets its stand's angle each frame, and Replay keeps swapping its effect for a
 * fresh instance.
 */
using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Development;

/// <summary>
/// The props and effects of a run, each from its real template and slowly turning, in a lit yard: for looking at the
/// plane, the parachute, the helmet, the magnet, the football, the motorbike and the pet, and at one-off effects, which
/// go off again every few seconds.
/// </summary>
internal static class PropsScene
{
    public const string Name = "Dev/Props";

    private const float TurnSeconds = 10;
    private const float ReplaySeconds = 2.5f;

    private static readonly (string Path, Vector3 At, float Scale)[] Props =
    [
        ("Effects/Plane", new Vector3(-3.2f, 5.2f, 4), 0.8f),
        ("Effects/hero_Parachute", new Vector3(3.4f, 4.1f, 4), 0.8f),
        ("Effects/Hero_Binding_Helmet", new Vector3(-3.8f, 1.6f, 0), 1),
        ("Effects/Hero_Binding_Magnet", new Vector3(-0.6f, 0, 3), 1),
        ("Effects/hero_Football", new Vector3(0, 0, -1.5f), 1),
        ("Roles/Motorbike2201", new Vector3(3.6f, 0, 0), 1),
        ("Roles/Motorbike2202", new Vector3(6.5f, 0, -3), 1),
        ("Roles/Motorbike2203", new Vector3(-6.5f, 0, -3), 1),
        ("Roles/Pet", new Vector3(-3.8f, 0, 2.5f), 1),
    ];

    private static readonly (string Path, Vector3 At)[] Replayed =
    [
        ("Effects/goal_destroy_effect", new Vector3(0, 3, -10)),
        ("Effects/hero_sj", new Vector3(-4, 1, -2)),
        ("Effects/to_shoot_effect", new Vector3(4, 1, -2)),
    ];

    private static readonly Mesh Yard = Model(() => Floor(80, 80).Painted(0xF2CFA6)
        + Many(4, ring => Torus(2 + 2.5f * ring, 0.06f, 48, 4).At(0, 0.01f, 0)).Painted(0xE8B98A));

    public static void Build(SceneObject scene)
    {
        var camera = scene.AddChild("Camera", new Vector3(0, 7, 30));
        // The yaw of 180 makes the camera look back along -z from z = 30, so +x lies on the left
        // of the picture.
        camera.Transform.LocalEulerAngles = new Vector3(8, 180, 0);
        camera.Add(new Camera { FieldOfView = 42 });
        scene.AddChild("Yard").Show(Yard);

        foreach (var (path, at, scale) in Props)
        {
            // The stand carries the place, the scale and the turn, and the template's instance
            // hangs beneath it.
            var stand = scene.AddChild("Stand", at);
            stand.Transform.LocalScale = new Vector3(scale);
            Template(path).Instantiate(stand.Transform);
            stand.Add<Turning>();
        }

        foreach (var (path, at) in Replayed)
            scene.AddChild("Replay", at).Add(new Replay { Effect = Template(path) });
    }

    private static Template Template(string path) =>
        AssetStore.Load<Template>(path) ?? throw new InvalidOperationException($"Nothing is offered at {path}.");

    private sealed class Turning : Component
    {
        protected override void OnEnable() => Atmosphere.FogEnabled = false;

        /// <summary>
        /// The angle comes from the elapsed time rather than a running sum, so the stands turn in
        /// step: 150 degrees at 0 s, 240 at 2.5 s, and a full turn after 10 s.
        /// </summary>
        protected override void OnFrame() => Transform.LocalEulerAngles = new Vector3(0, 360 * (float)(Time.Elapsed / TurnSeconds) + 150, 0);
    }

    private sealed class Replay : Component
    {
        /// <summary>
        /// Starts full, so the effect shows on the first frame instead of after a wait.
        /// </summary>
        private float _clock = ReplaySeconds;
        private SceneObject? _shown;

        public required Template Effect { get; init; }

        protected override void OnFrame()
        {
            _clock += Time.Delta;
            if (_clock < ReplaySeconds)
                return;
            // Back to zero, not down by the interval: a long frame gives one replay, never several
            // to catch up.
            _clock = 0;
            _shown?.Destroy();
            _shown = Effect.Instantiate(Transform);
        }
    }
}
