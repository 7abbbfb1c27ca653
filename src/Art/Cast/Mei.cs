using LanternRun.Art.Kit;
using LanternRun.Art.Props;
using static LanternRun.Art.Cast.CastShapes;

namespace LanternRun.Art.Cast;

/// <summary>
/// Mei, a red panda who carries lanterns for the festival: a big round head with white cheeks and ear tufts, a teal jacket
/// trimmed in gold, a red scarf that streams behind her, a glowing lantern on her back and a ringed tail. From behind, the
/// view in a run, she reads as ears, lantern, scarf and tail.
/// </summary>
public static class Mei
{
    private static readonly Paint Fur = 0xE0632B;
    private static readonly Paint FurLight = 0xF58A45;
    private static readonly Paint Cream = 0xFFF3E2;
    private static readonly Paint DarkFur = 0x4B2B26;
    private static readonly Paint Ink = 0x2A1B24;
    private static readonly Paint Jacket = 0x1FA99A;
    private static readonly Paint JacketLight = 0x4FD3BE;
    private static readonly Paint Gold = 0xFFC93A;
    private static readonly Paint Scarlet = 0xF0403A;
    private static readonly Paint Shorts = 0x2D5E9E;
    private static readonly Paint Blush = 0xFF8F9A;

    public static Rig Create(FigureDetail detail = FigureDetail.Menu)
    {
        var rig = Skeleton.Create(detail)
            .Dress(Bones.Head, Head)
            .Dress(Bones.Neck, Collar)
            .Dress(Bones.Chest, Chest)
            .Dress(Bones.Spine, Belly)
            .Dress(Bones.Pelvis, Hips)
            .Dress(Bones.Scarf, () => ScarfEnd(0).At(0.27f, 1.71f, -0.42f))
            .Dress(Bones.Scarf1, () => ScarfEnd(1).At(0.33f, 1.65f, -0.74f))
            // The tail sweeps out to one side and stays low, clear of the lantern, so that from behind the two read apart.
            .Dress(Bones.Tail, () => TailPart(0.2f, 0.22f).Turned(0, 20, 0).At(0.06f, 0.86f, -0.48f))
            .Dress(Bones.Tail1, () => TailPart(0.25f, 0.26f).Turned(0, 34, 0).At(0.2f, 0.9f, -0.76f))
            .Dress(Bones.Tail2, () => TailPart(0.22f, 0.24f).Turned(-10, 48, 0).At(0.42f, 1.0f, -0.96f)
                + Blob(0.16f, 0.17f, 0.15f).At(0.56f, 1.1f, -1.08f).Painted(DarkFur));
        foreach (var (side, x) in Bones.Sides)
        {
            rig.Dress(Bones.Ear(side), () => Ear(x))
                .Dress(Bones.Clavicle(side), () => Ball(0.18f).At(0.45f * x, 1.62f, 0).Painted(Jacket))
                .Dress(Bones.UpperArm(side), () => Sleeve(x))
                .Dress(Bones.Forearm(side), () => Blob(0.11f, 0.17f, 0.11f).At(0.52f * x, 1.2f, 0).Painted(DarkFur))
                .Dress(Bones.Hand(side), () => Paw(0.13f).At(0.52f * x, 0.99f, 0.02f).Painted(DarkFur))
                .Dress(Bones.Thigh(side), () => Blob(0.17f, 0.22f, 0.17f).At(Skeleton.HipX * x, 0.68f, 0).Painted(Shorts))
                .Dress(Bones.Calf(side), () => Blob(0.12f, 0.22f, 0.12f).At(Skeleton.HipX * x, 0.35f, 0).Painted(DarkFur))
                .Dress(Bones.Foot(side), () => Shoe(x));
        }

        return rig;
    }

    private static Shape Head()
    {
        var center = Skeleton.HeadCenter;
        var skull = Skull(0.66f, 0.6f, 0.6f).Painted(Fur, FurLight).At(center);
        var cheeks = Eyeball(() => Blob(0.22f, 0.17f, 0.19f, CheekSides)).At(0.43f, -0.21f, 0.25f).Mirrored().Painted(Cream).At(center);
        var muzzle = Close(() => Blob(0.3f, 0.2f, 0.2f)).At(0, -0.18f, 0.48f).Painted(Cream).At(center);
        var nose = Blob(0.09f, 0.065f, 0.07f, 12).At(0, -0.08f, 0.68f).Painted(Ink).Glossy().At(center);
        var mouth = Tube(t => new Vector3(0.11f * (2 * t - 1), -0.24f + 0.05f * MathF.Pow(2 * t - 1, 2), 0.67f), _ => 0.018f, 8, 5)
            .Painted(Ink).At(center);
        var blush = Blob(0.1f, 0.05f, 0.03f, 10).Turned(0, -38, 0).At(0.37f, -0.1f, 0.46f).Mirrored().Painted(Blush).At(center);
        return Group(skull, cheeks, muzzle, nose, mouth, blush, Eye().Mirrored().At(center));
    }

