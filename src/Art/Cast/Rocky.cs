using LanternRun.Art.Kit;
using static LanternRun.Art.Cast.CastShapes;

namespace LanternRun.Art.Cast;

/// <summary>
/// Rocky, a young dinosaur off exploring: a round green head with a wide snout and a toothy grin, little horn nubs, a row of
/// orange plates from crown to tail tip, a thick tail that swings as he runs, a khaki explorer's vest with a satchel, and
/// big three-toed feet. From behind he reads as a zigzag of plates over a heavy tail: no ears at all.
/// </summary>
public static class Rocky
{
    private static readonly Paint Scales = 0x4CB84A;
    private static readonly Paint ScalesLight = 0x7FD65A;
    private static readonly Paint ScalesDark = 0x2E8A3C;
    private static readonly Paint Belly = 0xF4E39A;
    private static readonly Paint Plate = 0xFF8A2A;
    private static readonly Paint PlateLight = 0xFFC24A;
    private static readonly Paint Ink = 0x1F2A1E;
    private static readonly Paint Vest = 0xC9A35E;
    private static readonly Paint VestLight = 0xE3C27F;
    private static readonly Paint Leather = 0x8A5230;
    private static readonly Paint Neckerchief = 0xE8343F;

    private static readonly Outfit Body = new()
    {
        Top = Vest,
        TopLight = VestLight,
        Trim = Leather,
        Bottom = 0x7A6A48,
        Limb = Scales,
        Paw = ScalesLight,
        Shoe = Scales,
        Sole = ScalesDark,
        Girth = 1.1f,
        LimbGirth = 1.15f,
        LongSleeves = false,
        Shoes = false,
    };

    /// <summary>
    /// Where the heavy tail bends, in the overlaps between its three pieces: each piece swings about a point inside itself
    /// and the one before it, so that the tail stays whole as it sways.
    /// </summary>
    private static readonly Vector3[] TailBends = [new(0, 0.88f, -0.3f), new(0, 0.86f, -0.76f), new(0, 0.83f, -1.12f)];

    public static Rig Create(FigureDetail detail = FigureDetail.Menu)
    {
        var rig = Body.Dress(Skeleton.Create(detail, TailBends))
            .Dress(Bones.Head, Head)
            .Dress(Bones.Neck, Collar)
            .Dress(Bones.Chest, Chest)
            .Dress(Bones.Tail, () => TailPart(0.31f, 0.38f, 0.17f).At(0, 0.88f, -0.56f))
            .Dress(Bones.Tail1, () => TailPart(0.24f, 0.36f, 0.14f).Turned(6, 0, 0).At(0, 0.84f, -0.94f))
            .Dress(Bones.Tail2, TailTip);
        foreach (var (side, x) in Bones.Sides)
        {
            rig.Dress(Bones.Ear(side), () => Cone(0.09f, 0.2f, 0.02f, 10).Turned(-20, 0, -25 * x).At(0.3f * x, 2.78f, 0.12f).Painted(PlateLight))
                .Dress(Bones.Foot(side), () => Foot(x));
        }

        return rig;
    }

    private static Shape Head()
    {
        var center = Skeleton.HeadCenter;
        var skull = Skull(0.6f, 0.56f, 0.58f).Painted(at => Paint.Lerp(Scales, ScalesLight, Scalar.SmoothStep(-0.3f, 0.5f, at.Y))).At(center);
        var snout = Blob(0.44f, 0.3f, 0.34f, 20).At(0, -0.2f, 0.36f).Painted(ScalesLight).At(center);
        var chin = Blob(0.36f, 0.16f, 0.26f).At(0, -0.36f, 0.34f).Painted(Belly).At(center);
        var nostrils = Blob(0.04f, 0.025f, 0.03f, 8).At(0.1f, -0.1f, 0.69f).Mirrored().Painted(ScalesDark).At(center);
        var grin = Tube(t => new Vector3(0.3f * (2 * t - 1), -0.3f + 0.07f * MathF.Pow(2 * t - 1, 2), 0.62f - 0.18f * MathF.Pow(2 * t - 1, 2)),
            _ => 0.02f, 10, 5).Painted(Ink).At(center);
        var teeth = Many(2, i => Cone(0.035f, 0.07f, 0, 6).Turned(180, 0, 0).At(0.08f + 0.08f * i, -0.31f, 0.6f - 0.02f * i))
            .Mirrored().Painted(0xFFFFFF).At(center);
        var eyes = Faces.Eye(new Vector3(0.24f, 0.12f, 0.5f), 0.11f, Ink, ScalesDark, browTilt: -0.05f, white: true).Mirrored().At(center);
        var spots = Many(3, i => Blob(0.07f, 0.05f, 0.03f, 8).Turned(0, -60, 0).At(0.52f, 0.2f - 0.12f * i, 0.1f - 0.1f * i))
            .Mirrored().Painted(ScalesDark).At(center);
        var crest = Many(4, i => PlateShape(0.3f - 0.02f * i, 0.45f).Turned(-20 - 38 * i, 0, 0).At(0, 0.5f - 0.17f * i, 0.05f - 0.2f * i)).At(center);
        var freckles = Many(5, i => Blob(0.09f - 0.01f * (i % 2), 0.07f, 0.04f, 10).At(0, 0, 0.57f)
            .Turned(-10 + 28 * (i % 3), 150 + 30 * i, 0)).Painted(ScalesDark).At(center);
        return Group(skull, snout, chin, nostrils, grin, teeth, eyes, spots, crest, freckles);
    }

