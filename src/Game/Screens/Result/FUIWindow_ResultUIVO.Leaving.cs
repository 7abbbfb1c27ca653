namespace LanternRun.Game.Screens;

// The ways out of the result. The press guard is set once one of them has begun, and the buttons are dead from then on.
public sealed partial class FUIWindow_ResultUIVO
{
    private const float GoldShowerSeconds = 1;

    /// <summary>The multiples that successive results offer for a video.</summary>
    private static readonly int[] GoldMultiples = [2, 3, 5];

    private static readonly Vector2 ShowerOverVideoButton = new(182, 751);
    private static readonly Vector2 ShowerOverGoldLine = new(182, 460);

    /// <summary>The run's track has to be down before anything else may use the scene.</summary>
    private bool TryBeginLeaving() => Constant.isReleaseShowTerrains && TryPress();

    /// <summary>To the eggs.</summary>
    private void OpenBaoxiang()
    {
        if (TryBeginLeaving())
            GameManager.ResultToTreasureChest();
    }

    /// <summary>To the building upgrades.</summary>
    private void OpenQianghua()
    {
        if (TryBeginLeaving())
            GameManager.ResultToHomeUpgrade();
    }

    private void GotoHome()
    {
        if (TryBeginLeaving())
            LeaveForHome();
    }

    private void LeaveForHome()
    {
        CreditRun();
        Constant.isResultBackHome = true;
        if (Global.IsIOSPlatform())
            LeaveByWayOfFreeTry();
        else
            CoroutineManger.GetInstance().StartRoutine(ShowerAndGoHome());
    }

    private void GetGoldByVideo()
    {
        if (!IsPressed)
            ADManager.GetInstance().PlayAwardVideo(ADManager.ADID.getGold_Result_video, OnGoldVideo);
    }

    private void OnGoldVideo(int result, string desc)
    {
        Global.doublegoldclickmovie1();
        if (result == OrmoNotifyConfig.UNIFIED_SUCCESS)
        {
            CoroutineManger.GetInstance().StartRoutine(ShowerAndMultiplyGold());
        }
        else if (result == OrmoNotifyConfig.UNIFIED_FAIL && !IsPressed)
        {
            Global.GoOnVideoPopupBox(desc, GetGoldByVideo);
            Global.doublegolddemovie1();
        }
    }

    /// <summary>A player who pressed on while the video was loading still gets its gold, but does not leave a second time.</summary>
    private IEnumerator<Wait> ShowerAndMultiplyGold()
    {
        int extraFactor = Constant.GoldMul - 1;
        bool leaves = TryPress();
        if (leaves)
            yield return Wait.For(PlayGetGoldAni(isVideo: true));
        AddRunToPurse(extraFactor);
        Global.trialherosumovie();
        if (!leaves)
            yield break;

        yield return Wait.Until(() => Constant.isReleaseShowTerrains);
        LeaveForHome();
    }

    private IEnumerator<Wait> ShowerAndGoHome()
    {
        yield return Wait.For(PlayGetGoldAni(isVideo: false));
        int place = Array.IndexOf(GoldMultiples, Constant.GoldMul);
        if (place >= 0)
            Constant.GoldMul = GoldMultiples[(place + 1) % GoldMultiples.Length];
        Global.SelectTryPlayer();

        // Applied once: a later result must not select a trial role again after its trial has ended.
        Constant.Select_TryHeroId = 0;
        GameManager.ResultToHome();
    }

    private IEnumerator<Wait> PlayGetGoldAni(bool isVideo)
    {
        var shower = _fui.m_ani_video;
        _fui.m_mask.Visible = shower.Visible = isVideo;
        shower.Position = isVideo ? ShowerOverVideoButton : ShowerOverGoldLine;
        if (RunGold > 0)
            shower.t_ani.Play();
        yield return Wait.Seconds(GoldShowerSeconds);
        _fui.m_mask.Visible = false;
    }
}
