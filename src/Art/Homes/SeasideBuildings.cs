/*
 * Builds the seaside's buildings as shapes from kit primitives, whole at three grades and once as
 * a ruin, and lists them in All. A whole building starts as a list of parts; grade 1 and above
 * append to it, grade 2 appends more, and the list is grouped at the end, so grade 2 also holds
 * what grade 1 adds. The ruins take no grade and reuse props such as Deck, Juice and Cottage, so a
 * change to one of those shows in both states. In all of them x runs from back to front, y up from
 * the ground and z across the width. A part is shaped round its own origin, then turned and
 * placed, and a paint rule that reads a position sees it as it stands at that step of the chain.
 */
using LanternRun.Art.Kit;
using static LanternRun.Art.Homes.BuildingKit;
using static LanternRun.Art.Homes.RuinKit;
using static LanternRun.Art.Homes.SeasideSetting;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Homes;

/// <summary>
/// The four buildings of the seaside, in the order of their entries: a juice bar, a surf shack, a lighthouse and a pirate
/// ship. In each, grade 0 is the finished building, 1 adds bunting, boards and buoys, and 2 is grand: taller, gilded and lit.
/// </summary>
internal static class SeasideBuildings
{
    /// <summary>
    /// Width is measured along z and Depth along x, which is why boxes here take a depth first and
    /// a width last. The plot is centred on the origin, so its front edge lies at x = Depth / 2 =
    /// 1.7 and its sides at z = -1.65 and 1.65.
    /// </summary>
    private const float Width = 3.3f;
    private const float Depth = 3.4f;

    private static readonly Paint Orange = 0xFF9A2E;
    private static readonly Paint Lime = 0x9BDB4A;
    private static readonly Paint Scarlet = 0xE8403A;
    private static readonly Paint[] Flags = [Coral, Turquoise, Lemon, White];

    /// <summary>The plots' bare ground: damp sand, a little darker than the beach.</summary>
    private static readonly Paint Shore = Sand.Darker(0.08f);

    private static readonly Paint NetCord = 0xD8C8A0;

    /// <summary>
    /// Static fields are set from top to bottom and these entries read Shore at once, so Shore has
    /// to stay declared above this list. Each entry is handed its builders as methods, the whole
    /// building's taking a grade and the ruin's taking none. The ship's plot is 0.3 wider than the
    /// others, 3.6, to hold a hull 3.4 long.
    /// </summary>
    public static IReadOnlyList<Building> All { get; } =
    [
        new("JuiceBar", Width, Depth, Coral, JuiceBar, JuiceBarRuin, Shore) { Site = Site.Seaside },
        new("SurfShack", Width, Depth, Turquoise, SurfShack, SurfShackRuin, Shore) { Site = Site.Seaside },
        new("Lighthouse", Width, Depth, Scarlet, Lighthouse, LighthouseRuin, Shore) { Site = Site.Seaside },
        new("PirateShip", Width + 0.3f, Depth, Navy, PirateShip, PirateShipRuin, Shore) { Site = Site.Seaside },
    ];

    /// <summary>A kiosk with a striped awning over its counter and a giant glass of orange juice on its roof.</summary>
    private static Shape JuiceBar(int grade)
    {
        // Heights add up from these two: the deck ends at 0.3, the walls at 0.3 + 2.3 = 2.6, and
        // the white roof slab, 0.2 thick, at 2.8, where the glass stands.
        const float Base = 0.3f, Wall = 2.3f;
        bool isGrand = grade == 2;
        // The kiosk's face is at x = 1.25, since its box is 2.7 deep and set back by 0.1, and
        // front is 0.1 before it. The hatch, centred at front - 0.08 and 0.1 thick, therefore
        // stands 0.07 proud of the wall and is not buried in it.
        float front = Depth / 2 - 0.35f;
        // The counter's stripes come from numbering strips 0.45 wide along z and painting the even
        // ones coral: z = 0 gives 10 / 0.45 = 22.2, strip 22, coral, and z = 0.5 gives strip 23,
        // white. The 10 keeps the numbers positive and also sets where the stripes fall, so
        // changing it shifts them.
        var parts = new List<Shape>
        {
            Deck(Width, Depth, Base),
            RoundedBox(Depth - 0.7f, Wall, Width - 0.4f, 0.2f).At(-0.1f, Base + Wall / 2, 0).Painted(Turquoise.Darker(0.1f), Turquoise.Lighter(0.2f)),
            // The open hatch: a dark room behind a counter striped like a deckchair.
            Box(0.1f, 1, Width - 1).At(front - 0.08f, Base + 1.5f, 0).Painted(0x1D5A66),
            RoundedBox(0.5f, 0.95f, Width - 0.5f, 0.1f).At(front + 0.1f, Base + 0.48f, 0)
                .PaintedByFace((at, _) => (int)MathF.Floor((at.Z + 10) / 0.45f) % 2 == 0 ? Coral : White),
            Awning(Width - 0.3f, 0.9f, Coral, White).At(front + 0.1f, Base + Wall + 0.05f, 0),
            RoundedBox(Depth - 0.5f, 0.2f, Width - 0.2f, 0.08f).At(-0.1f, Base + Wall + 0.1f, 0).Painted(White),
            Juice(0.55f).At(-0.3f, Base + Wall + 0.2f, 0),
            Many(3, fruit => Ball(0.16f, 10).At(front + 0.3f, Base + 1.05f, -0.7f + 0.7f * fruit)).Painted(Orange, Orange.Lighter(0.3f)),
        };
        if (grade > 0)
        {
            parts.Add(Bunting(new Vector3(front + 0.7f, Base + Wall + 0.5f, -Width / 2), new Vector3(front + 0.7f, Base + Wall + 0.5f, Width / 2), 7, Flags));
            // The stools stand at x = 2.4, which is 0.7 beyond the plot's front edge, so the
            // decorated building takes up more ground than Depth tells.
            parts.Add(Many(2, stool => Stool().At(Depth / 2 + 0.7f, 0, (stool == 0 ? -1 : 1) * 0.8f)));
            parts.Add(Lifebuoy(0.26f).Turned(0, 90, 0).At(Depth / 2 - 0.4f, Base + 1.6f, -Width / 2 + 0.3f));
            parts.Add(Crate(Lime).At(Depth / 2 + 0.55f, 0, -Width / 2 + 0.35f));
            parts.Add(Crate(Orange).At(Depth / 2 + 0.55f, 0, Width / 2 - 0.3f));
        }

        if (isGrand)
        {
            // The top of the roof slab, 2.8, which is the floor for all that stands on the roof.
            const float UpperAt = Base + Wall + 0.2f;
            parts.Add(Railing(Width - 0.3f, Depth - 0.6f, 0.6f).At(-0.1f, UpperAt, 0));
            parts.Add(Parasol(Coral).At(0.4f, UpperAt, -0.9f));
            // The bar's pride: a glass of juice taller than the bar, its straw and slice in gold.
            parts.Add(Juice(1.5f).At(-0.5f, UpperAt + 0.05f, 0.45f));
            // The glass's rim is at 0.05 + 1.1 * 1.5 = 1.7 above the roof and this orange's
            // underside at 2.05 - 0.45 = 1.6, so the fruit sits a little way down in the mouth.
            // Its top, at 2.5, is where the leaves are put; a new size for the glass means moving
            // both.
            parts.Add(Ball(0.45f, 14).At(-0.5f, UpperAt + 2.05f, 0.45f).Painted(Orange, Orange.Lighter(0.3f)));
            parts.Add(Many(2, leaf => Blob(0.3f, 0.06f, 0.14f, 8).Turned(0, 60 + 120 * leaf, 25).At(-0.5f, UpperAt + 2.5f, 0.45f)).Painted(Lime));
            parts.Add(Flag(5.2f, Coral).At(Depth / 2 + 0.2f, 0, Width / 2 + 0.05f));
            parts.Add(Many(4, bulb => Ball(0.09f, 8).At(front + 0.6f, Base + Wall - 0.15f, -1.2f + 0.8f * bulb)).Painted(0xFFF1B0).Glowing(0.9f));
        }

        return Group(parts);
    }

