namespace LanternRun.Game.Screens;

/// <summary>The HUD. One lives for exactly one run.</summary>
public sealed partial class FUIWindow_GameUIVO : FUIWindowBase<UI_GameUI>
{
    private const string BottomRowLabel = "banner_insert_1";
    private const float BottomRowY = 1197;
    private const float BottomRowYOnTallDisplay = 1155;
    private const int IosBannerHeight = 100;
    private const float GoldCountSeconds = 0.2f;

    private SUser user = null!;

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_GameUIVO>(UI_GameUI.CreateInstance);

    public override void SetWindow(UiPanel component)
    {
        base.SetWindow(component);
        user = UserDataManager.GetInstance().GetUser();
        InitData();
        Fill(_shuxingPool, SpareBuffIcons, UI_shuxing1.CreateInstance);
        Fill(propUIPool, SpareToasts, UI_AddCurrencyPropEvent.CreateInstance);
        // The prop buttons, buff icons and toasts first show at a pickup, in the middle of a run.
        component.PreparePictures();
        foreach (var icon in _shuxingPool)
            icon.PreparePictures();
        foreach (var toast in propUIPool)
            toast.PreparePictures();
        // A toast shows the icon of what was picked up, which it is given only then.
        foreach (var currency in Config.Rows<CurrencyInfoPO>())
            UiPackage.PreparePicture(UiIcons.Of(currency.btnIconName));

        // The revive offer comes up at a crash and the pause popup at a press: a copy of each is built and rasterised now,
        // while the run is still coming in, so that their first frame paints none of their pictures and letters. The offer
        // of a role's trial comes at the end, when a frame more does not show: its pictures are only read.
        PaintAhead(UI_HelpMeUI.CreateInstance());
        PaintAhead(UI_GamePauseUI.CreateInstance());
        UiPackage.PreparePictures(UI_Mianfeituijian.URL);
        // It also shows the runner's role, as a model of its own: one is made and let go now, so that what the first
        // instance of the role builds is there by the first crash.
        var role = ResPrefabManager.GetInstance().GetPrefab(Config.Row<PlayerInfoPO>(Constant.runRolePlayerId).resId);
        ResPrefabManager.GetInstance().Dispose(role.obj);
    }

    public override void InitOnAwake()
    {
        Wire(_fui.m_Btn_zanting, PauseClick);
        Wire(_fui.m_Btn_prop_Plane, AddProp, BufferType.Prop_Plane);
        Wire(_fui.m_Btn_prop_Double, AddProp, BufferType.Prop_Double);
        Wire(_fui.m_Btn_prop_Helmet, AddProp, BufferType.Prop_Helmet);
        Wire(_fui.m_Btn_prop_Magnet, AddProp, BufferType.Prop_Magnet);
        Wire(_fui.m_Btn_prop_DoubleScore, AddProp, BufferType.Prop_DoubleScore);
        Wire(_fui.m_Button_Watch, WatchForMotorbike);

        Observe(NotifName.GAME_UI_ADD_GOLD, () => _fui.m_BJ_daojushuliang.UpdateCurrency(GameManager.GetInstance().GetGameCurrency(Currency.Gold), GoldCountSeconds));
        Observe(NotifName.GAME_UI_BUFFER_DOUBLE_SCORE, () => _fui.m_BJ_defen.SetScoreMultiple(Multiplier));
        Observe(NotifName.UI_ADD_BUFFER, sent => OnBuffAdded((BufferState)sent.Object!));
        Observe(NotifName.UI_REMOVE_BUFFER, sent => RemoveBufferIcon((BufferState)sent.Object!));
        Observe(NotifName.UI_GAME_FLASH_WHITE, () => _fui.t_Ani_Gameflashwhite.Play());
        Observe(NotifName.UI_GAME_ADD_EVENT_CURRENCY, sent => AddCurrencyPropEvent((AddCurrencyPropEventData)sent.Object!));
        Observe(NotifName.UI_GAME_TASKUPDATE, sent => NotifTaskUpdate((TaskManager.TaskData)sent.Object!));
        Observe(NotifName.onMotor, sent => OfferMotorbike((bool)sent.Object!));

        _fui.m_BJ_defen.ShowTophyIcon(false);
        _fui.m_BJ_daojushuliang.SetCurrency(Currency.Gold, showBuyButton: false, 0);
    }

