namespace LanternRun.Game.Tests.Meta;

[Collection(MetaGame.Name)]
public class UpgradeSequenceTests
{
    private const int TownRole = 2002;

    /// <summary>The first home one step short of complete, after the tutorial, with gold for that step.</summary>
    private static TestGame OneStepShort()
    {
        var game = AtHome.Start();
        game.Inside(static () =>
        {
            var saves = UserDataManager.GetInstance();
            foreach (var (type, level) in new[] { (1, 4), (2, 5), (3, 5), (4, 5) })
                saves.SetHomeData(1, type, level);
            saves.AddCurrency(Currency.Gold, 1000, false);
            saves.SaveHomeUpgrade();
            // The role that comes with the next home is had already: its celebration is another screen's.
            saves.GetPlayer(TownRole).isLock = false;
            saves.SoleSavePlayer();
            TeachManager.GetInstance().SetTeachId(TeachId.Finish);
            TeachManager.GetInstance().SaveTeachData();
        });
        game.Restart();
        AtHome.ReachHome(game);
        // Past the tutorial, a start opens with a gift offer.
        Assert.True(game.Inside(static () => FUIPopupManager.GetInstance().hasAnyPopup));
        game.Inside(static () => FUIPopupManager.GetInstance().ClosePopups());
        game.RunFrames(2);
        return game;
    }

    /// <summary>Opens the upgrade screen and taps the last step of the first building.</summary>
    private static void BuyLastStep(TestGame game)
    {
        // As the home's upgrade button does; the home's layout is not final, so it is not pressed here.
        game.Inside(static () =>
        {
            Global.ChangeInterface(FUIInterfaceId.HomeUpgrade);
            NotificationCenter.DefaultCenter().PostNotification(NotifName.onOpenup, FUIInterfaceId.Home);
        });
        game.RunSeconds(1);
        // Fired as the focus keys fire it: the rows of the present layout do not take the pointer yet.
        game.Inside(static () =>
        {
            var screen = FUIManager.Instance.GetWindowById<FUIWindow_HomeUpgradeVO>(FUIWindowId.HomeUpgrade)!;
            var step = screen.GetTeachType().icons[FUIWindow_HomeUpgradeVO.LEVEL_MAX - 1].m_Btn_buidl;
            FUIEventManager.GetInstance().ForceEvent(step.Name, step);
        });
        game.RunFrames(3);
    }

    private static string Homes(TestGame game) => game.Inside(static () =>
    {
        var saves = UserDataManager.GetInstance();
        return $"level {saves.GetHomeEntryLevel(saves.GetHome(1), 1)} home 2 locked {saves.GetHome(2).isLock}";
    });

    [Fact]
    public void The_step_that_completes_a_home_opens_the_next_takes_the_player_home_and_moves_on_to_it()
    {
        using var game = OneStepShort();
        Assert.Equal(1, game.Inside(static () => World.FindAll<ShadowFixed>().Count(static shadow => shadow.ShowsShadow)));
        BuyLastStep(game);
        Assert.Equal("level 5 home 2 locked True", Homes(game));
        Assert.True(game.Inside(static () => FUIManager.Instance.GetWindowById<FUIWindow_HomeUpgradeVO>(FUIWindowId.HomeUpgrade)!.UpgradeGuard));

        // The hero is away while its small double builds, and leaves no shadow of its own on the street.
        game.RunSeconds(1);
        Assert.Equal(0, game.Inside(static () => World.FindAll<ShadowFixed>().Count(static shadow => shadow.ShowsShadow)));

        game.RunUntil(static () => FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home, timeoutSeconds: 2 + 5.72 + 1);
        Assert.Equal("level 5 home 2 locked False", Homes(game));
        // The home slides in, and the hero walks in and opens it with a ceremony.
        game.RunUntil(static () => UserDataManager.GetInstance().GetUser().selectHomeId == 2 && HomeManager.GetInstance().isRandyHome(),
            timeoutSeconds: 10);
        Assert.Equal(2, game.Inside(static () => HomeManager.GetInstance().CurHomeCtrl.homeId));

        game.Restart();
        AtHome.ReachHome(game);
        Assert.Equal("level 5 home 2 locked False", Homes(game));
    }

    [Fact]
    public void Quitting_before_the_sequence_ends_still_opens_the_next_home_at_the_next_home_screen()
    {
        using var game = OneStepShort();
        BuyLastStep(game);
        game.Restart();
        AtHome.ReachHome(game);
        Assert.Equal("level 5 home 2 locked False", Homes(game));
    }

    [Fact]
    public void The_upgrade_screen_of_a_later_home_moves_the_bar_of_its_own_badge()
    {
        using var game = AtHome.Start();
        game.Inside(static () =>
        {
            var saves = UserDataManager.GetInstance();
            TeachManager.GetInstance().SetTeachId(TeachId.Finish);
            saves.GetHome(2).isLock = false;
            saves.SetHomeData(2, 1, 2);
            Constant.Select_HomeId = saves.GetUser().selectHomeId = 2;
            Global.ChangeInterface(FUIInterfaceId.HomeUpgrade);
        });
        game.RunSeconds(1);
        Assert.Equal("False True False 10", game.Inside(static () =>
        {
            var view = FUIManager.Instance.GetWindowById<FUIWindow_HomeUpgradeVO>(FUIWindowId.HomeUpgrade)!.View;
            return $"{view.m_Com_lock.Visible} {view.m_Com_lock_2.Visible} {view.m_Com_lock_3.Visible} {view.m_Com_lock_2.m_progress.Value}";
        }));
    }
}
