using LanternRun.Game.Gameplay;
using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Tests.Flow;

/// <summary>Quick double clicks, the Back key and videos that fail leave every screen of the main loop usable, and pay once.</summary>
public class ScreenGuardTests
{
    private const double BootSeconds = 30;
    private const long RunGold = 40;

    [Fact]
    public void After_the_tutorial_back_leaves_each_popup_of_a_run_for_a_usable_screen_and_double_clicks_pay_once()
    {
        using var game = TestGame.Start(Saves.FirstStart);
        PhoneOnScreen.Use(game, hasVideos: false);
        TutorialPath.ReachHome(game);
        while (TutorialPath.Saved(game) != TeachId.Finish)
            TutorialPath.PlayLeg(game);

        // The next building of the first row, double-clicked: one step up, paid once at the price that it shows.
        game.ClickWhenReady("Btn_qianghua");
        var (gold, levels) = Building(game);
        int price = game.Inside(static () => int.Parse(UiSearch.FindShown("Btn_buidl").First(IsNextStep).Parent is UI_list_build row
            ? row.m_Com_build.m_title.Text : "0"));
        game.ClickWhenReady("Btn_buidl", IsNextStep);
        game.Inside(static host => host.TryClick("Btn_buidl", IsNextStep, out _));
        game.RunSeconds(1);
        Assert.Equal((gold - price, levels + 1), Building(game));
        game.RunUntil(static () => !FUIManager.Instance.GetWindowById<FUIWindow_HomeUpgradeVO>(FUIWindowId.HomeUpgrade)!.UpgradeGuard, BootSeconds);
        Assert.Equal((gold - price, levels + 1), Building(game));
        game.ClickWhenReady("ding/Btn_guanbi");
        TutorialPath.ReachHome(game);

        // The lent role's video offer finds no video; Back closes the offer, and the next start runs with the own role.
        CloseOffers(game);
        game.ClickWhenReady("Btn_kaishi");
        game.RunUntilShown("Jixuguankan_1");
        Back(game);
        Assert.Equal(FUIInterfaceId.Home, TutorialPath.Screen(game));
        game.ClickWhenReady("Btn_kaishi");
        game.RunUntil(static () => GameManager.IsRun(), BootSeconds);
        Assert.Equal(2001, game.Inside(static () => UserDataManager.GetInstance().GetUser().selectHeroId));

        // The HUD takes no Back: the run goes on. Asked at once, before the runner may meet its first barrier.
        game.RunSeconds(0.25);
        game.Press(Key.Escape);
        game.RunFrames(TestGame.ReactionFrames);
        Assert.True(game.Inside(static () => GameManager.IsRun() && !FUIPopupManager.GetInstance().hasAnyPopup));

        long firecrackers = Purse(game, Currency.Firecracker);
        Crash(game);
        DoubleClick(game, "Btn_fuhuo");
        game.RunUntil(static () => GameManager.IsRun(), timeoutSeconds: 5);
        Assert.Equal(1, game.Inside(static () => GameManager.GetInstance().ReviveGameCount));
        long revivePrice = firecrackers - Purse(game, Currency.Firecracker);
        Assert.Equal(game.Inside(static () => Config.Row<ConsumeInfoPO>(Config.Constants.reviveGameConsumeId).value2), revivePrice);

        // Back declines the revive, then the trial offer; the result is left once however quickly it is pressed.
        Crash(game);
        Back(game);
        game.RunUntilShown("Mianfeituijian");
        Back(game);
        game.RunUntil(static () => FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Result && Constant.isReleaseShowTerrains, BootSeconds);
        int multiple = game.Inside(static () => Constant.GoldMul);
        DoubleClick(game, "Btn_free");
        TutorialPath.ReachHome(game);
        Assert.Equal(multiple == 2 ? 3 : multiple == 3 ? 5 : 2, game.Inside(static () => Constant.GoldMul));
        Assert.Equal(1, game.Inside(static () => FUIManager.Instance.Interfaces.Count(intf => intf.InterFaceId == FUIInterfaceId.Home)));
        Assert.False(game.Inside(static () => FUIPopupManager.GetInstance().hasAnyPopup));
    }

