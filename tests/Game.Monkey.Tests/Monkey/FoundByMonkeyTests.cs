using LanternRun.Game.Framework;
using LanternRun.Game.Meta;

namespace LanternRun.Game.Monkey.Tests.Monkey;

/// <summary>States that random play reached and that a player could not get out of, or that logged an error.</summary>
public sealed class FoundByMonkeyTests
{
    [Fact]
    public void The_egg_tutorial_gives_back_an_egg_that_was_opened_some_other_way()
    {
        using var game = TestGame.Start(Saves.FirstStart);
        game.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home, 30);
        game.Inside(static () =>
        {
            TeachManager.GetInstance().SetTeachId(TeachId.InTreasureBox);
            UserDataManager.GetInstance().GetUser().addEggSort.Clear();
            Global.ChangeInterface(FUIInterfaceId.EggUI);
        });
        game.RunSeconds(2);

        Assert.Equal([Currency.Egg_color], game.Inside(static () => UserDataManager.GetInstance().GetEggList().ToArray()));
        // The guided button opens it, and the tutorial goes on.
        game.ClickWhenReady("Btn_jihuo");
        game.RunSeconds(1);
        Assert.Equal(TeachId.TreasureBoxOpenFinish, game.Inside(static () => TeachManager.GetInstance().teachId));
    }
}
