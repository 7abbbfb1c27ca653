/*
 * Models the four candy buildings, whole and ruined, as shapes put together from the kit's
 * primitives. All is the way in and ties each building's two methods to its footprint and paints.
 * A whole building's method starts a list of parts, adds to it when the grade is above 0 and again
 * when it is 2, and groups the list at the end, so a higher grade builds on the lower ones. A ruin
 * takes no grade and is a single Group call. The helpers at the end make sweets and fittings about
 * their own origin, for the callers to turn and place.
 */
using LanternRun.Art.Kit;
using static LanternRun.Art.Homes.BuildingKit;
using static LanternRun.Art.Homes.CandyLandSetting;
using static LanternRun.Art.Homes.RuinKit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Homes;

/// <summary>
/// The four buildings of candy land, in the order of their entries: a gingerbread house, an ice cream parlour, a cake
/// castle and a candy factory. In each, grade 0 is the finished building, 1 adds lollipops, sprinkles and flags, and 2 is
/// grand: taller, gilded and lit.
/// </summary>
internal static class CandyLandBuildings
{
    /// <summary>
    /// Width runs along Z and Depth along X, with the front toward +X. Boxes are therefore given as
    /// depth, height, width, and doors, signs and windows sit at positive X.
    /// </summary>
    private const float Width = 3.3f;
    private const float Depth = 3.4f;

    private static readonly Paint Ginger = 0xC8844A;
    private static readonly Paint Cream = 0xFFF1DC;
    private static readonly Paint Sponge = 0xF6D7A0;

    /// <summary>The plots' bare ground: biscuit crumbs.</summary>
    private static readonly Paint Crumbs = 0xD9A461;

    /// <summary>
    /// Static initializers run from top to bottom, so Crumbs has to stay declared above this list,
    /// or the buildings would receive its default value. The shape methods are handed over as
    /// delegates. The factory's extra 0.3 of width is added again inside both of its methods, so
    /// the three must change together.
    /// </summary>
    public static IReadOnlyList<Building> All { get; } =
    [
        new("GingerbreadHouse", Width, Depth, Chocolate, GingerbreadHouse, GingerbreadHouseRuin, Crumbs) { Site = Site.CandyLand },
        new("IceCreamParlour", Width, Depth, Pink, IceCreamParlour, IceCreamParlourRuin, Crumbs) { Site = Site.CandyLand },
        new("CakeCastle", Width, Depth, Pink, CakeCastle, CakeCastleRuin, Crumbs) { Site = Site.CandyLand },
        new("CandyFactory", Width + 0.3f, Depth, Grape, CandyFactory, CandyFactoryRuin, Crumbs) { Site = Site.CandyLand },
    ];

