/*
 * Builds and runs the upgrade screen for the home selected in Constant.Select_HomeId. InitOnAwake
 * wires the fixed buttons, and ReStart reloads everything that depends on the home: the rows,
 * currencies, score, badge, tutorial and video offer. Row i of entryList stands for building type
 * i + 1, a rule that the click numbers, redraws and sequences all rely on. UpgradeGuard is raised
 * when a sequence begins and blocks buying and leaving until it is lowered. RemoveBtnEvent must
 * run before the rows are disposed of, as CreateEntry and DisposeWindow do.
 */
namespace LanternRun.Game.Meta;

/// <summary>The building upgrade screen: a row of five steps for each building of the selected home.</summary>
public sealed partial class FUIWindow_HomeUpgradeVO : FUIWindowBase<UI_HomeUpgrade>
{
    /// <summary>
    /// Also the base of the click numbers: CreateEntry multiplies by it and ClickStep divides by
    /// it, so it must match the number of icons in a row.
    /// </summary>
    public const int LEVEL_MAX = 5;

    private const int MostEntries = 4;
    private const int FirstHomeId = 1;

    /// <summary>The pay items sell the remaining steps of the first three homes only.</summary>
    private const int LastHomeWithPack = 3;

    private const int VideoBuildsPerDay = 3;

    private readonly List<UI_qianghuashengji> entryList = [];
    /// <summary>
    /// Null while the list holds no pack button; ProgressUpdate then skips the pack.
    /// </summary>
    private UI_buyHomeUpgradeMax? _btn_upgradeMax;
    private int curHomeId = -1;
    /// <summary>
    /// The interface that BackInterface returns to, which is Home until an onOpenup notification
    /// names another.
    /// </summary>
    private FUIInterfaceId origin = FUIInterfaceId.Home;
    /// <summary>
    /// Set by the first successful call to BackInterface, so further calls do nothing until ReStart
    /// clears it.
    /// </summary>
    private bool isBackInterface;

    /// <summary>An upgrade sequence is running, and the screen ignores every click.</summary>
    public bool UpgradeGuard { get; private set; }

    public HomeInfoPO? homeInf { get; private set; }

    private static UserDataManager Saves => UserDataManager.GetInstance();

    private static bool IsTallDisplay => BannerLayout.IsTallDisplay;

    private int EntryCount => Math.Min(HomeUpgradeManager.GetInstance().GetEntryCount(curHomeId), MostEntries);

    private UiList Rows => _fui.m_listCom.m_List;

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_HomeUpgradeVO>(UI_HomeUpgrade.CreateInstance);

    public override void InitOnAwake()
    {
        var bar = _fui.m_ding;
        bar.m_BJ_daojushuru.SetUserTopBarCurrency(Currency.Gold, false);
        bar.m_BJ_daojushuru1.SetUserTopBarCurrency(Currency.Firecracker, true);
        bar.m_BJ_xinhuobi.SetUserTopBarCurrency(Currency.Diamond, false);
        bar.m_ding.Visible = true;
        Observe(NotifName.UI_REFRESH_CURRENCY, NotifUpdateCurrent);
        Observe(NotifName.onOpenup, OnOpenThis);
        Wire(bar.m_Btn_guanbi, BackInterface);
        Wire(bar.m_BJ_daojushuru1.m_Btn_goumai, PopPayUI);
        Wire(_fui.m_Btn_teach_sc_xiaohao, TeachUpgradeSC);
        Wire(_fui.m_AnyTouch, OnBlankClick);
        Wire(_fui.m_Btn_upgradeMax, BuyUpgradeMax);
        // All badges share one handler, which needs no home number because it only sets a flag and
        // leaves the screen.
        foreach (var (badge, _) in Badges)
            Wire(badge, OnClickGotoNextLevel);
        // The layout's own pack button stays hidden here and in ReStart; the one shown to the
        // player is added to the list by AddPackButton.
        _fui.m_Btn_upgradeMax.Visible = false;
    }

