using LanternRun.Art.Kit;
using static LanternRun.Art.Cast.CastShapes;

namespace LanternRun.Art.Cast;

/// <summary>The bodies of the roles, the pet and what they hold or ride.</summary>
public static class CastLooks
{
    /// <summary>The first role's look, which any role without one of its own wears.</summary>
    private const int FirstRole = 2001;

    private static readonly Dictionary<int, Func<FigureDetail, Rig>> Recipes = new()
    {
        [FirstRole] = Mei.Create,
        [2002] = Drummer.Create,
        [2003] = Hopper.Create,
        [2004] = Kite.Create,
        [2005] = Baker.Create,
        [2006] = Tiger.Create,
        [2012] = Rocky.Create,
        [2013] = Captain.Create,
        [2014] = Bell.Create,
        [2015] = Candy.Create,
    };

    /// <summary>
    /// How each role lands when it is knocked over, by its build; any other curls up on its back. Those that carry a drum,
    /// a kite or a row of plates on the back fall on the front; those with a round rump and a tail to waggle, a hat that
    /// would roll off or a skirt that would spread into the ground end on the nose with the rump up.
    /// </summary>
    private static readonly Dictionary<int, Fall> Falls = new()
    {
        [2002] = Fall.BellyFlop,
        [2003] = Fall.BottomUp,
        [2004] = Fall.BellyFlop,
        [2005] = Fall.BottomUp,
        [2006] = Fall.BottomUp,
        [2012] = Fall.BellyFlop,
        [2013] = Fall.BottomUp,
        [2015] = Fall.BottomUp,
    };

    private static readonly Dictionary<int, Rig> Figures = Recipes.ToDictionary(role => role.Key, role => role.Value(FigureDetail.Menu));

    private static readonly Dictionary<int, Rig> Runners = Recipes.ToDictionary(role => role.Key, role => role.Value(FigureDetail.Run));

    private static readonly Rig RivalFigure = Lang.Create(FigureDetail.Run);
    private static readonly Mesh PetBody = Model(() => At(FigureDetail.Menu, Chick));
    private static readonly Mesh RunningPetBody = Model(() => At(FigureDetail.Run, Chick));

    /// <summary>A wooden mallet with a red barrel head bound in gold, held at the end of its handle.</summary>
    private static readonly Mesh Mallet = Model(() => Group(
        Cylinder(0.06f, 0.9f, 10, 0.02f).Painted(0xA86A3C, 0xC98A4B),
        Cylinder(0.2f, 0.56f, 16, 0.05f).Turned(90, 0, 0).At(0, 0.9f, -0.28f).Painted(0xF0453A),
        Torus(0.2f, 0.035f, 16, 5).Turned(90, 0, 0).At(0, 0.9f, 0.2f).Mirrored(Axis.Z).Painted(0xFFC93A)).Glossy(0.4f));

    private const int FirstMotorbike = 2201;

    /// <summary>The motorbikes' paints by id: red wind, azure cloud and gold thunder; any other id rides the first.</summary>
    private static readonly Dictionary<int, BikePaint> BikePaints = new()
    {
        [2201] = new(0xC9302A, 0xF0453A, 0xFFC93A, 0xFFF1DC),
        [2202] = new(0x137F86, 0x2EC4B6, 0xFFFFFF, 0xFFF1DC),
        [2203] = new(0xD08A14, 0xFFD23A, 0x7A3FC0, 0x3A2E3F),
    };

    private static readonly Dictionary<int, Mesh> Bikes = BikePaints.ToDictionary(bike => bike.Key, bike => BikeModel(bike.Value));

