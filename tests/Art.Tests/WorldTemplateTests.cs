using LanternRun.Art.Worlds;
using LanternRun.Art.Worlds.CandyLand;
using LanternRun.Art.Worlds.Market;
using LanternRun.Art.Worlds.River;

namespace LanternRun.Art.Tests;

public class WorldTemplateTests : EngineTest
{
    private static readonly string[] Folders = [CandyLandTemplates.Folder, MarketTemplates.Folder, RiverTemplates.Folder];

    /// <summary>Each kind of obstacle in every world, and the lantern town's template that it must be met exactly as.</summary>
    private static readonly (string Kind, string Town)[] Kinds =
    [
        ("Road", "Track/TownFloor"), ("Burrow", "Track/Burrow"), ("Barrier", "Track/TownBarrier"), ("Banner", "Track/TownBanner"),
        ("Stall", "Track/TownStall"), ("Cart", "Track/TownCart"), ("Truck", "Track/TownTruck"), ("Car", "Track/TownVan"),
        ("Crate", "Track/TownCrate"), ("PopUp", "Track/TownPopUp"),
    ];

    public WorldTemplateTests() => ArtCatalog.Register();

    [Fact]
    public void Every_world_s_obstacles_are_met_as_the_town_s_are_by_their_boxes_script_and_lamps()
    {
        foreach (string folder in Folders)
        {
            foreach (var (kind, town) in Kinds)
            {
                var (world, expected) = (Prototype(folder + kind), Prototype(town));
                Assert.True(ScriptOf(world) == ScriptOf(expected), $"{folder}{kind} is driven by {ScriptOf(world)?.Name}, the town's by {ScriptOf(expected)?.Name}.");
                Assert.Equal(Boxes(expected), Boxes(world));
                Assert.Equal(Lamps(expected), Lamps(world));
            }

            foreach (string sides in (string[])["Sides", "SidesTurned"])
            {
                Assert.Empty(Prototype(folder + sides).GetAllInTree<BoxShape>());
                Assert.NotNull(ScriptOf(Prototype(folder + sides)));
            }
        }
    }

    [Fact]
    public void A_piece_of_each_world_and_each_obstacle_stay_within_their_share_of_a_frame_s_triangles()
    {
        // Every piece that is laid is drawn: the one behind, the one run on and those ahead to the end of the track, with their
        // obstacles. Kept to these, four pieces and a dozen obstacles stay near 100,000 triangles.
        const int PieceBudget = 30_000, ObstacleBudget = 3_000;
        foreach (string folder in Folders)
        {
            int road = Triangles(folder + "Road");
            // Of a roadside's two looks only one is shown at a time.
            var sides = Prototype(folder + "Sides").GetAllInTree<MeshView>().Select(view => view.Mesh!.Geometry.Indices.Length / 3).ToList();
            Assert.Equal(2, sides.Count);
            Assert.All(sides, shown => Assert.True(road + shown <= PieceBudget, $"A piece of {folder} has {road + shown} triangles."));
            Assert.All(WorldPieces.ObstacleNames, kind => Assert.True(Triangles(folder + kind) <= ObstacleBudget,
                $"{folder}{kind} has {Triangles(folder + kind)} triangles."));
        }
    }

    [Fact]
    public void The_two_roadsides_take_turns_piece_by_piece_wherever_a_pooled_one_is_laid_again()
    {
        var sides = AssetStore.Load<Template>(MarketTemplates.Folder + "Sides")!.Instantiate();
        var turned = AssetStore.Load<Template>(MarketTemplates.Folder + "SidesTurned")!.Instantiate();
        Mesh Shown(SceneObject root) => root.GetAllInTree<MeshView>().Single(view => view.Enabled).Mesh!;
        var looks = sides.GetAllInTree<MeshView>().Select(view => view.Mesh!).ToArray();
        foreach (var (piece, look) in new[] { (0, 0), (1, 1), (2, 0), (7, 1), (4, 0) })
        {
            foreach (var root in (SceneObject[])[sides, turned])
                root.Transform.Position = new Vector3(0, 0, 21 + WorldPieces.PieceLength * piece);
            Play(1);
            Assert.Same(looks[look], Shown(sides));
            Assert.Same(looks[1 - look], Shown(turned));
        }
    }

    private static SceneObject Prototype(string path) =>
        (AssetStore.Load<Template>(path) ?? throw new InvalidOperationException($"Nothing is offered at {path}.")).Prototype;

    private static Type? ScriptOf(SceneObject root) => root.Components.OfType<TerrainObject>().SingleOrDefault()?.GetType();

    private static int Triangles(string path) => Prototype(path).GetAllInTree<MeshView>().Sum(view => view.Mesh!.Geometry.Indices.Length / 3);

    /// <summary>Each box as the runner meets it: where it hangs under the root, its place, turn, size, layer, tag and slide lift.</summary>
    private static List<string> Boxes(SceneObject root) => [.. root.GetAllInTree<BoxShape>().Select(box =>
    {
        var part = box.Owner;
        return $"{part.Transform.Parent!.Owner.Name}/{part.Name} at {part.Transform.LocalPosition} turned {part.Transform.LocalEulerAngles} "
            + $"centre {box.Center} size {box.Size} trigger {box.IsTrigger} layer {part.Layer} tag '{part.Tag}' lifts {part.Get<PlayerShovelToObjectCol>() is not null}";
    }).Order()];

    /// <summary>Where a car's headlight effect is hung.</summary>
    private static List<Vector3?> Lamps(SceneObject root) =>
        [.. ((string[])["Light_Left", "Light_Right"]).Select(name => root.Transform.FindDescendant(name)?.Position)];
}
