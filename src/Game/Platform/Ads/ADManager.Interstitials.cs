namespace LanternRun.Game.Platform;

// The pacing of interstitials.
public sealed partial class ADManager
{
    private const int DefaultFirstIntervalSeconds = 15;
    private const int DefaultIntervalSeconds = 120;
    private const float AssumedShowSeconds = 3;

    private long _lastInterstitialAdTime;
    private bool _isFirstShowInterstitialAd = true;

    /// <summary>Shows an interstitial; unless forced, only when one is due.</summary>
    public void ShowInsertionAd(bool force)
    {
        if (TeachManager.IsTeach())
            return;
        if (!force)
        {
            if (!IsInsertionAdTime())
                return;
            StartRoutine(AssumeClosedSoon());
        }

        TaviAdManagr.GetInstance().ShowInterstitialAd("");
    }

    /// <summary>Whether an interstitial is due. The first call starts the clock.</summary>
    public bool IsInsertionAdTime()
    {
        if (_lastInterstitialAdTime == 0)
            _lastInterstitialAdTime = Now;
        var (key, fallback) = _isFirstShowInterstitialAd
            ? ("FIST_INSET_TIME", DefaultFirstIntervalSeconds)
            : ("BASICS_INSET_TIME", DefaultIntervalSeconds);
        int seconds = OrmoSDK.GetOLIntParameter(key);
        return Now - _lastInterstitialAdTime > (seconds == OrmoSDK.MissingParameter ? fallback : seconds) * OrmoDateUtil.SECOND;
    }

    public void CloseInterstitialAd(Notification? notification)
    {
        _lastInterstitialAdTime = Now;
        _isFirstShowInterstitialAd = false;
    }

    // Not every plug-in reports that its interstitial has closed.
    private IEnumerator<Wait> AssumeClosedSoon()
    {
        yield return Wait.Seconds(AssumedShowSeconds);
        CloseInterstitialAd(null);
    }
}
