using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Tests.Meta;

[Collection(MetaGame.Name)]
public class UpgradeShortageTests
{
    private const int SecondHome = 2;

    [Fact]
    public void Short_of_a_step_on_a_later_home_a_video_builds_it_three_times_a_day_and_then_only_the_ways_to_more_are_shown()
    {
        using var game = AtHome.Start();
        game.Inside(static () =>
        {
            var saves = UserDataManager.GetInstance();
            TeachManager.GetInstance().SetTeachId(TeachId.Finish);
            saves.GetHome(SecondHome).isLock = false;
            // The role that comes with the home is had already: its celebration is another screen's.
            saves.GetPlayer(2002).isLock = false;
            saves.GetUser().videoBuildStamp = 0;
            saves.GetUser().selectHomeId = SecondHome;
            saves.SaveHomeUpgrade();
            saves.SoleSavePlayer();
            TeachManager.GetInstance().SaveTeachData();
        });
        // Past the tutorial, the next start has videos, and opens with a gift offer.
        game.Restart();
        AtHome.ReachHome(game);
        game.RunSeconds(1);
        game.Inside(static () => FUIPopupManager.GetInstance().ClosePopups());
        AnsweringPhone.AnswerVideos(game, UNIFIED_SUCCESS);
        ShowUpgrades(game);
        // A ready video offers one row's next step for free; the shortage is met on another row.
        int row = game.Inside(static () => Rows().FindIndex(static entry => !entry.icons[0].m_Btn_buidl.isAdFree));
        EmptyThePurseForStep(game, row);
        Assert.Equal(3, VideoBuilds(game));

        TapStep(game, row);
        Assert.True(IsPopup(game, FUIWindowId.Mianfeijianzao));
        Assert.Equal("剩余3次", game.Inside(static () =>
            ((UI_Mianfeijianzao)FUIPopupManager.GetInstance().GetWindow(FUIWindowId.Mianfeijianzao)!.GetFuiWindow()).m_Kanshipin.m_Text.Text));

        // Closing the offer builds nothing; a watched video builds the step and uses one of the day's three.
        game.Click("Kanshipin/Btn_guanbi");
        game.RunSeconds(1);
        Assert.Equal(0, Level(game, row));
        TapStep(game, row);
        game.Click("Btn_dakai");
        // The step is built as the video ends, and the screen takes clicks again when its sequence has played out.
        game.RunUntil(() => HomeUpgradeManager.GetLevel(SecondHome, row + 1) == 1
            && FUIManager.Instance.GetWindowById<FUIWindow_HomeUpgradeVO>(FUIWindowId.HomeUpgrade) is { UpgradeGuard: false }, timeoutSeconds: 20);
        Assert.Equal(2, VideoBuilds(game));

        // With none left today the shortage only points to the eggs and to another run.
        game.Inside(static () => UserDataManager.GetInstance().GetUser().videoBuildCount = 0);
        EmptyThePurseForStep(game, row);
        TapStep(game, row);
        Assert.True(IsPopup(game, FUIWindowId.NotUI));
        Assert.False(IsPopup(game, FUIWindowId.Mianfeijianzao));
        game.Click("Btn_shengji2");
        game.RunUntil(static () => FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home, timeoutSeconds: 3);
        Assert.Equal(1, Level(game, row));

        // A new day brings the three back.
        game.PassTime(TimeSpan.FromDays(1));
        ShowUpgrades(game);
        Assert.Equal(3, VideoBuilds(game));
        game.Restart();
        AtHome.ReachHome(game);
        Assert.Equal(1, Level(game, row));
    }

    /// <summary>Opens the upgrade screen from the home, as the home's upgrade button does.</summary>
    private static void ShowUpgrades(TestGame game)
    {
        game.Inside(static () =>
        {
            Global.ChangeInterface(FUIInterfaceId.HomeUpgrade);
            NotificationCenter.DefaultCenter().PostNotification(NotifName.onOpenup, FUIInterfaceId.Home);
        });
        game.RunUntil(static () => FUIManager.Instance.GetWindow(FUIWindowId.HomeUpgrade) is { } shown && shown.IsShow());
        game.RunSeconds(1);
    }

    /// <summary>Takes from the purse all of the currency that the row's next step is priced in.</summary>
    private static void EmptyThePurseForStep(TestGame game, int row) => game.Inside(() =>
    {
        var entry = Rows()[row];
        var saves = UserDataManager.GetInstance();
        var price = Config.Row<ConsumeInfoPO>(entry.GetUpgradeInf(HomeUpgradeManager.GetLevel(SecondHome, row + 1)).buyConsumeId);
        saves.AddCurrency((Currency)price.value1, -saves.GetCurrency((Currency)price.value1), true);
    });

    /// <summary>Taps the row's next step where it is drawn.</summary>
    private static void TapStep(TestGame game, int row)
    {
        game.Inside(host =>
        {
            var step = Rows()[row].icons[HomeUpgradeManager.GetLevel(SecondHome, row + 1)].m_Btn_buidl;
            host.Tap(UiRoot.ToScreen(UiSearch.CentreOf(step)));
        });
        game.RunSeconds(1);
    }

    /// <summary>The rows of the upgrade screen that is shown, one per building.</summary>
    private static List<UI_qianghuashengji> Rows() =>
        [.. FUIManager.Instance.GetWindowById<FUIWindow_HomeUpgradeVO>(FUIWindowId.HomeUpgrade)!.View.m_listCom.m_List.Children
            .OfType<UI_qianghuashengji>().Where(static entry => entry.Visible)];

    private static int Level(TestGame game, int row) => game.Inside(() => HomeUpgradeManager.GetLevel(SecondHome, row + 1));

    private static int VideoBuilds(TestGame game) => game.Inside(static () => UserDataManager.GetInstance().GetUser().videoBuildCount);

    private static bool IsPopup(TestGame game, FUIWindowId popup) => game.Inside(() => FUIPopupManager.GetInstance().GetWindow(popup) is not null);
}

