using LanternRun.Art.Kit;
using LanternRun.Art.Worlds;
using static LanternRun.Art.Kit.Shapes;
using static LanternRun.Art.Worlds.Slabs;

namespace LanternRun.Art.Track.Specials;

/// <summary>
/// The mint dreamland, a frosty land of mint-chocolate-chip: a pale mint road flecked with chocolate chips between
/// chocolate-and-cream kerbs, candy-floss trees, cupcake houses under swirls of mint frosting, a lake of mint syrup with
/// marshmallows afloat, and white meringue peaks beyond. Where the strawberry land is warm, flat-topped and round, this
/// one is cool, fluffy and peaked.
/// </summary>
internal static class MintLand
{
    private const float Length = RunObjects.PieceLength;
    private const float KerbX = 7.4f;
    private const float RoadHalfWidth = 8;
    private const float TreeX = 10.5f;
    private const float HouseX = 18;
    private const float LakeX = 31;
    private const float PeakX = 60;

    private static readonly Paint MintCream = 0xCFF5E4;
    private static readonly Paint MintDeep = 0x5FD6B4;

    /// <summary>Deeper than the cream, or the evening light washes the road out to white.</summary>
    private static readonly Paint RoadMint = 0xA8E8CF;
    private static readonly Paint ChocolateChip = 0x5A3424;
    private static readonly Paint Cocoa = 0x8A5A3C;
    private static readonly Paint Syrup = 0x3FC7C0;
    private static readonly Paint Meringue = 0xFFFDF8;
    private static readonly Paint[] Floss = [0xC9B6FF, 0xFFFFFF, 0x9FEBD2, 0xFFC8E6];

    public static void Register() => Candy.Register(Candy.Mint, Road, Sides, Big);

    private static Shape Road()
    {
        var palette = Candy.Mint;
        // Two mints in squares of two metres, like scoops pressed flat, flecked with chips of chocolate.
        var road = Light.FarGround(2 * RoadHalfWidth, Length, 2).At(0, 0, Length / 2)
            .PaintedByFace((at, _) => ((int)MathF.Floor((at.X + RoadHalfWidth) / 2) + (int)MathF.Floor(at.Z / 2)) % 2 == 0 ? RoadMint : RoadMint.Lighter(0.2f));
        var chips = Many(44, chip =>
        {
            float x = -6.6f + 13.2f * ((chip * 0.618f) % 1), z = 2.2f * chip + 0.7f * MathF.Sin(chip * 1.9f);
            return Cylinder(0.2f + 0.06f * (chip % 3), 0.03f, 8).Scaled(1, 1, 0.75f).Turned(0, 37 * chip, 0).At(x, 0.004f, z);
        }).Painted(ChocolateChip);
        var lanes = Many((int)(Length / 6), dash => Light.Strip(0.22f, 3).At(2, 0.015f, 6 * dash + 1.5f)).Mirrored().Painted(Meringue);
        var kerb = Many((int)(Length / 2), block => Light.Kerb(1, 0.5f, 1.9f, 0.22f).At(KerbX + 0.3f, 0, 2 * block + 1)
            .Painted(block % 2 == 0 ? Cocoa : Candy.Cream)).Mirrored();
        var pavement = Light.FarGround(6, Length, 3, Light.PlainRow).At(KerbX + 3.6f, 0.05f, Length / 2).Painted(palette.Partner, MintCream, Axis.X).Mirrored();
        var meadow = Light.FarGround(20, Length, 5, Light.PlainRow).At(KerbX + 17, 0, Length / 2).Painted(Meringue, MintCream.Lighter(0.4f), Axis.X).Mirrored();
        var lake = Light.FarGround(12, Length, 3).At(LakeX + 2, 0.02f, Length / 2)
            .Painted(at => Paint.Lerp(Syrup, Syrup.Lighter(0.3f), 0.5f + 0.5f * MathF.Sin(at.Z * 0.3f - at.X * 0.8f))).Glossy(0.9f).Mirrored();
        var far = Light.FarGround(60, Length, 15, Light.PlainRow).At(LakeX + 38, 0, Length / 2).Painted(Meringue, MintCream, Axis.X).Mirrored();
        return Group(road, chips, lanes, kerb, pavement, meadow, lake, far);
    }

    /// <summary>Candy-floss trees along the pavements and marshmallows on the lake.</summary>
    private static Shape Sides()
    {
        var trees = Many(6, tree => FlossTree(tree).At(TreeX, 0, 8 + 16 * tree))
            + Many(6, tree => FlossTree(tree + 1).At(-TreeX, 0, 16 * tree));
        var marshmallows = Many(3, raft => Cylinder(1.3f, 0.9f, 12, 0.25f).Scaled(1, 1, 0.8f).At(LakeX + 2 * (raft % 2), -0.2f, 10 + 32 * raft))
            .Painted(Meringue, 0xFFE6F2).Mirrored();
        return Group(trees, marshmallows);
    }

    /// <summary>Cupcake houses beyond the trees and meringue peaks far out, which keep all their sides however far off.</summary>
    private static Shape Big()
    {
        var houses = Many(3, house => Cupcake(house).At(HouseX + 1.5f * (house % 2), 0, 12 + 32 * house))
            + Many(3, house => Cupcake(house + 1).Turned(0, 180, 0).At(-HouseX - 1.5f * (house % 2), 0, 28 + 32 * house));
        var peaks = Many(4, peak => Peak(peak).At(PeakX + 5 * (peak % 2), 0, 10 + 24 * peak)).Mirrored();
        return Group(houses, peaks);
    }

