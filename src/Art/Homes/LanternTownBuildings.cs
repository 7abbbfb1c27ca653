/*
 * Builds the shapes of four street-side buildings, whole at three grades and also as ruins, out of
 * the primitives of the shape, building and ruin kits. The list at the top pairs each building's
 * whole method, which takes a grade, with its ruin method, which takes none. A whole method
 * gathers parts in a list, adds more where the grade allows, and groups the list at the end; a
 * ruin method groups broken versions of the same kinds of parts directly. The small props at the
 * bottom serve these methods. The front of a building looks toward +x, its width runs along z, and
 * y = 0 is the ground.
 */
using LanternRun.Art.Kit;
using LanternRun.Art.Props;
using static LanternRun.Art.Homes.BuildingKit;
using static LanternRun.Art.Homes.RuinKit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Homes;

/// <summary>
/// The four buildings of the lantern town, in the order of their entries: a tea house, a lantern shop, a pagoda and an
/// opera stage. In each, grade 0 is the finished building, 1 adds lanterns, flowers and flags, and 2 is grand: taller,
/// gilded and lit.
/// </summary>
internal static class LanternTownBuildings
{
    /// <summary>
    /// Width runs along z and Depth along x, so the front edge of a platform lies at x = Depth / 2
    /// = 1.7. The list hands these sizes on as footprints and the methods build from them, but many
    /// offsets below are plain numbers that do not scale, so a new size means checking where doors,
    /// windows and props land.
    /// </summary>
    private const float Width = 3.3f;
    private const float Depth = 3.4f;

    /// <summary>
    /// The teal, scarlet, blue and purple pairs are the darker and lighter tones of one roof each.
    /// The whole building and its ruin read the same pair, which keeps the fallen roof recognisable
    /// when a colour is changed.
    /// </summary>
    private static readonly Paint Teal = 0x2E8C8A;
    private static readonly Paint TealLight = 0x52B8A6;
    private static readonly Paint Scarlet = 0xC92E26;
    private static readonly Paint ScarletLight = 0xF0604A;
    private static readonly Paint Blue = 0x2F6FC4;
    private static readonly Paint BlueLight = 0x64A4F0;
    private static readonly Paint Purple = 0x6E45B0;
    private static readonly Paint PurpleLight = 0xA27BE6;
    private static readonly Paint Blossom = 0xFF8FC0;
    private static readonly Paint Honey = 0xFFE2A8;

    /// <summary>
    /// The entries hold the methods themselves, not finished shapes, so no building is modelled
    /// while the list is made. The list must stay below the paints: static initializers run from
    /// top to bottom, and placed above them it would read TealLight and the others before they are
    /// set.
    /// </summary>
    public static IReadOnlyList<Building> All { get; } =
    [
        new("TeaHouse", Width, Depth, TealLight, TeaHouse, TeaHouseRuin, Earth),
        new("LanternShop", Width, Depth, ScarletLight, LanternShop, LanternShopRuin, Earth),
        new("Pagoda", Width, Depth, BlueLight, Pagoda, PagodaRuin, Earth),
        new("OperaStage", Width + 0.3f, Depth, PurpleLight, OperaStage, OperaStageRuin, Earth),
    ];

