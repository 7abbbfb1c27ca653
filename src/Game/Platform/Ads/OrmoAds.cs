using static LanternRun.Game.Platform.OrmoNotifyConfig;
using static LanternRun.Game.Platform.OrmoPluginName;

namespace LanternRun.Game.Platform;

/// <summary>Whether the ad dispatcher has a query or a show under way.</summary>
public enum OrmoSDKADState
{
    normal = 1,
    processed = 2,
}

/// <summary>Asks the installed ad plug-ins whether a video is ready and has one of them show it, one request at a time.</summary>
public sealed partial class OrmoAds : ServiceComponent<OrmoAds>
{
    private static readonly string[] SplashOrder = [OPPO_AD, P360_AD, TAVI_AD, VIVO_AD, P4399_AD, PTouTiao_AD, PUc_AD];

    /// <summary>The handlers that have been asked and have not answered yet.</summary>
    private readonly Dictionary<string, ADHandler> _checkAdPrepare = [];

    private OrmoSDKADState _sdkAdState = OrmoSDKADState.normal;
    private Action<string>? _getReadyAdResultAction;
    private Action<int, string>? _isShowResultAction;

    /// <summary>The show under way has no reward, and so is not counted.</summary>
    private bool isForcePlayVideo;

    public static void showSplashAd()
    {
        if (Array.Find(SplashOrder, OrmoGameConfigManager.IsBePlugin) is { } handler)
            CallADSDK(handler, AdMethods.ShowSplash, "");
    }

    public static void CallADSDK(string handler, string method, string param)
    {
        if (OrmoGameConfigManager.IsBePlugin(handler))
            OrmoSDKManager.NotifySdkUnified(handler, method, param);
    }

    public void CallCheckPrepare(string handler, string param) => CallADSDK(handler, AdMethods.IsVideoPrepare, param);

    public void CallShowVideo(string handler, string param) => CallADSDK(handler, AdMethods.ShowVideo, param);

    public void CallShowAwardVideo(string handler, string param) => CallADSDK(handler, AdMethods.ShowRewardVideo, param);

    /// <summary>Answers with the first handler that has a video ready, or with the empty text.</summary>
    /// <param name="isForce">Also asks the handlers that have used up their daily count.</param>
    public void GetReadyAD(Action<string> answer, bool isForce, string param)
    {
        if (_sdkAdState == OrmoSDKADState.processed)
        {
            Log.Info("GetReadyAD 正在查询");
            answer("");
            return;
        }

        _sdkAdState = OrmoSDKADState.processed;
        _getReadyAdResultAction = answer;
        var candidates = FindCandidates(isForce);
        if (candidates.Count == 0)
        {
            Log.Info("GetReadyAD 没有可用的handler");
            EndQuery("");
        }

        foreach (string handler in candidates)
            CallCheckPrepare(handler, param);
    }

    public void PlayVideo(string handler, Action<int, string> callback, string param)
    {
        if (BeginShow(handler, callback, isRewarded: false))
            CallShowVideo(handler, param);
    }

    public void PlayAwardVideo(string handler, Action<int, string> callback, string param)
    {
        if (BeginShow(handler, callback, isRewarded: true))
            CallShowAwardVideo(handler, param);
    }

    public void setResultAction(Action<int, string>? callback) => _isShowResultAction = callback;

    public void PlayBannerOrInterstitial(string handler, string param) => CallShowAwardVideo(handler, param);

    /// <summary>Does nothing: banners are <see cref="TaviAdManagr"/>'s.</summary>
    public void DestroyBanner() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetUpHandlers();
        Observe(NOTIFY_DATA_ID_PLUGIN_AD_SHOW, NotifAdShowResult);
        Observe(NOTIFY_DATA_ID_PLUGIN_AD_PREPARE, NotifPrepareResult);
    }

    private List<string> FindCandidates(bool isForce)
    {
        List<string> candidates = [];
        _checkAdPrepare.Clear();
        foreach (string handler in _registerHander.Select(entry => entry.handlerName))
        {
            if (GetHandlerState(handler) is not { } state)
                continue;
            Log.Info($"_registerHander {handler} payCount ={state.playCount} | max={state.playCountMax}");
            if ((isForce || state.HasPlaysLeft()) && _checkAdPrepare.TryAdd(handler, state))
                candidates.Add(handler);
        }

        return candidates;
    }

    private void NotifPrepareResult(Notification notification)
    {
        if (_checkAdPrepare.Count == 0)
            return;
        var answer = OrmoNotifyDataBean.Of(notification);
        string handler = answer.Get(ORMO_INF_HANDLER_NAME);
        if (answer.type == UNIFIED_SUCCESS)
            EndQuery(handler);
        else if (_checkAdPrepare.Remove(handler) && _checkAdPrepare.Count == 0)
            EndQuery("");
    }

    private void EndQuery(string readyHandler)
    {
        _checkAdPrepare.Clear();
        _sdkAdState = OrmoSDKADState.normal;
        Pending.Take(ref _getReadyAdResultAction)?.Invoke(readyHandler);
    }

    private bool BeginShow(string handler, Action<int, string> callback, bool isRewarded)
    {
        if (_sdkAdState != OrmoSDKADState.normal)
        {
            callback(UNIFIED_PROCESSED, "正在播放");
            return false;
        }

        // A plug-in that is not there would never answer: the dispatcher would stay busy and the caller muted for good.
        if (!OrmoGameConfigManager.IsBePlugin(handler))
        {
            callback(UNIFIED_FAIL, "");
            return false;
        }

        isForcePlayVideo = !isRewarded;
        _sdkAdState = OrmoSDKADState.processed;
        _isShowResultAction = callback;
        return true;
    }

    private void NotifAdShowResult(Notification notification)
    {
        if (Pending.Take(ref _isShowResultAction) is not { } callback)
            return;
        var answer = OrmoNotifyDataBean.Of(notification);
        if (answer.type == UNIFIED_SUCCESS && !isForcePlayVideo && GetHandlerState(answer.Get(ORMO_INF_HANDLER_NAME)) is { } state)
        {
            state.playCount++;
            Save();
        }

        _sdkAdState = OrmoSDKADState.normal;
        callback(answer.type, answer.Desc());
    }
}
