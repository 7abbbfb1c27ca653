using LanternRun.Art.Kit;
using static LanternRun.Art.Homes.CandyLandSetting;
using static LanternRun.Art.Homes.YardKit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Homes;

/// <summary>
/// Candy land's garden before its plots: paths of chocolate squares, a pond of strawberry milk rimmed with gumdrops and a
/// ring doughnut afloat, lamps of striped rock with lit sweets, cupcake planters, a cake-slab bed of small lollipops,
/// marshmallow benches and giant lollipops at the corners.
/// </summary>
internal static class CandyLandYard
{
    private static readonly Paint Strawberry = 0xF27AB4;

    public static Shape Garden(float middle)
    {
        var paths = Paths(middle, slab => slab % 2 == 0 ? Chocolate : Chocolate.Lighter(0.12f), height: 0.08f);
        var pond = (Water(PondSize, Strawberry, 0xFFC4E0) + Many(12, drop =>
        {
            float turn = MathF.Tau * drop / 12;
            return Gumdrop(0.2f + 0.04f * (drop % 3), Sweets[drop % Sweets.Length]).At((PondSize.X + 0.12f) * MathF.Cos(turn), 0, (PondSize.Y + 0.12f) * MathF.Sin(turn));
        }) + Doughnut().At(-0.4f, 0.06f, 0.25f)).At(Pond.X, 0, middle + Pond.Y);
        var bed = CakeBed().At(Bed.X, 0, middle + Bed.Y);
        var lamps = Group(RockLamp(Pink).At(Lamp.X, 0, middle - Lamp.Y), RockLamp(Mint).At(Lamp.X, 0, middle + Lamp.Y));
        var pots = Group(Cupcake(Pink).At(Pot.X, 0, middle - Pot.Y), Cupcake(Mint).At(Pot.X, 0, middle + Pot.Y));
        var benches = Group(BenchFacingStreet(1.3f, Pink.Lighter(0.35f), Chocolate).At(Bench.X, 0.02f, middle - Bench.Y),
            BenchFacingStreet(1.3f, Mint.Lighter(0.3f), Chocolate).At(Bench.X, 0.02f, middle + Bench.Y));
        var lollies = Group(Lollipop(2.4f, Berry, Icing).At(Corner.X, 0, middle - Corner.Y), Lollipop(2.4f, Grape, Icing).At(Corner.X, 0, middle + Corner.Y));
        return Group(paths, pond, bed, lamps, pots, benches, lollies);
    }

    private static Shape Doughnut() =>
        Torus(0.3f, 0.12f, 16, 8).At(0, 0.1f, 0).Painted(at => at.Y > 0.13f ? Icing : Biscuit)
        + Many(6, sprinkle => Box(0.08f, 0.02f, 0.025f).Turned(0, 50 * sprinkle, 0).At(0.3f * MathF.Cos(sprinkle * 1.05f), 0.22f, 0.3f * MathF.Sin(sprinkle * 1.05f))
            .Painted(Sweets[sprinkle % Sweets.Length]));

    /// <summary>A post of striped rock with a lit lemon drop on top, its foot at the origin.</summary>
    private static Shape RockLamp(Paint stripe)
    {
        const float Height = 1.9f;
        var post = Cylinder(0.08f, Height, 10).PaintedByFace((at, _) => (int)MathF.Floor((at.Y + 2 * MathF.Atan2(at.Z, at.X) / MathF.Tau * 0.3f) / 0.15f) % 2 == 0 ? stripe : Icing).Glossy(0.5f)
            + Gumdrop(0.18f, Chocolate.Lighter(0.2f));
        var drop = Ball(0.2f, 12).At(0, Height + 0.17f, 0).Painted(Lemon.Lighter(0.4f), Lemon).Glowing(0.9f);
        var cap = Cylinder(0.13f, 0.05f, 10).At(0, Height, 0).Painted(stripe) + Dome(0.16f, 10).At(0, Height + 0.32f, 0).Painted(stripe).Glossy(0.6f);
        return Group(post, drop, cap);
    }

    /// <summary>A cupcake planter: a ribbed paper cup, icing piled on it and a cherry, its foot at the origin.</summary>
    private static Shape Cupcake(Paint icing)
    {
        var cup = Lathe([(0, 0), (0.22f, 0), (0.3f, 0.32f), (0, 0.32f)], 16).Segmented(16, icing.Darker(0.2f), Icing);
        var swirl = Lathe([(0.31f, 0), (0.3f, 0.1f), (0.22f, 0.2f), (0.2f, 0.26f), (0.1f, 0.36f), (0, 0.42f)], 16).At(0, 0.32f, 0).Painted(icing.Lighter(0.2f), icing).Glossy(0.5f);
        var cherry = Ball(0.08f, 8).At(0, 0.8f, 0).Painted(Berry).Glossy(0.8f);
        return Group(cup, swirl, cherry);
    }

    /// <summary>A slab of layer cake, iced on top, planted with small lollipops and gumdrops, its foot at the origin.</summary>
    private static Shape CakeBed()
    {
        var cake = RoundedBox(1.4f, 0.22f, 1.9f, 0.06f).At(0, 0.11f, 0).Painted(Chocolate.Lighter(0.1f))
            + RoundedBox(1.42f, 0.08f, 1.92f, 0.04f).At(0, 0.25f, 0).Painted(Pink.Lighter(0.2f))
            + RoundedBox(1.4f, 0.12f, 1.9f, 0.06f).At(0, 0.34f, 0).Painted(Icing);
        var sweets = Many(5, sweet => Lollipop(0.75f + 0.15f * (sweet % 2), Sweets[sweet % Sweets.Length], Icing).At(0.4f * ((sweet % 2) * 2 - 1) * 0.6f, 0.4f, -0.7f + 0.35f * sweet))
            + Many(3, drop => Gumdrop(0.13f, Sweets[(drop + 2) % Sweets.Length]).At(-0.45f + 0.45f * drop, 0.4f, 0.75f - 0.7f * (drop % 2)));
        return cake + sweets;
    }
}