    /// <summary>A wooden shack on stilts with a blue roof and surfboards leaning on its front; a lookout comes later.</summary>
    private static Shape SurfShack(int grade)
    {
        // The walls are 3.4 - 0.9 = 2.5 deep and centred 0.25 behind the middle, so their face is
        // at x = 1, while the floor reaches forward to 1.6 and leaves a porch. They rise from 0.7
        // to 2.8, where the roof is set.
        const float Stilts = 0.7f, Wall = 2.1f, WallsAt = -0.25f, WallsDepth = Depth - 0.9f;
        bool isGrand = grade == 2;
        float front = Depth / 2 - 0.45f;
        // The door, the window and the buoy hang on the face of the walls, which stand back from the deck's front.
        const float WallFront = WallsAt + WallsDepth / 2 + 0.02f;
        // The stilts' index picks a corner: the first two go to the front and the last two to the
        // back, and even ones to the -z side. The wall boards are banded after the walls are
        // placed, so their rule counts heights from the ground and not from the floor.
        var parts = new List<Shape>
        {
            Many(4, stilt => Cylinder(0.13f, Stilts, 8).At(stilt < 2 ? front - 0.2f : -front + 0.2f, 0, stilt % 2 == 0 ? -1.2f : 1.2f)).Painted(Wood),
            Box(Depth - 0.2f, 0.18f, Width).At(0, Stilts, 0).Painted(Plank, Plank.Lighter(0.15f)),
            RoundedBox(WallsDepth, Wall, Width - 0.5f, 0.12f).At(WallsAt, Stilts + Wall / 2, 0)
                .PaintedByFace((at, _) => (int)MathF.Floor(at.Y / 0.35f) % 2 == 0 ? Plank.Lighter(0.1f) : Plank.Lighter(0.22f)),
            Door(0.75f, 1.5f, Turquoise).At(WallFront, Stilts + 0.09f, -0.55f),
            Window(0.7f, 0.6f).At(WallFront, Stilts + 1.35f, 0.65f),
            Box(0.6f, 0.3f, 1).At(Depth / 2 + 0.1f, 0.15f, -0.55f).Painted(Plank.Darker(0.1f)),
            Roof(Depth + 0.3f, Width + 0.6f, 1.1f, 0.1f, 0.16f).Painted(Turquoise.Darker(0.25f), Turquoise).At(-0.25f, Stilts + Wall, 0),
            Surfboard(Coral).Turned(-8, 0, -14).At(Depth / 2 + 0.05f, 0, 0.35f),
            Surfboard(Lemon).Turned(6, 0, -12).At(Depth / 2 + 0.1f, 0, 1.05f),
        };
        if (grade > 0)
        {
            parts.Add(Surfboard(Lime).Turned(-4, 0, -16).At(Depth / 2 + 0.1f, 0, -1.35f));
            parts.Add(Lifebuoy(0.28f).Turned(0, 90, 0).At(WallFront + 0.06f, Stilts + 0.6f, 0.65f));
            parts.Add(Bunting(new Vector3(front + 0.3f, Stilts + Wall + 0.1f, -Width / 2), new Vector3(front + 0.3f, Stilts + Wall + 0.1f, Width / 2), 7, Flags));
            parts.Add(Many(2, shell => Blob(0.2f, 0.1f, 0.18f, 8).At(Depth / 2 + 0.6f, 0.05f, -0.2f + 0.5f * shell)).Painted(0xFFB3C7));
        }

        if (isGrand)
        {
            // The lookout's floor is at 0.7 + 2.1 + 0.6 = 3.4 and its roof begins 1.5 above that,
            // at 4.9.
            const float TowerAt = Stilts + Wall + 0.6f, Tower = 1.5f;
            // The posts start 0.9 below the lookout's floor, at 2.5, which is under the top of the
            // walls, so that they come up through the roof and do not hover over its slopes. Their
            // length adds the same 0.9, which brings them to the cone at 4.9; change both
            // together.
            parts.Add(Many(4, post => Cylinder(0.09f, Tower + 0.9f, 6).At(post < 2 ? 0.35f : -0.85f, TowerAt - 0.9f, post % 2 == 0 ? -0.6f : 0.6f)).Painted(Wood));
            parts.Add(Box(1.6f, 0.14f, 1.6f).At(-0.25f, TowerAt, 0).Painted(Plank));
            parts.Add(Railing(1.6f, 1.6f, 0.55f).At(-0.25f, TowerAt, 0));
            parts.Add(Cone(1.2f, 0.8f, 0, 12).At(-0.25f, TowerAt + Tower, 0).Segmented(8, Coral, White));
            // The cone's tip is at 4.9 + 0.8 = 5.7 and the board's foot at 5.6, so the board is
            // sunk 0.1 into the tip and has no gap under it.
            parts.Add(Surfboard(Turquoise).Scaled(1.1f).At(-0.25f, TowerAt + Tower + 0.7f, 0).Glossy(0.6f));
            parts.Add(Flag(4.8f, Turquoise).At(Depth / 2 + 0.25f, 0, Width / 2 + 0.05f));
            parts.Add(Surfboard(Gold).Turned(6, 0, -10).At(Depth / 2 + 0.1f, 0, -0.4f).Glossy(0.8f));
        }

        return Group(parts);
    }

