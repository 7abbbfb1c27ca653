using LanternRun.Art.Kit;
using LanternRun.Art.Props;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Development;

/// <summary>
/// One stretch of a lantern-town street, <see cref="Length"/> long from z = 0: paving, kerbs, pavements, houses with curved
/// roofs, lantern strings, a gate, blossom, bamboo, fields and hills. Every stretch is the same, so they share one mesh.
/// </summary>
internal static class LanternTown
{
    public const float Length = 48;
    public const float RoadHalfWidth = 6;

    private const float KerbX = 6.4f;
    private const float PavementX = 9.3f;
    private const float HouseX = 16;

    // Warm and mid-toned, so that the pale barriers, the gold coins and the runner stand out on it under a bright sun.
    private static readonly Paint Stone = 0xCDB496;
    private static readonly Paint StoneDark = 0xB89C7C;
    private static readonly Paint Red = 0xD93A30;
    private static readonly Paint Cream = 0xFFF3E0;
    private static readonly Paint Gold = 0xFFC93A;
    private static readonly Paint Roof = 0x2E8C8A;
    private static readonly Paint RoofLight = 0x52B8A6;
    private static readonly Paint Wood = 0x8A4B2D;
    private static readonly Paint Grass = 0x93CF62;
    private static readonly Paint Blossom = 0xFF9EC6;

    /// <summary>
    /// The street repeats dozens of lanterns and posts a piece; they are seen from the road, metres off, so they take fewer
    /// sides and sharp edges, which keeps a run frame's triangles within budget.
    /// </summary>
    private const int LanternSides = 10;
    private const int PostSides = 8;

    /// <summary>Wide fields need no cut a metre across, only along the road, where the world bends.</summary>
    private const float FieldStretch = 4;

    /// <summary>The surface that is run on, and what runs along it: cut every metre along z, so that it bends.</summary>
    public static Shape Street()
    {
        var paving = Floor(RoadHalfWidth * 2, Length).At(0, 0, Length / 2)
            .PaintedByFace((at, _) => Paving(at) ? Stone : StoneDark);
        var dashes = Many((int)(Length / 4), dash => Box(0.16f, 0.02f, 2).At(0, 0.01f, 4 * dash + 1)).At(-2, 0, 0).Mirrored().Painted(Cream);
        var kerb = RoundedBox(0.8f, 0.42f, Length, 0.15f).At(KerbX, 0.21f, Length / 2)
            .PaintedByFace((at, _) => (int)MathF.Floor(at.Z / 2) % 2 == 0 ? Red : Cream).Mirrored();
        var pavement = Box(5, 0.3f, Length).At(PavementX, 0.15f, Length / 2)
            .PaintedByFace((at, _) => (int)MathF.Floor(at.Z / 2.4f) % 2 == 0 ? 0xF2CFA6 : 0xEAC398).Mirrored();
        var fields = Floor(44 / FieldStretch, Length).Scaled(FieldStretch, 1, 1).At(34, 0, Length / 2).Painted(Grass, Grass.Darker(0.1f), Axis.X).Mirrored();
        return Group(paving, dashes, kerb, pavement, fields);
    }

    /// <summary>Slabs two metres square, each row shifted by half a slab; the floor's cuts fall on their edges.</summary>
    private static bool Paving(Vector3 at)
    {
        int row = (int)MathF.Floor(at.Z / 2);
        int column = (int)MathF.Floor((at.X + RoadHalfWidth + row % 2) / 2);
        return (row * 7 + column * 3) % 4 < 2;
    }

    /// <summary>What stands beside and over the street.</summary>
    public static Shape Buildings() => Buildings(0, 0);

    /// <summary>The same, leaving the far side of the street between those z free for a home's buildings.</summary>
    internal static Shape Buildings(float freeFrom, float freeTo) =>
        Group(Beside(0, freeFrom, freeTo), LanternString().At(0, 0, 24), LanternString().At(0, 0, 40), Gate().At(0, 0, 44));

    /// <summary>What stands beside the street only: houses, trees and bamboo, and the hills beyond; a variant shifts the mix.</summary>
    internal static Shape Beside(int variant, float freeFrom = 0, float freeTo = 0)
    {
        const float HouseHalfDepth = 4.8f;
        bool IsFree(float z, float reach) => z + reach > freeFrom && z - reach < freeTo;
        var houses = Many(4, house => House(house + variant).At(HouseX, 0, 6 + 12 * house))
            + Many(4, house => IsFree(6 + 12 * house, HouseHalfDepth) ? Shape.Empty : House(house + 2 + variant).Turned(0, 180, 0).At(-HouseX, 0, 6 + 12 * house));
        var greenery = Many(4, spot => ((spot + variant) % 2 == 0 ? BlossomTree(spot) : Bamboo(spot)).At(11.6f, 0.3f, 12 * spot))
            + Many(4, spot => IsFree(12 * spot, 1.5f) ? Shape.Empty : ((spot + variant) % 2 == 1 ? BlossomTree(spot + 1) : Bamboo(spot + 1)).At(-11.6f, 0.3f, 12 * spot));
        return Group(houses, greenery, Hills());
    }

