/*
 * Checks layer names, masks and how a layer spreads through a tree.
 */
namespace LanternRun.Engine.Tests.Scenes;

public class LayerTests : EngineTest
{
    [Fact]
    public void Layers_are_named_masked_and_passed_down_to_new_children_but_not_into_a_template()
    {
        Layers.Define(8, "Player");
        var runner = new SceneObject("runner") { Layer = Layers.Find("Player") };
        // AddChild hands the parent's layer to the child, so the layer must be set before this
        // call.
        var hat = runner.AddChild("hat");
        var template = new Template("prop", root => root.AddChild("part"));
        var prop = template.Instantiate(runner.Transform);
        int mask = Layers.Mask(Layers.Default, 8);

        // An unknown name gives -1, which cannot be mistaken for layer 0, the default.
        Assert.Equal((8, -1, 0), (Layers.Find("Player"), Layers.Find("Enemy"), Layers.Find("Default")));
        Assert.Equal(8, hat.Layer);
        Assert.Equal(Layers.Default, prop.Layer);
        Assert.True(Layers.Contains(mask, 8) && Layers.Contains(mask, 0) && !Layers.Contains(mask, 9));
        Assert.True(Layers.Contains(Layers.Everything, 31));

        // Unlike instantiation under a parent, this overwrites the layer of the whole tree,
        // including what a template made.
        runner.SetLayerOfTree(3);
        Assert.Equal([3, 3, 3, 3], new[] { runner, hat, prop, prop.Transform.Find("part")!.Owner }.Select(o => o.Layer));
    }
}
