/*
 * Checks how the painter groups mesh views into draw calls and in what order it issues them. The
 * constructor sets up a camera at z = -30, each test places views of one shared triangle, and the
 * calls from a single paint are then compared by material, since the mesh is the same throughout.
 */
namespace LanternRun.Engine.Tests.Rendering;

public sealed class DrawOrderTests : EngineTest
{
    private static readonly Mesh Triangle = new(() => new Geometry(
        [new(Vector3.Zero, default, uint.MaxValue), new(Vector3.UnitX, default, uint.MaxValue), new(Vector3.UnitY, default, uint.MaxValue)], [0, 1, 2]));

    private readonly Painter _painter = new();

    public DrawOrderTests()
    {
        var camera = new SceneObject("Camera").Add(new Camera { Background = Color.Black });
        camera.Transform.Position = new Vector3(0, 0, -30);
    }

    [Fact]
    public void Copies_of_a_mesh_in_one_material_share_draws_as_full_as_they_go_and_a_view_with_its_own_material_draws_alone()
    {
        // Is 36 more than one call holds, so the shared material must give one full call and one
        // of 36.
        const int Copies = DrawList.PlacementsPerCall + 36;
        var shared = new Material();
        for (int i = 0; i < Copies; i++)
            View(new Vector3(i % 10, i / 10, 0), shared);
        var own = View(Vector3.Zero, shared);
        // Reading Material gives this view a material of its own, which SharedMaterial then
        // returns; were it still shared, the second call would count 37.
        own.Material.Color = Color.Hex(0xFF0000);

        var calls = _painter.Paint().Calls.ToArray();

        Assert.Equal([DrawList.PlacementsPerCall, Copies - DrawList.PlacementsPerCall],
            calls.Where(call => call.Material == shared).Select(call => call.Count).Order().Reverse());
        Assert.Equal(1, Assert.Single(calls, call => call.Material == own.SharedMaterial).Count);
    }

    [Fact]
    public void Blended_views_come_after_the_opaque_ones_from_far_to_near()
    {
        // Creation order differs from the expected one: from the camera these lie 31, 50 and 40
        // units deep along z.
        var near = View(new Vector3(0, 0, 1), new Material { Blend = Blend.Alpha });
        var far = View(new Vector3(0, 0, 20), new Material { Blend = Blend.Alpha });
        var solid = View(new Vector3(0, 0, 10), new Material());

        var order = _painter.Paint().Calls.ToArray().Where(call => call.Mesh == Triangle).Select(call => call.Material).ToArray();

        Assert.Equal([solid.SharedMaterial, far.SharedMaterial, near.SharedMaterial], order);
    }

    private static MeshView View(Vector3 position, Material material)
    {
        var owner = new SceneObject("View");
        owner.Transform.Position = position;
        return owner.Add(new MeshView { Mesh = Triangle, SharedMaterial = material });
    }
}
