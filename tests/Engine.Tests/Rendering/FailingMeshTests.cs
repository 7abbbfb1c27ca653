/*
 * Checks that a mesh whose recipe throws costs only its own view: the frame still paints, and the
 * failure is logged rather than thrown.
 */
namespace LanternRun.Engine.Tests.Rendering;

public sealed class FailingMeshTests : EngineTest
{
    [Fact]
    public void A_mesh_whose_recipe_fails_is_left_out_and_told_once_and_the_rest_is_drawn()
    {
        new SceneObject("Camera").Add(new Camera { Background = Color.Black }).Transform.Position = new Vector3(0, 0, -10);
        var broken = new Mesh(() => throw new InvalidOperationException("no such shape"));
        var sound = new Mesh(() => new Geometry(
            [new(Vector3.Zero, default, uint.MaxValue), new(Vector3.UnitX, default, uint.MaxValue), new(Vector3.UnitY, default, uint.MaxValue)], [0, 1, 2]));
        new SceneObject("Broken").Add(new MeshView { Mesh = broken });
        new SceneObject("Sound").Add(new MeshView { Mesh = sound });
        var painter = new Painter();

        // Painting three times shows that the broken mesh stays out of later frames too, while the
        // single problem taken below shows that it is not reported per frame.
        for (int frame = 0; frame < 3; frame++)
            Assert.Equal([sound], painter.Paint().Calls.ToArray().Select(call => call.Mesh).OfType<Mesh>());

        Assert.Equal("no such shape", Assert.Single(TakeProblems()).Exception?.Message);
    }
}
