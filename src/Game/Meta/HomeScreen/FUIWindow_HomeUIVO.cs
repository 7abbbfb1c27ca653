/*
 * Runs the home screen from creation to disposal and routes its buttons to other screens.
 * InitOnAwake wires buttons and observers and handles the first start, ReStart brings score,
 * music, marks, adverts and offers up to date, and OnUpdate handles the ripple and the hero's mark
 * each frame. Static flags in Constant carry news from the last run, and the steps that read them
 * must run before they are cleared. HomeManager's readiness gates many of the buttons.
 */
namespace LanternRun.Game.Meta;

/// <summary>The home screen: the start button, the best score and the doors to every other screen between runs.</summary>
public sealed partial class FUIWindow_HomeUIVO : FUIWindowBase<UI_HomeUI>
{
    /// <summary>
    /// Seconds counted with the ripple hidden before it shows.
    /// </summary>
    private const float RIPPLE_Hide_Time = 5;

    private static readonly Vector2 RoleHintOffset = new(50, -220);
    private static readonly Vector2 OffScreen = new(-1000, -1000);

    private float _rippleTime;

    private static bool IsReady => HomeManager.GetInstance().isRandyHome();

    private static SUser User => UserDataManager.GetInstance().GetUser();

    private static FUIPopupManager Popups => FUIPopupManager.GetInstance();

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_HomeUIVO>(UI_HomeUI.CreateInstance);

    /// <summary>The screen, shown or hidden; there is none from the start of a run until the player is home again.</summary>
    public static FUIWindow_HomeUIVO? Find() => FUIManager.Instance.GetWindowById<FUIWindow_HomeUIVO>(FUIWindowId.HomeUI);

    public override void InitOnAwake()
    {
        WireButtons();
        Observe(NotifName.UI_HOME_REFRESHBTN, RefreshBtn);
        // Twice the limit, 10 against 5, brings the ripple up at the next update that finds no
        // popup or opening home in the way.
        Observe(NotifName.immshow, () => _rippleTime = 2 * RIPPLE_Hide_Time);
        OrmoSDKTools.AddObserver(this, AndroidExit, OrmoNotifyConfig.NOTIFY_DATA_ID_EXIT);
        GetHomeInfs();
        _fui.m_Btn_gouwu.Visible = Global.IsPayVersion();
        // Must run before ReStart, which clears isFirstInGame. A hero id of 0 means that none is
        // chosen yet, and the starter stands in.
        if (Constant.isFirstInGame)
        {
            OfferAtFirstStart();
            Constant.DefaultSelectHeroId = User.selectHeroId == 0 ? HomeRoles.Starter : User.selectHeroId;
            Constant.ResultUITryHeroId = Constant.DefaultSelectHeroId;
        }
        ReadSelectedHome();
        Log.Info($"Select_HomeId{_selectHomeId}");
        _fui.t_AndroidScatter.Play();
    }

    public override void ReStart()
    {
        ADManager.GetInstance().ShowFloatIcon("0=850");
        _fui.m_com_ripple.Visible = false;
        // Needed here because RefreshBtn leaves the offer row alone during the tutorial.
        HideOfferButtons();
        TeachManager.GetInstance().ReStartHomeUI(this);
        _fui.m_Btn_bisia.m_videoMark.Visible = false;
        RefreshVideoMark();
        _fui.m_BJ_defen.SetScoreMultiple(User.scoreMultiple);
        _fui.m_BJ_defen.SetScore(User.highScores);
        ReadSelectedHome();
        Constant.Select_HeroId = User.selectHeroId;
        AudioManager.PlayBGM(SoundId.home_bgm);
        GrantWhatWasEarned();
        ShowArrowsWhenAllowed();
        RefreshBtn();
        SetHomeZuoYouBtn();
        AdvertiseOnReturn();
        OfferNextGiftInRotation();
        AskForReview();
        // Cleared only now, because OfferNextGiftInRotation still reads the first-start and
        // result-gift flags; clearing them earlier would let a second popup follow the first.
        Constant.isFirstInGame = Constant.isReleaseGamePopGift = Constant.IsShwoHeroGiftInResultUI = false;
        // Moves on by one home, once; the cleared flag keeps the next ReStart from moving again.
        if (Constant.isAutoChangeNextHome)
        {
            ClickRight(null);
            Constant.isAutoChangeNextHome = false;
        }
        // During the tutorial this posts false, which hides a box that is still out and stops its
        // shaking.
        if (Global.IsCurrentHomeShowBaoXiang())
            HomeControl.PostBoxVisible(!TeachManager.IsTeach());
    }

