/*
 * Builds the shapes of four buildings, each at three grades and once in ruins, and lists them as
 * entries for other code to pick from. Each entry in the list pairs a method that takes a grade
 * with one that takes nothing and gives the ruin. A graded method starts a list of parts, appends
 * more when the grade is above 0 and more again at exactly 2, then groups them, so a higher grade
 * keeps the additions of the lower. The ruins are built afresh from the same measures, with fixed
 * seeds for their damage. Both draw on small props made about the origin, which the caller then
 * turns and moves into place.
 */
using LanternRun.Art.Kit;
using static LanternRun.Art.Homes.BuildingKit;
using static LanternRun.Art.Homes.RuinKit;
using static LanternRun.Art.Homes.SportsParkSetting;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Homes;

/// <summary>
/// The four buildings of the sports park, in the order of their entries: a club house, a trophy hall, a stadium and a
/// ferris wheel. In each, grade 0 is the finished building, 1 adds flags, benches and lights, and 2 is grand: taller,
/// gilded and lit.
/// </summary>
internal static class SportsParkBuildings
{
    /// <summary>
    /// Width runs along z and Depth along x, with the front toward the camera at +x, so a plot's
    /// front edge lies at x = Depth / 2 = 1.7 and its sides at z = ±1.65. Boxes therefore take
    /// Depth first and Width last.
    /// </summary>
    private const float Width = 3.3f;
    private const float Depth = 3.4f;

    private static readonly Paint Marble = 0xF2EEE6;
    private static readonly Paint Grass = 0x6CC653;
    /// <summary>
    /// The order matters to the ferris wheel, whose cabins take only the first three paints;
    /// bunting and the stadium's flags get the whole array.
    /// </summary>
    private static readonly Paint[] Flags = [Scarlet, Blue, Yellow, Chalk];

    /// <summary>The plots' bare ground: turf trodden to dry, patchy grass.</summary>
    private static readonly Paint Worn = 0x9DB45E;

    /// <summary>
    /// Static initialisers run in the order they are written, so Worn has to stay above this list;
    /// moved below it, the entries would be given its default value. The ferris wheel asks for a
    /// wider plot because its grand rim reaches z = ±1.6 and the cabins hang out beyond that.
    /// </summary>
    public static IReadOnlyList<Building> All { get; } =
    [
        new("ClubHouse", Width, Depth, Blue, ClubHouse, ClubHouseRuin, Worn) { Site = Site.SportsPark },
        new("TrophyHall", Width, Depth, Scarlet, TrophyHall, TrophyHallRuin, Worn) { Site = Site.SportsPark },
        new("Stadium", Width, Depth, Blue, Stadium, StadiumRuin, Worn) { Site = Site.SportsPark },
        new("FerrisWheel", Width + 0.3f, Depth, Yellow, FerrisWheel, FerrisWheelRuin, Worn) { Site = Site.SportsPark },
    ];

