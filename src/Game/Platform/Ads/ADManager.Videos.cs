using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Platform;

// Playing videos. Every callback is called once, with type 1 when the video was watched to its end.
public sealed partial class ADManager
{
    private const string NothingReady = "没有准备好的广告";

    /// <summary>A rewarded video, behind all gates. A watched one starts the placement's cool-down and the global one.</summary>
    public void PlayAwardVideo(ADID id, Action<int, string> callback)
    {
        Global.movieclicknum();
        GetReadyAwardAD(id, handler => Prepare(handler, "PlayAwardVideo PlayerAwardVideo: ", callback)?
            .PlayAwardVideo(handler, OnResult, GetADParam(id)));

        void OnResult(int type, string desc)
        {
            PlayAdEndOnSound();
            Log.Info($"PlayerAwardVideo_1:{type} =desc= {desc}");
            if (type == UNIFIED_SUCCESS)
            {
                BookCooldowns(id);
                Global.moviesunum();
            }
            else
            {
                Global.moviedenum();
            }

            Finish(id, callback, type, desc);
        }
    }

    /// <summary>A video without a reward; it books no cool-down and counts against no cap.</summary>
    public void PlayVideo(ADID id, Action<int, string> callback)
    {
        GetReadyAD(id, handler => Prepare(handler, "PlayerAwardVideo:", callback)?.PlayVideo(handler, OnResult, GetADParam(id)));

        void OnResult(int type, string desc)
        {
            PlayAdEndOnSound();
            Finish(id, callback, type, desc);
        }
    }

    /// <summary>A rewarded video that passes no gate and books no cool-down.</summary>
    public void ShowNoCdrAd(ADID id, Action<int, string> callback)
    {
        CheckTryPlayerAd(id, handler => Prepare(handler, "ShowNoCdrAd PlayerAwardVideo:", callback)?
            .PlayAwardVideo(handler, OnResult, param: ""));

        void OnResult(int type, string desc)
        {
            PlayAdEndOnSound();
            Log.Info($"ShowNoCdrAd PlayerAwardVideo1:{type}");
            Finish(id, callback, type, desc);
        }
    }

    private static void Finish(ADID id, Action<int, string> callback, int type, string desc)
    {
        callback(type, desc);
        OrmoStatisticsManage.Instance.PlayAdEvent((int)id, type, desc);
    }

    /// <summary>Mutes the game and gives the dispatcher to play with; when no handler is ready, tells the caller instead.</summary>
    private OrmoAds? Prepare(string handler, string logLabel, Action<int, string> callback)
    {
        if (handler == "")
        {
            Log.Info(NothingReady);
            callback(UNIFIED_FAIL, NothingReady);
            return null;
        }

        Log.Info(logLabel + handler);
        PlayAdStartOffSound();
        return OrmoAds.Instance;
    }

    private void BookCooldowns(ADID id)
    {
        if (GetADProperty(id) is not { } placement)
            return;
        long now = Now;
        int globalMinutes = _global_cd_interval == OrmoSDK.MissingParameter ? placement.inf.addGlobalCdTime : _global_cd_interval;
        placement.sad.cdTime = now + placement.TakeCooldown() * OrmoDateUtil.MINUTE;
        _globalSAD?.cdTime = now + globalMinutes * OrmoDateUtil.MINUTE;
        UserDataManager.GetInstance().SoleSaveAd();
    }
}
