/*
 * Checks the wire shapes drawn for debugging by collecting the gizmo lines of one frame and
 * comparing their number, colours and ends. Shapes from WireShapes are drawn through a small
 * Drawer component, because drawing happens in a component's OnDrawGizmos during a step; the other
 * tests add the components that draw by themselves. Line counts are built up from the pieces of
 * each shape, so a change in how finely curves are split carries through.
 */
using LanternRun.Game.DevTools.Overlays;
using LanternRun.Game.Gameplay;

namespace LanternRun.Game.DevTools.Tests;

public sealed class WireDrawingTests : IDisposable
{
    /// <summary>
    /// A circle is four quarter arcs of QuarterPieces lines each; a half arc is therefore twice
    /// QuarterPieces.
    /// </summary>
    private const int CircleLines = 4 * WireShapes.QuarterPieces;
    private const int SphereLines = 3 * 32;

    private readonly DevWorld _world = new();

    /// <summary>
    /// Gizmos are turned on here, after the field initialiser has started the world and before any
    /// test steps it.
    /// </summary>
    public WireDrawingTests() => DevelopmentBuild.ShowsGizmos = true;

    /// <summary>
    /// Directions 1, 2 and 3 stand for the axes 0, 1 and 2. Direction 7 is none of these: it draws
    /// along Y and leaves the sizes unscaled.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f, 3f, 1)]
    [InlineData(1, 0.5f, 3f, 0)]
    [InlineData(3, 0f, 0f, 2)]
    [InlineData(7, 1f, 1f, 1)]
    public void A_capsule_is_two_circles_four_sides_and_four_half_arcs_along_its_axis(int direction, float radius, float height, int axis)
    {
        var lines = Drawn(() => WireShapes.DrawCapsuleImp(new Vector3(1, 2, 3), Vector3.UnitY, new Vector3(1, 2, 1), direction, radius, height, WireShapes.Red));

        Assert.Equal(2 * CircleLines + 4 + 4 * 2 * WireShapes.QuarterPieces, lines.Count);
        Assert.All(lines, line => Assert.Equal(WireShapes.Red, line.Color));
        // The local centre is scaled before it is added to the position: 2 + 1 * 2 = 4 in Y.
        var center = new Vector3(1, 4, 3);
        var scale = new Vector3(1, 2, 1);
        float scaledRadius = direction is >= 1 and <= 3 ? radius * MaxOfOthers(scale, axis) : radius;
        float scaledHeight = direction is >= 1 and <= 3 ? height * scale[axis] : height;
        // The reach is half the straight part plus one cap. In the first row the height is 3 * 2 =
        // 6 and the radius 0.5, so (6 - 1) / 2 + 0.5 = 3. In the last, a height of 1 is less than
        // two radii of 1, so the straight part is held at 0 and the reach is 1.
        float reach = MathF.Max(scaledHeight - 2 * scaledRadius, 0) / 2 + scaledRadius;
        Assert.Equal(reach, lines.Max(line => MathF.Abs((line.From - center)[axis])), 3);
    }

    [Theory]
    [InlineData(-1f, 1f, "Capsule height can not be negative!")]
    [InlineData(1f, -1f, "Capsule radius can not be negative!")]
    public void A_negative_size_warns_and_draws_nothing(float height, float radius, string warning)
    {
        Assert.Empty(Drawn(() => WireShapes.DrawCapsuleImp(Vector3.Zero, Vector3.Zero, Vector3.One, 2, radius, height, WireShapes.Red)));
        Assert.Contains("Warning: " + warning, _world.Logged);
    }

    [Fact]
    public void A_circle_lies_square_to_its_up_at_its_radius_and_gives_the_colour_back()
    {
        var lines = Drawn(() =>
        {
            // The colour is set before the circle and used by the line after it, so a black last
            // line shows that DrawCircleImp put the caller's colour back.
            Gizmos.Color = Color.Black;
            // The up direction given is zero, which has no direction; the circle must then lie
            // flat, with Y staying at 1.
            WireShapes.DrawCircleImp(Vector3.One, Vector3.Zero, WireShapes.Green, 2);
            Gizmos.DrawLine(Vector3.Zero, Vector3.One);
        });

        Assert.Equal(CircleLines + 1, lines.Count);
        Assert.All(lines.Take(CircleLines), line =>
        {
            Assert.Equal(WireShapes.Green, line.Color);
            Assert.Equal(1, line.From.Y, 4);
            Assert.Equal(2, Vector3.Distance(line.From, Vector3.One), 3);
        });
        Assert.Equal(Color.Black, lines[^1].Color);
    }

