using LanternRun.Art.Kit;
using static LanternRun.Art.Cast.CastShapes;

namespace LanternRun.Art.Cast;

/// <summary>
/// Bell, a lamb who rings the festival in: a cloud of cream wool for a crown, golden horns that curl into spirals at both sides
/// of her head, floppy ears, big round eyes, a bronze bell on a red ribbon at her throat and a violet cape starred in gold.
/// From behind she reads as two spirals on a woolly cloud over a wide violet cape with a puff of a tail: nothing like Mei.
/// </summary>
public static class Bell
{
    private static readonly Paint Wool = 0xFFF7EA;
    private static readonly Paint WoolShade = 0xEADCC8;
    private static readonly Paint Face = 0xF3C9A2;
    private static readonly Paint FaceLight = 0xFBDDBF;
    private static readonly Paint Hoof = 0x5B3A34;
    private static readonly Paint Ink = 0x2A1B24;
    private static readonly Paint Horn = 0xC9893F;
    private static readonly Paint HornLight = 0xF2CE84;
    private static readonly Paint Cape = 0x7446C4;
    private static readonly Paint CapeLight = 0x9C74E6;
    private static readonly Paint Gold = 0xFFC93A;
    private static readonly Paint Ribbon = 0xE8343F;
    private static readonly Paint Bronze = 0xC7852E;
    private static readonly Paint BronzeLight = 0xF5C262;

    private static readonly Outfit Body = new()
    {
        Top = 0xFFFFFF,
        TopLight = Wool,
        Trim = Gold,
        Bottom = 0x4B2E73,
        Limb = Hoof,
        Paw = Hoof,
        Shoe = Hoof.Lighter(0.1f),
        Sole = 0x3A2421,
        Girth = 1.06f,
        LongSleeves = false,
    };

    public static Rig Create(FigureDetail detail = FigureDetail.Menu)
    {
        var rig = Body.Dress(Skeleton.Create(detail, ear: new Vector3(0.54f, 2.36f, 0.08f)))
            .Dress(Bones.Head, Head)
            .Dress(Bones.Neck, Collar)
            .Dress(Bones.Chest, Chest)
            .Dress(Bones.Tail, () => Puff(0.17f).At(0, 0.92f, -0.42f))
            .Dress(Bones.Tail1, () => Puff(0.12f).At(0, 1.04f, -0.5f));
        foreach (var (side, x) in Bones.Sides)
            rig.Dress(Bones.Ear(side), () => Ear(x));
        return rig;
    }

    private static Shape Head()
    {
        var center = Skeleton.HeadCenter;
        // Wool covers all but the face, so the skull keeps the run's detail and leaves the budget to the curls.
        var skull = Blob(0.6f, 0.56f, 0.56f, 24).Painted(Face, FaceLight).At(center);
        var muzzle = Close(() => Blob(0.32f, 0.22f, 0.22f)).At(0, -0.2f, 0.44f).Painted(FaceLight).At(center);
        var nose = Blob(0.1f, 0.06f, 0.06f, 12).At(0, -0.1f, 0.64f).Painted(0xE27A8C).Glossy().At(center);
        var mouth = Faces.Smile(new Vector3(0, -0.26f, 0.66f), 0.18f, Ink, 0.06f).At(center);
        var eyes = Faces.Eye(new Vector3(0.22f, 0.02f, 0.52f), 0.115f, Ink, Hoof, browTilt: 0.04f).Mirrored().At(center);
        var blush = Faces.Blush(new Vector3(0.38f, -0.14f, 0.44f), 0xFF8F9A).At(center);
        return Group(skull, muzzle, nose, mouth, eyes, blush, Crown().At(center), Horns().At(center));
    }

    /// <summary>Curls of wool over the top and back of the head, down to the nape, leaving the face bare.</summary>
    private static Shape Crown()
    {
        var curls = new List<Shape>();
        for (int ring = 0; ring < 5; ring++)
        {
            float tilt = 0.25f + 0.42f * ring;
            int count = 5 + 2 * ring;
            for (int i = 0; i < count; i++)
            {
                float turn = MathF.PI * (0.1f + 0.8f * i / (count - 1)) + MathF.PI;
                var direction = new Vector3(MathF.Cos(turn) * MathF.Sin(tilt), MathF.Cos(tilt), MathF.Sin(turn) * MathF.Sin(tilt));
                // The face stays bare, and below the ears only the back of the head is woolly.
                if ((direction.Z > 0.35f && direction.Y < 0.75f) || (ring == 4 && direction.Z > -0.3f))
                    continue;
                float size = 0.2f + 0.03f * ((i + ring) % 3);
                curls.Add(Ball(size, 12).At(direction * 0.52f));
            }
        }

        curls.Add(Ball(0.24f, 12).At(0, 0.6f, 0.18f));
        curls.Add(Ball(0.2f, 12).At(0.16f, 0.56f, 0.34f));
        curls.Add(Ball(0.2f, 12).At(-0.16f, 0.56f, 0.34f));
        return Group(curls).Painted(at => Paint.Lerp(WoolShade, Wool, Scalar.SmoothStep(-0.2f, 0.6f, at.Y)));
    }