    /// <summary>Biscuit walls piped with icing under a chocolate roof with gumdrops on its ridge; a tower comes last.</summary>
    private static Shape GingerbreadHouse(int grade)
    {
        const float Base = 0.25f, Wall = 2.2f;
        bool isGrand = grade == 2;
        // The wall box is 2.6 deep and centred at -0.05, which puts its face at 1.25; front is
        // 1.3, just ahead of it. Door, windows and piping are placed from front, so it has to
        // follow a change in the wall's depth.
        float front = Depth / 2 - 0.4f;
        // Boxes are placed by their middle, hence Base + Wall / 2, but the roof by its foot, at
        // the top of the wall. Dividing by 11f, one less than the number of drips, spreads the
        // twelve from z -1.6 to 1.6 with one at either end. The remainder wraps the gumdrops'
        // colours, so adding drops can't run past the end of Sweets.
        var parts = new List<Shape>
        {
            Platform(Width, Depth, Base, Pink.Lighter(0.5f)),
            RoundedBox(Depth - 0.8f, Wall, Width - 0.4f, 0.18f).At(-0.05f, Base + Wall / 2, 0).Painted(Ginger.Darker(0.1f), Ginger),
            Piping(new Vector3(front + 0.03f, Base + Wall - 0.05f, -Width / 2 + 0.25f), new Vector3(front + 0.03f, Base + Wall - 0.05f, Width / 2 - 0.25f), 10),
            Piping(new Vector3(front + 0.03f, Base + 0.1f, -Width / 2 + 0.25f), new Vector3(front + 0.03f, Base + 0.1f, Width / 2 - 0.25f), 10),
            RoundedBox(0.14f, 1.4f, 0.8f, 0.3f).At(front + 0.02f, Base + 0.7f, 0).Painted(Berry.Darker(0.1f), Berry),
            Ball(0.06f, 6).At(front + 0.12f, Base + 0.75f, 0.25f).Painted(Lemon),
            Many(2, window => SugarWindow().At(front + 0.02f, Base + 1.35f, (window == 0 ? -1 : 1) * 1)),
            Roof(Depth + 0.3f, Width + 0.5f, 1.3f, 0.05f, 0.22f).Painted(Chocolate.Darker(0.1f), Chocolate.Lighter(0.1f)).At(-0.05f, Base + Wall, 0),
            // Icing along the eaves, dripping.
            Many(12, drip => Blob(0.1f, 0.16f, 0.12f, 6).At(Depth / 2 + 0.1f, Base + Wall - 0.04f, -Width / 2 + 0.05f + (Width - 0.1f) * drip / 11f)).Painted(Icing),
            Many(5, drop => Gumdrop(0.16f, Sweets[drop % Sweets.Length]).At(-0.05f, Base + Wall + 1.25f, -1.2f + 0.6f * drop)),
            Many(2, cane => CandyCane(1.4f).At(Depth / 2 + 0.1f, 0, (cane == 0 ? -1 : 1) * 0.6f)),
        };
        if (grade > 0)
        {
            parts.Add(Many(2, lolly => Lollipop(1.7f, lolly == 0 ? Pink : Mint, Icing).At(Depth / 2 + 0.35f, 0, (lolly == 0 ? -1 : 1) * (Width / 2 - 0.2f))));
            parts.Add(Many(5, stone => Cylinder(0.16f, 0.06f, 10).At(Depth / 2 + 0.3f + 0.2f * stone, 0, 0.05f * (stone % 2))).Painted(Sweets[1]));
            // Even and odd blobs take opposite slopes of the roof, at x 0.5 and -0.45, while z
            // advances by 0.38 a blob, so the snow zigzags along the ridge.
            parts.Add(Many(8, snow => Blob(0.3f, 0.07f, 0.25f, 6).At(-0.05f + (snow % 2 == 0 ? 0.55f : -0.4f), Base + Wall + 0.65f, -1.3f + 0.38f * snow)).Painted(Icing));
            parts.Add(Flag(3.2f, Pink).At(Depth / 2 - 0.1f, 0, -Width / 2 - 0.05f));
        }

        if (isGrand)
        {
            // Heights on the tower are measured from the top of the wall, so its lowest stretch is
            // buried in the roof. The cone starts at 2.4 and its tip reaches 3.9; the ball at 4,
            // with a radius of 0.22, covers that tip.
            const float TowerAt = Base + Wall;
            parts.Add(Cylinder(0.6f, 2.4f, 16, 0.06f).At(-0.6f, TowerAt, 1).Painted(Ginger.Darker(0.1f), Ginger));
            parts.Add(Torus(0.6f, 0.07f, 16, 5).At(-0.6f, TowerAt + 2.35f, 1).Painted(Icing));
            parts.Add(SugarWindow().At(-0.02f, TowerAt + 1.7f, 1));
            parts.Add(Cone(0.85f, 1.5f, 0, 16).At(-0.6f, TowerAt + 2.4f, 1).PaintedByFace((at, _) => (int)MathF.Floor(at.Y / 0.3f) % 2 == 0 ? Pink : Icing));
            parts.Add(Ball(0.22f, 10).At(-0.6f, TowerAt + 4, 1).Painted(Berry).Glossy(0.8f));
            // The angles come to -0.6, 0 and 0.6 radians about +X, which keeps the gems on the
            // side seen from the front. At 0.62 from the axis their middles lie just outside the
            // tower's radius of 0.6, so about half of each gem shows.
            parts.Add(Many(3, gem => Ball(0.1f, 8).At(-0.6f + 0.62f * MathF.Cos(gem * 0.6f - 0.6f), TowerAt + 1, 1 + 0.62f * MathF.Sin(gem * 0.6f - 0.6f))).Painted(Gold).Glossy(0.9f));
            parts.Add(Flag(4.6f, Gold).At(Depth / 2 - 0.1f, 0, Width / 2 + 0.05f));
            parts.Add(Many(4, lamp => Ball(0.08f, 6).At(front + 0.1f, Base + Wall - 0.2f, -1.2f + 0.8f * lamp)).Painted(0xFFF3A0).Glowing(1));
        }

        return Group(parts);
    }