    [Fact]
    public void A_box_outline_follows_its_object_and_a_missing_box_warns()
    {
        var boxed = new SceneObject("boxed");
        boxed.Transform.Position = new Vector3(10, 0, 0);
        boxed.Transform.LocalScale = new Vector3(2, 2, 2);
        boxed.Add(new BoxShape { Center = new Vector3(0, 1, 0), Size = Vector3.One });
        var outline = boxed.Add<BoxColSubline>();
        // An object without a box adds only the warning: the 12 lines counted below are the edges
        // of the other object's box.
        new SceneObject("bare").Add<BoxColSubline>();
        _world.Step();

        // The component is disabled after its first frame and still draws, so the outline is
        // governed by show and not by Enabled.
        Assert.False(outline.Enabled);
        Assert.Equal(12, Gizmos.Lines.Count);
        Assert.All(Gizmos.Lines, line => Assert.Equal(BoxColSubline.Outline, line.Color));
        // The object's scale of 2 puts the box's centre at (10, 2, 0) with sides of 2, so its
        // corners run from (9, 1, -1) to (11, 3, 1).
        Assert.Equal(new Vector3(9, 1, -1), Gizmos.Lines.Select(line => line.From).Aggregate(Vector3.Min));
        Assert.Equal(new Vector3(11, 3, 1), Gizmos.Lines.Select(line => line.To).Aggregate(Vector3.Max));
        Assert.Contains("Warning: BoxColSubline! not find box Collider!", _world.Logged);

        outline.show = false;
        _world.Step();
        Assert.Empty(Gizmos.Lines);
    }

    [Fact]
    public void Level_elements_draw_their_activation_distance_their_route_or_their_point()
    {
        Element(new TerrainElementData { type = BITypeV2.Dynamic, activityDistance = 20 }, new Vector3(4, 0, 50));
        var route = Element(new TerrainElementData { souceType = BISourceType.AIRoot }, Vector3.Zero);
        foreach (float z in (float[])[0, 5, 10])
            route.Owner.AddChild("stop", new Vector3(0, 0, z));
        Element(new TerrainElementData { souceType = BISourceType.AIPoint }, Vector3.Zero);
        // This element has its gizmos off and the next has default data; neither adds a line to
        // the total.
        Element(new TerrainElementData { type = BITypeV2.Dynamic, debugGizmos = false }, Vector3.Zero);
        Element(new TerrainElementData(), Vector3.Zero);
        _world.Step();

        var lines = Gizmos.Lines;
        // The lone 2 is the route: three stops make two lines, from 0 to 5 and from 5 to 10.
        Assert.Equal(2 * SphereLines + 1 + 2 + SphereLines, lines.Count);
        // The line runs 20 back along Z, the activation distance, from 50 to 30, and lies 3 above
        // the element.
        Assert.Contains(new GizmoLine(new Vector3(4, 3, 50), new Vector3(4, 3, 30), TerrainElementV2.Route), lines);
        Assert.Contains(new GizmoLine(new Vector3(0, 0, 5), new Vector3(0, 0, 10), TerrainElementV2.Route), lines);
        Assert.Equal(SphereLines, lines.Count(line => line.Color == TerrainElementV2.Point));
    }

    [Fact]
    public void The_runner_draws_its_foot_line_its_cast_box_and_its_capsule_ahead()
    {
        var runner = new SceneObject("runner", null);
        runner.Transform.Position = new Vector3(0, 1, 0);
        runner.Add(new CapsuleMover { Center = new Vector3(0, 1.5f, 0), Radius = 0.9f, Height = 3 });
        var controller = runner.Add<PlayerController>();
        _world.Step();

        var lines = Gizmos.Lines;
        // The order matters as well as the sum: foot line, cast line, 12 box edges, then the
        // capsule from index 14, which is how the checks below pick their lines.
        Assert.Equal(1 + 1 + 12 + 2 * CircleLines + 4 + 8 * WireShapes.QuarterPieces, lines.Count);
        Assert.Equal(new GizmoLine(new Vector3(0, 2, 0), new Vector3(0, 0.8f, 0), WireShapes.Green), lines[0]);
        Assert.Equal(Color.White, lines[1].Color);
        // The box is centred on x = 0, so twice its largest X is its width.
        Assert.Equal(controller.checkGroupdBoxSize, lines.Skip(2).Take(12).Max(line => line.From.X) * 2, 4);
        Assert.Equal(10 + 0.9f, lines.Skip(14).Max(line => line.From.Z), 3);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Gives the larger of the two scales across the axis, the one that sets the capsule's radius.
    /// </summary>
    private static float MaxOfOthers(Vector3 scale, int axis) => axis switch
    {
        0 => MathF.Max(scale.Y, scale.Z),
        1 => MathF.Max(scale.X, scale.Z),
        _ => MathF.Max(scale.X, scale.Y),
    };

    private static TerrainElementV2 Element(TerrainElementData data, Vector3 at)
    {
        var element = new SceneObject("element");
        element.Transform.Position = at;
        return element.Add(new TerrainElementV2 { data = data });
    }

    /// <summary>
    /// The drawer stays in the world after the call, so a second call in the same test would
    /// collect the first shape again too.
    /// </summary>
    private IReadOnlyList<GizmoLine> Drawn(Action draw)
    {
        new SceneObject("drawer").Add(new Drawer(draw));
        _world.Step();
        return Gizmos.Lines;
    }

    private sealed class Drawer(Action draw) : Component
    {
        protected override void OnDrawGizmos() => draw();
    }
}
