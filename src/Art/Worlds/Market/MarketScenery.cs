/*
 * Builds the houses, stalls, trees, lamps and street-wide decorations that MarketStreet sets along
 * the road. Methods that take a variant turn it by remainders and MarketPalette.Pick into sizes,
 * colours and extras, and no state is kept, so the same number gives the same choices again.
 * Townhouse is the largest: it joins its walls and roof with Window, Balcony and Shop, all
 * measured from the front at x = 0. FruitCrate is the shared small piece, used by ParasolStall and
 * by the market's obstacles. Callers move and turn the finished models, so each must keep its own
 * origin.
 */
using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;
using static LanternRun.Art.Worlds.Slabs;

namespace LanternRun.Art.Worlds.Market;

/// <summary>
/// The market's roadside models, each standing on y = 0. A house's front is at x = 0 and faces -x, toward a street on its
/// left; it reaches <see cref="HouseDepth"/> back and <see cref="HouseWidth"/> along the street.
/// </summary>
internal static class MarketScenery
{
    /// <summary>
    /// MarketStreet also spaces its houses by this width and divides the street's length by it,
    /// rounding down, to count them. A change here alters how many houses fit as well as their
    /// size.
    /// </summary>
    public const float HouseWidth = 12;
    public const float HouseDepth = 8;
    public const float ShopHeight = 4;
    public const float AwningReach = 2.6f;
    private const float StoreyHeight = 3.2f;

    /// <summary>A plastered town house: a shop under a striped awning, shuttered windows above, a balcony and a tiled roof.</summary>
    public static Shape Townhouse(int variant)
    {
        // Gives two to four storeys: variant 0 has 2, variant 8 has 2 + 0 + 1 = 3 and variant 3
        // has 2 + 1 + 1 = 4, which makes it 4 + 3.2 * 4 = 16.8 high. Variants should not be
        // negative: Pick wraps them, but these remainders would turn negative and take storeys
        // away.
        int storeys = 2 + variant % 2 + (variant % 5 == 3 ? 1 : 0);
        float height = ShopHeight + StoreyHeight * storeys;
        Paint front = MarketPalette.Pick(MarketPalette.Fronts, variant);
        Paint shutters = MarketPalette.Pick([MarketPalette.Teal, MarketPalette.Navy, MarketPalette.Iron, MarketPalette.Coral], variant + 1);
        var body = Slab(HouseDepth, height, HouseWidth - 0.1f).At(HouseDepth / 2, height / 2, 0).Painted(front.Darker(0.12f), front);
        var plinth = Slab(0.3f, 0.8f, HouseWidth - 0.1f).At(-0.1f, 0.4f, 0).Painted(MarketPalette.Stone.Darker(0.15f));
        var band = Slab(0.35f, 0.3f, HouseWidth).At(-0.12f, ShopHeight + 0.1f, 0).Painted(MarketPalette.Stone);
        var cornice = Slab(0.7f, 0.45f, HouseWidth + 0.05f).At(-0.25f, height, 0).Painted(MarketPalette.Stone);
        var corners = Many(2, corner => Slab(0.2f, height - 0.8f, 0.5f).At(-0.05f, 0.8f + (height - 0.8f) / 2, (corner - 0.5f) * (HouseWidth - 0.6f)))
            .Painted(front.Lighter(0.35f));
        // Three windows to a storey: window 5 is row 1, column 2, so it sits at y = 4 + 3.2 + 1.7
        // = 8.9 and z = 3.6.
        var windows = Many(storeys * 3, window => Window(shutters).At(-0.04f, ShopHeight + StoreyHeight * (window / 3) + 1.7f, (window % 3 - 1) * 3.6f));
        // The floor, at y = 7.75, comes just under the second row of windows, whose glass starts
        // at 8.05. That row exists on every house because there are at least two storeys.
        var balcony = variant % 3 == 0 ? Balcony(variant).At(0, ShopHeight + StoreyHeight + 0.55f, 0) : Shape.Empty;
        var roof = Gable(HouseDepth + 0.8f, 2.6f + 0.4f * (variant % 3), HouseWidth + 0.1f).At(HouseDepth / 2, height + 0.2f, 0)
            .Painted(MarketPalette.Terracotta.Darker(0.1f), MarketPalette.Terracotta);
        // Chimneys go with variants divisible by 3, whose roofs are 2.6 high. The foot, at height
        // + 0.9, is buried in the slope, and the top, at height + 3.1, clears the ridge at height
        // + 2.8. A steeper roof here would need a taller chimney.
        var chimney = variant % 3 == 0 ? Slab(0.8f, 2.2f, 0.8f).At(HouseDepth * 0.7f, height + 2, HouseWidth / 2 - 1.4f).Painted(front.Darker(0.1f)) : Shape.Empty;
        return HiddenFaces.WithoutWallSide(Group(body, plinth, band, cornice, corners, windows, balcony, roof, chimney, Shop(variant)));
    }

