/*
 * Walks between homes with the arrows and the keys, and checks which home is selected and which
 * controls are shown. PastTheTutorial prepares a save with the wanted homes open, restarts and
 * clears the popups. After each move WaitForTheHome must run before anything is read, since the
 * switch takes time.
 */
namespace LanternRun.Game.Tests.Meta;

[Collection(MetaGame.Name)]
public class HomeSwitchTests
{
    /// <summary>
    /// Roles of homes 2, 3 and 4, in that order, so Take(openHomes - 1) matches the homes opened:
    /// none for 1, all three for 4.
    /// </summary>
    private static readonly int[] HomeRoles = [2002, 2003, 2015];

    [Fact]
    public void The_arrow_to_a_locked_home_leaves_only_the_way_back_to_building_which_opens_the_upgrade_screen_of_the_home_before()
    {
        using var game = PastTheTutorial(openHomes: 1);
        Assert.Equal("left False right True", Arrows(game));

        game.Click("Btn_you");
        WaitForTheHome(game);
        Assert.Equal(2, SelectedHome(game));
        Assert.Equal("left False right False", Arrows(game));
        Assert.False(game.IsShown("Btn_kaishi"));
        Assert.False(game.IsShown("Btn_qianghua"));
        Assert.True(game.Inside(static () => FUIPopupManager.GetInstance().GetWindow(FUIWindowId.Jiesuojianzhu) is not null));

        game.Click("Btn_bulid");
        game.RunUntil(static () => FUIManager.Instance.GetCurInterface() == FUIInterfaceId.HomeUpgrade, timeoutSeconds: 10);
        // Home 2 is locked, so the way back selects home 1 again before its upgrade screen opens,
        // and the flag for that automatic return must be cleared by then.
        Assert.Equal(1, SelectedHome(game));
        Assert.False(game.Inside(static () => Constant.isAutoBacktoUpgrade));
    }

    [Fact]
    public void The_keys_walk_the_open_homes_and_past_the_last_one_only_the_click_is_heard()
    {
        using var game = PastTheTutorial(openHomes: 4);
        for (int home = 2; home <= 4; home++)
        {
            game.Press(Key.Right);
            WaitForTheHome(game);
            Assert.Equal(home, SelectedHome(game));
        }
        Assert.Equal("left True right False", Arrows(game));

        // Earlier moves may have played the same sound, so only the difference is compared: one
        // more click with the home unchanged.
        int clicks = Clicks(game);
        game.Press(Key.Right);
        WaitForTheHome(game);
        Assert.Equal(4, SelectedHome(game));
        Assert.Equal(clicks + 1, Clicks(game));

        game.Press(Key.Left);
        WaitForTheHome(game);
        Assert.Equal(3, SelectedHome(game));
        Assert.Equal("left True right True", Arrows(game));
        Assert.True(game.IsShown("Btn_kaishi"));
    }

    /// <summary>A player past the tutorial, on the first home, with the given number of homes open and their roles had.</summary>
    private static TestGame PastTheTutorial(int openHomes)
    {
        var game = AtHome.Start();
        game.Inside(() =>
        {
            var saves = UserDataManager.GetInstance();
            TeachManager.GetInstance().SetTeachId(TeachId.Finish);
            TeachManager.GetInstance().SaveTeachData();
            for (int home = 2; home <= openHomes; home++)
                saves.GetHome(home).isLock = false;
            // The roles that come with the open homes are had already: their celebration is another screen's.
            foreach (int role in HomeRoles.Take(openHomes - 1))
                saves.GetPlayer(role).isLock = false;
            // Homes and roles are saved separately, and both must be written before the restart,
            // which loads them again.
            saves.SoleSaveHome();
            saves.SoleSavePlayer();
        });
        game.Restart();
        AtHome.ReachHome(game);
        game.RunSeconds(1);
        game.Inside(static () => FUIPopupManager.GetInstance().ClosePopups());
        game.RunSeconds(0.5);
        return game;
    }

    private static void WaitForTheHome(TestGame game)
    {
        // The home before the move may still report itself ready; two frames let the switch begin
        // before readiness is polled.
        game.RunFrames(2);
        game.RunUntil(static () => HomeManager.GetInstance().isRandyHome(), timeoutSeconds: 10);
        game.RunSeconds(0.5);
    }

    private static int SelectedHome(TestGame game) => game.Inside(static () => UserDataManager.GetInstance().GetUser().selectHomeId);

    private static string Arrows(TestGame game) => $"left {game.IsShown("Btn_zuo")} right {game.IsShown("Btn_you")}";

    private static int Clicks(TestGame game) =>
        game.Inside(static host => host.Sound.Started.Count(static clip => clip == nameof(SoundId.switch_homepage)));
}
