/*
 * Checks that Destroy and Remove only condemn, and that the teardown comes at the end of the
 * frame. Until then the object, its components and its transform count as alive and keep running;
 * afterwards IsAlive is false for them and lookups no longer find them. The tests condemn
 * something, call Step once to reach the end of the frame, and compare the journal or the IsAlive
 * answers.
 */
namespace LanternRun.Engine.Tests.Scenes;

public class DestructionTests : EngineTest
{
    private readonly List<string> _journal = [];

    [Fact]
    public void An_object_is_destroyed_at_the_end_of_the_frame_with_its_children_disabled_first()
    {
        var parent = new SceneObject("parent");
        var probe = parent.Add(new Probe(_journal, "parent") { SkipsFrames = true });
        parent.AddChild("child").Add(new Probe(_journal, "child") { SkipsFrames = true });
        var late = new SceneObject("late").Add(new Probe(_journal, "late") { SkipsFrames = true });
        // This probe sits on another object and asks during LateFrame, after the Frame hook that
        // condemns the parent, whether the parent is still there.
        late.Then = hook =>
        {
            if (hook == "LateFrame" && parent.IsAlive())
                _journal.Add("still there");
        };
        Step();
        _journal.Clear();

        probe.Then = hook =>
        {
            if (hook == "Frame")
                parent.Destroy();
        };
        Step();

        // The whole tree is disabled before any of it is destroyed, and in both passes the parent
        // comes before the child.
        Assert.Equal(["still there", "parent.Disable", "child.Disable", "parent.Destroy", "child.Destroy"], _journal);
        Assert.DoesNotContain(parent.Transform, World.Roots);
    }

    [Fact]
    public void A_destroyed_object_its_components_and_its_transform_all_count_as_gone()
    {
        var thing = new SceneObject("thing");
        var probe = thing.Add(new Probe(_journal, "a"));
        var transform = thing.Transform;
        thing.Destroy();
        // Condemning twice must lead to a single Destroy hook, which the journal confirms below.
        thing.Destroy();
        Assert.True(thing.IsAlive() && probe.IsAlive() && transform.IsAlive());

        Step();

        Assert.False(thing.IsAlive() || probe.IsAlive() || transform.IsAlive());
        Assert.Null(probe.IfAlive());
        Assert.Null(World.Find("thing"));
        Assert.Single(_journal, "a.Destroy");
        // IsAlive can be asked of a null reference and answers false.
        SceneObject? none = null;
        Assert.False(none.IsAlive());
    }

    [Fact]
    public void An_object_that_never_ran_gets_only_its_destroy_hook()
    {
        var thing = new SceneObject("thing");
        thing.SetActive(false);
        thing.Add(new Probe(_journal, "a"));
        thing.Destroy();
        Step();

        // It was never enabled, so no Disable comes before Destroy.
        Assert.Equal(["a.Create", "a.Destroy"], _journal);
    }

    [Fact]
    public void What_a_destroy_hook_condemns_goes_in_the_same_frame_and_a_removed_component_leaves_its_object()
    {
        var other = new SceneObject("other");
        var thing = new SceneObject("thing");
        var keeper = thing.Add(new Probe(_journal, "keeper") { SkipsFrames = true });
        var doomed = thing.Add(new Probe(_journal, "doomed") { SkipsFrames = true });
        doomed.Then = hook =>
        {
            // This runs during the teardown itself, and the single Step below must still take the
            // other object with it.
            if (hook == "Destroy")
                other.Destroy();
        };

        doomed.Remove();
        Step();

        Assert.True(thing.IsAlive() && keeper.IsAlive());
        Assert.False(doomed.IsAlive() || other.IsAlive());
        Assert.Equal([keeper], thing.Components);
    }
}