    /// <summary>
    /// Behind a row of plots on the far side: a garden wall with a tiled top, and blossom and bamboo over it, so that the
    /// plots stand in a paved yard before a finished town and not in open fields.
    /// </summary>
    internal static Shape PlotsBackdrop(float from, float to, float x)
    {
        float length = to - from, middle = (from + to) / 2;
        var wall = RoundedBox(0.6f, 2.2f, length, 0.15f).At(x, 1.1f, middle).Painted(Cream.Darker(0.12f), Cream);
        var coping = Roof(1.3f, length + 0.6f, 0.45f, 0.3f, 0.12f).Painted(RoofLight, Roof).At(x, 2.2f, middle);
        var windows = Many((int)(length / 4), hole => Torus(0.45f, 0.09f, 16, 5).Turned(0, 0, 90).At(x + 0.32f, 1.25f, from + 2 + 4 * hole)).Painted(Red);
        var trees = Many((int)(length / 5) + 1, spot => (spot % 2 == 0 ? BlossomTree(spot) : Bamboo(spot)).At(x - 2.5f, 0, from + 5 * spot));
        float yardFrom = -PavementX - 2.5f, yardDepth = yardFrom - x;
        var yard = Floor(yardDepth, length).At(yardFrom - yardDepth / 2, 0.02f, middle)
            .PaintedByFace((at, _) => ((int)MathF.Floor(at.X / 1.5f) + (int)MathF.Floor(at.Z / 1.5f)) % 2 == 0 ? 0xE8D2B0 : 0xDCC29C);
        return Group(yard, wall, coping, windows, trees);
    }

    /// <summary>A house facing -x, toward a street on its left; its front wall is at x = -4.</summary>
    internal static Shape House(int variant)
    {
        bool isTall = variant % 3 == 1;
        float height = isTall ? 4.2f : 4.8f;
        var walls = Box(8, height, 9.4f).At(0, height / 2, 0).Painted(Cream.Darker(0.06f), Cream);
        var pillars = Many(3, pillar => Cylinder(0.3f, height, PostSides).At(-4.05f, 0, -4.2f + 4.2f * pillar)).Painted(Red);
        var windows = Many(2, window => Window().At(-4.05f, height * 0.55f, -2.1f + 4.2f * window));
        var roof = Roof(9.6f, 11.2f, 2.6f, 0.9f, 0.22f).Painted(RoofLight, Roof).At(0, height, 0);
        var ridge = Rod(new Vector3(0, height + 2.6f, -5.2f), new Vector3(0, height + 2.6f, 5.2f), 0.16f) + Ball(0.35f).At(0, height + 2.8f, 0);
        var house = Group(walls, pillars, windows, roof, ridge.Painted(Gold).Glossy(0.5f));
        if (isTall)
        {
            var upper = Box(6, 3.2f, 7.4f).At(0.6f, height + 1.9f, 0).Painted(Cream);
            var upperRoof = Roof(7.4f, 9, 2.2f, 0.8f, 0.2f).Painted(RoofLight, Roof).At(0.6f, height + 3.4f, 0);
            house = Group(house, upper, Window().At(-2.45f, height + 1.9f, 0), upperRoof);
        }

        var hung = PaperLantern.Shape(0.7f, LanternSides).At(-4.6f, height - 0.7f, 0) + Rod(new Vector3(-4.6f, height - 0.3f, 0), new Vector3(-4.1f, height - 0.1f, 0), 0.03f);
        return Group(house, hung).Standing();
    }

    private static Shape Window() =>
        Box(0.3f, 1.7f, 2.2f).Painted(Wood)
        + Box(0.1f, 1.4f, 1.9f).At(-0.12f, 0, 0).Painted(0xFFD98A).Glowing(0.7f)
        + Many(3, bar => Box(0.12f, 1.4f, 0.07f).At(-0.16f, 0, -0.6f + 0.6f * bar)).Painted(Wood);

