/*
 * Checks that the harness's swipes and key presses reach game code as a player's would. Each test
 * boots the engine with a small listener that writes to a static list, plays the input, then reads
 * the list back through Inside, because the list being filled is the copy in the game's context.
 */
namespace LanternRun.Game.Tests.Harness;

public class InputTests
{
    /// <summary>
    /// Every game gets a fresh context, so each case starts with an empty list.
    /// </summary>
    private static readonly List<string> Seen = [];

    [Theory]
    [InlineData(SwipeDirection.Left, -300, 0)]
    [InlineData(SwipeDirection.Right, 300, 0)]
    [InlineData(SwipeDirection.Up, 0, 300)]
    [InlineData(SwipeDirection.Down, 0, -300)]
    public void A_swipe_is_one_quick_drag_across_the_middle_of_the_screen(SwipeDirection direction, float x, float y)
    {
        using var game = TestGame.StartWith(static () =>
            new SceneObject("Finger").Add<DragRecognizer>().Dragged += static drag =>
                Seen.Add($"{drag.Phase} {drag.Position - drag.StartPosition}"));
        game.Swipe(direction);

        // Distinct folds repeated updates into one and keeps first-seen order.
        string[] phases = game.Inside(static () => Seen.Select(static line => line.Split(' ')[0]).Distinct().ToArray());
        Assert.Equal([$"{DragPhase.Started}", $"{DragPhase.Updated}", $"{DragPhase.Ended}"], phases);
        // The last entry holds the whole stroke, such as <-300, 0> for Left; up is positive y.
        Assert.Equal($"{DragPhase.Ended} {new Vector2(x, y)}", game.Inside(static () => Seen[^1]));
    }

    [Fact]
    public void A_press_goes_down_in_one_frame_and_up_in_the_next()
    {
        using var game = TestGame.StartWith(static () => new SceneObject("Keys").Add<KeyWatcher>());
        game.RunFrames(1);
        game.Press(Key.Up);
        game.RunFrames(1);

        Assert.Equal(["2 down", "3 up"], game.Inside(static () => Seen.ToArray()));
    }

    private sealed class KeyWatcher : Component
    {
        protected override void OnFrame()
        {
            if (Controls.WentDown(Key.Up))
                Seen.Add($"{Time.FrameCount} down");
            if (Controls.WentUp(Key.Up))
                Seen.Add($"{Time.FrameCount} up");
        }
    }
}
