using LanternRun.Game.Gameplay;

namespace LanternRun.Game.Tests.Flow;

/// <summary>A new player's first start, played as a player plays it: from the cover through the tutorial and on.</summary>
public class FirstStartPathTests
{
    [Fact]
    public void From_the_cover_the_tutorial_is_played_to_its_end_by_pointer_and_keys_and_then_a_run_is_revived_by_currency_and_one_by_video()
    {
        using var game = TestGame.Start(Saves.FirstStart);
        PhoneOnScreen.Use(game);
        TutorialPath.ReachHome(game);
        List<TeachId> saved = [TutorialPath.Saved(game)];
        while (saved[^1] != TeachId.Finish)
            saved.Add(TutorialPath.PlayLeg(game));
        Assert.Equal(TutorialPath.SavedSteps, saved);
        Assert.Equal(FUIInterfaceId.Home, TutorialPath.Screen(game));

        // The lent role stays on after the tutorial: its trial starts with a video, watched to its end.
        game.ClickWhenReady("Btn_kaishi", 30);
        game.RunUntil(static () => GameManager.IsRun(), timeoutSeconds: 30);
        Assert.Equal(Constant.Player_MavoId, game.Inside(static () => Constant.runRolePlayerId));

        // Advertisements come back only at the next showing of the home: this run's revive costs firecrackers.
        // The purse is read once the run is over, so that a firecracker picked up on the way does not count.
        Crash(game);
        long firecrackers = Purse(game, Currency.Firecracker);
        game.ClickWhenReady("Btn_fuhuo", 5);
        game.RunUntil(static () => GameManager.IsRun(), timeoutSeconds: 5);
        Assert.True(Purse(game, Currency.Firecracker) < firecrackers);
        Crash(game);
        GiveUp(game);

        game.ClickWhenReady("Btn_kaishi", 30);
        game.RunUntil(static () => GameManager.IsRun(), timeoutSeconds: 30);
        Crash(game);
        firecrackers = Purse(game, Currency.Firecracker);
        game.ClickWhenReady("Btn_mianfei", 5);
        game.RunUntil(static () => GameManager.IsRun(), timeoutSeconds: 10);
        Assert.Equal(firecrackers, Purse(game, Currency.Firecracker));
        Assert.False(PhoneOnScreen.IsUp(game));
    }

    public static TheoryData<TeachId> StepsToQuitAt => [.. TutorialPath.SavedSteps[..^1]];

    [Theory]
    [MemberData(nameof(StepsToQuitAt))]
    public void Quitting_just_after_a_step_is_saved_and_starting_again_still_leads_to_the_end_of_the_tutorial(TeachId step)
    {
        using var game = TestGame.Start(Saves.FirstStart);
        TutorialPath.ReachHome(game);
        while (TutorialPath.Saved(game) != step)
            TutorialPath.PlayLeg(game);

        game.Restart(after: TimeSpan.FromMinutes(1));
        TutorialPath.ReachHome(game);
        Assert.Equal(step, TutorialPath.Saved(game));
        while (TutorialPath.Saved(game) != TeachId.Finish)
            TutorialPath.PlayLeg(game);
        Assert.False(game.Inside(static () => TeachManager.IsTeach()));
    }

    private static long Purse(TestGame game, Currency currency) =>
        game.Inside(() => UserDataManager.GetInstance().GetCurrency(currency));

    private static void Crash(TestGame game)
    {
        game.RunUntil(static () => !GameManager.IsRun(), timeoutSeconds: 60);
        game.RunUntilShown("HelpMeUI", 5);
    }

    /// <summary>Declines the revive and the trial offer that follows, and goes home from the result.</summary>
    private static void GiveUp(TestGame game)
    {
        game.ClickWhenReady("Btn_close", 5);
        if (game.Inside(static () => FUIPopupManager.GetInstance().GetWindow(FUIWindowId.Mianfeituijian) is not null))
            game.ClickWhenReady("mianfeituijian/Btn_guanbi", 5);
        game.ClickWhenReady("Btn_free", 30);
        TutorialPath.ReachHome(game);
    }
}
