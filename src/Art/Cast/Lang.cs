using LanternRun.Art.Kit;
using static LanternRun.Art.Cast.CastShapes;

namespace LanternRun.Art.Cast;

/// <summary>
/// Lang, the rival: a slate-blue wolf pup in a magenta hoodie who has made off with the festival's coins. Tall pointed ears,
/// a sly half-lidded grin with one fang, a yellow bandana and lime trainers. From behind, where the runner sees him, he reads
/// as ears, a bulging coin sack and a bushy white-tipped tail, nothing like Mei's round ears and lantern.
/// </summary>
public static class Lang
{
    private static readonly Paint Fur = 0x5A6BA6;
    private static readonly Paint FurLight = 0x8394D0;
    private static readonly Paint FurDark = 0x2F3866;
    private static readonly Paint Pale = 0xEEF0FA;
    private static readonly Paint Ink = 0x1E1A2E;
    private static readonly Paint Hoodie = 0xD42F6E;
    private static readonly Paint HoodieLight = 0xF2609A;
    private static readonly Paint Bandana = 0xFFC21E;
    private static readonly Paint Trousers = 0x35324F;
    private static readonly Paint Trainer = 0xB6E234;
    private static readonly Paint Sack = 0xC99A5B;
    private static readonly Paint Gold = 0xFFD23A;

    public static Rig Create(FigureDetail detail = FigureDetail.Menu)
    {
        var rig = Skeleton.Create(detail)
            .Dress(Bones.Head, Head)
            .Dress(Bones.Neck, Knot)
            .Dress(Bones.Chest, Chest)
            .Dress(Bones.Spine, Belly)
            .Dress(Bones.Pelvis, () => Blob(0.38f, 0.26f, 0.33f, 18).At(0, 0.9f, 0).Painted(Trousers))
            .Dress(Bones.Scarf, () => BandanaEnd().At(0.22f, 1.7f, -0.42f))
            .Dress(Bones.Scarf1, () => BandanaEnd().Scaled(0.8f).At(0.3f, 1.64f, -0.72f))
            .Dress(Bones.Tail, () => TailPart(0.15f, 0.3f, 0).Turned(-12, 0, 0).At(0, 0.9f, -0.56f))
            .Dress(Bones.Tail1, () => TailPart(0.24f, 0.38f, 0).Turned(-25, 0, 0).At(0, 1.02f, -0.88f))
            .Dress(Bones.Tail2, () => TailPart(0.21f, 0.36f, 1).Turned(-40, 0, 0).At(0, 1.24f, -1.12f));
        foreach (var (side, x) in Bones.Sides)
        {
            rig.Dress(Bones.Ear(side), () => Ear(x))
                .Dress(Bones.Clavicle(side), () => Ball(0.18f).At(0.45f * x, 1.62f, 0).Painted(Hoodie))
                .Dress(Bones.UpperArm(side), () => Blob(0.15f, 0.21f, 0.15f).At(0.52f * x, 1.45f, 0).Painted(Hoodie, HoodieLight))
                .Dress(Bones.Forearm(side), () => Cuff(x))
                .Dress(Bones.Hand(side), () => Paw(0.13f).At(0.52f * x, 0.99f, 0.02f).Painted(FurLight))
                .Dress(Bones.Thigh(side), () => Blob(0.16f, 0.22f, 0.16f).At(Skeleton.HipX * x, 0.68f, 0).Painted(Trousers))
                .Dress(Bones.Calf(side), () => Blob(0.12f, 0.22f, 0.12f).At(Skeleton.HipX * x, 0.35f, 0).Painted(Trousers.Lighter(0.08f)))
                .Dress(Bones.Foot(side), () => Trainers(x));
        }

        return rig;
    }

