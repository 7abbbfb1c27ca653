/*
 * Checks when meshes and textures hold their data, and when their recipes run again. The recipes
 * count their runs, so a test can tell data that was kept from data that was made anew. Meshes are
 * driven through a painter to show that drawing works from what remains after the arrays are gone,
 * and that a mesh awaited from a builder is skipped meanwhile.
 */
namespace LanternRun.Engine.Tests.Rendering;

public sealed class LetGoTests : EngineTest
{
    [Fact]
    public void A_mesh_that_has_let_go_of_its_arrays_is_still_culled_and_counted_and_is_built_again_only_when_read()
    {
        int built = 0;
        var mesh = TriangleInView(() => built++);
        new SceneObject("Triangle").Add(new MeshView { Mesh = mesh });
        var painter = new Painter();

        mesh.LetGoOfArrays();
        Assert.True(mesh.HasArrays is false && built == 0, "Nothing is dropped before it is built.");
        // This first paint runs the recipe, so the bounds read next come from arrays already there
        // and the count stays at 1.
        Assert.Equal(1, painter.Paint().Triangles);
        var bounds = mesh.Geometry.Bounds;

        mesh.LetGoOfArrays();
        Assert.False(mesh.HasArrays);
        for (int frame = 0; frame < 3; frame++)
            Assert.Equal((1, 1), (painter.Paint().Triangles, built));
        // The outline, bounds and index count, outlives the arrays; it is what lets the frames
        // above cull and count without building.
        Assert.True(mesh.TryGetOutline(out var kept, out int indices));
        Assert.Equal((bounds, 3), (kept, indices));

        // Reading the geometry needs the arrays themselves, so the recipe runs a second time.
        Assert.Equal(3, mesh.Geometry.Vertices.Length);
        Assert.Equal(2, built);
    }

    [Fact]
    public void A_mesh_that_another_thread_is_still_building_is_left_out_of_the_frame_and_not_built_by_it()
    {
        int built = 0;
        var mesh = TriangleInView(() => built++);
        var painter = new Painter();
        // Does nothing on purpose: having a subscriber is enough for the mesh to count as coming,
        // and it stays unbuilt until the test reads its geometry.
        static void Builder(Mesh _) { }
        Mesh.Wanted += Builder;
        try
        {
            mesh.WantLate();
            new SceneObject("Triangle").Add(new MeshView { Mesh = mesh });
            Assert.True(mesh.IsComingSoon);
            Assert.Equal((0, 0), (painter.Paint().Triangles, built));

            // Once built, it is drawn; once the host has let go of its arrays it is still there, not coming again.
            _ = mesh.Geometry;
            Assert.Equal((1, 1), (painter.Paint().Triangles, built));
            mesh.LetGoOfArrays();
            Assert.False(mesh.IsComingSoon);
            Assert.Equal((1, 1), (painter.Paint().Triangles, built));
        }
        finally
        {
            // The event is static, so a handler left behind would make the test without a builder
            // see its mesh as coming.
            Mesh.Wanted -= Builder;
        }
    }

    [Fact]
    public void Without_a_builder_a_mesh_wanted_late_is_not_coming_but_built_where_it_is_first_drawn()
    {
        var mesh = TriangleInView(() => { });
        mesh.WantLate();
        new SceneObject("Triangle").Add(new MeshView { Mesh = mesh });

        Assert.False(mesh.IsComingSoon);
        Assert.Equal(1, new Painter().Paint().Triangles);
    }

    [Fact]
    public void A_painted_texture_is_painted_again_after_letting_go_and_one_that_its_owner_writes_keeps_its_pixels()
    {
        int painted = 0;
        // Puts the run's number into the first byte: 1 on the first painting, 2 after letting go.
        var painting = new Texture(1, 1, () => [(byte)++painted, 0, 0, 0]);
        var written = new Texture(1, 1);

        _ = painting.Pixels;
        written.Pixels[0] = 7;
        painting.LetGoOfPixels();
        // Has no effect here: without a recipe the written 7 could not be made again.
        written.LetGoOfPixels();

        Assert.Equal((false, true), (painting.HasPixels, written.HasPixels));
        Assert.Equal(2, painting.Pixels[0]);
        Assert.Equal(7, written.Pixels[0]);
    }

    /// <summary>A camera, and a triangle in its view whose mesh tells each time it is built.</summary>
    private static Mesh TriangleInView(Action onBuilt)
    {
        new SceneObject("Camera").Add(new Camera { Background = Color.Black }).Transform.Position = new Vector3(0, 0, -10);
        return new Mesh(() =>
        {
            onBuilt();
            return new Geometry(
                [new(Vector3.Zero, default, uint.MaxValue), new(Vector3.UnitX, default, uint.MaxValue), new(2 * Vector3.UnitY, default, uint.MaxValue)], [0, 1, 2]);
        });
    }
}