    /// <summary>The right eye, with its glint, the white patch above it and its brow.</summary>
    private static Shape Eye()
    {
        var eye = Eyeball(() => Blob(0.1f, 0.13f, 0.07f, 24)).Turned(0, 16, 0).At(0.22f, 0.06f, 0.55f).Painted(Ink).Glossy();
        var glint = Ball(0.038f, 8).At(0.25f, 0.12f, 0.61f).Painted(0xFFFFFF).Glowing();
        var small = Ball(0.02f, 6).At(0.19f, 0.01f, 0.615f).Painted(0xFFFFFF).Glowing();
        var patch = Blob(0.13f, 0.07f, 0.04f, 12).Turned(-25, 20, -12).At(0.26f, 0.27f, 0.46f).Painted(Cream);
        var brow = Tube(t => new Vector3(0.16f + 0.14f * t, 0.27f + 0.03f * MathF.Sin(t * MathF.PI) - 0.02f * t, 0.55f - 0.05f * t),
            t => 0.024f * (1 - 0.4f * MathF.Abs(2 * t - 1)), 6, 5).Painted(DarkFur);
        return Group(eye, glint, small, patch, brow);
    }

    /// <summary>
    /// Tall pointed ears rimmed in cream, standing out to the sides: from behind they give the round head the peaked
    /// outline of a red panda, where the bear and the tiger show round ears.
    /// </summary>
    private static Shape Ear(float x)
    {
        var rim = Cone(0.25f, 0.56f, 0.04f, 14).Scaled(1, 1, 0.42f).At(0, -0.2f, 0).Painted(Cream);
        var outer = Cone(0.21f, 0.5f, 0.03f, 14).Scaled(1, 1, 0.42f).At(0, -0.2f, -0.025f).Painted(Fur.Darker(0.06f), Fur);
        var inner = Cone(0.13f, 0.34f, 0.02f, 10).Scaled(1, 1, 0.3f).At(0, -0.14f, 0.05f).Painted(Cream);
        return (rim + outer + inner).Turned(-8, 0, -26 * x).At(0.42f * x, 2.74f, -0.05f);
    }

    private static Shape Collar() =>
        Torus(0.27f, 0.1f, 18, 8).Scaled(1, 1.2f, 1).At(0, 1.74f, 0).Painted(Scarlet)
        + Blob(0.13f, 0.12f, 0.1f).At(0.14f, 1.68f, 0.26f).Painted(Scarlet.Darker(0.08f));

    private static Shape Chest()
    {
        var jacket = Blob(0.42f, 0.36f, 0.36f, 20).At(0, 1.45f, 0).Painted(Jacket, JacketLight);
        var placket = Blob(0.07f, 0.3f, 0.05f).At(0, 1.38f, 0.34f).Painted(Gold);
        var knots = Many(2, knot => Ball(0.05f, 8).At(0.1f, 1.48f - 0.16f * knot, 0.34f)).Mirrored().Painted(Gold).Glossy();
        return Group(jacket, placket, knots, PaperLantern.Shape().At(0, 1.52f, -0.5f), Straps());
    }

    private static Shape Straps() => Tube(t =>
    {
        var (sin, cos) = MathF.SinCos(MathF.PI * (0.15f + 0.7f * t));
        return new Vector3(0.22f, 1.45f + 0.34f * cos, 0.37f * sin);
    }, _ => 0.035f, 10, 5).Mirrored().Painted(0x8A4B2D);

    private static Shape Belly() =>
        Blob(0.44f, 0.34f, 0.37f, 20).At(0, 1.13f, 0.01f).Painted(Jacket)
        + Torus(0.4f, 0.05f, 24, 6).Scaled(1, 1, 0.88f).At(0, 0.94f, 0.01f).Painted(Gold);

    private static Shape Hips() => Blob(0.4f, 0.27f, 0.34f, 18).At(0, 0.9f, 0).Painted(Shorts);

    private static Shape Sleeve(float x) =>
        Blob(0.15f, 0.2f, 0.15f).At(0.52f * x, 1.46f, 0).Painted(Jacket)
        + Torus(0.12f, 0.04f, 14, 5).At(0.52f * x, 1.3f, 0).Painted(Gold);

    private static Shape ScarfEnd(int part)
    {
        var cloth = Blob(0.16f, 0.055f, 0.22f).Painted(Scarlet);
        return part == 0 ? cloth : cloth + Many(3, tuft => Blob(0.03f, 0.02f, 0.07f, 8).At(-0.08f + 0.08f * tuft, 0, -0.2f)).Painted(Gold);
    }

    /// <summary>A piece of the bushy tail, in fur with a pale ring across its back half.</summary>
    private static Shape TailPart(float width, float length) => Blob(width, width * 0.95f, length, 16)
        .Painted(at => Paint.Lerp(Fur, Cream.Darker(0.04f), Scalar.SmoothStep(0.3f, 0.12f, MathF.Abs(at.Z / length + 0.4f))));

    private static Shape Shoe(float x)
    {
        var sole = Outfit.RoundSole(Scarlet);
        var upper = Blob(0.13f, 0.1f, 0.19f).At(0, 0.1f, 0.05f).Painted(0xFFFFFF, Cream);
        var tongue = Blob(0.06f, 0.04f, 0.05f, 8).At(0, 0.18f, 0.02f).Painted(Gold);
        return Group(sole, upper, tongue).At(Skeleton.HipX * x, 0, 0.02f);
    }
}
