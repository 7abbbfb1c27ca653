namespace LanternRun.Game.Meta;

// The hero who stands in front of the home: who it is, how it idles and poses, and its walk onto the track.
public sealed partial class HomeManager
{
    private const float FacingCamera = 90;
    private const float VanishSeconds = 0.1f;

    private static readonly Vector3 DrumCamera = new(5.3f, 2.16f, -11.1f);
    private static readonly Vector3 TrampolineCamera = new(8.72f, 4.37f, -11.1f);

    private static bool firstInGame = true;

    private PlayerController? playerController;
    private Routine? introRoutine;
    internal float freeTime;
    private float changeSpecial = 6;

    /// <summary>A fresh draw of the seconds of plain idling before the next special idle.</summary>
    public static float changeSpecialFreeTime => Dice.Range(4f, 8f);

    private PlayerController Hero => playerController ?? throw new InvalidOperationException("The home has no hero yet.");

    public void ChangeRole(int roleId)
    {
        Log.Info($"id=== {roleId}");
        var players = PlayerManager.GetInstance();
        players.ReleaseGame();
        playerController = players.CreatePlayer(roleId);
        Hero.Transform.Position = new Vector3(STAGE_PLAYER_X, 0, Constant.HOME_HERO_Z_OFFSET);
        Hero.Transform.EulerAngles = new Vector3(0, FacingCamera, 0);
        Constant.runRolePlayerId = roleId;
    }

    /// <summary>Puts the home, its hero and the camera back after a run, and in place at start-up.</summary>
    public void ReleaseGame()
    {
        EnemyManager.GetInstance().ReleaseGame();
        CurHomeCtrl.ReleaseGame();
        var user = UserDataManager.GetInstance().GetUser();
        int roleId = ChooseHero(user);
        Constant.Select_HeroId = Constant.resultPlayerId = user.selectHeroId = roleId;
        ChangeRole(roleId);
        GameManager.GetInstance().CameraContrl.CallCameraHome();
        introRoutine?.Stop();
    }

    public void StartToRun()
    {
        EnemyManager.GetInstance().CreateGameNPC();
        introRoutine = StartRoutine(PlayerHomeToRun());
    }

    public IEnumerator<Wait> PlayerHomeToRun()
    {
        const float TurnSeconds = 0.02f, CurveSeconds = 0.4f, StraightSeconds = 0.6f;
        GameManager.GetInstance().CameraContrl.CallStart();
        Hero.SetFreeToRun();
        var hero = Hero.Transform;
        hero.TweenRotation(new Vector3(0, 64, 0), TurnSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(TurnSeconds);

        hero.TweenPosition(new Vector3(-2.98f, 0, -6.75f), CurveSeconds).Eased(Ease.Linear);
        hero.TweenRotation(new Vector3(0, 17.8f, 0), CurveSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(CurveSeconds);

        hero.TweenRotation(Vector3.Zero, StraightSeconds).Eased(Ease.Linear);
        hero.TweenPosition(Axis.X, 0, StraightSeconds).Eased(Ease.Linear);
        hero.TweenPosition(Axis.Z, -1, StraightSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(StraightSeconds);
        // A run left from the pause screen during the run-up has ended already, and must not start again under its result.
        var game = GameManager.GetInstance();
        if (game.gameStage == GameState.HomeToRun)
            game.SetState(GameState.Run);
    }

    /// <summary>Poses the hero and the camera for the drum kit (jiazigu) or the trampoline, and returns the hero.</summary>
    public Transform ChangeToYuleState(bool isJiazigu)
    {
        Hero.ChangeState(isJiazigu ? PlayerEntityJiazigu.Instance : PlayerEntityBengchuang.Instance);
        var camera = GameManager.GetInstance().CameraContrl;
        camera.Transform.LocalPosition = isJiazigu ? DrumCamera : TrampolineCamera;
        camera.SetAnimEnable(false);
        return Hero.Transform;
    }

    public void ChangeToNormalState()
    {
        Hero.ChangeState(PlayerEntityFree.Instance);
        GameManager.GetInstance().CameraContrl.SetAnimEnable(true);
    }

    /// <summary>The hero vanishes while its small double works on a building.</summary>
    public void HomeUpgradeRoleStart()
    {
        Hero.ChangeState(PlayerEntityRun.Instance);
        Hero.Transform.TweenScale(Vector3.Zero, VanishSeconds);
    }

    public void HomeUpgradeRoleEnd()
    {
        Hero.ChangeState(PlayerEntityFree.Instance);
        Hero.Transform.LocalScale = Vector3.One;
        Hero.SetAniActionName("hero_build3", false);
    }

    protected override void OnFrame()
    {
        if (GameManager.IsStage() && FUIManager.Instance.IsShowInterface(FUIInterfaceId.Home))
            UpdateHomePlayer();
    }

    private static int ChooseHero(SUser user)
    {
        int roleId = user.selectHeroId;
        bool isTutorial = TeachManager.IsTeach();
        if (Constant.isGameRelease && !isTutorial)
        {
            int giftRoleId = PlayerManager.GetInstance().GetRunGiftRoleId();
            return giftRoleId == -1 ? roleId : Lend(giftRoleId, user);
        }
        if (isTutorial)
            return TeachManager.GetInstance().IsCurUpgradeScFinish() ? Lend(Constant.Player_MavoId, user) : roleId;
        if (!firstInGame)
            return roleId;

        firstInGame = false;
        if (user.lastHeroId == 0)
            user.lastHeroId = HomeRoles.Starter;
        return HomeRoles.IsOwned(roleId) && HomeRoles.IsOwned(user.lastHeroId) ? roleId : user.lastHeroId = HomeRoles.Starter;
    }

    /// <summary>Remembers the role to go back to. It must be an owned one, or declining an offer would keep a locked role.</summary>
    private static int Lend(int lentRoleId, SUser user)
    {
        user.lastHeroId = HomeRoles.IsOwned(user.selectHeroId) ? user.selectHeroId : HomeRoles.LastOwned(user);
        return lentRoleId;
    }

    private void UpdateHomePlayer()
    {
        if (!playerController.IsAlive() || playerController.CurrentState != PlayerEntityFree.Instance)
            return;
        if (freeTime <= changeSpecial)
        {
            freeTime += Time.Delta;
            return;
        }
        playerController.ChangeState(PlayerEntitySpecialFree.Instance);
        freeTime = 0;
        changeSpecial = changeSpecialFreeTime;
    }
}
