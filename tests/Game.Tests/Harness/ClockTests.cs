/*
 * Checks the simulated clock of a headless game: time moves by frames or by explicit jumps, and
 * RunUntil stops on its condition or fails at its timeout. The boots are empty, so the frame
 * counts come from the harness calls alone.
 */
namespace LanternRun.Game.Tests.Harness;

public class ClockTests
{
    [Fact]
    public void The_clock_moves_one_sixtieth_of_a_second_a_frame_and_jumps_only_when_told()
    {
        using var game = TestGame.StartWith(static () => { });
        var start = game.Inside(static () => Time.UtcNow);
        Assert.Equal(HeadlessOptions.DefaultStartTime.UtcDateTime, start);

        game.RunFrames(60);
        Assert.Equal(TimeSpan.FromSeconds(1), game.Inside(static () => Time.UtcNow) - start);
        Assert.Equal(1 / 60f, game.Inside(static () => Time.Delta));
        Assert.Equal(1, game.Inside(static () => Time.Elapsed), 4);

        game.RunSeconds(0.5);
        Assert.Equal(90, game.Inside(static () => Time.FrameCount));

        game.Restart();
        // A restart keeps the 1.5 s played so far on the clock but starts the frame count again.
        Assert.Equal(TimeSpan.FromSeconds(1.5), game.Inside(static () => Time.UtcNow) - start);
        Assert.Equal(0, game.Inside(static () => Time.FrameCount));

        game.PassTime(TimeSpan.FromHours(1));
        game.Restart(after: TimeSpan.FromDays(1));
        game.RunFrames(3);
        // The 1.55 s are the earlier 1.5 s plus three frames of 1/60 s, which make 0.05 s.
        Assert.Equal(TimeSpan.FromDays(1) + TimeSpan.FromHours(1) + TimeSpan.FromSeconds(1.55), game.Inside(static () => Time.UtcNow) - start);
    }

    [Fact]
    public void Run_until_stops_at_the_frame_in_which_the_condition_holds_and_fails_when_it_never_does()
    {
        using var game = TestGame.StartWith(static () => { });
        game.RunUntil(static () => Time.FrameCount == 42);
        Assert.Equal(42, game.Inside(static () => Time.FrameCount));
        game.RunUntil(static host => host.Frames == 45);
        Assert.Equal(45, game.Inside(static () => Time.FrameCount));

        var failure = Assert.ThrowsAny<Xunit.Sdk.XunitException>(() => game.RunUntil(static () => false, timeoutSeconds: 1));
        // One second is 60 frames, counted on from frame 45, hence 105.
        Assert.Contains("within 1 s of play, at frame 105", failure.Message);
    }
}
