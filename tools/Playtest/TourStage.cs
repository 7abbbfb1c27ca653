using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Playtest;

/// <summary>
/// A plain stage for pictures of one thing at a time: a warm floor under a sky-blue backdrop, a camera that each picture
/// places, and a holder for what is shown. It takes the game's place once the game's own pictures are done.
/// </summary>
internal static class TourStage
{
    private const string SceneName = "Dev/TourStage";

    private static readonly Color Backdrop = Color.Hex(0x8FD0F5);
    private static readonly Mesh Ground = Model(() => Floor(200, 200).Painted(0xF2CFA6, 0xE8B98A, Axis.Z));

    /// <summary>For glows and sparkles, which would vanish against the light stage: a dusky road under an evening sky.</summary>
    private static readonly Color DarkBackdrop = Color.Hex(0x3E5C86);
    private static readonly Mesh DarkGround = Model(() => Floor(200, 200).Painted(0x6F6470, 0x54495A, Axis.Z));

    private static SceneObject? s_ground;
    private static SceneObject? s_darkGround;

    private static SceneObject? s_camera;
    private static SceneObject? s_holder;

    public static bool IsOpen => s_holder is { IsDestroyed: false };

    public static Transform Camera => (s_camera ?? throw new InvalidOperationException("The stage is not open.")).Transform;

    /// <summary>Hides what the game left on the screen and builds the stage in its place.</summary>
    public static void Open()
    {
        foreach (var shown in UiRoot.View.Children)
            shown.Visible = false;
        if (!SceneLoader.Names.Contains(SceneName))
            SceneLoader.Register(SceneName, Build);
        SceneLoader.Load(SceneName);
    }

    /// <summary>Takes away what was shown, and builds the next thing under a fresh holder.</summary>
    public static SceneObject Show(Action<SceneObject> build)
    {
        Clear();
        build(s_holder!);
        return s_holder!;
    }

    public static void Clear()
    {
        foreach (var child in s_holder!.Transform.Children.ToList())
            child.Owner.Destroy();
    }

    /// <summary>The camera at <paramref name="at"/>, turned by <paramref name="angles"/> in degrees, over the light or the dark stage.</summary>
    public static void Look(Vector3 at, Vector3 angles, float fieldOfView, bool isDark = false)
    {
        Camera.Position = at;
        Camera.LocalEulerAngles = angles;
        var camera = s_camera!.Get<Camera>()!;
        (camera.FieldOfView, camera.Background) = (fieldOfView, isDark ? DarkBackdrop : Backdrop);
        s_ground!.SetActive(!isDark);
        s_darkGround!.SetActive(isDark);
        // A home brings its own fog; the stage has none.
        Atmosphere.FogEnabled = false;
    }

    private static void Build(SceneObject scene)
    {
        Atmosphere.FogEnabled = false;
        Atmosphere.Bend = Vector2.Zero;
        s_camera = scene.AddChild("Camera");
        s_camera.Add(new Camera { Background = Backdrop, Far = 600 });
        s_ground = scene.AddChild("Ground", new Vector3(0, -0.01f, 0));
        s_ground.Show(Ground);
        s_darkGround = scene.AddChild("Dark ground", new Vector3(0, -0.01f, 0));
        s_darkGround.Show(DarkGround);
        s_holder = scene.AddChild("Shown");
    }
}
