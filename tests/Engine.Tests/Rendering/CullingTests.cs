namespace LanternRun.Engine.Tests.Rendering;

public sealed class CullingTests : WorldTest
{
    /// <summary>Far enough down the road that a bend of 5 moves a point by some 35 units, more than the view is wide there.</summary>
    private const float Ahead = 100;

    /// <summary>Beyond the edge of the view at <see cref="Ahead"/>, which reaches about 32 units to either side.</summary>
    private const float Aside = 60;

    private static readonly Mesh Cube = new(() => new Geometry(
        [.. Enumerable.Range(0, 8).Select(i => new Vertex(new Vector3(i & 1, i >> 1 & 1, i >> 2 & 1) - new Vector3(0.5f), Vector2.Zero, uint.MaxValue))],
        [0, 1, 2, 1, 3, 2]));

    private readonly Painter _painter = new();
    private readonly Camera _camera;

    public CullingTests() => _camera = new SceneObject("Camera").Add(new Camera { Background = Color.Black });

    [Fact]
    public void What_lies_outside_the_view_is_left_out_of_the_frame()
    {
        var ahead = Box(new Vector3(0, 0, Ahead));
        var aside = Box(new Vector3(Aside, 0, Ahead));
        var behind = Box(new Vector3(0, 0, -10));
        var beyondFar = Box(new Vector3(0, 0, _camera.Far + 10));

        var drawn = Drawn();

        Assert.Contains(ahead, drawn);
        Assert.DoesNotContain(aside, drawn);
        Assert.DoesNotContain(behind, drawn);
        Assert.DoesNotContain(beyondFar, drawn);
    }

    [Fact]
    public void The_bend_brings_into_view_what_would_lie_beside_it_but_not_what_does_not_bend()
    {
        var bending = Box(new Vector3(Aside, 0, Ahead));
        var straight = Box(new Vector3(Aside, 0, Ahead), new Material { Bends = false });
        var nearBy = Box(new Vector3(Aside, 0, Atmosphere.BendStart / 2));
        Atmosphere.Bend = new Vector2(-5, 0);

        var drawn = Drawn();

        Assert.Contains(bending, drawn);
        Assert.DoesNotContain(straight, drawn);
        // Before the bend starts the world is straight.
        Assert.DoesNotContain(nearBy, drawn);
    }

    [Fact]
    public void What_lies_wholly_beyond_the_fog_is_left_out_unless_it_shows_through_the_fog()
    {
        (Atmosphere.FogEnabled, Atmosphere.FogStart, Atmosphere.FogEnd) = (true, 20, 60);
        var inFog = Box(new Vector3(0, 0, 50));
        // Its near half reaches back into the fog.
        var reachingIn = Box(new Vector3(0, 0, 60.3f));
        var beyond = Box(new Vector3(0, 0, 61));
        var glowing = Box(new Vector3(0, 0, 90), new Material { FogShare = 0.5f });

        var drawn = Drawn();

        Assert.Contains(inFog, drawn);
        Assert.Contains(reachingIn, drawn);
        Assert.DoesNotContain(beyond, drawn);
        Assert.Contains(glowing, drawn);

        // Without fog, distance alone hides nothing short of the far plane.
        Atmosphere.FogEnabled = false;
        Assert.Contains(beyond, Drawn());
    }

    [Fact]
    public void A_mesh_with_a_distant_copy_is_drawn_as_that_copy_only_when_far_ahead()
    {
        var distant = new Mesh(() => Cube.Geometry);
        var near = Box(new Vector3(0, 0, 10));
        var far = Box(new Vector3(0, 0, 30));

        // A long stretch placed far ahead that reaches back to 15: its near end is within the distance, so it is drawn whole.
        var reachingBack = Box(new Vector3(0, 0, 30));
        reachingBack.Transform.LocalScale = new Vector3(1, 1, 30);
        foreach (var view in new[] { near, far, reachingBack })
            (view.Distant, view.DistantFrom) = (distant, 20);

        var calls = _painter.Paint().Calls.ToArray();

        Assert.Equal(Cube, Assert.Single(calls, call => call.Material == near.SharedMaterial).Mesh);
        Assert.Equal(distant, Assert.Single(calls, call => call.Material == far.SharedMaterial).Mesh);
        Assert.Equal(Cube, Assert.Single(calls, call => call.Material == reachingBack.SharedMaterial).Mesh);
    }