    /// <summary>A white house with a blue band, a flat roof and the club's crest over its door; a balcony floor comes later.</summary>
    private static Shape ClubHouse(int grade)
    {
        // Base is the platform's height and what stands on it is lifted by it. The wall is painted
        // after it has been moved, so its band is tested in the building's own heights, from 1.2
        // to 1.45, and Base has to be part of that test.
        const float Base = 0.3f, Wall = 2.4f;
        bool isGrand = grade == 2;
        // The walls are Depth - 0.6 long and centred on x = 0, so their front face is at 2.8 / 2 =
        // 1.4, which is this value. Door, windows and crest hang on it; change the walls' length
        // and this must follow.
        float front = Depth / 2 - 0.3f;
        var parts = new List<Shape>
        {
            Platform(Width, Depth, Base, 0xD8DDE2),
            RoundedBox(Depth - 0.6f, Wall, Width - 0.3f, 0.15f).At(0, Base + Wall / 2, 0)
                .PaintedByFace((at, _) => at.Y > Base + 0.9f && at.Y < Base + 1.15f ? Blue : Chalk),
            RoundedBox(Depth - 0.1f, 0.22f, Width + 0.2f, 0.08f).At(0.1f, Base + Wall + 0.1f, 0).Painted(Blue.Darker(0.15f), Blue),
            Door(0.85f, 1.6f, Blue).At(front, Base, 0),
            Window(0.75f, 0.7f).At(front, Base + 1.55f, -1),
            Window(0.75f, 0.7f).At(front, Base + 1.55f, 1),
            Crest(0.38f, grade > 0 ? Gold : Scarlet).At(front + 0.08f, Base + 2.05f, 0),
        };
        if (grade > 0)
        {
            // The ends are at x = 1.65 and y = 2.75, inside the roof slab, which reaches x = 1.75
            // and spans y 2.69 to 2.91. The string thus seems tied to the eaves and hangs down
            // from them.
            parts.Add(Bunting(new Vector3(front + 0.25f, Base + Wall + 0.05f, -Width / 2), new Vector3(front + 0.25f, Base + Wall + 0.05f, Width / 2), 7, Flags));
            parts.Add(Bench().At(Depth / 2 + 0.7f, 0, -1));
            parts.Add(BallBin().At(Depth / 2 + 0.6f, 0, 1.1f));
            parts.Add(Flag(3.4f, Blue).At(front, 0, -Width / 2 - 0.05f));
        }

        if (isGrand)
        {
            // The lower roof's top is at 0.3 + 2.4 + 0.1 + 0.11 = 2.91, so a floor starting at 2.9
            // sinks in by a hair and leaves no gap.
            const float UpperAt = Base + Wall + 0.2f, Upper = 1.7f;
            // Shorter than the ground floor and set back to x = -0.35, this storey has its front
            // at 0.6, which leaves the roof before it free as the balcony that the railing
            // encloses.
            parts.Add(RoundedBox(Depth - 1.5f, Upper, Width - 0.9f, 0.15f).At(-0.35f, UpperAt + Upper / 2, 0).Painted(Chalk.Darker(0.04f), Chalk));
            parts.Add(Window(1.5f, 0.8f).At(-0.35f + (Depth - 1.5f) / 2, UpperAt + 0.9f, 0));
            parts.Add(Railing(Width - 0.1f, Depth - 0.2f, 0.55f).At(0.1f, UpperAt, 0));
            parts.Add(RoundedBox(Depth - 1.2f, 0.2f, Width - 0.6f, 0.08f).At(-0.35f, UpperAt + Upper + 0.1f, 0).Painted(Scarlet));
            // A scoreboard for a crown, lit, under the club's gold cup.
            parts.Add(RoundedBox(0.2f, 0.9f, 1.8f, 0.08f).At(-0.3f, UpperAt + Upper + 0.7f, 0).Painted(0x22303C));
            // The board's face is at x = -0.2 and the digits are centred at -0.18 with a thickness
            // of 0.05, so they are rooted in it and stand out by 0.045. Flush with the board, they
            // would flicker against it.
            parts.Add(Many(4, digit => Box(0.05f, 0.5f, 0.3f).At(-0.18f, UpperAt + Upper + 0.7f, -0.6f + 0.4f * digit)).Painted(0xFFD64A).Glowing(1));
            // The board is 0.9 high about a middle 0.7 above the upper storey, so 0.7 + 0.45 =
            // 1.15 is its top edge, where the cup's foot rests.
            parts.Add(Cup(0.55f).At(-0.3f, UpperAt + Upper + 1.15f, 0));
            parts.Add(Flag(5.4f, Scarlet).At(front + 0.2f, 0, Width / 2 + 0.05f));
        }

        return Group(parts);
    }

    /// <summary>A marble hall of columns under a pediment, with a gold cup before it; a dome with a giant cup comes last.</summary>
    private static Shape TrophyHall(int grade)
    {
        // Steps is the height of both steps together, each half of it, and everything in the hall
        // is stacked from Steps and Columns. TrophyHallRuin repeats both numbers, so a change here
        // has to be made there too.
        const float Steps = 0.45f, Columns = 2.3f;
        bool isGrand = grade == 2;
        // The line of the columns, not of the wall: the hall's own front is at -0.5 + 1 = 0.5, so
        // the columns at 1.2 leave a porch 0.7 deep before the door.
        float front = Depth / 2 - 0.5f;
        var parts = new List<Shape>
        {
            Box(Depth, Steps / 2, Width).At(0, Steps / 4, 0).Painted(Marble.Darker(0.12f)),
            Box(Depth - 0.4f, Steps / 2, Width - 0.3f).At(-0.1f, Steps * 0.75f, 0).Painted(Marble.Darker(0.05f)),
            RoundedBox(Depth - 1.4f, Columns, Width - 0.8f, 0.1f).At(-0.5f, Steps + Columns / 2, 0).Painted(0xE6D8C0, 0xF2E8D6),
            Box(0.08f, 1.6f, 0.9f).At(-0.5f + (Depth - 1.4f) / 2, Steps + 0.8f, 0).Painted(0x7A2A2A),
            Many(4, column => Lathe([(0, 0), (0.2f, 0), (0.16f, 0.15f), (0.15f, Columns - 0.15f), (0.2f, Columns), (0, Columns)], 12)
                .At(front, Steps, -1.2f + 0.8f * column)).Painted(Marble.Darker(0.06f), Marble),
            Box(Depth - 0.6f, 0.35f, Width - 0.2f).At(-0.1f, Steps + Columns + 0.17f, 0).Painted(Marble.Darker(0.05f), Marble),
            Roof(Width, Depth - 0.4f, 0.75f, 0, 0.14f).Turned(0, 90, 0).At(-0.1f, Steps + Columns + 0.35f, 0).Painted(Scarlet.Darker(0.15f), Scarlet),
            Plinth().At(Depth / 2 + 0.35f, 0, 0),
            Cup(0.45f).At(Depth / 2 + 0.35f, 0.7f, 0),
        };
        if (grade > 0)
        {
            parts.Add(Box(1.4f, 0.04f, 0.7f).At(Depth / 2 - 0.3f, Steps + 0.02f, 0).Painted(Scarlet));
            // Each side gets a plinth on the top step and a cup lifted by a further 0.7, the
            // plinth's height. The same factor of ±1.55 places both, so they must be changed
            // together.
            parts.Add(Many(2, side => Plinth().At(front + 0.1f, Steps, (side == 0 ? -1 : 1) * 1.55f) + Cup(0.28f).At(front + 0.1f, Steps + 0.7f, (side == 0 ? -1 : 1) * 1.55f)));
            parts.Add(Many(2, side => Flag(3.6f, side == 0 ? Blue : Scarlet).At(Depth / 2 + 0.2f, 0, (side == 0 ? -1 : 1) * (Width / 2 + 0.05f))));
            parts.Add(Crest(0.25f, Gold).Turned(0, 0, 0).At(-0.1f + (Depth - 0.6f) / 2 + 0.02f, Steps + Columns + 0.55f, 0));
        }

        if (isGrand)
        {
            // The roof starts 0.35 above the columns and rises 0.75, so 1.1 brings this to the
            // ridge, at 3.85. The drum begins 0.2 lower to bite into the slopes, and ends at
            // DomeAt + 0.5, where the dome takes over.
            const float DomeAt = Steps + Columns + 1.1f;
            parts.Add(Cylinder(1.05f, 0.7f, 20, 0.05f).At(-0.6f, DomeAt - 0.2f, 0).Painted(Marble.Darker(0.05f), Marble));
            parts.Add(Dome(1.05f, 20).At(-0.6f, DomeAt + 0.5f, 0).Painted(Gold.Darker(0.1f), Gold).Glossy(0.7f));
            parts.Add(Cup(1).At(-0.6f, DomeAt + 1.45f, 0));
            // The angles run from -0.75 to 0.75 radians in steps of 0.5, so the four lights cover
            // only the arc toward the camera. At 1.08 from the drum's axis they sit half sunk in
            // its side, whose radius is 1.05.
            parts.Add(Many(4, star => Ball(0.09f, 8).At(-0.6f + 1.08f * MathF.Cos(star * 0.5f - 0.75f), DomeAt + 0.15f, 1.08f * MathF.Sin(star * 0.5f - 0.75f))).Painted(0xFFF4C0).Glowing(1));
        }

        return Group(parts);
    }