    /// <summary>A mint shop under a striped awning with a giant cone on its roof; its scoops tower up when grand.</summary>
    private static Shape IceCreamParlour(int grade)
    {
        const float Base = 0.25f, Wall = 2.3f;
        bool isGrand = grade == 2;
        float front = Depth / 2 - 0.35f;
        int scoops = grade + 1;
        // The half turn sets the giant cone on its point: its mouth is at Base + Wall + 1.5 = 4.05
        // and its point 1.3 lower, at 2.75. The waffle pattern adds the numbers of two slanting
        // bands, one from Y + 1.2 Z and one from Y - 1.2 Z. Crossing a line of either set changes
        // the sum by one and so flips the paint.
        var parts = new List<Shape>
        {
            Platform(Width, Depth, Base, Icing.Darker(0.05f)),
            RoundedBox(Depth - 0.7f, Wall, Width - 0.3f, 0.18f).At(0, Base + Wall / 2, 0).Painted(Mint.Darker(0.1f), Mint.Lighter(0.2f)),
            Box(0.1f, 1.1f, Width - 1.1f).At(front - 0.02f, Base + 1.35f, 0).Painted(0xFFE7F2).Glowing(0.3f),
            RoundedBox(0.45f, 0.8f, Width - 0.6f, 0.1f).At(front + 0.1f, Base + 0.4f, 0).Painted(Pink.Darker(0.05f), Pink),
            Many(3, tub => Cylinder(0.17f, 0.12f, 10).At(front + 0.12f, Base + 0.8f, -0.7f + 0.7f * tub).Painted(Sweets[tub + 1])),
            Awning(Width - 0.2f, 0.85f, Pink, Icing).At(front + 0.05f, Base + Wall + 0.05f, 0),
            RoundedBox(Depth - 0.5f, 0.22f, Width - 0.1f, 0.1f).At(0, Base + Wall + 0.11f, 0).Painted(Pink.Lighter(0.3f)),
            Cone(0.45f, 1.3f, 0.02f, 14).Turned(180, 0, 0).At(-0.3f, Base + Wall + 1.5f, 0)
                .PaintedByFace((at, _) => ((int)MathF.Floor((at.Y + at.Z * 1.2f) / 0.18f) + (int)MathF.Floor((at.Y - at.Z * 1.2f) / 0.18f)) % 2 == 0 ? Biscuit : Biscuit.Darker(0.15f)),
        };
        // The giant cone would stand on its point: a holder on the roof grips it, as a cone stands in a parlour's rack.
        const float Holder = 0.5f, RoofTop = Base + Wall + 0.22f;
        parts.Add(Cylinder(0.42f, 0.08f, 14, 0.03f).At(-0.3f, RoofTop, 0).Painted(Pink.Darker(0.1f)));
        // The profile's points are radius and height: up the outside, over the rim and down the
        // inside, which makes a hollow cup. At the rim, 0.58 above the cone's point, the cone has
        // a radius of about 0.21 and just fits the inner 0.22. A change to the cone's size or to
        // Holder needs this sum done again.
        parts.Add(Lathe([(0, 0), (0.12f, 0), (0.16f, 0.06f), (0.27f, Holder), (0.22f, Holder), (0, 0.1f)], 14).At(-0.3f, RoofTop + 0.06f, 0)
            .Painted(Pink.Darker(0.05f), Pink.Lighter(0.2f)));
        parts.Add(Torus(0.26f, 0.045f, 14, 4).At(-0.3f, RoofTop + 0.06f + Holder, 0).Painted(Icing));
        for (int scoop = 0; scoop < scoops; scoop++)
        {
            // Scoops are 0.84 tall but only 0.55 apart, so each sinks into the one below, and the
            // first into the cone's mouth. Their middles lie at 4.2, 4.75 and 5.3.
            float y = Base + Wall + 1.65f + 0.55f * scoop;
            parts.Add(Blob(0.52f - 0.04f * scoop, 0.42f, 0.52f - 0.04f * scoop, 14).At(-0.3f, y, 0).Painted(Sweets[(scoop * 2) % Sweets.Length].Lighter(0.2f), Sweets[(scoop * 2) % Sweets.Length].Lighter(0.45f)));
        }

        // Repeats the last scoop's height from the loop and adds 0.45, slightly more than the
        // scoop's half height of 0.42, so the cherry sits partly sunk in its top: 4.65 at grade 0,
        // 5.75 at grade 2. The 1.65 and 0.55 must match the loop's.
        float crown = Base + Wall + 1.65f + 0.55f * (scoops - 1) + 0.45f;
        parts.Add(Ball(0.16f, 10).At(-0.3f, crown, 0).Painted(Berry).Glossy(0.8f));
        if (grade > 0)
        {
            // Steps of 0.52 radians are almost a twelfth of a turn, so the twelve sprinkles close
            // a ring around the lowest scoop. Their paint is picked by Z, which is negative on
            // half of the ring; without MathF.Abs the remainder could be negative and fail as an
            // index.
            parts.Add(Many(12, sprinkle => Box(0.05f, 0.05f, 0.14f).Turned(0, 37 * sprinkle, 30).At(-0.3f + 0.42f * MathF.Cos(sprinkle * 0.52f), Base + Wall + 1.95f, 0.42f * MathF.Sin(sprinkle * 0.52f)))
                .PaintedByFace((at, _) => Sweets[(int)MathF.Abs(at.Z * 37) % Sweets.Length]));
            parts.Add(Table(Lemon).At(Depth / 2 + 0.8f, 0, -1));
            parts.Add(Lollipop(1.6f, Lemon, Icing).At(Depth / 2 + 0.4f, 0, Width / 2 - 0.2f));
        }

        if (isGrand)
        {
            parts.Add(Table(Pink).At(Depth / 2 + 0.8f, 0, 0.4f));
            parts.Add(Flag(5.6f, Pink).At(Depth / 2 - 0.2f, 0, -Width / 2 - 0.05f));
            // The wafers are placed down from crown, so they follow the stack if the scoops move.
            // The gold ring after them is tied to the cone's mouth instead, at 4.05, with a radius
            // of 0.47 around the cone's 0.45.
            parts.Add(Many(2, wafer => Box(0.12f, 0.7f, 0.22f).Turned(wafer == 0 ? 20 : -20, 0, 0).At(-0.1f, crown - 0.6f, (wafer == 0 ? -1 : 1) * 0.35f)).Painted(Biscuit));
            parts.Add(Torus(0.47f, 0.05f, 16, 4).At(-0.3f, Base + Wall + 1.5f, 0).Painted(Gold).Glossy(0.8f));
            parts.Add(Many(5, bulb => Ball(0.08f, 6).At(front + 0.9f, Base + Wall - 0.32f, -1.3f + 0.65f * bulb)).Painted(0xFFF3A0).Glowing(1));
        }

        return Group(parts);
    }