    /// <summary>A cream house with a big teapot hung out over its door; tables with parasols come later.</summary>
    private static Shape TeaHouse(int grade)
    {
        // The walls stand on the platform, so heights are counted from Base: the wall top and the
        // foot of the roof are at 0.3 + 2.5 = 2.8. The walls are 2.8 deep about x = -0.1, which
        // puts their face at 1.3, and the door and windows at 1.32 stand just clear of it.
        const float Base = 0.3f, Wall = 2.5f;
        // Grades add up: the tests for grade > 0 also hold for 2, so a grand house keeps the
        // decorations and gains the upper storey.
        bool isGrand = grade == 2;
        var parts = new List<Shape>
        {
            Platform(Width, Depth, Base),
            Walls(Width - 0.4f, Depth - 0.6f, Wall, Cream, Red).At(-0.1f, Base, 0),
            Door(0.9f, 1.7f, Red).At(Depth / 2 - 0.38f, Base, 0),
            Window(0.7f, 0.7f, isRound: true).At(Depth / 2 - 0.38f, Base + 1.3f, -0.95f),
            Window(0.7f, 0.7f, isRound: true).At(Depth / 2 - 0.38f, Base + 1.3f, 0.95f),
            TiledRoof(Width + 0.9f, Depth + 0.9f, 1.2f, Teal, TealLight, isGilded: grade > 0).At(-0.1f, Base + Wall, 0),
            Teapot(grade > 0 ? Gold : TealLight).At(Depth / 2 + 0.15f, Base + 2.0f, 0.7f),
        };
        if (grade > 0)
        {
            parts.Add(Plaque(1.3f, 0.4f).At(Depth / 2 - 0.3f, Base + 2.05f, -0.1f));
            parts.Add(FlowerPot(Blossom).At(Depth / 2 + 0.1f, Base, -0.75f));
            parts.Add(FlowerPot(Blossom).At(Depth / 2 + 0.1f, Base, 0.75f));
            parts.Add(LanternCord(new Vector3(Depth / 2 + 0.35f, Base + Wall + 0.05f, -Width / 2), new Vector3(Depth / 2 + 0.35f, Base + Wall + 0.05f, Width / 2), 4, 0.38f));
            // Stands at x = 2.9, beyond the platform's edge at 1.7, hence y = 0 and not Base.
            parts.Add(Parasol(ScarletLight).At(Depth / 2 + 1.2f, 0, -1.3f));
        }

        if (isGrand)
        {
            // The upper storey starts at 3.5, which is 0.7 above the foot of the lower roof, so
            // its walls rise out of the tiles. It is set back to a face at x = 0.65, and its
            // windows follow at 0.72.
            const float Upper = 1.7f, UpperAt = Base + Wall + 0.7f;
            parts.Add(Walls(Width - 1.4f, Depth - 1.5f, Upper, Cream, Red).At(-0.3f, UpperAt, 0));
            parts.Add(Window(0.7f, 0.7f).At(Depth / 2 - 0.98f, UpperAt + 0.85f, -0.5f));
            parts.Add(Window(0.7f, 0.7f).At(Depth / 2 - 0.98f, UpperAt + 0.85f, 0.5f));
            parts.Add(TiledRoof(Width - 0.3f, Depth - 0.5f, 1, Teal, TealLight, isGilded: true).At(-0.3f, UpperAt + Upper, 0));
            // A teapot's origin is the middle of its body, not its foot, so it is lifted by 1.05
            // to sit at the top of the roof. It is scaled before it is moved; the other way round
            // the position would be scaled too.
            parts.Add(Teapot(Gold, isHung: false).Scaled(1.3f).At(-0.3f, UpperAt + Upper + 1.05f, 0));
            // Mirrors the first parasol. The canopies have a radius of 1 and their poles stand 2.6
            // apart, which leaves a gap of 0.6 to walk through to the door.
            parts.Add(Parasol(Gold).At(Depth / 2 + 1.2f, 0, 1.3f));
            parts.Add(Flag(4.6f, Red).At(Depth / 2 + 0.2f, 0, -Width / 2 - 0.2f));
            parts.Add(Flag(4.6f, Red).At(Depth / 2 + 0.2f, 0, Width / 2 + 0.2f));
        }

        return Group(parts);
    }

