namespace LanternRun.Game.Framework;

// A run from its start to its crash and revive, and its pauses.
public sealed partial class GameManager
{
    private const int MotorOffersPerRun = 2;
    private const int RunsBetweenGifts = 4;
    private const float HalfLaneWidth = 2;
    private const float BurrowLaneTolerance = 0.6f;

    /// <summary>The HUD offers the motorbike while this is above 0.</summary>
    public static int MotorTryChance;

    /// <summary>Runs started since the last gift offer.</summary>
    public static int inGameCount;

    /// <summary>After how many runs the home offers a gift.</summary>
    public static int showGiftCount;

    private Routine? burrowGameOverCor;
    private int reviveGameCount;
    private bool isShowHighScores;
    private long curGameScore;

    /// <summary>The home of the current or last run.</summary>
    public int gameHomeId { get; private set; }

    public HomeInfoPO? homeInf { get; private set; }

    public int ReviveGameCount => reviveGameCount;

    public bool IsShowHighScores { get => isShowHighScores; set => isShowHighScores = value; }

    public long CurGameScore { get => curGameScore; set => curGameScore = value; }

    /// <summary>
    /// Starts a run from the menus. A run started a moment after a press (a role tried from a gift pack, a free
    /// try at the result) can find a menu popup opened in between; it would stay over the run and could change the
    /// runner in the middle of it, so the menus' popups go first.
    /// </summary>
    public static void MenuToGame(int homeId)
    {
        FUIPopupManager.GetInstance().ClosePopups();
        Global.ChangeInterface(FUIInterfaceId.Game);
        FUIManager.Instance.DisposeInterface(FUIInterfaceId.Home);
        GetInstance().StartGame(homeId);
    }

    /// <summary>Freezes the run; the state stays as it is.</summary>
    public static void GameToPause()
    {
        GetInstance().cameraContrl.SetPause();
        TimeManager.GetInstance().TimeScale = 0;
    }

    public static void PauseToGame()
    {
        TimeManager.GetInstance().DoTimeScale(start: 0.5f, end: 1, time: 1.5f);
        GetInstance().cameraContrl.SetResume();
    }

    public static void TeachPauseToGame()
    {
        TimeManager.GetInstance().TimeScale = 1;
        GetInstance().cameraContrl.SetResume();
    }

    /// <summary>The rival has reached the runner, who takes no swipes until <see cref="SetOutHitEnemy"/>.</summary>
    public static void SetInHitEnemy()
    {
        Constant.isHitEnemyLock = true;
        PlayerManager.LiveRunner.SetInHitEnemy();
        EnemyManager.GetInstance().SetInHitEnemyMoveCenter();
    }

    public static void SetOutHitEnemy()
    {
        Constant.isHitEnemyLock = false;
        TerrainManagerV3.GetInstance().EnemyHitEvent = null;
        EnemyManager.GetInstance().SetOutHitEnemy();
    }

    public static bool IsHitEnemyLock() => Constant.isHitEnemyLock;

    public static bool IsInTunnel() => Constant.isInTunnelLock;

    public static void SetCameraTargetY(float targetY) => GetInstance().cameraContrl.SetTargetY(targetY);

    public void StartGame(int homeId)
    {
        StopBurrowFall();
        Global.SetGameQuality(homeId);
        MeshRandererDoColor(toDouble: false, time: 0);
        Constant.isGameRelease = false;
        isFlyRemoveObject = false;
        Tweens.KillAll();
        // That may have ended a gradual return to full speed halfway.
        TimeManager.GetInstance().TimeScale = 1;

        gameHomeId = homeId;
        homeInf = Config.Row<HomeInfoPO>(homeId);
        DifficultyManager.GetInstance().StartGame(homeInf);
        TerrainManagerV3.GetInstance().StartGame(homeId);
        PlayerManager.GetInstance().StartGame();
        BufferManager.GetInstance().StartGame();
        HomeManager.GetInstance().StartGame();
        TeachManager.GetInstance().StartGame();
        CurvedController.CallStart(homeInf);
        ResetGameData();

        gameStage = GameState.HomeToRun;
        UnlockSwipes();
        OrmoStatisticsManage.Instance.StartLevel(homeId.ToString());
        MotorTryChance = MotorOffersPerRun;
        if (showGiftCount <= 0)
            showGiftCount = RunsBetweenGifts;
        inGameCount++;
    }

    public void CallGameOver(PlayerDieAniType dieAniType)
    {
        gameStage = GameState.GameOver;
        PlayerManager.GetInstance().CallGameOver(dieAniType);
        cameraContrl.CallGameOver(dieAniType);
        SetGameUIPauseVisible(false);
    }

    /// <summary>The runner has met a burrow: it is drawn into the burrow's lane and then falls.</summary>
    public void CallEventBurrowGameOver(Component obj)
    {
        if (IsGameOver())
            return;
        TerrainManagerV3.IsNotRoll = true;
        StopBurrowFall();
        burrowGameOverCor = StartRoutine(FallIntoBurrow(obj.Transform.Position.X));
    }

    public void CallGameRevive()
    {
        TerrainManagerV3.IsNotRoll = false;
        gameStage = GameState.Run;
        reviveGameCount++;
        BufferManager.GetInstance().ReleaseGame();
        PlayerManager.GetInstance().CallGameRevive();
        cameraContrl.CallGameRevive();
        SetGameUIPauseVisible(true);
    }

    public void SetGameUIPauseVisible(bool isVisible) =>
        FUIManager.Instance.GetWindowById<FUIWindow_GameUIVO>(FUIWindowId.GameUI)?.SetPauseBtnVisible(isVisible);

    private static void UnlockSwipes()
    {
        Constant.isInTunnelLock = false;
        Constant.isHitEnemyLock = false;
    }

    private void ResetGameData()
    {
        isDouble = isDizziness = isHelmet = isMagnet = false;
        scoreMultiple = 1;
        isShowHighScores = false;
        curGameScore = 0;
        reviveGameCount = 0;
        Array.Clear(gameAddCurrencys);
    }

    private IEnumerator<Wait> FallIntoBurrow(float burrowX)
    {
        var runner = PlayerManager.LiveRunner;
        runner.ColBurrowSetLane(burrowX < -HalfLaneWidth ? -1 : burrowX > HalfLaneWidth ? 1 : 0);
        while (!runner.IsMoveEnd(BurrowLaneTolerance))
            yield return Wait.Frame;
        CallGameOver(PlayerDieAniType.fallDownButtom);
    }

    private void StopBurrowFall()
    {
        burrowGameOverCor?.Stop();
        burrowGameOverCor = null;
    }
}
