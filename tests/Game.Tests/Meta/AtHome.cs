namespace LanternRun.Game.Tests.Meta;

/// <summary>Starting the game and waiting for the home screen, where the meta game lives.</summary>
internal static class AtHome
{
    public const double BootSeconds = 30;

    public static TestGame Start(Save? save = null)
    {
        var game = TestGame.Start(save ?? Saves.FirstStart);
        ReachHome(game);
        return game;
    }

    /// <summary>
    /// Presses start and plays until the run's interface is up. A home whose track has no pieces yet cannot lay out the
    /// run that follows: the hand-over to the run is then where the home's part is seen to end.
    /// </summary>
    public static void PressStartForARun(TestGame game)
    {
        bool hasTrack = game.Inside(static () =>
            LevelDataManager.GetInstance().GetLevelData(Constant.Select_HomeId)?.levelGroupDatas.Count > 0);
        if (!hasTrack)
            game.ExpectError("TerrainManagerV3");
        game.Click("Btn_kaishi");
        game.RunUntil(static () => FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Game, timeoutSeconds: 3);
    }

    public static void ReachHome(TestGame game)
    {
        game.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home
            && HomeManager.GetInstance().isRandyHome(), BootSeconds);
        game.RunFrames(2);
    }
}
