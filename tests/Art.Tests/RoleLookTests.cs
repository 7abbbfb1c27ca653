/*
 * Checks that the run and menu templates of a role carry the right controller, animation states
 * and body mesh, and that roles with looks of their own can be told apart. For the second part,
 * Placed puts a figure into its rest pose, which is then reduced to a set of outline cells and to
 * a table of paint shares. Each pair of figures is compared on both, and a new or changed look has
 * to stay under both limits.
 */
using LanternRun.Art.Cast;
using LanternRun.Art.Kit;
using LanternRun.Art.Roles;

namespace LanternRun.Art.Tests;

public class RoleLookTests : EngineTest
{
    /// <summary>The cells of the grid that a silhouette is compared on, over a figure's height.</summary>
    private const int Cells = 40;

    /// <summary>
    /// xUnit makes a new instance for each test case, so the catalogue is registered before a case
    /// loads its templates.
    /// </summary>
    public RoleLookTests() => ArtCatalog.Register();

    public static TheoryData<int> Roles => [.. RoleTemplates.RoleIds];

    [Theory]
    [MemberData(nameof(Roles))]
    public void Each_role_has_a_run_and_a_menu_template_that_wear_its_look_and_play_the_states_the_screens_ask_for(int roleId)
    {
        var runner = Prototype($"Roles/Run{roleId}");
        Assert.NotNull(runner.Get<PlayerController>());
        var runnerAnimator = runner.Transform.GetChild(0).GetChild(0).Owner.Get<Animator>();
        Assert.NotNull(runnerAnimator);
        string[] runStates = ["hero_free", "hero_run", "hero_cry", "hero_giftshow01", "hero_giftshow02", "hero_giftshow03"];
        Assert.All(runStates, state => Assert.True(runnerAnimator.HasState(state), $"The runner {roleId} cannot play {state}."));

        var menu = Prototype($"Roles/Menu{roleId}");
        Assert.NotNull(menu.Get<UIPlayerController>());
        Assert.NotNull(menu.Transform.Find("Offset"));
        // A menu model may hold several animators, so the one that knows hero_win is picked; First
        // throws if there is none.
        var menuAnimator = menu.GetAllInTree<Animator>().First(animator => animator.HasState("hero_win"));
        string[] menuStates = ["hero_free", "hero_win", "hero_giftshow01", "hero_giftshow02", "hero_giftshow03", "hero_build2", "hero_determine"];
        Assert.All(menuStates, state => Assert.True(menuAnimator.HasState(state), $"The menu model {roleId} cannot play {state}."));

        // Same asks for the very same mesh object, so a template with an equal copy of its own
        // would fail.
        Assert.Same(CastLooks.Runner(roleId).Mesh, Body(runner));
        Assert.Same(CastLooks.Figure(roleId).Mesh, Body(menu));
    }

    [Fact]
    public void Every_role_with_a_look_of_its_own_differs_from_the_others_in_its_outline_from_behind_and_in_its_colours()
    {
        var looks = RoleTemplates.RoleIds.Where(CastLooks.HasOwnLook).Select(id => (Name: id.ToString(), Figure: CastLooks.Figure(id)))
            .Append((Name: "rival", Figure: Lang.Create())).ToArray();
        Assert.True(looks.Length >= 3, "Too few roles have looks of their own to compare.");
        var silhouettes = looks.Select(look => SilhouetteFromBehind(look.Figure)).ToArray();
        var colours = looks.Select(look => MainColours(look.Figure)).ToArray();
        for (int a = 0; a < looks.Length; a++)
        {
            for (int b = a + 1; b < looks.Length; b++)
            {
                // Shared cells over the cells in either outline. Two outlines of 100 cells with 80
                // in common give 80 / 120 = 0.67 and pass; with 90 in common they give 90 / 110 =
                // 0.82 and fail.
                float overlap = silhouettes[a].Intersect(silhouettes[b]).Count() / (float)silhouettes[a].Union(silhouettes[b]).Count();
                Assert.True(overlap < 0.75f, $"From behind, {looks[a].Name} and {looks[b].Name} share {overlap:P0} of their outline.");
                // Adds up, paint by paint, the smaller of the two shares; a paint that the other
                // figure lacks counts 0. Shares of 0.6 red and 0.4 blue against 0.3 red and 0.7
                // green come to 0.3.
                float alike = colours[a].Sum(share => MathF.Min(share.Value, colours[b].GetValueOrDefault(share.Key)));
                Assert.True(alike < 0.5f, $"{looks[a].Name} and {looks[b].Name} are {alike:P0} painted alike.");
            }
        }
    }

