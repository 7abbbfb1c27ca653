/*
 * Checks how the engine's clock divides host frames into scaled time, real time and physics steps.
 * Step drives the frames, while a Stepper component, made afresh in the constructor, records the
 * delta that its frame and physics hooks read from Time. The asserts then set those records
 * against the running totals, so the recorder has to be in the scene before the first Step. The
 * wall clock test leaves the recorder aside and swaps the host's clock instead.
 */
namespace LanternRun.Engine.Tests;

public class TimeTests : EngineTest
{
    private readonly Stepper _stepper;

    public TimeTests() => _stepper = new SceneObject("stepper").Add<Stepper>();

    /// <summary>
    /// In the last case two frames of 0.5 s count as 0.1 s each. With the opening frame of 1/60 s
    /// that makes 0.217 s, which holds ten whole steps of 0.02 s and a remainder.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 60, 50)]
    [InlineData(0.05f, 20, 50)]
    [InlineData(0.5f, 2, 10)]
    public void Physics_steps_are_a_fiftieth_of_a_second_and_a_long_frame_counts_as_a_tenth(
        float frameTime, int frames, int physicsSteps)
    {
        // A component's first physics step comes after its first-frame hook, so the count starts one frame in.
        Step();
        Step(frames, frameTime);

        Assert.Equal(physicsSteps, _stepper.PhysicsDeltas.Count);
        Assert.All(_stepper.PhysicsDeltas, delta => Assert.Equal(Time.PhysicsStep, delta));
        Assert.Equal(MathF.Min(frameTime, Time.LongestFrame), _stepper.FrameDeltas[^1]);
        Assert.Equal(FrameTime + frames * MathF.Min(frameTime, Time.LongestFrame), Time.Elapsed, 4);
        // Real time is cut to the longest frame as well, or the 0.5 s case would part the two
        // totals.
        Assert.Equal(Time.Elapsed, Time.RealElapsed, 4);
    }

    [Fact]
    public void At_time_scale_zero_frames_input_and_frame_waits_go_on_while_scaled_time_stands()
    {
        Step(10);
        Time.Scale = 0;
        int frames = 0;
        _stepper.StartRoutine(CountFrames());
        Input.SetKey(Key.Space, true);
        Step(30);

        Assert.Equal(30, frames);
        Assert.Equal(1, _stepper.SpacePresses);
        Assert.Equal(40, _stepper.FrameDeltas.Count);
        Assert.All(_stepper.FrameDeltas.Skip(10), delta => Assert.Equal(0, delta));
        // Ten frames at full scale make 0.167 s, room for eight steps of 0.02 s; the thirty at
        // scale zero add none.
        Assert.Equal(8, _stepper.PhysicsDeltas.Count);
        Assert.Equal(40 * FrameTime, Time.RealElapsed, 4);
        Assert.Equal(FrameTime, Time.RealDelta);

        IEnumerator<Wait> CountFrames()
        {
            while (true)
            {
                yield return Wait.Frame;
                frames++;
            }
        }
    }

    [Fact]
    public void A_change_of_time_scale_counts_from_the_next_frame_and_scales_the_physics_too()
    {
        Time.Scale = 0.5f;
        Step(60);
        Assert.Equal(25, _stepper.PhysicsDeltas.Count);
        Assert.Equal(0.5, Time.Elapsed, 4);

        // OnFrame records its delta before it sets the scale, so this frame still shows the old
        // half scale and the next one the double.
        _stepper.ScaleInFrame = 2;
        Step();
        Assert.Equal(FrameTime / 2, _stepper.FrameDeltas[^1]);
        Step();
        Assert.Equal(FrameTime * 2, _stepper.FrameDeltas[^1]);
        Time.Scale = -1;
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void The_wall_clock_is_the_hosts()
    {
        var start = Time.UtcNow;
        Step(60);

        Assert.Equal(Clock.Now.UtcDateTime, Time.UtcNow);
        Assert.Equal(1, (Time.UtcNow - start).TotalSeconds, 3);

        // 23:30 at an offset of eight hours is 15:30 UTC, so local time must follow the host
        // clock's offset and not the zone of the machine that runs the test.
        var beijing = new ManualClock(new DateTimeOffset(2026, 2, 1, 23, 30, 0, TimeSpan.FromHours(8)));
        Restart(host => host with { Clock = beijing });
        Assert.Equal(new DateTime(2026, 2, 1, 23, 30, 0), Time.LocalNow);
        Assert.Equal(new DateTime(2026, 2, 1, 15, 30, 0), Time.UtcNow);
        Assert.Equal(DateTimeKind.Utc, Time.UtcNow.Kind);
    }

    private sealed class Stepper : Component
    {
        public List<float> PhysicsDeltas { get; } = [];

        public List<float> FrameDeltas { get; } = [];

        public int SpacePresses { get; private set; }

        public float? ScaleInFrame { get; set; }

        protected override void OnPhysicsStep() => PhysicsDeltas.Add(Time.Delta);

        protected override void OnFrame()
        {
            FrameDeltas.Add(Time.Delta);
            if (Controls.WentDown(Key.Space))
                SpacePresses++;
            if (ScaleInFrame is { } scale)
                (Time.Scale, ScaleInFrame) = (scale, null);
        }
    }
}