    /// <summary>An oval of stands in blue round a green pitch: floodlights come later, and a second tier under a roof last.</summary>
    private static Shape Stadium(int grade)
    {
        bool isGrand = grade == 2;
        // Wall, stands, flags and roof all measure from this height, so the grand stadium grows as
        // a whole rather than having a storey set on top.
        float tier = isGrand ? 2.2f : 1.5f;
        // The stands' slope is cut into this many strips, since paint is chosen face by face. With
        // a tier of 1.5 a strip is 1.14 / 6 = 0.19 high; a face at y = 0.645 gives 0.285 / 0.19 =
        // 1.5, so row 1, the lighter blue. The wall's extra profile point at tier - 0.28 likewise
        // gives the scarlet rim faces of its own.
        const int Rows = 6;
        // Stretches circles to the plot: 3.2 is the outer wall's diameter, twice 1.6. With the
        // present measures both factors come to 1, so the ground plan is a circle until Width or
        // Depth changes. Anything placed by radius has to be multiplied by these, or it drifts off
        // the wall. The wall's panels are painted before the stretch, so that they stay matched to
        // its 24 segments.
        var oval = new Vector3((Depth - 0.2f) / 3.2f, 1, (Width - 0.1f) / 3.2f);
        var parts = new List<Shape>
        {
            // The outer wall in the club's colours, panels of blue and white under a scarlet rim, since the stands inside hide
            // behind it from the camera's height.
            Lathe([(1.6f, 0), (1.6f, tier - 0.28f), (1.6f, tier), (1.45f, tier), (1.45f, 0)], 24)
                .PaintedByFace((at, _) => at.Y > tier - 0.28f ? Scarlet
                    : (int)MathF.Floor((MathF.Atan2(at.Z, at.X) + MathF.PI) / MathF.Tau * 24) % 2 == 0 ? Chalk : Blue.Lighter(0.3f))
                .Scaled(oval.X, 1, oval.Z),
            Cylinder(1.5f, 0.35f, 24).Scaled(oval.X, 1, oval.Z).Painted(Grass),
            Lathe([.. Enumerable.Range(0, Rows + 1).Select(row => (float.Lerp(0.95f, 1.45f, row / (float)Rows), float.Lerp(0.36f, tier, row / (float)Rows))), (1.46f, 0.3f), (0.95f, 0.3f)], 24)
                .Scaled(oval.X, 1, oval.Z).PaintedByFace((at, _) => (int)MathF.Floor((at.Y - 0.36f) / ((tier - 0.36f) / Rows)) % 2 == 0 ? Blue : Blue.Lighter(0.35f)),
            // The gate and the club's name board, toward the camera.
            RoundedBox(0.3f, 0.9f, 0.9f, 0.08f).At(1.6f * oval.X, 0.45f, 0).Painted(Scarlet),
            Box(0.12f, 0.35f, 1.6f).At(1.6f * oval.X + 0.05f, tier + 0.25f, 0).Painted(Scarlet, Scarlet.Lighter(0.2f)),
            Many(3, letter => Ball(0.09f, 8).At(1.6f * oval.X + 0.13f, tier + 0.25f, -0.45f + 0.45f * letter)).Painted(Chalk),
            Football(0.22f).At(0, 0.35f, 0),
        };
        if (grade > 0)
        {
            float light = isGrand ? 4.6f : 3.4f;
            // Corners 0 and 1 stand at the front and are turned half round against the two at the
            // back. At 1.25 along both axes a mast is about 1.77 from the middle, clear of the
            // wall's 1.6, so it can stand on the ground. The scaling comes before the move and
            // halves the mast but not its position.
            parts.Add(Many(4, corner => Floodlight(light).Scaled(0.5f).Turned(0, corner < 2 ? 180 : 0, 0)
                .At((corner < 2 ? 1 : -1) * 1.25f * oval.X, 0, (corner % 2 == 0 ? -1 : 1) * 1.25f * oval.Z)));
            // The radius of 1.5 falls on the wall's top, which runs from 1.45 to 1.6. With four
            // paints for six flags, the first two come round again.
            parts.Add(Many(6, flag => Flag(0.9f, Flags[flag % Flags.Length]).At(1.5f * oval.X * MathF.Cos(flag * MathF.Tau / 6 + 0.5f), tier, 1.5f * oval.Z * MathF.Sin(flag * MathF.Tau / 6 + 0.5f))));
        }

        if (isGrand)
        {
            // The ring lies 0.55 above the tier, the exact length of the eight posts below, which
            // share its radius of 1.55. Height and radius have to change in both lines.
            parts.Add(Torus(1.55f, 0.12f, 28, 6).Scaled(oval.X, 1, oval.Z).At(0, tier + 0.55f, 0).Painted(Chalk));
            parts.Add(Many(8, post => Cylinder(0.05f, 0.55f, 6).At(1.55f * oval.X * MathF.Cos(post * MathF.Tau / 8), tier, 1.55f * oval.Z * MathF.Sin(post * MathF.Tau / 8))).Painted(Steel));
            // A big screen over the far stand, and a gold ring round the top.
            parts.Add(RoundedBox(0.2f, 1, 1.8f, 0.08f).At(-1.45f * oval.X, tier + 1, 0).Painted(0x22303C));
            parts.Add(Box(0.05f, 0.8f, 1.6f).At(-1.45f * oval.X + 0.11f, tier + 1, 0).Painted(0x56C7F2).Glowing(0.9f));
            // The legs reach up to the screen's middle and, being thinner than its frame, vanish
            // inside it, so only the lower half shows.
            parts.Add(Many(2, leg => Cylinder(0.06f, 1, 6).At(-1.45f * oval.X, tier, (leg == 0 ? -1 : 1) * 0.7f)).Painted(Steel));
            parts.Add(Torus(1.6f, 0.05f, 28, 4).Scaled(oval.X, 1, oval.Z).At(0, tier + 0.02f, 0).Painted(Gold).Glossy(0.7f));
        }

        return Group(parts);
    }