    public override void OnUpdate()
    {
        if (!TeachManager.IsTeach())
            UpdateRipple();
        FollowHeroHead();
        SwitchHomeByKeys();
    }

    /// <summary>
    /// Only passes the press to the channel SDK; quitting happens in AndroidExit, when the exit
    /// notification arrives.
    /// </summary>
    public override void PressBLogic() => OrmoSDKManager.NotifyChannelSdk("sdkExit", "");

    public override void ResetTransitionValue(UiTransition transition)
    {
        if (BannerLayout.Height is not { } banner)
            return;
        // A banner height of 100 gives 237 and 200 on a tall display, 150 and 117 on others;
        // without a banner the transition keeps its values.
        var (first, second) = IsTallDisplay ? (137, 100) : (50, 17);
        transition.SetValue("banner_insert_1", 0, banner + first);
        transition.SetValue("banner_insert_2", 0, banner + second);
    }

    public override void DisposeWindow()
    {
        // Static, so a value left at true would outlive this window and keep the next one's ripple
        // hidden.
        s_isOpeningHome = false;
        _fui.m_Btn_qianghua.HideSelect();
        _fui.m_Btn_baoxianxiang.HideSelect();
        base.DisposeWindow();
        ADManager.GetInstance().HideFloatIcon("");
    }

    /// <summary>Marks the upgrade button, the egg button and the hero when there is something to get there.</summary>
    public void RefreshBtn()
    {
        SetHint(_fui.m_Btn_qianghua.m_hint, Global.IsHomeUpgradeHint(), !Global.IsHomeUpgradeMax(), ADManager.ADID.home_upgrade);
        SetHint(_fui.m_Btn_baoxianxiang.m_hint, Global.IsTreasureChestHint(), User.addEggSort.Count > 0, ADManager.ADID.free_open_egg);
        _fui.m_Btn_qianghua.SetHitAction();
        _fui.m_Btn_baoxianxiang.SetHitAction();
        SetHint(_fui.m_hint, Global.IsCurPlayerUpgrade(), !Global.IsCurPlayerUpgradeMax(), ADManager.ADID.hero_upgrade);
        if (!TeachManager.IsTeach())
            RefreshGiftBtn();
    }

    /// <summary>
    /// Shows the mark at once when something is due. Otherwise it stays hidden unless a video would
    /// help and is ready; that answer can come after the mark has gone, hence IfAlive.
    /// </summary>
    private static void SetHint(UiElement mark, bool isDue, bool videoWouldHelp, ADManager.ADID video)
    {
        mark.Visible = isDue;
        if (!isDue && videoWouldHelp)
            ADManager.GetInstance().IsAwardADReady(video, isReady => mark.IfAlive()?.Visible = isReady);
    }

    private static void AndroidExit(Notification notification) => App.Quit();

    private static void HomeUpgrade()
    {
        Global.ChangeInterface(FUIInterfaceId.HomeUpgrade);
        Global.menuclickbuild();
        NotificationCenter.DefaultCenter().PostNotification(NotifName.onOpenup, FUIInterfaceId.Home);
    }

    private static void InPlayerUpgrade()
    {
        if (!TeachManager.IsTeach())
            Global.ChangeInterface(FUIInterfaceId.JueSeShengJi);
    }

    private static void InGameSetting() => Popups.ShowPopup(FUIWindowId.GameSettingUI);

    private static void InPayTheMall()
    {
        Global.ChangeInterface(FUIInterfaceId.PayTheMall);
        Global.menuclickshop();
    }

