namespace LanternRun.Game.Framework;

// From the end of a run to its result, and from there back to the menus.
public sealed partial class GameManager
{
    /// <summary>Offers a free try of a role when there is one to offer, and otherwise goes straight to the result.</summary>
    public static void GameToTryPlay()
    {
        if (!TeachManager.IsTeach() && ADManager.GetInstance().isAdOpen() && Global.GetTryPlayer() is not null)
            FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.Mianfeituijian);
        else
            GameToResult();
    }

    public static void GameToResult()
    {
        Constant.isReleaseShowTerrains = false;
        var game = GetInstance();
        game.StartRoutine(game.GameToResultTor());
    }

    public static void PauseToResult()
    {
        TimeManager.GetInstance().TimeScale = 1;
        GameToResult();
    }

    public static void ResultToHome()
    {
        AssetStore.FreeUnused();
        FUIManager.Instance.DisposeInterface(FUIInterfaceId.Result);
        Global.ChangeInterface(FUIInterfaceId.Home);
    }

    public static void ResultToHomeUpgrade() => ResultToScreenOfHome(FUIInterfaceId.HomeUpgrade);

    /// <summary>Opens the egg screen.</summary>
    public static void ResultToTreasureChest() => ResultToScreenOfHome(FUIInterfaceId.EggUI);

    /// <summary>Going back from the target leads home.</summary>
    private static void ResultToScreenOfHome(FUIInterfaceId target)
    {
        var interfaces = FUIManager.Instance;
        interfaces.DisposeInterface(FUIInterfaceId.Result);
        interfaces.ClearLastInterface();
        interfaces.AddCustomLastInterfaceId(FUIInterfaceId.Home);
        Global.ChangeInterface(target);
    }

    private IEnumerator<Wait> GameToResultTor()
    {
        // A run that is left from the pause screen during a fall must not end a second time.
        StopBurrowFall();
        gameStage = GameState.Stage;
        FUIManager.Instance.ClearLastInterface();
        FUIManager.Instance.DisposeInterface(FUIInterfaceId.Game);
        UnlockSwipes();
        yield return Wait.Frame;

        Constant.curRunRoleResultPlayerId = Constant.runRolePlayerId;
        Global.ChangeInterface(FUIInterfaceId.Result);
        yield return Wait.For(ReleaseGame());
    }

    private IEnumerator<Wait> ReleaseGame()
    {
        if (!TeachManager.IsTeach() && Global.IsPayVersion())
            Constant.isGameRelease = Constant.Select_TryHeroId < 1;
        Constant.isReleaseGamePopGift = true;
        BufferManager.GetInstance().ReleaseGame();
        yield return StartRoutine(TerrainManagerV3.GetInstance().PromptlyReleaseShowTerrains(false));

        PlayerManager.GetInstance().ReleaseGame();
        cameraContrl.CallRelease();
        CurvedController.CallRelease();
        HomeManager.GetInstance().ReleaseGame();
        TaskManager.GetInstance().ReleaseGame();
        LevelDataManager.GetInstance().ReleaseGroupData();
        TeachManager.GetInstance().ReleaseGame();
        yield return Wait.Frame;

        Constant.isReleaseShowTerrains = true;
    }
}
