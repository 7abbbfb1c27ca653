using LanternRun.Art.Kit;
using LanternRun.Art.Worlds;

namespace LanternRun.Art.Track.Specials;

/// <summary>
/// The frame of every run object on the specials' track: the script on the root, and the colliders in a "Colliders" child,
/// so that each box is found two levels below the object that it belongs to.
/// </summary>
internal static class RunObjects
{
    public const string Folder = "Track/Specials/";

    /// <summary>The length of a piece of track.</summary>
    public const float PieceLength = 96;

    /// <summary>Three lanes four apart, and a metre to spare beyond the runner's shoulders on the outer ones.</summary>
    public const float RoadWidth = 14;

    /// <summary>As wide as the road and higher than a flight, so that no runner can pass a gate without meeting it.</summary>
    public static readonly Vector3 GateSize = new(RoadWidth + 2, 26, 2);

    /// <summary>
    /// A road is drawn this little above its floor. The home's ground reaches onto the first piece, and a special level is
    /// laid from the first piece again in mid-run: lifted, its road is what is seen there, not a flicker of both.
    /// </summary>
    public static readonly Vector3 RoadLift = new(0, 0.02f, 0);

    /// <summary>A part of a stretch is drawn from its lighter copy once all of it is this far ahead of the camera.</summary>
    private const float DistantFrom = 40;

    /// <summary>And from its far copy this far ahead, where the fog has paled it by a third.</summary>
    private const float FarFrom = 100;

    private const int Lengths = (int)(PieceLength / WorldLooks.SectionLength);

    /// <summary>
    /// A special road or its scenery, one piece long from z = 0, drawn in parts so that what cannot be seen is left out;
    /// with a lighter copy of each part for where it is well ahead and a far copy deep in the fog, both without the faces
    /// that no camera on the track can see from there.
    /// </summary>
    public static Stretch Stretch(Func<Shape> recipe) => new(
        new Sections(recipe, PieceLength, WorldLooks.SectionLength),
        new Sections(() => FarSide.WithoutHiddenFaces(recipe(), WorldLooks.SectionLength, Lengths), PieceLength, WorldLooks.SectionLength, DistantFrom, FarFrom));

    /// <summary>A model with its lighter copy for where all of it is well ahead, and its far copy for deep in the fog.</summary>
    public static Detailed Detailed(Func<Shape> recipe) => new(Shapes.Model(recipe), Shapes.DistantModel(recipe), Shapes.FarModel(recipe));

    /// <summary>A new child there that draws the model from the copy that suits its distance.</summary>
    public static SceneObject AddModel(this SceneObject parent, string name, Detailed model, Vector3 at = default)
    {
        var shown = parent.AddModel(name, model.Near, at);
        var view = shown.Get<MeshView>()!;
        (view.Distant, view.DistantFrom, view.Far, view.FarFrom) = (model.Distant, DistantFrom, model.Far, FarFrom);
        return shown;
    }

    /// <summary>A new child there that draws the stretch in its parts, each from the copy that suits its distance.</summary>
    public static SceneObject AddStretch(this SceneObject parent, string name, Stretch stretch, Vector3 at = default)
    {
        var model = parent.AddModel(name, stretch.Near, at);
        var (distant, far) = (stretch.Ahead.DistantParts!, stretch.Ahead.FarParts!);
        for (int part = 0; part < stretch.Near.Parts.Count; part++)
        {
            var view = model.Transform.Find("Part" + part)!.Owner.Get<MeshView>()!;
            (view.Distant, view.DistantFrom, view.Far, view.FarFrom) = (distant[part], DistantFrom, far[part], FarFrom);
        }

        return model;
    }

    private const string CollidersName = "Colliders";

    /// <summary>A floor is a slab whose top is the road; one a metre thick cannot be fallen through in one step.</summary>
    private const float FloorThickness = 1;

    private static readonly Dictionary<string, Action<SceneObject>> Looks = [];

    public static void Offer<T>(string name, Action<SceneObject> build) where T : TerrainObject, new()
    {
        Looks[name] = build;
        AssetStore.OfferTemplate(Folder + name, root =>
        {
            build(root);
            root.Add<T>();
        });
    }

    /// <summary>An object's models and colliders without its script, for a scene outside the run.</summary>
    public static SceneObject Build(SceneObject parent, string name, Vector3 at)
    {
        var built = parent.AddChild(name, at);
        Looks[name](built);
        return built;
    }

    public static void Offer(string name, Action<SceneObject> build) => Offer<TerrainObject>(name, build);

    /// <summary>A box that the runner runs into.</summary>
    public static BoxShape Solid(SceneObject root, string name, Vector3 center, Vector3 size) =>
        Box(root, name, center, size, LayerId.Barrier, isTrigger: false);

    /// <summary>A box that the runner passes through and so sets off.</summary>
    public static BoxShape Trigger(SceneObject root, string name, Vector3 center, Vector3 size) =>
        Box(root, name, center, size, LayerId.Element, isTrigger: true);

    /// <summary>The gate that spans the road, centred on the root.</summary>
    public static BoxShape Gate(SceneObject root) => Trigger(root, "Gate", new Vector3(0, GateSize.Y / 2, 0), GateSize);

    /// <summary>Ground from the root's z forward, as wide as <paramref name="width"/>, with its top at the root's height.</summary>
    public static BoxShape Floor(SceneObject root, float length, float width = RoadWidth + 4) =>
        Box(root, "Floor", new Vector3(0, -FloorThickness / 2, length / 2), new Vector3(width, FloorThickness, length), LayerId.Terrain, isTrigger: false);

    private static BoxShape Box(SceneObject root, string name, Vector3 center, Vector3 size, int layer, bool isTrigger)
    {
        var colliders = root.Transform.Find(CollidersName)?.Owner ?? root.AddChild(CollidersName);
        var part = colliders.AddChild(name);
        part.Layer = layer;
        return part.Add(new BoxShape { Center = center, Size = size, IsTrigger = isTrigger });
    }
}

/// <summary>
/// A stretch's parts as they are drawn near, and the same parts without the faces that no camera sees from well ahead,
/// whose lighter and far copies are drawn in their place there.
/// </summary>
internal sealed record Stretch(Sections Near, Sections Ahead);

/// <summary>One model as it is drawn near, well ahead and deep in the fog.</summary>
internal sealed record Detailed(Mesh Near, Mesh Distant, Mesh Far);
