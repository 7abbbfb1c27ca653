/*
 * Models canopy, trimmings and lines as one mesh, and animates it as a whole. The model's origin
 * lies at the height of the hands, 2.3 above the root, so the clips scale and tilt the canopy
 * about that height. The graph opens the canopy, lets it drift, and collapses it when IS_DISCARD
 * is set.
 */
using LanternRun.Art.Effects;
using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Props;

/// <summary>The parachute: a striped festival canopy hung with little lanterns. Its lines end in the runner's raised hands.</summary>
public static class ParachuteModel
{
    /// <summary>
    /// Keep this even: red and cream alternate round the canopy, and every second panel's worth of
    /// rim carries a lantern, six in all.
    /// </summary>
    private const int Panels = 12;
    private const float Radius = 2.3f;
    private const float RimHeight = 2.7f;
    private const string Canopy = "Canopy";

    private static readonly Paint Red = 0xF0453A;
    private static readonly Paint Cream = 0xFFF4E0;
    private static readonly Paint Gold = 0xFFC93A;
    /// <summary>
    /// Static fields are set in the order they are written, so the paints that these shapes read
    /// must stay above.
    /// </summary>
    private static readonly Mesh Silk = Model(() => Group(Cloth(), Trimmings(), Lines()));
    private static readonly AnimatorGraph Graph = BuildGraph();

    public static void Build(SceneObject root)
    {
        root.AddModel(Canopy, Silk, new Vector3(0, 2.3f, 0));
        root.Add(new Animator(Graph));
        root.Add(new DynamicScriptContainer(root));
        root.Add<ParachuteController>();
    }

    private static Shape Cloth() => Dome(Radius, Panels * 4).Segmented(Panels, Red, Cream)
        .Warped(at =>
        {
            // Seams stay in and panels bulge: with 12 panels the sine is zero every 30 degrees,
            // and halfway, at 15, the cloth stands out by the full 6%.
            float billow = 1 + 0.06f * MathF.Abs(MathF.Sin(MathF.Atan2(at.Z, at.X) * Panels / 2));
            return new Vector3(at.X * billow, at.Y * 0.68f, at.Z * billow);
        })
        .TwoSided().At(0, RimHeight, 0);

    private static Shape Trimmings()
    {
        var lantern = Blob(0.17f, 0.15f, 0.17f, 8).Painted(0xFF7A3A).Glowing(0.6f) + Cylinder(0.06f, 0.5f, 6).At(0, -0.25f, 0).Painted(Gold);
        return Group(
            Torus(Radius + 0.07f, 0.09f, 36, 6).At(0, RimHeight, 0).Painted(Gold),
            lantern.At(Radius + 0.07f, RimHeight - 0.3f, 0).Around(Panels / 2),
            (Cone(0.45f, 0.2f, 0.1f) + Ball(0.17f).At(0, 0.3f, 0)).At(0, RimHeight + Radius * 0.66f, 0).Painted(Gold).Glossy());
    }

    private static Shape Lines() => Many(4, line =>
    {
        // Four lines per hand, at -67.5, -22.5, 22.5 and 67.5 degrees round the rim; mirroring
        // makes them eight.
        var (sin, cos) = MathF.SinCos((line - 1.5f) * MathF.PI / 4);
        return Rod(new Vector3(0.9f, 0, 0), new Vector3(cos * Radius, RimHeight, sin * Radius), 0.025f, 4);
    }).Mirrored().Painted(Cream);

    private static AnimatorGraph BuildGraph()
    {
        var open = new Clip(ParachuteController.ACTION_HERO_PARACHUTE_OPEN, 0.7f).Scale(Canopy,
            (0, new Vector3(0.05f)), (0.3f, new Vector3(0.25f, 1.2f, 0.25f)), (0.55f, new Vector3(1.2f, 0.85f, 1.2f)),
            (0.8f, new Vector3(0.94f, 1.05f, 0.94f)), (1, Vector3.One));
        var drift = new Clip("drift", 1.6f, loops: true)
            .Turn(Canopy, phase => new Vector3(-5 + 3 * Motions.Sway(phase, 2), 0, 4 * Motions.Sway(phase)));

        // It crumples away before it is blown back as far as the camera.
        var collapse = new Clip("collapse", 0.36f)
            .Turn(Canopy, (0, Vector3.Zero), (1, new Vector3(-70, 0, 20)))
            .Scale(Canopy, (0, Vector3.One), (0.45f, new Vector3(0.6f, 0.9f, 0.6f)), (1, new Vector3(0.001f)));
        // Discarding works from any state, even halfway through opening. Nothing leads out of the
        // collapse, so the canopy stays shrunk.
        return new AnimatorGraph(open, drift, collapse) { StartState = open.Name }
            .When(AnimatorGraph.AnyState, collapse.Name, Condition.Bool(ParachuteController.IS_DISCARD))
            .After(open.Name, drift.Name, fade: 0.3f);
    }
}
