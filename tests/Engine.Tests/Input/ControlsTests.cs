/*
 * Checks how queued input events turn into the answers that Controls and App give in a frame.
 * Tests put events into Input, and Step makes them visible. WentDown and WentUp hold for a single
 * frame, IsHeld until the release. The order of queued events matters, since a press and release
 * queued together are spread over several frames.
 */
namespace LanternRun.Engine.Tests.Input;

public class ControlsTests : EngineTest
{
    [Fact]
    public void A_key_goes_down_in_one_frame_is_held_until_it_goes_up_and_does_not_repeat()
    {
        Input.SetKey(Key.Left, true);
        Step();
        Assert.True(Controls.WentDown(Key.Left) && Controls.IsHeld(Key.Left) && Controls.AnyKeyWentDown);

        // A second press without a release, as a repeating keyboard sends it, must not count as
        // going down again.
        Input.SetKey(Key.Left, true);
        Step();
        Assert.False(Controls.WentDown(Key.Left));
        Assert.True(Controls.IsHeld(Key.Left));

        Input.SetKey(Key.Left, false);
        Step();
        Assert.True(Controls.WentUp(Key.Left));
        Assert.False(Controls.IsHeld(Key.Left));
        Step();
        Assert.False(Controls.WentUp(Key.Left));
    }

    [Fact]
    public void While_the_controls_are_captured_the_game_sees_no_keys_but_the_capturer_does()
    {
        Controls.IsCaptured = true;
        Input.SetKey(Key.Escape, true);
        Step();

        Assert.False(Controls.WentDown(Key.Escape) || Controls.AnyKeyWentDown || Controls.IsHeld(Key.Escape));
        Assert.True(Controls.WentDownCaptured(Key.Escape));

        Controls.IsCaptured = false;
        // Escape was never released, so without forgetting it the game could see it as held once
        // the capture ends.
        Controls.ForgetKeys();
        Assert.False(Controls.IsHeld(Key.Escape));
    }

    [Fact]
    public void A_quick_click_is_seen_down_and_up_in_two_frames_where_it_happened()
    {
        Input.MovePointer(new Vector2(100, 1200));
        Input.SetPointer(true);
        Input.SetPointer(false);
        // Queued with the click but held back: frame one shows the press and frame two the
        // release, both at (100, 1200), and frame three this move.
        Input.MovePointer(new Vector2(300, 300));
        Step();
        Assert.True(Controls.PointerWentDown && Controls.PointerIsDown);
        Assert.Equal(new Vector2(100, 1200), Controls.PointerPosition);

        Step();
        Assert.True(Controls.PointerWentUp);
        Assert.False(Controls.PointerIsDown);
        Assert.Equal(new Vector2(100, 1200), Controls.PointerPosition);
        Step();
        Assert.Equal(new Vector2(300, 300), Controls.PointerPosition);
    }

    [Fact]
    public void Losing_and_regaining_focus_reaches_every_running_component_once_each()
    {
        var watcher = new SceneObject("watcher").Add<FocusWatcher>();
        Input.SetFocus(false);
        // Repeats the state already set, so the watcher must hear a single false.
        Input.SetFocus(false);
        Step();
        Assert.False(App.HasFocus);
        Input.SetFocus(true);
        Step();

        Assert.Equal([false, true], watcher.Changes);
    }

    private sealed class FocusWatcher : Component
    {
        public List<bool> Changes { get; } = [];

        protected override void OnFocusChanged(bool hasFocus) => Changes.Add(hasFocus);
    }
}