    /// <summary>A tower in red and white bands with a keeper's cottage at its foot: two bands, three decorated, five when grand.</summary>
    private static Shape Lighthouse(int grade)
    {
        const float Base = 0.35f;
        bool isGrand = grade == 2;
        // The last arm serves grade 2. Everything above the tower is placed from this height, so
        // the gallery, lamp and dome rise with it.
        float tower = grade switch { 0 => 3.4f, 1 => 4, _ => 5.6f };
        // Radii of the tower at the ground and under the gallery. The side between them is
        // straight, so anything fixed to it finds the wall with a Lerp: at 0.55 of the height the
        // radius is 0.77, and the window is set 0.05 inside that.
        float foot = 0.95f, top = 0.62f;
        // Counts the bands of both colours. The lowest is scarlet, so 4, 5 and 7 bands hold 2, 3
        // and 4 scarlet ones, and each band is 0.85, 0.8 and 0.8 high.
        int bands = grade switch { 0 => 4, 1 => 5, _ => 7 };
        // The tower's axis is at x = -0.3, and its parts repeat that offset. Its bands are painted
        // after it is placed, so the rule takes Base off again. The lamp is a stack of offsets
        // over the tower: the gallery is 0.16 thick, the lamp room 0.8 high, and so the dome
        // starts at 0.96; a change to one moves all those above.
        var parts = new List<Shape>
        {
            Rocks(Width, Depth),
            Platform(Width - 0.4f, Depth - 0.4f, Base, 0xCFC8BC),
            Lathe([(0, 0), (foot, 0), (top, tower), (0, tower)], 20).At(-0.3f, Base, 0)
                .PaintedByFace((at, _) => (int)MathF.Floor((at.Y - Base) / (tower / bands)) % 2 == 0 ? Scarlet : White),
            Door(0.55f, 1.1f, Navy).At(-0.3f + foot - 0.05f, Base, 0),
            Window(0.36f, 0.36f, isRound: true).At(-0.3f + float.Lerp(foot, top, 0.55f) - 0.05f, Base + tower * 0.55f, 0),
            // The gallery round the lamp, the lamp room and its cap.
            Cylinder(top + 0.3f, 0.16f, 20, 0.04f).At(-0.3f, Base + tower, 0).Painted(Navy),
            Many(12, rail => Cylinder(0.03f, 0.4f, 4).At(-0.3f + (top + 0.25f) * MathF.Cos(rail * MathF.Tau / 12), Base + tower + 0.16f, (top + 0.25f) * MathF.Sin(rail * MathF.Tau / 12))).Painted(White),
            Torus(top + 0.25f, 0.035f, 24, 4).At(-0.3f, Base + tower + 0.56f, 0).Painted(White),
            Cylinder(top * 0.72f, 0.8f, 16).At(-0.3f, Base + tower + 0.16f, 0).Painted(0xFFF2B0).Glowing(grade > 0 ? 0.95f : 0.6f),
            Dome(top * 0.85f, 16).At(-0.3f, Base + tower + 0.96f, 0).Painted(isGrand ? Gold : Scarlet),
            Ball(0.12f, 8).At(-0.3f, Base + tower + 0.96f + top * 0.85f, 0).Painted(Gold).Glossy(0.7f),
            Cottage().At(0.75f, Base, 1.05f),
        };
        if (grade > 0)
        {
            parts.Add(Bunting(new Vector3(-0.3f + top, Base + tower + 0.1f, 0), new Vector3(Depth / 2 + 0.2f, 0.9f, -Width / 2 + 0.2f), 7, Flags, sag: 0.3f));
            parts.Add(Buoy(Scarlet).At(Depth / 2 + 0.35f, 0, -0.5f));
            // The ring hangs over the cottage's door: 0.75 and 1.05 are the cottage's own place
            // and 0.52 is the door's distance from its middle, so it has to follow if the cottage
            // moves.
            parts.Add(Lifebuoy(0.25f).Turned(0, 90, 0).At(0.75f + 0.52f, Base + 0.8f, 1.05f));
        }

        if (isGrand)
        {
            // A gold star over the lamp, and a keeper's flag.
            parts.Add(Cylinder(0.04f, 0.5f, 6).At(-0.3f, Base + tower + 1.5f, 0).Painted(Gold));
            parts.Add(Extrude(StarOutline(0.32f, 0.14f), 0.1f, 0.03f).Turned(0, 90, 0).At(-0.3f, Base + tower + 2.2f, 0).Painted(Gold).Glossy(0.8f).Glowing(0.3f));
            parts.Add(Flag(3.2f, Turquoise).At(Depth / 2 + 0.15f, 0, Width / 2 - 0.2f));
            parts.Add(Buoy(Lemon).At(Depth / 2 + 0.4f, 0, 0.5f));
            // Rings at a quarter, half and three quarters of the height, each 0.02 wider than the
            // wall there, for example 0.785 + 0.02 = 0.805 halfway up, so that they show outside
            // it. Dividing by 4f matters, as whole numbers would put all three at the foot.
            parts.Add(Many(3, band => Torus(float.Lerp(foot, top, (band + 1) / 4f) + 0.02f, 0.04f, 20, 4).At(-0.3f, Base + tower * (band + 1) / 4f, 0)).Painted(Gold).Glossy(0.7f));
        }

        return Group(parts);
    }