    /// <summary>A golden-walled shop with its whole front open on a counter, and lanterns for sale hanging in it.</summary>
    private static Shape LanternShop(int grade)
    {
        const float Base = 0.3f, Wall = 2.7f;
        bool isGrand = grade == 2;
        // The x of the wall's face: walls 2.8 deep about x = 0 end at 1.4. No opening is cut in
        // them. The dark room is a panel 0.1 thick laid over this face, and the counter, lantern
        // row and lintel are placed in front of it by offsets from here.
        float front = Depth / 2 - 0.3f;
        var parts = new List<Shape>
        {
            Platform(Width, Depth, Base),
            Walls(Width - 0.4f, Depth - 0.6f, Wall, Honey, Red).At(0, Base, 0),
            // The open shop front: a dark room behind a counter, with lanterns hung along its lintel.
            RoundedBox(0.1f, 1.5f, Width - 1, 0.05f).At(front + 0.01f, Base + 1.55f, 0).Painted(0x5A2A20),
            RoundedBox(0.6f, 0.8f, Width - 0.8f, 0.1f).At(front + 0.2f, Base + 0.4f, 0).Painted(Wood, Wood.Lighter(0.25f)),
            Many(3, lantern => HungLantern(0.45f).At(front + 0.15f, Base + 1.85f, -0.8f + 0.8f * lantern)),
            RoundedBox(0.16f, 0.5f, Width - 0.6f, 0.08f).At(front + 0.05f, Base + 2.45f, 0).Painted(Red, ScarletLight),
            TiledRoof(Width + 0.9f, Depth + 1, 1.1f, Scarlet, ScarletLight, isGilded: grade > 0).At(0, Base + Wall, 0),
        };
        if (grade > 0)
        {
            parts.Add(Many(3, lantern => HungLantern(0.36f).At(front + 0.75f, Base + 0.95f, -0.9f + 0.9f * lantern)));
            parts.Add(LanternCord(new Vector3(front + 0.6f, Base + Wall + 0.1f, -Width / 2 - 0.2f), new Vector3(front + 0.6f, Base + Wall + 0.1f, Width / 2 + 0.2f), 5, 0.36f));
            parts.Add(LanternStand().At(Depth / 2 + 0.7f, 0, Width / 2 - 0.1f));
            parts.Add(FlowerPot(0xFFD23F).At(Depth / 2 + 0.6f, 0, -Width / 2 + 0.2f));
        }

        if (isGrand)
        {
            // The upper walls start at 0.3 + 2.7 + 0.65 = 3.65 and end at 5.25; the upper roof,
            // the gold post and the giant lantern are stacked from there, so a change to Upper
            // carries them along.
            const float Upper = 1.6f, UpperAt = Base + Wall + 0.65f;
            parts.Add(Walls(Width - 1.3f, Depth - 1.4f, Upper, Honey, Red).At(-0.2f, UpperAt, 0));
            parts.Add(Window(0.65f, 0.65f, isRound: true).At(Depth / 2 - 0.85f, UpperAt + 0.8f, 0));
            parts.Add(TiledRoof(Width - 0.2f, Depth - 0.4f, 0.9f, Scarlet, ScarletLight, isGilded: true).At(-0.2f, UpperAt + Upper, 0));
            // The shop's pride: a giant lantern on the roof, lit.
            parts.Add(PaperLantern.Shape(1.5f).At(-0.2f, UpperAt + Upper + 1.75f, 0));
            parts.Add(Cylinder(0.05f, 0.5f, 6).At(-0.2f, UpperAt + Upper + 0.75f, 0).Painted(Gold));
            // Not a mirror of the first stand, which is at z = 1.55: this one is drawn in to z =
            // -1.15, because the flower pot already stands at -1.45.
            parts.Add(LanternStand().At(Depth / 2 + 0.7f, 0, -Width / 2 + 0.5f));
            parts.Add(Flag(4.4f, Gold).At(-Depth / 2, 0, -Width / 2 - 0.1f));
            parts.Add(Flag(4.4f, Gold).At(-Depth / 2, 0, Width / 2 + 0.1f));
        }

        return Group(parts);
    }