    /// <summary>A wheel of cabins on an A-frame, facing the camera: lights come later, and a taller, bigger wheel last.</summary>
    private static Shape FerrisWheel(int grade)
    {
        bool isGrand = grade == 2;
        // Hub minus radius has to stay above the platform's 0.25: the small wheel's rim comes down
        // to 0.4 and the grand one's to 1.5.
        float radius = isGrand ? 1.6f : 1.35f, hub = isGrand ? 3.1f : 1.75f;
        int cabins = isGrand ? 10 : 8;
        var rimPaint = isGrand ? Gold : Chalk;
        var parts = new List<Shape>
        {
            Platform(Width, Depth - 0.6f, 0.25f, 0xD8DDE2),
            Many(2, side => Torus(radius, 0.06f, 32, 5).Turned(0, 0, 90).At((side == 0 ? -1 : 1) * 0.25f, hub, 0)).Painted(rimPaint).Glossy(isGrand ? 0.7f : 0.2f),
            Many(cabins, spoke =>
            {
                // The wheel stands in the yz plane with its axle along x, so the sine gives height
                // and the cosine gives z; spoke 0 points to +z. Each spoke is doubled, one for
                // either rim at x = ±0.25.
                var (sin, cos) = MathF.SinCos(spoke * MathF.Tau / cabins);
                return Rod(new Vector3(0.25f, hub, 0), new Vector3(0.25f, hub + radius * sin, radius * cos), 0.03f, 4)
                    + Rod(new Vector3(-0.25f, hub, 0), new Vector3(-0.25f, hub + radius * sin, radius * cos), 0.03f, 4);
            }).Painted(Chalk),
            Cylinder(0.2f, 0.8f, 12).Turned(0, 0, 90).At(0.4f, hub, 0).Painted(isGrand ? Gold : Scarlet).Glossy(0.5f),
            // The A-frame on either side of the wheel.
            Many(4, leg => Rod(new Vector3((leg < 2 ? 1 : -1) * 0.42f, hub, 0), new Vector3((leg < 2 ? 1 : -1) * 0.55f, 0.25f, (leg % 2 == 0 ? -1 : 1) * radius * 0.75f), 0.07f, 6))
                .Painted(Scarlet.Darker(0.1f), Scarlet),
            Many(cabins, cabin =>
            {
                var (sin, cos) = MathF.SinCos(cabin * MathF.Tau / cabins);
                // Only the position goes round with the wheel; the cabin itself is not turned, so
                // it hangs upright everywhere. The drop of 0.28 brings its hanger, 0.22 to 0.42
                // above the cabin's origin, across the rim's level.
                var at = new Vector3(0, hub + radius * sin - 0.28f, radius * cos);
                return Cabin(Flags[cabin % 3]).At(at);
            }),
            RoundedBox(0.9f, 0.5f, 1.1f, 0.08f).At(1.05f, 0.5f, radius * 0.3f).Painted(Blue.Darker(0.1f), Blue),
        };
        if (grade > 0)
        {
            parts.Add(Many(16, bulb =>
            {
                // Sixteen bulbs are about 0.39 radians apart, so the offset of 0.2 is half a step
                // and sets them between the eight spokes of the grade 1 wheel instead of on their
                // ends.
                var (sin, cos) = MathF.SinCos(bulb * MathF.Tau / 16 + 0.2f);
                // The front rim's tube reaches x = 0.25 + 0.06 = 0.31, so at 0.33 the bulbs show
                // on the side toward the camera.
                return Ball(0.07f, 6).At(0.33f, hub + (radius + 0.02f) * sin, (radius + 0.02f) * cos);
            }).Painted(0xFFF3A0).Glowing(1));
            parts.Add(TicketBooth().At(Depth / 2 + 0.2f, 0, -Width / 2 + 0.4f));
            parts.Add(Bunting(new Vector3(Depth / 2 - 0.2f, 1.4f, -Width / 2 - 0.1f), new Vector3(0.3f, hub + radius + 0.1f, 0), 6, Flags, sag: 0.25f));
        }

        if (isGrand)
        {
            parts.Add(Extrude(Star(0.4f, 0.18f), 0.12f, 0.03f).Turned(0, 90, 0).At(0.85f, hub, 0).Painted(Gold).Glossy(0.9f).Glowing(0.3f));
            parts.Add(Many(2, side => Flag(5.4f, side == 0 ? Scarlet : Blue).At(Depth / 2 - 0.4f, 0, (side == 0 ? -1 : 1) * (Width / 2 + 0.1f))));
            parts.Add(Many(2, light => Floodlight(3.2f).Scaled(0.5f).Turned(0, 180, 0).At(-0.9f, 0.25f, (light == 0 ? -1 : 1) * 1.4f)));
        }

        return Group(parts);
    }