    private static Shape Head()
    {
        var center = Skeleton.HeadCenter;
        // A darker saddle runs down the back of the head, so that the view from behind is not a bare ball.
        var skull = Skull(0.62f, 0.57f, 0.58f).Painted(at => Paint.Lerp(Paint.Lerp(Fur, FurLight, Scalar.SmoothStep(-0.5f, 0.5f, at.Y)), FurDark,
            0.8f * Scalar.SmoothStep(0.3f, 0.08f, MathF.Abs(at.X)) * Scalar.SmoothStep(0.05f, -0.35f, at.Z))).At(center);
        var nape = Many(3, tuft => Cone(0.09f, 0.26f, 0, 6).Turned(-150, 0, 0).At(-0.14f + 0.14f * tuft, -0.3f - 0.03f * (tuft % 2), -0.46f))
            .Painted(FurDark).At(center);
        var mask = Blob(0.4f, 0.26f, 0.2f).At(0, -0.2f, 0.4f).Painted(Pale).At(center);
        var muzzle = Close(() => Blob(0.24f, 0.17f, 0.26f)).At(0, -0.2f, 0.55f).Painted(Pale).At(center);
        var nose = Blob(0.1f, 0.07f, 0.07f, 12).At(0, -0.1f, 0.8f).Painted(Ink).Glossy().At(center);
        var grin = Tube(t => new Vector3(0.15f * (2 * t - 1), -0.32f + 0.05f * MathF.Pow(2 * t - 1, 2) + 0.02f * t, 0.75f - 0.14f * MathF.Pow(2 * t - 1, 2)),
            _ => 0.018f, 8, 5).Painted(Ink).At(center);
        var fang = Cone(0.03f, 0.07f, 0, 6).Turned(180, 0, 0).At(0.07f, -0.34f, 0.73f).Painted(0xFFFFFF).At(center);
        var tufts = Many(2, tuft => Eyeball(() => Blob(0.17f - 0.04f * tuft, 0.075f, 0.13f, CheekSides)).Turned(0, 0, -18 - 22 * tuft).At(0.5f + 0.05f * tuft, -0.2f - 0.1f * tuft, 0.12f))
            .Mirrored().Painted(Pale).At(center);
        var crest = Many(3, tuft => Cone(0.07f, 0.22f, 0, 6).Turned(-30 + 25 * tuft, 0, 0).At(0, 0.55f, 0.2f - 0.15f * tuft)).Painted(Fur).At(center);
        return Group(skull, nape, mask, muzzle, nose, grin, fang, tufts, crest, Eye().Mirrored().At(center));
    }

    /// <summary>The right eye, half hidden by a heavy lid, under a brow that slants down toward the nose: up to something.</summary>
    private static Shape Eye()
    {
        var white = Eyeball(() => Blob(0.13f, 0.12f, 0.06f, 24)).Turned(0, 18, 0).At(0.22f, 0.05f, 0.52f).Painted(0xFFFFFF);
        var pupil = Eyeball(() => Blob(0.075f, 0.09f, 0.05f, 24)).Turned(0, 18, 0).At(0.2f, 0.03f, 0.56f).Painted(Ink).Glossy();
        var glint = Ball(0.03f, 8).At(0.22f, 0.07f, 0.6f).Painted(0xFFFFFF).Glowing();
        var lid = Blob(0.15f, 0.07f, 0.075f, 14).Turned(0, 18, 10).At(0.22f, 0.13f, 0.53f).Painted(FurDark);
        var brow = Tube(t => new Vector3(0.1f + 0.22f * t, 0.2f + 0.08f * t, 0.56f - 0.08f * t), t => 0.035f * (1 - 0.5f * t), 6, 5).Painted(FurDark);
        return Group(white, pupil, glint, lid, brow);
    }

    private static Shape Ear(float x)
    {
        var outer = Cone(0.2f, 0.55f, 0.02f, 12).Scaled(1, 1, 0.5f).Painted(Fur, FurDark);
        var inner = Cone(0.12f, 0.36f, 0.01f, 10).Scaled(1, 1, 0.3f).At(0, 0.03f, 0.06f).Painted(0xF7A8C4);
        return (outer + inner).Turned(-6, 0, -14 * x).At(0.36f * x, 2.62f, -0.05f);
    }

    /// <summary>The bandana's knot at the throat; its two ends hang from the scarf joints and stream back.</summary>
    private static Shape Knot() =>
        Torus(0.26f, 0.09f, 18, 8).Scaled(1, 1.1f, 1).At(0, 1.74f, 0).Painted(Bandana)
        + Blob(0.12f, 0.1f, 0.09f).At(0.12f, 1.7f, -0.26f).Painted(Bandana.Darker(0.1f));