    /// <summary>
    /// The lumps stand beside the road at the height of the camera, a metre and more across: with fewer sides their
    /// outlines were polygons.
    /// </summary>
    private const int LumpSides = 12;

    /// <summary>A fluffy clump of candy floss on a paper stick: round lumps where a lollipop would be a flat disc.</summary>
    private static Shape FlossTree(int variant)
    {
        float height = 4.4f + 0.7f * (variant % 3);
        var colour = Floss[variant % Floss.Length];
        var stick = Light.Post(0.14f, height, 6).Painted(0xFFF2E0);
        var lumps = Group(
            Ball(1.6f, LumpSides).At(0, height + 1.1f, 0),
            Ball(1.15f, LumpSides).At(-1.2f, height + 0.5f, 0.3f),
            Ball(1.2f, LumpSides).At(1.15f, height + 0.7f, -0.2f),
            Ball(0.95f, LumpSides).At(0.2f, height + 2.3f, 0.1f)).Painted(colour.Darker(0.06f), colour.Lighter(0.5f));
        return Group(stick, lumps).Glossy(0.2f);
    }

    /// <summary>
    /// A cupcake house: a fluted chocolate cup with a round door and windows on the side that faces -x, toward a road on
    /// that side, under three swirls of mint frosting, a peak of cream and a cherry.
    /// </summary>
    private static Shape Cupcake(int variant)
    {
        float radius = 4.2f + 0.5f * (variant % 2), cup = 4.2f + 0.6f * (variant % 3);
        // Far off, three quarters of the sides keep the cup and its swirls within a pixel of round.
        float share = RunObjects.IsFarOff ? 0.75f : 1;
        int Sides(int sides) => (int)MathF.Round(sides * share);
        // Made a metre high and scaled up, so that its upright sides are not cut every metre; the flutes are painted on.
        var wrapper = Lathe([(0.78f, 0), (1, 1), (0, 1)], Sides(24)).Scaled(radius, cup, radius)
            .PaintedByFace((at, _) => (int)MathF.Floor((MathF.Atan2(at.Z, at.X) + MathF.PI) / (MathF.Tau / Sides(24))) % 2 == 0 ? Cocoa : Cocoa.Darker(0.12f));
        var frosting = Group(
            Torus(radius * 0.92f, 0.9f, Sides(18), 5).At(0, cup + 0.5f, 0),
            Torus(radius * 0.66f, 0.85f, Sides(16), 5).At(0, cup + 1.8f, 0),
            Torus(radius * 0.38f, 0.8f, 12, 5).At(0, cup + 3, 0),
            Cone(1, 1, 0, 12).Scaled(1.1f, 2.2f, 1.1f).At(0, cup + 3.2f, 0),
            Cylinder(1, 1, 20).Scaled(radius * 0.92f, 0.2f, radius * 0.92f).At(0, cup + 0.2f, 0))
            .Painted(MintDeep, MintCream.Lighter(0.3f)).Glossy(0.5f);
        var cherry = Ball(0.7f, 10).At(0, cup + 5.8f, 0).Painted(0xF0453A).Glossy()
            + Tube(t => new Vector3(0.3f * t, cup + 6.4f + 0.7f * t, 0), _ => 0.05f, 4, 5).Painted(0x5DB347);
        // The cup leans out as it rises, so the door and windows are set into its slope at their heights.
        float SurfaceAt(float y) => radius * (0.78f + 0.22f * y / cup);
        var door = Cylinder(1, 1, 12).Scaled(1, 0.25f, 1.2f).Turned(0, 0, 90).At(-SurfaceAt(1.1f) + 0.05f, 1.1f, 0).Painted(ChocolateChip)
            + Light.Block(0.3f, 1.1f, 2, 0.08f).At(-SurfaceAt(0.55f) + 0.05f, 0.55f, 0).Painted(ChocolateChip);
        var windows = Many(2, window => Cylinder(0.55f, 0.25f, 10).Turned(0, 0, 90).At(-SurfaceAt(cup * 0.62f) + 0.02f, cup * 0.62f, 0).Turned(0, 180 + (window * 2 - 1) * 38, 0))
            .Painted(0xFFE9A8).Glowing(0.6f);
        var sprinkles = Many(7, bit => Slab(0.4f, 0.09f, 0.12f).Turned(20 * bit, 57 * bit, 0)
            .At(-radius * 0.8f * MathF.Cos((bit - 3) * 0.4f), cup + 1.2f + 0.25f * (bit % 4), radius * 0.8f * MathF.Sin((bit - 3) * 0.4f))
            .Painted(bit % 3 == 0 ? 0xFFE36E : bit % 3 == 1 ? 0xFF8FB8 : 0xB68CF0));
        return Group(wrapper, frosting, cherry, door, windows, sprinkles);
    }

    /// <summary>Two peaks of whipped meringue, white tipped over mint, one leaning on the other.</summary>
    private static Shape Peak(int variant)
    {
        float height = 22 + 8 * (variant % 3), width = 11 + 3 * ((variant + 1) % 2);
        var big = Lathe([(1, 0), (0.7f, 0.35f), (0.35f, 0.7f), (0, 1)], 12).Scaled(width, height, width);
        var small = Lathe([(1, 0), (0.6f, 0.4f), (0, 1)], 10).Scaled(width * 0.7f, height * 0.55f, width * 0.7f).Turned(0, 0, -8).At(width * 0.6f, 0, width * 0.5f);
        return (big + small).Painted(at => Paint.Lerp(MintCream.Darker(0.05f), Meringue, Scalar.SmoothStep(0, height * 0.6f, at.Y)));
    }
}
