using LanternRun.Art.Kit;
using static LanternRun.Art.Cast.CastShapes;

namespace LanternRun.Art.Cast;

/// <summary>
/// Hu, a tiger cub who practises kung fu: orange fur with black stripes, the sign for king on his brow, round ears black
/// behind with a white spot, a wide conical straw hat, a blue tunic with gold frogging and a black sash, and a long ringed tail that sweeps out to his side and up.
/// From behind he reads as the broad straw hat, the sash's trailing ends and the tail; he comes with the pet chick.
/// </summary>
public static class Tiger
{
    private static readonly Paint Fur = 0xF2862A;
    private static readonly Paint FurLight = 0xFFAE4E;
    private static readonly Paint Stripe = 0x2A1B24;
    private static readonly Paint White = 0xFFF6E8;
    private static readonly Paint Tunic = 0x2F6FD8;
    private static readonly Paint TunicLight = 0x5B94F0;
    private static readonly Paint Gold = 0xFFC93A;
    private static readonly Paint Sash = 0x23202C;
    private static readonly Paint Straw = 0xF0C46A;

    private static readonly Vector3[] TailBends =
        [new(0.02f, 0.86f, -0.4f), new(0.12f, 0.8f, -0.74f), new(0.4f, 0.92f, -0.92f), new(0.66f, 1.22f, -0.9f), new(0.72f, 1.56f, -0.74f)];

    private static readonly Outfit Body = new()
    {
        Top = Tunic,
        TopLight = TunicLight,
        Trim = Gold,
        Bottom = 0x2A2A3A,
        Limb = Fur,
        Paw = FurLight,
        Shoe = 0x23202C,
        Sole = 0xFFFFFF,
        LongSleeves = false,
    };

    public static Rig Create(FigureDetail detail = FigureDetail.Menu)
    {
        var rig = Body.Dress(Skeleton.Create(detail, [TailBends[0], TailBends[1], TailBends[3]]))
            .Dress(Bones.Head, Head)
            .Dress(Bones.Neck, () => Torus(0.27f, 0.08f, 18, 8).Scaled(1, 1.1f, 1).At(0, 1.74f, 0).Painted(Gold))
            .Dress(Bones.Chest, Chest)
            // The outfit's hips are his trousers; the sash's ends hang over them.
            .Dress(Bones.Pelvis, SashEnds)
            .Dress(Bones.Tail, () => TailPiece(0))
            .Dress(Bones.Tail1, () => TailPiece(1) + TailPiece(2))
            .Dress(Bones.Tail2, () => TailPiece(3));
        foreach (var (side, x) in Bones.Sides)
            rig.Dress(Bones.Ear(side), () => Ear(x));
        return rig;
    }

    private static Shape Head()
    {
        var center = Skeleton.HeadCenter;
        var skull = Skull(0.64f, 0.57f, 0.58f).Painted(Striped).At(center);
        var cheeks = Eyeball(() => Blob(0.24f, 0.16f, 0.18f, CheekSides)).At(0.34f, -0.24f, 0.36f).Mirrored().Painted(White).At(center);
        var muzzle = Close(() => Blob(0.28f, 0.19f, 0.2f)).At(0, -0.2f, 0.46f).Painted(White).At(center);
        var nose = Blob(0.1f, 0.06f, 0.06f, 12).At(0, -0.1f, 0.66f).Painted(0xE27A8C).Glossy().At(center);
        var mouth = Faces.Smile(new Vector3(0, -0.27f, 0.64f), 0.2f, Stripe, 0.05f).At(center);
        var eyes = Faces.Eye(new Vector3(0.23f, 0.04f, 0.52f), 0.11f, 0x3A2A10, Stripe, browTilt: -0.06f, white: true).Mirrored().At(center);
        var pupils = Ball(0.055f, 10).At(0.235f, 0.03f, 0.6f).Mirrored().Painted(Stripe).Glossy().At(center);
        // The sign for king: three bars and a stroke down their middle.
        var king = Group(
            Many(3, bar => Rod(new Vector3(-0.1f + 0.01f * bar, 0.3f + 0.07f * bar, 0), new Vector3(0.1f - 0.01f * bar, 0.3f + 0.07f * bar, 0), 0.022f, 5)),
            Rod(new Vector3(0, 0.29f, 0), new Vector3(0, 0.45f, 0), 0.022f, 5))
            .Warped(p => p + new Vector3(0, 0, 0.03f + MathF.Sqrt(MathF.Max(0.3f - p.X * p.X - p.Y * p.Y * 0.9f, 0.01f)) * 1.02f))
            .Painted(Stripe).At(center);
        return Group(skull, cheeks, muzzle, nose, mouth, eyes, pupils, king, StrawHat().At(center));
    }

