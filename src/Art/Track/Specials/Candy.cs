using LanternRun.Art.Kit;
using LanternRun.Art.Worlds;
using static LanternRun.Art.Kit.Shapes;
using static LanternRun.Art.Worlds.Slabs;

namespace LanternRun.Art.Track.Specials;

/// <summary>
/// The two candy dreamlands: a wafer road between icing kerbs, lollipop trees, layer-cake houses, a chocolate river and
/// sugared hills; and their obstacles, a low striped cane to jump and a tall gumdrop stack to go round. The two lands share
/// the shapes and differ in their colours.
/// </summary>
internal static class Candy
{
    private const float KerbX = 7.4f;
    private const float WaferHalfWidth = 8;
    private const float TreeX = 10.5f;
    private const float HouseX = 17;
    private const float RiverX = 30;
    private const float CaneWidth = 3.4f;
    private const float CaneHeight = 1.15f;
    private const float GumdropWidth = 3.2f;
    private const float GumdropHeight = 5;

    private static readonly Paint Wafer = 0xF2C98A;
    private static readonly Paint WaferDark = 0xDDAA68;
    private static readonly Paint Chocolate = 0x7A4A2E;
    private static readonly Paint Cream = 0xFFF6EA;

    /// <summary>The five colours of one land: icing, its partner, sweets, leaves and hills.</summary>
    public sealed record Palette(string Name, Paint Icing, Paint Partner, Paint Sweet, Paint Fresh, Paint Hills);

    public static readonly Palette Strawberry = new("Strawberry", 0xFF8FB8, 0xFFD1E3, 0xF0453A, 0x7FD35A, 0xFFB3CF);
    public static readonly Palette Mint = new("Mint", 0x5FD6B4, 0xC8F5E6, 0x8A5AD6, 0xFFC93A, 0x9FE3CF);

    public static void Register(Palette palette)
    {
        var road = RunObjects.Stretch(() => Road(palette));
        var sides = RunObjects.Stretch(() => Sides(palette));
        var cane = Model(() => Cane(palette));
        var gumdrop = Model(() => Gumdrop(palette));
        RunObjects.Offer(palette.Name + "Road", root =>
        {
            root.AddModel("Model", road, RunObjects.RoadLift);
            RunObjects.Floor(root, RunObjects.PieceLength);
        });
        RunObjects.Offer(palette.Name + "Sides", root => root.AddModel("Model", sides));
        RunObjects.Offer(palette.Name + "Cane", root =>
        {
            root.AddModel("Model", cane);
            RunObjects.Solid(root, "Bar", new Vector3(0, CaneHeight / 2, 0), new Vector3(CaneWidth, CaneHeight, 0.6f));
        });
        RunObjects.Offer(palette.Name + "Gumdrop", root =>
        {
            root.AddModel("Model", gumdrop);
            RunObjects.Solid(root, "Stack", new Vector3(0, GumdropHeight / 2, 0), new Vector3(GumdropWidth, GumdropHeight, GumdropWidth));
        });
    }

