using LanternRun.Art.Kit;
using static LanternRun.Art.Cast.CastShapes;

namespace LanternRun.Art.Cast;

/// <summary>
/// Tiao, a white rabbit athlete who cannot stop jumping: very long ears with pink insides that bob and trail, buck teeth, a
/// green sports jersey with a big gold number, a sweatband, striped socks and spring-heeled trainers, and a round fluffy
/// tail. From behind she reads as the two tall ears over the jersey's number.
/// </summary>
public static class Hopper
{
    private static readonly Paint Fur = 0xFFFFFF;
    private static readonly Paint FurShade = 0xE8E4F2;
    private static readonly Paint Pink = 0xF7A8C4;
    private static readonly Paint Ink = 0x2A1B24;
    private static readonly Paint Jersey = 0x2DBA5A;
    private static readonly Paint JerseyLight = 0x62DA7E;
    private static readonly Paint Gold = 0xFFC93A;
    private static readonly Paint Band = 0xFF5A8A;

    private static readonly Outfit Body = new()
    {
        Top = Jersey,
        TopLight = JerseyLight,
        Trim = 0xFFFFFF,
        Bottom = 0x1F5FA8,
        Limb = Fur,
        Paw = Fur,
        Shoe = Band,
        Sole = 0xFFFFFF,
        Girth = 0.94f,
        LongSleeves = false,
    };

    public static Rig Create(FigureDetail detail = FigureDetail.Menu)
    {
        var rig = Body.Dress(Skeleton.Create(detail))
            .Dress(Bones.Head, Head)
            .Dress(Bones.Neck, () => Torus(0.25f, 0.07f, 18, 8).At(0, 1.75f, 0).Painted(JerseyLight))
            .Dress(Bones.Chest, Chest)
            .Dress(Bones.Tail, () => Ball(0.2f, 14).At(0, 0.9f, -0.42f).Painted(Fur, FurShade));
        foreach (var (side, x) in Bones.Sides)
        {
            rig.Dress(Bones.Ear(side), () => Ear(x))
                .Dress(Bones.Forearm(side), () => Torus(0.11f, 0.05f, 12, 6).At(0.52f * x, 1.1f, 0).Painted(Band));
        }

        return rig;
    }

    private static Shape Head()
    {
        var center = Skeleton.HeadCenter;
        var skull = Skull(0.58f, 0.56f, 0.56f).Painted(FurShade, Fur).At(center);
        var cheeks = Eyeball(() => Blob(0.2f, 0.15f, 0.15f, CheekSides)).At(0.14f, -0.2f, 0.46f).Mirrored().Painted(Fur).At(center);
        var nose = Blob(0.07f, 0.05f, 0.05f, 10).At(0, -0.1f, 0.6f).Painted(Pink).Glossy().At(center);
        var teeth = RoundedBox(0.12f, 0.1f, 0.04f, 0.02f).At(0, -0.33f, 0.56f).Painted(0xFFFFFF)
            + Box(0.008f, 0.09f, 0.01f).At(0, -0.33f, 0.58f).Painted(FurShade.Darker(0.2f));
        var mouth = Faces.Smile(new Vector3(0, -0.26f, 0.6f), 0.16f, Ink, 0.04f).At(center);
        var eyes = Faces.Eye(new Vector3(0.22f, 0.06f, 0.5f), 0.11f, 0xC8324A, FurShade.Darker(0.35f), browTilt: 0.05f).Mirrored().At(center);
        var blush = Faces.Blush(new Vector3(0.36f, -0.14f, 0.42f), Pink).At(center);
        return Group(skull, cheeks, nose, teeth.At(center), mouth, eyes, blush, Sweatband().At(center));
    }

    /// <summary>
    /// A band that follows the skull all the way round, higher over the brow than at the nape, so that from behind, the view
    /// in a run, it is a whole stripe across the head and not two stubs at the sides.
    /// </summary>
    private static Shape Sweatband()
    {
        const float Width = 0.58f, Depth = 0.56f, Height = 0.56f, Brow = 0.34f, Nape = 0.2f, Sit = 0.025f;
        return Tube(t =>
        {
            var (sin, cos) = MathF.SinCos(t * MathF.Tau);
            float y = float.Lerp(Nape, Brow, (cos + 1) / 2);
            float across = MathF.Sqrt(1 - y * y / (Height * Height));
            return new Vector3((Width * across + Sit) * sin, y, (Depth * across + Sit) * cos);
        }, _ => 0.06f, 48, 6).Painted(Band);
    }

    /// <summary>A tall ear, flopping a little outward at its tip.</summary>
    private static Shape Ear(float x)
    {
        var outer = Blob(0.15f, 0.52f, 0.08f, 16).At(0, 0.46f, 0).Painted(Fur, FurShade);
        var inner = Blob(0.09f, 0.42f, 0.04f, 14).At(0, 0.46f, 0.05f).Painted(Pink);
        return (outer + inner).Turned(-8, 0, -10 * x).At(0.24f * x, 2.72f, -0.05f);
    }

    private static Shape Chest()
    {
        // A big number one on the back, its flag toward the left of someone behind her.
        var number = Group(
            Rod(new Vector3(0, 1.64f, -0.39f), new Vector3(0, 1.28f, -0.39f), 0.05f, 6),
            Rod(new Vector3(0, 1.64f, -0.39f), new Vector3(-0.11f, 1.55f, -0.37f), 0.045f, 6),
            Rod(new Vector3(-0.09f, 1.28f, -0.38f), new Vector3(0.09f, 1.28f, -0.38f), 0.045f, 6)).Painted(Gold);
        var stripe = Torus(0.4f, 0.04f, 24, 5).Scaled(1, 1, 0.9f).At(0, 1.2f, 0).Painted(0xFFFFFF);
        var medal = Cylinder(0.09f, 0.03f, 14, 0.01f).Turned(90, 0, 0).At(0, 1.46f, 0.36f).Painted(Gold).Glossy(0.8f)
            + Many(2, side => Rod(new Vector3(0.2f * (2 * side - 1), 1.74f, 0.2f), new Vector3(0, 1.48f, 0.36f), 0.02f, 4)).Painted(Band);
        return Group(Body.Chest(), number, stripe, medal);
    }
}
