using LanternRun.Art.Kit;
using static LanternRun.Art.Cast.CastShapes;

namespace LanternRun.Art.Cast;

/// <summary>
/// Tangren, a piglet who blows sugar figures at the festival: a round pink face with a big snout, floppy ears, a tall white
/// chef's toque, a white jacket with a red neckerchief, a sky-blue apron, a sugar bird on a stick at his belt and a curly tail.
/// From behind he reads as the tall puffed toque and the apron's bow over the curl of the tail.
/// </summary>
public static class Baker
{
    private static readonly Paint Skin = 0xF7A8B4;
    private static readonly Paint SkinLight = 0xFFC8CF;
    private static readonly Paint Snout = 0xF58FA0;
    private static readonly Paint Ink = 0x2A1B24;
    private static readonly Paint Whites = 0xFFFFFF;
    private static readonly Paint WhitesShade = 0xE6E2EE;
    private static readonly Paint Red = 0xE8343F;
    private static readonly Paint Caramel = 0xF2A83A;

    private static readonly Vector3[] TailBends =
        [new(0, 0.9f, -0.36f), new(0.06f, 1.0f, -0.56f), new(-0.04f, 1.1f, -0.66f), new(-0.1f, 0.98f, -0.6f)];

    private static readonly Outfit Body = new()
    {
        Top = Whites,
        TopLight = WhitesShade,
        Trim = Red,
        Bottom = 0x3A4A7A,
        Limb = Skin,
        Paw = SkinLight,
        Shoe = 0x5A3A2A,
        Sole = 0x2A1B24,
        Girth = 1.14f,
    };

    public static Rig Create(FigureDetail detail = FigureDetail.Menu)
    {
        var rig = Body.Dress(Skeleton.Create(detail, [TailBends[0], TailBends[1], TailBends[3]]))
            .Dress(Bones.Head, Head)
            .Dress(Bones.Neck, () => Torus(0.27f, 0.09f, 18, 8).Scaled(1, 1.1f, 1).At(0, 1.74f, 0).Painted(Red)
                + Cone(0.14f, 0.24f, 0, 3).Scaled(1, 1, 0.3f).Turned(180, 0, 0).At(0, 1.72f, 0.3f).Painted(Red))
            .Dress(Bones.Chest, Chest)
            .Dress(Bones.Spine, Apron)
            .Dress(Bones.Tail, () => Spans.Tail(TailBends, 0, 0.06f, 0.05f).Painted(Skin))
            .Dress(Bones.Tail1, () => (Spans.Knuckle(TailBends, 1, 0.06f, 0.05f) + Spans.Tail(TailBends, 1, 0.06f, 0.05f)).Painted(Skin) + Spans.Tail(TailBends, 2, 0.06f, 0.05f).Painted(Skin));
        foreach (var (side, x) in Bones.Sides)
            rig.Dress(Bones.Ear(side), () => Ear(x));
        return rig;
    }

    private static Shape Head()
    {
        var center = Skeleton.HeadCenter;
        var skull = Skull(0.63f, 0.56f, 0.57f).Painted(Skin, SkinLight).At(center);
        var snout = Cylinder(0.2f, 0.16f, 20, 0.06f).Scaled(1.15f, 0.85f, 1).Turned(90, 0, 0).At(0, -0.14f, 0.46f).Painted(Snout).At(center);
        var nostrils = Blob(0.04f, 0.06f, 0.02f, 8).At(0.07f, -0.14f, 0.63f).Mirrored().Painted(Snout.Darker(0.35f)).At(center);
        var mouth = Faces.Smile(new Vector3(0, -0.35f, 0.54f), 0.2f, Ink, 0.06f).At(center);
        var eyes = Faces.Eye(new Vector3(0.24f, 0.12f, 0.51f), 0.09f, Ink, Snout.Darker(0.45f), browTilt: 0.03f).Mirrored().At(center);
        var blush = Faces.Blush(new Vector3(0.4f, -0.12f, 0.42f), 0xFF6F8A).At(center);
        return Group(skull, snout, nostrils, mouth, eyes, blush, Toque().At(center));
    }