    /// <summary>A castle of cake in round tiers with icing dripping from each: two tiers, three decorated, four and turrets when grand.</summary>
    private static Shape CakeCastle(int grade)
    {
        bool isGrand = grade == 2;
        int tiers = grade + 2;
        const float TierHeight = 0.95f;
        var parts = new List<Shape> { Cylinder(1.7f, 0.2f, 24, 0.05f).Painted(Icing.Darker(0.05f), Icing) };
        // Foot of the tier being built, starting on top of the 0.2 board. After the loop it is the
        // top of the cake, 2.1, 3.05 or 4 by grade, and the strawberry and the crown are placed
        // from it.
        float y = 0.2f;
        for (int tier = 0; tier < tiers; tier++)
        {
            // Gives radii of 1.45, 1.15, 0.85 and 0.55. The 0.3 step leaves a ledge around each
            // upper tier, which the candles and berries below rely on.
            float radius = 1.45f - 0.3f * tier;
            var layer = Sweets[tier % 2 == 0 ? 0 : 4];
            // The paint is chosen after At, so at.Y is a height in the whole castle and y has to
            // be taken off to get the height within the tier; sponge shows from about 0.43 to
            // 0.55. The function reads the shared y, so it must have run before the loop moves y
            // on. The radius, layer and drips variables are new in each pass.
            parts.Add(Cylinder(radius, TierHeight, 24, 0.06f).At(0, y, 0).PaintedByFace((at, _) => at.Y - y > TierHeight * 0.45f && at.Y - y < TierHeight * 0.58f ? Sponge : layer.Lighter(0.25f)));
            // Wider tiers get more drips: 16, 14, 12 and 10 from the bottom of a grand castle. The
            // top tier has 10 at any grade.
            int drips = 8 + 2 * (tiers - tier);
            parts.Add(Many(drips, drip =>
            {
                var (sin, cos) = MathF.SinCos(drip * MathF.Tau / drips);
                return Blob(0.12f, 0.2f + 0.06f * (drip % 3), 0.12f, 5).At(radius * cos, y + TierHeight - 0.12f, radius * sin);
            }).Painted(Icing));
            parts.Add(Cylinder(radius + 0.02f, 0.1f, 24).At(0, y + TierHeight - 0.08f, 0).Painted(Icing));
            if (tier == 0)
                parts.Add(Blob(0.08f, 0.42f, 0.28f, 8).At(radius - 0.02f, y + 0.2f, 0).Painted(Chocolate));
            else
                parts.Add(Window(0.32f, 0.32f, isRound: true).At(radius - 0.02f, y + TierHeight * 0.5f, 0));
            y += TierHeight;
        }

        parts.Add(Strawberry(0.3f).At(0, y, 0));
        if (grade > 0)
        {
            // The candles stand on top of the second tier, at 0.9 from the axis, on the ledge
            // between the third tier's radius of 0.85 and the second's 1.15. That ledge exists
            // because a grade above 0 has at least three tiers. The berries sit one ledge lower in
            // the same way, at 1.3 between 1.15 and 1.45.
            parts.Add(Many(4, candle => Candle().At(0.9f * MathF.Cos(candle * 1.1f - 1.6f), 0.2f + TierHeight * 2, 0.9f * MathF.Sin(candle * 1.1f - 1.6f)).Scaled(1)));
            parts.Add(Many(2, side => Flag(3.2f, side == 0 ? Pink : Mint).At(1.3f, 0, (side == 0 ? -1 : 1) * 1.35f)));
            parts.Add(Many(3, berry => Strawberry(0.17f).At(1.3f * MathF.Cos(berry * 0.8f - 0.8f), 0.2f + TierHeight, 1.3f * MathF.Sin(berry * 0.8f - 0.8f))));
        }

        if (isGrand)
        {
            parts.Add(Many(2, side => Turret(2.6f).At(-0.6f, 0, (side == 0 ? -1 : 1) * 1.25f)));
            // The strawberry's tip is about 0.56 above the cake and its radius 0.24, so a crown of
            // radius 0.35 raised by 0.35 encircles its upper part.
            parts.Add(Crown().At(0, y + 0.35f, 0));
        }

        return Group(parts);
    }