    /// <summary>A blue tower of tiers, two when finished, three decorated and five when grand, under a golden spire.</summary>
    private static Shape Pagoda(int grade)
    {
        const float Base = 0.35f;
        // Grades other than 0 and 1 give five tiers. Lower tiers are used for the grand tower to
        // hold its height down: the y reached after the loop is 4.25 for grade 0, 5.95 for grade 1
        // and 8.35 for grade 2.
        int tiers = grade switch { 0 => 2, 1 => 3, _ => 5 };
        float tierHeight = grade == 2 ? 1.15f : 1.35f;
        var parts = new List<Shape> { Platform(Width, Depth, Base, grade == 2 ? Cream : Stone) };
        float y = Base;
        for (int tier = 0; tier < tiers; tier++)
        {
            // Each tier loses 13% of the ground tier's size, or 10.4% when grand, so that five
            // tiers do not taper too far: the top one keeps 1 - 0.104 * 4 = 0.584 of the width,
            // about 1.4, where the full step would leave 0.48.
            float shrink = 1 - 0.13f * tier * (grade == 2 ? 0.8f : 1);
            float width = (Width - 0.9f) * shrink, depth = (Depth - 0.9f) * shrink;
            // The ground tier is half a metre taller to take the door, which is 1.4 high and would
            // otherwise top a wall of 1.35 or 1.15.
            float wall = tier == 0 ? tierHeight + 0.5f : tierHeight;
            parts.Add(Walls(width, depth, wall, Cream, Red).At(0, y, 0));
            // Above the door the windows alternate, round on even tiers and square on odd ones,
            // each at half the height of its own wall.
            parts.Add(tier == 0
                ? Door(0.8f, 1.4f, Red).At(depth / 2 + 0.02f, y, 0)
                : Window(0.55f, 0.55f, isRound: tier % 2 == 0).At(depth / 2 + 0.02f, y + wall * 0.5f, 0));
            float roofWidth = width + 1.1f, roofDepth = depth + 1.1f;
            parts.Add(TiledRoof(roofWidth, roofDepth, 0.55f, Blue, BlueLight, isGilded: grade > 0, upturn: 0.6f).At(0, y + wall, 0));
            if (grade > 0)
            {
                // Only at the front corners: the camera never sees the back ones.
                parts.Add(Many(2, corner => HungLantern(0.3f)
                    .At(roofDepth / 2 - 0.05f, y + wall + 0.05f, (corner == 0 ? 1 : -1) * (roofWidth / 2 - 0.15f))));
            }

            // Moves up by less than the roof's height of 0.55, so the next tier grows out of the
            // roof below with no gap. This must come last in the loop, since the parts of a tier
            // are placed from the y it started with.
            y += wall + 0.35f;
        }

        // The spire is gold only at grade 2 and red below that. After the loop y is 0.35 above the
        // last wall, and the shaft starts 0.2 lower, so that its foot is buried in the top roof.
        // The rings narrow upward with radii of 0.16, 0.13 and 0.1.
        var finial = grade == 2 ? Gold : Red;
        parts.Add(Group(
            Cylinder(0.07f, 1.1f, 8).At(0, y - 0.2f, 0),
            Many(3, ring => Torus(0.16f - 0.03f * ring, 0.05f, 12, 5).At(0, y + 0.1f + 0.25f * ring, 0)),
            Ball(0.2f, 10).At(0, y + 0.95f, 0)).Painted(finial).Glossy(grade == 2 ? 0.8f : 0.3f));
        if (grade > 0)
        {
            parts.Add(Flag(3.2f, Red).At(Depth / 2 + 0.3f, 0, -Width / 2 + 0.1f));
            parts.Add(Flag(3.2f, Red).At(Depth / 2 + 0.3f, 0, Width / 2 - 0.1f));
        }

        if (grade == 2)
            parts.Add(Plaque(0.9f, 0.35f).At((Depth - 0.9f) / 2 + 0.1f, Base + 2.05f, 0));
        return Group(parts);
    }