    private static Shape Collar() =>
        Torus(0.27f, 0.08f, 18, 8).Scaled(1, 1.1f, 1).At(0, 1.74f, 0).Painted(Neckerchief)
        + Cone(0.16f, 0.28f, 0, 3).Scaled(1, 1, 0.3f).Turned(180, 0, 0).At(0, 1.74f, 0.28f).Painted(Neckerchief);

    private static Shape Chest()
    {
        var belly = Blob(0.3f, 0.32f, 0.12f).At(0, 1.32f, 0.3f).Painted(Belly);
        var pockets = RoundedBox(0.14f, 0.12f, 0.04f, 0.03f).At(0.24f, 1.42f, 0.34f).Turned(0, 0, 0).Mirrored().Painted(Vest.Darker(0.12f));
        var strap = Tube(t => new Vector3(0.32f - 0.64f * t, 1.68f - 0.45f * t, 0.36f * MathF.Sin(MathF.PI * (0.05f + 0.9f * t)) * 0.2f + 0.32f),
            _ => 0.035f, 8, 5).Painted(Leather);
        // Plates in two staggered rows, each leaning out to its own side, read from behind as a zigzag ridge.
        var plates = Many(4, i =>
        {
            float side = i % 2 == 0 ? 1 : -1;
            return PlateShape(0.38f - 0.04f * i, 0.5f).Turned(-35 - 12 * i, 0, 14 * side).At(0.07f * side, 1.75f - 0.22f * i, -0.28f - 0.03f * i);
        });
        return Group(Body.Chest(), belly, pockets, strap, plates, Satchel().At(-0.45f, 1.02f, 0.12f));
    }

    /// <summary>A leather bag at the hip, flap and buckle, which the strap across the chest holds.</summary>
    private static Shape Satchel() =>
        RoundedBox(0.16f, 0.26f, 0.3f, 0.06f).Painted(Leather)
        + RoundedBox(0.17f, 0.1f, 0.31f, 0.04f).At(0, 0.1f, 0).Painted(Leather.Darker(0.15f))
        + Box(0.04f, 0.06f, 0.06f).At(-0.08f, 0.06f, 0).Painted(0xFFC93A).Glossy();

    /// <summary>A rounded fin, standing up, flat to the sides, as thick as <paramref name="thickness"/> of its width.</summary>
    private static Shape PlateShape(float size, float thickness = 0.28f) =>
        Cone(size * 0.6f, size, 0.02f, 12).Scaled(1, 1, thickness).Turned(0, 90, 0).Painted(Plate, PlateLight).Glossy(0.3f);

    /// <summary>A piece of the tail: green all round, lighter below, with a plate on top.</summary>
    private static Shape TailPart(float width, float length, float plate) =>
        Blob(width, width * 0.9f, length, 16).Painted(TailPaint(width))
        + PlateShape(plate).Turned(-10, 0, 0).At(0, width * 0.8f, 0);

    /// <summary>
    /// The tail's last third, a cone that droops to a point near the ground, so that from behind the tail shows as a heavy
    /// taper under the vest rather than a round end pointed at the camera.
    /// </summary>
    private static Shape TailTip()
    {
        const float Root = 0.2f, Length = 0.62f, Droop = 104;
        var taper = Cone(Root, Length, 0.02f, 16).Painted(TailPaint(Root)).Turned(-Droop, 0, 0);
        // Along the cone's upper side the plates stand square to it, shrinking toward the point.
        var (sin, cos) = MathF.SinCos(Droop * MathF.PI / 180);
        var along = new Vector3(0, cos, -sin);
        var up = new Vector3(0, sin, cos);
        var plates = Many(2, i =>
        {
            float t = 0.12f + 0.22f * i;
            return PlateShape(0.12f - 0.03f * i).Turned(90 - Droop, 0, 0).At(along * t + up * Root * (1 - t / Length) * 0.8f);
        });
        return (Blob(Root, Root * 0.9f, Root).Painted(TailPaint(Root)) + taper + plates).At(0, 0.82f, -1.18f);
    }

    private static Func<Vector3, Paint> TailPaint(float width) =>
        at => Paint.Lerp(ScalesLight, Scales, Scalar.SmoothStep(-0.5f * width, 0.2f * width, at.Y));

    /// <summary>A wide bare foot with three round toes.</summary>
    private static Shape Foot(float x)
    {
        var sole = Blob(0.17f, 0.1f, 0.22f).At(0, 0.09f, 0.04f).Painted(Scales);
        var toes = Many(3, toe => Ball(0.075f, 10).At(-0.09f + 0.09f * toe, 0.06f, 0.22f - 0.02f * MathF.Abs(toe - 1))).Painted(ScalesLight);
        var claws = Many(3, toe => Blob(0.035f, 0.03f, 0.04f, 6).At(-0.09f + 0.09f * toe, 0.05f, 0.29f - 0.02f * MathF.Abs(toe - 1))).Painted(0xFFF6E0);
        return Group(sole, toes, claws).At(Skeleton.HipX * x, 0, 0.02f);
    }
}
