/*
 * Checks when creation hooks run, for components added directly and for objects built by a
 * template. A direct Add runs OnCreate before it returns, and enables the component only if it and
 * its object are both switched on. During a template's recipe the hooks are held back; once the
 * recipe is done they run for children before parents, so a parent can rely on what its children
 * set up. The private components record what they could see in their own OnCreate.
 */
namespace LanternRun.Engine.Tests.Scenes;

public class CreationTests : EngineTest
{
    private readonly List<string> _journal = [];

    [Theory]
    [InlineData(true, true, "a.Create a.Enable")]
    [InlineData(false, true, "a.Create")]
    [InlineData(true, false, "a.Create")]
    public void The_creation_hook_runs_once_inside_the_add_whether_or_not_the_component_runs(
        bool enabled, bool objectActive, string atOnce)
    {
        var thing = new SceneObject("thing");
        thing.SetActive(objectActive);
        var probe = thing.Add(new Probe(_journal, "a") { Enabled = enabled, SkipsFrames = true });
        Assert.Equal(atOnce, string.Join(' ', _journal));

        // Two rounds flip both switches away from their starting values and back, so the component
        // passes through several mixes of on and off without being created again.
        for (int round = 0; round < 2; round++)
        {
            Step();
            thing.SetActive(!thing.IsActive);
            probe.Enabled = !probe.Enabled;
        }

        Assert.Single(_journal, "a.Create");
    }

    [Fact]
    public void A_component_added_inside_a_creation_hook_is_created_before_that_hook_returns()
    {
        var thing = new SceneObject("thing");
        var outer = new Probe(_journal, "outer") { SkipsFrames = true };
        // The callback has to be in place before the Add below, because that call already runs the
        // creation hook.
        outer.Then = hook =>
        {
            if (hook == "Create")
                thing.Add(new Probe(_journal, "inner") { SkipsFrames = true });
        };
        thing.Add(outer);

        // The inner component is created and enabled entirely inside the outer creation hook; the
        // outer one is enabled only after that hook returns.
        Assert.Equal(["outer.Create", "inner.Create", "inner.Enable", "outer.Enable"], _journal);
        Assert.Equal(2, thing.Components.Count);
    }

    [Fact]
    public void A_template_stands_whole_in_its_own_copy_before_any_hook_runs_children_first()
    {
        var template = new Template("cart", root =>
        {
            var wheels = root.AddChild("wheels");
            var front = wheels.AddChild("front");
            var back = wheels.AddChild("back");
            front.Add(new Probe(_journal, "front"));
            // The list names back before front, the reverse of the hierarchy, so the check below
            // also shows that the given order is kept.
            root.Add(new PartList { Parts = [back, front] });
            root.Add(new Probe(_journal, "root"));
        });

        var first = template.Instantiate();
        var second = template.Instantiate();

        // Both copies write to the same journal; the first four entries belong to the first copy.
        Assert.Equal(["front.Create", "front.Enable", "root.Create", "root.Enable"], _journal.Take(4));
        foreach (var cart in new[] { first, second })
        {
            var parts = cart.Require<PartList>();
            Assert.Equal(["back", "front"], parts.PartsSeenAtCreation);
            // The recipe runs anew for a copy, so its list holds parts from its own tree and not
            // from the other cart.
            Assert.All(parts.Parts, part => Assert.True(part.Transform.IsUnder(cart.Transform)));
        }

        Assert.NotSame(first.Require<PartList>().Parts[0], second.Require<PartList>().Parts[0]);
    }

    [Fact]
    public void A_parent_binds_what_its_childrens_creation_hooks_attach()
    {
        var template = new Template("runner", root =>
        {
            root.AddChild("skin").Add(new AttachesOnCreate());
            // The marker does not exist yet at this point; the skin's creation hook attaches it
            // later, and still before this component's own hook looks for it.
            root.Add(new BindsChild());
        });

        var runner = template.Instantiate();

        Assert.NotNull(runner.Require<BindsChild>().Bound);
    }

    [Fact]
    public void A_template_instantiated_inside_a_recipe_wakes_with_the_outer_one()
    {
        var wheel = new Template("wheel", root => root.Add(new Probe(_journal, "wheel")));
        var cart = new Template("cart", root =>
        {
            wheel.Instantiate(root.Transform);
            // The inner Instantiate has returned, yet no hook has run: waking is left to the
            // outermost template.
            Assert.Empty(_journal);
            root.Add(new Probe(_journal, "cart"));
        });

        var made = cart.Instantiate();

        Assert.Equal(["wheel.Create", "wheel.Enable", "cart.Create", "cart.Enable"], _journal);
        Assert.True(made.Transform.Find("wheel")!.Owner.IsActiveInTree);
    }

    /// <summary>Holds an ordered list of parts, as a component that binds by position does.</summary>
    private sealed class PartList : Component
    {
        public List<SceneObject> Parts { get; init; } = [];

        public List<string> PartsSeenAtCreation { get; } = [];

        /// <summary>
        /// Parts is filled by the object initializer, before the component is added. Parts without
        /// a parent are left out, so a full list of names proves that the tree was already joined.
        /// </summary>
        protected override void OnCreate() =>
            PartsSeenAtCreation.AddRange(Parts.Where(part => part.Transform.Parent is not null).Select(part => part.Name));
    }

    private sealed class Marker : Component;

    /// <summary>Adds a component of its own in its creation hook and switches itself off.</summary>
    private sealed class AttachesOnCreate : Component
    {
        protected override void OnCreate()
        {
            Owner.Add<Marker>();
            // Switching itself off during creation must not keep the marker from being found.
            Enabled = false;
        }
    }

    private sealed class BindsChild : Component
    {
        public Marker? Bound { get; private set; }

        /// <summary>
        /// Stays null if the child or its marker is missing when the hook runs.
        /// </summary>
        protected override void OnCreate() => Bound = Transform.Find("skin")?.Owner.Get<Marker>();
    }
}