    /// <summary>A tall window with its sill and two open shutters.</summary>
    private static Shape Window(Paint shutters) => Group(
        Slab(0.1f, 1.7f, 1.05f).Painted(MarketPalette.Glass.Darker(0.25f), MarketPalette.Glass),
        Slab(0.08f, 1.7f, 2.1f).At(0.02f, 0, 0).Painted(shutters),
        Slab(0.35f, 0.14f, 1.35f).At(-0.12f, -0.9f, 0).Painted(MarketPalette.Stone));

    /// <summary>An iron balcony across the first floor with geraniums along its rail.</summary>
    private static Shape Balcony(int variant)
    {
        var floor = Slab(1.1f, 0.16f, 6.4f).At(-0.55f, 0, 0).Painted(MarketPalette.Stone.Darker(0.1f));
        // The five bars run from z = -3.1 to 3.1, the ends of the 6.4 floor. The rail's parts are
        // joined unpainted and take their iron colour together in the return.
        var rail = Slab(0.08f, 0.08f, 6.4f).At(-1.05f, 0.95f, 0) + Slab(0.04f, 0.5f, 6.3f).At(-1.05f, 0.55f, 0) + Many(5, bar => Slab(0.06f, 0.95f, 0.06f).At(-1.05f, 0.48f, -3.1f + 1.55f * bar));
        Paint bloom = MarketPalette.Pick([MarketPalette.Coral, 0xFF5C8A, MarketPalette.Mustard], variant);
        // The pots' bottoms, at y = 1.0, rest on the top rail at 0.99. Each pot's two buds lie
        // 0.25 to either side of its middle: -2.45 and -1.95 for the first, centred on -2.2.
        var flowers = Many(3, pot => Slab(0.35f, 0.3f, 1.6f).At(-0.85f, 1.15f, -2.2f + 2.2f * pot).Painted(MarketPalette.Terracotta)
            + Blob(0.32f, 0.24f, 0.85f, 6).At(-0.85f, 1.42f, -2.2f + 2.2f * pot).Painted(MarketPalette.Leaf)
            + Many(2, bud => Ball(0.16f, 4).At(-0.98f, 1.62f, -2.45f + 2.2f * pot + 0.5f * bud)).Painted(bloom));
        return Group(floor, rail.Painted(MarketPalette.Iron), flowers);
    }

