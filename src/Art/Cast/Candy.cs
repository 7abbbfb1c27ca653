using LanternRun.Art.Kit;
using static LanternRun.Art.Cast.CastShapes;

namespace LanternRun.Art.Cast;

/// <summary>
/// Tang, a pink mouse from candy land: two huge round ears, a candy-striped scarf that streams behind her, a lilac pinafore
/// with sprinkles, a swirl lollipop as tall as her back and a long thin tail tied with a bow. From behind she reads as the
/// two wide ears and the lollipop's disc beside her head.
/// </summary>
public static class Candy
{
    private static readonly Paint Fur = 0xF2A7C3;
    private static readonly Paint FurLight = 0xFFCFE0;
    private static readonly Paint Inner = 0xFF7FAA;
    private static readonly Paint Ink = 0x2A1B24;
    private static readonly Paint Dress = 0xA57BE8;
    private static readonly Paint DressLight = 0xC9A8FF;
    private static readonly Paint Mint = 0x5FD8C0;
    private static readonly Paint Cherry = 0xF0403A;

    /// <summary>Where the right ear meets the head, on the side of the crown.</summary>
    private static readonly Vector3 EarRoot = new(0.42f, 2.62f, -0.04f);

    /// <summary>
    /// The tail's course: from under the skirt it dips, sweeps out and up, and curls over at the tip. Its first three points
    /// are where its joints stand.
    /// </summary>
    private static readonly Vector3[] TailCourse =
    [
        new(0, 0.86f, -0.36f), new(-0.06f, 0.72f, -0.78f), new(-0.14f, 0.84f, -1.18f),
        new(-0.2f, 1.12f, -1.36f), new(-0.22f, 1.4f, -1.3f), new(-0.19f, 1.5f, -1.14f),
    ];

    private const int TailJoints = 3;

    private static readonly Outfit Body = new()
    {
        Top = Dress,
        TopLight = DressLight,
        Trim = 0xFFFFFF,
        Bottom = Dress.Darker(0.1f),
        Limb = Fur,
        Paw = FurLight,
        Shoe = Cherry,
        Sole = 0xFFFFFF,
        Girth = 0.96f,
        LongSleeves = false,
    };

    public static Rig Create(FigureDetail detail = FigureDetail.Menu)
    {
        var rig = Body.Dress(Skeleton.Create(detail, TailCourse[..TailJoints], EarRoot))
            .Dress(Bones.Head, Head)
            .Dress(Bones.Neck, () => Torus(0.27f, 0.09f, 18, 8).Scaled(1, 1.15f, 1).At(0, 1.74f, 0).Painted(StripedCandy))
            .Dress(Bones.Chest, Chest)
            .Dress(Bones.Pelvis, Skirt)
            .Dress(Bones.Scarf, () => Blob(0.15f, 0.05f, 0.22f).At(0.27f, 1.71f, -0.42f).Painted(StripedCandy))
            .Dress(Bones.Scarf1, () => Blob(0.13f, 0.045f, 0.2f).At(0.33f, 1.65f, -0.74f).Painted(StripedCandy))
            .Dress(Bones.Tail, () => TailPiece(0))
            .Dress(Bones.Tail1, () => TailPiece(1) + Bow().At(TailCourse[2]))
            .Dress(Bones.Tail2, () => TailPiece(2));
        foreach (var (side, x) in Bones.Sides)
            rig.Dress(Bones.Ear(side), () => Ear(x));
        return rig;
    }

    /// <summary>A piece of the long tail, thinning from root to tip, darker toward its end.</summary>
    private static Shape TailPiece(int piece) => Spans.Whip(TailCourse, TailJoints, piece, 0.065f, 0.026f)
        .Painted(at => Paint.Lerp(Fur, Inner, Scalar.SmoothStep(-0.9f, -1.3f, at.Z)));

    /// <summary>Red and white stripes that wind round, like a candy cane.</summary>
    private static Paint StripedCandy(Vector3 at) => MathF.Sin((at.X + at.Y * 1.5f + at.Z) * 22) > 0 ? Cherry : 0xFFFFFF;

    /// <summary>
    /// A bell skirt with piping at its hem, open underneath: its lining turns back up inside to the hips, so that the legs
    /// swing out of it and never through a closed floor, which showed as a disc whenever she slid or fell. It stops above the
    /// knee, so that its hem clears the ground when she sits.
    /// </summary>
    private static Shape Skirt() =>
        Lathe([(0.3f, 0), (0.56f, -0.26f), (0.6f, -0.31f), (0.5f, -0.29f), (0.34f, -0.13f), (0.26f, -0.02f)], 24).Warped(RaisedBehind).At(0, 1.02f, 0).Painted(Dress, DressLight)
        + Torus(0.58f, 0.035f, 28, 5).At(0, -0.3f, 0).Warped(RaisedBehind).At(0, 1.02f, 0).Painted(0xFFFFFF);

