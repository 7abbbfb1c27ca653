using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Cast;

/// <summary>The bodies of the roles, the pet and what they hold or ride.</summary>
public static class CastLooks
{
    private static readonly Rig Figure = BuildFigure();
    private static readonly Mesh PetBody = Model(() => Ball(0.5f).At(0, 0.5f, 0).Painted(0xFFD95A));
    private static readonly Mesh Mallet = Model(() => Cylinder(0.06f, 0.8f) + Box(0.3f, 0.3f, 0.6f).At(0, 0.8f, 0));
    private static readonly Mesh Bike = Model(() => RoundedBox(0.9f, 0.9f, 3.4f, 0.3f).Standing().Painted(0xE8453C));

    public static void Role(SceneObject at, int roleId) => Figure.Build(at);

    public static void Pet(SceneObject at) => at.Show(PetBody);

    public static void Hammer(SceneObject at) => at.Show(Mallet);

    public static void Motorbike(SceneObject at, int motorbikeId) => at.Show(Bike);

    private static Rig BuildFigure()
    {
        var rig = new Rig()
            .Joint(Bones.Root, null, new Vector3(0, 0.9f, 0))
            .Joint(Bones.Pelvis, Bones.Root, Vector3.Zero)
            .Joint("Bip001 Spine", Bones.Pelvis, Vector3.Zero)
            .Joint("Bip001 Spine1", "Bip001 Spine", Vector3.Zero)
            .Joint("Bip001 Neck", "Bip001 Spine1", new Vector3(0, 0.7f, 0))
            .Joint(Bones.Head, "Bip001 Neck", Vector3.Zero)
            .Joint(Bones.Hat, Bones.Head, new Vector3(0, 1.4f, 0));
        foreach (var (side, x) in new[] { ("Bip001 L ", -1), ("Bip001 R ", 1) })
        {
            rig.Joint(side + "Clavicle", "Bip001 Neck", Vector3.Zero)
                .Joint(side + "UpperArm", side + "Clavicle", new Vector3(0.7f * x, -0.1f, 0))
                .Joint(side + "Forearm", side + "UpperArm", new Vector3(0, -0.3f, 0))
                .Joint(side + "Hand", side + "Forearm", new Vector3(0, -0.3f, 0));
        }

        return rig;
    }
}
