using LanternRun.Art.Kit;
using LanternRun.Game.Framework;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Homes;

/// <summary>
/// The homes, one template for each world: the street that the run starts on, the home's four buildings on their plots
/// across it, each in six levels with its build steps, the car that the rival breaks out of, and the treasure box.
/// </summary>
public static class HomeTemplates
{
    /// <summary>The home stands at z -43 and the first track piece at 21: its street reaches past that.</summary>
    private const int Stretches = 2;

    /// <summary>
    /// Back from the far pavement across a yard, far enough that the home's camera sees all four side by side between the
    /// columns of buttons down both sides of the home screen, which cover the outer fifth of the picture on either side.
    /// </summary>
    private const float PlotX = -24;

    /// <summary>The plots are spread about the hero's place in the home, at z -11, where the home's camera looks.</summary>
    private const float MiddleZ = 32;

    private const float PlotSpacing = 2.55f;

    /// <summary>
    /// What stands along the street is drawn in parts this long, as along the run's own streets: as the camera leaves the
    /// home, what is behind it or beside its narrow view is left out, not the whole town drawn while any of it is seen.
    /// </summary>
    private const float SectionLength = 8;

    /// <summary>
    /// Where the run's first track piece begins, from the home's origin: from there on the track lines the road with its
    /// own scenery, which the home's would stand in and double.
    /// </summary>
    private const float TrackFrom = Constant.HOME_CREATE_TERRAIN_OFFSET - Constant.HOME_DEF_Z_OFFSET;

    /// <summary>Beyond this a part is drawn as its lighter copy, whose steps left out are under a pixel there.</summary>
    private const float DistantFrom = 40;

    /// <summary>Beyond this a part is drawn as its far copy, which keeps only masses and colours that the fog has paled.</summary>
    private const float FarFrom = 80;

    /// <summary>A piece that lies wholly this far or farther to a side of the road is far out beyond the street.</summary>
    private const float BeyondX = 30;

    /// <summary>A piece that comes this close to the middle of the road stands over it or at its kerb.</summary>
    private const float OverX = 8;

    /// <summary>The buildings are drawn under size, so that the camera's narrow picture holds all four between the buttons.</summary>
    private const float PlotScale = 0.76f;

    /// <summary>The outer plots turn a little toward the camera, which sees them from the side.</summary>
    private const float OuterTurn = 12;

    /// <summary>Where the builder stands before a building, and how far its stands after each level are spread.</summary>
    private const float BuilderReach = 1.1f;

    /// <summary>
    /// The home's own stretch of street leaves a yard for the plots between these z, wider than the row of plots so that
    /// its backdrop still fills the picture behind them, which widens with the distance.
    /// </summary>
    private const float PlotsFrom = MiddleZ - 10.5f, PlotsTo = MiddleZ + 10.5f;

    /// <summary>Each home's street, scenery and levels, baked when its template is first built.</summary>
    private static readonly Dictionary<string, HomeModels> Models = HomeWorld.All.ToDictionary(home => home.Name, home => new HomeModels(home));

    private static readonly Mesh Box = Model(TreasureChest.Chest);

    public static IReadOnlyList<string> TemplateNames { get; } = [.. HomeWorld.All.Select(home => home.Name)];

    public static void Register()
    {
        foreach (string name in TemplateNames)
            AssetStore.OfferTemplate("Homes/" + name, root => Build(root, name));
    }

    private static void Build(SceneObject root, string home)
    {
        var offset = root.AddChild("Offset");
        AddScenery(offset, home);
        var entries = AddPlots(offset, home);

        var turnover = root.AddChild("Turnover");
        turnover.Add(new Animator(StartAnimation.Turnover()));
        turnover.Add<AnimationEvent>();

        var car = StartAnimation.AddCar(offset);
        var carFallRolePoint = car.Transform.Find(StartAnimation.RivalPointName)!.Owner;

        var box = offset.AddChild("Baoxiang", TreasureChest.Place);
        box.AddModel("Model", Box);
        box.Add(new Animator(BoxGraph()));

        root.Add(new DynamicScriptContainer(entries, turnover, car, carFallRolePoint, box));
        root.Add<HomeControl>();
    }

