/*
 * Checks that the scene stays consistent when a hook changes it while hooks are being run. The
 * tests hang a callback on Probe.Then, which receives the name of the hook just journalled, and
 * let it switch off, destroy, re-parent or reactivate objects. The journal then shows which hooks
 * still ran and in what order. The last test covers a forbidden change of parent made outside
 * hooks.
 */
namespace LanternRun.Engine.Tests.Scenes;

public class ChangesInHooksTests : EngineTest
{
    private readonly List<string> _journal = [];

    [Fact]
    public void A_hook_that_switches_off_or_destroys_a_later_component_keeps_that_ones_update_from_running()
    {
        var first = new SceneObject("first").Add(new Probe(_journal, "first") { SkipsFrames = true });
        var second = new SceneObject("second").Add(new Probe(_journal, "second"));
        var third = new SceneObject("third").Add(new Probe(_journal, "third"));
        Step();
        _journal.Clear();

        first.Then = hook =>
        {
            if (hook != "Frame")
                return;
            // Switching off works at once, so second gets no Frame. Destroy only condemns: third
            // still gets Frame and LateFrame, and is disabled and destroyed after them.
            second.Owner.SetActive(false);
            third.Owner.Destroy();
        };
        Step();

        Assert.Equal(["second.Disable", "third.Frame", "third.LateFrame", "third.Disable", "third.Destroy"], _journal);
    }

    [Fact]
    public void An_object_hung_under_a_switched_off_parent_in_a_hook_stops_running_and_keeps_its_world_pose()
    {
        var shelf = new SceneObject("shelf");
        shelf.Transform.Position = new Vector3(10, 0, 0);
        shelf.Transform.LocalScale = new Vector3(2, 2, 2);
        shelf.SetActive(false);
        var box = new SceneObject("box");
        box.Transform.Position = new Vector3(1, 2, 3);
        var probe = box.Add(new Probe(_journal, "box") { SkipsFrames = true });
        var routine = probe.StartRoutine(Forever());
        probe.Then = hook =>
        {
            if (hook == "Frame")
                box.Transform.SetParent(shelf.Transform);
        };
        // The first frame moves the box under the inactive shelf, which disables it; the second
        // shows that nothing runs any more.
        Step(2);

        Assert.Equal(["box.Create", "box.Enable", "box.FirstFrame", "box.Disable"], _journal);
        // Forever has no end of its own, so the routine can only be finished because it was
        // stopped along with its component.
        Assert.True(routine.IsFinished);
        Assert.Equal(new Vector3(1, 2, 3), box.Transform.Position);
        // The local position undoes the shelf's offset and then its scale: (1 - 10) / 2 = -4.5, 2
        // / 2 = 1 and 3 / 2 = 1.5.
        Assert.Equal(new Vector3(-4.5f, 1, 1.5f), box.Transform.LocalPosition);
        Assert.Equal(Vector3.One, box.Transform.Scale);
    }

    [Fact]
    public void A_disable_hook_that_switches_its_object_on_again_leaves_every_component_running()
    {
        var thing = new SceneObject("thing");
        var fickle = thing.Add(new Probe(_journal, "fickle") { SkipsFrames = true });
        var steady = thing.Add(new Probe(_journal, "steady") { SkipsFrames = true });
        fickle.Then = hook =>
        {
            if (hook == "Disable")
                thing.SetActive(true);
        };

        thing.SetActive(false);

        Assert.True(thing.IsActiveInTree && fickle.IsRunning && steady.IsRunning);
        // The first four entries come from adding the two probes. Steady has none after them: the
        // object was on again before its turn to be disabled came.
        Assert.Equal(["fickle.Disable", "fickle.Enable"], _journal.Skip(4));
    }

    [Fact]
    public void An_object_cannot_become_a_child_of_its_own_descendant()
    {
        var parent = new SceneObject("parent");
        var child = parent.AddChild("child");

        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(child.Transform));
        // The refused call must leave the hierarchy as it was.
        Assert.Same(parent.Transform, child.Transform.Parent);
    }

    private static IEnumerator<Wait> Forever()
    {
        while (true)
            yield return Wait.Frame;
    }
}
