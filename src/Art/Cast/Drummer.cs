using LanternRun.Art.Kit;
using static LanternRun.Art.Cast.CastShapes;

namespace LanternRun.Art.Cast;

/// <summary>
/// Gu, a brown bear cub who beats the festival drum: small round ears, a honey muzzle, a red headband whose ends stream
/// behind, a yellow vest, and a red drum bound in gold strapped to his back with two sticks crossed through its straps.
/// From behind he reads as the big round drum face and the crossed sticks over a stubby tail.
/// </summary>
public static class Drummer
{
    private static readonly Paint Fur = 0x8A5634;
    private static readonly Paint FurLight = 0xB07444;
    private static readonly Paint Honey = 0xF2CE8E;
    private static readonly Paint Ink = 0x2A1B24;
    private static readonly Paint Vest = 0xFFC324;
    private static readonly Paint VestLight = 0xFFE070;
    private static readonly Paint Red = 0xE8343F;
    private static readonly Paint Gold = 0xFFD23A;
    private static readonly Paint Skin = 0xFFF1D6;

    private static readonly Outfit Body = new()
    {
        Top = Vest,
        TopLight = VestLight,
        Trim = Red,
        Bottom = Red.Darker(0.2f),
        Limb = Fur,
        Paw = FurLight,
        Shoe = 0x3A2A2A,
        Sole = 0xFFF1D6,
        Girth = 1.12f,
        LimbGirth = 1.1f,
        LongSleeves = false,
    };

    public static Rig Create(FigureDetail detail = FigureDetail.Menu)
    {
        var rig = Body.Dress(Skeleton.Create(detail))
            .Dress(Bones.Head, Head)
            .Dress(Bones.Neck, () => Torus(0.28f, 0.08f, 18, 8).Scaled(1, 1.1f, 1).At(0, 1.74f, 0).Painted(Fur))
            .Dress(Bones.Chest, Chest)
            .Dress(Bones.Scarf, () => Blob(0.07f, 0.04f, 0.2f).At(0.26f, 1.74f, -0.4f).Painted(Red))
            .Dress(Bones.Scarf1, () => Blob(0.06f, 0.035f, 0.18f).At(0.32f, 1.68f, -0.7f).Painted(Red))
            .Dress(Bones.Tail, () => Ball(0.15f, 12).At(0, 0.86f, -0.4f).Painted(Fur));
        foreach (var (side, x) in Bones.Sides)
            rig.Dress(Bones.Ear(side), () => Ear(x));
        return rig;
    }

    private static Shape Head()
    {
        var center = Skeleton.HeadCenter;
        var skull = Skull(0.64f, 0.58f, 0.6f).Painted(Fur, FurLight).At(center);
        var muzzle = Close(() => Blob(0.34f, 0.24f, 0.24f)).At(0, -0.2f, 0.44f).Painted(Honey).At(center);
        var nose = Blob(0.12f, 0.08f, 0.08f, 12).At(0, -0.08f, 0.66f).Painted(Ink).Glossy().At(center);
        var mouth = Faces.Smile(new Vector3(0, -0.28f, 0.66f), 0.2f, Ink, 0.07f).At(center);
        var eyes = Faces.Eye(new Vector3(0.23f, 0.07f, 0.54f), 0.095f, Ink, Fur.Darker(0.4f), browTilt: 0.03f).Mirrored().At(center);
        var blush = Faces.Blush(new Vector3(0.4f, -0.12f, 0.44f), 0xFF8F7A).At(center);
        var band = Torus(0.6f, 0.06f, 36, 6).Scaled(1.04f, 1, 0.98f).Turned(-6, 0, 0).At(0, 0.2f, 0).Painted(Red).At(center);
        var knot = Ball(0.09f, 10).At(0.2f, 0.18f, -0.55f).Painted(Red).At(center);
        return Group(skull, muzzle, nose, mouth, eyes, blush, band, knot, Shako().At(center));
    }

