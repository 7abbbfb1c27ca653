/*
 * Swaps the home that stands in the scene and brings the hero into it. Create loads the home rows,
 * places the saved home without movement and then calls ReleaseGame, which makes the hero; a
 * switch with isAction set needs that hero to exist already. ChangeHome removes the old home,
 * places the new one, and then either opens a popup for a locked home or starts MoveRole to walk
 * the hero in. isReadyHome goes false when ChangeHome starts and returns to true at one of three
 * ends: at once without movement, on arrival at a locked home, or when MoveRole finishes.
 */
namespace LanternRun.Game.Meta;

/// <summary>The home base between runs: which home is shown, and the slide from one to the next.</summary>
public sealed partial class HomeManager : SingletonManagerBase<HomeManager>
{
    public const float STAGE_PLAYER_X = -4.92f;

    private const float SlideDistance = 20;
    private const float SlideOutSeconds = 0.1f;
    private const float SlideInSeconds = 0.5f;
    private const float WalkSeconds = 0.533f;
    private const float TurnSeconds = 0.733f;
    private const float CeremonySeconds = 2.6f;
    private const int PiecesOfDrift = 5;

    private readonly List<HomeInfoPO> homeList = [];
    private HomeControl? curHomeCtrl;
    private bool isReadyHome = true;

    /// <summary>The home being reached was just unlocked, so the hero opens it with a ceremony.</summary>
    public static bool isFirstOpenScene { get; set; }

    public HomeControl CurHomeCtrl => curHomeCtrl ?? throw new InvalidOperationException("No home is shown yet.");

    /// <summary>The run has gone through a tunnel into a level of its own; see <see cref="HomeControl.LeaveForSpecialLevel"/>.</summary>
    public void LeaveForSpecialLevel() => curHomeCtrl?.LeaveForSpecialLevel();

    /// <summary>"Is the home ready": no switch or walk-in is running.</summary>
    public bool isRandyHome() => isReadyHome;

    /// <summary>
    /// The order matters: ReleaseGame reads CurHomeCtrl, which throws until ChangeHomeCtrl has
    /// placed a home.
    /// </summary>
    public IEnumerator<Wait> Create()
    {
        homeList.AddRange(Config.Rows<HomeInfoPO>());
        yield return StartRoutine(ChangeHomeCtrl(UserDataManager.GetInstance().GetUser().selectHomeId, isAction: false));
        ReleaseGame();
    }

    /// <summary>
    /// Searches the rows that Create loaded, so before Create, as for an unknown id, it logs an
    /// error and returns null.
    /// </summary>
    public HomeInfoPO? GetHomeInf(int homeId)
    {
        var home = homeList.Find(candidate => candidate.id == homeId);
        if (home is null)
            Log.Error($"未找到对应:{homeId},HomeInfoPO");
        return home;
    }

    /// <summary>The switch runs on the manager, so it finishes even when the screen that asked for it is hidden.</summary>
    public IEnumerator<Wait> ChangeHomeCtrl(int homeId, bool isAction, bool isLeft = true)
    {
        yield return StartRoutine(ChangeHome(homeId, isAction, isLeft));
    }

    public IEnumerator<Wait> ChangeHome(int homeId, bool isAction, bool isLeft)
    {
        isReadyHome = false;
        // A left switch gives -20: the old home slides to its Z minus 20 while the hero goes to
        // HOME_HERO_Z_OFFSET plus 20, where it waits for MoveRole to bring it back.
        float slide = isLeft ? -SlideDistance : SlideDistance;
        if (curHomeCtrl is { } leaving)
        {
            if (isAction)
            {
                leaving.Transform.TweenPosition(Axis.Z, leaving.Transform.Position.Z + slide, SlideOutSeconds);
                Hero.Transform.TweenPosition(Axis.Z, Constant.HOME_HERO_Z_OFFSET - slide, SlideOutSeconds);
                yield return Wait.Seconds(SlideOutSeconds);
            }
            leaving.ReleaseHome();
            leaving.Owner.Destroy();
        }

        // Read once before placing, so the grey look and the way of arriving below agree on the
        // same lock state.
        bool isLocked = UserDataManager.GetInstance().GetHome(homeId).isLock;
        var home = PlaceHome(homeId, isLocked);
        // Without movement the home stays where PlaceHome put it, with no popup, box check or
        // walk-in.
        if (!isAction)
        {
            isReadyHome = true;
            yield break;
        }

        home.Position += new Vector3(0, 0, slide);
        home.TweenPosition(Axis.Z, Constant.HOME_DEF_Z_OFFSET, SlideInSeconds);
        yield return Wait.Seconds(SlideInSeconds);
        if (isLocked)
            ArriveAtLockedHome(homeId);
        else
            ArriveAtOpenHome(homeId, isLeft);
    }

    /// <summary>Shows the home's treasure box, when it is due, once the hero has walked in.</summary>
    public IEnumerator<Wait> ShowBaoXiang(int homeId)
    {
        yield return Wait.Seconds(WalkSeconds + TurnSeconds);
        if (Global.IsCurrentHomeShowBaoXiang())
            HomeControl.PostBoxVisible(true);
    }

