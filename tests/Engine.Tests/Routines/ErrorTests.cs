/*
 * Checks that an exception in a routine or a component hook is logged and stays where it arose.
 * Each test runs faulty code beside healthy code, steps some frames, and then compares the healthy
 * side's counts with the problems taken from the log.
 */
namespace LanternRun.Engine.Tests.Routines;

public class ErrorTests : EngineTest
{
    [Fact]
    public void A_failing_routine_is_logged_and_ends_alone()
    {
        var host = new SceneObject("host").Add<Sound>();
        int beats = 0;
        var failing = host.StartRoutine(FailsInSecondFrame());
        var healthy = host.StartRoutine(Beats());
        Step(3);

        Assert.True(failing.IsFinished);
        Assert.False(healthy.IsFinished);
        // One beat comes from StartRoutine, which runs up to the first yield, and three from the
        // steps.
        Assert.Equal(4, beats);
        var problem = Assert.Single(TakeProblems());
        Assert.Equal(LogLevel.Error, problem.Level);
        Assert.IsType<InvalidOperationException>(problem.Exception);
        // The message names the object that hosts the routine, so the log tells where to look.
        Assert.Contains("\"host\"", problem.Message);

        IEnumerator<Wait> Beats()
        {
            while (true)
            {
                beats++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void A_failing_hook_is_logged_each_time_and_the_other_hooks_and_components_go_on()
    {
        var thing = new SceneObject("thing");
        var faulty = thing.Add<Faulty>();
        var journal = new List<string>();
        thing.Add(new Probe(journal, "neighbour"));
        Step(2);

        // The faulty component's own later hook still runs in both frames, though OnFrame threw
        // before it.
        Assert.Equal(2, faulty.LateFrames);
        Assert.Equal(2, journal.Count(entry => entry == "neighbour.Frame"));
        var problems = TakeProblems();
        // Unlike a routine, which ends at its first failure, a hook is called again and so logs
        // once per frame.
        Assert.Equal(2, problems.Count);
        Assert.All(problems, problem => Assert.Contains("Faulty.OnFrame", problem.Message));
    }

    private static IEnumerator<Wait> FailsInSecondFrame()
    {
        yield return Wait.Frame;
        throw new InvalidOperationException("broken");
    }

    private sealed class Sound : Component;

    private sealed class Faulty : Component
    {
        public int LateFrames { get; private set; }

        protected override void OnFrame() => throw new InvalidOperationException("broken");

        protected override void OnLateFrame() => LateFrames++;
    }
}