    /// <summary>A raised stage under a purple roof, with red curtains drawn back; drums and banners come later.</summary>
    private static Shape OperaStage(int grade)
    {
        const float Stage = 1, Pillars = 2.6f;
        // The same 0.3 is added to this building's footprint in the list and again in its ruin;
        // the three have to change together.
        float width = Width + 0.3f;
        bool isGrand = grade == 2;
        // The x of the front pillars and the lintel, 0.2 behind the stage's edge at 1.7. The
        // curtains and lantern cord are placed from it as well.
        float front = Depth / 2 - 0.2f;
        var pillarPaint = isGrand ? Gold : Red;
        // The apron below the stage is striped by z in bands of 0.5: z = 0.2 gives floor(20.4) =
        // 20, even and red, and z = 0.6 gives 21, gold. For the pillars, the first two indices
        // stand in front and the others at the back, while odd or even picks the side, so pillar 3
        // is at the back toward +z.
        var parts = new List<Shape>
        {
            RoundedBox(Depth, Stage, width, 0.1f).At(0, Stage / 2, 0).Painted(Wood.Darker(0.1f), Wood.Lighter(0.2f)),
            RoundedBox(0.08f, Stage * 0.7f, width - 0.3f, 0.04f).At(Depth / 2, Stage / 2, 0)
                .PaintedByFace((at, _) => (int)MathF.Floor((at.Z + 10) / 0.5f) % 2 == 0 ? Red : Gold),
            RoundedBox(0.8f, 0.35f, 1.4f, 0.06f).At(Depth / 2 + 0.35f, 0.17f, 0).Painted(Stone),
            RoundedBox(0.8f, 0.35f, 1.2f, 0.06f).At(Depth / 2 + 0.3f, 0.5f, 0).Painted(Stone.Lighter(0.1f)),
            // The back wall, and the curtains drawn to the sides.
            RoundedBox(0.25f, Pillars, width - 0.3f, 0.08f).At(-Depth / 2 + 0.3f, Stage + Pillars / 2, 0).Painted(Purple.Darker(0.2f), Purple),
            Many(2, side => Blob(0.35f, Pillars / 2, 0.45f, 12).At(front - 0.25f, Stage + Pillars / 2, (side == 0 ? -1 : 1) * (width / 2 - 0.55f)))
                .Painted(0xB0202A, 0xE8403A),
            Many(4, pillar => Cylinder(0.16f, Pillars, 10, 0.04f).At(pillar < 2 ? front : -Depth / 2 + 0.3f, Stage, (pillar % 2 == 0 ? -1 : 1) * (width / 2 - 0.2f)))
                .Painted(pillarPaint),
            RoundedBox(0.3f, 0.35f, width, 0.1f).At(front, Stage + Pillars, 0).Painted(Red, ScarletLight),
            TiledRoof(width + 0.9f, Depth + 0.8f, 1.1f, Purple, PurpleLight, isGilded: grade > 0, upturn: 0.7f).At(0, Stage + Pillars + 0.15f, 0),
            // Benches for the audience in front.
            Many(2, bench => RoundedBox(0.45f, 0.12f, 1.2f, 0.05f).At(Depth / 2 + 1.1f, 0.45f, (bench == 0 ? -1 : 1) * 1.1f)
                + Many(2, leg => Box(0.35f, 0.45f, 0.1f).At(Depth / 2 + 1.1f, 0.22f, (bench == 0 ? -1 : 1) * 1.1f + (leg == 0 ? -0.45f : 0.45f))))
                .Painted(Wood, Wood.Lighter(0.25f)),
        };
        if (grade > 0)
        {
            parts.Add(Drum().At(-0.3f, Stage, -0.7f));
            parts.Add(Flag(4.6f, Purple).At(Depth / 2 + 0.2f, 0, -width / 2 - 0.1f));
            parts.Add(Flag(4.6f, Purple).At(Depth / 2 + 0.2f, 0, width / 2 + 0.1f));
            parts.Add(LanternCord(new Vector3(front + 0.1f, Stage + Pillars - 0.1f, -width / 2 + 0.2f), new Vector3(front + 0.1f, Stage + Pillars - 0.1f, width / 2 - 0.2f), 4, 0.36f, 0.45f));
        }

        if (isGrand)
        {
            // The upper storey starts at 4.5, above the foot of the main roof at 3.75. Its face is
            // at x = -0.2 + 0.9 = 0.7, and the plaque is put 0.06 before it.
            const float UpperAt = Stage + Pillars + 0.9f;
            parts.Add(Walls(width - 1.6f, Depth - 1.6f, 1.2f, Purple.Lighter(0.5f), Gold).At(-0.2f, UpperAt, 0));
            parts.Add(TiledRoof(width - 0.5f, Depth - 0.6f, 0.9f, Purple, PurpleLight, isGilded: true, upturn: 0.7f).At(-0.2f, UpperAt + 1.2f, 0));
            parts.Add(Plaque(1.6f, 0.55f).At(-0.2f + (Depth - 1.6f) / 2 + 0.06f, UpperAt + 0.6f, 0));
            parts.Add(Drum().At(-0.3f, Stage, 0.7f));
            parts.Add(Many(2, side => HungLantern(0.6f).At(front + 0.25f, Stage + Pillars - 0.6f, (side == 0 ? -1 : 1) * (width / 2 - 0.2f))));
            parts.Add(Many(2, side => Ball(0.28f, 10).At(0.2f, UpperAt + 2.25f, (side == 0 ? -1 : 1) * 0.9f)).Painted(Gold).Glossy(0.8f));
        }

        return Group(parts);
    }

