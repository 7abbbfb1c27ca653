/*
 * Checks the modelling kit on the geometry itself: winding, closed surfaces, vertex spacing,
 * levels of detail, sections, paint and creases, and the rules for building a rig. Most tests
 * build a small shape, bake it and measure the result, because baking drops empty triangles and
 * darkens creases. Faces supplies the direction and middle of each triangle, and Round makes
 * positions comparable where edges are matched. No engine is started here.
 */
using LanternRun.Art.Kit;
using LanternRun.Art.Worlds.LanternTown;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Tests;

public class ShapeTests
{
    /// <summary>Closed, convex primitives: every face must look away from the middle, and be wound the way its normals point.</summary>
    public static TheoryData<string, Shape> Solids => new()
    {
        { "ball", Ball(1) },
        { "blob", Blob(0.5f, 1.5f, 0.8f) },
        { "rounded box", RoundedBox(2, 1, 5, 0.3f) },
        { "box", Box(1, 2, 3) },
        { "cylinder", Cylinder(0.5f, 2).At(0, -1, 0) },
        { "bevelled cylinder", Cylinder(0.5f, 2, 12, 0.1f).At(0, -1, 0) },
        { "cone", Cone(1, 2, 0.3f).At(0, -1, 0) },
        { "lathe", Lathe([(0, -1), (0.8f, -0.9f), (1, 0), (0.6f, 0.9f), (0, 1)]) },
        { "tube", Rod(new Vector3(0, 0, -3), new Vector3(0, 0, 3), 0.5f) },
        { "extrusion", Extrude(Outlines.RoundedRectangle(2, 1, 0.3f), 0.4f, 0.05f) },
        { "turned and mirrored", Box(1, 1, 1).Turned(10, 30, 0).At(1.5f, 0, 0).Mirrored() },
    };

