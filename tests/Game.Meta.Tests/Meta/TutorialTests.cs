/*
 * Plays the tutorial from its saved steps and checks what each step shows, saves and allows.
 * ResumeAt writes a step and restarts the game, so a test can begin in the middle. SavedStep also
 * restarts, to read what really reached the save, and therefore leaves the game at the home with
 * its screens closed. For the egg steps a test opens the egg screen with OpenEggs, acts through
 * Use, and must open the screen again after each SavedStep.
 */
namespace LanternRun.Game.Tests.Meta;

[Collection(MetaGame.Name)]
public class TutorialTests
{
    /// <summary>Saves the step as the game would on reaching it, then quits and starts again at the home.</summary>
    private static void ResumeAt(TestGame game, TeachId step, Action? alsoSaved = null)
    {
        game.Inside(() =>
        {
            // The extra state is written before the step, so that the restart finds both in the
            // save.
            alsoSaved?.Invoke();
            TeachManager.GetInstance().SetTeachId(step);
            TeachManager.GetInstance().SaveTeachData();
        });
        game.Restart();
        AtHome.ReachHome(game);
    }

    private static TeachId SavedStep(TestGame game)
    {
        // Only a restart shows what was saved. It can also move the tutorial on, as at the last
        // step, where reaching the home turns the step into Finish.
        game.Restart();
        AtHome.ReachHome(game);
        return game.Inside(static () => (TeachId)UserDataManager.GetInstance().GetTeach().teachType);
    }

    [Fact]
    public void A_first_start_is_at_the_guided_run_with_advertisements_off()
    {
        using var game = AtHome.Start();
        Assert.Equal("InRunning True True", game.Inside(static () =>
            $"{TeachManager.GetInstance().teachId} {TeachManager.IsTeach()} {TaviAdManagr.customNotAd}"));
    }

    [Fact]
    public void Resumed_at_the_upgrade_step_the_guided_build_is_bought_saved_and_played_out_before_the_screen_lets_go()
    {
        using var game = AtHome.Start();
        ResumeAt(game, TeachId.InHomeUpgrade);
        // The upgrade button lies one order above m_teach_keep, 100 against 99, so it is the
        // control drawn over it.
        Assert.Equal("99 100", game.Inside(static () =>
        {
            var view = FUIWindow_HomeUIVO.Find()!.View;
            return $"{view.m_teach_keep.SortingOrder} {view.m_Btn_qianghua.SortingOrder}";
        }));

        game.Click("Btn_qianghua");
        game.RunFrames(2);
        Assert.Equal(FUIInterfaceId.HomeUpgrade, game.Inside(static () => FUIManager.Instance.GetCurInterface()));
        // The guided buy button appears with a delay: it is absent after two frames and must be
        // there 0.8 seconds later, when it is clicked.
        Assert.False(game.IsShown("Btn_teach_sc_xiaohao"));
        game.RunSeconds(0.8);
        game.Click("Btn_teach_sc_xiaohao");
        game.RunFrames(1);
        // One purchase moves the step on, raises the first building to level 2, leaves 430 gold
        // and raises the guard that holds the screen.
        Assert.Equal("UpgradeSc_Finish 2 430 True", game.Inside(static () =>
        {
            var saves = UserDataManager.GetInstance();
            var screen = FUIManager.Instance.GetWindowById<FUIWindow_HomeUpgradeVO>(FUIWindowId.HomeUpgrade)!;
            return $"{TeachManager.GetInstance().teachId} {saves.GetHomeEntryLevel(saves.GetHome(1), 1)} "
                + $"{saves.GetCurrency(Currency.Gold)} {screen.UpgradeGuard}";
        }));

        // The build, the score's spark and the hero's return take the step's time and 5.72 s more; the screen waits.
        game.RunSeconds(2 + 5.5);
        // 2 + 5.5 = 7.5 seconds have passed, just short of the 7.72 that the sequence takes, so
        // the guard must still hold. The wait after it allows for the rest.
        Assert.True(game.Inside(static () => FUIManager.Instance.GetWindowById<FUIWindow_HomeUpgradeVO>(FUIWindowId.HomeUpgrade)!.UpgradeGuard));
        game.RunUntil(static () => !FUIManager.Instance.GetWindowById<FUIWindow_HomeUpgradeVO>(FUIWindowId.HomeUpgrade)!.UpgradeGuard,
            timeoutSeconds: 5);

        game.Click("AnyTouch");
        game.RunFrames(2);
        // Leaving the screen selects the lent role and keeps the owned 2001 as the one to return
        // to.
        Assert.Equal($"Home {Constant.Player_MavoId} 2001", game.Inside(static () =>
            $"{FUIManager.Instance.GetCurInterface()} {UserDataManager.GetInstance().GetUser().selectHeroId} {UserDataManager.GetInstance().GetUser().lastHeroId}"));
        Assert.Equal(TeachId.UpgradeSc_Finish, SavedStep(game));
        // Read after the restart in SavedStep, so this proves that the payment was saved along
        // with the step.
        Assert.Equal(430L, game.Inside(static () => UserDataManager.GetInstance().GetCurrency(Currency.Gold)));
    }

