namespace LanternRun.Game.Tests.Flow;

/// <summary>The Back key at the home asks whether to quit once the tutorial is over, whatever the tutorial left behind.</summary>
public class BackAtHomeTests
{
    [Fact]
    public void After_the_tutorial_and_after_a_restart_over_a_gift_offer_Back_at_home_puts_the_exit_question_up_until_it_is_answered()
    {
        using var game = TestGame.Start(Saves.FirstStart);
        PhoneOnScreen.Use(game);
        TutorialPath.ReachHome(game);
        while (TutorialPath.Saved(game) != TeachId.Finish)
            TutorialPath.PlayLeg(game);
        AssertBackAsksToQuit(game);

        // The first home of the next start offers a gift; Back closes the offer, and the next Back asks.
        game.Restart(after: TimeSpan.FromMinutes(1));
        PhoneOnScreen.Use(game);
        TutorialPath.ReachHome(game);
        game.RunUntil(static () => FUIPopupManager.GetInstance().GetTopControlWindow() is not null);
        while (game.Inside(static () => FUIPopupManager.GetInstance().GetTopControlWindow() is not null))
        {
            game.Press(Key.Escape);
            game.RunSeconds(1);
        }

        AssertBackAsksToQuit(game);
    }

    private static void AssertBackAsksToQuit(TestGame game)
    {
        game.RunSeconds(1);
        Assert.False(PhoneOnScreen.IsUp(game));
        game.Press(Key.Escape);
        game.RunSeconds(1);
        Assert.True(PhoneOnScreen.IsUp(game), "the exit question is up");

        // Back on the question itself says no.
        game.Press(Key.Escape);
        game.RunSeconds(1);
        Assert.False(PhoneOnScreen.IsUp(game));
        Assert.False(game.Inside(static () => App.IsQuitting));
        Assert.Equal(FUIInterfaceId.Home, TutorialPath.Screen(game));
    }
}
