using LanternRun.Art.Kit;
using LanternRun.Art.Track;

namespace LanternRun.Art.Worlds;

/// <summary>The looks of a world's obstacles, one for each kind that the track lays; the boxes are the town's.</summary>
internal sealed record ObstacleLooks(Mesh Burrow, Mesh Barrier, Mesh Banner, Mesh Stall, Mesh Cart, Mesh Truck, Mesh Car, Mesh Crate, Mesh PopUp);

/// <summary>
/// A world's road, its two sets of roadside dressing and its obstacles. Every world offers them under the same names in
/// a folder of its own, so that a level file swaps one world for another by its ids alone.
/// </summary>
internal sealed record WorldLooks(string Folder, Mesh Road, Mesh Sides, Mesh SidesTurned, ObstacleLooks Obstacles);

/// <summary>
/// Offers a world's run objects to the track: each template is the object's look and boxes, and the script that the
/// track drives it by. The look alone can be laid in a scene outside the run, where nothing drives it.
/// </summary>
internal static class WorldPieces
{
    /// <summary>The length of a piece of track, which a road and its dressing cover.</summary>
    public const float PieceLength = 96;

    /// <summary>
    /// A road is drawn this little above its floor. A home's ground reaches onto the first piece: lifted, the road is what
    /// is seen there, not a flicker of both.
    /// </summary>
    public static readonly Vector3 RoadLift = new(0, 0.02f, 0);

    /// <summary>Floor under the whole piece, holes included, and wide enough that no side bump finds its edge.</summary>
    private static readonly Vector3 GroundSize = new(60, 1, PieceLength);

    private static readonly Dictionary<string, Action<SceneObject>> Looks = [];

    public static readonly string[] ObstacleNames = ["Burrow", "Barrier", "Banner", "Stall", "Cart", "Truck", "Car", "Crate", "PopUp"];

    public static void Register(WorldLooks world)
    {
        var obstacles = world.Obstacles;
        Offer<TerrainObject>(world.Folder, "Road", root =>
        {
            RunObjects.LookOf(root).AddModel("Road", world.Road, RoadLift);
            RunObjects.Solid(root, "Ground", new Vector3(0, -GroundSize.Y / 2, PieceLength / 2), GroundSize, LayerId.Terrain);
        });
        Offer<TerrainObject>(world.Folder, "Sides", root => Sides(root, world.Sides, world.SidesTurned));
        Offer<TerrainObject>(world.Folder, "SidesTurned", root => Sides(root, world.SidesTurned, world.Sides));
        Offer<TerrainObject>(world.Folder, "Burrow", root => ObstacleFrames.Burrow(root, obstacles.Burrow));
        Offer<TerrainObject>(world.Folder, "Barrier", root => ObstacleFrames.Barrier(root, obstacles.Barrier));
        Offer<TerrainObject>(world.Folder, "Banner", root => ObstacleFrames.Banner(root, obstacles.Banner));
        Offer<TerrainObject>(world.Folder, "Stall", root => ObstacleFrames.Block(root, obstacles.Stall, ObstacleFrames.StallSize));
        Offer<TerrainObject>(world.Folder, "Cart", root => ObstacleFrames.Block(root, obstacles.Cart, ObstacleFrames.CartSize));
        Offer<TerrainObject>(world.Folder, "Truck", root => ObstacleFrames.Truck(root, obstacles.Truck));
        Offer<TerrainCarObject>(world.Folder, "Car", root => ObstacleFrames.Car(root, obstacles.Car));
        Offer<TerrainTrapDropObject>(world.Folder, "Crate", root => ObstacleFrames.Barrier(root, obstacles.Crate, ObstacleFrames.CrateDepth));
        Offer<TerrainTrapUpObject>(world.Folder, "PopUp", root => ObstacleFrames.Barrier(root, obstacles.PopUp));
    }

    /// <summary>Both roadsides, which take turns piece by piece; the one given first is shown on the even pieces.</summary>
    private static void Sides(SceneObject root, Mesh even, Mesh odd)
    {
        var look = RunObjects.LookOf(root);
        look.Add(new AlternatingSides { Even = look.AddModel("Even", even).Get<MeshView>()!, Odd = look.AddModel("Odd", odd).Get<MeshView>()! });
    }

    /// <summary>An object's look and boxes without its script, for a scene outside the run.</summary>
    public static SceneObject Build(SceneObject parent, string folder, string name, Vector3 at)
    {
        var built = parent.AddChild(name, at);
        Looks[folder + name](built);
        return built;
    }

    private static void Offer<T>(string folder, string name, Action<SceneObject> build) where T : TerrainObject, new()
    {
        Looks[folder + name] = build;
        AssetStore.OfferTemplate(folder + name, root =>
        {
            build(root);
            root.Add<T>();
        });
    }
}