    [Fact]
    public void A_mesh_with_a_far_copy_as_well_is_drawn_as_the_copy_for_its_distance()
    {
        var distant = new Mesh(() => Cube.Geometry);
        var farthest = new Mesh(() => Cube.Geometry);
        var near = Box(new Vector3(0, 0, 10));
        var midway = Box(new Vector3(0, 0, 30));
        var far = Box(new Vector3(0, 0, 60));
        foreach (var view in new[] { near, midway, far })
            (view.Distant, view.DistantFrom, view.Far, view.FarFrom) = (distant, 20, farthest, 50);

        var calls = _painter.Paint().Calls.ToArray();

        Assert.Equal(Cube, Assert.Single(calls, call => call.Material == near.SharedMaterial).Mesh);
        Assert.Equal(distant, Assert.Single(calls, call => call.Material == midway.SharedMaterial).Mesh);
        Assert.Equal(farthest, Assert.Single(calls, call => call.Material == far.SharedMaterial).Mesh);
    }

    [Fact]
    public void Twin_halves_change_copy_together_by_the_nearer_of_the_two()
    {
        var distant = new Mesh(() => Cube.Geometry);
        // One half reaches back within the distance, the other does not: alone they would be drawn from different copies.
        var reachingBack = Box(new Vector3(-1, 0, 30));
        reachingBack.Transform.LocalScale = new Vector3(1, 1, 30);
        var shortHalf = Box(new Vector3(1, 0, 30));
        var farPair = (Left: Box(new Vector3(-1, 0, 40)), Right: Box(new Vector3(1, 0, 40)));
        foreach (var view in new[] { reachingBack, shortHalf, farPair.Left, farPair.Right })
            (view.Distant, view.DistantFrom) = (distant, 20);
        (reachingBack.Twin, shortHalf.Twin) = (shortHalf, reachingBack);
        (farPair.Left.Twin, farPair.Right.Twin) = (farPair.Right, farPair.Left);

        var calls = _painter.Paint().Calls.ToArray();

        Assert.Equal(Cube, Assert.Single(calls, call => call.Material == reachingBack.SharedMaterial).Mesh);
        Assert.Equal(Cube, Assert.Single(calls, call => call.Material == shortHalf.SharedMaterial).Mesh);
        Assert.Equal(distant, Assert.Single(calls, call => call.Material == farPair.Left.SharedMaterial).Mesh);
        Assert.Equal(distant, Assert.Single(calls, call => call.Material == farPair.Right.SharedMaterial).Mesh);
    }

    [Fact]
    public void An_orthographic_camera_sees_neither_the_bend_nor_the_fog()
    {
        Atmosphere.Bend = new Vector2(-5, 0);
        Atmosphere.FogEnabled = true;
        _camera.OrthographicSize = 10;

        var frame = _painter.Paint();

        Assert.Equal(Vector2.Zero, frame.Viewpoints[0].Bend);
        Assert.Equal(0, frame.Viewpoints[0].FogRate);
    }

    [Fact]
    public void A_camera_draws_only_the_layers_of_its_mask_and_nothing_hidden_from_cameras()
    {
        const int LeftOut = 3;
        var shown = Box(new Vector3(0, 0, Ahead));
        var onLeftOutLayer = Box(new Vector3(1, 0, Ahead));
        onLeftOutLayer.Owner.Layer = LeftOut;
        var hidden = Box(new Vector3(-1, 0, Ahead));
        hidden.Owner.IsHiddenFromCameras = true;
        _camera.CullingMask = Layers.Everything & ~Layers.Mask(LeftOut);

        var drawn = Drawn();

        Assert.Contains(shown, drawn);
        Assert.DoesNotContain(onLeftOutLayer, drawn);
        Assert.DoesNotContain(hidden, drawn);
    }

