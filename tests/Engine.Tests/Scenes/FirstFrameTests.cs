/*
 * Checks that FirstFrame comes once, before the first Frame, and only when the component is
 * enabled and its object and parents are active. What matters is when in a frame a component
 * appears: one made by a FirstFrame hook still joins the same frame, while one made by a Frame
 * hook starts in the next, except that it is already animated. The tests create probes at chosen
 * moments, call Step, and read the journal or the frame numbers.
 */
namespace LanternRun.Engine.Tests.Scenes;

public class FirstFrameTests : EngineTest
{
    private readonly List<string> _journal = [];

    [Fact]
    public void The_first_frame_hook_runs_once_before_the_first_update()
    {
        new SceneObject("thing").Add(new Probe(_journal, "a"));
        Step(3);

        Assert.Equal(
            ["a.Create", "a.Enable", "a.FirstFrame", "a.Frame", "a.LateFrame", "a.Frame", "a.LateFrame", "a.Frame", "a.LateFrame"],
            _journal);
    }

    [Fact]
    public void It_waits_until_the_component_really_runs_and_is_not_repeated_after_a_pause()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var child = parent.AddChild("child");
        var probe = child.Add(new Probe(_journal, "a") { Enabled = false, SkipsFrames = true });
        Step(2);
        parent.SetActive(true);
        Step(2);
        // The parent is active by now, but the probe's own Enabled is still false, and both are
        // needed.
        Assert.DoesNotContain("a.FirstFrame", _journal);

        probe.Enabled = true;
        Step();
        child.SetActive(false);
        Step();
        child.SetActive(true);
        Step();

        Assert.Single(_journal, "a.FirstFrame");
        // The pause shows as Disable and Enable, with no second FirstFrame after it.
        Assert.Equal(["a.Create", "a.Enable", "a.FirstFrame", "a.Disable", "a.Enable"], _journal);
    }

    [Fact]
    public void A_component_made_during_the_updates_starts_in_the_next_frame()
    {
        var maker = new SceneObject("maker").Add(new Probe(_journal, "maker") { SkipsFrames = true });
        Step();
        maker.Then = hook =>
        {
            // The frame number keeps the hook from making another object in frame 3.
            if (hook == "Frame" && Time.FrameCount == 2)
                new SceneObject("made").Add(new Probe(_journal, "made"));
        };
        Step(2);

        // Two frames ran, but there is only one Frame and one LateFrame: the object made in frame
        // 2 was not even given that frame's LateFrame.
        Assert.Equal(
            ["made.Create", "made.Enable", "made.FirstFrame", "made.Frame", "made.LateFrame"],
            _journal.Where(entry => entry.StartsWith("made", StringComparison.Ordinal)));
        Assert.Equal(3, Time.FrameCount);
    }

    [Fact]
    public void Something_spawned_during_the_updates_is_posed_in_that_same_frame()
    {
        Poser? spawned = null;
        var spawner = new SceneObject("spawner").Add(new Probe(_journal, "spawner"));
        spawner.Then = hook =>
        {
            if (hook == "Frame")
                spawned ??= new SceneObject("spawned").Add<Poser>();
        };
        Step();

        // The frame count is 1 during the first Step, so the single entry means that OnAnimate ran
        // in the frame of the spawning.
        Assert.Equal([1L], spawned!.PosedInFrames);
    }

    [Fact]
    public void Components_that_a_first_frame_hook_makes_get_theirs_in_the_same_frame()
    {
        var first = new Probe(_journal, "first") { SkipsFrames = true };
        first.Then = hook =>
        {
            if (hook == "FirstFrame")
                new SceneObject("second").Add(new Probe(_journal, "second"));
        };
        new SceneObject("first").Add(first);
        Step();

        // The three entries skipped are the first probe's Create, Enable and FirstFrame.
        Assert.Equal(["second.Create", "second.Enable", "second.FirstFrame", "second.Frame", "second.LateFrame"], _journal.Skip(3));
    }

    private sealed class Poser : Component
    {
        public List<long> PosedInFrames { get; } = [];

        protected override void OnAnimate() => PosedInFrames.Add(Time.FrameCount);
    }
}
