using LanternRun.Art.Kit;

namespace LanternRun.Art.Cast;

/// <summary>
/// The modelling kit's primitives as the cast uses them. At <see cref="FigureDetail.Menu"/> they are the kit's own; at
/// <see cref="FigureDetail.Run"/> a round piece gets as many sides as keep its outline within
/// <see cref="RunTolerance"/> of the true curve, and never more than it asks for. A head keeps nearly all of its facets
/// and a glint or a button drops most: those are what a figure has by the dozen.
/// </summary>
internal static class CastShapes
{
    /// <summary>
    /// How far a facet may fall inside the curve it stands for, in metres of a three-metre figure: about a pixel where the
    /// run camera shows the runner largest, about eighty pixels to the metre.
    /// </summary>
    public const float RunTolerance = 0.012f;

    /// <summary>
    /// The share of the tolerance that a face is held to: the crash that flings a role at the lens shows the head about
    /// about three times as large as the run does, and a face is where a facet is noticed first.
    /// </summary>
    private const float CloseShare = 0.4f;

    /// <summary>
    /// The share of the tolerance that an eye is held to: the crash that splats a role on the lens shows its eyes as large
    /// as the run shows its head, and an eye's outline is the first thing looked at.
    /// </summary>
    private const float EyeShare = 0.3f;

    /// <summary>The share of the tolerance that a large round of a body seen close is held to; see <see cref="Smooth"/>.</summary>
    private const float SmoothShare = 0.6f;

    /// <summary>The sides that a skull asks for, which the close-up of a crash at the lens still shows round.</summary>
    private const int SkullSides = 32;

    /// <summary>
    /// The sides that a cheek or a tuft of a face asks for: its outline is the widest curve of a face turned to the lens in a
    /// result's pose or a crash, where the sixteen of a plain blob read as a polygon.
    /// </summary>
    public const int CheekSides = 28;

    /// <summary>Fewer sides than this and a ball reads as a box even when it is small.</summary>
    private const int LeastSides = 6;

    /// <summary>
    /// A ball that asks for this few sides keeps them: glints, knots and buttons are cheap, and a glint that shrinks into
    /// its facets dims the eye.
    /// </summary>
    private const int FewSides = 8;

    /// <summary>
    /// From this radius up a piece is held to <see cref="LargeTolerance"/> of the tolerance: a head's or a hat's facets are long, and the corners
    /// between them would show on its outline before the gap to the curve does.
    /// </summary>
    private const float LargeRadius = 0.55f;

    private const float LargeTolerance = 0.6f;

    [ThreadStatic]
    private static float t_tolerance;

    /// <summary>Makes a shape with the primitives at that detail.</summary>
    public static Shape At(FigureDetail detail, Func<Shape> make)
    {
        float was = t_tolerance;
        t_tolerance = detail == FigureDetail.Run ? RunTolerance : 0;
        try
        {
            return make();
        }
        finally
        {
            t_tolerance = was;
        }
    }

    /// <summary>
    /// Makes a part of a face, held to <see cref="CloseShare"/> of the tolerance. Only the face: a hat, wool or ears on
    /// the same head stay at the figure's detail, as the budget of a run figure has no room for more.
    /// </summary>
    public static Shape Close(Func<Shape> make) => Held(CloseShare, make);

    /// <summary>
    /// Makes a large round of a body held to <see cref="SmoothShare"/> of the tolerance: a jacket that a camera passes
    /// close by, whose long facets would show on its outline.
    /// </summary>
    public static Shape Smooth(Func<Shape> make) => Held(SmoothShare, make);

    /// <summary>Makes the white or the dark of an eye, held to <see cref="EyeShare"/> of the tolerance.</summary>
    public static Shape Eyeball(Func<Shape> make) => Held(EyeShare, make);

    private static Shape Held(float share, Func<Shape> make)
    {
        float was = t_tolerance;
        t_tolerance *= share;
        try
        {
            return make();
        }
        finally
        {
            t_tolerance = was;
        }
    }

