/*
 * Fills a list with one entry per motorbike and ends in a purchase, a granted try or a plain
 * close. Initialize builds and wires the entries once; SetupVisible later reorders the offers and
 * refills those same entries by position. The buttons are bound to the entry, so the ids are read
 * from it at the press. The three ways out treat a paused run differently: a try or a close
 * resumes it at once, while a purchase leaves that to the reveal window it opens.
 */
namespace LanternRun.Game.Screens;

/// <summary>The motorbikes on offer, to buy or to try for one run. It also works over a paused run.</summary>
public sealed class FUIWindow_GamemotoVO : FUIWindowBase<UI_Gamemoto>
{
    private const int FirstMotorbike = 2201;
    private const float SecondsBetweenStunts = 5;

    private static readonly string[] Stunts = ["hero_motor_jump", "hero_motor_jump01"];

    private Routine? randomAnimCor;

    /// <summary>A try has been granted, which the next run start turns into a trial ride.</summary>
    public static bool isTryButtonClick { get; set; }

    private static bool IsRunPaused => GameManager.GetInstance().gameStage == GameState.Pause;

    private static List<MotorInfoPO> Motorbikes => PlayerGiftManager.GetInstance().GetMotors();

    private UiList List => _fui.m_tanchaung.m_giftList;

    private IEnumerable<UI_motorItem> Items => List.Children.Cast<UI_motorItem>();

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_GamemotoVO>(UI_Gamemoto.CreateInstance);

    public override void InitOnAwake() => Initialize();

    /// <summary>Orders the offers, motorbike <paramref name="moid"/> first.</summary>
    public void SetupVisible(int moid)
    {
        Motorbikes.BringToFront(motorbike => motorbike.id == moid);
        // Zip pairs by position and stops at the shorter side: with three entries and two
        // motorbikes the third is not refilled, and the count set below becomes 2.
        foreach (var (item, motorbike) in Items.Zip(Motorbikes))
            item.Initialize(motorbike);
        List.ItemCount = Motorbikes.Count;
    }

    public override void ReStart()
    {
        foreach (var item in Items)
            item.tickGuard = false;
        UserDataManager.GetInstance().GetMotor(FirstMotorbike);
        if (Items.FirstOrDefault() is not { } first)
        {
            // With nothing to offer, the window leaves by the normal close, so that a paused run
            // beneath it goes on.
            OnCloseButtonClick();
            return;
        }

        first.m_tick.Visible = first.m_tryButton.Visible = first.m_Btn_iosMianfei_2.Visible = false;
        first.m_buyButton.Visible = first.m_Btn_iosMianfei_1.Visible = true;
    }

    private static IEnumerator<Wait> Stunt(UI_motorItem item)
    {
        // Never ends by itself; RandomAnimIfNeeded has to stop it. Turns 0, 1, 2 play jump,
        // jump01, jump, the first of them after five seconds.
        for (int turn = 0; ; turn++)
        {
            yield return Wait.Seconds(SecondsBetweenStunts);
            item.randomAnim(Stunts[turn % Stunts.Length]);
        }
    }

    private void Initialize()
    {
        foreach (var (index, motorbike) in Motorbikes.Index())
        {
            var item = List.AddChild(UI_motorItem.CreateInstance());
            item.Initialize(motorbike);
            WireItem(item.m_buyButton, index, _ => OnBuyButtonClick(item));
            WireItem(item.m_tryButton, index, _ => OnTryButtonClick(item));
            WireItem(item.m_Btn_iosMianfei_1, index, _ => OnTryButtonClick(item));
            // Both close buttons are wired on either platform, and the branch below hides the one
            // that does not belong to it.
            foreach (var close in (UiElement[])[item.m_Btn_guanbi, item.m_Btn_iosGuanbi_2])
            {
                WireItem(close, index, _ => OnCloseButtonClick());
                UseAsBack(close);
            }

            if (Global.IsIOSPlatform())
                item.m_Btn_guanbi.Visible = false;
            else
                item.m_Btn_iosMianfei_1.Visible = item.m_Btn_iosMianfei_2.Visible = item.m_Btn_iosGuanbi_2.Visible = false;
        }

        List.ItemRenderer = RenderListItem;
    }

    private void RenderListItem(int index, UiElement item) => RandomAnimIfNeeded((UI_motorItem)item);

    /// <summary>
    /// One routine field serves all entries, so rendering an entry ends the stunts of the one
    /// rendered before it.
    /// </summary>
    private void RandomAnimIfNeeded(UI_motorItem item)
    {
        randomAnimCor?.Stop();
        randomAnimCor = StartRoutine(Stunt(item));
    }

    private void OnBuyButtonClick(UI_motorItem item) => PayManager.GetInstance().Pay(item.payId, result =>
    {
        // On any other result the window stays open and nothing is granted.
        if (result != OrmoNotifyConfig.UNIFIED_SUCCESS)
            return;
        Global.GetedMotor(item.motorId);
        FUIPopupManager.GetInstance().ShowPopup<FUIWindow_NewitemsUIVO>(FUIWindowId.NewitemsUI).Initialize(item.motorId, () =>
        {
            PlayerGiftManager.GetInstance().RefresMotorDatas();
            RunScreens.ResumePausedRun();
        });
        // Closes directly instead of through OnCloseButtonClick, which would set a paused run
        // going beneath the reveal. The handler given to the reveal resumes it.
        Close();
        NotificationCenter.DefaultCenter().PostNotification(NotifName.UI_HOME_REFRESHBTN);
    });

    private void OnTryButtonClick(UI_motorItem item)
    {
        if (!TryPress())
            return;
        if (Global.IsIOSPlatform())
        {
            // On iOS the try is granted without a video, and outside a paused run it starts a new
            // run straight away.
            GrantTry(item, startsRun: true);
            return;
        }

        Global.getmotoclickmovie();
        ADManager.GetInstance().ShowNoCdrAd(ADManager.ADID.tryPlayer_video, (code, description) =>
        {
            // Released before the code is looked at, so the buttons work again after a failure or
            // any other outcome.
            ReleasePress();
            if (code == OrmoNotifyConfig.UNIFIED_FAIL)
            {
                Global.TextPopupBox(description);
                Global.getmotodemovie();
            }
            else if (code == OrmoNotifyConfig.UNIFIED_SUCCESS)
            {
                GrantTry(item, startsRun: false);
                Global.getmotosumovie();
            }
        });
    }

    /// <summary>
    /// Over a paused run the try applies to that run, which is marked in the save and resumed.
    /// Otherwise isTryButtonClick is left for the next run start, which happens here only if
    /// startsRun is set.
    /// </summary>
    private void GrantTry(UI_motorItem item, bool startsRun)
    {
        var saves = UserDataManager.GetInstance();
        item.t_ONE.Play();
        saves.GetUser().selectMotorId = Constant.Select_MotorId = item.motorId;
        isTryButtonClick = !IsRunPaused;
        if (IsRunPaused)
            saves.GetUser().isMotorShiwan = 1;
        saves.SoleSaveUser();

        // IsRunPaused is read afresh at each use, and ResumePausedRun changes the state to Run.
        // This step must therefore stay below the flags above, which depend on the run still being
        // paused.
        if (IsRunPaused)
            RunScreens.ResumePausedRun();
        else if (startsRun)
            QuickRun.ResetRunGame();
        Close();
    }

    private void OnCloseButtonClick()
    {
        if (!TryPress())
            return;
        Close();
        RunScreens.ResumePausedRun();
    }
}
