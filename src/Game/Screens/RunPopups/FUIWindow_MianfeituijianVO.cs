/*
 * Picks a random role to offer for trial, then moves on to the result whether or not the offer is
 * taken. ReStart chooses the role or, with no candidates, skips straight to the result.
 * OnVideoClick plays the video, and OnVideoResult starts the trial on success or offers another
 * attempt on failure. GoToResult is the shared exit and does nothing once the window is closing.
 */
namespace LanternRun.Game.Screens;

/// <summary>Between a run and its result: the offer to try a locked role for a few minutes, for a video.</summary>
public sealed class FUIWindow_MianfeituijianVO : FUIWindowBase<UI_Mianfeituijian>
{
    private const float PortraitScale = 1.2f;
    private const float PortraitScaleWithPet = 0.9f;

    private int tryPlayerId;

    private UI_mianfeitujian Panel => _fui.m_mianfeituijian;

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_MianfeituijianVO>(UI_Mianfeituijian.CreateInstance);

    public override void InitOnAwake()
    {
        WireBack(Panel.m_Btn_guanbi, OnCloseButtonClick);
        Wire(Panel.m_Btn_dakai, OnVideoClick);
    }

    public override void ReStart()
    {
        RunScreens.HideFloatIcon();
        if (Global.GetTryPlayer() is not { } candidates)
        {
            GoToResult();
            return;
        }

        int index = Dice.Range(0, candidates.Count);
        Log.Info($"tryList.Count: {candidates.Count}  |rabdom index: {index}");
        var playerInf = candidates[index];
        tryPlayerId = playerInf.id;
        Panel.m_Txt_time.Text = $"{Global.TryOutMinutes}分钟";
        Panel.m_icon_name.Url = UiIcons.Game(playerInf.uiName);
        Panel.m_icon_modle.Url = UiIcons.Game(playerInf.uiIcon);
        Panel.m_icon_modle.Scale = new Vector2(tryPlayerId == RunBonus.PetRole ? PortraitScaleWithPet : PortraitScale);
    }

    private void OnCloseButtonClick()
    {
        ADManager.GetInstance().HideBanner();
        GoToResult();
    }

    private void OnVideoClick()
    {
        ADManager.GetInstance().HideBanner();
        // tryCount is the number of tries left, which StartTrial lowers by one.
        if (UserDataManager.GetInstance().GetPlayer(tryPlayerId).tryCount <= 0)
            Global.TextPopupBox("每个角色每天最多试玩1次");
        else
            ADManager.GetInstance().PlayAwardVideo(ADManager.ADID.tryPlayer_android_video, OnVideoResult);
    }

    private void OnVideoResult(int result, string desc)
    {
        Global.trialheroclickmovie1();
        if (result == OrmoNotifyConfig.UNIFIED_SUCCESS)
        {
            // The trial is granted even when the window is already closing; GoToResult then does
            // nothing more.
            StartTrial();
            GoToResult();
            Global.trialherosumovie1();
        }
        else if (result == OrmoNotifyConfig.UNIFIED_FAIL && !IsClosing)
        {
            // The retry goes through OnVideoClick, which checks the remaining tries anew.
            Global.GoOnVideoPopupBox(desc, OnVideoClick);
            Global.trialherodemovie1();
        }
    }

    private void StartTrial()
    {
        var saves = UserDataManager.GetInstance();
        Constant.Select_TryHeroId = tryPlayerId;
        Global.SetPlayerTryState(tryPlayerId, Global.TryOutMinutes, Global.TryOutMinutes);
        // Lowered before the save below, so that the used try is stored with it.
        saves.GetPlayer(tryPlayerId).tryCount--;
        saves.SoleSavePlayer();
    }

    private void GoToResult()
    {
        // A video result that arrives after the close button was used would otherwise send the
        // game to the result twice.
        if (IsClosing)
            return;
        Close();
        GameManager.GameToResult();
    }
}