    /// <summary>A ship with her bow toward +z on a cradle in the sand: one mast, two decorated with cannon, three when grand.</summary>
    private static Shape PirateShip(int grade)
    {
        // The hull's lowest point is at 0.5 - 0.15 = 0.35 and its rim at 1.55, level with the top
        // of the deck. The cradles stand on the ground and reach 0.7, so the hull rests sunk into
        // them.
        const float Keel = 0.5f;
        bool isGrand = grade == 2;
        // The hull is a lathe of greatest radius 0.95, and so 1.9 across; scaling z by length /
        // 1.9 draws the round bowl out into a hull exactly this long, 3.4. The stern, bowsprit and
        // cradles are placed as shares of it.
        float length = Width + 0.1f;
        int masts = grade + 1;
        float mastHeight = isGrand ? 4.4f : 3.4f;
        // The casts are needed: without them both branches are plain integers, and var would give
        // a number that has no Lighter to call.
        var hullPaint = isGrand ? (Paint)0x5A3020 : (Paint)0x7A4A2E;
        var parts = new List<Shape>
        {
            Many(2, cradle => RoundedBox(1.8f, Keel + 0.2f, 0.3f, 0.08f).At(0, (Keel + 0.2f) / 2, (cradle == 0 ? -1 : 1) * length * 0.28f)).Painted(Wood.Darker(0.1f)),
            Lathe([(0, 0), (0.5f, 0.05f), (0.85f, 0.6f), (0.95f, 1.1f), (0.9f, 1.2f), (0, 1.2f)], 16).Scaled(1, 1, length / 1.9f).At(0, Keel - 0.15f, 0)
                .PaintedByFace((at, _) => at.Y > Keel + 0.75f ? hullPaint.Lighter(0.25f) : at.Y > Keel + 0.6f ? (isGrand ? Gold : Lemon) : hullPaint),
            Box(1.55f, 0.1f, length * 0.86f).At(0, Keel + 1, 0).Painted(Plank),
            // The raised stern, with its windows lit toward the camera.
            RoundedBox(1.5f, 0.7f, 0.9f, 0.12f).At(0, Keel + 1.3f, -length * 0.36f).Painted(hullPaint.Lighter(0.15f)),
            Many(2, light => Box(0.06f, 0.26f, 0.22f).At(0.76f, Keel + 1.3f, -length * 0.36f + (light - 0.5f) * 0.4f)).Painted(0xFFD98A).Glowing(0.8f),
            Cylinder(0.06f, 1.4f, 6).Turned(-62, 0, 0).At(0, Keel + 1, length * 0.42f).Painted(Wood),
            Many(3, hole => Cylinder(0.09f, 0.05f, 10).Turned(0, 0, 90).At(0.9f, Keel + 0.75f, (hole - 1) * 0.8f)).Painted(0x2A1A14),
        };
        for (int mast = 0; mast < masts; mast++)
        {
            // A single mast stands in the middle, and is handled apart because masts - 1 would be
            // zero in the division. Two stand at -0.6 and 0.9, and three at -0.6, 0.15 and 0.9;
            // the cast to float keeps the middle one from being rounded down to the first.
            float z = masts == 1 ? 0 : float.Lerp(-0.6f, 0.9f, mast / (float)(masts - 1));
            // The main mast is number masts / 2: the only one, the forward one of two, or the
            // middle one of three. The rest are a fifth shorter.
            float height = mast == masts / 2 ? mastHeight : mastHeight * 0.8f;
            parts.Add(Cylinder(0.07f, height, 8).At(0, Keel + 1, z).Painted(Wood));
            // Size and place both follow the mast's height. The sail reaches 0.55 of its size up
            // and down from its middle, so it covers about 0.10 to 0.60 of the mast and stays
            // clear of the deck: a mast of 3.4 leaves 0.35 under it.
            parts.Add(Sail(height * 0.45f, isGrand ? White : 0xF4E8D0).At(0.05f, Keel + 1 + height * 0.35f, z));
            // The pennant is 0.3 high at the mast, so starting 0.35 below the masthead leaves it
            // 0.05 short of the top.
            parts.Add(Pennant(isGrand ? Gold : Scarlet).At(0, Keel + 1 + height - 0.35f, z));
        }

        if (grade > 0)
        {
            // Both guns stand on the +x side, the one with the gun ports and lit windows, one on
            // each side of the ship's middle.
            parts.Add(Many(2, gun => Cannon().At(0.75f, Keel + 1.05f, (gun == 0 ? -1 : 1) * 0.6f)));
            parts.Add(Chest(isGrand).At(Depth / 2 + 0.25f, 0, 0.9f));
            parts.Add(Bunting(new Vector3(0, Keel + 1 + mastHeight * 0.95f, 0), new Vector3(0, Keel + 1.3f, length * 0.5f), 6, Flags, sag: 0.25f));
        }

        if (isGrand)
        {
            parts.Add(Blob(0.4f, 0.45f, 0.3f, 12).At(0, Keel + 1.25f, length * 0.53f).Painted(Gold).Glossy(0.8f));
            parts.Add(Many(2, lantern => Props.PaperLantern.Shape(0.38f).At(0.3f, Keel + 1.75f, -length * 0.36f + (lantern - 0.5f) * 0.8f)));
            parts.Add(Many(3, coin => Cylinder(0.16f, 0.05f, 12).Turned(0, 0, 70 + 10 * coin).At(Depth / 2 + 0.55f, 0.1f + 0.03f * coin, 0.3f + 0.25f * coin)).Painted(Gold).Glossy(0.9f));
        }

        return Group(parts);
    }

