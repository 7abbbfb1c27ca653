using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Cast;

/// <summary>The bodies of the roles, the pet and what they hold or ride.</summary>
public static class CastLooks
{
    private static readonly Rig Figure = Mei.Create();
    private static readonly Rig RivalFigure = Lang.Create();
    private static readonly Mesh PetBody = Model(Chick);

    /// <summary>A wooden mallet with a red barrel head bound in gold, held at the end of its handle.</summary>
    private static readonly Mesh Mallet = Model(() => Group(
        Cylinder(0.06f, 0.9f, 10, 0.02f).Painted(0xA86A3C, 0xC98A4B),
        Cylinder(0.2f, 0.56f, 16, 0.05f).Turned(90, 0, 0).At(0, 0.9f, -0.28f).Painted(0xF0453A),
        Torus(0.2f, 0.035f, 16, 5).Turned(90, 0, 0).At(0, 0.9f, 0.2f).Mirrored(Axis.Z).Painted(0xFFC93A)).Glossy(0.4f));

    /// <summary>A round festival scooter: red body, cream seat, chunky wheels and a gold lamp.</summary>
    private static readonly Mesh Bike = Model(() =>
    {
        var wheel = (Torus(0.36f, 0.16f, 20, 8).Painted(0x3A2E3F) + Cylinder(0.2f, 0.2f, 12).At(0, -0.1f, 0).Painted(0xE8E4F0))
            .Turned(0, 0, 90);
        var body = RoundedBox(0.9f, 0.7f, 2.6f, 0.32f).At(0, 0.85f, 0).Painted(0xC9302A, 0xF0453A);
        var seat = RoundedBox(0.7f, 0.2f, 1, 0.1f).At(0, 1.3f, -0.4f).Painted(0xFFF1DC);
        var front = RoundedBox(0.7f, 1.2f, 0.35f, 0.15f).At(0, 1.3f, 1.15f).Painted(0xF0453A);
        var bars = Rod(new Vector3(-0.6f, 1.95f, 1.2f), new Vector3(0.6f, 1.95f, 1.2f), 0.06f).Painted(0x8C8AA0);
        var lamp = Ball(0.2f).At(0, 1.6f, 1.36f).Painted(0xFFE680).Glowing(0.8f);
        return Group(wheel.At(0, 0.52f, 1.05f), wheel.At(0, 0.52f, -1.05f), body, seat, front, bars, lamp).Glossy(0.3f).Standing();
    });

    /// <summary>Every role wears Mei until the rest of the cast is in.</summary>
    public static void Role(SceneObject at, int roleId) => Figure.Build(at);

    public static void Rival(SceneObject at) => RivalFigure.Build(at);

    public static void Pet(SceneObject at) => at.Show(PetBody);

    public static void Hammer(SceneObject at) => at.Show(Mallet);

    public static void Motorbike(SceneObject at, int motorbikeId) => at.Show(Bike);

    /// <summary>The pet: a round yellow chick with a tuft, stub wings and big bright eyes, facing +z.</summary>
    private static Shape Chick()
    {
        var body = Ball(0.5f, 20).Painted(0xFFC93A, 0xFFE680).At(0, 0.5f, 0);
        var belly = Blob(0.34f, 0.3f, 0.2f).At(0, 0.38f, 0.34f).Painted(0xFFF3D0);
        var beak = Cone(0.1f, 0.16f, 0, 10).Turned(90, 0, 0).At(0, 0.55f, 0.46f).Painted(0xFF8A3C).Glossy();
        var eyes = (Blob(0.07f, 0.09f, 0.05f, 10).At(0.17f, 0.66f, 0.43f).Painted(0x2A1B24).Glossy()
            + Ball(0.025f, 6).At(0.19f, 0.7f, 0.47f).Painted(0xFFFFFF).Glowing()).Mirrored();
        var wings = Blob(0.08f, 0.2f, 0.16f).Turned(0, 0, -20).At(0.48f, 0.45f, -0.02f).Mirrored().Painted(0xFFB21E);
        var tuft = Many(3, feather => Blob(0.05f, 0.16f, 0.05f, 8).Turned(-20 + 20 * feather, 0, 0).At(0, 1.02f, -0.05f * feather))
            .Painted(0xFFB21E);
        var feet = Blob(0.1f, 0.04f, 0.13f, 8).At(0.16f, 0.03f, 0.1f).Mirrored().Painted(0xFF8A3C);
        return Group(body, belly, beak, eyes, wings, tuft, feet);
    }
}
