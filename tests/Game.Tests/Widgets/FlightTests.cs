/*
 * Checks how a particle's flight is timed and shaped, and how the buff icon turns remaining time
 * into a bar value. The flight tests play frames of a chosen length in the shared game and read
 * the particle's position after them. BezierCurve is first tested alone against fixed points, and
 * then serves to compute the positions expected of a real flight.
 */
namespace LanternRun.Game.Tests.Widgets;

/// <summary>A particle that flies across the interface, and the buff icon of the run.</summary>
[Collection(HomeGame.Collection)]
public sealed class FlightTests(HomeGame home)
{
    private TestGame Game => home.Game;

    /// <summary>
    /// The ends must be hit exactly. Halfway along a straight line would be (350, 600), so the
    /// middle case proves the bend.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f, 1000f)]
    [InlineData(0.5f, 425f, 500f)]
    [InlineData(1f, 600f, 200f)]
    public void The_curve_runs_from_start_to_target_through_a_control_point_made_of_the_distance(float t, float x, float y)
    {
        var start = new Vector2(100, 1000);
        var target = new Vector2(600, 200);

        var point = UI_UIShowParticle.BezierCurve(start, target - start, target, t);

        Assert.Equal(new Vector2(x, y), point);
    }

    /// <summary>
    /// The share is elapsed time over half a second: frames of 0.125 s give steps of 0.25. A frame
    /// of 0.3 s gives 0.6, and the next would be 1.2, past the end, so the particle stays at 0.6
    /// and is not moved onto the target.
    /// </summary>
    [Theory]
    [InlineData(0.125f, new[] { 0f, 0.25f, 0.5f, 0.75f, 1f })]
    [InlineData(0.3f, new[] { 0f, 0.6f })]
    public void A_curved_flight_steps_once_a_frame_from_the_next_and_stops_after_half_a_second(float frame, float[] shares)
    {
        var path = Game.Inside(() =>
        {
            using var particle = UiRoot.View.AddChild(UI_UIShowParticle.CreateInstance());
            particle.Position = new Vector2(100, 1000);
            particle.MoveTarget(600, 200);
            var positions = new List<Vector2> { particle.Position };
            for (int i = 0; i < 8; i++)
            {
                Inside.PlayFrames(1, frame);
                positions.Add(particle.Position);
            }

            // Eight frames outlast the flight in both cases; Distinct folds the frames after it
            // stops into its last position.
            return positions.Distinct().ToArray();
        });

        var start = new Vector2(100, 1000);
        var target = new Vector2(600, 200);
        var expected = shares.Select(t => UI_UIShowParticle.BezierCurve(start, target - start, target, t)).ToArray();
        Assert.Equal(expected, path);
    }

    [Fact]
    public void Flights_write_nothing_into_a_disposed_particle()
    {
        var after = Game.Inside(static () =>
        {
            var curved = UiRoot.View.AddChild(UI_UIShowParticle.CreateInstance());
            var straight = UiRoot.View.AddChild(UI_UIShowParticle.CreateInstance());
            curved.Spawn(EffectId.UI_defen2);
            var effect = curved.m_loader.Model?.Target;
            curved.MoveTarget(600, 200);
            straight.MoveTargetLine(600, 200, 0.5f);
            Inside.PlayFrames(2, 0.05f);
            // After 0.1 s both flights are still under way, so there are pending steps for the
            // disposal to stop.
            var (curvedAt, straightAt) = (curved.Position, straight.Position);
            curved.Dispose();
            straight.Dispose();
            Inside.PlayFrames(20, 0.05f);
            // The check against zero shows that the straight particle had left the origin; without
            // it, a flight that never ran would pass too.
            return (curved.Position == curvedAt, straight.Position == straightAt, straightAt != Vector2.Zero, Inside.StateOf(effect));
        });

        Assert.Equal((true, true, true, "given back"), after);
    }

    [Theory]
    [InlineData(0f, 100f)]
    [InlineData(2.5f, 75f)]
    [InlineData(10f, 0f)]
    public void A_buff_icon_shows_the_share_of_time_left(float run, float value)
    {
        float shown = Game.Inside(() =>
        {
            using var icon = UI_shuxing1.CreateInstance();
            var buff = new BufferState { type = BufferType.Prop_Magnet, durationTime = 10 };
            icon.InitBuffer(buff);
            buff.timeCount = run;
            // At 0 the bar must already be right from InitBuffer alone. Otherwise UpdateBuffer,
            // which takes no argument, has to see the new time through the buff object passed
            // earlier: 2.5 of 10 seconds gone leaves 75.
            if (run > 0)
                icon.UpdateBuffer();
            return icon.m_Jindutiao.Value;
        });

        Assert.Equal(value, shown);
    }

    [Theory]
    [InlineData(BufferType.Prop_Double, "ui://global/icon_double")]
    [InlineData(BufferType.Prop_Plane, "ui://global/icon_plane")]
    public void A_buff_icon_shows_its_props_picture(BufferType type, string url)
    {
        string? shown = Game.Inside(() =>
        {
            using var icon = UI_shuxing1.CreateInstance();
            // The picture must be set by InitBuffer alone, from the buff's type; no update
            // follows.
            icon.InitBuffer(new BufferState { type = type, durationTime = 10 });
            return icon.m_icon.Url;
        });

        Assert.Equal(url, shown);
    }
}