    /// <summary>The juice bar blown down: its deck boards sprung, its kiosk broken, the awning torn and the giant glass spilt.</summary>
    private static Shape JuiceBarRuin()
    {
        // These sizes repeat the whole bar's by hand, so that the wreck lies on the same deck; a
        // change to one has to be made in the other.
        const float Base = 0.3f;
        float front = Depth / 2 - 0.35f;
        // The spilt glass lies almost flat with its mouth to the front. Its rim has a radius of
        // 0.45 * 0.55 = 0.25, so a height of 0.27 keeps it just out of the ground, and the puddle
        // is placed beyond the mouth.
        return Group(
            Ragged(Deck(Width, Depth, Base), 51, 0.5f),
            BrokenWall(Width - 0.5f, 2.1f, 0.22f, 52, Turquoise.Darker(0.1f), Turquoise.Lighter(0.2f)).At(-Depth / 2 + 0.6f, Base, 0),
            BrokenWall(Depth - 1.2f, 1.5f, 0.22f, 56, Turquoise.Darker(0.1f), Turquoise.Lighter(0.2f)).Turned(0, 90, 0).At(-0.1f, Base, -Width / 2 + 0.4f),
            Ragged(RoundedBox(0.5f, 0.95f, Width - 0.5f, 0.1f, new Vector3(0, 0.2f, 0.15f)).At(0, 0.48f, 0), 57, 0.5f)
                .PaintedByFace((at, _) => (int)MathF.Floor((at.Z + 10) / 0.45f) % 2 == 0 ? Coral : White).At(front + 0.1f, Base, 0),
            Awning(Width - 0.3f, 0.9f, Coral, White).Turned(-18, 0, -40).At(front + 0.2f, Base + 1.1f, 0.2f),
            Juice(0.55f).Turned(0, -20, -88).At(Depth / 2 + 0.2f, 0.27f, -0.3f),
            Puddle(0.5f, 53, Orange).At(Depth / 2 + 0.7f, 0, -0.55f),
            Many(3, fruit => Ball(0.16f, 10).At(Depth / 2 + 0.5f + 0.25f * fruit, 0.16f, 0.5f + 0.3f * (fruit % 2))).Painted(Orange, Orange.Lighter(0.3f)),
            Scattered(54, 9, new Vector2(1, 1.1f), new Vector3(0.5f, 0.05f, 0.12f), Plank.Darker(0.1f), Plank.Lighter(0.1f)).At(Depth / 2 + 0.3f, 0, 1.1f),
            NetHeap(0.6f, 55, NetCord).At(-0.2f, Base, 1.2f));
    }

    /// <summary>The surf shack off its stilts: the floor tipped into the sand, the roof slid down, a board snapped and a net in a heap.</summary>
    private static Shape SurfShackRuin()
    {
        // Only the back stilts are left. The floor is 3.2 deep, centred at 0.7 * 0.55 = 0.385 and
        // tipped by 11 degrees, which lifts its back edge by 0.31 to 0.69, about the stilts'
        // height, and brings the front edge down to 0.08.
        const float Stilts = 0.7f;
        float front = Depth / 2 - 0.45f;
        // The walls are grouped and banded before they are tipped by the floor's 11 degrees, so
        // that the boards slope with them; painted afterwards, the bands would run level. The two
        // coral boards are one snapped in two, squeezed to 0.55 and 0.4 of its length.
        return Group(
            Many(2, stilt => Cylinder(0.13f, Stilts, 8).At(-front + 0.2f, 0, stilt % 2 == 0 ? -1.2f : 1.2f)).Painted(Wood),
            Box(Depth - 0.2f, 0.18f, Width).Turned(0, 0, -11).At(0, Stilts * 0.55f, 0).Painted(Plank, Plank.Lighter(0.15f)),
            // The plank walls, a back and a side still standing on the tipped floor, their boards in bands.
            Group(
                BrokenWall(Width - 0.6f, 1.9f, 0.16f, 61, Plank, Plank),
                BrokenWall(Depth - 1.4f, 1.3f, 0.16f, 63, Plank, Plank).Turned(0, 90, 0).At(0.7f, 0, Width / 2 - 0.4f))
                .PaintedByFace((at, _) => (int)MathF.Floor(at.Y / 0.3f) % 2 == 0 ? Plank.Lighter(0.05f) : Plank.Lighter(0.25f))
                .Turned(0, 0, -11).At(-Depth / 2 + 0.7f, Stilts * 0.75f, 0),
            Roof(Depth + 0.3f, Width + 0.6f, 1.1f, 0.1f, 0.16f).Painted(Turquoise.Darker(0.25f), Turquoise).Turned(0, 0, 32).At(-1.1f, 0.7f, 0),
            Surfboard(Coral).Scaled(1, 0.55f, 1).Turned(0, 0, -78).At(Depth / 2 + 0.05f, 0.1f, 0.4f),
            Surfboard(Coral).Scaled(1, 0.4f, 1).Turned(15, 0, -20).At(Depth / 2 + 0.3f, -0.05f, 1.05f),
            Surfboard(Lemon).Turned(4, 0, -35).At(Depth / 2 - 0.2f, 0, -0.6f),
            NetHeap(0.65f, 62, NetCord).At(Depth / 2 + 0.5f, 0, -1.25f));
    }