    /// <summary>The tea house fallen in: its teal roof sunk between broken walls, a pillar down and the teapot in the dirt.</summary>
    private static Shape TeaHouseRuin()
    {
        const float Base = 0.3f;
        float back = -Depth / 2 + 0.6f, front = Depth / 2 - 0.5f;
        // A broken wall runs along z, so the two side walls are turned a quarter to run along x.
        // The roof is sunk before it is tilted and moved, because the sag is measured from z = 0:
        // at a width of 3.7 the middle drops by 0.8, z = 0.925 by 0.6 and the ends by nothing. The
        // differing seeds keep the breaks from matching.
        return Group(
            Platform(Width, Depth, Base),
            BrokenWall(Width - 0.5f, 2.3f, 0.3f, 1, Cream.Darker(0.12f), Cream).At(back, Base, 0),
            BrokenWall(Depth - 1.1f, 1.8f, 0.28f, 2, Cream.Darker(0.12f), Cream).Turned(0, 90, 0).At(-0.15f, Base, -Width / 2 + 0.4f),
            BrokenWall(Depth - 1.1f, 1.1f, 0.28f, 3, Cream.Darker(0.12f), Cream).Turned(0, 90, 0).At(-0.15f, Base, Width / 2 - 0.4f),
            Stump(0.17f, 2.4f, 3, Red).At(front, Base, -Width / 2 + 0.4f),
            Stump(0.17f, 0.9f, 4, Red).At(front, Base, Width / 2 - 0.4f),
            Beam(new Vector3(front - 0.1f, Base + 0.17f, 0.9f), new Vector3(front - 0.4f, Base + 0.17f, -1.0f), 0.3f, 0.3f, Red),
            CavedIn(TiledRoof(Width + 0.4f, Depth + 0.2f, 1, Teal, TealLight), Width + 0.4f, 0.8f).Turned(-7, 0, 10).At(-0.5f, Base + 1.35f, 0),
            Scattered(5, 14, new Vector2(Depth * 0.7f, Width * 0.9f), new Vector3(0.42f, 0.06f, 0.32f), Teal, TealLight).At(0.3f, Base, 0),
            Teapot(TealLight, isHung: false).Turned(0, 30, 80).At(Depth / 2 + 0.35f, 0.3f, 0.75f));
    }

    /// <summary>The lantern shop collapsed forward: its scarlet roof down on the counter, its lanterns torn and rolled out.</summary>
    private static Shape LanternShopRuin()
    {
        const float Base = 0.3f;
        float front = Depth / 2 - 0.3f;
        // Walls and counter are made ragged while their feet are at y = 0 and only then lifted
        // onto the platform. Ragged scales y itself, so done after the lift it would pull the feet
        // down through the platform. The lanterns are squashed to 0.7 of their height first, then
        // turned 70, 95 and 120 degrees, so that no two lie alike.
        return Group(
            Platform(Width, Depth, Base),
            Ragged(Walls(Width - 0.4f, Depth - 1.2f, 2.6f, Honey, Red, isToBreak: true), 11, 0.45f).At(-0.4f, Base, 0),
            Ragged(RoundedBox(0.6f, 0.8f, Width - 0.8f, 0.1f).At(0, 0.4f, 0), 12, 0.5f).Painted(Wood, Wood.Lighter(0.25f)).At(front - 0.2f, Base, 0),
            TiledRoof(Width + 0.6f, Depth, 1, Scarlet, ScarletLight).Turned(0, 0, 24).At(-0.3f, Base + 1.2f, 0.1f),
            Beam(new Vector3(front + 0.6f, 0.1f, -1.1f), new Vector3(front, Base + 1.1f, 0.6f), 0.4f, 0.12f, Red),
            Many(3, lantern => HungLantern(0.45f).Scaled(1, 0.7f, 1).Turned(70 + 25 * lantern, 40 * lantern, 0)
                .At(Depth / 2 + 0.3f + 0.2f * (lantern % 2), 0.2f, -0.4f + 0.7f * lantern)),
            Scattered(21, 10, new Vector2(Depth * 0.6f, Width * 0.9f), new Vector3(0.4f, 0.06f, 0.3f), Scarlet, ScarletLight).At(0.5f, Base, 0));
    }

