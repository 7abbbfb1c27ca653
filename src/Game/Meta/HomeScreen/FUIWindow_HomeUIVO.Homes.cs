namespace LanternRun.Game.Meta;

// Moving along the row of homes, and the celebration of a newly opened one.
public sealed partial class FUIWindow_HomeUIVO
{
    private const int UnlistedHomeId = 91;
    private const float UnlockBadgeSeconds = 1.5f;
    private const float ButtonsReturnSeconds = 2;

    /// <summary>From the last step of a home until the next one's unlock animation has handed over its role.</summary>
    private static bool s_isOpeningHome;

    private readonly List<HomeInfoPO> _homeInfs = [];
    private int _selectHomeId;
    private int _selectIndex;

    private const string LanternString = "lantern_string";

    /// <summary>What hangs over each home: the lantern town's lanterns, the beach's pennants, the park's banners and candy land's sweets.</summary>
    private static readonly Dictionary<int, string> HomeStrings = new()
    {
        [1] = LanternString,
        [2] = "bunting_seaside",
        [3] = "pennants_sports",
        [4] = "sweets_candy",
    };

    private static bool IsTallDisplay => BannerLayout.IsTallDisplay;

    private bool HasHomeOnLeft => _selectIndex != 0;

    private bool HasHomeOnRight => _selectIndex == 0 || _selectIndex != _homeInfs.Count - 1;

    /// <summary>Comes home from a completed home and moves on to the next, which the showing unlocks.</summary>
    public static void ShowNextHome()
    {
        s_isOpeningHome = true;
        Global.ChangeInterface(FUIInterfaceId.Home);
        Find()?.CustomClickRight();
    }

    public void ClickLeft(FUIEventCallBack? callback) => SwitchByHand(isLeft: true);

    public void ClickRight(FUIEventCallBack? callback) => SwitchByHand(isLeft: false);

    public void CustomClickRight()
    {
        s_isOpeningHome = IsReady && TryMove(isLeft: false, isFirstOpening: true);
        if (s_isOpeningHome)
            _fui.t_OUT.Play();
    }

    /// <summary>Shows the left and right (zuo, you) arrows that lead somewhere.</summary>
    public void SetHomeZuoYouBtn() => ShowArrows(HasHomeOnLeft, HasHomeOnRight);

    /// <summary>Hands the arrows over to the locked-home popup, which shows its own.</summary>
    public void SetInLockBuding(out bool isLeft, out bool isRight)
    {
        (isLeft, isRight) = (HasHomeOnLeft, HasHomeOnRight);
        ShowArrows(false, false);
    }

    public void SetOutLockBuding() => SetHomeZuoYouBtn();

    public void CustomHomeUIUnLockIn(SHome shome)
    {
        s_isOpeningHome = true;
        _fui.t_Lock_Hide.Play(() =>
        {
            RefreshChnageBtn(shome);
            _fui.t_LOCK_IN.Play(() => EndUnlockAnimation(shome));
        });
    }

    /// <summary>The buttons stay away while a new home is being opened; the unlock animation brings them back.</summary>
    public override void OnAnimationIn()
    {
        if (!s_isOpeningHome)
            base.OnAnimationIn();
    }

    private static void PopupUnLockRole(int playerId)
    {
        var saves = UserDataManager.GetInstance();
        var role = saves.GetPlayer(playerId);
        if (!role.isLock)
            return;
        role.isLock = false;
        saves.SavePlayerUpgrade();
        PlayerGiftManager.GetInstance().RefresGiftDatas();
        Popups.ShowPopup<FUIWindow_UIUnLockRoleEffectVO>(FUIWindowId.UIUnLockRoleEffect).Initialize(playerId, null, null);
    }

    private static SHome SavedHome(HomeInfoPO home) => UserDataManager.GetInstance().GetHome(home.id);

    private void EndUnlockAnimation(SHome shome)
    {
        var entry = IsTallDisplay ? _fui.t_XIN : _fui.t_IN;
        ResetTransitionValue(entry);
        entry.Play(1, ButtonsReturnSeconds);
        _fui.t_LOCK_OUT.Play(1, UnlockBadgeSeconds, () =>
        {
            s_isOpeningHome = false;
            if (HomeRoles.GrantedBy(shome.id) is { } roleId)
                PopupUnLockRole(roleId);
        });
    }

