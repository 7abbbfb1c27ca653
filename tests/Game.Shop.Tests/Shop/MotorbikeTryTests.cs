/*
 * Takes the first motorbike offered on a trial and follows it into a run. State gathers the
 * screen, the offers, the chosen motorbike and the two trial flags into one line, which the tests
 * compare whole after each step. On Android a try must wait for a watched video and then for the
 * player to start the run; on iOS it starts the run itself. The last part opens the offers over a
 * paused run and checks how time comes back.
 */
using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Tests.Shop;

/// <summary>Trying a motorbike: for a video at home on Android, at once on iOS, and over a paused run.</summary>
public class MotorbikeTryTests
{
    /// <summary>
    /// Null while the offers are closed; State and the last check rely on that.
    /// </summary>
    private static FUIWindow_GamemotoVO? Offers() =>
        FUIPopupManager.GetInstance().GetWindowById<FUIWindow_GamemotoVO>(FUIWindowId.Gamemoto);

    /// <summary>
    /// The offers must be open, since the window is used here without a null check.
    /// </summary>
    private static UI_motorItem FirstItem() =>
        ((UI_Gamemoto)Offers()!.GetFuiWindow()).m_tanchaung.m_giftList.Children.Cast<UI_motorItem>().First();

    private static void OpenOffers(TestGame game)
    {
        game.Inside(static () => FUIPopupManager.GetInstance().ShowPopup<FUIWindow_GamemotoVO>(FUIWindowId.Gamemoto).SetupVisible(-1));
        game.RunSeconds(0.5);
    }

    /// <summary>The first item offers its try with the button that iOS uses, on every platform.</summary>
    private static void Try(TestGame game) => game.Inside(static () => FirstItem().m_Btn_iosMianfei_1.Clicked.Raise());

    private static string State(TestGame game) => game.Inside(static () =>
    {
        var user = UserDataManager.GetInstance().GetUser();
        return $"{FUIManager.Instance.GetCurInterface()} offers {(Offers() is null ? "closed" : "open")} "
            + $"motorbike {user.selectMotorId} trial {user.isMotorShiwan} armed {FUIWindow_GamemotoVO.isTryButtonClick}";
    });

    private static void StartRun(TestGame game)
    {
        game.Click("Btn_kaishi");
        game.RunUntil(static () => FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Game, timeoutSeconds: 3);
        game.RunFrames(2);
    }

    [Fact]
    public void On_android_a_watched_video_selects_the_motorbike_for_the_next_run_without_starting_it()
    {
        using var game = ShopGame.StartPastTheTutorial();
        OpenOffers(game);
        // A cancelled and a failed video must change nothing, so the offers stay open and the same
        // item can be tried again.
        foreach (int unwatched in (int[])[UNIFIED_CANCEL, UNIFIED_FAIL])
        {
            ShopGame.AnswerWith(game, unwatched);
            Try(game);
            game.RunSeconds(1);
            Assert.Equal("Home offers open motorbike 0 trial 0 armed False", State(game));
            game.Inside(static () => FUIPopupManager.GetInstance().ClosePopup(FUIPopupManager.GetInstance().GetWindow(FUIWindowId.GlobalTextPopupMessage), now: true));
        }

        ShopGame.AnswerWith(game, UNIFIED_SUCCESS);
        Try(game);
        game.RunSeconds(1);
        // The motorbike is chosen and the try armed, but the trial flag is still 0. Starting the
        // run turns that around: trial 1, armed False.
        Assert.Equal("Home offers closed motorbike 2201 trial 0 armed True", State(game));

        StartRun(game);
        Assert.Equal("Game offers closed motorbike 2201 trial 1 armed False", State(game));
    }

    [Fact]
    public void On_ios_a_try_starts_a_trial_run_at_once_and_over_a_paused_run_closing_the_offers_eases_time_back()
    {
        using var game = TestGame.Start(Saves.FirstStart, platform: DevicePlatform.Ios);
        ShopGame.ReachHome(game);
        // This game starts from a first save, so the tutorial is marked as finished before the
        // offers are used.
        game.Inside(static () => TeachManager.GetInstance().SetTeachId(TeachId.Finish));
        OpenOffers(game);
        Try(game);
        game.RunUntil(static () => FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Game, timeoutSeconds: 3);
        game.RunFrames(2);
        Assert.Equal("Game offers closed motorbike 2201 trial 1 armed False", State(game));
        game.RunSeconds(2);

        game.Inside(static () =>
        {
            // The run is paused as a state and as a screen before the offers go on top, so that
            // closing them has something to resume.
            GameManager.GetInstance().SetState(GameState.Pause);
            GameManager.GameToPause();
        });
        OpenOffers(game);
        game.Inside(static () => FirstItem().m_Btn_iosGuanbi_2.Clicked.Raise());
        game.RunFrames(1);
        Assert.Equal(GameState.Run, game.Inside(static () => GameManager.GetInstance().gameStage));
        // One frame after closing, the run is on again but time is still slow, between 0.3 and 0.4
        // of full speed. It must then climb to exactly 1 within the next 4 seconds.
        Assert.InRange(game.Inside(static () => TimeManager.GetInstance().TimeScale), 0.3f, 0.4f);
        game.RunSeconds(4);
        Assert.Equal(1f, game.Inside(static () => TimeManager.GetInstance().TimeScale));
        Assert.Null(game.Inside(static () => Offers()));
    }
}