    public override void ReStart()
    {
        HomeControl.PostBoxVisible(false);
        isBackInterface = false;
        _fui.m_Btn_upgradeMax.Visible = false;
        curHomeId = Constant.Select_HomeId;
        homeInf = Config.Row<HomeInfoPO>(curHomeId);
        RenewVideoAllowance();
        // Must precede CreateEntry, which adds the pack only while the next home is locked. A
        // completed home whose unlock was cut short would otherwise still offer it.
        UnlockEarnedHomes();
        // The calls below depend on these rows: the progress update looks for the pack button, the
        // tutorial can ask for the first row, and the free offer picks among the icons.
        CreateEntry();
        NotifUpdateCurrent();
        UpdateScore();
        UpgradeGuard = false;
        StartRoutine(ProgressUpdate(isAction: false));
        TeachManager.GetInstance().ReStartHomeUpgrade(this);
        OfferFreeStep();
    }

    public override void PressBLogic() => BackInterface();

    public override void ResetTransitionValue(UiTransition transition)
    {
        // Without a banner height the transition keeps its existing values.
        if (BannerLayout.Height is not { } banner)
            return;
        // The banner's height is taken off both offsets. With a height of 100, a tall display gets
        // 451 and 471, any other 353 and 450.
        var (first, second) = IsTallDisplay ? (551, 571) : (453, 550);
        transition.SetValue("banner_insert_1", 0, first - banner);
        transition.SetValue("banner_insert_2", 0, second - banner);
    }

    public override void DisposeWindow()
    {
        // Comes first because it reaches the buttons through entryList, whose rows are disposed of
        // on the next line.
        RemoveBtnEvent();
        Rows.RemoveChildren(dispose: true);
        base.DisposeWindow();
    }

    /// <summary>The row that the tutorial walks through.</summary>
    public UI_qianghuashengji GetTeachType() => entryList[0];

    public void UpdateScore()
    {
        var user = Saves.GetUser();
        _fui.m_com_defen.SetScoreMultiple(user.scoreMultiple);
        // The blink element carries its own copy of the number, which must change along with the
        // main one.
        _fui.m_com_defen.m_shuzi.m_blink.m_shuzi.Text = $"x{user.scoreMultiple}";
        _fui.m_com_defen.SetScore(user.highScores);
    }

    public void RefushIcon()
    {
        foreach (var (i, row) in entryList.Index())
        {
            for (int step = 0; step < LEVEL_MAX; step++)
                row.RestIcon(step, LevelOf(i + 1));
        }
    }

    private static void RenewVideoAllowance()
    {
        var user = Saves.GetUser();
        long today = OrmoDateUtil.CurrentToday();
        // The allowance is set to three, not topped up by three, so unused builds do not carry
        // over. With one left from yesterday the player has three today; a second visit on the
        // same day changes nothing.
        if (user.videoBuildStamp < today)
            (user.videoBuildCount, user.videoBuildStamp) = (VideoBuildsPerDay, today);
    }

    private int LevelOf(int typeId) => HomeUpgradeManager.GetLevel(curHomeId, typeId);

    /// <summary>
    /// The sender must pass a boxed FUIInterfaceId as the notification's object; null would make
    /// the unboxing throw.
    /// </summary>
    private void OnOpenThis(Notification notification) => origin = (FUIInterfaceId)notification.Object!;

    private void NotifUpdateCurrent()
    {
        _fui.m_ding.m_BJ_daojushuru.UpdateUserCurrency();
        _fui.m_ding.m_BJ_daojushuru1.UpdateUserCurrency();
        _fui.m_ding.m_BJ_xinhuobi.UpdateUserCurrency();
    }

