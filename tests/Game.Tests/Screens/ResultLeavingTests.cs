/*
 * Ends a run with a known amount of gold and leaves the result screen in awkward ways, then checks
 * that the purse grew by the right sum exactly once. AtResult does the shared set-up and returns
 * the game with the result showing; each test reads the purse before it presses a button and
 * compares after the home is back.
 */
using LanternRun.Game.Tests.Harness;

namespace LanternRun.Game.Tests.Screens;

/// <summary>The result puts the run into the purse once, however the player leaves it and however often they press.</summary>
public class ResultLeavingTests
{
    private const double BootSeconds = 30;
    private const long RunGold = 37;

    /// <summary>Doubles the gold and brings a pet, whose fifth is added on top: its count-up takes several seconds.</summary>
    private const int PetRole = 2006;

    /// <summary>
    /// The 37 gold doubled is 74, and a fifth of the 37, cut to a whole number, adds 7.
    /// </summary>
    private const long PetRoleGold = 81;

    [Fact]
    public void Pressing_on_twice_during_the_count_up_credits_the_run_once_and_moves_the_multiple_once()
    {
        using var game = AtResult();
        long before = game.Inside(static () => UserDataManager.GetInstance().GetCurrency(Currency.Gold));
        int multiple = game.Inside(static () => Constant.GoldMul);

        game.Inside(static () => FUIEventManager.GetInstance().EnterBtn("Btn_free"));
        // A few frames only, so the next two presses arrive while the gold is still counting up.
        game.RunFrames(3);
        game.Inside(static () => FUIEventManager.GetInstance().EnterBtn("Btn_guanbi"));
        game.Inside(static () => FUIEventManager.GetInstance().EnterBtn("Btn_free"));
        game.RunUntil(static () => FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home, BootSeconds);
        // Time for a second credit to arrive, should one of the extra presses have started it.
        game.RunSeconds(2);

        Assert.Equal(before + RunGold, game.Inside(static () => UserDataManager.GetInstance().GetCurrency(Currency.Gold)));
        // The multiple goes round from 2 to 3 to 5 and back to 2. Had it moved twice from 2 it
        // would stand at 5, not 3.
        Assert.Equal(multiple == 2 ? 3 : multiple == 3 ? 5 : 2, game.Inside(static () => Constant.GoldMul));
        Assert.Equal(1, game.Inside(static () => FUIManager.Instance.Interfaces.Count(intf => intf.InterFaceId == FUIInterfaceId.Home)));
    }

    [Fact]
    public void A_result_left_during_the_long_count_up_of_a_bonus_role_has_still_saved_the_run_with_its_bonus()
    {
        using var game = AtResult(PetRole);
        long before = game.Inside(static () => UserDataManager.GetInstance().GetCurrency(Currency.Gold));

        game.Inside(static () => FUIEventManager.GetInstance().EnterBtn("Btn_free"));
        game.RunFrames(2);
        // The game restarts two frames after the press, long before the count-up ends, so the gold
        // can only be there if it was saved when leaving began.
        game.Restart();
        game.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home, BootSeconds);

        Assert.Equal(before + PetRoleGold, game.Inside(static () => UserDataManager.GetInstance().GetCurrency(Currency.Gold)));
    }

    /// <summary>A run with some gold, ended at once: the screens of the run need no track for this.</summary>
    private static TestGame AtResult(int role = 0)
    {
        var game = TestGame.Start(Saves.FirstStart);
        game.RunUntilAtHome();
        game.Inside(static () => Global.ChangeInterface(FUIInterfaceId.Game));
        game.RunUntil(static () => FUIManager.Instance.GetWindow(FUIWindowId.GameUI) is { } hud && hud.IsShow(), BootSeconds);
        game.Inside(() =>
        {
            // The role is set before the gold is added and the result opened; 0 leaves the run's
            // role as it is.
            if (role != 0)
                Constant.runRolePlayerId = role;
            GameManager.GetInstance().AddGameCurrency(Currency.Gold, RunGold);
            GameManager.GameToResult();
        });
        // A shown window is not enough: the flag must be set as well before a test may press
        // anything.
        game.RunUntil(static () => FUIManager.Instance.GetWindow(FUIWindowId.ResultUI) is { } result && result.IsShow() && Constant.isReleaseShowTerrains, BootSeconds);
        return game;
    }
}