    /// <summary>A run of picket fence along z about the origin, some pickets gone and the rest leaning by the seed.</summary>
    private static Shape BrokenFence(float length, int seed, Paint paint)
    {
        // One seeded generator serves all the pickets, so the same seed gives the same fence each
        // time. A missing picket uses one draw and a standing one three, hence adding or
        // reordering a draw changes every picket after it, the fallen ones included.
        var dice = new Random(seed);
        // Rounded down, then spread evenly over the whole length: 2.5 / 0.3 gives 8 pickets,
        // 0.3125 apart. A length under 0.3 leaves none standing.
        int pickets = (int)(length / 0.3f);
        var rail = Ragged(RoundedBox(0.06f, 0.1f, length, 0.02f, new Vector3(0, 0, 0.1f)).At(0, 0.5f, 0), seed, 0.2f);
        // The box is first raised by half its height so that its foot is at the origin and the
        // lean pivots there: up to 20 degrees either way about x and 10 about z. Only then is it
        // moved to its place; moved first, it would swing about the fence's middle.
        var standing = Many(pickets, picket => dice.NextDouble() < 0.3
            ? Shape.Empty
            : RoundedBox(0.05f, 0.8f, 0.12f, 0.02f).At(0, 0.4f, 0).Turned(((float)dice.NextDouble() - 0.5f) * 40, 0, ((float)dice.NextDouble() - 0.5f) * 20)
                .At(0, 0, -length / 2 + (picket + 0.5f) * length / pickets));
        var fallen = Many(3, picket => RoundedBox(0.8f, 0.05f, 0.12f, 0.02f).Turned(0, (float)dice.NextDouble() * 180, 0)
            .At(0.3f + 0.3f * (float)dice.NextDouble(), 0.04f, ((float)dice.NextDouble() - 0.5f) * length));
        return (rail + standing + fallen).Painted(paint.Darker(0.08f), paint);
    }