    private void CreateEntry()
    {
        RemoveBtnEvent();
        Rows.RemoveChildren(dispose: true);
        Log.Info($"home {curHomeId}");
        foreach (var (type, level) in Saves.GetHome(curHomeId).levels)
            Log.Info($"home levels value{level} home levels key{type}");

        for (int i = 0; i < EntryCount; i++)
        {
            var row = Rows.AddChild(UI_qianghuashengji.CreateInstance());
            row.ResetUpgrade(curHomeId, i + 1, LevelOf(i + 1));
            entryList.Add(row);
            foreach (var (step, icon) in row.icons.Index())
            {
                // Both buttons of a step carry the same number, so the paid and the free one meet
                // in ClickStep. The fourth step of the second row gets 1 * 5 + 3 = 8.
                WireItem(icon.m_Btn_buidl, i * LEVEL_MAX + step, CallUpgrade, row);
                WireItem(icon.m_Btn_mianfei, i * LEVEL_MAX + step, CallUpgrade, row);
            }
        }
        // The pack needs a home it is sold for, a finished tutorial, a version with payments and a
        // next home that is still locked.
        if (curHomeId is >= FirstHomeId and <= LastHomeWithPack && !TeachManager.IsTeach() && Global.IsPayVersion() && IsLockNextHome(out _))
            AddPackButton();
    }

    private void AddPackButton()
    {
        const int RowsThatFillTheList = 3;
        // Kept in the field too, so that ProgressUpdate can shake or hide the button and
        // RemoveBtnEvent can unwire it.
        var pack = _btn_upgradeMax = Rows.AddChild(UI_buyHomeUpgradeMax.CreateInstance());
        pack.Name = "Btn_upgradeMax";
        // Each of the three homes shows its own background, so raising LastHomeWithPack would also
        // call for another image here.
        pack.m_Img_maxbg.Visible = curHomeId == 1;
        pack.m_Img_maxbg_3.Visible = curHomeId == 2;
        pack.m_Img_maxbg_4.Visible = curHomeId == 3;
        Wire(pack, BuyUpgradeMax);

        // An empty row lets the list scroll the pack clear of a banner.
        if (EntryCount >= RowsThatFillTheList)
            Rows.AddChild(UI_qianghuashengji.CreateInstance()).Visible = false;
    }

    private void RemoveBtnEvent()
    {
        foreach (var row in entryList)
        {
            row.ReleaseChildEffect();
            foreach (var icon in row.icons)
            {
                Unwire(icon.m_Btn_buidl);
                Unwire(icon.m_Btn_mianfei);
            }
        }
        // Emptying the list makes a repeated call harmless. The rows themselves are left for the
        // caller to remove.
        entryList.Clear();
        if (_btn_upgradeMax is not null)
            Unwire(_btn_upgradeMax);
        _btn_upgradeMax = null;
    }

    private void OnBlankClick() => BackInterface();

    private void OnClickGotoNextLevel()
    {
        if (TeachManager.IsTeach() || UpgradeGuard)
            return;
        // Set before leaving, so the flag is already in place when the interface changes.
        Constant.isAutoChangeNextHome = true;
        BackInterface();
    }

    private void BackInterface()
    {
        // Refuses to leave during a sequence, which still draws on this window.
        if (UpgradeGuard || isBackInterface)
            return;
        isBackInterface = true;
        Global.ChangeInterface(origin);
        if (TeachManager.IsTeach() && TeachManager.GetInstance().IsCurUpgradeScFinish())
        {
            // Leaving after the guided upgrade changes the hero. The user record, both constants
            // and the role in the scene must all name the same one, while lastHeroId is set to the
            // starter.
            var user = Saves.GetUser();
            user.lastHeroId = HomeRoles.Starter;
            Constant.Select_HeroId = Constant.resultPlayerId = user.selectHeroId = Constant.Player_MavoId;
            HomeManager.GetInstance().ChangeRole(Constant.Player_MavoId);
        }
        if (Global.IsIOSPlatform())
            HomewardVideo.PlayByChance();
    }
}
