using LanternRun.Art.Boot;

namespace LanternRun.Game.Tests.Harness;

public class BootTests
{
    [Fact]
    public void A_first_start_shows_the_logo_first()
    {
        using var game = TestGame.Start(Saves.FirstStart);
        game.RunFrames(30);
        Assert.Equal(BootContent.LogoScene, game.Scene);
        Assert.NotEqual(0, game.Inside(static host => host.LastDrawList!.Calls.Length));
    }

    [Fact]
    public void A_first_start_plays_five_seconds_without_an_error()
    {
        using var game = TestGame.Start(Saves.FirstStart);
        game.RunFrames(300);
    }

    [Fact]
    public void Two_boots_of_the_game_keep_its_statics_apart()
    {
        using var first = TestGame.Start();
        using var second = TestGame.Start();
        first.RunFrames(1);
        second.RunFrames(1);

        first.Inside(static () => FUIWindow_HomeUIVO.showGiftCount = 5);
        Assert.Equal(0, second.Inside(static () => FUIWindow_HomeUIVO.showGiftCount));
        Assert.Equal(5, first.Inside(static () => FUIWindow_HomeUIVO.showGiftCount));
        Assert.Equal(0, FUIWindow_HomeUIVO.showGiftCount);
        Assert.Equal(BootContent.LogoScene, second.Scene);
    }
}