    /// <summary>The lighthouse broken off above its door: its banded stump among the rocks, its lamp room and dome in the sand.</summary>
    private static Shape LighthouseRuin()
    {
        const float Base = 0.35f, Stump = 2.6f, Tall = 3.4f;
        float foot = 0.95f, top = 0.62f;
        // The radius that the whole tower, 3.4 high at grade 0, has at the height of the break:
        // 0.95 - 0.33 * 2.6 / 3.4 = 0.70. The stump thus keeps the tower's slope.
        float girth = float.Lerp(foot, top, Stump / Tall);
        // The stump is painted before it is placed, so its rule reads heights from its own foot
        // and takes no Base off. Its bands are 3.4 / 4 = 0.85 high, as on the whole tower at grade
        // 0.
        return Group(
            Rocks(Width, Depth),
            Platform(Width - 0.4f, Depth - 0.4f, Base, 0xCFC8BC),
            Ragged(Lathe([(0, 0), (foot, 0), (girth, Stump), (0, Stump)], 20), 71, 0.55f)
                .PaintedByFace((at, _) => (int)MathF.Floor(at.Y / (Tall / 4)) % 2 == 0 ? Scarlet : White).At(-0.3f, Base, 0),
            Door(0.55f, 1.1f, Navy).At(-0.3f + foot - 0.05f, Base, 0),
            Cylinder(top * 0.72f, 0.8f, 16).Turned(0, 0, 75).At(Depth / 2 + 0.4f, 0.4f, -0.5f).Painted(0xE8E4C8),
            Dome(top * 0.85f, 16).Turned(0, 0, 110).At(Depth / 2 + 0.15f, 0.45f, 0.7f).Painted(Scarlet),
            Torus(top + 0.25f, 0.035f, 24, 4).Turned(12, 0, 20).At(0.6f, 0.35f, -0.4f).Painted(White),
            Ragged(Cottage(), 72, 0.4f).At(0.75f, Base, 1.05f),
            NetHeap(0.55f, 73, NetCord).At(Depth / 2 + 0.35f, 0, -1.25f));
    }

    /// <summary>The pirate ship wrecked: her hull keeled over in the sand, holed, her mast snapped and her sail and nets in the wreck.</summary>
    private static Shape PirateShipRuin()
    {
        const float Keel = 0.5f;
        float length = Width + 0.1f;
        var hullPaint = (Paint)0x7A4A2E;
        // The profile and the stretch are the whole ship's, copied. The hull is painted while
        // still upright, because it is turned by 35 degrees later and its coloured bands have to
        // heel over with it.
        var hull = Ragged(Lathe([(0, 0), (0.5f, 0.05f), (0.85f, 0.6f), (0.95f, 1.1f), (0.9f, 1.2f), (0, 1.2f)], 16).Scaled(1, 1, length / 1.9f), 81, 0.6f)
            .PaintedByFace((at, _) => at.Y > 0.75f ? hullPaint.Lighter(0.25f) : at.Y > 0.6f ? Lemon : hullPaint);
        // The hull leans its deck to the back and shows its underside to the front, where the ribs
        // stand. The mast's stump is turned by the same 35 degrees, so that it still stands square
        // to the deck; change the two angles together.
        return Group(
            RoundedBox(1.8f, Keel + 0.2f, 0.3f, 0.08f).At(0, (Keel + 0.2f) / 2, -length * 0.28f).Painted(Wood.Darker(0.1f)),
            RoundedBox(1.8f, 0.3f, 0.3f, 0.08f).Turned(0, 20, 0).At(0.5f, 0.15f, length * 0.32f).Painted(Wood.Darker(0.1f)),
            hull.Turned(0, 0, 35).At(-0.3f, 0.1f, 0),
            Many(4, rib => Rod(new Vector3(0.7f, 0.2f, -0.5f + 0.45f * rib), new Vector3(1.05f, 1.1f - 0.15f * (rib % 2), -0.6f + 0.45f * rib), 0.06f, 5)).Painted(hullPaint.Darker(0.1f)),
            Ragged(Cylinder(0.07f, 1.7f, 8), 82, 0.8f).Painted(Wood).Turned(0, 0, 35).At(-0.9f, 1.1f, 0),
            Cylinder(0.07f, 2.2f, 8).Painted(Wood).Turned(80, 0, 0).At(Depth / 2 + 0.1f, 0.1f, -1.1f),
            Sail(1.2f, 0xF4E8D0).Turned(0, 0, -75).At(Depth / 2 - 0.3f, 0.3f, 0.1f),
            NetHeap(0.55f, 83, NetCord).At(Depth / 2 + 0.4f, 0, 1.1f),
            Lifebuoy(0.25f).Turned(80, 0, 0).At(Depth / 2 + 0.8f, 0.08f, -0.3f));
    }

