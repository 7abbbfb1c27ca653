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

    /// <summary>
    /// A part of a stretch is drawn without the faces that turn away from the track once all of it is this far ahead:
    /// past <see cref="FarSide.From"/>, where no camera on the track sees those faces.
    /// </summary>
    private const float DistantFrom = 40;

    /// <summary>
    /// A model or a part of a stretch is drawn lighter once all of it is this far ahead. The run has no fog, so what is
    /// far off is as clear as what is near: only from here, where a lollipop three metres across is some twenty pixels wide,
    /// do half its sides keep its outline within a pixel.
    /// </summary>
    private const float FarFrom = 160;

    private const int Lengths = (int)(PieceLength / WorldLooks.SectionLength);

    [ThreadStatic]
    private static bool t_isAhead;

    /// <summary>
    /// A special road or its scenery, one piece long from z = 0, drawn in parts so that what cannot be seen is left out;
    /// with a copy of each part for where it is well ahead, without the faces that no camera on the track sees from there,
    /// and a lighter one for far off. What <paramref name="kept"/> makes keeps all its sides even far off: hills and peaks
    /// tens of metres across, whose outline would show every side they lost.
    /// </summary>
    /// <param name="isLighterAhead">Whether the copy for well ahead is lighter too, for scenery of boxes and posts, whose outlines lose nothing by it.</param>
    /// <param name="farFrom">From how far ahead the lighter copy is drawn, if not from <see cref="FarFrom"/>.</param>
    public static Stretch Stretch(Func<Shape> recipe, Func<Shape>? kept = null, bool isLighterAhead = false, float farFrom = FarFrom)
    {
        kept ??= () => Shape.Empty;
        Shape Seen(Shape shape) => FarSide.WithoutHiddenFaces(shape, WorldLooks.SectionLength, Lengths);
        return new(
            new Sections(() => Shapes.Group(recipe(), kept()), PieceLength, WorldLooks.SectionLength),
            new Sections(() => Seen(Ahead(() => Shapes.Group(isLighterAhead ? Shapes.Lighter(recipe) : recipe(), kept()))), PieceLength, WorldLooks.SectionLength),
            new Sections(() => Seen(Ahead(() => FarOff(() => Shapes.Group(Shapes.Lighter(recipe), kept())))), PieceLength, WorldLooks.SectionLength),
            farFrom);
    }

    /// <summary>Whether a stretch's far copy is being made: a big round thing that keeps its sides may still take fewer there.</summary>
    public static bool IsFarOff => t_isFarOff;

    [ThreadStatic]
    private static bool t_isFarOff;

    private static Shape FarOff(Func<Shape> recipe)
    {
        bool was = t_isFarOff;
        t_isFarOff = true;
        try
        {
            return recipe();
        }
        finally
        {
            t_isFarOff = was;
        }
    }

    /// <summary>What <paramref name="near"/> makes, or in a stretch's copies for well ahead what <paramref name="ahead"/> does.</summary>
    public static Shape Ahead(Func<Shape> near, Func<Shape> ahead) => t_isAhead ? ahead() : near();

    private static Shape Ahead(Func<Shape> recipe)
    {
        bool was = t_isAhead;
        t_isAhead = true;
        try
        {
            return recipe();
        }
        finally
        {
            t_isAhead = was;
        }
    }

    /// <summary>A model with its lighter copy for far off; one only a few metres across needs no more than the far copy's sides there.</summary>
    public static Detailed Detailed(Func<Shape> recipe, bool isSmall = false) =>
        new(Shapes.Model(recipe), isSmall ? Shapes.FarModel(recipe) : Shapes.DistantModel(recipe));

    /// <summary>A new child there that draws the model from the copy that suits its distance.</summary>
    public static SceneObject AddModel(this SceneObject parent, string name, Detailed model, Vector3 at = default)
    {
        var shown = parent.AddModel(name, model.Near, at);
        var view = shown.Get<MeshView>()!;
        (view.Far, view.FarFrom) = (model.Far, FarFrom);
        return shown;
    }

    /// <summary>A new child there that draws the stretch in its parts, each from the copy that suits its distance.</summary>
    public static SceneObject AddStretch(this SceneObject parent, string name, Stretch stretch, Vector3 at = default)
    {
        var model = parent.AddModel(name, stretch.Near, at);
        for (int part = 0; part < stretch.Near.Parts.Count; part++)
        {
            var view = model.Transform.Find("Part" + part)!.Owner.Get<MeshView>()!;
            (view.Distant, view.DistantFrom, view.Far, view.FarFrom) = (stretch.Ahead.Parts[part], DistantFrom, stretch.Far.Parts[part], stretch.FarFrom);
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
/// A stretch's parts as they are drawn near; the same parts without the faces that no camera sees from well ahead; and
/// those lighter, for far off.
/// </summary>
internal sealed record Stretch(Sections Near, Sections Ahead, Sections Far, float FarFrom);

/// <summary>One model as it is drawn near, and far off.</summary>
internal sealed record Detailed(Mesh Near, Mesh Far);
