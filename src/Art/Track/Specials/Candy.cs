using LanternRun.Art.Kit;
using LanternRun.Art.Worlds;
using static LanternRun.Art.Kit.Shapes;
using static LanternRun.Art.Worlds.Slabs;

namespace LanternRun.Art.Track.Specials;

/// <summary>
/// The candy dreamlands' obstacles, a low striped cane to jump and a tall gumdrop stack to go round, which both lands share
/// in their own colours; and the strawberry land: a wafer road between icing kerbs, lollipop trees, layer-cake houses, a
/// chocolate river and sugared hills. The mint land has a road and scenery of its own (<see cref="MintLand"/>).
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
    internal static readonly Paint Cream = 0xFFF6EA;

    /// <summary>The five colours of one land: icing, its partner, sweets, leaves and hills.</summary>
    public sealed record Palette(string Name, Paint Icing, Paint Partner, Paint Sweet, Paint Fresh, Paint Hills);

    public static readonly Palette Strawberry = new("Strawberry", 0xFF8FB8, 0xFFD1E3, 0xF0453A, 0x7FD35A, 0xFFB3CF);
    public static readonly Palette Mint = new("Mint", 0x5FD6B4, 0xE4FBF2, 0x8A5AD6, 0xB68CF0, 0xF4FBFF);

    /// <summary>The strawberry land: its wafer road and cake-house scenery, with the obstacles in its colours.</summary>
    public static void Register(Palette palette) => Register(palette, () => Road(palette), () => Trees(palette), () => Sides(palette));

    /// <summary>
    /// A land's road and scenery from those recipes, and the obstacles in its colours. What <paramref name="bigRecipe"/>
    /// makes is scenery so big that it keeps all its sides however far off it is.
    /// </summary>
    public static void Register(Palette palette, Func<Shape> roadRecipe, Func<Shape> sidesRecipe, Func<Shape> bigRecipe)
    {
        var road = RunObjects.Stretch(roadRecipe);
        var sides = RunObjects.Stretch(sidesRecipe, bigRecipe);
        var cane = RunObjects.Detailed(() => Cane(palette), isSmall: true);
        var gumdrop = RunObjects.Detailed(() => Gumdrop(palette), isSmall: true);
        RunObjects.Offer(palette.Name + "Road", root =>
        {
            root.AddStretch("Model", road, RunObjects.RoadLift);
            RunObjects.Floor(root, RunObjects.PieceLength);
        });
        RunObjects.Offer(palette.Name + "Sides", root => root.AddStretch("Model", sides));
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
        // Squares of two metres with a groove along every edge, like the top of a wafer.
        var wafer = Light.FarGround(2 * WaferHalfWidth, Length, 2).At(0, 0, Length / 2)
            .PaintedByFace((at, _) => ((int)MathF.Floor((at.X + WaferHalfWidth) / 2) + (int)MathF.Floor(at.Z / 2)) % 2 == 0 ? Wafer : Wafer.Darker(0.04f));
        // The grooves and the sprinkles are under a pixel across far off, where they would only shimmer.
        var grooves = Fine(() => Group(
            Many((int)WaferHalfWidth + 1, line => Light.Strip(0.14f, Length).At(-WaferHalfWidth + 2 * line, 0.006f, Length / 2)),
            Many((int)(Length / 2), line => Light.Strip(2 * WaferHalfWidth, 0.14f).At(0, 0.006f, 2 * line))).Painted(WaferDark));
        var lanes = Many((int)(Length / 6), dash => Light.Strip(0.22f, 3).At(2, 0.015f, 6 * dash + 1.5f)).Mirrored().Painted(Cream);
        var kerb = Many((int)(Length / 2), block => Light.Kerb(1, 0.5f, 1.9f, 0.22f).At(KerbX + 0.3f, 0, 2 * block + 1)
            .Painted(block % 2 == 0 ? palette.Icing : palette.Partner)).Mirrored();
        var pavement = Light.FarGround(6, Length, 3, Light.PlainRow).At(KerbX + 3.6f, 0.05f, Length / 2).Painted(palette.Partner.Lighter(0.3f), palette.Partner, Axis.X).Mirrored();
        var sprinkles = Fine(() => Many(28, bit =>
        {
            var (sin, cos) = MathF.SinCos(bit * 2.3f);
            return Slab(0.45f, 0.08f, 0.12f).Turned(0, 57 * bit, 0).At(KerbX + 3.6f + 2.4f * cos, 0.1f, 3.4f * bit + 1 + sin)
                .Painted(bit % 3 == 0 ? palette.Sweet : bit % 3 == 1 ? palette.Fresh : 0xFFE36E);
        }).Mirrored());
        var meadow = Light.FarGround(20, Length, 5, Light.PlainRow).At(KerbX + 16.5f, 0, Length / 2).Painted(palette.Fresh.Lighter(0.35f), palette.Fresh.Lighter(0.15f), Axis.X).Mirrored();
        var river = Light.FarGround(12, Length, 3).At(RiverX + 2, 0.02f, Length / 2)
            .Painted(at => Paint.Lerp(Chocolate, Chocolate.Lighter(0.25f), 0.5f + 0.5f * MathF.Sin(at.Z * 0.4f + at.X))).Glossy(0.8f).Mirrored();
        var far = Light.FarGround(60, Length, 15, Light.PlainRow).At(RiverX + 38, 0, Length / 2).Painted(palette.Hills.Lighter(0.2f), palette.Hills, Axis.X).Mirrored();
        return Group(wafer, grooves, lanes, kerb, pavement, sprinkles, meadow, river, far);
    }

    /// <summary>
    /// Layer cakes beyond the lollipop trees and sugared hills far out. No gumdrops stand among them: out here one would
    /// read as the obstacle of that shape.
    /// </summary>
    private static Shape Sides(Palette palette)
    {
        var cakes = Many(3, cake => Cake(palette, cake).At(HouseX + 2 * (cake % 2), 0, 14 + 32 * cake))
            + Many(3, cake => Cake(palette, cake + 1).Turned(0, 180, 0).At(-HouseX - 2 * (cake % 2), 0, 30 + 32 * cake));
        var hills = Many(3, hill => Blob(18, 12 + 4 * (hill % 2), 16, 12).At(58 + 6 * hill, -2, 16 + 32 * hill))
            .Painted(palette.Hills.Darker(0.08f), palette.Hills.Lighter(0.3f)).Mirrored();
        return Group(cakes, hills);
    }

    /// <summary>The lollipop trees along the pavements.</summary>
    private static Shape Trees(Palette palette) =>
        Many(6, tree => Lollipop(palette, tree).At(TreeX, 0, 8 + 16 * tree)) + Many(6, tree => Lollipop(palette, tree + 1).At(-TreeX, 0, 16 * tree));

    /// <summary>A swirled disc on a white stick, tied with a bow.</summary>
    private static Shape Lollipop(Palette palette, int variant)
    {
        float height = 5.2f + 0.8f * (variant % 3);
        float radius = 1.7f + 0.25f * (variant % 2);
        var stick = Light.Post(0.16f, height, 6).Painted(Cream);
        // Rounded over its rim in two steps each side, and cut across its faces only as the swirl needs.
        var disc = Lathe([(0, 0), (radius - 0.2f, 0), (radius - 0.06f, 0.06f), (radius, 0.2f), (radius, 0.3f), (radius - 0.06f, 0.44f), (radius - 0.2f, 0.5f), (0, 0.5f)], 16)
            .Turned(90, 0, 0).At(0, height + radius * 0.7f, 0.25f)
            .Painted(at => MathF.Sin(MathF.Atan2(at.Y - height - radius * 0.7f, at.X) * 2 + MathF.Sqrt(at.X * at.X + MathF.Pow(at.Y - height - radius * 0.7f, 2)) * 3) > 0
                ? (variant % 2 == 0 ? palette.Sweet : palette.Icing) : Cream).Glossy(0.7f);
        var bow = (Blob(0.45f, 0.28f, 0.2f, 6).At(0.4f, 0, 0).Mirrored() + Ball(0.18f, 6)).At(0, height - 0.3f, 0.2f).Painted(palette.Fresh);
        return Group(stick, disc, bow).Standing();
    }

    /// <summary>
    /// Two or three round layers with icing that drips over each edge, windows, and a cherry on top. Its windows and drips
    /// are on the half that faces -x, toward a road on that side; nobody sees round the back.
    /// </summary>
    private static Shape Cake(Palette palette, int variant)
    {
        int layers = 2 + variant % 2;
        // Far off, a cake eighty pixels wide keeps a round outline with twelve sides, within a pixel of the true curve.
        int sides = RunObjects.IsFarOff ? 12 : 16;
        var shape = Shape.Empty;
        float y = 0;
        for (int layer = 0; layer < layers; layer++)
        {
            float radius = 5.4f - 1.4f * layer, height = 3.2f - 0.4f * layer;
            // Made a metre across and scaled up, so that its flat top and sides are not cut every metre.
            var sponge = Lathe([(1, 0), (1, 1), (0.96f, 1.04f), (0, 1.04f)], sides).Scaled(radius, height, radius).At(0, y, 0)
                .Painted(layer % 2 == 0 ? Cream : palette.Partner);
            var icing = Torus(radius, 0.3f, sides, 4).Scaled(1, 1.3f, 1).At(0, y + height - 0.1f, 0).Painted(palette.Icing).Glossy(0.6f);
            var drips = Many(4, drip => Blob(0.35f, 0.6f + 0.25f * (drip % 3), 0.3f, 6).At(radius + 0.05f, y + height - 0.6f, 0).Turned(0, 130 + 33 * drip + 10 * layer, 0))
                .Painted(palette.Icing);
            var windows = Many(2, window => Cylinder(0.55f, 0.3f, 10).Turned(0, 0, 90).At(radius - 0.15f, y + height * 0.45f, 0).Turned(0, 160 + 40 * window, 0))
                .Painted(0xFFE9A8).Glowing(0.6f);
            shape = Group(shape, sponge, icing, drips, windows);
            y += height;
        }

        var cherry = Ball(0.9f, 10).At(0, y + 0.8f, 0).Painted(palette.Sweet).Glossy()
            + Tube(t => new Vector3(0.4f * t, y + 1.6f + 0.9f * t, 0), _ => 0.06f, 4, 5).Painted(0x5DB347);
        return (shape + cherry).Standing();
    }

    /// <summary>A low hurdle of two hooked canes joined by a striped bar: low and striped says jump.</summary>
    private static Shape Cane(Palette palette)
    {
        var bar = Many(9, stripe => Cylinder(0.26f, CaneWidth / 9, 12).Turned(0, 0, 90).At(-CaneWidth / 2 + CaneWidth * stripe / 9, CaneHeight - 0.28f, 0)
            .Painted(stripe % 2 == 0 ? palette.Sweet : Cream)).At(CaneWidth / 9, 0, 0);
        var hook = Tube(t => t < 0.6f ? new Vector3(0, CaneHeight * t / 0.6f, 0) : new Vector3(0.35f - 0.35f * MathF.Cos((t - 0.6f) / 0.4f * MathF.PI), CaneHeight + 0.35f * MathF.Sin((t - 0.6f) / 0.4f * MathF.PI), 0),
            _ => 0.2f, 16, 8).Painted(at => (int)MathF.Floor((at.Y + at.X) / 0.25f) % 2 == 0 ? palette.Sweet : Cream);
        var feet = Light.Block(0.8f, 0.2f, 0.8f, 0.06f).At(0, 0.1f, 0).Painted(palette.Icing);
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
        var sugar = Many(16, grain =>
        {
            var (sin, cos) = MathF.SinCos(grain * 2.4f);
            float y = 0.4f + 0.24f * grain;
            float radius = y < 1.6f ? 1.5f - 0.3f * (y - 0.4f) : y < 2.9f ? 1.2f - 0.3f * (y - 1.6f) : 0.9f - 0.4f * (y - 2.9f);
            return Ball(0.08f, 4).At(cos * radius, y, sin * radius);
        }).Painted(Cream);
        return Group(stack, sugar).Glossy(0.8f).Scaled(1, GumdropHeight / 4, 1);
    }
}
