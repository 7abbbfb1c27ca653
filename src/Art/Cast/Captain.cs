using LanternRun.Art.Kit;
using static LanternRun.Art.Cast.CastShapes;

namespace LanternRun.Art.Cast;

/// <summary>
/// The Captain, a tuxedo cat who sails the festival's canals: a black and white face with whiskers, one eye behind a patch,
/// a broad black tricorn hat trimmed in gold, a long crimson coat whose tails flare behind him, a wide belt with a gold
/// buckle and tall black boots. From behind he reads as the tricorn's wide corners, the coat tails and a long hooked tail.
/// </summary>
public static class Captain
{
    private static readonly Paint Fur = 0x2C2A36;
    private static readonly Paint FurLight = 0x4A4758;
    private static readonly Paint White = 0xFFFBF4;
    private static readonly Paint Ink = 0x1A1720;
    private static readonly Paint Coat = 0xB8242E;
    private static readonly Paint CoatLight = 0xE04A4A;
    private static readonly Paint Gold = 0xFFC93A;
    private static readonly Paint Hat = 0x24202E;
    private static readonly Paint Pink = 0xF7A8C4;

    private static readonly Outfit Body = new()
    {
        Top = Coat,
        TopLight = CoatLight,
        Trim = Gold,
        Bottom = 0x2D3F75,
        Limb = 0x2D3F75,
        Paw = White,
        Shoe = 0x24202E,
        Sole = 0x15121A,
    };

    public static Rig Create(FigureDetail detail = FigureDetail.Menu)
    {
        var rig = Body.Dress(Skeleton.Create(detail, [TailBends[0], TailBends[1], TailBends[2]]))
            .Dress(Bones.Head, Head)
            .Dress(Bones.Neck, Cravat)
            .Dress(Bones.Chest, Chest)
            .Dress(Bones.Pelvis, () => Belt() + CoatTail(1) + CoatTail(-1))
            .Dress(Bones.Tail, () => TailPart(0, 0.09f))
            .Dress(Bones.Tail1, () => TailPart(1, 0.085f))
            .Dress(Bones.Tail2, () => TailPart(2, 0.08f));
        foreach (var (side, x) in Bones.Sides)
        {
            rig.Dress(Bones.Ear(side), () => Ear(x))
                .Dress(Bones.Calf(side), () => Cylinder(0.14f, 0.34f, 14, 0.04f).At(Skeleton.HipX * x, 0.14f, 0).Painted(Hat)
                    + Torus(0.145f, 0.035f, 14, 5).At(Skeleton.HipX * x, 0.46f, 0).Painted(Hat.Lighter(0.15f)));
        }

        return rig;
    }

    private static Shape Head()
    {
        var center = Skeleton.HeadCenter;
        // Black above, with a white blaze down the middle of the face into the white muzzle. The hat hides the crown, so
        // the skull keeps the run's detail and leaves the budget to the hat.
        var skull = Blob(0.62f, 0.56f, 0.57f, 24).Painted(at => Paint.Lerp(Paint.Lerp(Fur, FurLight, Scalar.SmoothStep(0.4f, -0.4f, at.Z)), White,
            Scalar.SmoothStep(0.14f, 0.06f, MathF.Abs(at.X) - 0.12f * at.Y) * Scalar.SmoothStep(0.25f, 0.45f, at.Z))).At(center);
        var muzzle = Close(() => Blob(0.3f, 0.2f, 0.2f)).At(0, -0.2f, 0.44f).Painted(White).At(center);
        var nose = Blob(0.07f, 0.05f, 0.05f, 10).At(0, -0.1f, 0.64f).Painted(Pink).Glossy().At(center);
        var mouth = Tube(t =>
        {
            float side = 2 * t - 1;
            return new Vector3(0.15f * side, -0.23f - 0.05f * MathF.Sin(MathF.PI * MathF.Abs(side)) + 0.04f * side * side, 0.63f - 0.06f * side * side);
        }, _ => 0.017f, 12, 5).Painted(Ink).At(center);
        var whiskers = Many(3, i => Rod(new Vector3(0.28f, -0.16f + 0.06f * (i - 1), 0.56f), new Vector3(0.66f, -0.12f + 0.12f * (i - 1), 0.42f), 0.011f, 5))
            .Mirrored().Painted(0xFFFFFF).At(center);
        var eye = Faces.Eye(new Vector3(-0.22f, 0.05f, 0.52f), 0.11f, 0x3E8A3A, FurLight, browTilt: 0.05f, white: true).At(center);
        var pupil = Blob(0.04f, 0.1f, 0.03f, 10).At(-0.22f, 0.05f, 0.6f).Painted(Ink).At(center);
        var patch = Blob(0.16f, 0.16f, 0.06f, 16).Turned(0, 22, 0).At(0.22f, 0.07f, 0.53f).Painted(Ink).Glossy(0.3f).At(center);
        var strap = Torus(0.6f, 0.022f, 40, 4).Turned(-8, 0, 24).Scaled(1.02f, 1, 0.98f).Painted(Ink).At(center);
        return Group(skull, muzzle, nose, mouth, whiskers, eye, pupil, patch, strap, Tricorn().At(center));
    }