    /// <summary>
    /// A subtree that stands still is passed over on what the painter kept of it from the frames before, so each way of
    /// changing what lies under it must show in the very next frame, whether the subtree was in view or out of it.
    /// </summary>
    [Fact]
    public void Every_change_under_a_still_subtree_shows_in_the_next_frame()
    {
        const int LeftOut = 3;
        _camera.CullingMask = Layers.Everything & ~Layers.Mask(LeftOut);
        var piece = new SceneObject("Piece");
        piece.Transform.Position = new Vector3(0, 0, Ahead);
        var near = Box(Vector3.Zero, parent: piece);
        var aside = Box(new Vector3(Aside, 0, 0), parent: piece.AddChild("Offset"));
        var outsider = Box(new Vector3(0, 0, -10));
        var wide = new Mesh(() => new Geometry([.. Cube.Geometry.Vertices.Select(v => v with { Position = v.Position * new Vector3(8 * Aside, 1, 1) })], Cube.Geometry.Indices));

        void Shows(string step, bool showsNear, bool showsAside)
        {
            // Twice: the first frame after a change walks the tree, the second passes over what it kept.
            for (int frame = 0; frame < 2; frame++)
            {
                var drawn = Drawn();
                Assert.True(showsNear == drawn.Contains(near), $"{step}: near");
                Assert.True(showsAside == drawn.Contains(aside), $"{step}: aside");
            }
        }

        Shows("at the start", true, false);
        near.Transform.LocalPosition = new Vector3(-Aside, 0, 0);
        Shows("all out of view", false, false);
        aside.Transform.LocalPosition = Vector3.Zero;
        Shows("moved into view", false, true);
        piece.Transform.Position = new Vector3(0, 0, -50);
        Shows("the whole behind", false, false);
        piece.Transform.Position = new Vector3(0, 0, Ahead);
        near.Transform.LocalPosition = Vector3.Zero;
        Shows("back again", true, true);
        aside.Owner.IsHiddenFromCameras = true;
        Shows("hidden", true, false);
        aside.Owner.IsHiddenFromCameras = false;
        aside.Owner.Layer = LeftOut;
        Shows("on a layer left out", true, false);
        aside.Owner.Layer = Layers.Default;
        aside.Enabled = false;
        near.Owner.SetActive(false);
        Shows("switched off", false, false);
        aside.Enabled = true;
        near.Owner.SetActive(true);
        Shows("switched on", true, true);
        aside.Transform.LocalPosition = new Vector3(3 * Aside, 0, 0);
        Shows("moved far out", true, false);
        aside.Mesh = wide;
        Shows("given a mesh that reaches into view", true, true);

        var joined = Box(new Vector3(0, 0, Ahead), parent: piece);
        Assert.Contains(joined, Drawn());
        outsider.Transform.SetParent(piece.Transform, keepWorldPose: false);
        Assert.Contains(outsider, Drawn());
        joined.Owner.Destroy();
        Step(1);
        Assert.DoesNotContain(joined, Drawn());
    }

    [Fact]
    public void A_still_subtree_is_drawn_in_the_same_order_frame_after_frame()
    {
        var piece = new SceneObject("Piece");
        piece.Transform.Position = new Vector3(0, 0, Ahead);
        // Blended boxes at the same depth are drawn in the order in which the tree holds them.
        var boxes = Enumerable.Range(0, 6)
            .Select(i => Box(Vector3.Zero, new Material { Blend = Blend.Alpha }, i % 2 == 0 ? piece : piece.AddChild("Offset")))
            .ToList();

        var first = _painter.Paint().Calls.ToArray().Select(call => call.Material).ToList();
        var second = _painter.Paint().Calls.ToArray().Select(call => call.Material).ToList();

        Assert.Equal(boxes.Select(box => box.SharedMaterial), first.Where(material => material.Blend == Blend.Alpha));
        Assert.Equal(first, second);
    }

    /// <summary>
    /// A bar beside the view reaches into it while it lies across the road, and not once it has spun along the road: it is
    /// culled and drawn at the angle it has now, while nothing moves and the box kept around it stands.
    /// </summary>
    [Fact]
    public void A_spinning_mesh_is_culled_and_drawn_at_its_angle_without_moving()
    {
        var piece = new SceneObject("Piece");
        piece.Transform.Position = new Vector3(0, 0, Ahead);
        var bar = Box(new Vector3(Aside, 0, 0), parent: piece);
        bar.Mesh = new Mesh(() => new Geometry([.. Cube.Geometry.Vertices.Select(v => v with { Position = v.Position * new Vector3(2 * Aside, 1, 1) })], Cube.Geometry.Indices));
        bar.Spins = true;

        foreach (var (degrees, isSeen) in new[] { (0f, true), (90f, false), (180f, true), (270f, false), (30f, true) })
        {
            bar.SpinDegrees = degrees;
            var list = _painter.Paint();
            var calls = list.Calls.ToArray().Where(call => call.Material == bar.SharedMaterial).ToList();
            Assert.True(isSeen == (calls.Count == 1), $"at {degrees} degrees");
            if (isSeen)
            {
                var expected = Matrix4x4.CreateFromQuaternion(Rotations.Euler(0, degrees, 0)) * bar.Transform.LocalToWorld;
                Assert.Equal(expected, list.Placements[calls[0].First]);
            }

            Assert.True(piece.Transform.HasTreeBounds, $"the box kept at {degrees} degrees");
        }
    }

    /// <summary>Each box has a material of its own, so that its draw call tells which box it is.</summary>
    private static MeshView Box(Vector3 position, Material? material = null, SceneObject? parent = null)
    {
        var box = new SceneObject("Box", parent?.Transform);
        box.Transform.LocalPosition = position;
        return box.Add(new MeshView { Mesh = Cube, SharedMaterial = material ?? new Material() });
    }

    private List<MeshView> Drawn()
    {
        var views = World.FindAll<MeshView>();
        List<MeshView> drawn = [];
        foreach (var call in _painter.Paint().Calls)
            drawn.AddRange(views.Where(view => call.Mesh is not null && call.Material == view.SharedMaterial));
        return drawn;
    }
}
