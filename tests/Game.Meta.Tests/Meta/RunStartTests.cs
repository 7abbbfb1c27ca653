/*
 * Checks what the start button does with the selected role: run at once, offer a gift pack, or ask
 * for a video first. Select puts a role and its number of tries in place, a test presses start or
 * sets the video's answer beforehand, and State sums up the screen, popup, hero and button in one
 * line. Role 2001 is the owned one that a refused offer falls back to. The last test checks that a
 * delayed run start clears a popup opened in the meantime.
 */
namespace LanternRun.Game.Tests.Meta;

[Collection(MetaGame.Name)]
public class RunStartTests
{
    private const int SmallPackRole = 2004;
    private const int PackRole = 2012;

    /// <summary>Ends the tutorial and selects the role, as the role screen would, with the given tries left.</summary>
    private static void Select(TestGame game, int roleId, int tries)
    {
        game.Inside(() =>
        {
            // The step is set in memory only, which is enough because no test here restarts the
            // game.
            TeachManager.GetInstance().SetTeachId(TeachId.Finish);
            var saves = UserDataManager.GetInstance();
            saves.GetPlayer(roleId).tryCount = tries;
            // The running selection and the saved one must agree; lastHeroId is the role to go
            // back to when an offer is declined.
            Constant.Select_HeroId = saves.GetUser().selectHeroId = roleId;
            saves.GetUser().lastHeroId = 2001;
            HomeManager.GetInstance().ChangeRole(roleId);
        });
        game.RunFrames(2);
    }

    private static string State(TestGame game) => game.Inside(static () =>
    {
        var home = FUIWindow_HomeUIVO.Find();
        var popups = FUIPopupManager.GetInstance();
        // The first match wins, so a gift pack hides any other popup from the result. Away from
        // the home screen Find may give null, and the text then ends in an empty value after
        // "start"; such states are compared by their beginning.
        string popup = popups.GetWindow(FUIWindowId.haohualibao) is not null ? "gift packs"
            : popups.GetWindow(FUIWindowId.Jixuguankan_1) is not null ? "video retry"
            : popups.hasAnyPopup ? "other popup" : "no popup";
        return $"{FUIManager.Instance.GetCurInterface()} {popup} hero {UserDataManager.GetInstance().GetUser().selectHeroId} "
            + $"start {home?.View.m_Btn_kaishi.Touchable}";
    });

    [Fact]
    public void An_owned_role_starts_the_run_at_once_with_the_selected_home()
    {
        using var game = AtHome.Start();
        Select(game, 2001, 0);
        AtHome.PressStartForARun(game);
        Assert.Equal(2001, game.Inside(static () => Constant.DefaultSelectHeroId));
        Assert.Equal(1, game.Inside(static () => UserDataManager.GetInstance().GetUser().selectHomeId));
    }

    [Fact]
    public void A_locked_role_with_no_tries_left_is_offered_for_sale_and_declining_goes_back_to_the_last_owned_role()
    {
        using var game = AtHome.Start();
        Select(game, PackRole, 0);
        game.Click("Btn_kaishi");
        game.RunFrames(2);
        Assert.Equal($"Home gift packs hero {PackRole} start False", State(game));

        // What the popup's close buttons do; its layout is not final, so they are not pressed here.
        game.Inside(static () =>
        {
            var packs = FUIPopupManager.GetInstance().GetWindowById<FUIWindow_haohualibaoVO>(FUIWindowId.haohualibao)!;
            // The handler is fetched while the window is at hand and called only after it has
            // closed, so its effects are seen on a home without popups.
            var declined = packs.FailHandler!;
            FUIPopupManager.GetInstance().ClosePopup(packs, now: true);
            declined();
        });
        game.RunSeconds(1);
        Assert.Equal("Home no popup hero 2001 start True", State(game));
        Assert.Equal(2001, game.Inside(static () => Constant.runRolePlayerId));
    }