    [Theory]
    [MemberData(nameof(Solids))]
    public void Solid_faces_look_outward_and_agree_with_their_normals(string name, Shape shape)
    {
        var geometry = Bake(shape);
        var middle = Vector3.Zero;
        int checkedFaces = 0;
        foreach (var (face, center, normals) in Faces(geometry))
        {
            // A triangle without area has no direction to test. The length is twice the area.
            if (face.Length() < 1e-6f)
                continue;
            checkedFaces++;
            Assert.True(Vector3.Dot(face, normals) > 0, $"A face of the {name} at {center} is wound against its normals.");
            // A mirrored pair is convex about each half's own middle, not the origin.
            var own = name.Contains("mirrored") ? new Vector3(MathF.Sign(center.X) * 1.5f, 0, 0) : middle;
            Assert.True(Vector3.Dot(face, center - own) > 0, $"A face of the {name} at {center} faces inward.");
        }

        // Guards against a shape that passes because its faces were skipped or missing; even a
        // plain box needs 12 triangles.
        Assert.True(checkedFaces > 8, $"The {name} has only {checkedFaces} faces.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_star_extrusion_is_closed_and_faces_out_through_its_concave_corners(bool isClockwise)
    {
        var star = Outlines.Star(1, 0.45f);
        // The outline is given in both directions, as Extrude must face outward whichever way it
        // runs.
        var geometry = Bake(Extrude(isClockwise ? [.. Enumerable.Reverse(star)] : star, 0.3f, 0.05f));
        var edges = new Dictionary<(Vector3, Vector3), int>();
        // The test against a middle point is left out here, since it holds for convex shapes and a
        // star is not one.
        foreach (var (face, _, normals) in Faces(geometry))
            Assert.True(face.Length() < 1e-6f || Vector3.Dot(face, normals) > 0);

        // Every edge of a closed surface is shared by exactly two faces, met in opposite directions.
        var indices = geometry.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            for (int corner = 0; corner < 3; corner++)
            {
                // Edges are keyed by position, not by index, because faces that meet at a sharp
                // corner may have separate vertices there. The remainder leads the third corner
                // back to the first.
                var key = (Round(geometry.Vertices[indices[i + corner]].Position), Round(geometry.Vertices[indices[i + (corner + 1) % 3]].Position));
                edges[key] = edges.GetValueOrDefault(key) + 1;
            }
        }

        // The edge from A to B needs exactly one from B to A: 0 means a hole, 2 a doubled face. As
        // each reverse is itself a key, the forward counts are checked as well.
        Assert.All(edges, edge => Assert.Equal(1, edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1))));
    }

    [Fact]
    public void Long_street_meshes_have_vertices_every_metre_along_their_length_so_they_bend()
    {
        foreach (var shape in new[] { TownScenery.Street(), RoundedBox(0.8f, 0.4f, 48, 0.15f).At(0, 0, 24), Floor(12, 48).At(0, 0, 24) })
        {
            // Rounding to a millimetre merges depths that differ by float error, so that they do
            // not count as separate rows.
            var depths = shape.Vertices.Select(vertex => MathF.Round(vertex.Position.Z, 3)).Distinct().Order().ToArray();
            Assert.True(depths[^1] - depths[0] >= 47.9f);
            // Pairs each depth with the next: depths of 0, 1 and 3 give gaps of 1 and 2, so the
            // widest is 2.
            float widestGap = depths.Zip(depths.Skip(1), (near, far) => far - near).Max();
            Assert.True(widestGap <= BendStep + 0.01f, $"A gap of {widestGap} m along z has no vertex in it.");
        }
    }

    [Fact]
    public void A_lighter_copy_keeps_the_size_with_fewer_triangles_and_leaves_out_fine_details()
    {
        // The ring at height 6 reaches out to 0.3 + 0.03 = 0.33 while the post ends at 0.3, so a
        // vertex there with X above 0.31 can only belong to the ring. Post is a function because
        // Coarse and Lighter take the builder, not a finished shape.
        static Shape Post() => Group(Cylinder(0.3f, 12, 16), Ball(0.5f, 16).At(0, 12, 0), Fine(() => Torus(0.3f, 0.03f, 16, 4).At(0, 6, 0)));

        var full = Bake(Post());
        var coarse = Bake(Coarse(Post));
        var lighter = Bake(Lighter(Post));

        Assert.True(coarse.Indices.Length < full.Indices.Length && lighter.Indices.Length < coarse.Indices.Length);
        foreach (var copy in new[] { coarse, lighter })
        {
            // The corners of the bounds may move by less than 0.1, so fewer sides must not visibly
            // shrink the post.
            Assert.True(Vector3.Distance(full.Bounds.Min, copy.Bounds.Min) < 0.1f && Vector3.Distance(full.Bounds.Max, copy.Bounds.Max) < 0.1f);
        }

        // The ring is there at full detail and under coarse cuts, and gone from the lighter copy.
        Assert.Contains(full.Vertices, vertex => MathF.Abs(vertex.Position.Y - 6) < 0.05f && vertex.Position.X > 0.31f);
        Assert.Contains(coarse.Vertices, vertex => MathF.Abs(vertex.Position.Y - 6) < 0.05f && vertex.Position.X > 0.31f);
        Assert.DoesNotContain(lighter.Vertices, vertex => MathF.Abs(vertex.Position.Y - 6) < 0.05f && vertex.Position.X > 0.31f);
    }

    [Fact]
    public void Baking_leaves_out_the_triangles_that_meet_in_a_point_where_a_lathe_or_a_ball_closes()
    {
        foreach (var shape in new[] { Ball(1, 12), Cylinder(0.5f, 0.4f, 12) })
        {
            var geometry = Bake(shape);
            Assert.True(geometry.Indices.Length < shape.Indices.Length);
            Assert.All(Faces(geometry), face => Assert.True(face.Face.Length() > 1e-6f, $"A face at {face.Center} has no area."));
            // Still closed: every edge is shared by two faces, one each way.
            var edges = new HashSet<(Vector3, Vector3)>();
            var indices = geometry.Indices;
            // The second index steps to the next corner within the same triangle: from 3 to 4,
            // from 4 to 5, and from 5 back to 3.
            for (int i = 0; i < indices.Length; i++)
                edges.Add((Round(geometry.Vertices[indices[i]].Position), Round(geometry.Vertices[indices[i - i % 3 + (i + 1) % 3]].Position)));
            Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        }
    }

    [Fact]
    public void Sections_share_out_every_triangle_once_by_where_its_middle_lies()
    {
        // The long box runs from z = 0 to 60 and so crosses the border at 24, which makes its
        // triangles fall into two parts.
        var whole = Group(Box(1, 1, 1).At(-3, 0, 2), Box(1, 1, 1).At(3, 0, 2), Box(1, 1, 1).At(3, 0, 30), Box(1, 1, 60).At(-3, 0, 30));
        var sections = new Sections(() => whole, 48, 24);

        var parts = sections.Parts.Select(part => part.Geometry).ToArray();

        Assert.Equal(4, parts.Length);
        // Equal totals show that cutting neither drops triangles nor adds new ones at the border.
        Assert.Equal(Bake(whole).Indices.Length, parts.Sum(part => part.Indices.Length));
        // Near left, near right, far right; the long box falls in the parts of its triangles' middles, on the left.
        Assert.All(parts[..2], part => Assert.True(part.Bounds.Min.Z < 24 && part.Indices.Length > 0));
        Assert.True(parts[0].Bounds.Max.X < 0 && parts[1].Bounds.Min.X > 0);
        // The third part is checked for its side but not for its start in z, as a triangle of the
        // long box with its middle beyond 24 may begin before it.
        Assert.True(parts[2].Bounds.Max.X < 0 && parts[3].Bounds.Min.Z > 24 && parts[3].Bounds.Min.X > 0);
    }

    [Fact]
    public void Painting_gloss_and_glow_reach_every_vertex_and_creases_darken_only_near_other_pieces()
    {
        var plain = Ball(1).Painted(0x808080).Glossy(0.5f).Glowing(1);
        // Gloss and glow are stored as bytes: 0.5 becomes 128 and 1 becomes 255.
        Assert.All(plain.Vertices, vertex => Assert.Equal((128, 255), (vertex.Gloss, vertex.Glow)));
        Assert.All(Bake(plain).Vertices, vertex => Assert.Equal(Color.Hex(0x808080).Pack(), vertex.Color));

        // Two balls of radius 1 set 1.6 apart meet at x = 0.8, the middle of the band sampled
        // below. White paint has equal channels, so the lowest byte can stand for brightness.
        var pair = Bake((Ball(1) + Ball(1).At(1.6f, 0, 0)).Painted(0xFFFFFF));
        float Brightness(Vertex vertex) => vertex.Color & 255;
        var inCrease = pair.Vertices.Where(vertex => MathF.Abs(vertex.Position.X - 0.8f) < 0.25f);
        var farSide = pair.Vertices.Where(vertex => vertex.Position.X < -0.9f);
        Assert.True(inCrease.Average(Brightness) < 235, "The crease between two balls is not darker.");
        Assert.All(farSide, vertex => Assert.Equal(255, Brightness(vertex)));
    }

    [Fact]
    public void A_piece_far_larger_than_its_neighbour_still_darkens_it_where_they_meet()
    {
        // The wide, coarse ground reaches over many more cells than hold a vertex.
        var ground = Blob(40, 1, 40, sides: 6);
        var baked = Bake((ground + Ball(1).At(0, 1, 0)).Painted(0xFFFFFF));
        // Relies on baking keeping the vertices in order and in number: the ground was added
        // first, so the ball's follow it.
        var ball = baked.Vertices[ground.VertexCount..];
        float Brightness(Vertex vertex) => vertex.Color & 255;
        Assert.True(ball.Where(vertex => vertex.Position.Y < 0.5f).Average(Brightness) < 235, "The ball is not darker where it sinks into the ground.");
        // The ball reaches from y = 0 to 2, so its top is well clear of the ground and must keep
        // its full white.
        Assert.All(ball.Where(vertex => vertex.Position.Y > 1.9f), vertex => Assert.Equal(255, Brightness(vertex)));
    }

    [Fact]
    public void Standing_rests_on_the_ground_and_darkens_toward_it()
    {
        // The pillar is placed well above the ground, so Standing has to bring its lowest point
        // down to 0.
        var pillar = RoundedBox(1, 4, 1, 0.2f).At(3, 5, 0).Painted(0xFFFFFF).Standing();
        Assert.Equal(0, pillar.Bounds.Min.Y, 4);
        var vertices = pillar.Vertices;
        // Compares the brightest vertex at the foot with the brightest of the whole pillar, so the
        // entire foot must be darker.
        Assert.True(vertices.Where(vertex => vertex.Position.Y < 0.1f).Max(vertex => vertex.Color & 255) < vertices.Max(vertex => vertex.Color & 255));
    }

    [Fact]
    public void A_roof_sags_between_ridge_and_eaves_and_its_corners_sweep_up()
    {
        var roof = Roof(10, 12, 3, upturn: 1, thickness: 0.2f).Vertices.Select(vertex => vertex.Position).ToArray();
        // The highest vertex in a small window around the point. Max throws if the window is
        // empty, so the points asked for must lie near vertices of the roof.
        float Top(float x, float z) => roof.Where(at => MathF.Abs(at.X - x) < 0.4f && MathF.Abs(at.Z - z) < 0.8f).Max(at => at.Y);

        Assert.Equal(3, Top(0, 0), 1);
        // Halfway between the ridge at 3 and the eaves at 0 a straight slope would be at 1.5, so a
        // lower value means a sag.
        Assert.True(Top(2.5f, 0) < 1.5f, "The slope does not sag.");
        Assert.True(Top(5, 6) > Top(5, 0) + 0.8f, "The eave does not sweep up at the corner.");
    }

    [Fact]
    public void A_rig_refuses_joints_it_cannot_hang_together()
    {
        Assert.Throws<ArgumentException>(() => new Rig().Joint("a", null, Vector3.Zero).Joint("a", null, Vector3.Zero));
        Assert.Throws<ArgumentException>(() => new Rig().Joint("a", "missing", Vector3.Zero));
        Assert.Throws<ArgumentException>(() => new Rig().Dress("missing", () => Ball(1)));

        var rig = new Rig().Joint("a", null, Vector3.UnitY).Dress("a", () => Ball(1));
        // Reading the geometry builds the mesh, and from then on Dress must refuse further pieces.
        // Without this read the last check would not throw.
        _ = rig.Mesh.Geometry;
        Assert.Throws<InvalidOperationException>(() => rig.Dress("a", () => Ball(1)));
    }

    /// <summary>
    /// The cross product points the way the triangle is wound, and its length is twice the area.
    /// The normals are summed and not scaled, which is enough for testing the sign of a dot
    /// product.
    /// </summary>
    private static IEnumerable<(Vector3 Face, Vector3 Center, Vector3 Normals)> Faces(Geometry geometry)
    {
        var (vertices, indices) = (geometry.Vertices, geometry.Indices);
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            yield return (face, (a.Position + b.Position + c.Position) / 3, a.Normal + b.Normal + c.Normal);
        }
    }

    /// <summary>
    /// Corners that were computed separately can differ in their last digits; four decimals make
    /// them equal as keys.
    /// </summary>
    private static Vector3 Round(Vector3 point) => new(MathF.Round(point.X, 4), MathF.Round(point.Y, 4), MathF.Round(point.Z, 4));
}
