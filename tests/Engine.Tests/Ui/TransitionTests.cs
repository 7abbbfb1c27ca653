/*
 * Checks playback of layout transitions: direction, stopping, delays, repeats, overlapping tracks
 * and completion callbacks. The test class shows one shared layout, and xUnit creates a new
 * instance for each test, so positions and the completion count start fresh. Tests start a
 * transition, advance it in fixed frames with Run or Step, and compare the elements with values
 * worked out from the track times.
 */
namespace LanternRun.Engine.Tests.Ui;

public class TransitionTests : UiTest
{
    /// <summary>
    /// "IN" lasts 0.6 seconds: the move takes the first 0.4 and the fade the last 0.2. "twinkle"
    /// lasts 0.4 seconds and does nothing visible in its first half.
    /// </summary>
    private readonly UiPanel _screen = Show("""
        <shape name="box" size="100"/>
        <transition name="IN">
          <place target="box" from="0,0" to="100,0" time="0.4" ease="Linear" label="end"/>
          <fade target="box" from="0" to="1" start="0.4" time="0.2"/>
        </transition>
        <transition name="empty"/>
        <shape name="star" size="10"/>
        <transition name="twinkle" slot="4">
          <show target="star" start="0.2" to="false"/>
          <scale target="star" from="1" to="2" start="0.2" time="0.2" ease="Linear"/>
        </transition>
        """);

    private int _completions;

    private UiElement Box => _screen.GetChildAt(0);

    private UiTransition Entrance => _screen.GetTransitionAt(0);

    [Fact]
    public void It_plays_forwards_and_backwards_while_the_game_is_frozen()
    {
        Time.Scale = 0;
        Entrance.Play(Complete);
        // Half of the move is done, so X is 50, while the fade has not begun and holds its start
        // value of 0.
        Run(0.2f);
        Assert.Equal(50, Box.X, 0.01f);
        Assert.Equal((0, 0), (Box.Alpha, _completions));
        Run(0.5f);
        Assert.Equal((100, 1, 1), (Box.X, Box.Alpha, _completions));

        Entrance.PlayBackwards(Complete);
        Run(0.7f);
        Assert.Equal((0, 0, 2), (Box.X, Box.Alpha, _completions));
    }

    [Fact]
    public void Stopping_an_endless_one_leaves_its_end_values_and_calls_nobody()
    {
        // The label addresses the end point of the move, so this replaces 100,0 by 7,9.
        Entrance.SetValue("end", 7, 9);
        Entrance.Play(UiTransition.Forever, completed: Complete);
        Run(2);
        Assert.True(Entrance.IsPlaying);
        Entrance.Stop();
        Run(1);
        Assert.Equal((new Vector2(7, 9), 0), (Box.Position, _completions));

        // Stopping one that is not playing must not write the end values again.
        Box.X = 300;
        Entrance.Stop();
        Assert.Equal(300, Box.X);
    }

    [Fact]
    public void A_time_scale_of_zero_holds_it_and_a_replay_does_not_double_its_speed()
    {
        Entrance.Play(Complete);
        // The replay takes the place of the first run and its callback, which is why no completion
        // is counted at the end. After 0.1 of 0.4 seconds X is 25; two runs adding up would give
        // 50.
        Entrance.Play();
        Run(0.1f);
        Entrance.TimeScale = 0;
        Run(1);
        Assert.Equal(25, Box.X, 0.01f);
        Entrance.TimeScale = 1;
        Run(1);
        Assert.Equal((100, 0), (Box.X, _completions));
    }

    [Fact]
    public void An_empty_one_completes_and_its_callback_may_dispose_the_panel()
    {
        Assert.Null(_screen.GetTransition("In"));
        Entrance.Play(Complete);
        // The empty transition completes and disposes the panel while "IN" is still playing; "IN"
        // then ends without calling its callback.
        _screen.GetTransition("empty")!.Play(_screen.Dispose);
        Run(1);
        Assert.True(_screen.IsDestroyed);
        Assert.Equal(0, _completions);
    }