    /// <summary>The club house gutted: its white walls broken down to the blue band, its flat roof fallen in and its crest down.</summary>
    private static Shape ClubHouseRuin()
    {
        // The wall is torn and painted while it still stands at y = 0, and lifted by Base last.
        // That is why its band is tested from 0.9 to 1.15 here, without the Base that ClubHouse
        // adds.
        const float Base = 0.3f;
        return Group(
            Platform(Width, Depth, Base, 0xD8DDE2),
            Ragged(RoundedBox(Depth - 0.9f, 2.2f, Width - 0.4f, 0.15f, new Vector3(0.25f, 0.25f, 0.15f)).At(0, 1.1f, 0), 91, 0.4f)
                .PaintedByFace((at, _) => at.Y > 0.9f && at.Y < 1.15f ? Blue : Chalk).At(-0.3f, Base, 0),
            RoundedBox(Depth - 0.6f, 0.22f, Width + 0.1f, 0.08f).Turned(18, 0, -14).At(0.1f, Base + 1.1f, 0.2f).Painted(Blue.Darker(0.15f), Blue),
            Crest(0.38f, Scarlet).Turned(0, 0, -80).At(Depth / 2 + 0.5f, 0.05f, 0.7f),
            BrokenFence(Width - 0.6f, 92, Chalk).At(Depth / 2 + 0.9f, 0, -0.1f),
            Football(0.2f).At(Depth / 2 + 0.35f, 0, -0.1f));
    }

    /// <summary>The trophy hall in ruins: its columns broken at every height, one fallen, its pediment on the steps and the cup knocked over.</summary>
    private static Shape TrophyHallRuin()
    {
        const float Steps = 0.45f, Columns = 2.3f;
        float front = Depth / 2 - 0.5f;
        var column = Lathe([(0, 0), (0.2f, 0), (0.16f, 0.15f), (0.15f, Columns - 0.15f), (0.2f, Columns), (0, Columns)], 12);
        // The share of its height each column keeps, one entry for each of the four: 2.3, 1.04,
        // 1.73 and 0.46. The squeeze comes before the tearing, and each column has its own seed,
        // so that no two break alike.
        float[] kept = [1, 0.45f, 0.75f, 0.2f];
        return Group(
            Box(Depth, Steps / 2, Width).At(0, Steps / 4, 0).Painted(Marble.Darker(0.12f)),
            Box(Depth - 0.4f, Steps / 2, Width - 0.3f).At(-0.1f, Steps * 0.75f, 0).Painted(Marble.Darker(0.05f)),
            Ragged(RoundedBox(Depth - 1.4f, Columns, Width - 0.8f, 0.1f, new Vector3(0.25f, 0.25f, 0.15f)).At(0, Columns / 2, 0), 101, 0.45f)
                .Painted(0xE6D8C0, 0xF2E8D6).At(-0.5f, Steps, 0),
            Many(4, at => Ragged(column.Scaled(1, kept[at], 1), 102 + at, 0.75f).At(front, Steps, -1.2f + 0.8f * at)).Painted(Marble.Darker(0.06f), Marble),
            column.Scaled(1, 0.7f, 1).Turned(0, 0, -90).At(front + 0.3f, Steps + 0.18f, 0.7f).Painted(Marble.Darker(0.06f), Marble),
            Roof(Width, Depth - 0.4f, 0.75f, 0, 0.14f).Turned(0, 90, 0).Turned(-14, 0, 22).At(-0.6f, Steps + 0.9f, -0.2f).Painted(Scarlet.Darker(0.15f), Scarlet),
            Plinth().At(Depth / 2 + 0.35f, 0, 0),
            Cup(0.45f).Turned(0, 30, -85).At(Depth / 2 + 0.55f, 0.15f, -0.6f),
            Scattered(103, 9, new Vector2(1.2f, Width * 0.9f), new Vector3(0.3f, 0.12f, 0.25f), Marble.Darker(0.1f), Marble).At(Depth / 2, Steps / 2, 0));
    }