    /// <summary>Wafer squares with a lattice of grooves, sprinkled icing kerbs and sugar pavements, cut to bend.</summary>
    private static Shape Road(Palette palette)
    {
        const float Length = RunObjects.PieceLength;
        // Squares of two metres on a sheet cut every metre, with a groove along every edge, like the top of a wafer.
        var wafer = Floor(2 * WaferHalfWidth, Length).At(0, 0, Length / 2)
            .PaintedByFace((at, _) => ((int)MathF.Floor((at.X + WaferHalfWidth) / 2) + (int)MathF.Floor(at.Z / 2)) % 2 == 0 ? Wafer : Wafer.Darker(0.04f));
        var grooves = Group(
            Many((int)WaferHalfWidth + 1, line => Floor(0.14f, Length).At(-WaferHalfWidth + 2 * line, 0.006f, Length / 2)),
            Many((int)(Length / 2), line => Slab(2 * WaferHalfWidth, 0.012f, 0.14f).At(0, 0, 2 * line))).Painted(WaferDark);
        var lanes = Many((int)(Length / 6), dash => RoundedBox(0.22f, 0.03f, 3, 0.08f).At(2, 0.015f, 6 * dash + 1.5f)).Mirrored().Painted(Cream);
        var kerb = Many((int)(Length / 2), block => RoundedBox(1, 0.5f, 1.9f, 0.22f).At(KerbX + 0.3f, 0.25f, 2 * block + 1)
            .Painted(block % 2 == 0 ? palette.Icing : palette.Partner)).Mirrored();
        var pavement = Ground.Sheet(6, Length, 3).At(KerbX + 3.6f, 0.05f, Length / 2).Painted(palette.Partner.Lighter(0.3f), palette.Partner, Axis.X).Mirrored();
        var sprinkles = Many(40, bit =>
        {
            var (sin, cos) = MathF.SinCos(bit * 2.3f);
            return RoundedBox(0.45f, 0.08f, 0.12f, 0.04f).Turned(0, 57 * bit, 0).At(KerbX + 3.6f + 2.4f * cos, 0.1f, 2.4f * bit + 1 + sin)
                .Painted(bit % 3 == 0 ? palette.Sweet : bit % 3 == 1 ? palette.Fresh : 0xFFE36E);
        }).Mirrored();
        var meadow = Ground.Sheet(20, Length, 4).At(KerbX + 16.5f, 0, Length / 2).Painted(palette.Fresh.Lighter(0.35f), palette.Fresh.Lighter(0.15f), Axis.X).Mirrored();
        var river = Floor(12, Length).At(RiverX + 2, 0.02f, Length / 2)
            .Painted(at => Paint.Lerp(Chocolate, Chocolate.Lighter(0.25f), 0.5f + 0.5f * MathF.Sin(at.Z * 0.4f + at.X))).Glossy(0.8f).Mirrored();
        var far = Ground.Sheet(60, Length).At(RiverX + 38, 0, Length / 2).Painted(palette.Hills.Lighter(0.2f), palette.Hills, Axis.X).Mirrored();
        return Group(wafer, grooves, lanes, kerb, pavement, sprinkles, meadow, river, far);
    }

    /// <summary>Lollipop trees along the pavements, layer cakes beyond them and sugared hills far out.</summary>
    private static Shape Sides(Palette palette)
    {
        var trees = Many(6, tree => Lollipop(palette, tree).At(TreeX, 0, 8 + 16 * tree))
            + Many(6, tree => Lollipop(palette, tree + 1).At(-TreeX, 0, 16 * tree));
        var cakes = Many(3, cake => Cake(palette, cake).At(HouseX + 2 * (cake % 2), 0, 14 + 32 * cake))
            + Many(3, cake => Cake(palette, cake + 1).At(-HouseX - 2 * (cake % 2), 0, 30 + 32 * cake));
        var hills = Many(3, hill => Blob(18, 12 + 4 * (hill % 2), 16, 18).At(58 + 6 * hill, -2, 16 + 32 * hill))
            .Painted(palette.Hills.Darker(0.08f), palette.Hills.Lighter(0.3f)).Mirrored();
        var drops = Many(3, drop => Gumdrop(palette).Scaled(1.8f).At(RiverX - 6, 0, 40 * drop + 4)).Mirrored();
        return Group(trees, cakes, hills, drops);
    }

    /// <summary>A swirled disc on a white stick, tied with a bow.</summary>
    private static Shape Lollipop(Palette palette, int variant)
    {
        float height = 5.2f + 0.8f * (variant % 3);
        float radius = 1.7f + 0.25f * (variant % 2);
        var stick = Cylinder(0.16f, height, 10).Painted(Cream);
        var disc = Cylinder(radius, 0.5f, 24, 0.2f).Turned(90, 0, 0).At(0, height + radius * 0.7f, 0.25f)
            .Painted(at => MathF.Sin(MathF.Atan2(at.Y - height - radius * 0.7f, at.X) * 2 + MathF.Sqrt(at.X * at.X + MathF.Pow(at.Y - height - radius * 0.7f, 2)) * 3) > 0
                ? (variant % 2 == 0 ? palette.Sweet : palette.Icing) : Cream).Glossy(0.7f);
        var bow = (Blob(0.45f, 0.28f, 0.2f, 10).At(0.4f, 0, 0).Mirrored() + Ball(0.18f, 8)).At(0, height - 0.3f, 0.2f).Painted(palette.Fresh);
        return Group(stick, disc, bow).Standing();
    }