    /// <summary>
    /// The skirt's back hangs shorter than its front and lies closer to her, as a skirt that is sat on is tucked, so that it
    /// clears the ground when she sits or falls back.
    /// </summary>
    private static Vector3 RaisedBehind(Vector3 at)
    {
        float behind = Scalar.SmoothStep(0.1f, -0.6f, at.Z);
        return new Vector3(at.X, at.Y * (1 - 0.6f * behind), at.Z * (1 - 0.35f * behind));
    }

    private static Shape Head()
    {
        var center = Skeleton.HeadCenter;
        var skull = Skull(0.58f, 0.55f, 0.56f).Painted(Fur, FurLight).At(center);
        var muzzle = Close(() => Blob(0.24f, 0.17f, 0.2f)).At(0, -0.2f, 0.46f).Painted(FurLight).At(center);
        var nose = Ball(0.07f, 10).At(0, -0.12f, 0.66f).Painted(Cherry).Glossy().At(center);
        var mouth = Faces.Smile(new Vector3(0, -0.27f, 0.62f), 0.14f, Ink, 0.05f).At(center);
        var whiskers = Many(2, i => Rod(new Vector3(0.2f, -0.16f + 0.06f * i, 0.58f), new Vector3(0.5f, -0.12f + 0.14f * i, 0.44f), 0.01f, 5))
            .Mirrored().Painted(Fur.Darker(0.3f)).At(center);
        var eyes = Faces.Eye(new Vector3(0.21f, 0.06f, 0.51f), 0.12f, Ink, Fur.Darker(0.45f), browTilt: 0.04f).Mirrored().At(center);
        var lashes = Many(2, i => Rod(new Vector3(0.3f, 0.14f + 0.05f * i, 0.5f), new Vector3(0.38f, 0.18f + 0.07f * i, 0.46f), 0.012f, 4))
            .Mirrored().Painted(Ink).At(center);
        var blush = Faces.Blush(new Vector3(0.36f, -0.14f, 0.43f), Inner).At(center);
        return Group(skull, muzzle, nose, mouth, whiskers, eyes, lashes, blush, Bow().Scaled(1.3f).At(0.28f, 0.5f, 0.2f).At(center));
    }

    /// <summary>
    /// A big round mouse's ear, a thick cupped disc on the side of the crown that faces forward and out: from the side it
    /// shows as a round shell, never as the tall blade of a rabbit's ear.
    /// </summary>
    private static Shape Ear(float x)
    {
        var outer = Ball(0.33f, 18).Scaled(1, 0.96f, 0.42f).Painted(Fur, FurLight);
        var inner = Ball(0.24f, 16).Scaled(1, 0.96f, 0.24f).At(0, -0.02f, 0.11f).Painted(Inner);
        return (outer + inner).Turned(-4, 40 * x, -26 * x).At(EarRoot.X * x + 0.17f * x, EarRoot.Y + 0.14f, EarRoot.Z);
    }

    private static Shape Chest()
    {
        // Sprinkles scattered over the pinafore's front, in two colours.
        var sprinkles = Many(7, i => Blob(0.05f, 0.016f, 0.016f, 6).Turned(0, 0, 55 * i)
            .At(-0.2f + 0.2f * (i % 3) + 0.05f * (i / 3 % 2), 1.56f - 0.11f * (i / 3), 0.34f + 0.02f * (1 - MathF.Abs(i % 3 - 1))))
            .Painted(at => MathF.Sin(at.X * 40 + at.Y * 30) > 0 ? Mint : Cherry);
        return Group(Body.Chest(), sprinkles, Lollipop().At(-0.32f, 1.2f, -0.42f));
    }

    /// <summary>A swirl lollipop on a white stick, strapped across her back so that its disc shows beside her head.</summary>
    private static Shape Lollipop()
    {
        var stick = Rod(new Vector3(0, -0.3f, 0), new Vector3(0, 1.1f, 0), 0.035f, 6).Painted(0xFFFFFF);
        var disc = Cylinder(0.34f, 0.1f, 28, 0.04f).Turned(90, 0, 0).At(0, 1.3f, 0.05f)
            .Painted(at =>
            {
                var flat = new Vector2(at.X, at.Y - 1.3f);
                float swirl = MathF.Sin(flat.Length() * 26 - MathF.Atan2(flat.Y, flat.X) * 2);
                return swirl > 0 ? Cherry : swirl > -0.6f ? 0xFFFFFF : Mint;
            }).Glossy(0.7f);
        var wrap = Torus(0.34f, 0.025f, 28, 5).Turned(90, 0, 0).At(0, 1.3f, 0.05f).Painted(0xFFFFFF);
        return Group(stick, disc, wrap).Turned(0, 0, 18);
    }

    private static Shape Bow() =>
        (Blob(0.08f, 0.06f, 0.03f, 10).Turned(0, 0, 25).At(0.07f, 0, 0).Mirrored() + Ball(0.035f, 8)).Painted(Cherry);
}