    /// <summary>A boardwalk deck on short posts, with a step in front.</summary>
    private static Shape Deck(float width, float depth, float height) =>
        Box(depth, height, width).At(0, height / 2, 0).PaintedByFace((at, _) => (int)MathF.Floor((at.Z + 10) / 0.4f) % 2 == 0 ? Plank : Plank.Lighter(0.12f))
        + Box(0.5f, height * 0.5f, width * 0.4f).At(depth / 2 + 0.2f, height * 0.25f, 0).Painted(Plank.Darker(0.1f));

    /// <summary>A tall glass of juice with a striped straw and a slice on its rim.</summary>
    private static Shape Juice(float size)
    {
        // The profile goes up the outside, over a rim 0.05 thick and down the inside, which makes
        // the glass hollow. The colours of glass, straw and slice are fixed in this method, so a
        // giant glass differs from a small one in size alone.
        var glass = Lathe([(0, 0), (0.35f, 0), (0.45f, 1.1f), (0.4f, 1.1f), (0, 0.15f)], 16).Scaled(size).Painted(0xE6F7FF).Glossy(0.9f);
        // The juice stays 0.02 to 0.03 inside the outer wall, so that it does not break through,
        // and ends 0.15 below the rim.
        var juice = Lathe([(0, 0.05f), (0.33f, 0.05f), (0.41f, 0.95f), (0, 0.95f)], 16).Scaled(size).Painted(Orange, Orange.Lighter(0.25f));
        // The straw is scaled before it is painted, so the stripes' height is multiplied by size
        // too; that gives a glass of any size the same number of stripes.
        var straw = Rod(new Vector3(0, 0.5f, 0), new Vector3(0.1f, 1.5f, 0.2f), 0.05f, 6).Scaled(size).PaintedByFace((at, _) => (int)MathF.Floor(at.Y / (0.12f * size)) % 2 == 0 ? Coral : White);
        return Group(glass, juice, straw, OrangeSlice(0.3f * size).At(0.42f * size, 1.05f * size, 0));
    }

    /// <summary>
    /// A slice standing upright with its faces along x. The pale inner disc is a little thicker
    /// than the rind, 0.27 against 0.25 of the radius, so it shows on both faces and does not lie
    /// in the same plane.
    /// </summary>
    private static Shape OrangeSlice(float radius) =>
        Cylinder(radius, radius * 0.25f, 16).Turned(0, 0, 90).At(radius * 0.12f, 0, 0).Segmented(8, Orange, Orange.Lighter(0.35f)).Painted(Orange)
        + Cylinder(radius * 0.82f, radius * 0.27f, 16).Turned(0, 0, 90).At(radius * 0.135f, 0, 0).Painted(Orange.Lighter(0.45f)).Glowing(0.3f);

    private static Shape Stool() =>
        Cylinder(0.2f, 0.08f, 12).At(0, 0.55f, 0).Painted(Coral) + Cylinder(0.05f, 0.55f, 6).Painted(White);

    /// <summary>
    /// Four fruits in two rows of two: ball % 2 picks the side along x and ball / 2, a whole-number
    /// division, the row along z. Ball 3, for example, lands at (0.12, 0.11).
    /// </summary>
    private static Shape Crate(Paint fruit) =>
        Box(0.55f, 0.4f, 0.5f).At(0, 0.2f, 0).Painted(Plank.Darker(0.05f), Plank.Lighter(0.1f))
        + Many(4, ball => Ball(0.12f, 8).At((ball % 2 - 0.5f) * 0.24f, 0.45f, (ball / 2 - 0.5f) * 0.22f)).Painted(fruit);

    private static Shape Parasol(Paint canopy) =>
        Cylinder(0.035f, 1.9f, 6).Painted(White) + Cone(0.85f, 0.35f, 0, 12).At(0, 1.7f, 0).Segmented(8, canopy, White);

    /// <summary>
    /// The board stands on its tail at the origin, so callers lean it about its foot and then place
    /// that foot. The white stripe is as thick as the board at its middle and comes out of the
    /// surface where the board thins towards its ends.
    /// </summary>
    private static Shape Surfboard(Paint paint) =>
        (Blob(0.1f, 1.1f, 0.3f, 12).At(0, 1.1f, 0).Painted(paint) + Box(0.2f, 1.9f, 0.06f).At(0, 1.1f, 0).Painted(White)).Glossy(0.4f);

    /// <summary>Rocks round the foot of the lighthouse.</summary>
    private static Shape Rocks(float width, float depth) => Many(7, rock =>
    {
        // Seven steps of 0.9 radians make 6.3, just over a full turn, so the ring of rocks closes
        // evenly without being divided by the count.
        var (sin, cos) = MathF.SinCos(rock * 0.9f + 0.4f);
        float size = 0.3f + 0.1f * (rock % 3);
        return Blob(size, size * 0.7f, size * 1.1f, 8).At(cos * depth * 0.48f, 0.05f, sin * width * 0.48f);
    }).Painted(0x8C8F98, 0xB8BCC4);

