using LanternRun.Game.DevTools.Probes;

namespace LanternRun.Art.Development.Tools;

/// <summary>One scene for each developer probe; those that only log show the log on screen.</summary>
internal static class ProbeScenes
{
    public const string GamepadName = "Dev/Gamepad";

    private static readonly Color Backdrop = Color.Hex(0x1E2433);

    public static void Register()
    {
        SceneLoader.Register(GamepadName, scene =>
        {
            Backdropped(scene);
            scene.AddChild("Page").Add<DemoScript>();
            scene.AddChild("Keys").Add<PadFromKeys>();
        });
        Logging("Dev/LoaderProbe", "Loader start-up probe", scene => scene.AddChild("Probe").Add<Test>());
        Logging("Dev/Unregister", "Unregistering 100 objects", scene => scene.AddChild("Probe").Add<TestDeletgateAndList>());
        Logging("Dev/UiPackage", "Interface package probe", scene => scene.AddChild("Probe").Add<TestLoader>());
        Logging("Dev/Routines", "Routine start-and-stop probe", scene => scene.AddChild("Probe").Add<JHeroTest>());
        Logging("Dev/BridgeDump", "Phone-bridge records as JSON", scene => scene.AddChild("Probe").Add<JsonOutTest>());
    }

    /// <summary>
    /// Wraps the probe's own builder in the common set-up; name is what the scene is loaded by,
    /// title only what the log view shows.
    /// </summary>
    private static void Logging(string name, string title, Action<SceneObject> addProbe) => SceneLoader.Register(name, scene =>
    {
        Backdropped(scene);
        scene.AddChild("Log").Add(new LogView { Title = title });
        // Added after the log view, so the view is already in the scene when the probe arrives.
        addProbe(scene);
    });

    private static void Backdropped(SceneObject scene) =>
        scene.AddChild("Camera").Add(new Camera { Background = Backdrop });
}
