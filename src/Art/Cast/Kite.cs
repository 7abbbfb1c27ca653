using LanternRun.Art.Kit;
using static LanternRun.Art.Cast.CastShapes;

namespace LanternRun.Art.Cast;

/// <summary>
/// Feng, a little monkey who flies kites: a heart-shaped peach face, ears out at the sides, a curly tail, a sky-blue jacket
/// with white cloud cuffs and, on his back, a red and gold diamond kite that rises higher than his head with bows down its
/// tail. From behind he reads as the tall diamond of the kite.
/// </summary>
public static class Kite
{
    private static readonly Paint Fur = 0x9A5E3A;
    private static readonly Paint FurLight = 0xC07A4C;
    private static readonly Paint Face = 0xF6D2AE;
    private static readonly Paint Ink = 0x2A1B24;
    private static readonly Paint Jacket = 0x39A7E8;
    private static readonly Paint JacketLight = 0x7CCBFF;
    private static readonly Paint Red = 0xF0403A;
    private static readonly Paint Gold = 0xFFC93A;

    /// <summary>Out to the side past the kite and up, curling over at the top like a question mark, so that it shows from behind.</summary>
    private static readonly Vector3[] TailBends =
        [new(0.04f, 0.86f, -0.4f), new(0.34f, 0.84f, -0.66f), new(0.7f, 1.1f, -0.74f), new(0.84f, 1.5f, -0.7f), new(0.74f, 1.86f, -0.64f), new(0.52f, 1.84f, -0.62f)];

    private static readonly Outfit Body = new()
    {
        Top = Jacket,
        TopLight = JacketLight,
        Trim = 0xFFFFFF,
        Bottom = 0xE8B04A,
        Limb = Fur,
        Paw = Face,
        Shoe = Red,
        Sole = Gold,
    };

    public static Rig Create(FigureDetail detail = FigureDetail.Menu)
    {
        var rig = Body.Dress(Skeleton.Create(detail, [TailBends[0], TailBends[1], TailBends[3]], ear: new Vector3(0.5f, 2.34f, 0)))
            .Dress(Bones.Head, Head)
            .Dress(Bones.Neck, () => Torus(0.27f, 0.08f, 18, 8).Scaled(1, 1.1f, 1).At(0, 1.74f, 0).Painted(Gold))
            .Dress(Bones.Chest, Chest)
            .Dress(Bones.Tail, () => TailPiece(0))
            .Dress(Bones.Tail1, () => Knuckle(1) + TailPiece(1) + TailPiece(2))
            .Dress(Bones.Tail2, () => Knuckle(3) + TailPiece(3) + TailPiece(4) + Ball(0.09f, 10).At(TailBends[^1]).Painted(FurLight));
        foreach (var (side, x) in Bones.Sides)
            rig.Dress(Bones.Ear(side), () => Ear(x));
        return rig;
    }

    private static Shape TailPiece(int piece) => Spans.Tail(TailBends, piece, 0.085f, 0.065f).Painted(Fur);

    /// <summary>The ball on a bend where a joint turns the tail, which keeps the bend closed however far it turns.</summary>
    private static Shape Knuckle(int piece) => Spans.Knuckle(TailBends, piece, 0.085f, 0.065f).Painted(Fur);

    private static Shape Head()
    {
        var center = Skeleton.HeadCenter;
        var skull = Skull(0.6f, 0.56f, 0.56f).Painted(Fur, FurLight).At(center);
        // A face like a heart: two lobes round the eyes over a wide muzzle.
        var face = Group(Blob(0.24f, 0.24f, 0.14f).At(0.16f, 0.06f, 0.44f).Mirrored(), Blob(0.34f, 0.22f, 0.2f).At(0, -0.2f, 0.4f)).Painted(Face).At(center);
        var nostrils = Blob(0.03f, 0.02f, 0.02f, 6).At(0.05f, -0.12f, 0.6f).Mirrored().Painted(Ink).At(center);
        var mouth = Faces.Smile(new Vector3(0, -0.26f, 0.6f), 0.24f, Ink, 0.08f).At(center);
        var eyes = Faces.Eye(new Vector3(0.17f, 0.07f, 0.56f), 0.1f, Ink, Fur.Darker(0.3f), browTilt: 0.06f).Mirrored().At(center);
        var tuft = Many(3, i => Cone(0.07f, 0.2f, 0, 6).Turned(-20 + 20 * i, 0, 15 - 15 * i).At(-0.06f + 0.06f * i, 0.52f, 0.1f)).Painted(Fur).At(center);
        return Group(skull, face, nostrils, mouth, eyes, tuft);
    }

    private static Shape Ear(float x)
    {
        var outer = Ball(0.17f, 14).Scaled(0.5f, 1, 1).Painted(Fur);
        var inner = Ball(0.11f, 12).Scaled(0.3f, 1, 1).At(0.04f * x, 0, 0.02f).Painted(Face);
        return (outer + inner).At(0.6f * x, 2.32f, 0);
    }

    private static Shape Chest()
    {
        var cloud = Many(3, i => Ball(0.08f, 10).At(-0.1f + 0.1f * i, 1.52f + 0.03f * (i % 2), 0.33f)).Painted(0xFFFFFF);
        var strap = Many(2, side => Tube(t =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * (0.15f + 0.7f * t));
            return new Vector3(0.22f * (2 * side - 1), 1.45f + 0.34f * cos, 0.37f * sin);
        }, _ => 0.03f, 10, 5)).Painted(Red.Darker(0.3f));
        return Group(Body.Chest(), cloud, strap, KiteShape().Turned(-14, 0, 0).At(0, 1.5f, -0.46f));
    }

    /// <summary>A diamond kite, red with a gold cross, its top corner above the head, and three bows down its tail.</summary>
    private static Shape KiteShape()
    {
        // The bottom corner stays short of the hips, so that it clears the ground when he slides on his back; the kite leans
        // back off his shoulders, so that its top corner stands clear behind his head rather than inside it.
        Vector2[] diamond = [new(0, 1.05f), new(-0.46f, 0.2f), new(0, -0.3f), new(0.46f, 0.2f)];
        var sail = Extrude(diamond, 0.05f, 0.015f).Painted(at => at.X * at.Y > 0 ? Red : Red.Lighter(0.25f));
        var spars = Group(Rod(new Vector3(0, -0.3f, -0.04f), new Vector3(0, 1.05f, -0.04f), 0.025f, 5),
            Rod(new Vector3(-0.46f, 0.2f, -0.04f), new Vector3(0.46f, 0.2f, -0.04f), 0.025f, 5)).Painted(Gold);
        var face = Extrude(Outlines.Star(0.14f, 0.06f), 0.03f).At(0, 0.28f, -0.05f).Painted(Gold).Glossy(0.5f);
        Vector3 Knot(int i) => i < 0 ? new Vector3(0, -0.3f, -0.02f) : new Vector3(0.12f + 0.12f * i, -0.3f - 0.06f * i + 0.04f * MathF.Sin(i * 2f), -0.02f);
        var bows = Many(3, i => (Blob(0.07f, 0.04f, 0.02f, 8).Turned(0, 0, 30).At(0.06f, 0, 0).Mirrored() + Ball(0.03f, 6)).At(Knot(i))).Painted(Gold);
        // The string that the bows are tied along, so that they hang from the kite and do not float beside it.
        var line = Many(3, i => Rod(Knot(i - 1), Knot(i), 0.012f, 4)).Painted(Red.Darker(0.3f));
        return Group(sail, spars, face, line, bows);
    }
}
