namespace LanternRun.Game.Screens;

// The button that lends a motorbike for a video.
public sealed partial class FUIWindow_GameUIVO
{
    private const int LentMotorbike = 2201;
    private const float MotorbikeOfferDelay = 4;

    private static bool IsRiding => PlayerManager.GetInstance().GetPlayerCtrl() is { isMotor: true };

    private static void WatchForMotorbike()
    {
        var game = GameManager.GetInstance();
        if (!GameManager.IsRun() || IsRiding || game.gameStage != GameState.Run)
            return;
        game.SetState(GameState.Pause);
        GameManager.GameToPause();

        // A slow motion still easing back in after a revive would otherwise lift the time scale during the video.
        TimeManager.GetInstance().Kill();
        ADManager.GetInstance().ShowNoCdrAd(ADManager.ADID.tryPlayer_video, OnMotorbikeVideo);
    }

    /// <remarks>
    /// The answer can come after the run was left from the pause screen; a run that no longer waits on the video is
    /// not started again, or the track would roll on under the result with its pieces gone.
    /// </remarks>
    private static void OnMotorbikeVideo(int result, string desc)
    {
        switch (result)
        {
            case OrmoNotifyConfig.UNIFIED_FAIL:
                Global.TextPopupBox(desc, RunScreens.ResumePausedRun);
                Global.getmotodemovie();
                break;
            case OrmoNotifyConfig.UNIFIED_SUCCESS:
                LendMotorbike();
                RunScreens.ResumePausedRun();
                Global.getmotosumovie();
                break;
            default:
                RunScreens.ResumePausedRun();
                break;
        }
    }

    private static void LendMotorbike()
    {
        var saves = UserDataManager.GetInstance();
        saves.GetUser().selectMotorId = Constant.Select_MotorId = LentMotorbike;
        saves.SoleSaveUser();
        var runner = PlayerManager.GetInstance().GetPlayerCtrl();
        runner?.CreateMotor();
        runner?.SetMotorState(true);
    }

    private void StartMotorbikeOffer()
    {
        if (Global.IsIOSPlatform())
            ShowMotorbikeCharges();
        _fui.m_Button_Watch.m_chance.Visible = false;
        _fui.m_Button_Watch.m_com_wenzi.Visible = true;
        StartRoutine(OfferMotorbikeLater());
    }

    private IEnumerator<Wait> OfferMotorbikeLater()
    {
        _fui.m_Button_Watch.Visible = false;
        yield return Wait.Until(() => !TeachManager.IsTeach());
        yield return Wait.Seconds(MotorbikeOfferDelay);
        if (!IsRiding)
            OfferMotorbike(Global.IsPayVersion());
    }

    private void OfferMotorbike(bool mayOffer)
    {
        _fui.m_Button_Watch.Visible = mayOffer && ADManager.GetInstance().isAdOpen();
        ShowMotorbikeCharges();
    }

    private void ShowMotorbikeCharges()
    {
        bool hasRides = PropertyManager.GetInstance().GetPrototypeValue<MotorInfoPO>(user.selectMotorId) is not null && Global.IsMotored();
        _fui.m_Button_Watch.m_chance.Text = hasRides ? $"{user.motorReaminCount}" : "";
    }
}
