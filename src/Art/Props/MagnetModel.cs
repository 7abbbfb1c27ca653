/*
 * Hovers a horseshoe magnet over the head with a field of particles at its poles. The magnet
 * carries its own animator, so the clip's empty target name means the magnet itself, and its
 * motion is added to Hover. The field is a sibling under the root and does not sway along.
 */
using LanternRun.Art.Effects;
using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Props;

/// <summary>The horseshoe magnet that hovers over the runner's head.</summary>
public static class MagnetModel
{
    // Just clear of the ears: any higher and, seen from the run camera, it stands over the road ahead.
    private static readonly Vector3 Hover = new(0, 1.6f, 0);

    private static readonly Mesh Horseshoe = Model(() =>
    {
        // A half circle hanging below y = 0, from (0.4, 0, 0) through (0, -0.4, 0) to (-0.4, 0,
        // 0), so the legs stand at x = 0.4 and its mirror image.
        var bow = Tube(t => new Vector3(MathF.Cos(t * MathF.PI), -MathF.Sin(t * MathF.PI), 0) * 0.4f, _ => 0.19f, 12, 10);
        var leg = Cylinder(0.19f, 0.25f, 10).At(0.4f, 0, 0);
        var pole = Cylinder(0.205f, 0.28f, 10, 0.04f).At(0.4f, 0.25f, 0);
        return ((bow + leg.Mirrored()).Painted(0xF0372F) + pole.Mirrored().Painted(0xE8F0FA)).Glossy();
    });

    private static readonly AnimatorGraph Hovering = Motions.Playing(new Clip("hover", 1.2f, loops: true)
        .Move("", phase => new Vector3(0, 0.1f * Motions.Sway(phase), 0))
        .Turn("", phase => new Vector3(15, 25 * Motions.Sway(phase), 9 * Motions.Sway(phase, 2))));

    public static void Build(SceneObject root)
    {
        var magnet = root.AddModel("Magnet", Horseshoe, Hover);
        magnet.Add(new Animator(Hovering));
        var field = root.AddChild("Field", Hover + new Vector3(0, 0.4f, 0));
        // The ring shrinks from full size to a fifth, which reads as a pull inwards.
        field.Emit(
            Sprays.Wave(Inks.Ring, Hues.Aqua, 2.6f) with { Loops = true, Duration = 0.2f, SizeOverLife = Curve.Linear((0, 1), (1, 0.2f)), AlphaOverLife = Sprays.InAndOut },
            Sprays.Burst(Inks.Bolt, Hues.Gold, 0, 0.6f, 0.7f, 0.25f) with { Loops = true, Rate = 22, Radius = 0.4f, Facing = ParticleFacing.Motion });
        root.Add(new DynamicScriptContainer(magnet, field));
        root.Add<PropModeMagnetEffect>();
    }
}
