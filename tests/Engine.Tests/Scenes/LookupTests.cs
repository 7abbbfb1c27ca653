/*
 * Checks how components and objects are found: by type on one object, up or down its tree or in
 * the whole world, and by name or path. The tests build small trees with switched-off or removed
 * members and compare results by identity and order. Searches by type in a tree and World.Find
 * pass over inactive objects, while paths do not.
 */
namespace LanternRun.Engine.Tests.Scenes;

public class LookupTests : EngineTest
{
    [Fact]
    public void Lookup_by_type_matches_subclasses_and_interfaces_and_passes_over_removed_components()
    {
        var thing = new SceneObject("thing");
        var removed = thing.Add<Special>();
        var kept = thing.Add<Special>();
        removed.Remove();
        // Removal takes effect at the end of the frame, so the lookups need this Step first.
        Step();

        Assert.Same(kept, thing.Get<Plain>());
        Assert.Same(kept, thing.Get<ITalker>());
        Assert.Same(kept, World.Find<Plain>());
        Assert.Equal([kept], World.FindAll<Plain>());
    }

    [Fact]
    public void A_path_goes_down_by_names_in_hierarchy_order_switched_off_or_not()
    {
        var root = new SceneObject("root");
        root.AddChild("arm").AddChild("elbow");
        var second = root.AddChild("arm");
        var hand = second.AddChild("hand");
        var finger = hand.AddChild("finger");
        second.SetActive(false);

        // The first arm has no hand, so the search must go on to the second arm instead of giving
        // up; that one is switched off and still counts.
        Assert.Same(finger.Transform, root.Transform.Find("arm/hand/finger"));
        Assert.Same(root.Transform.GetChild(0), root.Transform.Find("arm"));
        // A path may not skip a level, and its first name must be a direct child; FindDescendant
        // has no such limit.
        Assert.Null(root.Transform.Find("arm/finger"));
        Assert.Null(root.Transform.Find("hand"));
        Assert.Same(finger.Transform, root.Transform.FindDescendant("finger"));
    }

    [Fact]
    public void Tree_searches_go_depth_first_in_child_order_and_skip_what_is_switched_off_unless_asked()
    {
        var root = new SceneObject("root");
        var first = root.AddChild("first");
        var deep = first.AddChild("deep").Add<Plain>();
        var off = root.AddChild("off");
        var hidden = off.Add<Plain>();
        off.SetActive(false);
        var last = root.AddChild("last").Add<Plain>();

        Assert.Same(deep, root.GetInTree<Plain>());
        Assert.Equal([deep, last], root.GetAllInTree<Plain>());
        // The hidden one takes its place in child order, between the other two, and is not put at
        // the end.
        Assert.Equal([deep, hidden, last], root.GetAllInTree<Plain>(includeInactive: true));
        // The search upwards begins with the object itself and never looks down, so first does not
        // find deep.
        Assert.Same(deep, deep.Owner.GetInAncestors<Plain>());
        Assert.Null(first.GetInAncestors<Plain>());
        Assert.Same(first, World.Find("first"));
        Assert.Null(World.Find("off"));
    }

    private interface ITalker;

    private class Plain : Component;

    private sealed class Special : Plain, ITalker;
}