    /// <summary>
    /// A black hat whose turned-up brim is pinched into three corners, one over the brow and two behind the ears, with gold
    /// piping along its rim and a white skull-and-crossbones badge at the back.
    /// </summary>
    private static Shape Tricorn()
    {
        var brim = Lathe([(0, 0.06f), (0.5f, 0), (0.8f, 0.04f), (0.86f, 0.26f), (0.8f, 0.28f), (0.7f, 0.12f), (0, 0.12f)], 48)
            .Warped(Cornered).Painted(Hat, Hat.Lighter(0.18f));
        var rim = Torus(0.84f, 0.035f, 60, 5).At(0, 0.27f, 0).Warped(Cornered).Painted(Gold).Glossy(0.6f);
        // Only the crown's top half shows: below the brim's top it is inside the brim and the head.
        var crown = Dome(0.5f, 20).Scaled(1, 0.64f, 1).At(0, 0.12f, 0).Painted(Hat, Hat.Lighter(0.15f));
        var badge = Ball(0.08f, 10).Scaled(1, 1, 0.4f).At(0, 0.26f, -0.6f).Painted(0xFFFFFF)
            + Many(2, i => Rod(new Vector3(-0.09f, 0, 0), new Vector3(0.09f, 0, 0), 0.02f, 5).Turned(0, 0, 35 - 70 * i).At(0, 0.16f, -0.62f)).Painted(0xFFFFFF);
        return Group(brim, rim, crown, badge).Turned(-8, 0, 0).At(0, 0.42f, -0.02f);
    }

    /// <summary>Pinches a round brim into three corners that stand out and up, one of them to the front.</summary>
    private static Vector3 Cornered(Vector3 point)
    {
        float angle = MathF.Atan2(point.Z, point.X) - MathF.PI / 2;
        float corner = MathF.Cos(3 * angle);
        float reach = new Vector2(point.X, point.Z).Length() / 0.8f;
        float grow = 1 + 0.2f * corner * reach;
        return new Vector3(point.X * grow, point.Y * (1 + 0.5f * corner * reach) + 0.06f * corner * reach, point.Z * grow);
    }

    private static Shape Ear(float x)
    {
        var outer = Cone(0.2f, 0.36f, 0.02f, 12).Scaled(1, 1, 0.5f).Painted(Fur);
        var inner = Cone(0.12f, 0.24f, 0.01f, 10).Scaled(1, 1, 0.3f).At(0, 0.02f, 0.06f).Painted(Pink);
        return (outer + inner).Turned(-6, 0, -58 * x).At(0.5f * x, 2.5f, -0.02f);
    }

    private static Shape Cravat() =>
        Torus(0.26f, 0.08f, 18, 8).Scaled(1, 1.1f, 1).At(0, 1.74f, 0).Painted(White)
        + Many(3, i => Blob(0.12f - 0.02f * i, 0.06f, 0.06f).At(0, 1.68f - 0.08f * i, 0.3f)).Painted(White);

    private static Shape Chest()
    {
        var shirt = Blob(0.2f, 0.3f, 0.1f).At(0, 1.45f, 0.28f).Painted(White);
        var lapels = Many(2, side => Blob(0.09f, 0.3f, 0.05f).Turned(0, 0, 18 * (2 * side - 1)).At(0.17f * (2 * side - 1), 1.45f, 0.33f))
            .Painted(Gold);
        var buttons = Many(3, i => Ball(0.04f, 6).At(0.25f, 1.55f - 0.12f * i, 0.31f)).Mirrored().Painted(Gold).Glossy();
        var epaulettes = Many(2, side => Cylinder(0.13f, 0.07f, 14, 0.03f).At(0.46f * (2 * side - 1), 1.74f, 0).Painted(Gold)
            + Many(5, f => Rod(new Vector3(0, 0, 0), new Vector3(0, -0.1f, 0), 0.02f, 4)
                .At(0.46f * (2 * side - 1) + 0.12f * MathF.Cos(MathF.Tau * f / 5), 1.74f, 0.12f * MathF.Sin(MathF.Tau * f / 5))).Painted(Gold)).Glossy(0.5f);
        return Group(Body.Chest(), shirt, lapels, buttons, epaulettes);
    }

    /// <summary>The belt and buckle round the breeches, which the outfit's hips fill.</summary>
    private static Shape Belt() =>
        Torus(0.42f, 0.06f, 24, 6).Scaled(1, 1, 0.86f).At(0, 1.0f, 0.01f).Painted(0x3A2418)
        + RoundedBox(0.16f, 0.13f, 0.05f, 0.02f).At(0, 1.0f, 0.37f).Painted(Gold).Glossy();

    /// <summary>One of the coat's two tails, a rounded flap that hangs from the small of the back and flares out to its side,
    /// short enough to clear the ground when he sits.</summary>
    private static Shape CoatTail(float x) =>
        (Blob(0.2f, 0.21f, 0.07f, 16).Painted(Coat.Darker(0.15f), Coat)
            + Blob(0.17f, 0.05f, 0.04f, 10).At(0, -0.17f, -0.04f).Painted(Gold))
        .Turned(-18, 0, 10 * x).At(0.17f * x, 0.88f, -0.38f);

    /// <summary>The bends of the long thin tail, which rises behind him and hooks over to his right.</summary>
    private static readonly Vector3[] TailBends =
        [new(0.02f, 0.88f, -0.42f), new(0.08f, 1.0f, -0.74f), new(0.2f, 1.28f, -0.88f), new(0.36f, 1.54f, -0.84f)];

    /// <summary>
    /// The piece of the tail between two bends, long enough to overlap its neighbours so that no gap opens as they swing;
    /// black, the last with a white tip.
    /// </summary>
    private static Shape TailPart(int piece, float width)
    {
        var (from, to) = (TailBends[piece], TailBends[piece + 1]);
        float half = Vector3.Distance(from, to) / 2 + width * 0.8f;
        float tip = piece == TailBends.Length - 2 ? 1 : 0;
        return Blob(width, width, half, 12)
            .Painted(at => Paint.Lerp(Fur, White, tip * Scalar.SmoothStep(0.2f, 0.7f, at.Z / half)))
            .Facing(to - from).At((from + to) / 2);
    }
}
