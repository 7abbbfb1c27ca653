namespace LanternRun.Art.Kit;

public static partial class Shapes
{
    /// <summary>
    /// How far apart coarse cuts lie by default. The world bends as a parabola, from which a straight edge this long departs
    /// by about a millimetre at the strongest bend, so cutting less often changes nothing that can be seen.
    /// </summary>
    public const float CoarseStep = 6;

    /// <summary>
    /// How far apart a lighter copy's cuts lie: a standing shape's darkening toward the ground and the creases between pieces
    /// are painted on the vertices, and spread over a whole wall if it had no cut below its top.
    /// </summary>
    private const float DistantStep = 2;

    /// <summary>What share of its sides a round thing keeps in a distant copy; never fewer than <see cref="FewestSides"/>.</summary>
    private const float DistantSideShare = 0.5f;

    private const int FewestSides = 8;

    /// <summary>What share of its sides a round thing keeps in a far copy, deep in the fog; never fewer than <see cref="FewestFarSides"/>.</summary>
    private const float FarSideShare = 0.25f;

    private const int FewestFarSides = 5;

    [ThreadStatic]
    private static Detail? _detail;

    private static float CutStep => _detail?.CutStep ?? BendStep;

    /// <summary>The detail that a recipe run now is built at, equal for runs at the same detail; null at full detail.</summary>
    internal static object? DetailInEffect => _detail;

    /// <summary>
    /// The recipe built with faces cut only every <paramref name="step"/> along them instead of every <see cref="BendStep"/>:
    /// for shapes whose paint follows neither the metre grid nor the ground, which look the same with a fraction of the triangles.
    /// </summary>
    public static Shape Coarse(Func<Shape> recipe, float step = CoarseStep) => With(new Detail(step, 1), recipe);

    /// <summary>
    /// A lighter copy of the recipe, for where it is seen from far off: coarse cuts and fewer sides round everything round,
    /// whose steps fall within a pixel there.
    /// </summary>
    public static Shape Lighter(Func<Shape> recipe) => With(new Detail(DistantStep, DistantSideShare), recipe);

    /// <summary>
    /// A copy lighter still, for where the fog has paled a thing by a third or more: only its masses and colours show there,
    /// so it is cut only every <see cref="CoarseStep"/>, round things keep a quarter of their sides, and curves few steps.
    /// </summary>
    public static Shape Farthest(Func<Shape> recipe) => With(new Detail(CoarseStep, FarSideShare, true), recipe);

    /// <summary>A detail that a far copy leaves out, or swaps for a simpler one, though a distant copy still keeps it.</summary>
    public static Shape Near(Func<Shape> near, Func<Shape>? far = null) =>
        _detail is { IsFar: true } ? far?.Invoke() ?? Shape.Empty : near();

    /// <summary>
    /// A detail that a distant copy leaves out, or swaps for a simpler one: a ring, a bar or a rope a few centimetres thick
    /// is thinner than a pixel there, and shimmers rather than shows.
    /// </summary>
    public static Shape Fine(Func<Shape> near, Func<Shape>? far = null) =>
        _detail is { SideShare: < 1 } ? far?.Invoke() ?? Shape.Empty : near();

    /// <summary>
    /// A shape built the same in every copy: one so large that wherever it is seen its rounds span many pixels, such as a
    /// hill's outline against the sky, which a lighter copy's fewer sides would turn into a row of facets.
    /// </summary>
    public static Shape Kept(Func<Shape> recipe)
    {
        var outer = _detail;
        _detail = null;
        try
        {
            return recipe();
        }
        finally
        {
            _detail = outer;
        }
    }

    /// <summary>A mesh of <see cref="Lighter"/>, for <see cref="MeshView.Distant"/>.</summary>
    public static Mesh DistantModel(Func<Shape> recipe) => Model(() => Lighter(recipe));

    /// <summary>A mesh of <see cref="Farthest"/>, for <see cref="MeshView.Far"/>.</summary>
    public static Mesh FarModel(Func<Shape> recipe) => Model(() => Farthest(recipe));

    /// <summary>How many sides a round shape asked for with that many has at the present detail.</summary>
    private static int Sides(int sides) =>
        _detail is { SideShare: < 1 } detail
            ? Math.Min(sides, Math.Max(detail.IsFar ? FewestFarSides : FewestSides, (int)MathF.Round(sides * detail.SideShare)))
            : sides;

    /// <summary>How many sides a round shape that is built elsewhere and asks for that many has at the present detail.</summary>
    internal static int RoundSides(int sides) => Sides(sides);

    /// <summary>How many steps a curve asked for with that many has: a far copy keeps half, and at least two.</summary>
    private static int CurveSteps(int steps) => _detail is { IsFar: true } ? Math.Min(steps, Math.Max(2, steps / 2)) : steps;

    private static Shape With(Detail detail, Func<Shape> recipe)
    {
        var outer = _detail;
        _detail = outer is null
            ? detail
            : new Detail(MathF.Max(outer.CutStep, detail.CutStep), MathF.Min(outer.SideShare, detail.SideShare), outer.IsFar || detail.IsFar);
        try
        {
            return recipe();
        }
        finally
        {
            _detail = outer;
        }
    }

    private sealed record Detail(float CutStep, float SideShare, bool IsFar = false);
}
