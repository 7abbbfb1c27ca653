/*
 * Checks that scene models held by interface shapes are drawn where the layout puts them and can
 * run on real time. MakeModel builds an object around one shared triangle, and a UiModelHolder
 * puts it into a shape. After painting, the triangle singles out the model's calls, and
 * ScreenPixel carries a model point through the call's placement and camera to a pixel that can be
 * set against the layout.
 */
namespace LanternRun.Engine.Tests.Ui;

public class ModelTests : UiTest
{
    /// <summary>
    /// The calls are found by comparing with this very mesh, so models must share it. Its corners
    /// lie at the origin and one unit along x and y.
    /// </summary>
    private static readonly Mesh Triangle = new(() => new Geometry(
        [new(Vector3.Zero, default, 0), new(Vector3.UnitY, default, 0), new(Vector3.UnitX, default, 0)], [0, 1, 2]));

    [Fact]
    public void A_held_model_is_drawn_in_interface_pixels_about_its_holders_pivot_and_clipped_by_its_list()
    {
        var screen = Show("""
            <list name="list" at="100,200" size="300,200" item="ui://test/Cell" count="1"/>
            <shape name="free" at="500,600" size="100" touchable="false"/>
            """);
        var entry = (UiPanel)screen.Find<UiList>("list").GetChildAt(0);
        var inList = entry.AddChild(new UiShape { Size = new Vector2(80, 60), Position = new Vector2(20, 10) });
        inList.Model = new UiModelHolder(MakeModel(new Vector3(10, 20, 500)));
        screen.Find<UiShape>("free").Model = new UiModelHolder(MakeModel(new Vector3(-30, 0, 800)));

        var list = new Painter().Paint();
        var meshes = list.Calls.ToArray().Where(call => call.Mesh == Triangle).ToList();
        Assert.Equal(2, meshes.Count);

        // The entry is centred across the list, at x 150, so the holder's pivot lies at (150 + 20 + 40, 200 + 10 + 30), and
        // the model stands 10 to the right of it and 20 above.
        Assert.Equal(new Vector2(220, 220), ScreenPixel(list, meshes[0], Vector3.Zero), new Tolerance());
        // One model unit is one pixel even though the model lies at depth 500, so depth must not
        // shrink it. Model y points up and screen y down, hence 219.
        Assert.Equal(new Vector2(221, 219), ScreenPixel(list, meshes[0], Vector3.UnitX + Vector3.UnitY), new Tolerance());
        Assert.Equal(new System.Drawing.RectangleF(100, 200, 300, 200), meshes[0].Clip);
        // The shape's pivot is its centre, 550,650, and the model stands 30 to the left of it.
        Assert.Equal(new Vector2(520, 650), ScreenPixel(list, meshes[1], Vector3.Zero), new Tolerance());
        Assert.Null(meshes[1].Clip);
    }

    [Fact]
    public void Animators_and_emitters_of_a_held_model_can_run_while_the_game_stands_still()
    {
        var screen = Show("""<shape name="holder"/>""");
        var model = MakeModel(default);
        var emitter = model.Add(new ParticleEmitter(new ParticleStyle { Material = new Material(), Rate = 50, Loops = true })
        {
            UsesRealTime = true,
        });
        screen.Find<UiShape>("holder").Model = new UiModelHolder(model);
        Time.Scale = 0;
        Run(0.5f);
        // Half a second at a rate of 50 makes about 25 particles; on scaled time there would be
        // none. The wide range leaves room for the emitter's timing.
        Assert.InRange(emitter.Count, 10, 40);
    }

    /// <summary>
    /// The position set here becomes the model's offset from its holder's pivot.
    /// </summary>
    private static SceneObject MakeModel(Vector3 position)
    {
        var model = new SceneObject("model");
        model.Transform.LocalPosition = position;
        model.Add(new MeshView { Mesh = Triangle });
        return model;
    }

    /// <summary>
    /// For a mesh call First picks the placement, not an index. Dividing by W gives device
    /// coordinates from -1 to 1, with y upwards, so y is turned over: 0,0 becomes the middle of the
    /// screen. Comparing the result with layout numbers takes a screen pixel to be an interface
    /// pixel.
    /// </summary>
    private static Vector2 ScreenPixel(DrawList list, DrawCall call, Vector3 local)
    {
        var world = Vector3.Transform(local, list.Placements[call.First]);
        var clip = Vector4.Transform(new Vector4(world, 1), list.Viewpoints[call.Viewpoint].ViewProjection);
        var device = new Vector2(clip.X, clip.Y) / clip.W;
        return new Vector2((device.X + 1) / 2 * Screen.Width, (1 - device.Y) / 2 * Screen.Height);
    }

    private sealed class Tolerance : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        public int GetHashCode(Vector2 vector) => 0;
    }
}
