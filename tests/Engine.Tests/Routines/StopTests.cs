/*
 * Checks what ends a routine and what happens to those waiting on it. Two counters on one object
 * serve as separate hosts, so stopping one host's routines can be told from stopping the other's.
 * The tick counts rest on one rule: StartRoutine runs a routine to its first yield at once, and
 * each Step resumes it once.
 */
namespace LanternRun.Engine.Tests.Routines;

public class StopTests : EngineTest
{
    private readonly SceneObject _thing;
    private readonly Counter _host;
    private readonly Counter _other;

    public StopTests()
    {
        _thing = new SceneObject("thing");
        _host = _thing.Add<Counter>();
        _other = _thing.Add<Counter>();
    }

    [Fact]
    public void A_routine_stops_by_its_handle_and_all_of_a_hosts_routines_stop_at_once()
    {
        var first = _host.StartRoutine(_host.Count());
        var second = _host.StartRoutine(_host.Count());
        var elsewhere = _other.StartRoutine(_other.Count());
        Step();
        first.Stop();
        // Stopping twice must do no harm.
        first.Stop();
        Step();
        // Two ticks at the start, two in the first step, and one from the second routine alone
        // after the stop.
        Assert.Equal(5, _host.Ticks);

        _host.StopAllRoutines();
        Step();
        Assert.True(first.IsFinished && second.IsFinished);
        Assert.False(elsewhere.IsFinished);
        Assert.Equal(5, _host.Ticks);
        // One at the start and three steps: stopping the other host's routines left this one
        // running.
        Assert.Equal(4, _other.Ticks);
    }

    [Theory]
    [InlineData("deactivate the object", 2)]
    [InlineData("deactivate the parent", 2)]
    [InlineData("destroy the object", 3)]
    public void Routines_end_with_their_objects_life_but_go_on_while_the_component_is_disabled(string ending, int ticks)
    {
        var parent = new SceneObject("parent");
        _thing.Transform.SetParent(parent.Transform);
        var routine = _host.StartRoutine(_host.Count());
        // Disabling the component does not hold its routine back: the first tick came at the start
        // and the second comes in the step below.
        _host.Enabled = false;
        Step();
        Assert.Equal(2, _host.Ticks);

        switch (ending)
        {
            case "deactivate the object": _thing.SetActive(false); break;
            case "deactivate the parent": parent.SetActive(false); break;
            // Destruction waits for the frame's end, so the routine has that frame still.
            default: _thing.Destroy(); break;
        }

        // After deactivation no tick follows, so the count stays at 2; after Destroy the first of
        // these frames still adds a third.
        Step(2);
        Assert.True(routine.IsFinished);
        Assert.Equal(ticks, _host.Ticks);
    }

    [Fact]
    public void A_routine_that_stops_itself_finishes_its_step_and_a_waiter_on_a_stopped_one_goes_on()
    {
        // Declared before it is assigned because the routine's body captures it.
        Routine? self = null;
        self = _host.StartRoutine(StopsItself());
        var waiter = _other.StartRoutine(WaitsFor(self));
        Step();
        Assert.True(self.IsFinished);
        Step(2);
        Assert.True(waiter.IsFinished);
        // The step that called Stop ran on to its yield and added 1; the 100 after that yield
        // never came.
        Assert.Equal(1, _host.Ticks);

        var awaited = _host.StartRoutine(_host.Count());
        var second = _other.StartRoutine(WaitsFor(awaited));
        // Here the stop comes from outside and before any frame, and the waiter must still go on.
        awaited.Stop();
        Step();
        Assert.True(second.IsFinished);

        IEnumerator<Wait> StopsItself()
        {
            // The handle is not there yet while the first step runs, so the stop comes in the second.
            yield return Wait.Frame;
            self!.Stop();
            _host.Ticks++;
            yield return Wait.Frame;
            _host.Ticks += 100;
        }
    }

    [Fact]
    public void A_routine_that_went_on_after_a_stop_is_not_woken_again_when_the_chain_below_ends()
    {
        var bottom = _host.StartRoutine(ThreeFrames());
        var middle = _host.StartRoutine(WaitsFor(bottom));
        var top = _other.StartRoutine(ThenWaitsLong(middle));
        // Frees top while bottom still runs. Top ticks once and begins its long wait; when bottom
        // ends within the five steps, that must not reach top through the stopped middle, or its
        // ticks would be 101.
        middle.Stop();
        Step(5);

        Assert.True(bottom.IsFinished);
        Assert.False(top.IsFinished);
        Assert.Equal(1, _other.Ticks);

        static IEnumerator<Wait> ThreeFrames()
        {
            for (int i = 0; i < 3; i++)
                yield return Wait.Frame;
        }

        IEnumerator<Wait> ThenWaitsLong(Routine routine)
        {
            yield return routine;
            _other.Ticks++;
            yield return Wait.Seconds(10);
            _other.Ticks += 100;
        }
    }

    [Fact]
    public void A_routine_asked_for_on_a_switched_off_object_does_not_start_and_says_so()
    {
        _thing.SetActive(false);
        var routine = _host.StartRoutine(_host.Count());

        Assert.True(routine.IsFinished);
        // Not even the first part ran, which StartRoutine would otherwise have run at once.
        Assert.Equal(0, _host.Ticks);
        Assert.Single(TakeProblems(), problem => problem.Level == LogLevel.Warning);
    }

    private static IEnumerator<Wait> WaitsFor(Routine routine)
    {
        yield return routine;
    }

    private sealed class Counter : Component
    {
        public int Ticks { get; set; }

        /// <summary>
        /// Ticks before it yields, so starting it already counts one.
        /// </summary>
        public IEnumerator<Wait> Count()
        {
            while (true)
            {
                Ticks++;
                yield return Wait.Frame;
            }
        }
    }
}
