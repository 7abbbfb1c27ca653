using LanternRun.Game.Gameplay;

namespace LanternRun.Game.Tests.Flow;

/// <summary>
/// A new player's way through the tutorial, by pointer and keys alone. Each leg plays from wherever the game stands
/// (the home after a restart, or the screen that the last leg left) until the next step is saved.
/// </summary>
internal static class TutorialPath
{
    private const double BootSeconds = 30;
    private const double ScreenSeconds = 30;
    private const double RunSeconds = 60;

    /// <summary>The pause a player leaves on the upgrade screen before the guided building glows up.</summary>
    private const double UpgradeScreenSeconds = 0.8;

    /// <summary>Each prize of the egg popups is taken with a click on its continue button.</summary>
    private const int EggPrizes = 3;

    /// <summary>The steps that the path saves, in their order.</summary>
    public static readonly TeachId[] SavedSteps =
    [
        TeachId.InRunning, TeachId.InHomeUpgrade, TeachId.UpgradeSc_Finish, TeachId.InTreasureBox,
        TeachId.TreasureBoxOpenFinish, TeachId.TreasureBuyOpen, TeachId.TreasureClickFreeFinish, TeachId.Finish,
    ];

    public static TeachId Saved(TestGame game) =>
        game.Inside(static () => (TeachId)UserDataManager.GetInstance().GetTeach().teachType);

    public static FUIInterfaceId Screen(TestGame game) => game.Inside(static () => FUIManager.Instance.GetCurInterface());

    public static void ReachHome(TestGame game) =>
        game.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home
            && HomeManager.GetInstance().isRandyHome() && UserDataManager.GetInstance().GetTeach().teachType != 0, BootSeconds);

    /// <summary>Plays one leg and returns the step that it saved.</summary>
    public static TeachId PlayLeg(TestGame game)
    {
        var from = Saved(game);
        switch (from)
        {
            case TeachId.InRunning:
                FirstRun.ThroughTheTutorial(game);
                RunToTheResult(game);
                break;
            case TeachId.InHomeUpgrade:
                LeaveTheResult(game);
                game.ClickWhenReady("Btn_qianghua", ScreenSeconds);
                game.RunSeconds(UpgradeScreenSeconds);
                game.ClickWhenReady("Btn_teach_sc_xiaohao");
                break;
            case TeachId.UpgradeSc_Finish:
                if (Screen(game) == FUIInterfaceId.HomeUpgrade)
                {
                    // The build plays out with the screen's buttons held; its close button works once it is over.
                    game.RunUntil(static () => !FUIManager.Instance.GetWindowById<FUIWindow_HomeUpgradeVO>(FUIWindowId.HomeUpgrade)!.UpgradeGuard, ScreenSeconds);
                    game.ClickWhenReady("ding/Btn_guanbi");
                }

                game.ClickWhenReady("Btn_kaishi", ScreenSeconds);
                game.RunUntil(static () => GameManager.IsRun(), ScreenSeconds);
                RunToTheResult(game);
                break;
            case TeachId.InTreasureBox:
                LeaveTheResult(game);
                OpenTheEggs(game);
                ClickWhereTheHandPoints(game, "Btn_jihuo");
                break;
            case TeachId.TreasureBoxOpenFinish:
                OpenTheEggs(game);
                ClickWhereTheHandPoints(game, "Btn_mianfei");
                break;
            case TeachId.TreasureBuyOpen:
                TakeThePrizes(game);
                OpenTheEggs(game);
                ClickWhereTheHandPoints(game, "Btn_lijidakai1");
                break;
            case TeachId.TreasureClickFreeFinish:
                if (Screen(game) == FUIInterfaceId.EggUI)
                {
                    TakeThePrizes(game);
                    game.ClickWhenReady("Com_top/Btn_guanbi");
                }

                ReachHome(game);
                break;
            default:
                throw new InvalidOperationException($"No leg of the tutorial starts at {from}.");
        }

        game.RunUntil(() => (TeachId)UserDataManager.GetInstance().GetTeach().teachType != from, ScreenSeconds);
        return Saved(game);
    }

    /// <summary>The run goes on until the runner meets a barrier; the tutorial's runs offer no revive.</summary>
    private static void RunToTheResult(TestGame game)
    {
        game.RunUntil(static () => !GameManager.IsRun(), RunSeconds);
        game.RunUntil(static () => FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Result, ScreenSeconds);
    }

    private static void LeaveTheResult(TestGame game)
    {
        if (Screen(game) != FUIInterfaceId.Result)
            return;
        game.ClickWhenReady("Btn_free", ScreenSeconds);
        ReachHome(game);
    }

    /// <summary>The egg screen's steps keep every other button behind a dim sheet: a player goes where the hand taps.</summary>
    private static void ClickWhereTheHandPoints(TestGame game, string button)
    {
        game.RunUntilShown(button + "/shou");
        game.ClickWhenReady(button);
    }

    private static void OpenTheEggs(TestGame game)
    {
        if (Screen(game) == FUIInterfaceId.EggUI)
            return;
        game.ClickWhenReady("Btn_baoxianxiang", ScreenSeconds);
        game.RunUntil(static () => FUIManager.Instance.GetCurInterface() == FUIInterfaceId.EggUI, ScreenSeconds);
    }

    private static void TakeThePrizes(TestGame game)
    {
        if (Screen(game) != FUIInterfaceId.EggUI)
            return;
        for (int prize = 0; prize < EggPrizes; prize++)
            game.ClickWhenReady("Btn_continue", ScreenSeconds);
    }
}
