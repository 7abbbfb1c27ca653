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

    public static void ReachHome(TestGame game)
    {
        game.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home
            && HomeManager.GetInstance().isRandyHome(), BootSeconds);
        game.RunFrames(2);
    }
}
