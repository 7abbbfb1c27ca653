/*
 * Instantiates each of four egg templates and follows it through its two animations by stepping
 * the engine. The size is measured first on the mesh, then "down" and "gain" are played in turn,
 * and both must end in "idle".
 */
using LanternRun.Art.Props;

namespace LanternRun.Art.Tests;

public class EggModelTests : EngineTest
{
    public EggModelTests() => ArtCatalog.Register();

    [Theory]
    [InlineData("EggColor")]
    [InlineData("EggGolden")]
    [InlineData("EggBlue")]
    [InlineData("EggGreen")]
    public void An_opened_egg_drops_in_at_the_size_of_the_popup_shivers_open_and_rests(string name)
    {
        var template = AssetStore.Load<Template>(EggModels.Folder + name) ?? throw new InvalidOperationException($"No egg {name}.");
        var egg = template.Instantiate();
        var animator = egg.GetInTree<Animator>()!;
        var model = egg.Transform.Find("Offset/Model")!;
        Assert.NotEmpty(egg.GetAllInTree<ParticleEmitter>());

        // In interface units: the popup's reward card is some 300 wide, so the egg stands well inside it.
        var bounds = model.Owner.Get<MeshView>()!.Mesh!.Geometry.Bounds;
        // The mesh is measured in its own units and scaled by its parent alone, so the scale on
        // Offset decides the result.
        float height = (bounds.Max.Y - bounds.Min.Y) * model.Parent!.LocalScale.Y;
        Assert.InRange(height, 120, 260);

        animator.Play("down", restart: true);
        // After 6 frames, a tenth of a second, the egg must still be above its place; 60 more must
        // bring it to rest at height 0.
        Play(6);
        Assert.True(model.LocalPosition.Y > 1, "The egg does not come down from above.");
        Play(60);
        Assert.True(animator.IsIn("idle"));
        Assert.Equal(0, model.LocalPosition.Y, 0.01f);

        animator.Play("gain", restart: true);
        Play(60);
        Assert.True(animator.IsIn("idle"));
    }
}