    /// <summary>A string of lanterns across the street between two red poles.</summary>
    internal static Shape LanternString()
    {
        const float Reach = 7.4f, Top = 11, Sag = 1.5f;
        var pole = Cylinder(0.17f, Top, 10, 0.05f).Painted(Red) + Ball(0.3f).At(0, Top + 0.15f, 0).Painted(Gold).Glossy();
        var rope = Tube(t => new Vector3(float.Lerp(-Reach, Reach, t), Top - Sag * 4 * t * (1 - t), 0), _ => 0.04f, 24, 5).Painted(Wood);
        // None hangs over the middle of a lane, where the camera goes.
        var lanterns = Many(4, lantern =>
        {
            float x = -4.5f + 3 * lantern, t = (x + Reach) / (2 * Reach);
            float y = Top - Sag * 4 * t * (1 - t);
            return PaperLantern.Shape(0.75f, LanternSides).At(x, y - 0.75f, 0) + Rod(new Vector3(x, y, 0), new Vector3(x, y - 0.42f, 0), 0.025f, 4).Painted(Gold);
        });
        return Group(pole.At(-Reach, 0, 0), pole.At(Reach, 0, 0), rope, lanterns);
    }

    /// <summary>A gateway over the whole street, with a tiled roof on its beam.</summary>
    internal static Shape Gate()
    {
        const float Span = 7.9f, Height = 10.5f;
        var pillar = Group(
            Cylinder(0.5f, Height, PostSides * 2).Painted(Red),
            RoundedBox(1.4f, 0.9f, 1.4f, 0.2f).At(0, 0.45f, 0).Painted(0xCFC2B0),
            Torus(0.5f, 0.1f, 16, 6).At(0, Height - 0.9f, 0).Painted(Gold));
        var beam = RoundedBox(Span * 2 + 1.6f, 0.8f, 0.7f, 0.2f).At(0, Height, 0).Painted(Red)
            + RoundedBox(Span * 2 - 1, 0.4f, 0.5f, 0.12f).At(0, Height - 1.4f, 0).Painted(Red);
        var plaque = RoundedBox(2.6f, 1.1f, 0.3f, 0.12f).At(0, Height - 0.7f, -0.3f).Painted(Gold).Glossy(0.6f)
            + RoundedBox(2.1f, 0.7f, 0.1f, 0.05f).At(0, Height - 0.7f, -0.45f).Painted(Red.Darker(0.15f));
        var roof = Roof(2.6f, Span * 2 + 3.4f, 1.1f, 0.8f, 0.2f).Painted(RoofLight, Roof).Turned(0, 90, 0).At(0, Height + 0.4f, 0);
        var lanterns = PaperLantern.Shape(0.8f, LanternSides).At(Span - 1.4f, Height - 2.1f, 0).Mirrored();
        return Group(pillar.At(-Span, 0, 0), pillar.At(Span, 0, 0), beam, plaque, roof, lanterns);
    }

    private static Shape BlossomTree(int variant)
    {
        float lean = variant % 2 == 0 ? 0.4f : -0.3f;
        var trunk = Tube(t => new Vector3(lean * t * t, 3.4f * t, 0.3f * MathF.Sin(t * 3)), t => 0.28f - 0.12f * t, 8, 7).Painted(0x7A4630);
        var crown = Many(6, puff =>
        {
            var (sin, cos) = MathF.SinCos(puff * 1.9f + variant);
            return Ball(1.05f - 0.08f * puff, 10).At(cos * 1.1f + lean, 3.7f + 0.35f * (puff % 3), sin * 1.1f);
        }).Painted(Blossom, Blossom.Lighter(0.4f));
        return trunk + crown;
    }

    private static Shape Bamboo(int variant) => Many(5, stem =>
    {
        var (sin, cos) = MathF.SinCos(stem * 2.4f + variant);
        float height = 5 + 1.3f * ((stem + variant) % 3);
        var cane = Cylinder(0.14f, height, 8).Painted(0x5DB347, 0x8CD85A)
            + Many((int)(height / 1.2f), node => Torus(0.14f, 0.035f, PostSides, 3).At(0, 1.2f * (node + 1), 0)).Painted(0x4E9A3A);
        var leaves = Many(3, leaf => Blob(0.55f, 0.08f, 0.2f, 6).At(0.5f, 0, 0).Turned(0, 120 * leaf + 30 * stem, -20).At(0, height - 0.4f * leaf, 0))
            .Painted(0x6CC24A);
        return (cane + leaves).Turned(4 * cos, 0, 4 * sin).At(0.7f * cos, 0, 0.7f * sin);
    });

    /// <summary>Rounded hills far out on both sides, which the fog pales.</summary>
    private static Shape Hills() =>
        (Blob(26, 14, 20, 20).At(68, -2, 8) + Blob(20, 10, 18, 18).At(52, -2, 34)).Painted(0x6FBF6A, 0x9BD77A)
        + (Blob(24, 12, 22, 20).At(-62, -2, 14) + Blob(18, 16, 16, 18).At(-70, -2, 40)).Painted(0x6FBF6A, 0x9BD77A);
}
