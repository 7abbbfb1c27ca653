/*
 * Checks what a run of the engine keeps, executes and ends: a restart clears its static state,
 * posted actions wait for a frame, and stopping reaches the components. Each test works on the run
 * that the base constructor started, then restarts, steps or stops it and looks at the result.
 */
namespace LanternRun.Engine.Tests.Hosting;

public class RuntimeTests : EngineTest
{
    [Fact]
    public void A_fresh_start_forgets_everything_of_the_last_run()
    {
        new SceneObject("old").Add<Quitter>().StartRoutine(Forever());
        SceneLoader.Register("old scene", _ => { });
        Pools.GetOrCreate("old pool");
        AssetStore.Offer("old asset", () => "old");
        Time.Scale = 0.5f;
        Input.SetKey(Key.Space, true);
        Step(5);
        // Posted after the last step, so it is still waiting at the restart. If it survived, the
        // next step would run it and log an error, which would fail the test.
        MainThread.Post(() => throw new InvalidOperationException("left over"));

        Restart(host => host);
        Step();

        Assert.Empty(World.Roots);
        Assert.Empty(SceneLoader.Names);
        Assert.Null(Pools.Find("old pool"));
        Assert.Null(AssetStore.Load<string>("old asset"));
        // The count of 1 is the single step after the restart, without the five before it.
        Assert.Equal((1, 1L), (Time.Scale, Time.FrameCount));
        Assert.False(Controls.IsHeld(Key.Space));
    }

    [Fact]
    public void Posted_actions_run_on_the_main_thread_at_the_start_of_the_next_frame_and_a_failing_one_is_logged()
    {
        var ran = new List<(string What, long Frame, int Thread)>();
        var poster = new Thread(() =>
        {
            MainThread.Post(() => ran.Add(("first", Time.FrameCount, Environment.CurrentManagedThreadId)));
            MainThread.Post(() => throw new InvalidOperationException("broken"));
            MainThread.Post(() =>
            {
                ran.Add(("second", Time.FrameCount, Environment.CurrentManagedThreadId));
                // Posted while the queue is being run, so it has to wait for frame 2 instead of
                // joining frame 1.
                MainThread.Post(() => ran.Add(("posted by a posted one", Time.FrameCount, 0)));
            });
        });
        poster.Start();
        // Joining guarantees that everything is queued before the frames run, and the empty list
        // then shows that nothing ran on the posting thread.
        poster.Join();
        Assert.Empty(ran);

        Step(2);

        int main = Environment.CurrentManagedThreadId;
        Assert.Equal([("first", 1, main), ("second", 1, main), ("posted by a posted one", 2, 0)], ran);
        Assert.Contains("broken", Assert.Single(TakeProblems()).ToString());
    }

    [Fact]
    public void Stopping_calls_the_quit_hook_of_every_running_component()
    {
        var running = new SceneObject("running").Add<Quitter>();
        var off = new SceneObject("off").Add<Quitter>();
        // A disabled component does not count as running and gets no quit call.
        off.Enabled = false;

        Runtime.Stop();

        Assert.Equal((1, 0), (running.Quits, off.Quits));
    }

    private static IEnumerator<Wait> Forever()
    {
        while (true)
            yield return Wait.Frame;
    }

    private sealed class Quitter : Component
    {
        public int Quits { get; private set; }

        protected override void OnQuit() => Quits++;
    }
}
