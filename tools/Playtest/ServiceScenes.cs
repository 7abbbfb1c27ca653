/*
 * Registers two development scenes under fixed names, each given to the scene loader as a builder
 * that sets up a framing camera on the same night colour and adds one component. The logo scene
 * relies on two textures painted in code and offered to the asset store under the logo root path.
 * The phone scene runs a routine that waits for the service layer, then for a video, and then asks
 * for a purchase.
 */
using SkiaSharp;

namespace LanternRun.Playtest;

/// <summary>
/// Development scenes of the service layer: the channel-logo start, which boots the game behind its last logo, and the
/// stand-in phone's purchase sheet and video card over an empty scene.
/// </summary>
internal static class ServiceScenes
{
    public const string LogoSceneName = "Dev/ChannelLogo";
    public const string PhoneSceneName = "Dev/Phone";

    private const int LogoWidth = 640;
    private const int LogoHeight = 360;
    private const int PromptWidth = 300;
    private const int PromptHeight = 60;

    private static readonly Color Night = Color.Hex(0x2b1a4f);

    public static void Register()
    {
        // The logo scene's name stands for both scenes, so a repeated call offers and registers
        // nothing twice.
        if (SceneLoader.Names.Contains(LogoSceneName))
            return;
        AssetStore.Offer(OrmoChannelLogoBase.LOGO_PATH_ROOT + "studio", () => Texture.Painted(LogoWidth, LogoHeight, PaintStudio));
        AssetStore.Offer(OrmoChannelLogoBase.LOGO_PATH_ROOT + "press_any_key", () => Texture.Painted(PromptWidth, PromptHeight, PaintPrompt));
        SceneLoader.Register(LogoSceneName, scene =>
        {
            OrmoChannelLogoBase.CreateFramingCamera(scene, Night);
            scene.AddChild("ChannelLogo").Add<OrmoChannelLogoBase>();
        });
        SceneLoader.Register(PhoneSceneName, scene =>
        {
            OrmoChannelLogoBase.CreateFramingCamera(scene, Night);
            scene.AddChild("Shopper").Add<Shopper>();
        });
    }

    private static void PaintStudio(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xffff7a3d) };
        canvas.DrawRoundRect(new SKRect(0, 0, LogoWidth, LogoHeight), 40, 40, paint);
        paint.Color = new SKColor(0xffffd166);
        // Painted over the plate: centre (320, 180), radius 360 / 3 = 120, so it spans 60 to 300
        // of the 360 in height.
        canvas.DrawCircle(LogoWidth / 2f, LogoHeight / 2f, LogoHeight / 3f, paint);
    }

    private static void PaintPrompt(SKCanvas canvas)
    {
        // The leading cc is alpha, 204 of 255, so the plate is about 80% opaque.
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xccffffff) };
        canvas.DrawRoundRect(new SKRect(0, 0, PromptWidth, PromptHeight), 20, 20, paint);
    }

    /// <summary>Starts the service layer and, once it is ready, watches a video, then buys something.</summary>
    private sealed class Shopper : Component
    {
        protected override void OnCreate()
        {
            new SceneObject("OrmoSDKManager").Add<OrmoSDKManager>();
            StartRoutine(Shop());
        }

        private static IEnumerator<Wait> Shop()
        {
            yield return Wait.Until(() => OrmoSDKManager.IsReady);
            bool isWatched = false;
            // The callback ignores its arguments, so any call of it lets the purchase go ahead.
            OrmoAds.Instance?.PlayAwardVideo(OrmoPluginName.P4399_AD, (_, _) => isWatched = true, "");
            yield return Wait.Until(() => isWatched);
            OrmoSDK.PayItem((_, _, _) => { }, OrmoSDKPayManager.NotNetwork, "PAY_ID_4", null, 0);
        }
    }
}