    /// <summary>
    /// A round festival scooter: a body with a stripe round its back, a saddle at the height of a seated role's hips, a front
    /// column with a glowing lamp, bars where the rider's hands reach, and chunky wheels under rounded mudguards.
    /// </summary>
    private static Mesh BikeModel(BikePaint paint) => Model(() =>
    {
        var tyre = Torus(0.36f, 0.17f, 22, 8).Painted(0x3A2E3F) + Cylinder(0.22f, 0.22f, 14, 0.03f).At(0, -0.11f, 0).Painted(0xE8E4F0);
        var wheel = tyre.Turned(0, 0, 90);
        var guard = Dome(0.6f, 18).Scaled(0.55f, 0.7f, 1).Painted(paint.Light);
        var deck = RoundedBox(0.62f, 0.26f, 1.9f, 0.12f).At(0, 0.66f, 0.05f).Painted(paint.Dark, paint.Light);
        var cowl = Blob(0.46f, 0.34f, 0.72f, 20).At(0, 0.86f, -0.6f).Painted(paint.Dark, paint.Light);
        var stripe = Torus(0.44f, 0.045f, 20, 5).Scaled(1, 1, 1.55f).At(0, 0.86f, -0.6f).Painted(paint.Trim);
        var seat = RoundedBox(0.6f, 0.18f, 1.05f, 0.09f).At(0, 1.02f, -0.32f).Painted(paint.Seat, paint.Seat.Lighter(0.3f));
        var column = RoundedBox(0.56f, 1.05f, 0.32f, 0.14f).Turned(-14, 0, 0).At(0, 1.15f, 0.92f).Painted(paint.Light);
        var shield = Blob(0.34f, 0.3f, 0.06f).Turned(-20, 0, 0).At(0, 1.86f, 0.95f).Painted(0xBDEBFF).Glowing(0.3f);
        var bars = Rod(new Vector3(-0.62f, 1.72f, 0.78f), new Vector3(0.62f, 1.72f, 0.78f), 0.05f).Painted(0x8C8AA0)
            + Many(2, side => Cylinder(0.075f, 0.2f, 10, 0.03f).Turned(0, 0, 90).At(side * 1.16f - 0.58f, 1.72f, 0.78f)).Painted(0x3A2E3F);
        var lamp = Ball(0.19f).At(0, 1.45f, 1.12f).Painted(0xFFE680).Glowing(0.8f) + Torus(0.19f, 0.04f, 14, 5).Turned(90, 0, 0).At(0, 1.45f, 1.14f).Painted(0xFFC93A);
        var tail = Blob(0.12f, 0.07f, 0.05f, 10).At(0, 0.95f, -1.32f).Painted(0xFF3355).Glowing(0.6f);
        return Group(
            wheel.At(0, 0.53f, 1.05f), wheel.At(0, 0.53f, -1.05f), guard.At(0, 0.62f, 1.05f), guard.At(0, 0.62f, -1.1f),
            deck, cowl, stripe, seat, column, shield, bars, lamp, tail).Glossy(0.3f).Standing();
    });

    /// <summary>The figure of a role as the menus show it; one without a look of its own wears the first role's.</summary>
    public static Rig Figure(int roleId) => Figures.GetValueOrDefault(roleId) ?? Figures[FirstRole];

    /// <summary>The same figure, lighter, as the run shows it behind the camera's shoulder.</summary>
    public static Rig Runner(int roleId) => Runners.GetValueOrDefault(roleId) ?? Runners[FirstRole];

    public static Fall FallOf(int roleId) => Falls.GetValueOrDefault(roleId, Fall.Curled);

    /// <summary>Whether the role has a look of its own rather than the first role's.</summary>
    public static bool HasOwnLook(int roleId) => Figures.ContainsKey(roleId);

    public static void Role(SceneObject at, int roleId, FigureDetail detail = FigureDetail.Menu) =>
        (detail == FigureDetail.Run ? Runner(roleId) : Figure(roleId)).Build(at);

    /// <summary>The rival is only ever seen in a run.</summary>
    public static void Rival(SceneObject at) => RivalFigure.Build(at);

    public static void Pet(SceneObject at, FigureDetail detail = FigureDetail.Menu) => at.Show(detail == FigureDetail.Run ? RunningPetBody : PetBody);

    public static void Hammer(SceneObject at) => at.Show(Mallet);

    public static void Motorbike(SceneObject at, int motorbikeId) => at.Show(Bikes.GetValueOrDefault(motorbikeId, Bikes[FirstMotorbike]));

    /// <summary>
    /// The pet: a round yellow chick with a tuft, stub wings and big bright eyes, facing +z. All of it is a face, and it
    /// runs beside the camera, so its body, belly, wings, tuft and feet are held as close as a face.
    /// </summary>
    private static Shape Chick()
    {
        var body = Close(() => Ball(0.5f, 32)).Painted(0xFFC93A, 0xFFE680).At(0, 0.5f, 0);
        var belly = Close(() => Blob(0.34f, 0.3f, 0.2f, 24)).At(0, 0.38f, 0.34f).Painted(0xFFF3D0);
        var beak = Cone(0.1f, 0.16f, 0, 18).Turned(90, 0, 0).At(0, 0.55f, 0.46f).Painted(0xFF8A3C).Glossy();
        var eyes = (Blob(0.07f, 0.09f, 0.05f, 24).At(0.17f, 0.66f, 0.43f).Painted(0x2A1B24).Glossy()
            + Ball(0.025f, 10).At(0.19f, 0.7f, 0.47f).Painted(0xFFFFFF).Glowing()).Mirrored();
        var wings = Close(() => Blob(0.08f, 0.2f, 0.16f, 24)).Turned(0, 0, -20).At(0.48f, 0.45f, -0.02f).Mirrored().Painted(0xFFB21E);
        var tuft = Many(3, feather => Close(() => Blob(0.05f, 0.16f, 0.05f, 16)).Turned(-20 + 20 * feather, 0, 0).At(0, 1.02f, -0.05f * feather))
            .Painted(0xFFB21E);
        var feet = Close(() => Blob(0.1f, 0.04f, 0.13f, 16)).At(0.16f, 0.03f, 0.1f).Mirrored().Painted(0xFF8A3C);
        return Group(body, belly, beak, eyes, wings, tuft, feet);
    }

    private readonly record struct BikePaint(Paint Dark, Paint Light, Paint Trim, Paint Seat);
}