    /// <summary>A pink factory with a sawtooth roof, striped chimneys puffing cotton candy and a wrapped sweet for a sign.</summary>
    private static Shape CandyFactory(int grade)
    {
        const float Base = 0.25f, Wall = 2.1f;
        bool isGrand = grade == 2;
        float width = Width + 0.3f, front = Depth / 2 - 0.35f;
        // The stacks, the puffs above them and the gilded rings are all placed by this height, so
        // they move together when it changes. Chimney tops come to 3.95, or 5.95 when grand.
        float chimney = isGrand ? 3.6f : 1.6f;
        var parts = new List<Shape>
        {
            Platform(width, Depth, Base, Icing.Darker(0.05f)),
            RoundedBox(Depth - 0.7f, Wall, width - 0.4f, 0.15f).At(0, Base + Wall / 2, 0).Painted(Pink.Darker(0.1f), Pink.Lighter(0.2f)),
            Many(3, tooth => Roof(Depth - 0.5f, 1.2f, 0.6f, 0, 0.12f).Turned(0, 90, 0).At(0, Base + Wall, -1.15f + 1.15f * tooth).Painted(Grape.Darker(0.1f), Grape)),
            RoundedBox(0.14f, 1.4f, 1.2f, 0.08f).At(front, Base + 0.7f, 0).PaintedByFace((at, _) => (int)MathF.Floor(at.Y / 0.2f) % 2 == 0 ? Lemon : Lemon.Darker(0.12f)),
            Many(2, window => Window(0.6f, 0.55f).At(front, Base + 1.5f, (window == 0 ? -1 : 1) * 1.15f)),
            Many(2, stack => Chimney(chimney).At(-0.8f, Base + Wall, (stack == 0 ? -1 : 1) * 1)),
            WrappedSweet(0.45f, Berry).At(front + 0.1f, Base + Wall - 0.1f, 0),
        };
        if (grade > 0)
        {
            parts.Add(Conveyor().At(Depth / 2 + 0.5f, 0, 0));
            parts.Add(Bunting(new Vector3(front + 0.2f, Base + Wall + 0.1f, -width / 2), new Vector3(front + 0.2f, Base + Wall + 0.1f, width / 2), 8, Sweets));
            parts.Add(Many(2, stack => Puff(0.55f).At(-0.8f, Base + Wall + chimney + 0.4f, (stack == 0 ? -1 : 1) * 1)));
        }

        if (isGrand)
        {
            parts.Add(Lollipop(3.4f, Berry, Icing).Scaled(1.3f).At(-0.3f, Base + Wall - 0.4f, 0));
            // Chimney's cap has the same radius of 0.32 and is centred on the chimney's height, so
            // the ring runs around the middle of the cap.
            parts.Add(Many(2, ring => Torus(0.32f, 0.05f, 14, 4).At(-0.8f, Base + Wall + chimney, (ring == 0 ? -1 : 1) * 1)).Painted(Gold).Glossy(0.8f));
            parts.Add(Flag(5.8f, Grape).At(Depth / 2 - 0.2f, 0, width / 2 + 0.05f));
            // This pipe runs from the front corner of the wall to the axis of the chimney at z -1,
            // so its end is hidden inside the stack. Y and Z both grow along it, from a sum of
            // 0.65 to 2.85, and bands of 0.25 in that sum give about nine slanting stripes.
            parts.Add(Rod(new Vector3(front - 0.1f, Base + Wall - 0.2f, -width / 2 + 0.3f), new Vector3(-0.8f, Base + Wall + 1.5f, -1), 0.09f, 8)
                .PaintedByFace((at, _) => (int)MathF.Floor((at.Y + at.Z) / 0.25f) % 2 == 0 ? Mint : Icing));
        }

        return Group(parts);
    }