    /// <summary>
    /// A paw, held to a face's tolerance: it swings nearest the camera in the run, and a crash at the lens shows it as large
    /// as an eye, where the few sides of a ball its size read as a polygon.
    /// </summary>
    public static Shape Paw(float radius) => Close(() => Ball(radius));

    /// <summary>The round of a head, about its centre, finer than any other piece of a figure.</summary>
    public static Shape Skull(float x, float y, float z) => Close(() => Blob(x, y, z, SkullSides));

    /// <summary>
    /// The sides that a curve of that radius needs: a facet across an angle a falls short of the curve by r(1 - cos(a/2)),
    /// about r a² / 8, which stays within the tolerance for a ≤ √(8 t / r). Even, so that a ball keeps whole rows.
    /// </summary>
    private static int Sides(int asked, float radius)
    {
        if (t_tolerance <= 0 || asked <= LeastSides)
            return asked;
        float tolerance = radius >= LargeRadius ? t_tolerance * LargeTolerance : t_tolerance;
        int needed = (int)MathF.Ceiling(MathF.Tau / MathF.Sqrt(8 * tolerance / radius));
        needed += needed & 1;
        return Math.Clamp(needed, LeastSides, asked);
    }

    private static int BallSides(int asked, float radius) => asked <= FewSides ? asked : Math.Max(Sides(asked, radius), FewSides);

    /// <summary>The steps along a tube: its sides cut by the same share, so that a bend keeps its look, but never under four.</summary>
    private static int Steps(int asked, int sides, int kept) =>
        kept >= sides ? asked : Math.Max(Math.Min(asked, 4), (int)MathF.Ceiling(asked * (float)kept / sides));

    public static Shape Group(params IEnumerable<Shape> shapes) => Shapes.Group(shapes);

    public static Shape Many(int count, Func<int, Shape> make) => Shapes.Many(count, make);

    public static Mesh Model(Func<Shape> recipe) => Shapes.Model(recipe);

    public static Shape Ball(float radius, int sides = 16) => Shapes.Ball(radius, BallSides(sides, radius));

    public static Shape Blob(float x, float y, float z, int sides = 16) =>
        Shapes.Blob(x, y, z, BallSides(sides, MathF.Max(x, MathF.Max(y, z))));

    public static Shape Dome(float radius, int sides = 16) => Shapes.Dome(radius, Sides(sides, radius));

    public static Shape Torus(float radius, float thickness, int segments = 24, int sides = 8) =>
        Shapes.Torus(radius, thickness, Sides(segments, radius + thickness), Sides(sides, thickness));

    public static Shape Cylinder(float radius, float height, int sides = 16, float bevel = 0) =>
        Shapes.Cylinder(radius, height, Sides(sides, radius), bevel);

    public static Shape Cone(float radius, float height, float top = 0, int sides = 16) =>
        Shapes.Cone(radius, height, top, Sides(sides, MathF.Max(radius, top)));

    public static Shape Lathe((float Radius, float Y)[] profile, int sides = 16) =>
        Shapes.Lathe(profile, Sides(sides, profile.Max(point => point.Radius)));

    /// <summary>A tube's sides follow its widest point, found from a few samples of its radius.</summary>
    public static Shape Tube(Func<float, Vector3> path, Func<float, float> radius, int steps = 16, int sides = 8)
    {
        float widest = Enumerable.Range(0, 5).Max(sample => radius(sample / 4f));
        int kept = Sides(sides, widest);
        return Shapes.Tube(path, radius, Steps(steps, sides, kept), kept);
    }

    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 8) => Shapes.Rod(from, to, radius, Sides(sides, radius));

    public static Shape RoundedBox(float x, float y, float z, float radius) => Shapes.RoundedBox(x, y, z, radius);

    public static Shape Box(float x, float y, float z) => Shapes.Box(x, y, z);

    public static Shape Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0) => Shapes.Extrude(outline, depth, bevel);
}
