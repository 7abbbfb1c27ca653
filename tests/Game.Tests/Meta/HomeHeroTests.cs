/*
 * Checks which hero stands at home after a start, and what a switch to a locked home does. The
 * first test writes a selection into the saves, restarts so that the game has to load it, and
 * reads back the ids it settled on. The second runs the switch as a routine and looks at the home
 * before and after it has played.
 */
namespace LanternRun.Game.Tests.Meta;

[Collection(MetaGame.Name)]
public class HomeHeroTests
{
    /// <summary>
    /// Gives four ids in order: the run's role, the home's selected hero, then the user's selected
    /// and last hero.
    /// </summary>
    private static string Hero(TestGame game) => game.Inside(static () =>
    {
        var user = UserDataManager.GetInstance().GetUser();
        return $"{Constant.runRolePlayerId} {Constant.Select_HeroId} {user.selectHeroId} {user.lastHeroId}";
    });

    [Theory]
    // A locked role left selected, as by a try-out that ran out.
    [InlineData(2004, 2001, "2001 2001 2001 2001")]
    // An owned role stays, unless the one remembered to go back to is locked.
    [InlineData(2002, 2001, "2002 2002 2002 2001")]
    [InlineData(2002, 2004, "2001 2001 2001 2001")]
    public void The_first_placement_after_a_start_keeps_only_owned_roles(int selected, int last, string expected)
    {
        using var game = AtHome.Start();
        game.Inside(() =>
        {
            var saves = UserDataManager.GetInstance();
            // Makes 2002 the owned role of the cases; 2004 is left locked.
            saves.GetPlayer(2002).isLock = false;
            saves.SoleSavePlayer();
            (saves.GetUser().selectHeroId, saves.GetUser().lastHeroId) = (selected, last);
            // The restart discards everything held in memory, so each changed part must be saved
            // before it.
            saves.SoleSaveUser();
            TeachManager.GetInstance().SetTeachId(TeachId.Finish);
            TeachManager.GetInstance().SaveTeachData();
        });
        game.Restart();
        AtHome.ReachHome(game);
        game.Inside(static () => FUIPopupManager.GetInstance().ClosePopups());
        Assert.Equal(expected, Hero(game));
    }

    [Fact]
    public void A_switch_to_a_locked_home_greys_it_and_offers_it_without_walking_the_hero_in()
    {
        using var game = AtHome.Start();
        game.Inside(static () =>
        {
            var homes = HomeManager.GetInstance();
            HomeManager.isFirstOpenScene = false;
            homes.StartRoutine(homes.ChangeHomeCtrl(2, isAction: true, isLeft: false));
        });
        // The routine is still under way here, so the home is not ready yet.
        Assert.False(game.Inside(static () => HomeManager.GetInstance().isRandyHome()));
        game.RunSeconds(0.7);
        Assert.Equal("True True 2", game.Inside(static () =>
            $"{HomeManager.GetInstance().isRandyHome()} {FUIPopupManager.GetInstance().GetWindow(FUIWindowId.Jiesuojianzhu) is not null} "
            + $"{HomeManager.GetInstance().CurHomeCtrl.homeId}"));
        // The hero was slid off with the old home and stays there.
        Assert.Equal(-11 - 20f, game.Inside(static () => PlayerManager.GetInstance().GetPlayerCtrl()!.Transform.Position.Z), 2);
    }
}