    /// <summary>
    /// The slide ends after 0.533 s, but the wait covers the turn as well, 1.266 s in all. For a
    /// first opening the move state is skipped and the ceremony takes the place of
    /// ChangeHomeHeroMoveEnd; isReadyHome is set after whichever of the two ran.
    /// </summary>
    public IEnumerator<Wait> MoveRole(bool isLeft, int homeId)
    {
        NotificationCenter.DefaultCenter().PostNotification(NotifName.UI_HOME_REFRESHBTN);
        if (!isFirstOpenScene)
            Hero.ChangeState(isLeft ? PlayerEntityHomeMoveL.Instance : PlayerEntityHomeMoveR.Instance);
        Hero.Transform.TweenPosition(Axis.Z, Constant.HOME_HERO_Z_OFFSET, WalkSeconds);
        yield return Wait.Seconds(WalkSeconds + TurnSeconds);
        if (isFirstOpenScene)
            yield return Wait.For(OpenWithCeremony(homeId));
        else
            Hero.ChangeHomeHeroMoveEnd();
        isReadyHome = true;
    }

    /// <summary>
    /// Continues from ArriveAtLockedHome, with the hero still off to the side. isFirstOpenScene
    /// must be set before MoveRole, which reads it to choose the ceremony.
    /// </summary>
    public IEnumerator<Wait> BuyUnLockHome(int homeId)
    {
        isFirstOpenScene = true;
        var saves = UserDataManager.GetInstance();
        saves.GetHome(homeId).isLock = false;
        saves.SoleSaveHome();
        CurHomeCtrl.SetMeshRandererGray(false);
        yield return StartRoutine(MoveRole(isLeft: true, homeId));
    }

    public void SetHomeUIUnLockIn(SHome shome) => FUIWindow_HomeUIVO.Find()?.CustomHomeUIUnLockIn(shome);

    public void StartGame() => CurHomeCtrl.StartGame();

    /// <summary>
    /// During the first five terrain lengths of a run, the home moves back by the current game
    /// speed each physics step; beyond that distance it is left where it is.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        if (Constant.isUseFixedUpdate && TerrainManagerV3.CurRunDistance <= PiecesOfDrift * Config.Constants.terrainLength)
            curHomeCtrl?.Transform.Translate(new Vector3(0, 0, -TerrainManagerV3.GameSpeedTimeNow));
    }

    /// <summary>
    /// Sets curHomeCtrl, so the caller must have released the old home first. The box starts
    /// hidden, and ShowBaoXiang reveals it later if it is due.
    /// </summary>
    private Transform PlaceHome(int homeId, bool isLocked)
    {
        var home = ResPrefabManager.GetInstance().GetPrefab(Config.Row<HomeInfoPO>(homeId).homeTerrainId).obj;
        home.Transform.Position = HomeControl.RestPosition;
        curHomeCtrl = home.Require<HomeControl>();
        curHomeCtrl.InitHome(homeId);
        HomeControl.PostBoxVisible(false);
        curHomeCtrl.SetMeshRandererGray(isLocked);
        return home.Transform;
    }

    /// <summary>
    /// Ready is set here because no walk-in follows: the hero stays aside until BuyUnLockHome runs
    /// MoveRole.
    /// </summary>
    private void ArriveAtLockedHome(int homeId)
    {
        isReadyHome = true;
        FUIWindow_JiesuojianzhuVO.SetHomeId(homeId);
        FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.Jiesuojianzhu);
        HomeControl.PostBoxVisible(false);
    }

    /// <summary>
    /// isAutoBacktoUpgrade works once: it opens the upgrade interface in place of the box check and
    /// is then cleared. The walk-in runs in both cases.
    /// </summary>
    private void ArriveAtOpenHome(int homeId, bool isLeft)
    {
        if (Constant.isAutoBacktoUpgrade)
        {
            Global.ChangeInterface(FUIInterfaceId.HomeUpgrade);
            Constant.isAutoBacktoUpgrade = false;
        }
        else
        {
            StartRoutine(ShowBaoXiang(homeId));
        }
        StartRoutine(MoveRole(isLeft, homeId));
    }

    /// <summary>
    /// MoveRole waits for this whole routine. The last step adds a second for home 2 while its
    /// role, 2002, is still locked; for other homes it ends right after the UI call.
    /// </summary>
    private IEnumerator<Wait> OpenWithCeremony(int homeId)
    {
        const int FirstUnlockedHome = 2;
        Hero.SetAniActionName("hero_determine", false);
        if (EffectPoolManager.GetInstance().SpawnEffectBase(EffectId.scene_open) is { } effect)
        {
            effect.Transform.Position = Hero.Transform.Position;
            effect.ReStart(true);
        }
        yield return Wait.Seconds(CeremonySeconds);

        var saves = UserDataManager.GetInstance();
        SetHomeUIUnLockIn(saves.GetHome(homeId));
        if (homeId == FirstUnlockedHome && HomeRoles.GrantedBy(homeId) is { } roleId && saves.GetPlayer(roleId).isLock)
            yield return Wait.Seconds(1);
    }
}
