namespace LanternRun.Game.Tests.Harness;

public class BootTests
{
    [Fact]
    public void A_first_start_plays_five_seconds_without_an_error()
    {
        using var game = TestGame.Start(Saves.FirstStart);
        game.RunFrames(300);
    }
}