    /// <summary>The shop on the ground floor: a lit window, a door, and a striped awning over the pavement.</summary>
    private static Shape Shop(int variant)
    {
        Paint stripe = MarketPalette.Pick(MarketPalette.Stripes, variant);
        var display = Slab(0.1f, 2.3f, 6.6f).At(-0.04f, 2, -1.8f).Painted(0xFFE9B8).Glowing(0.35f);
        var frame = Slab(0.16f, 0.2f, 6.8f).At(-0.08f, 3.2f, -1.8f) + Slab(0.16f, 0.2f, 6.8f).At(-0.08f, 0.85f, -1.8f);
        var door = Slab(0.14f, 2.8f, 1.3f).At(-0.06f, 1.4f, 3.6f).Painted(MarketPalette.Wood.Darker(0.1f), MarketPalette.Wood);
        // The awning reaches 2.6 out at 20 degrees, so it falls 2.6 * tan 20, about 0.95, and its
        // cloth is 2.6 / cos 20, about 2.77, long. The angle is written here, in the cloth's
        // length and in the turn; all three must agree or the awning leaves the wall or the
        // valance.
        float drop = AwningReach * MathF.Tan(20 * Scalar.DegreesToRadians);
        const int Stripes = 10;
        const float StripeWidth = (HouseWidth - 1.2f) / Stripes;
        // Dividing by 2f keeps the half: ten stripes are centred on 4.5, from -4.86 to 4.86.
        // Whole-number division would give 4 and push the row 0.54 to one side.
        var stripes = Many(Stripes, band => Slab(AwningReach / MathF.Cos(20 * Scalar.DegreesToRadians), 0.08f, StripeWidth).At(0, 0, (band - (Stripes - 1) / 2f) * StripeWidth)
            .Painted(band % 2 == 0 ? stripe : MarketPalette.Cream));
        // The limits passed are the row's two outer edges, -5.4 and 5.4. The cloth turns about its
        // middle, so it is placed half the reach out and half the drop down, which puts its upper
        // edge on the wall at y = 3.75.
        var awning = HiddenFaces.WithoutSeams(stripes, -Stripes / 2f * StripeWidth, Stripes / 2f * StripeWidth).Turned(0, 0, 20).At(-AwningReach / 2, ShopHeight - 0.25f - drop / 2, 0);
        // Flaps hang only under the coloured stripes, the even bands, hence 2 * flap. The quarter
        // turn makes the triangles face the street.
        var valance = Many(Stripes / 2, flap => Extrude([new(-StripeWidth / 2, 0), new(StripeWidth / 2, 0), new(0, -0.4f)], 0.04f).Turned(0, 90, 0)
            .At(-AwningReach, ShopHeight - 0.25f - drop, (2 * flap - (Stripes - 1) / 2f) * StripeWidth).Painted(stripe));
        return Group(display, frame.Painted(MarketPalette.Cream), door, awning, valance);
    }

    /// <summary>A round parasol over a table of fruit crates, for the pavement.</summary>
    public static Shape ParasolStall(int variant)
    {
        Paint stripe = MarketPalette.Pick(MarketPalette.Stripes, variant + 2);
        var table = Slab(1.6f, 0.9f, 2.6f).At(0, 0.45f, 0).Painted(MarketPalette.Wood.Darker(0.15f), MarketPalette.Wood);
        // Each crate is scaled before it is moved, so its bottom stays on the table's top at 0.9.
        // At 0.8 scale it is 0.64 deep, which leaves gaps at a spacing of 0.85.
        var crates = Many(3, crate => FruitCrate(variant + crate).Scaled(0.8f).At(0, 0.9f, -0.85f + 0.85f * crate));
        var pole = Cylinder(0.06f, 3.2f, 6).Painted(MarketPalette.Cream);
        // The ten segments match the cone's ten sides, so each side takes one colour; an even
        // number is needed for the two to alternate all the way round.
        var canopy = Cone(1.9f, 0.8f, 0.05f, 10).At(0, 2.8f, 0).Segmented(10, stripe, MarketPalette.Cream);
        var knob = Ball(0.12f, 6).At(0, 3.65f, 0).Painted(stripe);
        return Group(table, crates, pole, canopy, knob);
    }

    /// <summary>An open crate heaped with oranges, apples, lemons or greens.</summary>
    public static Shape FruitCrate(int variant)
    {
        Paint fruit = MarketPalette.Pick([0xFF9A2E, 0xE8413A, 0xFFE04A, 0x7CCB4E], variant);
        // The box's top is at 0.5, which MarketStreet relies on when it stacks one crate on two
        // others.
        var box = Slab(1, 0.5f, 0.8f).At(0, 0.25f, 0).Painted(MarketPalette.Wood.Darker(0.1f), MarketPalette.Wood.Lighter(0.15f));
        var heap = Many(4, piece => Ball(0.22f, 5).At(-0.25f + 0.5f * (piece % 2), 0.55f + 0.06f * (piece % 2), -0.17f + 0.34f * (piece / 2))).Painted(fruit);
        return box + heap;
    }