    /// <summary>The pagoda brought down to its first storey: its tier roofs slid off beside it and its spire across the steps.</summary>
    private static Shape PagodaRuin()
    {
        const float Base = 0.35f;
        // The size of the whole tower's ground tier, so the stump that is left fits where the
        // tower stood.
        float width = Width - 0.9f, depth = Depth - 0.9f;
        // The walls keep between 40% and 100% of their 2.3 at any point. The spire repeats the
        // parts and spacing of the whole one, but is built from its own foot at the origin, so
        // that it can be tipped over as one piece before it is laid down in front.
        return Group(
            Platform(Width, Depth, Base, Stone),
            Ragged(Walls(width, depth, 2.3f, Cream, Red, isToBreak: true), 31, 0.4f).At(0, Base, 0),
            TiledRoof(width + 1.1f, depth + 1.1f, 0.55f, Blue, BlueLight, upturn: 0.6f).Turned(24, 0, 8).At(-0.2f, Base + 0.55f, Width / 2 - 0.1f),
            TiledRoof(width + 0.6f, depth + 0.6f, 0.5f, Blue, BlueLight, upturn: 0.6f).Turned(-14, 0, -20).At(0.2f, Base + 1.6f, -0.5f),
            Group(
                Cylinder(0.07f, 1.1f, 8),
                Many(3, ring => Torus(0.16f - 0.03f * ring, 0.05f, 12, 5).At(0, 0.3f + 0.25f * ring, 0)),
                Ball(0.2f, 10).At(0, 1.15f, 0)).Painted(Red).Turned(0, 0, -80).At(Depth / 2 + 0.15f, 0.2f, 0.6f),
            Scattered(33, 12, new Vector2(Depth * 0.8f, Width * 0.9f), new Vector3(0.36f, 0.06f, 0.28f), Blue, BlueLight).At(0.2f, Base, 0));
    }

    /// <summary>The opera stage broken: its boards split, a pillar down with the red lintel, the curtains in heaps and its drum rolled off.</summary>
    private static Shape OperaStageRuin()
    {
        const float Stage = 1;
        float width = Width + 0.3f, front = Depth / 2 - 0.2f;
        // The broken stage keeps between 0.55 and 1 of its height. What rests on it is therefore
        // set at 0.7 to 0.8, not at the full Stage, so that it sinks into the boards in places and
        // does not hover over the low ones. The curtains take seeds 45 and 46, which gives two
        // different heaps.
        return Group(
            Ragged(RoundedBox(Depth, Stage, width, 0.1f, new Vector3(0.2f, 0.25f, 0.15f)).At(0, Stage / 2, 0), 41, 0.55f).Painted(Wood.Darker(0.1f), Wood.Lighter(0.2f)),
            BrokenWall(width - 0.3f, 2.4f, 0.25f, 42, Purple.Darker(0.2f), Purple).At(-Depth / 2 + 0.3f, Stage * 0.7f, 0),
            Stump(0.16f, 2.6f, 43, Red).At(front, Stage * 0.75f, -width / 2 + 0.2f),
            Stump(0.16f, 0.8f, 44, Red).At(front, Stage * 0.75f, width / 2 - 0.2f),
            Beam(new Vector3(front + 0.1f, Stage + 1.1f, -width / 2 + 0.4f), new Vector3(Depth / 2 + 0.7f, 0.12f, 0.4f), 0.3f, 0.22f, Red),
            Many(2, side => Melted(Blob(0.45f, 0.7f, 0.55f, 12).At(0, 0.7f, 0), 0.45f, 45 + side)
                .Painted(0xB0202A, 0xE8403A).At(front - 0.5f, Stage * 0.75f, (side == 0 ? -1 : 1) * 0.9f)),
            CavedIn(TiledRoof(width + 0.6f, Depth, 1, Purple, PurpleLight, upturn: 0.7f), width + 0.6f, 0.7f).Turned(0, 0, 16).At(-1, Stage + 1.3f, 0),
            Drum().Turned(0, 0, 90).At(Depth / 2 + 0.7f, 0.42f, -0.5f),
            RoundedBox(0.45f, 0.12f, 1.2f, 0.05f).Turned(0, 25, 70).At(Depth / 2 + 1.05f, 0.3f, 1.1f).Painted(Wood, Wood.Lighter(0.25f)),
            Scattered(47, 10, new Vector2(Depth * 0.6f, width * 0.9f), new Vector3(0.4f, 0.06f, 0.3f), Purple, PurpleLight).At(0.3f, Stage * 0.8f, 0));
    }