    /// <summary>The gingerbread house cracked and melted: its biscuit walls snapped, its chocolate roof run down over them, its sweets spilt.</summary>
    private static Shape GingerbreadHouseRuin()
    {
        const float Base = 0.25f;
        // The back wall and one side still stand, and the pieces at x near or beyond Depth / 2
        // have fallen forward. Turning the roof by -24 about Z dips its front edge, so it looks to
        // be sliding toward the viewer. It is melted first and turned afterwards, so the melting
        // acts on an upright roof.
        return Group(
            Platform(Width, Depth, Base, Pink.Lighter(0.5f)),
            BrokenWall(Width - 0.5f, 2.1f, 0.3f, 121, Ginger.Darker(0.1f), Ginger).At(-Depth / 2 + 0.7f, Base, 0),
            BrokenWall(Depth - 1.3f, 1.5f, 0.28f, 122, Ginger.Darker(0.1f), Ginger).Turned(0, 90, 0).At(-0.2f, Base, Width / 2 - 0.45f),
            // A front wall broken into two leaning halves, icing still piped along them.
            RoundedBox(0.25f, 1.5f, 1.2f, 0.12f).Turned(-12, 0, 20).At(Depth / 2 - 0.2f, Base + 0.6f, -0.8f).Painted(Ginger.Darker(0.1f), Ginger),
            RoundedBox(0.25f, 1.1f, 0.9f, 0.12f).Turned(8, 0, 62).At(Depth / 2 + 0.35f, 0.4f, 0.55f).Painted(Ginger.Darker(0.1f), Ginger),
            // The chocolate roof slid off the back wall and ran, still a roof at its ridge, with drips hanging from its eave.
            Melted(Roof(Depth + 0.1f, Width + 0.3f, 1.2f, 0.05f, 0.22f), 0.75f, 123).Painted(Chocolate.Darker(0.1f), Chocolate.Lighter(0.1f)).Turned(0, 0, -24).At(-0.2f, Base + 0.55f, 0),
            Many(7, drip => Blob(0.08f, 0.2f + 0.06f * (drip % 3), 0.08f, 6).At(Depth / 2 - 0.05f, Base + 0.25f, -1.3f + 0.43f * drip)).Painted(Chocolate.Lighter(0.05f)),
            Puddle(0.8f, 124, Chocolate.Lighter(0.05f)).At(0.7f, Base, 0.2f),
            Puddle(0.35f, 125, Icing).At(Depth / 2 + 0.6f, 0, -0.3f),
            Many(5, drop => Gumdrop(0.16f, Sweets[drop % Sweets.Length]).At(Depth / 2 + 0.3f + 0.3f * (drop % 2), 0, -1.2f + 0.55f * drop)),
            CandyCane(1.4f).At(Depth / 2 + 0.1f, 0, 1.2f),
            CandyCane(1.4f).Scaled(1, 0.5f, 1).Turned(0, 40, 85).At(Depth / 2 + 0.8f, 0.1f, 0.9f));
    }

    /// <summary>The ice cream parlour melted down: its mint walls slumped, its giant cone toppled and its scoop run out in a pool.</summary>
    private static Shape IceCreamParlourRuin()
    {
        const float Base = 0.25f;
        // The wall box and the scoop are first raised by half their height, so their foot is at 0
        // when Ragged and Melted receive them; the last At then sets them in place. The fallen
        // cone lies almost along X, so its waffle bands are counted in X and Z where the standing
        // cone uses Y and Z.
        return Group(
            Platform(Width, Depth, Base, Icing.Darker(0.05f)),
            Melted(Ragged(RoundedBox(Depth - 0.9f, 2.2f, Width - 0.4f, 0.18f, new Vector3(0.25f, 0.2f, 0.15f)).At(0, 1.1f, 0), 131, 0.5f), 0.65f, 132)
                .Painted(Mint.Darker(0.1f), Mint.Lighter(0.2f)).At(-0.2f, Base, 0),
            Awning(Width - 0.2f, 0.85f, Pink, Icing).Turned(15, 0, -35).At(Depth / 2 - 0.1f, Base + 0.9f, 0),
            Cone(0.45f, 1.3f, 0.02f, 14).Turned(0, 0, 100).At(Depth / 2 + 0.1f, 0.4f, -0.7f)
                .PaintedByFace((at, _) => ((int)MathF.Floor((at.X + at.Z * 1.2f) / 0.18f) + (int)MathF.Floor((at.X - at.Z * 1.2f) / 0.18f)) % 2 == 0 ? Biscuit : Biscuit.Darker(0.15f)),
            Melted(Blob(0.5f, 0.4f, 0.5f, 14).At(0, 0.4f, 0), 0.4f, 133).Painted(Pink.Lighter(0.2f), Pink.Lighter(0.45f)).At(Depth / 2 + 0.75f, 0, -0.4f),
            Puddle(0.75f, 134, Pink.Lighter(0.3f)).At(Depth / 2 + 0.6f, 0, -0.3f),
            Puddle(0.5f, 135, Lemon.Lighter(0.3f)).At(Depth / 2 + 0.5f, 0, 0.9f),
            Ball(0.16f, 10).At(Depth / 2 + 1.1f, 0.16f, 0.3f).Painted(Berry).Glossy(0.8f));
    }

