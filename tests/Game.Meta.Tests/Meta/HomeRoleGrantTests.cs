/*
 * Checks that opening a home grants its role with a single celebration. The test saves the second
 * home as open while its role is still locked, then restarts: reaching the home must unlock the
 * role and show the celebration window. A visit to another screen and a further restart must not
 * show it again.
 */
namespace LanternRun.Game.Tests.Meta;

public class HomeRoleGrantTests
{
    private const int SecondHome = 2;
    private const int SecondHomeRole = 2002;

    [Fact]
    public void The_role_of_an_opened_home_is_celebrated_once_not_at_each_return_home_or_restart()
    {
        using var game = AtHome.Start();
        game.Inside(static () =>
        {
            var saves = UserDataManager.GetInstance();
            saves.GetHome(SecondHome).isLock = false;
            saves.SaveHomeUpgrade();
            TeachManager.GetInstance().SetTeachId(TeachId.Finish);
            TeachManager.GetInstance().SaveTeachData();
        });
        // Opening the home in the save does not itself unlock the role; the grant is left to the
        // home screen after the restart.
        Assert.True(game.Inside(static () => UserDataManager.GetInstance().GetPlayer(SecondHomeRole).isLock));

        game.Restart();
        AtHome.ReachHome(game);
        game.RunSeconds(1);
        Assert.True(IsCelebrating(game));
        Assert.False(game.Inside(static () => UserDataManager.GetInstance().GetPlayer(SecondHomeRole).isLock));
        // The window must be closed here, or the later checks would find this first celebration
        // still open.
        game.Inside(static () => FUIPopupManager.GetInstance().ClosePopups());
        game.RunSeconds(1);

        // Away to the role screen and back, and then a new start: the role is owned, nothing is celebrated again.
        game.Inside(static () => Global.ChangeInterface(FUIInterfaceId.JueSeShengJi));
        game.RunSeconds(1);
        game.Inside(static () => Global.ChangeInterface(FUIInterfaceId.Home));
        game.RunSeconds(2);
        Assert.False(IsCelebrating(game));
        game.Restart();
        AtHome.ReachHome(game);
        game.RunSeconds(2);
        Assert.False(IsCelebrating(game));
        Assert.False(game.Inside(static () => UserDataManager.GetInstance().GetPlayer(SecondHomeRole).isLock));
    }

    private static bool IsCelebrating(TestGame game) =>
        game.Inside(static () => FUIPopupManager.GetInstance().GetWindow(FUIWindowId.UIUnLockRoleEffect) is not null);
}
