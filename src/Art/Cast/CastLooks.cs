using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Cast;

/// <summary>The bodies of the roles, the pet and what they hold or ride.</summary>
public static class CastLooks
{
    private static readonly Rig Figure = Mei.Create();
    private static readonly Mesh PetBody = Model(() => Ball(0.5f).At(0, 0.5f, 0).Painted(0xFFD95A));
    private static readonly Mesh Mallet = Model(() => Cylinder(0.06f, 0.8f) + Box(0.3f, 0.3f, 0.6f).At(0, 0.8f, 0));
    private static readonly Mesh Bike = Model(() => RoundedBox(0.9f, 0.9f, 3.4f, 0.3f).Standing().Painted(0xE8453C));

    /// <summary>Every role wears Mei until the rest of the cast is in.</summary>
    public static void Role(SceneObject at, int roleId) => Figure.Build(at);

    public static void Pet(SceneObject at) => at.Show(PetBody);

    public static void Hammer(SceneObject at) => at.Show(Mallet);

    public static void Motorbike(SceneObject at, int motorbikeId) => at.Show(Bike);
}