    /// <summary>The cake castle collapsed: its bottom tier slumped and cracked, the top tier fallen beside it, icing pooled round both.</summary>
    private static Shape CakeCastleRuin()
    {
        const float TierHeight = 0.95f;
        var lower = Sweets[0].Lighter(0.25f);
        var upper = Sweets[4].Lighter(0.25f);
        // Expects heights measured from the tier's own foot, so both callers paint before they
        // turn or place the tier, and the sponge band tips over with the fallen one. The lower
        // tier is 1.4 times as tall, and its caller multiplies Y by 0.7 to keep the band in
        // proportion: it shows from about 0.61 to 0.79 of a height of 1.33.
        Paint Layered(Vector3 at, Paint layer) => at.Y > TierHeight * 0.45f && at.Y < TierHeight * 0.58f ? Sponge : layer;
        return Group(
            Cylinder(1.7f, 0.2f, 24, 0.05f).Painted(Icing.Darker(0.05f), Icing),
            Puddle(1.45f, 141, Icing).At(0, 0.16f, 0),
            Melted(Ragged(Cylinder(1.45f, TierHeight * 1.4f, 24, 0.06f), 142, 0.55f), 0.7f, 143)
                .PaintedByFace((at, _) => Layered(at with { Y = at.Y * 0.7f }, lower)).At(-0.2f, 0.2f, 0),
            Melted(Cylinder(1.1f, TierHeight, 24, 0.06f), 0.8f, 144).PaintedByFace((at, _) => Layered(at, upper))
                .Turned(0, 0, 68).At(0.95f, 0.95f, 0.3f),
            Strawberry(0.3f).Turned(0, 0, 90).At(Depth / 2 + 0.7f, 0.2f, -0.7f),
            Many(3, candle => Candle().Turned(80, 40 * candle, 0).At(Depth / 2 + 0.4f, 0.08f, -1.1f + 0.45f * candle)));
    }

    /// <summary>The candy factory broken: its walls cracked, its sawtooth roof down, a chimney toppled and its big sweet split.</summary>
    private static Shape CandyFactoryRuin()
    {
        const float Base = 0.25f;
        float width = Width + 0.3f;
        // The walls end at Base + 2, where one roof section still sits; the other is tilted and
        // lies lower. The standing chimney starts at Base + 1.3, its foot sunk in the walls. The
        // other, made ragged while upright, is turned by -84 to point out to the front, and its
        // axis at 0.27 rests its radius of 0.26 on the ground.
        return Group(
            Platform(width, Depth, Base, Icing.Darker(0.05f)),
            Ragged(RoundedBox(Depth - 0.9f, 2, width - 0.5f, 0.15f, new Vector3(0.25f, 0.2f, 0.15f)).At(0, 1, 0), 151, 0.35f)
                .Painted(Pink.Darker(0.1f), Pink.Lighter(0.2f)).At(-0.3f, Base, 0),
            Roof(Depth - 0.5f, 1.2f, 0.6f, 0, 0.12f).Turned(0, 90, 0).At(-0.3f, Base + 2, -1.15f).Painted(Grape.Darker(0.1f), Grape),
            Roof(Depth - 0.5f, 1.2f, 0.6f, 0, 0.12f).Turned(0, 90, 0).Turned(-30, 0, 15).At(0.4f, Base + 0.8f, 0.4f).Painted(Grape.Darker(0.1f), Grape),
            Chimney(1.6f).At(-0.8f, Base + 1.3f, -1),
            Ragged(Chimney(1.6f), 152, 0.8f).Turned(0, 0, -84).At(Depth / 2 + 0.05f, 0.27f, 1.05f),
            WrappedSweet(0.45f, Berry).Turned(0, 0, 30).Scaled(1, 1, 0.6f).At(Depth / 2 + 0.5f, 0.4f, -0.95f),
            Puddle(0.6f, 153, Berry.Lighter(0.2f)).At(Depth / 2 + 0.6f, 0, -0.5f),
            Scattered(154, 10, new Vector2(1, width * 0.8f), new Vector3(0.2f, 0.15f, 0.2f), Lemon, Mint).At(Depth / 2 + 0.4f, 0, 0.2f));
    }

    /// <summary>A line of piped icing, in little beads, between two points.</summary>
    private static Shape Piping(Vector3 from, Vector3 to, int beads) =>
        Many(beads, bead => Ball(0.075f, 5).At(Vector3.Lerp(from, to, bead / (beads - 1f)))).Painted(Icing);

    /// <summary>
    /// Faces +X in layers: the frame reaches 0.06, the glowing pane 0.08 and the crossbars 0.11.
    /// The different depths keep the faces from coinciding.
    /// </summary>
    private static Shape SugarWindow() =>
        Box(0.12f, 0.6f, 0.6f).Painted(Icing) + Box(0.06f, 0.45f, 0.45f).At(0.05f, 0, 0).Painted(0xFFE7A8).Glowing(0.7f)
        + Box(0.08f, 0.45f, 0.06f).At(0.07f, 0, 0).Painted(Icing) + Box(0.08f, 0.06f, 0.45f).At(0.07f, 0, 0).Painted(Icing);

    /// <summary>
    /// The dome is flattened before it is raised, so the scaling leaves its height above the ground
    /// alone. The pole runs up to 1.7, a little way into the canopy that starts at 1.65.
    /// </summary>
    private static Shape Table(Paint canopy) =>
        Cylinder(0.35f, 0.05f, 12).At(0, 0.6f, 0).Painted(Icing) + Cylinder(0.05f, 0.6f, 6).Painted(Pink)
        + Cylinder(0.03f, 1.7f, 6).Painted(Icing) + Dome(0.7f, 12).Scaled(1, 0.45f, 1).At(0, 1.65f, 0).Segmented(8, canopy, Icing);