    [Theory]
    [InlineData(UNIFIED_FAIL)]
    [InlineData(UNIFIED_CANCEL)]
    [InlineData(UNIFIED_PROCESSED)]
    public void A_gold_video_that_is_not_watched_leaves_no_mask_over_the_result_and_pays_nothing_more(int answer)
    {
        using var game = AtResultAfterTheTutorial();
        AnsweringPhone.AnswerVideos(game, answer);
        long gold = Purse(game, Currency.Gold);
        game.ClickWhenReady("Btn_video");
        game.RunSeconds(1);
        Assert.False(game.Inside(static () => FUIManager.Instance.GetWindowById<FUIWindow_ResultUIVO>(FUIWindowId.ResultUI)!.View.m_mask.Visible));
        if (game.Inside(static () => FUIPopupManager.GetInstance().hasAnyPopup))
            Back(game);

        game.ClickWhenReady("Btn_free");
        TutorialPath.ReachHome(game);
        Assert.Equal(gold, Purse(game, Currency.Gold));
    }

    /// <summary>A finished tutorial, a run that took some gold, and its result counted up.</summary>
    private static TestGame AtResultAfterTheTutorial()
    {
        var game = TestGame.Start(Saves.FirstStart);
        TutorialPath.ReachHome(game);
        game.Inside(static () =>
        {
            TeachManager.GetInstance().SetTeachId(TeachId.Finish);
            TeachManager.GetInstance().SaveTeachData();
        });
        game.Restart();
        TutorialPath.ReachHome(game);
        CloseOffers(game);
        game.Inside(static () => Global.ChangeInterface(FUIInterfaceId.Game));
        game.RunUntil(static () => FUIManager.Instance.GetWindow(FUIWindowId.GameUI) is { } hud && hud.IsShow(), BootSeconds);
        game.Inside(static () =>
        {
            GameManager.GetInstance().AddGameCurrency(Currency.Gold, RunGold);
            GameManager.GameToResult();
        });
        game.RunUntil(static () => FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Result && Constant.isReleaseShowTerrains, BootSeconds);
        // The count-up puts the run into the purse.
        game.RunSeconds(3);
        return game;
    }

    /// <summary>The step of a row that can be built now: it shows its price.</summary>
    private static bool IsNextStep(UiElement button) => button is UI_Btn_build { isUpgradeItem: true };

    private static (long Gold, int Levels) Building(TestGame game) => game.Inside(static () =>
    {
        var saves = UserDataManager.GetInstance();
        return (saves.GetCurrency(Currency.Gold), saves.GetHome(1).levels.Values.Sum());
    });

    private static long Purse(TestGame game, Currency currency) =>
        game.Inside(() => UserDataManager.GetInstance().GetCurrency(currency));

    private static void Crash(TestGame game)
    {
        game.RunUntil(static () => !GameManager.IsRun(), timeoutSeconds: 60);
        game.RunUntilShown("HelpMeUI", 5);
        game.RunSeconds(1);
    }

    /// <summary>The home's offers, each closed by Back.</summary>
    private static void CloseOffers(TestGame game)
    {
        game.RunSeconds(2);
        for (int offer = 0; offer < 3 && game.Inside(static () => FUIPopupManager.GetInstance().hasAnyPopup); offer++)
            Back(game);
        Assert.False(game.Inside(static () => FUIPopupManager.GetInstance().hasAnyPopup));
    }

    /// <summary>Back, once what was opened has come in: the key is ignored while a window plays its way in.</summary>
    private static void Back(TestGame game)
    {
        game.RunSeconds(0.5);
        game.Press(Key.Escape);
        game.RunSeconds(1);
    }

    /// <summary>Two taps a frame apart; the second finds the button gone if the first took it away.</summary>
    private static void DoubleClick(TestGame game, string path)
    {
        game.ClickWhenReady(path);
        if (game.IsShown(path))
            game.Click(path);
    }
}
