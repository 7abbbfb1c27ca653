/*
 * Names the calls that OrmoAds.CallADSDK forwards as text to OrmoSDKManager, so a wrong value
 * still compiles.
 */
namespace LanternRun.Game.Platform;

/// <summary>The methods of the phone's advertising plug-ins.</summary>
public static class AdMethods
{
    /// <summary>
    /// Starts with a capital, unlike the other values.
    /// </summary>
    public const string IsVideoPrepare = "IsVideoPrepare";
    public const string ShowVideo = "showVideoAd";
    public const string ShowRewardVideo = "showRewardVideo";
    public const string ShowSplash = "showSplashAd";
    /// <summary>
    /// The value says insertion where the constant says interstitial; the value is what gets sent.
    /// </summary>
    public const string ShowInterstitial = "showInsertionAd";
    public const string CreateBanner = "createBanner";
    public const string RemoveBanner = "removeBanner";
    public const string ShowBanner = "showBanner";
    public const string HideBanner = "hideBanner";
    public const string ShowFloatIcon = "showFloatIcon";
    public const string HideFloatIcon = "hideFloatIcon";
}