    /// <summary>The stadium fallen to pieces: its stands and outer wall broken away in ragged gaps, the floodlight down and the ball flat.</summary>
    private static Shape StadiumRuin()
    {
        // Equals the tier of grades 0 and 1, and the profiles and stretch below repeat those of
        // Stadium, so the ruin keeps the footprint of the whole building only while both are
        // changed together.
        const float Tier = 1.5f;
        const int Rows = 6;
        var oval = new Vector3((Depth - 0.2f) / 3.2f, 1, (Width - 0.1f) / 3.2f);
        return Group(
            Ragged(Lathe([(1.6f, 0), (1.6f, Tier - 0.28f), (1.6f, Tier), (1.45f, Tier), (1.45f, 0)], 24), 111, 0.2f)
                .PaintedByFace((at, _) => at.Y > Tier - 0.28f ? Scarlet
                    : (int)MathF.Floor((MathF.Atan2(at.Z, at.X) + MathF.PI) / MathF.Tau * 24) % 2 == 0 ? Chalk : Blue.Lighter(0.3f))
                .Scaled(oval.X, 1, oval.Z),
            Cylinder(1.5f, 0.3f, 24).Scaled(oval.X, 1, oval.Z).Painted(Worn, Grass),
            Ragged(Lathe([.. Enumerable.Range(0, Rows + 1).Select(row => (float.Lerp(0.95f, 1.45f, row / (float)Rows), float.Lerp(0.36f, Tier, row / (float)Rows))), (1.46f, 0.3f), (0.95f, 0.3f)], 24), 112, 0.35f)
                .Scaled(oval.X, 1, oval.Z).PaintedByFace((at, _) => (int)MathF.Floor((at.Y - 0.36f) / ((Tier - 0.36f) / Rows)) % 2 == 0 ? Blue : Blue.Lighter(0.35f)),
            Scattered(113, 10, new Vector2(1.2f, Width * 0.8f), new Vector3(0.4f, 0.1f, 0.2f), Blue, Blue.Lighter(0.35f)).At(Depth / 2 + 0.2f, 0, 0),
            Floodlight(3.4f).Scaled(0.5f).Turned(0, 0, -82).At(Depth / 2 + 0.1f, 0.2f, -1.1f),
            Melted(Football(0.3f), 0.45f, 114).At(Depth / 2 + 0.5f, 0, 0.9f),
            BrokenFence(Width - 0.8f, 115, Chalk).At(Depth / 2 + 1, 0, 0.1f));
    }

    /// <summary>The ferris wheel toppled: its rim fallen against the one leg of the frame that stands, its cabins tumbled out.</summary>
    private static Shape FerrisWheelRuin()
    {
        const float Radius = 1.35f;
        // Built with its hub at the origin, unlike the standing wheel, so that the tilt of 62
        // degrees turns it about the hub before it is moved down among the wreckage.
        var wheel = Group(
            Many(2, side => Torus(Radius, 0.06f, 32, 5).Turned(0, 0, 90).At((side == 0 ? -1 : 1) * 0.25f, 0, 0)).Painted(Chalk),
            Many(5, spoke =>
            {
                // Five spokes at eighths of a turn cover 0 to 180 degrees, which leaves the other
                // half of the wheel bare, and they are on one rim only.
                var (sin, cos) = MathF.SinCos(spoke * MathF.Tau / 8);
                return Rod(new Vector3(0.25f, 0, 0), new Vector3(0.25f, Radius * sin, Radius * cos), 0.03f, 4);
            }).Painted(Chalk),
            Cylinder(0.2f, 0.8f, 12).Turned(0, 0, 90).At(0.4f, 0, 0).Painted(Scarlet));
        // The back pair of legs keeps the ends it has in the small wheel, with the hub at 1.75,
        // while of the front pair one is a stump up to y = 1.1 and the other lies loose. Four of
        // the eight cabins are left, each tipped 20 degrees further than the last.
        return Group(
            Platform(Width, Depth - 0.6f, 0.25f, 0xD8DDE2),
            Many(2, leg => Rod(new Vector3(-0.42f, 1.75f, 0), new Vector3(-0.55f, 0.25f, (leg == 0 ? -1 : 1) * Radius * 0.75f), 0.07f, 6)).Painted(Scarlet.Darker(0.1f), Scarlet),
            Rod(new Vector3(0.55f, 0.25f, -Radius * 0.75f), new Vector3(0.5f, 1.1f, -Radius * 0.5f), 0.07f, 6).Painted(Scarlet),
            Rod(new Vector3(1.3f, 0.08f, 0.2f), new Vector3(0.2f, 0.08f, Radius * 0.9f), 0.07f, 6).Painted(Scarlet.Darker(0.1f)),
            wheel.Turned(0, 0, 62).At(0.2f, 1.25f, 0.2f),
            Many(4, cabin => Cabin(Flags[cabin % 3]).Turned(cabin * 40, 0, 70 + 20 * cabin).At(Depth / 2 + 0.1f + 0.35f * (cabin % 2), 0.2f, -1.2f + 0.75f * cabin)),
            RoundedBox(0.9f, 0.5f, 1.1f, 0.08f).Turned(0, 0, 12).At(1.05f, 0.35f, -Width / 2 + 0.6f).Painted(Blue.Darker(0.1f), Blue));
    }

    /// <summary>A round shield with a white star, facing +x, its middle at the origin.</summary>
    private static Shape Crest(float radius, Paint ring)
    {
        // Ring, field and star are each set a little further along x, so that each shows in front
        // of the one behind. The field's 0.8 of the radius leaves the outer fifth as the coloured
        // ring.
        var disc = Cylinder(radius, 0.08f, 20).Turned(0, 0, 90).At(0.04f, 0, 0).Painted(ring).Glossy(0.5f);
        var middle = Cylinder(radius * 0.8f, 0.08f, 20).Turned(0, 0, 90).At(0.06f, 0, 0).Painted(Blue);
        var star = Extrude(Star(radius * 0.55f, radius * 0.24f), 0.05f).Turned(0, 90, 0).At(0.1f, 0, 0).Painted(Chalk);
        return Group(disc, middle, star);
    }