    /// <summary>
    /// A ram's horn at each side that curls outward and down into a flat spiral facing front and back; its steps keep the
    /// spiral within a few millimetres of its curve.
    /// </summary>
    private static Shape Horns()
    {
        const float Turns = 1.5f;
        var horn = Tube(t =>
        {
            float angle = MathF.PI * (0.45f - 2 * Turns * t);
            float reach = 0.3f * (1 - 0.68f * t);
            return new Vector3(0.64f + reach * MathF.Cos(angle), 0.2f + reach * MathF.Sin(angle), -0.12f + 0.14f * t);
        }, t => 0.12f * (1 - 0.6f * t), 26, 10).Painted(at => Paint.Lerp(Horn, HornLight, Scalar.SmoothStep(0.2f, 0.5f, at.Y)));
        return horn.Glossy(0.5f).Mirrored();
    }

    /// <summary>A soft ear that sticks out and droops below the horn, so that it flaps as she runs.</summary>
    private static Shape Ear(float x)
    {
        var outer = Blob(0.24f, 0.1f, 0.13f).Painted(Face);
        var inner = Blob(0.17f, 0.05f, 0.08f).At(0.02f, 0.03f, 0.05f).Painted(0xF4A7B4);
        return (outer + inner).Turned(0, 0, 28 * x).At(0.7f * x, 2.28f, 0.12f);
    }

    /// <summary>A red ribbon round the neck, with the bronze bell that gives her her name hanging in front.</summary>
    private static Shape Collar()
    {
        var ribbon = Torus(0.27f, 0.08f, 18, 8).Scaled(1, 1.1f, 1).At(0, 1.74f, 0).Painted(Ribbon);
        var bow = (Blob(0.1f, 0.07f, 0.04f).Turned(0, 0, 25).At(0.09f, 1.74f, 0.3f).Mirrored() + Ball(0.05f).At(0, 1.74f, 0.31f)).Painted(Ribbon);
        var bell = Lathe([(0, 0), (0.17f, 0), (0.18f, 0.03f), (0.13f, 0.1f), (0.1f, 0.22f), (0.06f, 0.27f), (0, 0.28f)], 18)
            .Painted(Bronze, BronzeLight).Glossy(0.9f).At(0, 1.34f, 0.42f);
        var lip = Torus(0.165f, 0.025f, 18, 5).At(0, 1.35f, 0.42f).Painted(BronzeLight).Glossy(0.9f);
        var clapper = Ball(0.05f, 8).At(0, 1.32f, 0.42f).Painted(0x6B4420);
        return Group(ribbon, bow, bell, lip, clapper);
    }

    private static Shape Chest()
    {
        var fleece = Body.Chest();
        var fluff = Many(5, i => Ball(0.11f, 10).At(-0.2f + 0.1f * i, 1.6f - 0.04f * MathF.Abs(i - 2), 0.28f)).Painted(Wool);
        return Group(fleece, fluff, CapeShape());
    }

    /// <summary>
    /// A short cape that flares from the shoulders over the back, its hem trimmed in gold and three gold stars on it. It
    /// wraps round the back only: toward the front it draws in under the fleece, so that when the legs swing up or the hips
    /// turn no ring of it stands out round the body.
    /// </summary>
    private static Shape CapeShape()
    {
        const float Depth = 0.33f;
        // Full width across the back, drawn in to the hips' width at the sides and inside the body in front.
        static Vector3 Wrap(Vector3 at) => at with { X = at.X * float.Lerp(1, 0.55f, Scalar.SmoothStep(-0.75f, 0.6f, at.Z / Depth)) };
        var cloth = Lathe([(0.6f, 0), (0.62f, 0.04f), (0.5f, 0.4f), (0.34f, 0.78f), (0.3f, 0.84f), (0, 0.86f)], 24)
            .Scaled(1, 0.88f, Depth / 0.6f).Warped(Wrap).At(0, 0.92f, -0.18f).Painted(Cape, CapeLight).Glossy(0.15f);
        var hem = Torus(0.6f, 0.045f, 28, 6).Scaled(1, 1, Depth / 0.6f).Warped(Wrap).At(0, 0.94f, -0.18f).Painted(Gold);
        var stars = Group(
            Extrude(Outlines.Star(0.12f, 0.05f), 0.04f).At(0, 1.3f, -0.44f),
            Extrude(Outlines.Star(0.08f, 0.035f), 0.04f).Turned(0, 30, 0).At(-0.28f, 1.06f, -0.45f),
            Extrude(Outlines.Star(0.08f, 0.035f), 0.04f).Turned(0, -30, 0).At(0.28f, 1.06f, -0.45f)).Painted(Gold).Glossy(0.6f);
        return Group(cloth, hem, stars);
    }

    private static Shape Puff(float size) => Many(3, i => Ball(size, 12).At((i - 1) * size * 0.6f, (i % 2) * size * 0.4f, -0.05f * i))
        .Painted(Wool, WoolShade);
}
