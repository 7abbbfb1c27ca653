using LanternRun.Art.Stage;

namespace LanternRun.Art.Boot;

/// <summary>The layers, the font, and the scenes that come before the game's own. The logo scene is the first of all.</summary>
public static class BootContent
{
    public const string LogoScene = "Logo";

    private const int FirstGameLayer = 8;
    private const float LogoSeconds = 1.2f;

    private static readonly string[] LayerNames =
        ["1001-Terrain", "1001-Player", "1001-Barrier", "1001-Element", "1001-Event", "1001-OccCulling"];

    /// <summary>
    /// For a host that draws, once the art is registered: starts on other threads what the game's first load waits for
    /// longest, while the logo stays up for its fixed time and the game has nothing else to do.
    /// </summary>
    public static void StartEarlyWork()
    {
        PackedData.Warm<PropertyData>(PropertyManager.AssetPath);
        Sky.WantFirstLook();
    }

    public static void Register()
    {
        foreach (var (index, name) in LayerNames.Index())
            Layers.Define(FirstGameLayer + index, name);
        AssetStore.Offer(LoaderManager.FontResource, () => UiRoot.Font);

        SceneLoader.Register(LogoScene, scene => Logo.AddTo(scene).Add(new TempChannelLogo { delayTime = LogoSeconds }));
        SceneLoader.Register(Inlet.SceneName, scene =>
        {
            // The logo stays up until the loading screen takes over.
            Logo.AddTo(scene);
            scene.AddChild(nameof(Inlet)).Add<Inlet>();
        });
        SceneLoader.Register(LoaderManager.LOADER_SCENE_NAME, _ => { });
    }
}