    /// <summary>A gold cup with two handles on a dark foot, that tall, standing on the origin.</summary>
    private static Shape Cup(float height)
    {
        // The profile is drawn for a height of 1 and then scaled; its last points turn inward and
        // down to 0.75 to hollow out the bowl. Lifted by a tenth to stand in the foot, the rim
        // ends at 1.1 times the height given, so Cup(1) is 1.1 tall.
        var cup = Lathe([(0, 0), (0.32f, 0), (0.3f, 0.12f), (0.08f, 0.2f), (0.07f, 0.42f), (0.34f, 0.62f), (0.4f, 1), (0.36f, 1), (0, 0.75f)], 16)
            .Scaled(height).At(0, 0.1f * height, 0).Painted(Gold.Darker(0.1f), Gold.Lighter(0.2f)).Glossy(0.9f);
        // Scaling happens before the move, so the offsets have to be multiplied by the height
        // themselves, or the handles would leave the bowl on cups of other sizes.
        var handles = Many(2, side => Torus(0.16f, 0.035f, 12, 4).Turned(90, 0, 0).Scaled(height).At(0, 0.82f * height, (side == 0 ? -1 : 1) * 0.38f * height)).Painted(Gold).Glossy(0.9f);
        var foot = Cylinder(0.3f * height, 0.12f * height, 12).Painted(0x3A3440);
        return Group(foot, cup, handles);
    }

    /// <summary>
    /// Its top is 0.7 above its foot, a number the trophy hall repeats wherever it sets a cup on
    /// one.
    /// </summary>
    private static Shape Plinth() => Box(0.55f, 0.7f, 0.55f).At(0, 0.35f, 0).Painted(Marble.Darker(0.1f), Marble);

    /// <summary>
    /// The back rest is at x = -0.18, so whoever sits here looks toward +x, away from the house.
    /// </summary>
    private static Shape Bench() =>
        Box(0.4f, 0.1f, 1.2f).At(0, 0.45f, 0).Painted(Blue) + Box(0.08f, 0.35f, 1.2f).At(-0.18f, 0.7f, 0).Painted(Blue)
        + Many(2, leg => Box(0.34f, 0.45f, 0.08f).At(0, 0.22f, (leg == 0 ? -1 : 1) * 0.5f)).Painted(Steel);

    /// <summary>
    /// A step of 2.1 radians is about a third of a turn, so the three balls spread round the
    /// middle, each 0.08 higher than the last, heaped about the rim at 0.55.
    /// </summary>
    private static Shape BallBin() =>
        Lathe([(0, 0), (0.35f, 0), (0.4f, 0.55f), (0, 0.55f)], 12).Painted(Steel.Darker(0.2f), Steel)
        + Many(3, ball => Football(0.17f).At(0.12f * MathF.Cos(ball * 2.1f), 0.42f + 0.08f * ball, 0.12f * MathF.Sin(ball * 2.1f)));

    /// <summary>
    /// The body reaches 0.18 to either side and its window 0.19, just what is left between the
    /// wheel's rims at ±0.25 with tubes 0.06 thick. A wider cabin would need the rims further
    /// apart.
    /// </summary>
    private static Shape Cabin(Paint paint)
    {
        var hanger = Cylinder(0.02f, 0.2f, 4).At(0, 0.22f, 0).Painted(Steel);
        var body = Blob(0.18f, 0.19f, 0.19f, 8).At(0, 0.06f, 0).Painted(paint.Darker(0.1f), paint);
        var window = Box(0.04f, 0.14f, 0.24f).At(0.17f, 0.1f, 0).Painted(0xCFF2FF).Glowing(0.4f);
        return Group(hanger, body, window);
    }

    private static Shape TicketBooth() =>
        RoundedBox(0.7f, 1.1f, 0.7f, 0.1f).At(0, 0.55f, 0).Painted(Chalk)
        + Box(0.05f, 0.35f, 0.45f).At(0.36f, 0.75f, 0).Painted(0x22303C)
        + Cone(0.55f, 0.45f, 0, 12).At(0, 1.1f, 0).Segmented(8, Scarlet, Chalk);

    /// <summary>
    /// Ten corners of a five-pointed star, in the xy plane about the origin, so users turn it a
    /// quarter about y to make it face along x.
    /// </summary>
    private static Vector2[] Star(float outer, float inner) =>
        [.. Enumerable.Range(0, 10).Select(point =>
        {
            // Corners are 36 degrees apart and start at 90, so the first tip points straight up at
            // (0, outer). Even corners are tips and odd ones notches: corner 1, at 126 degrees, is
            // at about (-0.59, 0.81) times inner.
            var (sin, cos) = MathF.SinCos(point * MathF.PI / 5 + MathF.PI / 2);
            float radius = point % 2 == 0 ? outer : inner;
            return new Vector2(cos * radius, sin * radius);
        })];
}