    /// <summary>Two barrels and a sack beside them.</summary>
    public static Shape Barrels(int variant)
    {
        var barrel = Lathe([(0, 0), (0.45f, 0), (0.55f, 0.6f), (0.45f, 1.2f), (0, 1.2f)], 10).Painted(MarketPalette.Wood)
            + Many(2, hoop => Torus(0.52f, 0.04f, 10, 3).At(0, 0.3f + 0.6f * hoop, 0)).Painted(MarketPalette.Iron.Darker(0.3f));
        var sack = Blob(0.45f, 0.5f, 0.4f, 8).At(0, 0.45f, 1.1f).Painted(0xE6D2A8, 0xF2E4C4);
        // The turn comes after grouping, so barrels and sack swing together about the first
        // barrel; the arrangement repeats after twelve variants.
        return Group(barrel, barrel.Scaled(0.85f).At(0.2f, 0, -1.0f), sack).Turned(0, 30 * variant, 0);
    }

    /// <summary>A green iron lamp post whose lamp hangs over the road.</summary>
    public static Shape StreetLamp()
    {
        var post = Lean.Cylinder(0.12f, 5.2f, 6).Painted(MarketPalette.Iron) + Lean.Cylinder(0.3f, 0.5f, 6).Painted(MarketPalette.Iron.Darker(0.2f));
        // The arm leaves the post's top at 5.2, rises to 5.7 halfway and returns to 5.2 at x =
        // -1.1, where the lamp hangs. It reaches toward -x, so a lamp on the left of the road has
        // to be turned by 180 degrees.
        var arm = Tube(t => new Vector3(-1.1f * t, 5.2f + 0.5f * MathF.Sin(t * MathF.PI), 0), _ => 0.06f, 6, 4).Painted(MarketPalette.Iron);
        // The profile is drawn upward and then turned over, so the shade hangs from 5.25 down to
        // 4.5. The glowing ball reaches down to 4.35 and so shows beneath it.
        var lamp = Lathe([(0, 0), (0.25f, 0.1f), (0.32f, 0.5f), (0.2f, 0.7f), (0, 0.75f)], 6).Turned(180, 0, 0).At(-1.1f, 5.25f, 0).Painted(MarketPalette.Iron)
            + Ball(0.2f, 6).At(-1.1f, 4.55f, 0).Painted(0xFFF2C0).Glowing(0.9f);
        return Group(post, arm, lamp);
    }

    /// <summary>A plane tree in a stone planter.</summary>
    public static Shape PlaneTree(int variant)
    {
        var planter = Cylinder(0.9f, 0.7f, 10, 0.08f).Painted(MarketPalette.Stone.Darker(0.1f), MarketPalette.Stone);
        var trunk = Tube(t => new Vector3(0.2f * MathF.Sin(t * 2 + variant), 4.2f * t, 0), t => 0.22f - 0.08f * t, 5, 6).Painted(0xB8A58A, 0x8E7A62);
        var crown = Many(5, puff =>
        {
            // Steps of 1.7 radians, about 97 degrees, spread the five puffs round the trunk
            // without any two lining up. The variant is added as radians, turning the crown and
            // shifting the trunk's bend.
            var (sin, cos) = MathF.SinCos(puff * 1.7f + variant);
            return Ball(1.5f - 0.12f * puff, 9).At(cos * 1.2f, 4.8f + 0.5f * (puff % 3), sin * 1.2f);
        }).Painted(MarketPalette.Leaf.Darker(0.15f), MarketPalette.Leaf.Lighter(0.15f));
        return Group(planter, trunk, crown);
    }