    private static void OpenBox()
    {
        Global.ChangeInterface(FUIInterfaceId.EggUI);
        Global.menuclickgashapon();
        NotificationCenter.DefaultCenter().PostNotification(NotifName.onOpenEgg, FUIInterfaceId.Home);
    }

    private static void OpenYule() => OpenToy(Toy.DrumKit);

    private static void OpenChuang() => OpenToy(Toy.Trampoline);

    private static void OpenToy(int toy)
    {
        Global.ChangeInterface(FUIInterfaceId.Yule);
        Global.guAndbed(toy);
        NotificationCenter.DefaultCenter().PostNotification(NotifName.onOpenYule, toy);
    }

    private static void OpenTask() => Popups.ShowPopup(FUIWindowId.MeiRiRenWu);

    private void WireButtons()
    {
        Wire(_fui.m_Btn_kaishi, InRunGame);
        WireWhenReady(_fui.m_Btn_qianghua, HomeUpgrade);
        WireWhenReady(_fui.m_zhu, InPlayerUpgrade);
        WireWhenReady(_fui.m_Btn_shezhi, InGameSetting);
        WireWhenReady(_fui.m_Btn_gouwu, InPayTheMall);
        WireWhenReady(_fui.m_Btn_baoxianxiang, OpenBox);
        WireWhenReady(_fui.m_Btn_Gu, OpenYule);
        WireWhenReady(_fui.m_Btn_Chuang, OpenChuang);
        WireWhenReady(_fui.m_Btn_Task, OpenTask);
        WireWhenReady(_fui.m_Btn_huodong, OpenPropGift);
        WireWhenReady(_fui.m_Btn_goumaijuese, OpenPlayerGift);
        Wire(_fui.m_Btn_zuoyou.m_Btn_zuo, ClickLeft);
        Wire(_fui.m_Btn_zuoyou.m_Btn_you, ClickRight);
        Wire(_fui.m_libao, OpenHomeBox);
        Wire(_fui.m_Btn_motuo, OpenMotorOffer);
        Wire(_fui.m_Btn_mavo, OpenRoleGifts);
        WireWhenReady(_fui.m_btnZorin, OpenPetGift);
    }

    /// <summary>
    /// Readiness is tested at each click, not at wiring, so early clicks are dropped rather than
    /// queued.
    /// </summary>
    private void WireWhenReady(UiElement button, Action action) =>
        Wire(button, () =>
        {
            if (IsReady)
                action();
        });

    /// <summary>The ripple on the start button invites a player who has done nothing for a while.</summary>
    private void UpdateRipple()
    {
        var ripple = _fui.m_com_ripple;
        // A popup hides the ripple but keeps the count, so the ripple can return on the first free
        // frame.
        if (Popups.IsPopupJoystick() || s_isOpeningHome)
        {
            ripple.Visible = false;
        }
        else if (!ripple.Visible)
        {
            // Touches while the ripple is hidden do not reset the count; a press while it shows
            // sets it back to 0.
            _rippleTime += Time.Delta;
            ripple.Visible = _rippleTime > RIPPLE_Hide_Time;
        }
        else if (Controls.PointerIsDown || Controls.PointerWentDown)
        {
            _rippleTime = 0;
            ripple.Visible = false;
        }
    }

    private void FollowHeroHead()
    {
        // Parked off screen first, so a missing head bone or camera leaves no mark floating at an
        // old place.
        _fui.m_hint.Position = OffScreen;
        if (PlayerManager.GetInstance().GetPlayerBipHead() is not { } bone || Camera.Main is not { } camera)
            return;
        var head = UiRoot.FromScreen(camera.WorldToScreen(bone.Position).AsVector2());
        // For a head at (400, 300) the mark goes to (450, 80), and an m_zhu of 100 by 60 goes to
        // (350, 270), which centres it on the head.
        if (_fui.m_hint.Visible)
            _fui.m_hint.Position = head + RoleHintOffset;
        if (_fui.m_zhu.Visible)
            _fui.m_zhu.Position = head - _fui.m_zhu.Size / 2;
    }
}
