using LanternRun.Game.Tests.Flow;
using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Tests.Screens;

/// <summary>What a run offers on the way: a motorbike for a video, and revives whose price grows with each one.</summary>
public class RunOffersTests
{
    private const double BootSeconds = 30;
    private const int LentMotorbike = 2201;

    [Theory]
    [InlineData(UNIFIED_SUCCESS)]
    [InlineData(UNIFIED_FAIL)]
    [InlineData(UNIFIED_CANCEL)]
    public void The_hud_lends_the_motorbike_only_for_a_watched_video_and_the_run_goes_on_after_every_answer(int answer)
    {
        using var game = InARunAfterTheTutorial();
        AnsweringPhone.AnswerVideos(game, answer);
        int motorbikeBefore = game.Inside(static () => UserDataManager.GetInstance().GetUser().selectMotorId);
        Assert.NotEqual(LentMotorbike, motorbikeBefore);
        game.RunUntilShown("Button_Watch", timeoutSeconds: 8);
        game.Click("Button_Watch");
        game.RunFrames(TestGame.ReactionFrames);

        if (answer == UNIFIED_FAIL)
        {
            // The failure is told, and the run waits for the player to read it.
            Assert.True(game.Inside(static () => FUIPopupManager.GetInstance().GetWindow(FUIWindowId.GlobalTextPopupMessage) is not null));
            Assert.Equal(GameState.Pause, game.Inside(static () => GameManager.GetInstance().gameStage));
            game.Click("Btn_enter");
            game.RunFrames(TestGame.ReactionFrames);
        }

        Assert.Equal(GameState.Run, game.Inside(static () => GameManager.GetInstance().gameStage));
        bool riding = game.Inside(static () => PlayerManager.GetInstance().GetPlayerCtrl() is { isMotor: true });
        Assert.Equal(answer == UNIFIED_SUCCESS, riding);
        // A lent ride is used up as it starts; only an unwatched video leaves the selection as it was.
        if (answer != UNIFIED_SUCCESS)
            Assert.Equal(motorbikeBefore, game.Inside(static () => UserDataManager.GetInstance().GetUser().selectMotorId));
    }

    [Fact]
    public void Each_revive_of_a_run_costs_one_base_price_more_than_the_one_before()
    {
        using var game = InARunAfterTheTutorial(hasVideos: false);
        long basePrice = game.Inside(static () => Config.Row<ConsumeInfoPO>(Config.Constants.reviveGameConsumeId).value2);
        var currency = game.Inside(static () => (Currency)Config.Row<ConsumeInfoPO>(Config.Constants.reviveGameConsumeId).value1);
        // Exactly the first three revives: 1 + 2 + 3 base prices.
        game.Inside(() => UserDataManager.GetInstance().AddCurrency(currency, basePrice * 6 - UserDataManager.GetInstance().GetCurrency(currency), false));

        List<long> prices = [];
        for (int revive = 1; revive <= 3; revive++)
        {
            long before = Purse(game, currency);
            Crash(game);
            game.ClickWhenReady("Btn_fuhuo", 5);
            game.RunUntil(static () => GameManager.IsRun(), timeoutSeconds: 5);
            prices.Add(before - Purse(game, currency));
        }

        Assert.Equal([basePrice, 2 * basePrice, 3 * basePrice], prices);

        // With the purse empty the fourth price is refused: nothing is taken and the offer waits. What the run picked up
        // on its way to the fourth crash is spent first, so that the purse is empty for sure.
        Crash(game);
        game.Inside(() => UserDataManager.GetInstance().AddCurrency(currency, -UserDataManager.GetInstance().GetCurrency(currency), false));
        game.ClickWhenReady("Btn_fuhuo", 5);
        game.RunSeconds(1);
        Assert.Equal(0, Purse(game, currency));
        Assert.Equal(3, game.Inside(static () => GameManager.GetInstance().ReviveGameCount));
    }

    /// <summary>A finished tutorial, the home's offers declined, and a run started from the home, without videos when asked.</summary>
    private static TestGame InARunAfterTheTutorial(bool hasVideos = true)
    {
        var game = TestGame.Start(Saves.FirstStart);
        TutorialPath.ReachHome(game);
        game.Inside(static () =>
        {
            TeachManager.GetInstance().SetTeachId(TeachId.Finish);
            TeachManager.GetInstance().SaveTeachData();
        });
        game.Restart();
        if (!hasVideos)
            PhoneOnScreen.Use(game, hasVideos: false);
        TutorialPath.ReachHome(game);
        game.RunSeconds(2);
        game.Inside(static () => FUIPopupManager.GetInstance().ClosePopups());
        game.RunSeconds(1);
        game.Inside(static () => UserDataManager.GetInstance().GetUser().selectHeroId = Constant.Select_HeroId = 2001);
        game.ClickWhenReady("Btn_kaishi");
        game.RunUntil(static () => GameManager.IsRun() && GameManager.GetInstance().gameStage == GameState.Run, BootSeconds);
        return game;
    }

    private static long Purse(TestGame game, Currency currency) =>
        game.Inside(() => UserDataManager.GetInstance().GetCurrency(currency));

    private static void Crash(TestGame game)
    {
        game.RunUntil(static () => !GameManager.IsRun(), timeoutSeconds: 60);
        game.RunUntilShown("HelpMeUI", 5);
        game.RunSeconds(1);
    }
}