    /// <summary>Triangle flags on a rope across the street, tied under the cornices of both rows of fronts, high over the runner.</summary>
    public static Shape Bunting(float reach, int variant)
    {
        // The rope's ends stay under the lowest cornice: a two-storey house is 10.4 high, so its
        // cornice starts at 10.175, or 10.475 once set on the 0.3 pavement. Lower houses would
        // need a lower Top.
        const float Top = 10.2f, Sag = 1.1f;
        // A parabola: 10.2 at either end and 10.2 - 1.1 = 9.1 in the middle. The rope and the
        // flags both take their height from it, which keeps the flags attached. It divides by
        // reach squared, so reach must not be zero.
        float Rope(float x) => Top - Sag * (1 - x * x / (reach * reach));
        var rope = Tube(t => new Vector3(float.Lerp(-reach, reach, t), Rope(float.Lerp(-reach, reach, t)), 0), _ => 0.03f, 16, 4).Painted(MarketPalette.Cream.Darker(0.2f));
        // Rounds down so that no flag passes the far end: a reach of 13 gives 26 / 1.1 = 23.6, so
        // 23 flags, the last at x = 11.75.
        int count = (int)(reach * 2 / 1.1f);
        var flags = Many(count, flag =>
        {
            float x = -reach + 0.55f + 1.1f * flag;
            return Extrude([new(-0.45f, 0), new(0.45f, 0), new(0, -0.9f)], 0.03f).At(x, Rope(x), 0)
                .Painted(MarketPalette.Pick(MarketPalette.Stripes, flag + variant));
        });
        return rope + flags;
    }

    /// <summary>A stone arch over the whole street with a clock in its gable, between the two rows of fronts.</summary>
    public static Shape ClockArch(float span)
    {
        const float Height = 13, Thickness = 2.4f;
        // The span is measured from the middle to a pier's outer face, so it is half the arch's
        // width. For 13 the piers are centred at 12.2 to either side and leave the street open
        // between -11.4 and 11.4.
        var piers = Many(2, pier => Slab(1.6f, Height, Thickness).At((pier - 0.5f) * (2 * span - 1.6f), Height / 2, 0)).Painted(MarketPalette.Stone.Darker(0.12f), MarketPalette.Stone);
        var beam = Slab(2 * span, 2.4f, Thickness).At(0, Height + 1.2f, 0).Painted(MarketPalette.Stone);
        var gable = Extrude([new(-4, 0), new(4, 0), new(0, 3.6f)], Thickness - 0.2f).At(0, Height + 2.4f, 0).Painted(MarketPalette.Terracotta);
        // The face, its ring and the two hands are set at growing distances in front of the arch,
        // toward the runner, so that each shows over the one behind.
        var face = Cylinder(1.3f, 0.2f, 20, 0.05f).Turned(90, 0, 0).At(0, Height + 1.3f, -Thickness / 2 - 0.1f).Painted(MarketPalette.Cream)
            + Torus(1.3f, 0.12f, 20, 5).Turned(90, 0, 0).At(0, Height + 1.3f, -Thickness / 2 - 0.2f).Painted(MarketPalette.Navy)
            + Slab(0.12f, 0.9f, 0.06f).At(0, Height + 1.65f, -Thickness / 2 - 0.25f).Painted(MarketPalette.Navy)
            + Slab(0.7f, 0.12f, 0.06f).At(0.3f, Height + 1.3f, -Thickness / 2 - 0.25f).Painted(MarketPalette.Navy);
        Shape Flag(Paint paint) => Cylinder(0.05f, 2.2f, 5).Painted(MarketPalette.Iron)
            + Extrude([new(0, 0), new(1.2f, -0.35f), new(0, -0.7f)], 0.03f).At(0, 2.1f, 0).Painted(paint);
        // The poles stand on the beam's top at Height + 2.4, above the middle of each pier.
        var flags = Flag(MarketPalette.Teal).At(span - 0.8f, Height + 2.4f, 0) + Flag(MarketPalette.Coral).At(-span + 0.8f, Height + 2.4f, 0);
        return Group(piers, beam, gable, face, flags);
    }
}