    /// <summary>
    /// The cells on the edge of what the rest pose covers, seen along z, in a grid over the figure's height: the outline,
    /// which the shared body barely moves but ears, horns, hats and packs do.
    /// </summary>
    private static HashSet<(int, int)> SilhouetteFromBehind(Rig figure)
    {
        var covered = new HashSet<(int X, int Y)>();
        float cell = 2 * Skeleton.HeadCenter.Y / Cells;
        var geometry = figure.Mesh.Geometry;
        var placed = Placed(figure).ToArray();
        for (int i = 0; i < geometry.Indices.Length; i += 3)
        {
            var (a, b, c) = (placed[geometry.Indices[i]].Position, placed[geometry.Indices[i + 1]].Position, placed[geometry.Indices[i + 2]].Position);
            // Points spread over the triangle, so that large ones leave no holes.
            for (float u = 0; u <= 1; u += 0.25f)
            {
                // Quarter steps are exact in binary, so the loops reach the corners at u = 1 and v
                // = 1 and give 15 points per triangle.
                for (float v = 0; u + v <= 1; v += 0.25f)
                {
                    var point = a + (b - a) * u + (c - a) * v;
                    // Floor keeps the cells equally wide across zero; a bare cast would put -0.5
                    // and 0.5 into the same cell.
                    covered.Add(((int)MathF.Floor(point.X / cell), (int)MathF.Floor(point.Y / cell)));
                }
            }
        }

        // A cell is dropped only when its four direct neighbours are covered too: a solid block of
        // 3 by 3 cells loses its middle and keeps the other 8.
        return [.. covered.Where(at => !(covered.Contains((at.X + 1, at.Y)) && covered.Contains((at.X - 1, at.Y))
            && covered.Contains((at.X, at.Y + 1)) && covered.Contains((at.X, at.Y - 1))))];
    }

    /// <summary>
    /// The share of the figure's coloured surface in each paint, coarsened so that shading does not count as a colour;
    /// whites, greys and blacks, which eyes, teeth and soles give every role, are left out.
    /// </summary>
    private static Dictionary<int, float> MainColours(Rig figure)
    {
        var coloured = Placed(figure).Where(vertex => Saturation(vertex.Color) > 40).ToArray();
        // The mask keeps the top three bits of each channel, so 0xF0 and 0xFF both become 0xE0.
        // Shares are counted in vertices, not in area, and a figure without coloured vertices
        // gives an empty table.
        return coloured.GroupBy(vertex => (int)(vertex.Color & 0xE0E0E0)).ToDictionary(group => group.Key, group => group.Count() / (float)coloured.Length);
    }

    /// <summary>
    /// The spread between the strongest and the weakest channel: 0 for the grey 0x808080, 191 for
    /// 0xFF8040. The top byte is ignored.
    /// </summary>
    private static int Saturation(uint color)
    {
        int[] channels = [(int)(color & 255), (int)(color >> 8 & 255), (int)(color >> 16 & 255)];
        return channels.Max() - channels.Min();
    }

    /// <summary>
    /// Mesh positions are relative to a joint, so the rest position of the vertex's own joint is
    /// added; vertex.Joint is an index into SkinnedJoints. The sequence is lazy, so callers that
    /// need it more than once turn it into an array.
    /// </summary>
    private static IEnumerable<Vertex> Placed(Rig figure) => figure.Mesh.Geometry.Vertices.Select(vertex =>
        vertex with { Position = vertex.Position + figure.RestPosition(figure.SkinnedJoints[vertex.Joint]) });

    private static SceneObject Prototype(string path) =>
        (AssetStore.Load<Template>(path) ?? throw new InvalidOperationException($"Nothing is offered at {path}.")).Prototype;

    /// <summary>
    /// The body is the view that has joints. Single throws when there is none or a second one, so a
    /// template must keep other parts unskinned.
    /// </summary>
    private static Mesh? Body(SceneObject root) => root.GetAllInTree<MeshView>().Single(view => view.Joints is not null).Mesh;
}