    [Fact]
    public void Resumed_after_the_upgrade_the_hero_is_the_lent_role_and_the_one_to_go_back_to_is_owned()
    {
        using var game = AtHome.Start();
        // A locked role left selected, as a finished try-out leaves it, must not become the one to go back to.
        ResumeAt(game, TeachId.UpgradeSc_Finish, static () =>
        {
            var user = UserDataManager.GetInstance().GetUser();
            (user.selectHeroId, user.lastHeroId) = (2012, 2013);
            UserDataManager.GetInstance().SoleSaveUser();
        });
        // Both saved roles are replaced: 2012 by the lent role, for the run as well as the
        // selection, and 2013 by the owned 2001.
        Assert.Equal($"{Constant.Player_MavoId} {Constant.Player_MavoId} 2001", game.Inside(static () =>
            $"{Constant.runRolePlayerId} {UserDataManager.GetInstance().GetUser().selectHeroId} {UserDataManager.GetInstance().GetUser().lastHeroId}"));
    }

    [Fact]
    public void Resumed_at_each_egg_step_the_eggs_are_opened_in_order_and_the_tutorial_ends_at_home()
    {
        using var game = AtHome.Start();
        // As the result screen leaves it after the upgrade: one coloured egg queued and saved with the egg step.
        ResumeAt(game, TeachId.InTreasureBox, static () =>
        {
            UserDataManager.GetInstance().AddBoxCurrency(Currency.Egg_color);
            UserDataManager.GetInstance().SaveEgg();
        });

        // The egg screen's buttons reach the tutorial through these hooks; each acts in its own step only.
        OpenEggs(game);
        Assert.Equal("True False", EggButtons(game));
        // The first two calls belong to other steps and must change nothing. If either acted, the
        // saved step would differ from the one that Opening alone leads to.
        Use(game, TeachEggButton.FreeOpening);
        Use(game, TeachEggButton.Machine);
        Use(game, TeachEggButton.Opening);
        Assert.Equal(TeachId.TreasureBoxOpenFinish, SavedStep(game));

        OpenEggs(game);
        // The opening from the step before is now the one to be ignored, and only FreeOpening
        // moves on.
        Use(game, TeachEggButton.Opening);
        Use(game, TeachEggButton.FreeOpening);
        Assert.Equal(TeachId.TreasureBuyOpen, SavedStep(game));

        OpenEggs(game);
        Assert.Equal(2, game.Inside(static () => UserDataManager.GetInstance().GetBox().freeboxstatus));
        Assert.Equal("True False", EggButtons(game));
        Use(game, TeachEggButton.Machine);
        // The machine swaps the open button for the countdown.
        Assert.Equal("False True", EggButtons(game));
        // Read from memory, since SavedStep would restart the game and so end the tutorial before
        // this step could be seen.
        Assert.Equal(TeachId.TreasureClickFreeFinish, game.Inside(static () => TeachManager.GetInstance().teachId));

        // Step 8 is saved, so the home that the restart reaches ends the tutorial.
        Assert.Equal(TeachId.Finish, SavedStep(game));
    }

    private enum TeachEggButton
    {
        Opening,
        FreeOpening,
        Machine,
    }

    /// <summary>
    /// Calls the tutorial's hook directly instead of clicking. The egg screen must be open, because
    /// its window is passed to the hook; Machine takes the default branch.
    /// </summary>
    private static void Use(TestGame game, TeachEggButton button) => game.Inside(() =>
    {
        var eggs = FUIManager.Instance.GetWindowById<FUIWindow_EggUIVO>(FUIWindowId.EggUI)!;
        var teach = TeachManager.GetInstance();
        switch (button)
        {
            case TeachEggButton.Opening: teach.EggOpenBox(eggs); break;
            case TeachEggButton.FreeOpening: teach.EggOpenFreeBtn(eggs); break;
            default: teach.EggOpenBuyFreeBtn(eggs); break;
        }
    });

    /// <summary>Whether the open button is up and the countdown button is.</summary>
    private static string EggButtons(TestGame game) => game.Inside(static () =>
    {
        var view = FUIManager.Instance.GetWindowById<FUIWindow_EggUIVO>(FUIWindowId.EggUI)!.View;
        return $"{view.m_Btn_lijidakai1.Visible} {view.m_Btn_daojishi.Visible}";
    });

    private static void OpenEggs(TestGame game)
    {
        // The home needs a moment after a restart before its button is clicked, and the egg screen
        // another to open. The assertion stops a test here if it did not, before a hook is given a
        // missing window.
        game.RunSeconds(1);
        game.Click("Btn_baoxianxiang");
        game.RunSeconds(1);
        Assert.Equal(FUIInterfaceId.EggUI, game.Inside(static () => FUIManager.Instance.GetCurInterface()));
    }

    [Fact]
    public void At_the_last_step_the_home_ends_the_tutorial_and_advertisements_return_at_its_next_showing()
    {
        using var game = AtHome.Start();
        ResumeAt(game, TeachId.TreasureClickFreeFinish);
        // The tutorial is over as soon as the home is reached, yet advertisements stay off for
        // this showing.
        Assert.Equal("Finish True", game.Inside(static () => $"{TeachManager.GetInstance().teachId} {TaviAdManagr.customNotAd}"));
        // This call's restart brings the home's next showing, so it must come before the check
        // that advertisements are back.
        Assert.Equal(TeachId.Finish, SavedStep(game));
        Assert.False(game.Inside(static () => TaviAdManagr.customNotAd));
    }
}
