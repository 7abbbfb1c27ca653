using LanternRun.Art.Kit;
using LanternRun.Art.Track;

namespace LanternRun.Art.Worlds;

/// <summary>
/// The run objects of one world, offered as templates under the world's folder. Each is kept as a look without its script
/// as well, so that a development scene can lay the world out as the run does without running the track.
/// </summary>
internal sealed class WorldLooks(string folder)
{
    private readonly Dictionary<string, Action<SceneObject>> _looks = [];

    public string Folder { get; } = folder;

    public IEnumerable<string> Names => _looks.Keys;

    public void Offer<T>(string name, Action<SceneObject> look) where T : TerrainObject, new()
    {
        _looks[name] = look;
        AssetStore.OfferTemplate(Folder + name, root =>
        {
            look(root);
            root.Add<T>();
        });
    }

    public void Offer(string name, Action<SceneObject> look) => Offer<TerrainObject>(name, look);

    /// <summary>Every kind of obstacle that the levels' legend names, each in the frame that the lantern town's is met in.</summary>
    public void OfferObstacles(string prefix, ObstacleLooks looks)
    {
        Offer(prefix + "Burrow", root => ObstacleFrames.Burrow(root, looks.Burrow));
        Offer(prefix + "Barrier", root => ObstacleFrames.Barrier(root, looks.Barrier));
        // A banner seen from behind covers the runner who slides on beneath it, as the lantern town's does.
        Offer(prefix + "Banner", root =>
        {
            ObstacleFrames.Banner(root, looks.Banner);
            root.Add<SeeThroughOncePassed>();
        });
        Offer(prefix + "Block", root => ObstacleFrames.Block(root, looks.Block, ObstacleFrames.StallSize));
        Offer(prefix + "SmallBlock", root => ObstacleFrames.Block(root, looks.SmallBlock, ObstacleFrames.CartSize));
        Offer(prefix + "Truck", root => ObstacleFrames.Truck(root, looks.Truck));
        Offer<TerrainCarObject>(prefix + "Car", root => ObstacleFrames.Car(root, looks.Car));
        Offer<TerrainTrapDropObject>(prefix + "Crate", root => ObstacleFrames.Barrier(root, looks.Crate, ObstacleFrames.CrateDepth));
        Offer<TerrainTrapUpObject>(prefix + "PopUp", root => ObstacleFrames.Barrier(root, looks.PopUp));
    }

    /// <summary>The world's road: its look, and solid ground under the whole piece, holes included.</summary>
    public void OfferRoad(string name, Sections look) => Offer(name, root =>
    {
        WithFarCopy(RunObjects.LookOf(root).AddModel("Road", look, RoadLift), look);
        RunObjects.Solid(root, "Ground", new Vector3(0, -0.5f, PieceLength / 2), new Vector3(60, 1, PieceLength), LayerId.Terrain);
    });

    /// <summary>Scenery in several arrangements, one of which each piece shows, so that neighbouring pieces differ.</summary>
    public void OfferScenery(string name, params Sections[] variants)
    {
        var turns = new Turns();
        Offer(name, root =>
        {
            var look = RunObjects.LookOf(root);
            var shown = variants.Select((mesh, index) => WithFarCopy(look.AddModel("Variant" + index, mesh), mesh)).ToArray();
            look.Add(new TakesTurns { Variants = shown, Turns = turns });
        });
    }

    /// <summary>An object's models and colliders without its script, for a scene outside the run.</summary>
    public SceneObject Build(SceneObject parent, string name, Vector3 at)
    {
        var built = parent.AddChild(name, at);
        _looks[name](built);
        return built;
    }

    /// <summary>The length of a piece of track, which a road and its scenery fill.</summary>
    public const float PieceLength = 96;

    /// <summary>A piece's road and scenery are drawn in parts this long, so that what cannot be seen is left out.</summary>
    public const float SectionLength = 24;

    private const int Lengths = (int)(PieceLength / SectionLength);

    /// <summary>The far copy of each stretch made here, in the same parts.</summary>
    private static readonly Dictionary<Sections, Sections> FarCopies = [];

    /// <summary>
    /// A road or a piece's scenery, one piece long from z = 0, in parts that are seen or left out by themselves; and a copy
    /// of it for the parts well ahead, without the faces that no camera on the track can see there.
    /// </summary>
    public static Sections Stretch(Func<Shape> recipe)
    {
        var near = new Sections(recipe, PieceLength, SectionLength);
        lock (FarCopies)
            FarCopies[near] = new Sections(() => FarSide.WithoutHiddenFaces(recipe(), SectionLength, Lengths), PieceLength, SectionLength);
        return near;
    }

    /// <summary>
    /// Each part of the model draws its far copy while its near end is <see cref="FarSide.From"/> ahead of the camera or more.
    /// A view measures that to the nearest point of the part's own bounds, not to the piece's start, so every part takes the
    /// same distance.
    /// </summary>
    private static SceneObject WithFarCopy(SceneObject model, Sections sections)
    {
        Sections? far;
        lock (FarCopies)
            far = FarCopies.GetValueOrDefault(sections);
        if (far is null)
            return model;
        for (int part = 0; part < sections.Parts.Count; part++)
        {
            var view = model.Transform.Find("Part" + part)!.Owner.Get<MeshView>()!;
            (view.Distant, view.DistantFrom) = (far.Parts[part], FarSide.From);
        }

        return model;
    }

    /// <summary>
    /// A road is drawn this little above its floor. The home's ground reaches onto the first piece: lifted, the road is what
    /// is seen there, not a flicker of both.
    /// </summary>
    private static readonly Vector3 RoadLift = new(0, 0.02f, 0);
}

/// <summary>One world's model for each kind of obstacle.</summary>
internal sealed record ObstacleLooks(
    Mesh Burrow, Mesh Barrier, Mesh Banner, Mesh Block, Mesh SmallBlock, Mesh Truck, Mesh Car, Mesh Crate, Mesh PopUp);
