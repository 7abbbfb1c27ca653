/*
 * Checks that tweens move values over time, and how easing, delay, repetition, killing and time
 * scale alter that. A test starts tweens on a transform or on plain setters, lets Run pass some
 * seconds of frames, then reads the value, the callbacks and IsPlaying. Time moves in whole
 * frames, so values caught on the way are mostly compared with a tolerance.
 */
namespace LanternRun.Engine.Tests.Tweening;

public sealed class TweenTests : WorldTest
{
    private readonly Transform _box = new SceneObject("Box").Transform;

    [Fact]
    public void A_tween_starts_from_where_the_value_is_and_eases_out_to_the_target()
    {
        _box.Position = new Vector3(1, 2, 3);
        var moves = _box.TweenPosition(new Vector3(5, 2, 3), 1);

        Run(0.5f);
        // No easing is named, so this is the default one: at half time OutQuad has covered 1 - 0.5
        // × 0.5 = 0.75 of the way, which puts X near 1 + 4 × 0.75 = 4.
        Assert.Equal(1 + 4 * Ease.OutQuad.At(0.5f), _box.Position.X, 0.01f);
        Run(0.6f);

        Assert.Equal(new Vector3(5, 2, 3), _box.Position);
        Assert.False(moves.IsPlaying);
    }

    [Fact]
    public void A_one_axis_tween_leaves_the_other_axes_to_whoever_else_moves_them()
    {
        _box.Position = new Vector3(0, 0, 10);
        _box.TweenPosition(Axis.X, 4, 0.5f).Eased(Ease.Linear);
        // The climber adds to Y in the same frames in which the tween writes X. If the tween wrote
        // the whole position from its own start and end, the climb would be lost and Y would not
        // reach 0.5.
        _box.Owner.Add<Climber>();

        Run(0.5f);

        AssertNear(new Vector3(4, 0.5f, 10), _box.Position, 0.02f);
    }

    [Fact]
    public void Tweens_are_scaled_unless_they_run_in_real_time()
    {
        float scaled = 0, real = 0;
        Tweens.Between(0f, 1, 1, value => scaled = value).Eased(Ease.Linear);
        Tweens.Between(0f, 1, 1, value => real = value).Eased(Ease.Linear).InRealTime();
        // At half scale 0.5 s of frames advance the scaled tween by 0.25; at zero it stands there
        // while the real-time one runs on to 1.
        Time.Scale = 0.5f;

        Run(0.5f);
        Assert.Equal((0.25f, 0.5f), (scaled, real), new Tolerance());
        Time.Scale = 0;
        Run(0.5f);

        Assert.Equal((0.25f, 1f), (scaled, real), new Tolerance());
    }

    [Fact]
    public void Killing_stops_a_tween_where_it_is_without_completing_and_is_harmless_twice()
    {
        int completions = 0;
        var tween = _box.TweenPosition(new Vector3(10, 0, 0), 1).OnComplete(() => completions++);
        Run(0.5f);
        float reached = _box.Position.X;

        tween.Kill();
        tween.Kill();
        Run(1);

        Assert.Equal((reached, 0), (_box.Position.X, completions));
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void Kill_all_kill_of_a_subject_and_its_destruction_end_the_tweens_they_reach()
    {
        var other = new SceneObject("Other").Transform;
        var first = _box.TweenPosition(Vector3.One, 1);
        var second = other.TweenScale(Vector3.Zero, 1);
        var loose = Tweens.Over(1, _ => { });

        Tweens.KillOf(_box);
        Assert.Equal((false, true, true), (first.IsPlaying, second.IsPlaying, loose.IsPlaying));
        other.Owner.Destroy();
        // Unlike the two kill calls, whose effect is checked at once, a destruction is given two
        // frames to end the tween of its subject.
        Run(Frame * 2);
        Assert.Equal((false, true), (second.IsPlaying, loose.IsPlaying));
        Tweens.KillAll();
        Assert.False(loose.IsPlaying);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void Rounds_repeat_or_go_back_and_forth_and_forever_never_completes()
    {
        var (plain, yoyo, endless) = (0f, 0f, 0f);
        int completions = 0;
        Tweens.Between(0f, 1, 0.2f, value => plain = value).Eased(Ease.Linear).Repeated(3).OnComplete(() => completions++);
        Tweens.Between(0f, 1, 0.2f, value => yoyo = value).Eased(Ease.Linear).Repeated(2, backAndForth: true).OnComplete(() => completions++);
        var forever = Tweens.Between(0f, 1, 0.2f, value => endless = value).Eased(Ease.Linear).Repeated(Tween.Forever);

        // A round lasts 0.2 s. At 0.3 s each tween is half through its second round, the yoyo on
        // its way back. At 0.5 s the yoyo has ended at 0 and the plain one is half through its
        // third; by 0.7 s that one has completed too.
        Run(0.3f);
        Assert.Equal((0.5f, 0.5f, 0.5f), (plain, yoyo, endless), new Tolerance());
        Run(0.2f);
        Assert.Equal((0.5f, 0f), (plain, yoyo), new Tolerance());
        Assert.Equal(1, completions);
        Run(0.2f);

        Assert.Equal((1f, 2), (plain, completions));
        Assert.True(forever.IsPlaying);
    }

    [Fact]
    public void Update_is_called_after_every_write_and_complete_once_at_the_end()
    {
        var log = new List<string>();
        float value = 0;
        Tweens.Between(0f, 1, 0.1f, set => value = set).Eased(Ease.Linear)
            .OnUpdate(() => log.Add($"{value:0.##}")).OnComplete(() => log.Add("done"));

        Run(0.2f);

        Assert.InRange(log.Count, 7, 8);
        Assert.Equal(["1", "done"], log[^2..]);
        // The first "1" is also the last update, so the end value is written in one frame only and
        // completion follows it directly.
        Assert.Equal(log.Count - 2, log.IndexOf("1"));
    }

    [Fact]
    public void A_delayed_tween_waits_and_a_zero_length_one_lands_at_once()
    {
        float value = 0;
        _box.Position = Vector3.One;
        Tweens.Between(0f, 1, 0.2f, set => value = set).Delayed(0.3f);
        _box.TweenPosition(Vector3.Zero, 0);

        Run(Frame);
        Assert.Equal(Vector3.Zero, _box.Position);
        // Together with the frame before, this stops short of the 0.3 s delay; the next run passes
        // 0.5 s, where delay and length are both used up.
        Run(0.25f);
        Assert.Equal(0, value);
        Run(0.3f);
        Assert.Equal(1, value);
    }

    /// <summary>Rises one unit a second while something else moves the box sideways.</summary>
    private sealed class Climber : Component
    {
        protected override void OnFrame() => Transform.Position += new Vector3(0, Time.Delta, 0);
    }

    /// <summary>Compares pairs and triples of floats within a frame's worth of rounding.</summary>
    private sealed class Tolerance : IEqualityComparer<(float, float)>, IEqualityComparer<(float, float, float)>
    {
        private const float Within = 0.02f;

        public bool Equals((float, float) x, (float, float) y) => Near(x.Item1, y.Item1) && Near(x.Item2, y.Item2);

        public bool Equals((float, float, float) x, (float, float, float) y) =>
            Near(x.Item1, y.Item1) && Near(x.Item2, y.Item2) && Near(x.Item3, y.Item3);

        /// <summary>
        /// Values that count as equal must share a hash code, and with a tolerance a constant is
        /// the simple way to keep that rule.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;

        public int GetHashCode((float, float, float) obj) => 0;

        private static bool Near(float x, float y) => MathF.Abs(x - y) <= Within;
    }
}