    public override void ReStart()
    {
        RunScreens.ShowFloatIcon();
        InitScoreV2();
        ResetIcons();
        InitData();
        AudioManager.PlayBGM(SoundId.run_bgm);
        SetTeachResume();
        SetPauseBtnVisible(!TeachManager.GetInstance().IsTeachGame());
        if (!TeachManager.IsTeach())
            RunScreens.PlayIosAd(ADManager.ADID.banner);
        StartMotorbikeOffer();
    }

    public override void OnUpdate() => UpdateToasts();

    /// <summary>Lifts the bottom row above the banner.</summary>
    public override void ResetTransitionValue(UiTransition transition)
    {
        int? banner = !Global.IsIOSPlatform() ? BannerLayout.Height : Global.HasRemoveAd() ? null : IosBannerHeight;
        if (banner is { } height)
            transition.SetValue(BottomRowLabel, 0, (BannerLayout.IsTallDisplay ? BottomRowYOnTallDisplay : BottomRowY) - height);
    }

    public override void DisposeWindow()
    {
        RunScreens.HideFloatIcon();
        GrantOwedTaskAwards();
        ReleaseHighScoreEffect();
        Drain(_shuxingPool);
        Drain(propUIPool);
        base.DisposeWindow();
    }

    public void SetPauseBtnVisible(bool isVisible) => _fui.m_Btn_zanting.Visible = isVisible;

    public void PlayTeachFinishAni() => _fui.t_ani_teach_finish.Play();

    /// <summary>Shows the tutorial's prompt for that swipe, and no other.</summary>
    public void SetTeachPause(GameTeachType type)
    {
        SetTeachResume();
        var prompt = type switch
        {
            GameTeachType.Up => _fui.m_Com_shang,
            GameTeachType.Down => _fui.m_Com_xia,
            GameTeachType.Left => _fui.m_Com_zuo,
            GameTeachType.Right => _fui.m_Com_you,
            _ => null,
        };
        prompt?.Visible = true;
        prompt?.t_12321321.Play(UiTransition.Forever);
    }

    public void SetTeachResume()
    {
        foreach (var prompt in (UI_zhiyin[])[_fui.m_Com_shang, _fui.m_Com_xia, _fui.m_Com_zuo, _fui.m_Com_you])
        {
            prompt.Visible = false;
            prompt.t_12321321.Stop();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!IsDisposed)
            UpdateScoreV2();
    }

    protected override void OnLateFrame() => UpdateBuffIcons();

    protected override void OnQuit() => GrantOwedTaskAwards();

    private static void PauseClick()
    {
        if (GameManager.IsGameOver())
            return;
        FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.GamePauseUI);
        GameManager.GameToPause();
    }

    private static void AddProp(FUIEventCallBack click) => BufferManager.GetInstance().AddBuffer((BufferType)click.data!);

    private static void PaintAhead(UiPanel screen)
    {
        screen.PreparePictures();
        screen.FillScreen();
        UiRoot.PaintAhead(screen);
        screen.Dispose();
    }

    private static void Fill<T>(Queue<T> spares, int count, Func<T> create)
    {
        for (int i = 0; i < count; i++)
            spares.Enqueue(create());
    }

    /// <summary>Spare parts have no parent, so they do not go with the HUD's tree.</summary>
    private static void Drain<T>(Queue<T> spares) where T : UiElement
    {
        while (spares.TryDequeue(out var spare))
            spare.Dispose();
    }

    private void InitData()
    {
        _lastDistance = 0;
        _tempScore = -1;
        _fui.m_BJ_defen.SetScoreMultiple(user.scoreMultiple);
        _fui.m_BJ_defen.SetScore(0);
        _fui.m_BJ_daojushuliang.UpdateCurrency(0, 0);
        _fui.m_List.RemoveChildren(dispose: true);
        buffers.Clear();
    }
}
