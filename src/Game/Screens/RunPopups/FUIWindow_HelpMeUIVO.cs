/*
 * Runs the revive offer as a five-second countdown that a video, a price or the close button can
 * end. ReStart asks whether a video is ready, which decides between the free and the paid button,
 * and starts CountDown. Both ways of reviving meet in CallGameRevive, while giving up and running
 * out of time go on to GameToTryPlay. isPause is shared: the countdown loop waits on it while a
 * video, a pack or a message is open.
 */
namespace LanternRun.Game.Screens;

/// <summary>The revive offer: a few seconds in which to go on for a video or for a price that grows with each revive.</summary>
public sealed class FUIWindow_HelpMeUIVO : FUIWindowBase<UI_HelpMeUI>
{
    /// <summary>The length of the countdown, in seconds.</summary>
    private const int toResultTime = 5;

    private const float ModelScale = 165;
    private const float CryDelay = 0.1f;

    private readonly UiModelSlot _hero = new();

    /// <summary>The countdown stands still, for a video or a shortage.</summary>
    private bool isPause;

    private UI_jiujiuwo Panel => _fui.m_com;

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_HelpMeUIVO>(UI_HelpMeUI.CreateInstance);

    public override void SetWindow(UiPanel component)
    {
        base.SetWindow(component);
        Init();
    }

    public override void InitOnAwake()
    {
        Wire(Panel.m_Btn_fuhuo, ResetRunGame);
        Wire(Panel.m_Btn_mianfei, FreeResetRunGame);
        WireBack(Panel.m_Btn_close, GiveUp);
    }

    public override void ReStart()
    {
        isPause = false;
        ADManager.GetInstance().IsAwardADReady(ADManager.ADID.game_revive, ShowReviveButton);
        // The price is for the next revive: with none so far it asks for number 1.
        Panel.m_Btn_fuhuo.InitReviveGame(Config.Constants.reviveGameConsumeId, GameManager.GetInstance().ReviveGameCount + 1);
        Init();
        StartRoutine(CountDown());
        Load();
    }

    private void Init()
    {
        RunScreens.HideFloatIcon();
        Panel.m_Btn_close.Visible = true;
    }

    private void ShowReviveButton(bool isVideoReady)
    {
        if (IsDisposed)
            return;
        // One of the two buttons is visible once the answer is in: the free one when a video can
        // be played, the paid one otherwise.
        Panel.m_Btn_mianfei.Visible = isVideoReady && ADManager.GetInstance().isAdOpen();
        Panel.m_Btn_fuhuo.Visible = !Panel.m_Btn_mianfei.Visible;
    }

    private void Load()
    {
        _hero.Show(Panel.m_Graph_Help, Config.Row<PlayerInfoPO>(Constant.runRolePlayerId).resId, ModelScale);
        // The animator may still be missing after the delay, and then the cry is skipped.
        After(CryDelay, () => _hero.Animator?.Play("hero_cry"));
    }

    private IEnumerator<Wait> CountDown()
    {
        Panel.m_cooldown.t_cooldown.Play();
        float left = toResultTime;
        // A pause also holds the loop open when the last step has already taken the time below
        // zero, so a video begun in that frame is not cut off by the result.
        while (left > 0 || isPause)
        {
            if (!isPause)
            {
                // Falls from 1 towards 0: with 2.5 seconds left the fill is 0.5.
                Panel.m_coodownRaido.FillAmount = left / toResultTime;
                left -= Time.Delta;
            }

            yield return Wait.Frame;
        }

        CloseNow();
        RunScreens.PlayIosAd(ADManager.ADID.helpToResult_interstitial);
        GameManager.GameToTryPlay();
    }

    private void GiveUp()
    {
        RunScreens.HideIosBanner();
        CloseNow();
        GameManager.GameToTryPlay();
    }

    /// <summary>Revives for the price.</summary>
    private void ResetRunGame()
    {
        if (ConsumeManager.GetInstance().Consume(Panel.m_Btn_fuhuo.myReviveConsumeInf, consume: true))
        {
            CallGameRevive();
            Global.currencyresurgence();
            return;
        }

        // The price could not be paid: time stands still until the message or the pack calls
        // Freeze(false).
        Freeze(true);
        if (Global.IsPayVersion())
            OfferFirecrackers();
        else
            Global.TextPopupBox("超能卡不足！", () => Freeze(false));
    }

    private void OfferFirecrackers()
    {
        Global.loseuigiftshowsum();
        RunScreens.HideIosBanner();
        var pack = FUIPopupManager.GetInstance().ShowPopup<FUIWindow_juesekubaoVO>(FUIWindowId.juesekubao);
        pack.targetCurrencyType = (int)Currency.Firecracker;
        pack.handler = () =>
        {
            Freeze(false);
            RunScreens.PlayIosAd(ADManager.ADID.banner);
        };
    }

    private void Freeze(bool isFrozen)
    {
        isPause = isFrozen;
        Panel.m_cooldown.t_cooldown.TimeScale = isFrozen ? 0 : 1;
    }

    /// <summary>Revives for a video.</summary>
    private void FreeResetRunGame()
    {
        // A second press while the video is pending would request another one.
        if (isPause)
            return;
        isPause = true;
        ADManager.GetInstance().PlayAwardVideo(ADManager.ADID.game_revive, (type, desc) =>
        {
            Log.Info($"------------HelpMe AD:{type}|desc:{desc}");
            // Runs on failure as well, so the countdown goes on from where it stopped.
            isPause = false;

            // A player who gave up while the video was loading has no run left to go back to.
            if (type != OrmoNotifyConfig.UNIFIED_SUCCESS || IsDisposed)
                return;
            CallGameRevive();
            Global.movieresurgence();
        });
    }

    private void CallGameRevive()
    {
        CloseNow();
        GameManager.GetInstance().CallGameRevive();
        RunScreens.EaseBackIn();
        NotificationCenter.DefaultCenter().PostNotification(NotifName.UI_GAME_FLASH_WHITE);
        Global.StatisticsCaoNFH();
    }
}
