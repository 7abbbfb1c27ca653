/*
 * Bundles widgets of a screen so that the cover and the loading screen size and switch their
 * pictures by the same rules.
 */
namespace LanternRun.Game.Screens;

/// <summary>The pictures that the cover and the loading screen share.</summary>
internal sealed record CoverArt(UiImage Wide, UiImage Android, UiImage IosLogo, UiImage AndroidLogo, UiText ApprovalNumber)
{
    private const float SCREEN_WIDTH = 750;
    private const float SCREEN_HEIGHT = 1334;
    private const float DesignAspect = SCREEN_HEIGHT / SCREEN_WIDTH;
    private const float Overscan = 1.2f;

    public void SetupCoverImageSize()
    {
        const float Aspect = (float)Screen.Height / Screen.Width;
        // The scale grows with the distance from the design aspect of about 1.779. A 1080 x 2400
        // screen has 2.222, so the scale is 0.444 + 1.2 = 1.644 and the picture about 1233 x 2193.
        Wide.Size = new Vector2(SCREEN_WIDTH, SCREEN_HEIGHT) * (MathF.Abs(DesignAspect - Aspect) + Overscan);
        Wide.X = Aspect < DesignAspect ? 0 : Wide.X;
    }

    /// <summary>The Quillon edition goes without a logo.</summary>
    public void ShowEdition()
    {
        Android.Visible = true;
        Wide.Visible = IosLogo.Visible = ApprovalNumber.Visible = false;
        AndroidLogo.Visible = !OrmoSDKTools.GetDicBool(OrmoGameConfigManager.Config.param, "IS_QUILLON");
    }
}