    /// <summary>
    /// The street under the home and the run's first metres, with the town beside it up to where the track takes over. Each
    /// is drawn in parts, so that what the camera has left behind, or does not face, is not drawn.
    /// </summary>
    internal static void AddScenery(SceneObject offset, string home)
    {
        var models = Models[home];
        for (int stretch = 0; stretch < Stretches; stretch++)
        {
            float from = stretch * StreetKit.Length;
            var street = offset.AddChild("Street", new Vector3(0, 0, from));
            street.Layer = LayerId.Terrain;
            street.Add(new BoxShape { Center = new Vector3(0, -0.5f, StreetKit.Length / 2), Size = new Vector3(60, 1, StreetKit.Length) });
            float lengths = MathF.Ceiling((TrackFrom - from) / SectionLength);
            AddParts(street.AddChild("Road"), models.Street, lengths);
            var scenery = stretch == 0 ? models.HomeScenery : models.Scenery;
            // What spans the road, such as a gateway, is kept whole over the whole stretch, but only where it stands before the
            // track's first piece: over that piece the track hangs its own strings and gates, and the home's as well would
            // span the first metres of every run three and four times as thickly as any other street of the town.
            AddParts(street.AddChild("Over"), scenery.Over, StreetKit.Length / SectionLength);
            AddParts(street.AddChild("Buildings"), scenery.Beside, lengths);
            AddParts(street.AddChild("Beyond"), scenery.Beyond, lengths);
        }
    }

    /// <summary>The parts of a stretch's scenery in its first <paramref name="lengths"/> section lengths.</summary>
    private static void AddParts(SceneObject model, Sections sections, float lengths)
    {
        // The parts go two to a length, one to either side of the road.
        int count = Math.Min(sections.Parts.Count, 2 * (int)lengths);
        for (int part = 0; part < count; part++)
        {
            var view = model.AddModel("Part" + part, sections.Parts[part]).Get<MeshView>()!;
            (view.Distant, view.DistantFrom) = (sections.DistantParts![part], DistantFrom);
            (view.Far, view.FarFrom) = (sections.FarParts![part], FarFrom);
        }
    }

    /// <summary>The entries' parent, with a plot for each building in entry order.</summary>
    internal static SceneObject AddPlots(SceneObject offset, string home)
    {
        var entries = offset.AddChild("Entries");
        var models = Models[home];
        for (int plot = 0; plot < models.Home.Buildings.Count; plot++)
            AddPlot(entries, plot, models.Home.Buildings.Count, models.Home.Buildings[plot], models.Levels[plot]);
        return entries;
    }

    /// <summary>A plot: the building's six levels, its build effects, and where the builder works and then stands.</summary>
    private static void AddPlot(SceneObject entries, int plot, int plots, Building design, Mesh[] levels)
    {
        float across = plot - (plots - 1) / 2f;
        var node = entries.AddChild($"Plot{plot + 1}", new Vector3(PlotX, 0, MiddleZ + PlotSpacing * across));
        node.Transform.LocalEulerAngles = new Vector3(0, MathF.Abs(across) > 1 ? -MathF.Sign(across) * OuterTurn : 0, 0);
        node.Transform.LocalScale = new Vector3(PlotScale);
        var lvScript = node.Add<HomeLvScript>();
        var building = node.AddChild("Building");
        for (int level = 0; level < levels.Length; level++)
        {
            var model = building.AddModel(BuildAnimation.LevelName(level), levels[level]);
            model.SetActive(level == 0);
            if (level > 0)
                model.Add(new HomeLvNodeDelayTime { delayTime = BuildAnimation.AppearsAfter });
        }

        BuildAnimation.AddEffects(building, design.Width, design.Depth / 2, 4);
        building.Add(new Animator(BuildAnimation.Graph(levels.Length)));

        // The builder faces the building while it works, and the camera when it is done. It works and stands on the side
        // of the plot toward the middle of the picture: by the outer edge of an outer plot it, and the burst that flies from
        // it to the score, would be cut by the edge of the screen.
        float front = design.Depth / 2 + BuilderReach;
        float inward = across < 0 ? -1 : 1;
        var work = building.AddChild("hero_point", new Vector3(front, 0, -0.9f * inward));
        work.Transform.LocalEulerAngles = new Vector3(0, -90, 0);
        lvScript.beginPos = work.Transform;
        for (int level = 1; level < levels.Length; level++)
        {
            var stand = building.AddChild($"delay_{level}", new Vector3(front + 0.3f, 0, (-1.2f + 0.55f * (level - 1)) * inward));
            stand.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        }
    }

    /// <summary>The opening of a run; see <see cref="StartAnimation"/>.</summary>
    internal static AnimatorGraph Turnover() => StartAnimation.Turnover();

    private sealed class HomeModels(HomeWorld home)
    {
        public HomeWorld Home { get; } = home;

        public Sections Street { get; } = Along(home.Setting.Street);

        /// <summary>The second stretch's, which reaches past where the track begins.</summary>
        public Scenery Scenery { get; } = Apart(home.Setting.Scenery, TrackFrom - StreetKit.Length);

        public Scenery HomeScenery { get; } = Apart(() => home.Setting.HomeScenery(PlotsFrom, PlotsTo, PlotX - 2.4f), TrackFrom);