    /// <summary>
    /// A wanderer's wide conical straw hat, pushed back off the brow, the striped ears poking out under its brim and a red
    /// cord knotted under it: from behind it makes the tiger a broad low peak where the others' heads are round.
    /// </summary>
    private static Shape StrawHat()
    {
        var cone = Lathe([(0, -0.02f), (0.96f, 0), (0.92f, 0.05f), (0.3f, 0.3f), (0.06f, 0.42f), (0, 0.43f)], 28)
            .Painted(at => MathF.Sin(MathF.Atan2(at.Z, at.X) * 14) > 0.6f ? Straw.Darker(0.12f) : Straw);
        var band = Torus(0.34f, 0.04f, 24, 5).Scaled(1, 0.8f, 1).At(0, 0.28f, 0).Painted(0xD8342E);
        var knob = Ball(0.07f, 8).At(0, 0.43f, 0).Painted(Straw.Darker(0.2f));
        return Group(cone, band, knob).Turned(-16, 0, 0).At(0, 0.5f, -0.08f);
    }

    /// <summary>Fur with stripes that run round the head from the crown down its sides and back, leaving the face clear.</summary>
    private static Paint Striped(Vector3 at)
    {
        float around = MathF.Atan2(at.X, -at.Z);
        float band = MathF.Abs(MathF.Sin(around * 5 + at.Y * 2));
        float behind = Scalar.SmoothStep(0.3f, -0.1f, at.Z) + Scalar.SmoothStep(0.2f, 0.45f, at.Y);
        var fur = Paint.Lerp(Fur, FurLight, Scalar.SmoothStep(-0.2f, 0.5f, at.Y));
        return Paint.Lerp(fur, Stripe, Scalar.SmoothStep(0.82f, 0.9f, band) * Math.Clamp(behind, 0, 1));
    }

    private static Shape Ear(float x)
    {
        var back = Ball(0.24f, 14).Scaled(1, 1, 0.45f).Painted(Stripe);
        var front = Ball(0.18f, 12).Scaled(1, 1, 0.3f).At(0, -0.01f, 0.06f).Painted(Fur);
        var inner = Ball(0.11f, 10).Scaled(1, 1, 0.3f).At(0, -0.02f, 0.09f).Painted(White);
        var spot = Ball(0.08f, 8).Scaled(1, 1, 0.3f).At(0, 0.02f, -0.1f).Painted(White);
        return Group(back, front, inner, spot).Turned(-8, 0, -40 * x).At(0.56f * x, 2.7f, -0.08f);
    }

    private static Shape Chest()
    {
        var frogs = Many(3, knot => Rod(new Vector3(-0.12f, 1.56f - 0.12f * knot, 0.35f), new Vector3(0.12f, 1.56f - 0.12f * knot, 0.35f), 0.025f, 5)
            + Ball(0.04f, 8).At(0.13f, 1.56f - 0.12f * knot, 0.35f)).Painted(Gold).Glossy(0.5f);
        var placket = Blob(0.05f, 0.3f, 0.04f).At(0, 1.42f, 0.34f).Painted(Gold);
        // The tunic's collar is the gold band round the neck, which would hide a collar of cloth under it.
        return Group(Body.Chest(), frogs, placket);
    }

    /// <summary>The sash round the waist, knotted at the back, with two ends that hang behind.</summary>
    private static Shape SashEnds()
    {
        var band = Torus(0.42f, 0.07f, 24, 6).Scaled(1, 1, 0.88f).At(0, 1.0f, 0.01f).Painted(Sash);
        var knot = Ball(0.1f, 10).At(0, 1.0f, -0.38f).Painted(Sash);
        var ends = Many(2, side => Blob(0.08f, 0.16f, 0.04f).Turned(-12, 0, 18 * (2 * side - 1)).At(0.1f * (2 * side - 1), 0.86f, -0.4f)).Painted(Sash);
        return Group(band, knot, ends);
    }

    private static Shape TailPiece(int piece) => Spans.Tail(TailBends, piece, 0.12f, 0.1f)
        .Painted(at => piece == TailBends.Length - 2 && at.Y > 1.52f ? Stripe
            : MathF.Sin((at.Y + at.Z * -1.3f) * 14) > 0.55f ? Stripe : Fur);
}