    /// <summary>A home and its role are handed over seconds after they are earned; quitting in between must not lose them.</summary>
    private void GrantWhatWasEarned()
    {
        FUIWindow_HomeUpgradeVO.UnlockEarnedHomes();
        if (s_isOpeningHome)
            return;
        foreach (var home in _homeInfs)
        {
            if (!SavedHome(home).isLock && HomeRoles.GrantedBy(home.id) is { } roleId)
                PopupUnLockRole(roleId);
        }
    }

    private void GetHomeInfs() =>
        _homeInfs.AddRange(Config.Rows<HomeInfoPO>().Where(home => home is { type: HomeInfoPO.BuiltHomeType, id: not UnlistedHomeId }));

    private int GetSelectIndex() => Math.Max(_homeInfs.FindIndex(home => home.id == _selectHomeId), 0);

    private void ReadSelectedHome()
    {
        Constant.Select_HomeId = _selectHomeId = UserDataManager.GetInstance().DefHomeId;
        _selectIndex = GetSelectIndex();
        HangHomeString(_selectHomeId);
    }

    /// <summary>Hangs the home's own string over it, so that each home is told from the others at the top of the screen too.</summary>
    private void HangHomeString(int homeId) =>
        _fui.m_com_tree.Url = UiIcons.Global(HomeStrings.GetValueOrDefault(homeId, LanternString));

    private void ShowArrowsWhenAllowed()
    {
        if (!TeachManager.IsTeach())
            _fui.m_Btn_bisia.Visible = false;
        if (!TeachManager.IsTeach() || _homeInfs.Count(home => !SavedHome(home).isLock) > 1)
            _fui.m_Btn_zuoyou.Visible = true;
    }

    private void ShowArrows(bool left, bool right) =>
        (_fui.m_Btn_zuoyou.m_Btn_zuo.Visible, _fui.m_Btn_zuoyou.m_Btn_you.Visible) = (left, right);

    /// <summary>The keys reach no further than the pointer does.</summary>
    private void SwitchHomeByKeys()
    {
        if (Popups.hasAnyPopup || s_isOpeningHome || !_fui.m_Btn_zuoyou.Visible || !_fui.m_Btn_kaishi.Touchable)
            return;
        if (Controls.WentDown(Key.Left))
            ClickLeft(null);
        else if (Controls.WentDown(Key.Right))
            ClickRight(null);
    }

    private void SwitchByHand(bool isLeft)
    {
        if (!IsReady)
            return;
        AudioManager.PlaySound(SoundId.switch_homepage);
        TryMove(isLeft, isFirstOpening: false);
    }

    private bool TryMove(bool isLeft, bool isFirstOpening)
    {
        int index = _selectIndex + (isLeft ? -1 : 1);
        if (index < 0 || index >= _homeInfs.Count)
            return false;
        _selectIndex = index;
        HomeManager.isFirstOpenScene = isFirstOpening;
        ChangeHome(isLeft);
        return true;
    }

    private void ChangeHome(bool isLeft)
    {
        var home = SavedHome(_homeInfs[_selectIndex]);
        _fui.m_hint.Visible = false;
        HangHomeString(home.id);
        RefreshChnageBtn(home);
        Constant.Select_HomeId = User.selectHomeId = home.id;
        if (home.isLock)
            ShowArrows(false, false);
        (isLeft ? _fui.t_Tree_left : _fui.t_Tree_Right).Play();
        StartRoutine(HomeManager.GetInstance().ChangeHomeCtrl(home.id, isAction: true, isLeft));
        Global.ChangeHomeFogAni(home.id);
    }

    private void RefreshChnageBtn(SHome home)
    {
        bool isOpen = !home.isLock;
        _fui.m_zhu.Visible = _fui.m_libao.Visible = _fui.m_dingbu.Visible = isOpen;
        _fui.m_Btn_kaishi.Visible = _fui.m_Btn_qianghua.Visible = isOpen;
        _fui.m_Btn_baoxianxiang.Visible = isOpen && !(TeachManager.IsTeach() && TeachManager.GetInstance().IsNotInTreasureBox());
        SetHomeZuoYouBtn();
    }
}