    [Fact]
    public void A_locked_role_with_a_try_left_runs_once_its_video_is_watched_with_one_try_fewer_and_the_try_armed()
    {
        using var game = AtHome.Start();
        Select(game, SmallPackRole, 2);
        // The answer must be set before the press, because the press is what asks for the video.
        AnsweringPhone.AnswerVideos(game, OrmoNotifyConfig.UNIFIED_SUCCESS);
        Assert.True(game.Inside(static () => FUIWindow_HomeUIVO.IsVideoPlayer()));
        AtHome.PressStartForARun(game);
        // Of two tries one is left, and the try-out has its full three minutes: 3 × 60,000 =
        // 180,000 ms.
        Assert.Equal(1, game.Inside(static () => UserDataManager.GetInstance().GetPlayer(SmallPackRole).tryCount));
        Assert.Equal(180_000L, game.Inside(static () => Global.getPlayerDemoTimeSecondInfo(SmallPackRole)));
    }

    [Fact]
    public void A_video_not_watched_counts_nothing_and_gives_the_start_button_back_with_the_last_owned_role()
    {
        using var game = AtHome.Start();
        Select(game, SmallPackRole, 1);
        AnsweringPhone.AnswerVideos(game, OrmoNotifyConfig.UNIFIED_FAIL);
        game.Click("Btn_kaishi");
        game.RunSeconds(1);
        // A failed video leads to the retry popup, and the hero is already back to 2001 with the
        // button working. The single try is kept and no try time is armed.
        Assert.Equal("Home video retry hero 2001 start True", State(game));
        Assert.Equal(1, game.Inside(static () => UserDataManager.GetInstance().GetPlayer(SmallPackRole).tryCount));
        Assert.Equal(0L, game.Inside(static () => Global.getPlayerDemoTimeSecondInfo(SmallPackRole)));
    }

    [Fact]
    public void During_the_tutorial_and_during_a_try_out_a_locked_role_starts_the_run_without_an_offer()
    {
        using var game = AtHome.Start();
        Select(game, SmallPackRole, 0);
        // No tries are left, so it is only the running try-out that lets this role start.
        game.Inside(static () => Global.SetPlayerTryState(SmallPackRole, 3, 3));
        AtHome.PressStartForARun(game);

        using var tutorial = AtHome.Start();
        // Select is not used for this game, since it would end the tutorial that the check depends
        // on.
        tutorial.Inside(static () =>
        {
            var saves = UserDataManager.GetInstance();
            Constant.Select_HeroId = saves.GetUser().selectHeroId = SmallPackRole;
        });
        AtHome.PressStartForARun(tutorial);
        Assert.False(tutorial.Inside(static () => FUIPopupManager.GetInstance().hasAnyPopup));
    }

    [Fact]
    public void A_run_started_a_moment_after_a_press_leaves_no_popup_opened_in_between_over_the_run()
    {
        using var game = AtHome.Start();
        Select(game, 2001, 0);

        // A role tried from a gift pack starts its run half a second after the pack closes; a second pack opened in
        // that half second stayed over the run, and its own try swapped the runner in the middle of a crash.
        game.Inside(static () =>
        {
            AfterClosing.Run(QuickRun.ResetRunGame);
            FUIPopupManager.GetInstance().ShowPopup<FUIWindow_haohualibaoVO>(FUIWindowId.haohualibao)
                .Initialize(PlayerGiftManager.GetInstance().GetGifts(), PackRole);
        });
        // Two frames are fewer than the half second before the run starts, so the pack is seen
        // open at home first. The full second after that takes the game past the start, where the
        // popup must be gone.
        game.RunFrames(2);
        Assert.StartsWith("Home gift packs", State(game));
        game.RunSeconds(1);
        Assert.Equal(GameState.HomeToRun, game.Inside(static () => GameManager.GetInstance().gameStage));
        Assert.StartsWith("Game no popup", State(game));
    }
}