    /// <summary>
    /// Each leaf is moved off the axis, then turned, then lifted to the top. Turning after the move
    /// is what spreads the four around the stem. The body reaches 0.15 of size below the origin, so
    /// the berry sinks slightly into whatever it stands on.
    /// </summary>
    private static Shape Strawberry(float size) =>
        Blob(size * 0.8f, size, size * 0.8f, 12).At(0, size * 0.85f, 0).Painted(Berry.Darker(0.1f), Berry).Glossy(0.6f)
        + Many(4, leaf => Blob(size * 0.4f, size * 0.08f, size * 0.2f, 6).At(size * 0.3f, 0, 0).Turned(0, 90 * leaf, 15).At(0, size * 1.7f, 0)).Painted(0x5DB347);

    private static Shape Candle() =>
        Cylinder(0.06f, 0.5f, 8).PaintedByFace((at, _) => (int)MathF.Floor(at.Y / 0.1f) % 2 == 0 ? Icing : Pink)
        + Blob(0.06f, 0.12f, 0.06f, 6).At(0, 0.6f, 0).Painted(0xFFC94A).Glowing(1);

    /// <summary>
    /// Everything above the shaft is placed from height, so one argument moves the ring, the roof
    /// and the ball on its tip together. The window looks toward +X at 70% of the height.
    /// </summary>
    private static Shape Turret(float height) =>
        Cylinder(0.38f, height, 14, 0.05f).Painted(Sponge, Icing) + Torus(0.38f, 0.06f, 14, 4).At(0, height, 0).Painted(Pink)
        + Cone(0.55f, 1, 0, 14).At(0, height, 0).Painted(Pink.Darker(0.05f), Pink.Lighter(0.2f)) + Ball(0.1f, 8).At(0, height + 1, 0).Painted(Gold).Glossy(0.8f)
        + Window(0.26f, 0.26f, isRound: true).At(0.38f, height * 0.7f, 0);

    private static Shape Crown()
    {
        var band = Cylinder(0.35f, 0.25f, 16).Painted(Gold).Glossy(0.9f);
        var points = Many(6, point => Cone(0.09f, 0.3f, 0, 6).At(0.32f * MathF.Cos(point * MathF.Tau / 6), 0.25f, 0.32f * MathF.Sin(point * MathF.Tau / 6))).Painted(Gold).Glossy(0.9f);
        // The gems spread 0.7 radians to either side of +X, on the front of the band, while the
        // six points go all the way round.
        var gems = Many(3, gem => Ball(0.06f, 6).At(0.36f * MathF.Cos(gem * 0.7f - 0.7f), 0.12f, 0.36f * MathF.Sin(gem * 0.7f - 0.7f))).Painted(Berry).Glowing(0.4f);
        return Group(band, points, gems);
    }

    private static Shape Chimney(float height) =>
        Cylinder(0.26f, height, 12, 0.04f).PaintedByFace((at, _) => (int)MathF.Floor(at.Y / 0.3f) % 2 == 0 ? Icing : Mint)
        + Cylinder(0.32f, 0.2f, 12, 0.05f).At(0, height - 0.1f, 0).Painted(Grape);

    /// <summary>
    /// The balls shrink to 85, 70 and 55% of size as they rise by 0.7 of size a step, so neighbours
    /// overlap into one cloud.
    /// </summary>
    private static Shape Puff(float size) => Many(4, ball => Ball(size * (1 - 0.15f * ball), 10).At(0.15f * ball, size * 0.7f * ball, 0.1f * (ball % 2))).Painted(0xFFD1EA, Icing);

    private static Shape WrappedSweet(float size, Paint paint)
    {
        var middle = Ball(size, 12).Painted(paint.Darker(0.05f), paint.Lighter(0.2f)).Glossy(0.7f);
        // The opposite quarter turns point both cones' narrow ends at the middle. They reach in to
        // 0.75 of size, inside the ball, so no gap shows; the whole sweet is 3.1 sizes long, along
        // Z.
        var twists = Many(2, side => Cone(size * 0.7f, size * 0.8f, size * 0.15f, 10).Turned(side == 0 ? 90 : -90, 0, 0).At(0, 0, (side == 0 ? -1 : 1) * size * 1.55f)).Painted(paint.Lighter(0.3f));
        return middle + twists;
    }

    /// <summary>
    /// The belt's top is at 0.61, so sweets of radius 0.11 at 0.73 rest on it, turned to lie across
    /// its length. Sweets is indexed without a remainder here and needs at least five entries.
    /// </summary>
    private static Shape Conveyor() =>
        Box(0.6f, 0.12f, 2.6f).At(0, 0.55f, 0).Painted(0x8A93A0)
        + Many(3, leg => Box(0.5f, 0.55f, 0.08f).At(0, 0.27f, -1 + leg)).Painted(0xB8C2CC)
        + Many(5, sweet => WrappedSweet(0.11f, Sweets[sweet]).Turned(0, 90, 0).At(0, 0.73f, -1 + 0.5f * sweet));
}
