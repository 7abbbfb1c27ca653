/*
 * Answers whether a placement may play and, if so, which handler has a video ready. Each query
 * runs its gate first, then AskHandlers passes the question to the OrmoAds dispatcher or, after a
 * refusal, answers with the empty text at once. A caller's callback can therefore run before the
 * query method returns.
 */
namespace LanternRun.Game.Platform;

// Whether a placement may play now. The answer is the name of a handler with a video ready, or the empty text.
public sealed partial class ADManager
{
    /// <summary>The gate over all placements. With <paramref name="isForce"/>, cool-down and daily counts do not matter.</summary>
    public bool IsAdAllOpen(bool isForce)
    {
        long now = Now;
        long cooldownEnd = _globalSAD?.cdTime ?? 0;
        if (!_isAllSwitch)
            return Refuse("广告未开启");
        if (!isForce && cooldownEnd > now)
            return Refuse($"广告总CD未完成:{cooldownEnd - now}|{cooldownEnd}|{now}");
        if (!App.IsOnline)
            return Refuse("无网络");
        // Without a dispatcher the left side is null, which also differs from false, so the gate
        // refuses just as it does when the counts are used up.
        if (!isForce && OrmoAds.Instance?.IsVideoCountMax() != false)
            return Refuse("广告次数用完");
        return true;
    }

    public void GetReadyAwardAD(ADID id, Action<string> answer) => AskHandlers(MayPlayRewarded(id), id, isForce: false, answer);

    public void IsAwardADReady(ADID id, Action<bool> answer) =>
        GetReadyAwardAD(id, handler => answer(handler != "" && TaviAdManagr.IsTaviAwardAD()));

    public void GetReadyAD(ADID id, Action<string> answer) => AskHandlers(MayPlayUnrewarded(id), id, isForce: true, answer);

    /// <summary>Asks the handlers without any gate.</summary>
    public void CheckTryPlayerAd(ADID id, Action<string> answer) => AskHandlers(mayPlay: true, id, isForce: true, answer);

    /// <summary>
    /// Logs the reason and yields false, so a gate can return it directly or place it after ||.
    /// </summary>
    private static bool Refuse(string reason)
    {
        Log.Info(reason);
        return false;
    }

    private static bool IsPastTutorial(ADID id) => !TeachManager.IsTeach() || Refuse("teach Not ad " + id);

    private static bool IsExempt(ADID id) =>
        id is ADID.tryPlayer_video or ADID.tryPlayer_android_video or ADID.tryPlayer_Result_video or ADID.getGold_Result_video;

    private bool MayPlayRewarded(ADID id)
    {
        if (!IsPastTutorial(id))
            return false;
        // Skips the switches, the network check and the cool-downs, but the query still goes out
        // unforced, so handlers at their daily cap are not asked.
        if (IsExempt(id))
            return true;
        if (!IsAdAllOpen(isForce: false) || GetADProperty(id) is not { isOpen: true } placement)
            return false;
        // In milliseconds: an end 5000 ahead refuses with 5000 left, while an end of 0 or one just
        // reached lets the video play.
        long remaining = placement.sad.cdTime - Now;
        return remaining <= 0 || Refuse($"当前广告:{id}时间未到|{remaining}");
    }

    private bool MayPlayUnrewarded(ADID id) =>
        IsPastTutorial(id)
        && (IsAdAllOpen(isForce: true) || Refuse("IsAdAllOpen " + id))
        && (GetADProperty(id) is { isOpen: true } || Refuse("AdProperty " + id));

    private void AskHandlers(bool mayPlay, ADID id, bool isForce, Action<string> answer)
    {
        if (mayPlay && OrmoAds.Instance is { } dispatcher)
            dispatcher.GetReadyAD(answer, isForce, GetADParam(id));
        else
            answer("");
    }
}