    /// <summary>
    /// The cottage stands on y = 0 with its door on the +x face, 0.05 proud of the wall. The ruin
    /// tears this same shape, so its size matters to both.
    /// </summary>
    private static Shape Cottage()
    {
        var walls = RoundedBox(1, 0.95f, 1.05f, 0.08f).At(0, 0.48f, 0).Painted(White.Darker(0.06f), White);
        var roof = Roof(1.3f, 1.3f, 0.55f, 0.05f, 0.1f).Painted(Scarlet.Darker(0.2f), Scarlet).At(0, 0.95f, 0);
        var door = Box(0.06f, 0.65f, 0.38f).At(0.52f, 0.33f, 0).Painted(Navy);
        return Group(walls, roof, door);
    }

    private static Shape Buoy(Paint paint) =>
        Lathe([(0, 0), (0.28f, 0.05f), (0.3f, 0.4f), (0.12f, 0.8f), (0, 0.85f)], 12).PaintedByFace((at, _) => at.Y > 0.35f && at.Y < 0.55f ? White : paint)
        + Ball(0.08f, 8).At(0, 0.9f, 0).Painted(0xFFF2B0).Glowing(0.8f);

    /// <summary>A square sail hung from a yard across the mast, bellied toward +x, its middle at the origin.</summary>
    private static Shape Sail(float size, Paint cloth)
    {
        // Half the cloth's height and half its width, as the sail is built outwards from its
        // middle.
        float half = size * 0.55f, wide = size * 0.75f;
        var yard = Rod(new Vector3(0.02f, half + 0.05f, -wide - 0.15f), new Vector3(0.02f, half + 0.05f, wide + 0.15f), 0.045f, 5).Painted(Wood);
        // A cloth of many cuts, so that its belly curves and catches the light (a box has nothing but its corners to bend),
        // with two scarlet bands across it, so that it reads as a sail and not as a board.
        var builder = new ShapeBuilder();
        builder.Grid(8, 16, (u, v) =>
        {
            // Turns the grid's 0 to 1 into -half to half upwards and -wide to wide across.
            float y = (2 * v - 1) * half, z = (2 * u - 1) * wide;
            // The belly is 0.3 deep in the middle, falls to nothing along the top and bottom,
            // where yard and hem hold the cloth, and to half, 0.15, at the sides. It does not grow
            // with size, so a small sail looks fuller.
            return new Vector3(0.3f * (1 - MathF.Pow(y / half, 2)) * (1 - 0.5f * MathF.Pow(z / wide, 2)), y, z);
        });
        // The sheet has no thickness, hence the two sides. The scarlet falls where the distance
        // from the middle is between 0.33 and 0.57 of half, which makes one band above and one
        // below; the rest shades from dark at the foot to light at the top.
        var sheet = builder.ToShape().TwoSided()
            .Painted(at => MathF.Abs(MathF.Abs(at.Y / half) - 0.45f) < 0.12f ? Scarlet : Paint.Lerp(cloth.Darker(0.06f), cloth.Lighter(0.3f), Scalar.SmoothStep(-half, half, at.Y)));
        var hem = Rod(new Vector3(0.02f, -half, -wide), new Vector3(0.02f, -half, wide), 0.03f, 5).Painted(cloth.Darker(0.2f));
        return yard + sheet + hem;
    }

    /// <summary>
    /// Ten corners, 36 degrees apart and starting straight up, take the outer and inner radius in
    /// turn, which gives five points with the first at (0, outer). The outline lies in the x-y
    /// plane, so the lighthouse turns the star by 90 degrees to face the front.
    /// </summary>
    private static Vector2[] StarOutline(float outer, float inner) =>
        [.. Enumerable.Range(0, 10).Select(point =>
        {
            var (sin, cos) = MathF.SinCos(point * MathF.PI / 5 + MathF.PI / 2);
            float radius = point % 2 == 0 ? outer : inner;
            return new Vector2(cos * radius, sin * radius);
        })];

    /// <summary>A long pennant at a masthead, streaming toward +z.</summary>
    private static Shape Pennant(Paint cloth) =>
        Extrude([new(0, 0), new(0.8f, 0.12f), new(0, 0.3f)], 0.03f).Turned(0, -90, 0).Painted(cloth, cloth.Lighter(0.2f), Axis.Z);

    /// <summary>
    /// The barrel is turned 80 degrees from upright, so it points to +x and rises by 10.
    /// </summary>
    private static Shape Cannon() =>
        Cylinder(0.11f, 0.6f, 10).Turned(0, 0, -80).At(0, 0.14f, 0).Painted(0x3A3440).Glossy(0.5f)
        + Many(2, wheel => Cylinder(0.11f, 0.05f, 10).Turned(90, 0, 0).At(0.1f, 0.1f, (wheel == 0 ? -1 : 1) * 0.12f)).Painted(Wood);

    private static Shape Chest(bool isFull)
    {
        var box = Box(0.5f, 0.35f, 0.7f).At(0, 0.18f, 0).Painted(Wood, Wood.Lighter(0.2f));
        // The lid is a whole cylinder lying along z, with the box's half depth, 0.25, as its
        // radius and its axis level with the box's top; the lower half is hidden in the box and
        // the upper half makes the rounded lid.
        var lid = Cylinder(0.25f, 0.7f, 12).Turned(90, 0, 0).At(0, 0.36f, 0.35f).Painted(Wood.Lighter(0.15f));
        var bands = Many(2, band => Box(0.54f, 0.4f, 0.06f).At(0, 0.2f, (band == 0 ? -1 : 1) * 0.22f)).Painted(Gold);
        var chest = Group(box, lid, bands);
        // The lid stays closed on a full chest; the coins are set along it just high enough to
        // break through its curve and look like a heap.
        return isFull ? chest + Many(5, coin => Ball(0.09f, 8).At(-0.05f + 0.05f * coin, 0.55f + 0.02f * (coin % 2), -0.2f + 0.1f * coin)).Painted(Gold).Glossy(0.9f) : chest;
    }
}
