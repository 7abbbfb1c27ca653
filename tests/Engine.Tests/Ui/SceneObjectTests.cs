/*
 * Checks that the scene object behind an interface element follows the element's parent,
 * visibility and disposal, and survives a scene load. Destruction takes effect in a later frame,
 * so the tests run one before they expect an object to be gone.
 */
namespace LanternRun.Engine.Tests.Ui;

public class SceneObjectTests : UiTest
{
    private readonly List<string> _journal = [];

    [Fact]
    public void An_element_carries_components_and_routines_that_pause_while_it_is_hidden_and_end_with_it()
    {
        var screen = Show("""<shape name="holder"/>""");
        var holder = screen.Find<UiShape>("holder");
        var probe = holder.SceneObject.Add(new Probe(_journal, "p") { SkipsFrames = true });
        int ticks = 0;
        var routine = probe.StartRoutine(Count());
        Assert.Equal(["p.Create", "p.Enable"], _journal);
        Assert.Same(screen.SceneObject.Transform, holder.SceneObject.Transform.Parent);

        // The range leaves room for the routine's first pass to run at its start or in the first
        // frame.
        Run(5 * Frame);
        Assert.Equal(["p.Create", "p.Enable", "p.FirstFrame"], _journal);
        int shown = ticks;
        Assert.InRange(shown, 4, 6);
        // Hiding the parent is enough: the holder's object becomes inactive through the tree, and
        // its routine pauses without ending.
        screen.Visible = false;
        Run(5 * Frame);
        Assert.False(holder.SceneObject.IsActiveInTree);
        Assert.Equal(shown, ticks);

        screen.Visible = true;
        // Disposing the parent already condemns the holder; the two further calls show that
        // repeated destruction is harmless and still waits for the next frame.
        screen.Dispose();
        holder.Dispose();
        holder.SceneObject.Destroy();
        Assert.False(holder.SceneObject.IsDestroyed);
        Run(Frame);
        Assert.True(holder.SceneObject.IsDestroyed && routine.IsFinished);
        int atDeath = ticks;
        Run(5 * Frame);
        Assert.Equal(atDeath, ticks);
        Assert.Contains("p.Destroy", _journal);

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                ticks++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void The_interface_outlives_a_scene_load()
    {
        SceneLoader.Register("level", scene => scene.AddChild("ground"));
        var screen = Show("""<shape name="holder"/>""");
        var carried = screen.Find<UiShape>("holder").SceneObject;
        SceneLoader.Load("level");
        Run(Frame);
        Assert.True(carried.IsAlive() && UiRoot.View.SceneObject.IsAlive());
        Assert.False(screen.IsDestroyed);
    }

    [Fact]
    public void An_element_made_before_it_has_a_parent_joins_its_parents_object_later()
    {
        var loose = new UiShape { Name = "loose" };
        // Reading the property here makes the object exist before there is a parent, so AddChild
        // has to move it under the screen's object.
        var own = loose.SceneObject;
        var screen = Show("");
        screen.AddChild(loose);
        Assert.Same(screen.SceneObject.Transform, own.Transform.Parent);

        loose.Dispose();
        loose.Dispose();
        Run(Frame);
        Assert.True(own.IsDestroyed);
        Assert.Empty(screen.Children);
    }
}
