/*
 * Checks when a routine goes on after waiting for frames, scaled or real seconds, another routine,
 * inline steps or a condition. The tests start small iterators on a bare host component, move time
 * by hand with Step, and read the outcome from the order of entries in _journal or from
 * IsFinished. xUnit builds a new instance of the class per test, so the journal and the host start
 * fresh. StartRoutine itself runs the iterator up to its first wait, so entries and condition
 * tests made before any Step count too.
 */
namespace LanternRun.Engine.Tests.Routines;

public class WaitTests : EngineTest
{
    private readonly List<string> _journal = [];
    private readonly Component _host;

    /// <summary>
    /// The constructor body runs after the base class constructor, whereas field initializers run
    /// before it.
    /// </summary>
    public WaitTests() => _host = new SceneObject("host").Add<Host>();

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_a_frame_wait_goes_on_at_time_scale_zero()
    {
        Time.Scale = 0;
        _host.StartRoutine(Frames("a", 2));
        Assert.Equal(["a0"], _journal);

        Step();
        Assert.Equal(["a0", "a1"], _journal);
        // The first of these two frames ends the second wait and the routine with it; the other
        // must add nothing more.
        Step(2);
        Assert.Equal(["a0", "a1", "a end"], _journal);
    }

    /// <summary>
    /// Rows give the frame length, the wait and the frame that must end it. With 0.1 and 0.3 the
    /// third frame has to do it, though neither number is exact in binary, so rounding must not
    /// push the end to a fourth. A wait of zero seconds still costs one frame.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 1f, 60)]
    [InlineData(0.02f, 1f, 50)]
    [InlineData(0.1f, 0.3f, 3)]
    [InlineData(0.02f, 0f, 1)]
    public void A_wait_of_seconds_ends_in_the_frame_that_reaches_it(float frameTime, float seconds, int frames)
    {
        var routine = _host.StartRoutine(Waits(Wait.Seconds(seconds)));
        Step(frames - 1, frameTime);
        Assert.False(routine.IsFinished);
        Step(1, frameTime);
        Assert.True(routine.IsFinished);
    }

    [Fact]
    public void Scaled_waits_follow_the_time_scale_and_real_ones_do_not()
    {
        Time.Scale = 0.5f;
        var scaled = _host.StartRoutine(Waits(Wait.Seconds(1)));
        var real = _host.StartRoutine(Waits(Wait.RealSeconds(1)));
        // Ten frames of 0.1 make 1 real second but only 0.5 scaled ones, so the scaled wait is
        // half done.
        Step(10, 0.1f);
        Assert.True(real.IsFinished);
        Assert.False(scaled.IsFinished);

        Time.Scale = 0;
        var frozenReal = _host.StartRoutine(Waits(Wait.RealSeconds(0.5f)));
        Step(10, 0.1f);
        Assert.True(frozenReal.IsFinished);
        Assert.False(scaled.IsFinished);

        // The frozen frames added nothing to the scaled wait, so the missing 0.5 seconds take
        // exactly five frames at full speed.
        Time.Scale = 1;
        Step(5, 0.1f);
        Assert.True(scaled.IsFinished);
    }

    [Fact]
    public void Several_waiters_on_other_hosts_resume_in_the_frame_in_which_the_awaited_routine_ends_and_not_before()
    {
        var awaited = _host.StartRoutine(Frames("awaited", 3));
        var otherHost = new SceneObject("other").Add<Host>();
        _host.StartRoutine(Waiter("first", awaited));
        otherHost.StartRoutine(Waiter("second", awaited));

        Step(2);
        Assert.Equal(["awaited0", "first waits", "second waits", "awaited1", "awaited2"], _journal);
        Step();
        // The five entries checked above are skipped. Both waiters go on in the very frame that
        // ends the awaited routine, in the order in which they began to wait.
        Assert.Equal(["awaited end", "first goes on", "second goes on"], _journal.Skip(5));
        // Further frames must not resume a waiter a second time.
        Step(3);
        Assert.Equal(8, _journal.Count);
    }

    [Fact]
    public void Waiting_on_a_finished_or_absent_routine_and_nested_steps_that_never_wait_cost_no_frame()
    {
        var finished = _host.StartRoutine(Frames("done", 0));
        _host.StartRoutine(Sequence());
        Assert.Equal(["done0", "done end", "nested0", "nested end", "inline0", "inline end", "after all"], _journal);

        IEnumerator<Wait> Sequence()
        {
            yield return finished;
            // The cast gives the null the type Routine, so it becomes a wait in the same way as
            // the finished routine above.
            yield return (Routine?)null;
            yield return _host.StartRoutine(Frames("nested", 0));
            yield return Wait.For(Frames("inline", 0));
            yield return Wait.Until(() => true);
            _journal.Add("after all");
        }
    }

    [Fact]
    public void Steps_run_inline_resume_their_caller_where_it_waited()
    {
        var routine = _host.StartRoutine(Outer());
        Step();
        Assert.Equal(["inner0", "inner1"], _journal);
        // The inner steps end and the outer ones go on within one frame: returning to the caller
        // costs no extra wait.
        Step();
        Assert.Equal(["inner0", "inner1", "inner end", "outer end"], _journal);
        Assert.True(routine.IsFinished);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Frames("inner", 2));
            _journal.Add("outer end");
        }
    }

    [Fact]
    public void Equal_waits_resume_in_the_order_in_which_the_routines_started()
    {
        foreach (string name in new[] { "c", "a", "b" })
            _host.StartRoutine(Named(name, Wait.Seconds(0.5f)));
        _host.StartRoutine(Named("real", Wait.RealSeconds(0.5f)));
        Step(30);

        Assert.Equal(["c", "a", "b", "real"], _journal);
    }

    [Fact]
    public void A_condition_is_tested_at_once_and_then_once_a_frame()
    {
        int tests = 0;
        // The condition counts its own calls and holds on the third: one at the start, then one in
        // either frame. A further test would push the count past 3.
        var routine = _host.StartRoutine(Waits(Wait.Until(() => ++tests == 3)));
        Assert.Equal(1, tests);
        Step(2);
        Assert.True(routine.IsFinished);
        Assert.Equal(3, tests);
    }

    /// <summary>
    /// Finishes as soon as its single wait is over, so IsFinished tells when that wait ended.
    /// </summary>
    private static IEnumerator<Wait> Waits(Wait wait)
    {
        yield return wait;
    }

    /// <summary>
    /// With a count of 2 it writes name0, waits, writes name1, waits, and writes the end in the
    /// second frame. With a count of 0 it writes name0 and the end without waiting.
    /// </summary>
    private IEnumerator<Wait> Frames(string name, int count)
    {
        for (int i = 0; i < count; i++)
        {
            _journal.Add(name + i);
            yield return Wait.Frame;
        }

        if (count == 0)
            _journal.Add(name + 0);
        _journal.Add(name + " end");
    }

    private IEnumerator<Wait> Waiter(string name, Routine awaited)
    {
        _journal.Add(name + " waits");
        yield return awaited;
        _journal.Add(name + " goes on");
    }

    private IEnumerator<Wait> Named(string name, Wait wait)
    {
        yield return wait;
        _journal.Add(name);
    }

    private sealed class Host : Component;
}
