/*
 * Feeds one simulated pointer to a DragRecognizer and a PressDetector on the same scene object and
 * compares what they report. Both handlers write text into one shared list, so the tests can check
 * the order between the two as well as the positions. Touch sets position and button and then
 * steps the engine, so each call is one frame of input.
 */
namespace LanternRun.Engine.Tests.Input;

public class GestureTests : EngineTest
{
    private readonly List<string> _events = [];

    public GestureTests()
    {
        var finger = new SceneObject("finger");
        finger.Add<DragRecognizer>().Dragged += drag => _events.Add($"{drag.Phase} {drag.StartPosition} {drag.Position}");
        finger.Add<PressDetector>().Pressed += position => _events.Add($"Pressed {position}");
    }

    [Fact]
    public void A_drag_starts_once_the_finger_has_wandered_updates_every_frame_and_ends_on_release()
    {
        Touch(new Vector2(100, 100), down: true);
        Touch(new Vector2(103, 100), down: true);
        // A shift of 3 was not enough to start a drag, but 30 is, and this frame gives both
        // Started and the first Updated.
        Touch(new Vector2(100, 130), down: true);
        Touch(new Vector2(100, 130), down: true);
        Touch(new Vector2(100, 140), down: false);

        Assert.Equal(
            [
                "Pressed <100, 100>",
                "Started <100, 100> <100, 130>",
                "Updated <100, 100> <100, 130>",
                "Updated <100, 100> <100, 130>",
                "Updated <100, 100> <100, 140>",
                "Ended <100, 100> <100, 140>",
            ],
            _events);
    }

    [Fact]
    public void A_tap_is_no_drag_and_capture_ends_one_under_way()
    {
        Touch(new Vector2(50, 50), down: true);
        Touch(new Vector2(52, 51), down: false);
        Assert.Equal(["Pressed <50, 50>"], _events);

        Touch(new Vector2(50, 50), down: true);
        Touch(new Vector2(50, 90), down: true);
        // With capture on, the next frame ends the drag at 120. The finger still held at 150
        // afterwards must add nothing, or Ended would not be the last entry.
        Controls.IsCaptured = true;
        Touch(new Vector2(50, 120), down: true);
        Controls.IsCaptured = false;
        Touch(new Vector2(50, 150), down: true);

        Assert.Equal("Ended <50, 50> <50, 120>", _events[^1]);
    }

    private void Touch(Vector2 position, bool down)
    {
        Input.MovePointer(position);
        Input.SetPointer(down);
        Step();
    }
}