    private static Shape BandanaEnd() =>
        Cone(0.16f, 0.36f, 0.02f, 3).Scaled(1, 1, 0.3f).Turned(-90, 0, 0).At(0, 0, 0.16f).Painted(Bandana)
        + Many(3, dot => Ball(0.03f, 6).At(-0.06f + 0.06f * dot, 0.02f, -0.05f * dot)).Painted(0xFFFFFF);

    private static Shape Chest()
    {
        // The hoodie is the largest round seen of him, and seen close as he bursts from the car beside the camera and as he
        // catches the runner: its outline is held nearer its curve than the run's other rounds.
        var hoodie = Smooth(() => Blob(0.42f, 0.36f, 0.36f, 20)).At(0, 1.45f, 0).Painted(Hoodie, HoodieLight);
        var hood = Blob(0.36f, 0.16f, 0.2f).At(0, 1.7f, -0.3f).Painted(Hoodie.Darker(0.12f));
        var strings = Many(2, side => Rod(new Vector3(0.1f * (2 * side - 1), 1.66f, 0.3f), new Vector3(0.12f * (2 * side - 1), 1.42f, 0.36f), 0.02f))
            .Painted(0xFFFFFF);
        var medal = Cylinder(0.11f, 0.03f, 16, 0.01f).Turned(90, 0, 0).At(0, 1.5f, 0.36f).Painted(Gold).Glossy(0.8f);
        return Group(hoodie, hood, strings, medal, CoinSack().At(0, 1.42f, -0.48f));
    }

    /// <summary>A bulging sack of stolen coins, tied at the neck, with two coins peeking out.</summary>
    private static Shape CoinSack()
    {
        var bag = Blob(0.34f, 0.32f, 0.24f, 18).Painted(Sack.Darker(0.15f), Sack);
        var neck = Torus(0.1f, 0.05f, 12, 5).At(0, 0.32f, 0).Painted(0x8A5A2B);
        var tuft = Blob(0.14f, 0.1f, 0.12f).At(0, 0.4f, 0).Painted(Sack);
        var coins = Group(
            Cylinder(0.09f, 0.025f, 14).Turned(80, 0, 20).At(0.08f, 0.46f, 0.02f),
            Cylinder(0.09f, 0.025f, 14).Turned(70, 0, -30).At(-0.06f, 0.48f, -0.04f)).Painted(Gold).Glossy(0.8f);
        var patch = Blob(0.1f, 0.1f, 0.02f, 10).At(0, -0.02f, -0.23f).Painted(Gold);
        return Group(bag, neck, tuft, coins, patch);
    }

    private static Shape Belly() =>
        Smooth(() => Blob(0.44f, 0.34f, 0.37f, 20)).At(0, 1.13f, 0.01f).Painted(Hoodie)
        + Blob(0.28f, 0.14f, 0.08f).At(0, 1.1f, 0.34f).Painted(Hoodie.Darker(0.1f))
        + Torus(0.4f, 0.05f, 24, 6).Scaled(1, 1, 0.88f).At(0, 0.95f, 0.01f).Painted(0xFFFFFF);

    private static Shape Cuff(float x) =>
        Blob(0.11f, 0.16f, 0.11f).At(0.52f * x, 1.2f, 0).Painted(Hoodie)
        + Torus(0.1f, 0.035f, 12, 5).At(0.52f * x, 1.1f, 0).Painted(0xFFFFFF);

    /// <summary>A long piece of the bushy tail, darker along its top; the last one ends in a pale tip.</summary>
    private static Shape TailPart(float width, float length, float tip) => Blob(width, width * 0.9f, length, 16)
        .Painted(at => Paint.Lerp(Paint.Lerp(Fur, FurDark, 0.5f * Scalar.SmoothStep(0, width, at.Y)), Pale,
            tip * Scalar.SmoothStep(0.1f, -0.5f, at.Z / length)));

    private static Shape Trainers(float x)
    {
        var sole = Outfit.RoundSole(0xFFFFFF).Scaled(1, 1.1f, 1.04f);
        var upper = Blob(0.14f, 0.11f, 0.2f).At(0, 0.12f, 0.05f).Painted(Trainer);
        var stripe = Torus(0.11f, 0.02f, 12, 4).Turned(0, 0, 90).At(0, 0.13f, 0.02f).Painted(Hoodie);
        return Group(sole, upper, stripe).At(Skeleton.HipX * x, 0, 0.02f);
    }
}
