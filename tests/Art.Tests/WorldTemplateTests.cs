/*
 * Holds the templates of the other worlds to those of the lantern town, which serves as the
 * yardstick for obstacles: the same boxes, script and lamps, whatever the models look like.
 * Scenery is also checked for the order in which its arrangements appear, and road and scenery for
 * their triangle count. Paths are put together from the two tables, loaded from the registered
 * catalog, and read as prototypes; only the test of the arrangements makes instances, since it has
 * to switch them on and off.
 */
using LanternRun.Art.Kit;
using LanternRun.Art.Worlds.CandyLand;
using LanternRun.Art.Worlds.Market;
using LanternRun.Art.Worlds.River;
using LanternRun.Art.Worlds.Seaside;
using LanternRun.Art.Worlds.SportsPark;

namespace LanternRun.Art.Tests;

public class WorldTemplateTests : EngineTest
{
    /// <summary>Each kind of obstacle as the lantern town offers it, and the name of that kind in the other worlds.</summary>
    private static readonly (string Town, string Kind)[] Kinds =
    [
        ("Track/Burrow", "Burrow"), ("Track/TownBarrier", "Barrier"), ("Track/TownBanner", "Banner"), ("Track/TownStall", "Block"),
        ("Track/TownCart", "SmallBlock"), ("Track/TownTruck", "Truck"), ("Track/TownVan", "Car"), ("Track/TownCrate", "Crate"),
        ("Track/TownPopUp", "PopUp"),
    ];

    /// <summary>
    /// Folder, prefix and kind are joined with nothing between them, so the folder must bring its
    /// own separator. A world added here is held to every test below.
    /// </summary>
    private static readonly (string Folder, string Prefix)[] Worlds =
    [
        (SeasideTemplates.Folder, "Seaside"),
        (SportsParkTemplates.Folder, "Park"),
        (CandyLandTemplates.Folder, "Candy"),
        (MarketTemplates.Folder, "Market"),
        (RiverTemplates.Folder, "River"),
    ];

    /// <summary>
    /// The road and scenery of the three pieces in view at once may take this much of the frame's 100,000 triangles,
    /// leaving the rest for the obstacles, coins, runner and rival.
    /// </summary>
    private const int TrianglesOfThreePieces = 72_000;

    /// <summary>
    /// xUnit makes a new instance for each test, so the catalog is registered before any path is
    /// loaded.
    /// </summary>
    public WorldTemplateTests() => ArtCatalog.Register();

    [Fact]
    public void Every_world_meets_each_kind_of_obstacle_with_the_lantern_town_s_boxes_script_and_lamps()
    {
        foreach (var (folder, prefix) in Worlds)
        {
            foreach (var (town, kind) in Kinds)
            {
                var expected = Prototype(town);
                var actual = Prototype(folder + prefix + kind);
                Assert.Equal(Boxes(expected), Boxes(actual));
                Assert.Equal(Script(expected), Script(actual));
                Assert.Equal(Lamps(expected), Lamps(actual));
                Assert.NotEmpty(actual.GetAllInTree<MeshView>(includeInactive: true));
            }
        }
    }

    [Fact]
    public void Pieces_laid_one_after_another_show_the_scenery_s_arrangements_in_turn()
    {
        // Two copies stand in for a pool that hands pieces out again. Were the turn counted per
        // copy, both copies would begin with the same arrangement and the first pair would fail.
        foreach (var (folder, prefix) in Worlds)
        {
            var template = AssetStore.Load<Template>(folder + prefix + "Sides")!;
            var one = template.Instantiate();
            var other = template.Instantiate();
            var shown = new List<string>();
            foreach (var piece in (SceneObject[])[one, other, one, other])
            {
                // Switching a piece off and on is what a reused piece goes through, and it must be
                // enough to bring the next arrangement.
                piece.SetActive(false);
                piece.SetActive(true);
                var variants = piece.Transform.Find("Offset")!.Children.Where(child => child.Owner.IsActive).Select(child => child.Owner.Name).ToList();
                shown.Add(Assert.Single(variants));
            }

            // Whichever copy the pool hands out, the next piece shows the next arrangement, and all of them come round.
            Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
            // Four showings of three arrangements run like A, B, C, A: neighbours differ and three
            // names remain.
            Assert.Equal(3, shown.Distinct().Count());
        }
    }

    [Fact]
    public void A_world_s_road_and_scenery_stay_within_their_share_of_the_triangles()
    {
        foreach (var (folder, prefix) in Worlds)
        {
            // The heaviest model under "Offset" counts, not their sum, because a piece of scenery
            // shows one arrangement at a time. With 72,000 for three pieces, road and scenery
            // together may take 24,000.
            int road = Triangles(Prototype(folder + prefix + "Road")).Max();
            int sides = Triangles(Prototype(folder + prefix + "Sides")).Max();
            Assert.True(3 * (road + sides) <= TrianglesOfThreePieces, $"{prefix}: road {road}, scenery {sides} triangles a piece.");
        }
    }

    private static SceneObject Prototype(string path) =>
        (AssetStore.Load<Template>(path) ?? throw new InvalidOperationException($"Nothing is offered at {path}.")).Prototype;

    /// <summary>The triangles of each model under the object's look, all its parts together.</summary>
    private static IEnumerable<int> Triangles(SceneObject root) =>
        root.Transform.Find("Offset")!.Children.Select(model =>
            model.Owner.GetAllInTree<MeshView>(includeInactive: true).Sum(view => view.Mesh!.Geometry.Indices.Length / 3));

    /// <summary>
    /// One line of text for each box, so that a failure shows which value differs. The lines are
    /// sorted, so the order of the boxes in the tree does not matter, but a missing or doubled box
    /// does. A box's owner must have a parent, whose name is part of the line.
    /// </summary>
    private static List<string> Boxes(SceneObject root) =>
    [
        .. root.GetAllInTree<BoxShape>(includeInactive: true).Select(box =>
        {
            var owner = box.Owner;
            return $"{owner.Transform.Parent!.Owner.Name}/{owner.Name} layer {owner.Layer} tag {owner.Tag} trigger {box.IsTrigger} at {owner.Transform.LocalPosition} "
                + $"turned {owner.Transform.LocalEulerAngles} centre {box.Center} size {box.Size} shovel {owner.Get<PlayerShovelToObjectCol>() is not null}";
        }).Order(),
    ];

    /// <summary>
    /// Gives the name of the script's actual type, so a different subclass counts as a difference;
    /// null on both sides counts as equal.
    /// </summary>
    private static string? Script(SceneObject root) => root.Get<TerrainObject>()?.GetType().Name;

    /// <summary>
    /// Looks only at the direct children of "Offset" and leaves them unsorted, so the lamps must
    /// also come in the same order as in the town.
    /// </summary>
    private static List<string> Lamps(SceneObject root) =>
    [
        .. root.Transform.Find("Offset")!.Children.Where(child => child.Owner.Name.StartsWith("Light_", StringComparison.Ordinal))
            .Select(child => $"{child.Owner.Name} {child.LocalPosition}"),
    ];
}
