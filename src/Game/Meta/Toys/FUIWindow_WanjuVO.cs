/*
 * Shows how long a broken toy still has to wait and ends the wait early for a video or gold.
 * InitTime saves a new end time for a toy that has just broken, while Init only shows a wait
 * already saved. OnUpdate reads the time left each frame, and the timeout, the video and the gold
 * all end in CloseAndSave, which repairs the toy through Toy.RepairNow.
 */
namespace LanternRun.Game.Meta;

/// <summary>The wait for a broken toy (wanju), which a video or some gold cuts short. The saved repair time is its only state.</summary>
public sealed class FUIWindow_WanjuVO : FUIWindowBase<UI_Wanju>
{
    /// <summary>The wait, in minutes.</summary>
    public const int WiatTime = 3;

    public const int ConsumeGold = 300;

    private const int WaitSeconds = WiatTime * 60;

    /// <summary>
    /// Milliseconds left of the wait; negative once it is over.
    /// </summary>
    private long playTime;
    /// <summary>
    /// The second last drawn, so the texts change once a second and not every frame; -1 lets the
    /// first one through.
    /// </summary>
    private int _secondsShown = -1;

    /// <summary>Which <see cref="Toy"/> is broken.</summary>
    public int uiState { get; private set; }

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_WanjuVO>(UI_Wanju.CreateInstance);

    public static FUIWindow_WanjuVO Show() => FUIPopupManager.GetInstance().ShowPopup<FUIWindow_WanjuVO>(FUIWindowId.Wanju);

    public static string TimeFormat(float seconds) => Countdown.Of(seconds).ToString();

    public override void InitOnAwake()
    {
        Wire(_fui.m_Kanshipin.m_Btn_guankashipin, VideoBtn);
        Wire(_fui.m_Kanshipin.m_Btn_jinbi, GoldBtn);
        WireBack(_fui.m_Kanshipin.m_Btn_guanbi, CloseBtn);
    }

    public void Init(int state)
    {
        uiState = state;
        var panel = _fui.m_Kanshipin;
        panel.m_icon_gu.Visible = state == Toy.DrumKit;
        panel.m_icon_chuang.Visible = state == Toy.Trampoline;
        bool hasVideos = ADManager.GetInstance().isAdOpen();
        panel.m_Btn_guankashipin.Visible = hasVideos;
        panel.m_Btn_jinbi.Visible = !hasVideos;
        panel.m_Btn_jinbi.m_Btn_HS.m_Com.m_title.Text = ConsumeGold.ToString();
    }

    /// <summary>Starts the wait of a toy that has just broken.</summary>
    public void InitTime(int state)
    {
        Init(state);
        SetTime();
    }

    /// <summary>
    /// Overwrites the saved end time with now plus 180,000 ms, so calling it again restarts the
    /// whole wait.
    /// </summary>
    public void SetTime() => Toy.SaveRepairTime(uiState, OrmoDateUtil.CurrentUnixMs() + WaitSeconds * 1000);

    public long GetPlayTime() => Global.GetPlayTime(uiState);

    /// <summary>
    /// RepairNow posts onJSetState, through which the room resets the toy itself.
    /// </summary>
    public void CloseAndSave(bool now)
    {
        Toy.RepairNow(uiState);
        FUIPopupManager.GetInstance().ClosePopup(this, now);
    }

    public override void OnUpdate()
    {
        if (IsClosing)
            return;
        playTime = GetPlayTime();
        int seconds = (int)(playTime / 1000);
        if (seconds != _secondsShown)
        {
            _secondsShown = seconds;
            _fui.m_Kanshipin.m_preCon.m_title.Text = TimeFormat(seconds);
            // The bar empties from 100 to 0: with 90 of 180 seconds left it stands at 50.
            // Multiplying first keeps the integer division from giving 0.
            _fui.m_Kanshipin.m_preCon.m_pre.Value = seconds * 100 / WaitSeconds;
        }
        if (playTime >= 0)
            return;
        Log.Info($"time {playTime}");
        CloseAndSave(now: true);
    }

    /// <summary>
    /// Closing changes no saved time, so the wait runs on and the room repairs the toy when it
    /// ends.
    /// </summary>
    private void CloseBtn() => Close();

    private void VideoBtn() =>
        ADManager.GetInstance().PlayAwardVideo(ADManager.ADID.tryPlayer_video, (result, text) =>
        {
            if (result == OrmoNotifyConfig.UNIFIED_SUCCESS)
            {
                Global.guAndbedVideoSucceed(uiState);
                CloseAndSave(now: true);
            }
            else if (result == OrmoNotifyConfig.UNIFIED_FAIL)
            {
                Global.guAndbedVideoFailed(uiState);
                // Passes this same method on, so that the popup can start the video again.
                Global.GoOnVideoPopupBox(text, VideoBtn);
            }
        });

    private void GoldBtn()
    {
        if (!ConsumeManager.GetInstance().Consume(Currency.Gold, ConsumeGold, consume: true, isSyncUI: true))
            return;
        UserDataManager.GetInstance().SoleSaveCurrency();
        CloseAndSave(now: false);
    }
}