    private UiElement Star => _screen.Find<UiShape>("star");

    [Fact]
    public void Slots_number_transitions_and_names_find_them_exactly()
    {
        // "twinkle" asks for slot 4, so slots 2 and 3 are filled with unnamed transitions.
        Assert.Equal(["IN", "empty", "", "", "twinkle"], _screen.Transitions.Select(transition => transition.Name));
        Assert.Same(_screen.GetTransitionAt(4), _screen.GetTransition("twinkle"));
        Assert.Null(_screen.GetTransition("Twinkle"));
    }

    [Fact]
    public void Two_play_side_by_side_and_a_delayed_one_holds_its_start_until_it_begins()
    {
        var twinkle = _screen.GetTransition("twinkle")!;
        // The delay shifts the hiding to 0.5 seconds and the scaling to 0.5 through 0.7.
        twinkle.Play(1, delay: 0.3f, Complete);
        Entrance.Play();
        Assert.True(twinkle.IsPlaying && Entrance.IsPlaying);
        Run(0.4f);
        Assert.Equal((100, true, 1), (Box.X, Star.Visible, Star.Scale.X));

        // At 0.66 seconds "IN" has ended and "twinkle" stands at 0.36 of its own time, so the
        // scale is 1 + 0.16 / 0.2 = 1.8.
        Run(0.26f);
        Assert.False(Entrance.IsPlaying);
        Assert.True(twinkle.IsPlaying);
        Assert.Equal((false, 1.8f), (Star.Visible, Star.Scale.X), new Near());
        Run(0.2f);
        Assert.Equal((false, 2, 1), (twinkle.IsPlaying, Star.Scale.X, _completions));

        twinkle.PlayBackwards();
        Run(0.5f);
        Assert.Equal((true, 1), (Star.Visible, Star.Scale.X));
    }

    [Fact]
    public void One_that_repeats_by_its_layout_starts_by_itself_and_rewinds_each_round()
    {
        var screen = Show("""
            <shape name="spinner" size="10"/>
            <transition name="spin" auto="true" repeat="-1"><turn target="spinner" from="0" to="360" time="1" ease="Linear"/></transition>
            """);
        var spinner = screen.Find<UiShape>("spinner");
        // Two full rounds and a half at 360 degrees a second end at 180.
        Run(2.5f);
        Assert.Equal(180, spinner.Rotation, 0.5f);
        Assert.True(screen.GetTransition("spin")!.IsPlaying);
        screen.Dispose();
        Run(1);
        Assert.Equal(180, spinner.Rotation, 0.5f);
    }

    [Fact]
    public void A_long_frame_or_a_stop_leaves_what_smooth_play_would_where_tracks_overlap()
    {
        var screen = Show("""
            <shape name="box" size="10"/>
            <transition name="grow">
              <scale target="box" from="0" to="1" time="0.5" ease="Linear"/>
              <scale target="box" from="3" to="2" start="0.02" time="0.02" ease="Linear"/>
            </transition>
            """);
        var (box, grow) = (screen.Find<UiShape>("box"), screen.GetTransition("grow")!);
        grow.Play();
        // This single frame jumps over the whole short track. Its end value of 2 must not win,
        // because the long track is still running and would have written last: 0.1 / 0.5 = 0.2.
        Step(1, 0.1f);
        Assert.Equal(0.2f, box.Scale.X, 0.001f);

        grow.Play();
        Step(1, 0.01f);
        // The end value that counts is that of the track ending last, at 0.5 seconds, not that of
        // the one starting last.
        grow.Stop();
        Assert.Equal(1, box.Scale.X);
    }

    private void Complete() => _completions++;

    private sealed class Near : IEqualityComparer<(bool, float)>
    {
        public bool Equals((bool, float) a, (bool, float) b) => a.Item1 == b.Item1 && MathF.Abs(a.Item2 - b.Item2) < 0.001f;

        /// <summary>
        /// Values that count as equal must share a hash, and a tolerance allows no finer one than a
        /// constant.
        /// </summary>
        public int GetHashCode((bool, float) value) => 0;
    }
}