    /// <summary>
    /// A band drummer's tall red cap, tipped back, with gold bands and a white plume: from behind it stands the bear's
    /// head up into a tall column over the round drum, where other round heads stay round.
    /// </summary>
    private static Shape Shako()
    {
        var cap = Cone(0.36f, 0.56f, 0.31f, 20).Painted(Red.Darker(0.1f), Red);
        var bands = Group(Torus(0.36f, 0.035f, 20, 5).At(0, 0.04f, 0), Torus(0.315f, 0.03f, 20, 5).At(0, 0.54f, 0)).Painted(Gold).Glossy(0.5f);
        var badge = Extrude(Outlines.Star(0.12f, 0.05f), 0.03f).At(0, 0.28f, 0.35f).Painted(Gold).Glossy(0.5f);
        var peak = Blob(0.24f, 0.03f, 0.14f, 12).At(0, 0.02f, 0.36f).Painted(Ink);
        var plume = Group(Blob(0.1f, 0.24f, 0.1f, 10).At(0, 0.78f, 0), Ball(0.08f, 8).At(0, 0.98f, -0.03f)).Painted(0xFFFFFF, Skin);
        return Group(cap, bands, badge, peak, plume).Turned(-12, 0, 6).At(0.02f, 0.46f, -0.04f);
    }

    private static Shape Ear(float x)
    {
        var outer = Ball(0.19f, 14).Scaled(1, 1, 0.6f).Painted(Fur);
        var inner = Ball(0.11f, 10).Scaled(1, 1, 0.4f).At(0, -0.01f, 0.07f).Painted(Honey);
        return (outer + inner).Turned(-10, 0, -30 * x).At(0.5f * x, 2.76f, -0.05f);
    }

    private static Shape Chest()
    {
        var belly = Blob(0.28f, 0.3f, 0.1f).At(0, 1.34f, 0.31f).Painted(Honey);
        var straps = Many(2, side => Tube(t =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * (0.1f + 0.8f * t));
            return new Vector3(0.26f * (2 * side - 1), 1.45f + 0.36f * cos, 0.39f * sin);
        }, _ => 0.035f, 10, 5)).Painted(Red.Darker(0.3f));
        return Group(Body.Chest(), belly, straps, Drum().At(0, 1.46f, -0.58f));
    }

    /// <summary>A red barrel drum lying across the back, its face toward the back, laced in gold, and two sticks in its straps.</summary>
    private static Shape Drum()
    {
        var shell = Cylinder(0.42f, 0.28f, 24, 0.04f).Turned(90, 0, 0).At(0, 0, 0.14f).Painted(Red, Red.Lighter(0.2f)).Glossy(0.4f);
        var heads = Many(2, side => Cylinder(0.4f, 0.02f, 24).Turned(90, 0, 0).At(0, 0, side == 0 ? -0.155f : 0.17f)).Painted(Skin);
        var rims = Many(2, side => Torus(0.41f, 0.035f, 28, 6).Turned(90, 0, 0).At(0, 0, side == 0 ? -0.14f : 0.14f)).Painted(Gold).Glossy(0.6f);
        var studs = Many(10, stud => Ball(0.03f, 6).At(0.42f * MathF.Cos(MathF.Tau * stud / 10), 0.42f * MathF.Sin(MathF.Tau * stud / 10), 0)).Painted(Gold);
        var mark = Torus(0.16f, 0.03f, 20, 5).Turned(90, 0, 0).At(0, 0, -0.17f).Painted(Red);
        var sticks = Many(2, side => Rod(new Vector3(-0.4f, -0.42f, -0.2f), new Vector3(0.4f, 0.46f, -0.2f), 0.035f, 6).Turned(0, 0, side * 90)
            + Ball(0.07f, 8).At(side == 0 ? 0.4f : -0.46f, side == 0 ? 0.46f : 0.4f, -0.2f)).Painted(0xC98A4B);
        return Group(shell, heads, rims, studs, mark, sticks);
    }
}
