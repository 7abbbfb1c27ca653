using static LanternRun.Game.Platform.OrmoPluginName;

namespace LanternRun.Game.Platform;

/// <summary>The partner's ad formats: banners, interstitials, its own videos and the cross-promotion icon.</summary>
public sealed class TaviAdManagr
{
    public const string OL_AD_OPEN = "TAVI_AD_OPEN";

    /// <summary>The online switch that hides cross-promotion while a store reviews the game.</summary>
    public const string ReviewModeKey = "CHECK_MODEL";

    private static readonly string[] TargetOrder = [TAVI_AD, P360_AD, OPPO_AD, VIVO_AD, P4399_AD, PTouTiao_AD, PUc_AD];
    private static TaviAdManagr? instance;

    /// <summary>One entry for each open screen that has a say about the banner; the last is on top.</summary>
    private readonly List<BannerParams> _lastBannerParam = [];

    private Action<int, string>? callback;

    // Under the id of shown videos rather than that of payments, where a purchase would pass for a watched video.
    private TaviAdManagr() => OrmoSDKTools.AddObserver(this, OnVideoResult, OrmoNotifyConfig.NOTIFY_DATA_ID_PLUGIN_AD_SHOW);

    /// <summary>Switches every partner format off.</summary>
    public static bool customNotAd { get; set; }

    private static bool IsUnderReview => OrmoSDK.GetOLIntParameter(ReviewModeKey) == 1;

    public static TaviAdManagr GetInstance() => instance ??= new TaviAdManagr();

    public static bool IsUseBanner() => IsOn("USE_TAVI_BANNER");

    public static bool IsTaviAwardAD() => IsOn("USE_TAVI_AWARD_VD");

    public static bool IsTaviInterstitial() => IsOn("USE_TAVI_INTERSTITIAL");

    /// <summary>Pushes a screen's banner onto the stack.</summary>
    public BannerParams CacheBannerParam(bool isShow, string id, string location, string width, string heigh)
    {
        _lastBannerParam.Add(new BannerParams(id, location, width, heigh) { show = isShow });
        return _lastBannerParam[^1];
    }

    /// <summary>Pops the top banner and returns the one beneath it, if any.</summary>
    public BannerParams? RemoveCurBannerCanche()
    {
        if (_lastBannerParam.Count > 0)
            _lastBannerParam.RemoveAt(_lastBannerParam.Count - 1);
        return _lastBannerParam.LastOrDefault();
    }

    public int GetCancheCount() => _lastBannerParam.Count;

    public void CreateBanner(BannerParams param)
    {
        if (IsUseBanner())
            CallAndroidMethod(AdMethods.CreateBanner, ServiceJson.Write(param));
    }

    public void SetBannerVisiable(bool visible)
    {
        if (IsUseBanner())
            CallAndroidMethod(visible ? AdMethods.ShowBanner : AdMethods.HideBanner, "");
    }

    public void RemoveBanner() => CallAndroidMethod(AdMethods.RemoveBanner, "");

    public void ShowInterstitialAd(string id)
    {
        if (IsTaviInterstitial())
            CallAndroidMethod(AdMethods.ShowInterstitial, ServiceJson.Write(new InterstitialParams(id)));
    }

    public void ShowVideoAd(string id, Action<int, string> callback)
    {
        this.callback = callback;
        CallAndroidMethod(AdMethods.ShowVideo, ServiceJson.Write(new VideoParams(id)));
    }

    public void ShowRewardVideo(string id, Action<int, string> callback) => ShowVideoAd(id, callback);

    public void ShowFloatIcon(string xy)
    {
        if (!IsUnderReview)
            OrmoSDKManager.NotifySdkUnified(Tavi_Cross, AdMethods.ShowFloatIcon, xy);
    }

    public void HideFloatIcon(string text)
    {
        if (!IsUnderReview)
            OrmoSDKManager.NotifySdkUnified(Tavi_Cross, AdMethods.HideFloatIcon, "");
    }

    public void CallIosBannerMethod(string method, string json) => OrmoSDKManager.NotifySdkUnified(IosAd, method, json);

    /// <summary>Calls the first ad plug-in that is installed.</summary>
    public void CallAndroidMethod(string method, string json)
    {
        if (Array.Find(TargetOrder, OrmoGameConfigManager.IsBePlugin) is { } plugin)
            OrmoSDKManager.NotifySdkUnified(plugin, method, json);
    }

    private static bool IsOn(string gameSwitch) =>
        !customNotAd && OrmoGameConfigManager.GetParam(gameSwitch) == "true" && OrmoSDK.GetOLIntParameter(OL_AD_OPEN) == 1;

    private void OnVideoResult(Notification notification) =>
        Pending.Take(ref callback)?.Invoke(OrmoNotifyDataBean.Of(notification).type, "");
}