        /// <summary>
        /// What stands over the road, by the street, and far out beyond it, each apart: a part that held the street's houses
        /// and the hills would reach from the kerb out to them, and be drawn whenever any corner of that width is in view.
        /// </summary>
        /// <param name="overBefore">What spans the road is kept only where it begins before this z, where the track begins.</param>
        private static Scenery Apart(Func<Shape> recipe, float overBefore)
        {
            var build = new SharedBuild(recipe);
            return new(Along(() => Keeping(build.Take(Where.Over), Where.Over, overBefore)), Along(() => Keeping(build.Take(Where.Beside), Where.Beside)),
                Along(() => Keeping(build.Take(Where.Beyond), Where.Beyond)));
        }

        /// <summary>The pieces of a shape that stand there and begin before that z, each whole, with only the vertices that they use.</summary>
        private static Shape Keeping(Shape shape, Where where, float before = float.PositiveInfinity)
        {
            var bounds = new Dictionary<int, Bounds>();
            for (int i = 0; i < shape.Vertices.Length; i++)
                bounds[shape.Pieces[i]] = bounds.GetValueOrDefault(shape.Pieces[i], Bounds.Empty).Including(shape.Vertices[i].Position);
            var kept = bounds.Where(piece => PlaceOf(piece.Value) == where && piece.Value.Min.Z < before).Select(piece => piece.Key).ToHashSet();
            var renumbered = new Dictionary<uint, uint>();
            var (vertices, pieces, indices) = (new List<Vertex>(), new List<int>(), new List<uint>());
            foreach (uint index in shape.Indices)
            {
                if (!kept.Contains(shape.Pieces[index]))
                    continue;
                if (!renumbered.TryGetValue(index, out uint at))
                {
                    renumbered[index] = at = (uint)vertices.Count;
                    vertices.Add(shape.Vertices[index]);
                    pieces.Add(shape.Pieces[index]);
                }

                indices.Add(at);
            }

            return new Shape([.. vertices], [.. indices], [.. pieces]);
        }

        private static Where PlaceOf(Bounds piece)
        {
            float nearest = piece.Min.X < 0 != piece.Max.X < 0 ? 0 : MathF.Min(MathF.Abs(piece.Min.X), MathF.Abs(piece.Max.X));
            return nearest < OverX ? Where.Over : nearest < BeyondX ? Where.Beside : Where.Beyond;
        }

        /// <summary>
        /// Its distant copies keep every face: the home's camera looks across the street and its opening turns about, so
        /// a face that the run's camera never sees from behind can face this one.
        /// </summary>
        private static Sections Along(Func<Shape> recipe) => new(recipe, StreetKit.Length, SectionLength, DistantFrom, FarFrom);

        public Mesh[][] Levels { get; } = [.. home.Buildings.Select(building =>
            Enumerable.Range(0, Building.Levels).Select(level => Model(() => building.Level(level))).ToArray())];
    }

    private enum Where
    {
        Over,
        Beside,
        Beyond,
    }

    private sealed record Scenery(Sections Over, Sections Beside, Sections Beyond);

    /// <summary>
    /// The whole of a scenery's recipe, built once at each detail for the three places it is split into, which would each
    /// build all of it to keep a third. A build is let go once all three have taken theirs, so that it is not held beside the
    /// parts cut from it; a place that asks again later, when its arrays were dropped, builds the recipe on its own.
    /// </summary>
    private sealed class SharedBuild(Func<Shape> recipe)
    {
        private static readonly object FullDetail = new();

        private readonly Lock _lock = new();
        private readonly Dictionary<object, Round> _rounds = [];

        public Shape Take(Where where)
        {
            object detail = Shapes.DetailInEffect ?? FullDetail;
            Lazy<Shape>? build;
            lock (_lock)
            {
                if (!_rounds.TryGetValue(detail, out var round))
                    _rounds[detail] = round = new Round(new Lazy<Shape>(recipe));
                build = round.Taken.Add(where) ? round.Build : null;
                if (round.Taken.Count == Enum.GetValues<Where>().Length)
                    round.Build = null;
            }

            // Built on the thread that asks, which runs at the detail asked for.
            return build is null ? recipe() : build.Value;
        }

        private sealed class Round(Lazy<Shape> build)
        {
            public Lazy<Shape>? Build { get; set; } = build;

            public HashSet<Where> Taken { get; } = [];
        }
    }

    private static AnimatorGraph BoxGraph()
    {
        var idle = new Clip("idle", 1, loops: true);
        var shake = new Clip("shake", 0.6f).Turn("Model", phase => new Vector3(0, 0, 12 * MathF.Sin(phase * MathF.Tau * 3) * (1 - phase)));
        var open = new Clip("open", 0.8f).Scale("Model", phase => new Vector3(1 + 0.3f * MathF.Sin(phase * MathF.PI)));
        return new AnimatorGraph(idle, shake, open) { StartState = idle.Name }.After(shake.Name, idle.Name).After(open.Name, idle.Name);
    }
}