    /// <summary>A teapot for a sign: hung from a bracket toward -x over a door, or standing on a roof.</summary>
    private static Shape Teapot(Paint paint, bool isHung = true)
    {
        var body = Blob(0.38f, 0.3f, 0.38f, 14).At(0, 0, 0).Painted(paint.Darker(0.1f), paint);
        var lid = Cylinder(0.16f, 0.08f, 10).At(0, 0.26f, 0) + Ball(0.07f, 8).At(0, 0.38f, 0);
        // The spout runs toward -z from (0, -0.05, -0.3) to (0, 0.25, -0.6). Squaring t makes it
        // leave the body level and then bend up, while its radius narrows from 0.08 to 0.05.
        var spout = Tube(t => new Vector3(0, -0.05f + 0.3f * t * t, -0.3f - 0.3f * t), t => 0.08f - 0.03f * t, 8, 6);
        var handle = Torus(0.2f, 0.045f, 14, 5).Turned(90, 0, 0).At(0, 0.02f, 0.36f);
        // The bracket reaches 0.6 back toward -x, so a hung teapot needs its support at that
        // distance: the tea house hangs it at x = 1.85 and the bracket ends at 1.25.
        var hook = Rod(new Vector3(0, 0.3f, 0), new Vector3(0, 0.75f, 0), 0.03f, 4) + Rod(new Vector3(0, 0.75f, 0), new Vector3(-0.6f, 0.75f, 0), 0.04f, 5);
        var teapot = Group(body, (lid + spout + handle).Painted(paint.Darker(0.2f)));
        return isHung ? teapot + hook.Painted(Wood) : teapot;
    }

    /// <summary>
    /// A table with two stools under a striped shade, standing on the origin. The pole ends at 2.3,
    /// inside the cone that spans 2.05 to 2.5, so its tip stays hidden.
    /// </summary>
    private static Shape Parasol(Paint canopy)
    {
        var table = Cylinder(0.45f, 0.06f, 14).At(0, 0.7f, 0).Painted(Wood.Lighter(0.3f)) + Cylinder(0.06f, 0.7f, 8).Painted(Wood);
        var stools = Many(2, stool => Cylinder(0.18f, 0.4f, 10, 0.05f).At(0, 0, (stool == 0 ? -1 : 1) * 0.65f)).Painted(Wood.Lighter(0.15f));
        var pole = Cylinder(0.035f, 2.3f, 6).Painted(Wood);
        var shade = Cone(1, 0.45f, 0, 16).At(0, 2.05f, 0).Segmented(8, canopy, Cream);
        return Group(table, stools, pole, shade);
    }

    /// <summary>
    /// A post standing on the origin with an arm toward +x; the lantern hangs at the arm's end, 0.4
    /// below it, so the stand needs clear room on its street side.
    /// </summary>
    private static Shape LanternStand()
    {
        var pole = Cylinder(0.05f, 1.9f, 6).Painted(Wood);
        var arm = Rod(new Vector3(0, 1.85f, 0), new Vector3(0.45f, 1.85f, 0), 0.035f, 4).Painted(Wood);
        return Group(pole, arm, HungLantern(0.55f).At(0.45f, 1.45f, 0));
    }

    private static Shape Drum()
    {
        var drum = Cylinder(0.42f, 0.7f, 16, 0.06f).Turned(0, 0, 90).At(0.35f, 0.9f, 0).Painted(Red, ScarletLight);
        var skins = Many(2, side => Cylinder(0.38f, 0.03f, 16).Turned(0, 0, 90).At(side == 0 ? 0.01f : 0.72f, 0.9f, 0)).Painted(0xFFF1D8);
        var stand = Many(2, leg => Rod(new Vector3(0.35f, 0.55f, 0), new Vector3(0.35f + (leg == 0 ? -0.35f : 0.35f), 0, 0), 0.04f, 5)).Painted(Wood);
        // Shifted before it is turned: the stand's legs meet at x = 0.35, and bringing that point
        // over the origin first makes the drum turn on the spot and lets callers place it by the
        // middle of its stand.
        return Group(drum, skins, stand).At(-0.35f, 0, 0).Turned(0, 90, 0);
    }
}
