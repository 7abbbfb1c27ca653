/*
 * Checks the figure that Mei creates as plain data: its joints and mounts, its proportions, the
 * winding of its triangles and the joints that the role clips move. The tests share one rig, and
 * only one of them builds it into scene objects. Vertices are stored relative to their joints, so
 * the tests that measure the shape first move them to their rest places with Placed.
 */
using LanternRun.Art.Cast;
using LanternRun.Art.Kit;
using LanternRun.Art.Roles;

namespace LanternRun.Art.Tests;

public class FigureTests
{
    private static readonly Rig Figure = Mei.Create();

    [Fact]
    public void Every_joint_carries_a_piece_of_the_figure_or_is_a_mount()
    {
        var geometry = Figure.Mesh.Geometry;
        var carried = geometry.Vertices.Select(vertex => (int)vertex.Joint).ToHashSet();
        // A vertex names its joint by index into SkinnedJoints. Comparing the sorted set with 0 to
        // Count - 1 catches both a joint without vertices and an index out of range.
        Assert.Equal(Enumerable.Range(0, Figure.SkinnedJoints.Count), carried.Order());
        // Skinned joints and mounts together must give the joint names exactly, with none left out
        // and none in both lists.
        Assert.Equal(Figure.JointNames.Order(), Figure.SkinnedJoints.Concat(Figure.Mounts).Order());
        Assert.Equal([Bones.Root, Bones.Hat], Figure.Mounts);
    }

    [Fact]
    public void The_figure_is_one_draw_with_a_joint_object_for_every_skinned_joint_where_the_game_looks_for_them()
    {
        var runner = new SceneObject("runner");
        var hero = runner.AddChild("Offset").AddChild("hero");
        var view = Figure.Build(hero);

        // The order matters as well as the names, because a vertex's joint number indexes both
        // lists.
        Assert.Equal(Figure.SkinnedJoints, view.Joints!.Select(joint => joint.Owner.Name));
        Assert.Single(hero.GetAllInTree<MeshView>());
        foreach (string side in new[] { "L", "R" })
        {
            // The path is spelled out because Find goes by names from parent to child: renaming a
            // bone or hanging it elsewhere breaks the lookup.
            string hand = $"Offset/hero/Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Neck/Bip001 {side} Clavicle/Bip001 {side} UpperArm/Bip001 {side} Forearm/Bip001 {side} Hand";
            Assert.NotNull(runner.Transform.Find(hand));
        }

        Assert.NotNull(runner.Transform.Find("Offset/hero/Bip001/Bip001 Pelvis"));
    }

    [Fact]
    public void The_figure_stands_about_two_and_a_half_heads_tall_on_the_ground_facing_forward()
    {
        var rest = Placed(Figure.Mesh.Geometry);
        var bounds = rest.Aggregate(Bounds.Empty, (all, vertex) => all.Including(vertex.Position));
        Assert.InRange(bounds.Min.Y, -0.01f, 0.05f);
        // Twice the head's radius is one head, so the quotient is the figure's height in heads.
        Assert.InRange(bounds.Size.Y / (2 * Skeleton.HeadRadius), 2.2f, 2.7f);

        // The eyes' glints are on the front, toward +z, and the tail behind.
        Assert.All(rest.Where(vertex => vertex.Glow == 255), vertex => Assert.True(vertex.Position.Z > 0.4f));
        Assert.True(bounds.Min.Z < -1);
    }

    [Fact]
    public void The_skinned_surface_is_wound_the_way_its_normals_point()
    {
        var geometry = Figure.Mesh.Geometry;
        var rest = Placed(geometry);
        int against = 0, faces = 0;
        // Three indices in a row make one triangle.
        for (int i = 0; i < geometry.Indices.Length; i += 3)
        {
            var (a, b, c) = (rest[geometry.Indices[i]], rest[geometry.Indices[i + 1]], rest[geometry.Indices[i + 2]]);
            // The cross product points to the side from which the corners run counter-clockwise.
            // Corners (0,0,0), (1,0,0), (0,1,0) give (0,0,1), which agrees with normals toward +z.
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // A triangle with next to no area has no dependable direction, so it is neither
            // counted nor judged.
            if (face.Length() < 1e-7f)
                continue;
            faces++;
            // The sum of the three corner normals stands for the surface's direction; a product of
            // exactly 0 counts as against.
            against += Vector3.Dot(face, a.Normal + b.Normal + c.Normal) > 0 ? 0 : 1;
        }

        // Keeps the check below from passing on a mesh with few or no triangles.
        Assert.True(faces > 5000);
        Assert.Equal(0, against);
    }

    public static TheoryData<string> Graphs => new() { "Runner", "Menu", "Rider" };

    [Theory]
    [MemberData(nameof(Graphs))]
    public void Every_clip_of_the_roles_moves_only_joints_that_the_skeleton_has(string graphName)
    {
        var graph = graphName switch { "Runner" => HeroGraphs.Runner, "Menu" => HeroGraphs.Menu, _ => HeroGraphs.Rider };
        var joints = Figure.JointNames.ToHashSet();
        Assert.NotEmpty(graph.States);
        foreach (var state in graph.States)
        {
            Assert.False(state.Clip.IsEmpty, $"The clip of {state.Name} is empty.");
            // A part is matched by joint name, so a misspelled joint in a clip shows up here.
            Assert.All(state.Clip.Parts, part => Assert.True(joints.Contains(part), $"{state.Name} moves \"{part}\", which the skeleton lacks."));
        }
    }

    /// <summary>The vertices where they stand in the figure at rest, rather than in their joints' spaces.</summary>
    private static Vertex[] Placed(Geometry geometry) => [.. geometry.Vertices.Select(vertex =>
        vertex with { Position = vertex.Position + Figure.RestPosition(Figure.SkinnedJoints[vertex.Joint]) })];
}
