/*
 * Steps a headless world by set frame times and checks the rate ShowFPS works out, its colour and
 * the window it draws. A rate appears only once half a second of frames has been gathered, so the
 * frame counts here are chosen to end just past that point. The drag test sends pointer input
 * through the host and reads back the window rectangle.
 */
using LanternRun.Game.DevTools.Overlays;

namespace LanternRun.Game.DevTools.Tests;

public sealed class FrameRateCounterTests : IDisposable
{
    private readonly DevWorld _world = new();

    /// <summary>
    /// The rows sit on both sides of each limit: 30 and up is good, above 10 but below 30 is poor,
    /// and exactly 10 is already bad.
    /// </summary>
    [Theory]
    [InlineData(60f, "good")]
    [InlineData(30f, "good")]
    [InlineData(29.9f, "poor")]
    [InlineData(10.1f, "poor")]
    [InlineData(10f, "bad")]
    [InlineData(0f, "bad")]
    public void A_rate_is_coloured_by_its_band(float rate, string band) =>
        Assert.Equal(band switch { "good" => ShowFPS.Good, "poor" => ShowFPS.Poor, _ => ShowFPS.Bad }, ShowFPS.ColorOf(rate));

    [Fact]
    public void Each_half_second_shows_the_rate_of_its_frames_in_their_colour_in_a_window_at_the_start_rectangle()
    {
        var counter = new SceneObject("counter").Add<ShowFPS>();
        // 31 frames of 1/60 s make about 0.517 s, so one half-second sample has closed.
        _world.Step(31);
        Assert.Equal(("60.0", ShowFPS.Good), (counter.sFPS, counter.color));

        // Ten frames of 1/20 s fill the next half second at a rate of 20, which falls in the poor
        // band.
        _world.Step(10, seconds: 1 / 20f);
        var label = Gui.Items.Single(item => item.Kind == GuiItemKind.Label);
        Assert.Equal(("20.0 FPS", ShowFPS.Poor), (label.Text, label.Color));
        Assert.Equal(counter.startRect, label.Area);
        Assert.True(counter.Owner.IsPersistent);
    }

    [Fact]
    public void Empty_samples_and_frames_of_stopped_time_leave_the_last_rate_rather_than_showing_not_a_number()
    {
        var counter = new SceneObject("counter").Add<ShowFPS>();
        _world.Step();
        Assert.Equal("", counter.sFPS);

        _world.Step(30);
        Time.Scale = 0;
        _world.Step(100);
        Assert.Equal("60.0", counter.sFPS);
        Assert.Equal(0, counter.frames);
    }

    [Theory]
    [InlineData(0, "32")]
    [InlineData(3, "32.000")]
    [InlineData(-2, "32")]
    [InlineData(12, "32.0000000000")]
    public void The_decimals_are_clamped_to_ten(int decimals, string shown)
    {
        var counter = new SceneObject("counter").Add(new ShowFPS { nbDecimal = decimals });
        // 1/32 is exact in binary, so the rate is exactly 32 and the decimals shown are all zeros;
        // 17 frames take about 0.53 s.
        _world.Step(17, seconds: 1 / 32f);
        Assert.Equal(shown, counter.sFPS);
    }

    [Fact]
    public void A_drag_anywhere_moves_the_window_unless_dragging_is_off()
    {
        var counter = new SceneObject("counter").Add<ShowFPS>();
        var still = new SceneObject("still").Add(new ShowFPS { allowDrag = false, startRect = new(0, 300, 75, 50) });
        _world.Step();
        Drag(new Vector2(20, 120), new Vector2(220, 420));

        Assert.Equal(new System.Drawing.RectangleF(200, 400, 75, 50), counter.startRect);
        Assert.Equal(new System.Drawing.RectangleF(0, 300, 75, 50), still.startRect);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Press, move and release each get a frame of their own, so the windows see a held pointer
    /// travel instead of one that jumps between frames.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        var input = Runtime.Host.Input;
        input.MovePointer(UiRoot.ToScreen(from));
        input.SetPointer(true);
        _world.Step();
        input.MovePointer(UiRoot.ToScreen(to));
        _world.Step();
        input.SetPointer(false);
        _world.Step();
    }
}
