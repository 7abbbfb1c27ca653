/*
 * Assembles the carp plane from a hull, mirrored fins and eyes, a tail and a cockpit. The
 * propeller is a mesh of its own under the airframe, so that the animator there can spin it by
 * name. Wind streaks and wing trails hang together under one child of the root, which goes to the
 * script container with an anchor at the tail.
 */
using LanternRun.Art.Cast;
using LanternRun.Art.Effects;
using LanternRun.Art.Kit;
using static LanternRun.Art.Cast.CastShapes;

namespace LanternRun.Art.Props;

/// <summary>The plane: a festival carp with fins for wings, a propeller on its nose and an open cockpit on its back.</summary>
public static class PlaneModel
{
    private const float AxisHeight = 0.45f;

    private static readonly Paint Red = 0xF0453A;
    private static readonly Paint Cream = 0xFFF4E0;
    private static readonly Paint Gold = 0xFFC93A;
    private static readonly Paint Ink = 0x3A2540;

    /// <summary>The plane flies only in a run, under the runner, and is modelled as finely as the runner is there.</summary>
    private static readonly Mesh Airframe = Model(() => At(FigureDetail.Run,
        () => Group(Hull(), Wing().Mirrored(), Tail(), Eye().Mirrored(), Cockpit()).Glossy(0.5f)));

    private static readonly Mesh Propeller = Model(() => At(FigureDetail.Run, () =>
        Blob(0.2f, 0.62f, 0.05f).At(0, 0.7f, 0).Painted(Gold, Cream).Around(3, Axis.Z) + Ball(0.26f).Painted(Red).Glossy()));

    /// <summary>
    /// Seven whole turns per loop, so the blades meet their starting angle when the clip repeats.
    /// </summary>
    private static readonly AnimatorGraph Motion = Motions.Playing(new Clip("fly", 1.6f, loops: true)
        .Turn("Propeller", phase => new Vector3(0, 0, 360 * 7 * phase)));

    private static readonly ParticleStyle Wind = Sprays.Jet(Inks.Streak, Hues.Faint(0xFFFFFF, 0.75f), 26, 0.2f, 20, 0.3f) with
    {
        Area = new Vector3(13, 9, 0),
        Angle = 0,
        Facing = ParticleFacing.Motion,
        Stretch = 14,
        SizeOverLife = Sprays.InAndOut,
    };

    public static void Build(SceneObject root)
    {
        var plane = root.AddModel("Plane", Airframe, new Vector3(0, AxisHeight, 0));
        plane.AddModel("Propeller", Propeller, new Vector3(0, 0, 2.5f));
        plane.Add(new Animator(Motion));

        var rush = root.AddChild("chongci");
        rush.Emit(new Vector3(0, 2, 12), Wind);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            rush.AddChild("Vapour", new Vector3(2.85f * side, 0.6f, -0.9f)).Add(new Trail { Lifetime = 0.12f, StartWidth = 0.22f });

        root.Add(new DynamicScriptContainer(root.AddChild("Tail", new Vector3(0, AxisHeight, -2.7f)), rush));
        root.Add<PlaneControl>();
    }

    private static Shape Hull()
    {
        var girth = Curve.Smooth((-2.5f, 0.36f), (-0.6f, 0.95f), (0.6f, 1.05f), (1.7f, 0.85f), (2.3f, 0.42f));
        // Seventeen rings, 0.3 apart, run from z = -2.5 to -2.5 + 16 * 0.3 = 2.3, the two ends of
        // the girth curve.
        var profile = Enumerable.Range(0, 17).Select(step => -2.5f + 0.3f * step).Select(z => (girth.Evaluate(z), z));
        // The points of radius 0 close both ends. The lathe turns about y, so the body is laid
        // along z before it is painted, because the face test reads z as forward.
        var body = Lathe([(0, -2.5f), .. profile, (0, 2.3f)], 18).Turned(90, 0, 0)
            .PaintedByFace((at, _) => at.Z > 1.1f || at.Y < -0.3f ? Cream : Red);
        // Rows hold 5, 4 and 5 scales, 36 degrees apart and centred on the back: row 0 spans -72
        // to 72, row 1 -54 to 54, so its scales sit between their neighbours'.
        var scales = Many(3, row => Many(5 - row % 2, column =>
        {
            float z = -1.05f - 0.42f * row;
            return Blob(0.25f - 0.03f * row, 0.07f, 0.3f, 8).Turned(-12, 0, 0).At(0, girth.Evaluate(z), z)
                .Turned(0, 0, (column - (4 - row % 2) / 2f) * 36).Painted(row == 1 ? Cream : Gold);
        }));
        var lips = Torus(0.42f, 0.13f).Turned(90, 0, 0).At(0, 0, 2.3f).Painted(Gold);
        var nozzle = Torus(0.34f, 0.12f).Turned(90, 0, 0).At(0, 0, -2.52f).Painted(Gold);
        // Flattened only once grouped, so that scales and rings keep to the hull's surface.
        return Group(body, scales, lips, nozzle).Scaled(1, 0.85f, 1);
    }

    /// <summary>A fan of ribs, pointing along +x.</summary>
    private static Shape Fin(float length, int ribs, float spread) => Many(ribs, rib =>
    {
        float reach = length * (1 - 0.11f * rib);
        // Moved out by half its length, each rib has its root at the origin, where the fan turns.
        // Each also lies 0.02 below the last, which keeps overlapping ribs apart.
        var blade = Blob(reach / 2, 0.1f, 0.17f * length).At(reach / 2, -0.02f * rib, 0);
        return (rib % 2 == 0 ? blade.Painted(Gold, Red, Axis.X) : blade.Painted(Cream)).Turned(0, rib * spread, 0);
    });

    private static Shape Wing() => Fin(2.7f, 4, 15).Turned(0, 8, 9).At(0.4f, -0.1f, 0.55f);

    /// <summary>
    /// Only the side fins are mirrored here. The upright one is added afterwards, so the airframe
    /// must not mirror the tail again.
    /// </summary>
    private static Shape Tail() =>
        Fin(1.5f, 3, 17).Turned(0, 22, 14).At(0.15f, 0.05f, -2.05f).Mirrored() + Fin(1.15f, 3, 19).Turned(0, 24, 0).Turned(0, 0, 90).At(0, 0.15f, -1.95f);

    private static Shape Eye() =>
        Group(Ball(0.34f).Painted(0xFFFFFF), Ball(0.2f).At(0.14f, 0.04f, 0.12f).Painted(Ink), Ball(0.06f, 6).At(0.25f, 0.16f, 0.2f).Glowing())
            .At(0.62f, 0.32f, 1.55f);

    /// <summary>
    /// The hull has no hole: the dark cylinder inside the rim passes for one.
    /// </summary>
    private static Shape Cockpit() => Group(
        Torus(0.72f, 0.13f, 18).At(0, 0.78f, 0).Painted(0x8A4B2D),
        Cylinder(0.72f, 0.3f, 18).At(0, 0.55f, 0).Painted(Ink),
        Blob(0.5f, 0.36f, 0.07f).Turned(-22, 0, 0).At(0, 0.98f, 1.05f).Painted(0x9BE4FF).Glowing(0.4f));
}
