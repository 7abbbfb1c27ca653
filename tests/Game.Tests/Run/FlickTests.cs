namespace LanternRun.Game.Tests.Run;

/// <summary>How drags of the finger become swipes: speed thresholds, one swipe per stroke, and the direction's sectors.</summary>
[Collection(RunStage.Collection)]
public sealed class FlickTests
{
    [Theory]
    [InlineData(50, SwipeDirection.Right)]
    [InlineData(50.5, SwipeDirection.Up)]
    [InlineData(130, SwipeDirection.Up)]
    [InlineData(229.5, SwipeDirection.Left)]
    [InlineData(230, SwipeDirection.Left)]
    [InlineData(270, SwipeDirection.Down)]
    [InlineData(320, SwipeDirection.Down)]
    [InlineData(-10, SwipeDirection.Right)]
    public void A_stroke_is_sorted_by_its_angle_with_y_upward(double degrees, SwipeDirection expected)
    {
        using var game = TestGame.Start();
        var direction = game.Inside(() =>
        {
            // Exact boundary angles are met by strokes along them; a long stroke keeps the rounding small.
            float radians = (float)(degrees * Math.PI / 180);
            return FingerMoveEvent.GetSwipeDirection(1000 * MathF.Cos(radians), 1000 * MathF.Sin(radians));
        });
        Assert.Equal(expected, direction);
    }

    [Fact]
    public void A_slow_drag_swipes_nothing_however_far_it_goes()
    {
        using var stage = RunStage.Start();
        stage.Game.Inside(static host => host.Drag(HeadlessHost.SwipeStart, HeadlessHost.SwipeStart - new Vector2(300, 0), frames: 100));
        Assert.Equal(0, stage.Game.Inside(static () => (int)RunStage.Runner.NumberLaneNew));
    }

    [Fact]
    public void A_stroke_swipes_once_and_again_only_after_four_tenths_of_a_second_with_a_faster_flick()
    {
        using var stage = RunStage.Start();
        stage.Game.Inside(static host =>
        {
            var at = HeadlessHost.SwipeStart;
            host.Input.MovePointer(at);
            host.Input.SetPointer(isDown: true);
            host.Step();
            // A quick flick left, then the finger keeps going left quickly for a third of a second.
            for (int i = 0; i < 20; i++)
            {
                at -= new Vector2(30, 0);
                host.Input.MovePointer(at);
                host.Step();
            }
        });
        Assert.Equal(-1, stage.Game.Inside(static () => (int)RunStage.Runner.NumberLaneNew));

        stage.Game.Inside(static host =>
        {
            // Past the re-arm time, a move of 10 pixels between updates is too slow for a second swipe, one of 25 is not.
            var at = HeadlessHost.SwipeStart - new Vector2(600, 0);
            for (int i = 0; i < 10; i++)
            {
                at += new Vector2(10, 0);
                host.Input.MovePointer(at);
                host.Step();
            }
        });
        Assert.Equal(-1, stage.Game.Inside(static () => (int)RunStage.Runner.NumberLaneNew));
        stage.Game.Inside(static host =>
        {
            host.Input.MovePointer(HeadlessHost.SwipeStart - new Vector2(475, 0));
            host.Step();
            host.Input.SetPointer(isDown: false);
            host.Step();
        });
        Assert.Equal(0, stage.Game.Inside(static () => (int)RunStage.Runner.NumberLaneNew));

        // A new stroke swipes at once.
        stage.Game.Swipe(SwipeDirection.Right);
        Assert.Equal(1, stage.Game.Inside(static () => (int)RunStage.Runner.NumberLaneNew));
    }
}