    /// <summary>A tall chef's hat: a band round the head and a puffed crown of soft pleats.</summary>
    private static Shape Toque()
    {
        var band = Cylinder(0.48f, 0.22f, 28, 0.05f).At(0, 0.36f, -0.02f).Painted(Whites);
        var puffs = Many(6, i => Ball(0.26f, 14).At(0.22f * MathF.Cos(MathF.Tau * i / 6), 0.86f, 0.22f * MathF.Sin(MathF.Tau * i / 6) - 0.02f));
        var crown = Group(Blob(0.48f, 0.36f, 0.48f, 20).At(0, 0.78f, -0.02f), puffs, Ball(0.28f, 14).At(0, 0.98f, -0.02f))
            .Painted(at => Paint.Lerp(WhitesShade, Whites, Scalar.SmoothStep(0.6f, 1.1f, at.Y)));
        return Group(band, crown).Turned(-6, 0, 0);
    }

    private static Shape Ear(float x)
    {
        var outer = Blob(0.2f, 0.18f, 0.07f).Painted(Skin);
        var inner = Blob(0.13f, 0.11f, 0.03f).At(0, 0, 0.05f).Painted(Snout);
        return (outer + inner).Turned(35, 0, -50 * x).At(0.56f * x, 2.62f, 0.1f);
    }

    private static Shape Chest()
    {
        var buttons = Many(2, row => Ball(0.04f, 8).At(0.14f, 1.52f - 0.14f * row, 0.35f)).Mirrored().Painted(Red).Glossy();
        var stick = Rod(new Vector3(0.36f, 0.8f, 0.3f), new Vector3(0.42f, 1.5f, 0.34f), 0.02f, 5).Painted(0xC98A4B);
        var bird = Group(Ball(0.09f, 10).At(0.43f, 1.56f, 0.35f), Blob(0.07f, 0.04f, 0.1f).Turned(0, 0, 40).At(0.5f, 1.62f, 0.33f),
            Cone(0.03f, 0.08f, 0, 6).Turned(0, 0, -90).At(0.5f, 1.56f, 0.37f)).Painted(Caramel).Glossy(0.8f).Glowing(0.2f);
        return Group(Body.Chest(), buttons, stick, bird);
    }

    /// <summary>
    /// A sky-blue apron that hangs from the waist band over the tummy, with a white pocket, tied behind in a bow whose loops
    /// and ends show from the back.
    /// </summary>
    private static Shape Apron()
    {
        // Narrower at the band than at the hem, and drawn in toward the shorts below the tummy, so that it hangs rather
        // than stands off the body like a board.
        var cloth = Group(
                RoundedBox(0.6f, 0.5f, 0.03f, 0.015f).Painted(0x7CC8F0, 0xB8E6FF),
                RoundedBox(0.6f, 0.05f, 0.035f, 0.015f).At(0, -0.23f, 0.005f).Painted(Whites),
                RoundedBox(0.26f, 0.14f, 0.02f, 0.015f).At(0, -0.07f, 0.025f).Painted(Whites),
                Ball(0.03f, 8).At(0, -0.01f, 0.045f).Painted(Red))
            .Warped(p =>
            {
                float x = p.X * (1 + 0.5f * (0.25f - p.Y));
                return new Vector3(x, p.Y + 0.98f, p.Z + 0.44f * MathF.Sqrt(1 - MathF.Min(x * x / 0.42f, 0.96f)) + 0.02f - 0.12f * MathF.Max(0, -p.Y));
            });
        var band = Torus(0.46f, 0.035f, 24, 5).Scaled(1.02f, 1, 0.88f).At(0, 1.18f, 0.01f).Painted(Red);
        var bow = (Blob(0.12f, 0.07f, 0.04f, 10).Turned(0, 0, 25).At(0.11f, 1.18f, -0.42f).Mirrored()
            + Many(2, side => Blob(0.04f, 0.14f, 0.03f).Turned(0, 0, 15 * (2 * side - 1)).At(0.07f * (2 * side - 1), 1.02f, -0.42f))
            + Ball(0.045f, 8).At(0, 1.18f, -0.43f)).Painted(Red);
        return Group(cloth, band, bow);
    }
}