    /// <summary>Two or three round layers with icing that drips over each edge, windows, and a cherry on top.</summary>
    private static Shape Cake(Palette palette, int variant)
    {
        int layers = 2 + variant % 2;
        var shape = Shape.Empty;
        float y = 0;
        for (int layer = 0; layer < layers; layer++)
        {
            float radius = 5.4f - 1.4f * layer, height = 3.2f - 0.4f * layer;
            var sponge = Cylinder(radius, height, 28, 0.3f).At(0, y, 0).Painted(layer % 2 == 0 ? Cream : palette.Partner);
            var icing = Cylinder(radius + 0.15f, 0.5f, 28, 0.2f).At(0, y + height - 0.3f, 0).Painted(palette.Icing).Glossy(0.6f);
            var drips = Many(10, drip => Blob(0.35f, 0.6f + 0.25f * (drip % 3), 0.3f, 8).At(radius + 0.05f, y + height - 0.6f, 0).Turned(0, 36 * drip + 10 * layer, 0))
                .Painted(palette.Icing);
            var windows = Many(3, window => RoundedBox(0.3f, 1.1f, 1.1f, 0.3f).At(radius, y + height * 0.45f, 0).Turned(0, 150 + 30 * window, 0))
                .Painted(0xFFE9A8).Glowing(0.6f);
            shape = Group(shape, sponge, icing, drips, windows);
            y += height;
        }

        var cherry = Ball(0.9f, 14).At(0, y + 0.8f, 0).Painted(palette.Sweet).Glossy()
            + Tube(t => new Vector3(0.4f * t, y + 1.6f + 0.9f * t, 0), _ => 0.06f, 6, 5).Painted(0x5DB347);
        return (shape + cherry).Standing();
    }

    /// <summary>A low hurdle of two hooked canes joined by a striped bar: low and striped says jump.</summary>
    private static Shape Cane(Palette palette)
    {
        var bar = Many(9, stripe => Cylinder(0.26f, CaneWidth / 9, 12).Turned(0, 0, 90).At(-CaneWidth / 2 + CaneWidth * stripe / 9, CaneHeight - 0.28f, 0)
            .Painted(stripe % 2 == 0 ? palette.Sweet : Cream)).At(CaneWidth / 9, 0, 0);
        var hook = Tube(t => t < 0.6f ? new Vector3(0, CaneHeight * t / 0.6f, 0) : new Vector3(0.35f - 0.35f * MathF.Cos((t - 0.6f) / 0.4f * MathF.PI), CaneHeight + 0.35f * MathF.Sin((t - 0.6f) / 0.4f * MathF.PI), 0),
            _ => 0.2f, 16, 8).Painted(at => (int)MathF.Floor((at.Y + at.X) / 0.25f) % 2 == 0 ? palette.Sweet : Cream);
        var feet = RoundedBox(0.8f, 0.2f, 0.8f, 0.08f).At(0, 0.1f, 0).Painted(palette.Icing);
        var post = hook + feet;
        return Group(bar, post.At(-CaneWidth / 2, 0, 0), post.Turned(0, 180, 0).At(CaneWidth / 2, 0, 0)).Glossy(0.6f);
    }

    /// <summary>Three sugared gumdrops stacked high: tall and solid says go round.</summary>
    private static Shape Gumdrop(Palette palette)
    {
        var drop = Lathe([(0, 0), (1.55f, 0.05f), (1.6f, 0.4f), (1.35f, 1.2f), (0.8f, 1.7f), (0, 1.85f)], 20);
        var stack = Group(
            drop.Painted(palette.Sweet, palette.Sweet.Lighter(0.3f)),
            drop.Scaled(0.8f).At(0, 1.6f, 0).Painted(palette.Icing, palette.Icing.Lighter(0.3f)),
            drop.Scaled(0.6f).At(0, 2.9f, 0).Painted(palette.Fresh, palette.Fresh.Lighter(0.3f)));
        var sugar = Many(24, grain =>
        {
            var (sin, cos) = MathF.SinCos(grain * 2.4f);
            float y = 0.4f + 0.16f * grain;
            float radius = y < 1.6f ? 1.5f - 0.3f * (y - 0.4f) : y < 2.9f ? 1.2f - 0.3f * (y - 1.6f) : 0.9f - 0.4f * (y - 2.9f);
            return Ball(0.08f, 5).At(cos * radius, y, sin * radius);
        }).Painted(Cream);
        return Group(stack, sugar).Glossy(0.8f).Scaled(1, GumdropHeight / 4, 1);
    }
}
