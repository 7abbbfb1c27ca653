/*
 * Checks the limits of jointed views: the joints must number at least one and fit into a single
 * draw call, where each takes one placement.
 */
namespace LanternRun.Engine.Tests.Rendering;

public sealed class JointedMeshTests : EngineTest
{
    /// <summary>
    /// Takes the counts just outside the range on either side; the test below takes the largest
    /// that is allowed.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(DrawList.PlacementsPerCall + 1)]
    public void A_mesh_refuses_joints_that_one_draw_cannot_carry(int count)
    {
        var body = new SceneObject("Body");
        var joints = Enumerable.Range(0, count).Select(i => body.AddChild($"Joint {i}").Transform).ToArray();

        Assert.Throws<ArgumentException>(() => body.Add(new MeshView { Joints = joints }));
    }

    [Fact]
    public void Every_joint_is_one_placement_of_a_single_draw()
    {
        var body = new SceneObject("Body");
        // The camera below stays at the origin, so the joints are moved 5 units along z to lie in
        // front of it.
        var joints = Enumerable.Range(0, DrawList.PlacementsPerCall).Select(i => body.AddChild($"Joint {i}", Vector3.UnitZ * 5).Transform).ToArray();
        var mesh = new Mesh(() => new Geometry([new(Vector3.Zero, default, 0), new(Vector3.UnitX, default, 0), new(Vector3.UnitY, default, 0)], [0, 1, 2]));
        body.Add(new MeshView { Mesh = mesh, Joints = joints });
        new SceneObject("Camera").Add(new Camera { Background = Color.Black });

        var call = Assert.Single(new Painter().Paint().Calls.ToArray(), call => call.Mesh == mesh);

        Assert.True(call.IsJointed);
        Assert.Equal(joints.Length, call.Count);
    }
}
