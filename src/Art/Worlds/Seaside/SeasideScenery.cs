/*
 * Builds the models along the shore out of the kit's primitives. Each method makes its parts round
 * the origin, turns or squashes them there, moves them into place, paints them and joins them into
 * one Shape. The order matters: a turn made after a move would swing the part away instead of
 * spinning it. There is no randomness and no changing state, so the same variant gives the same
 * model and the methods can be called in any order. Patterns computed from a point's position
 * repeat the offsets used to place the part, so move both together.
 */
using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;
using static LanternRun.Art.Worlds.Seaside.SeasidePalette;

namespace LanternRun.Art.Worlds.Seaside;

/// <summary>
/// What stands along the seaside: beach huts, palms, parasols and deck chairs, a lifeguard tower, dunes, rocks, a
/// lighthouse, a pier, boats, buoys and gulls. Each model stands on y = 0 about its own origin; huts face +x.
/// </summary>
internal static class SeasideScenery
{
    /// <summary>
    /// Shared by the huts, parasols and boats. Parasol, Boat and Sailboat add 2, 1 and 3 to the
    /// variant before wrapping, so models built with the same number differ in colour: variant 0
    /// gives a Coral hut, an Aqua boat and a Sunflower parasol.
    /// </summary>
    private static readonly Paint[] HutColours = [Coral, Aqua, Sunflower, 0x7FA8F0, 0xFF9EC6];

    /// <summary>A striped beach hut on short stilts, its door and steps toward the road on its +x side.</summary>
    public static Shape BeachHut(int variant)
    {
        // Wraps round the five colours, so variant 6 is Aqua again. A negative variant can give a
        // negative remainder, which is outside the array.
        var colour = HutColours[variant % HutColours.Length];
        const float Width = 3.4f, Depth = 3.2f, Height = 3.0f, Lift = 0.5f;
        // Faces pointing mostly up or down stay white. Adding X to Z lets one formula stripe all
        // four walls upright: on a wall where X is constant the stripe follows Z, and the other
        // way round.
        var walls = Box(Width, Height, Depth).At(0, Lift + Height / 2, 0)
            .PaintedByFace((at, normal) => MathF.Abs(normal.Y) > 0.7f ? White : (int)MathF.Floor((at.Z + at.X + 8) / 0.55f) % 2 == 0 ? colour : White);
        // The triangle overhangs the walls by 0.45 on each x side, and its ridge reaches y = 4.8.
        var roof = Extrude([new(-(Width + 0.9f) / 2, 0), new((Width + 0.9f) / 2, 0), new(0, 1.3f)], Depth + 0.7f, 0.06f).At(0, Lift + Height, 0)
            .Painted(variant % 2 == 0 ? White : colour.Darker(0.15f));
        var door = Box(0.1f, 2.0f, 1.2f).At(Width / 2 + 0.04f, Lift + 1.0f, 0).Painted(colour.Darker(0.25f))
            + Box(0.12f, 0.5f, 0.5f).At(Width / 2 + 0.05f, Lift + 1.6f, 0).Painted(Glass);
        // Remainder and whole-number division turn 0 to 3 into the four corners, here x = ±1.5 and
        // z = ±1.4. The division must stay an integer one.
        var stilts = Many(4, post => Box(0.22f, Lift, 0.22f).At((post % 2 - 0.5f) * (Width - 0.4f), Lift / 2, (post / 2 - 0.5f) * (Depth - 0.4f))).Painted(PlankDark);
        // The treads sit at y = 0.3 and 0.1; a third at this spacing would be below ground.
        var steps = Many(2, step => Box(0.5f, 0.12f, 1.4f).At(Width / 2 + 0.3f + 0.45f * step, Lift - 0.2f - 0.2f * step, 0)).Painted(Plank);
        // The pole starts at y = 4.7, just under the ridge at 4.8, so no gap shows.
        var flag = Rod(new Vector3(0, Lift + Height + 1.2f, 0), new Vector3(0, Lift + Height + 2.6f, 0), 0.04f, 5).Painted(White)
            + Extrude([new(0, 0), new(0.9f, 0.25f), new(0, 0.5f)], 0.04f).At(0, Lift + Height + 2.0f, 0).Painted(colour);
        return Group(walls, roof, door, stilts, steps, flag);
    }

    /// <summary>A palm leaning out over the sand, its fronds drooping from the crown, with coconuts.</summary>
    public static Shape Palm(int variant)
    {
        // Heights cycle through 6.5, 7.7 and 8.9 while the lean alternates sides, so the pairing
        // repeats only after six variants.
        float height = 6.5f + 1.2f * (variant % 3), lean = variant % 2 == 0 ? 1.4f : -1.1f;
        // Midline of the trunk for t from 0 to 1. Squaring t makes the trunk leave the ground
        // upright and bend more towards the top. The sine also shifts the foot, by up to 0.4 in z.
        Vector3 Along(float t) => new(lean * t * t, height * t, 0.4f * MathF.Sin(t * 2.5f + variant));
        var trunk = Tube(Along, t => 0.3f - 0.12f * t, 8, 6).PaintedByFace((at, _) => (int)MathF.Floor(at.Y / 0.45f) % 2 == 0 ? 0xA9774A : 0x8E5F38);
        // Fronds and nuts both hang from this point, so they follow any change to the trunk's
        // curve.
        var top = Along(1);
        var fronds = Many(6, frond =>
        {
            // Six fronds stand 60 degrees apart, so the extra 20 per variant brings back the same
            // rosette every third variant.
            float turn = frond * 60 + 20 * variant;
            // Before the squash the midline rises slightly, then falls to 1.2 below its start. The
            // radius is widest about two fifths along and closes to nothing at the tip; the squash
            // flattens the tube into a blade.
            var leaf = Tube(t => new Vector3(2.6f * t, 0.5f * t - 1.7f * t * t, 0), t => 0.34f * MathF.Sin(MathF.PI * (0.15f + 0.85f * t)), 4, 3)
                .Scaled(1, 0.35f, 1);
            return leaf.Turned(0, turn, 0);
        }).Painted(Leaf.Darker(0.1f), Leaf.Lighter(0.15f)).At(top);
        var nuts = Many(2, nut => Ball(0.2f, 6).At(top + new Vector3(0.22f * MathF.Cos(nut * 2.1f), -0.25f, 0.22f * MathF.Sin(nut * 2.1f)))).Painted(0x6B4A2A);
        return Group(trunk, fronds, nuts);
    }

    /// <summary>A striped parasol over two deck chairs and a towel.</summary>
    public static Shape Parasol(int variant)
    {
        var colour = HutColours[(variant + 2) % HutColours.Length];
        var pole = Cylinder(0.05f, 2.6f, 6).Painted(White);
        // Adding pi moves the angle into 0 to tau, which is cut into twelve wedges of alternating
        // colour. At 0.1 radians the result is 6.19, so wedge 6, which is coloured.
        var canopy = Cone(1.5f, 0.65f, 0.05f, 12).At(0, 2.1f, 0)
            .PaintedByFace((at, _) => (int)MathF.Floor((MathF.Atan2(at.Z, at.X) + MathF.PI) / (MathF.Tau / 12)) % 2 == 0 ? colour : White);
        // Holds both chairs, centred 1.0 apart; each is 0.7 wide, which leaves a gap of 0.3.
        var chair = Many(2, seat =>
        {
            var frame = Box(0.7f, 0.08f, 1.5f).Turned(-22, 0, 0).At(0, 0.45f, 0) + Box(0.7f, 0.08f, 0.7f).Turned(55, 0, 0).At(0, 0.72f, 0.85f);
            var legs = Many(2, leg => Box(0.06f, 0.45f, 0.06f).At(0.3f, 0.22f, -0.6f + 1.1f * leg)).Mirrored();
            // The stripes are painted before the move, so they are measured from the chair's own
            // middle and both chairs match.
            return (frame.PaintedByFace((at, _) => (int)MathF.Floor((at.X + 1) / 0.17f) % 2 == 0 ? colour : White) + legs.Painted(PlankLight))
                .At(-0.5f + 1.0f * seat, 0, -0.4f);
        });
        var towel = Box(0.9f, 0.02f, 1.7f).At(1.6f, 0.02f, 0.6f).Painted(colour.Lighter(0.3f));
        return Group(pole, canopy, chair, towel);
    }

    /// <summary>A lifeguard's tower on tall legs, with a ladder, a red flag and a lifebuoy.</summary>
    public static Shape LifeguardTower()
    {
        // The legs end at y = 3.0, inside the deck, which spans 2.9 to 3.1.
        var legs = Many(4, leg => Box(0.22f, 3, 0.22f).At((leg % 2 - 0.5f) * 2, 1.5f, (leg / 2 - 0.5f) * 2)).Painted(White);
        var cabin = Box(2.6f, 1.8f, 2.6f).At(0, 3.9f, 0).Painted(Coral, Coral.Lighter(0.1f));
        var window = Box(0.1f, 0.7f, 1.9f).At(1.32f, 4.1f, 0).Painted(Glass);
        var deck = Box(3.2f, 0.2f, 3.2f).At(0, 3.0f, 0).Painted(PlankLight);
        var roof = Roof(3.4f, 3.4f, 0.9f, 0.1f, 0.12f).At(0, 4.8f, 0).Painted(White);
        // The rails come in 0.7 over a rise of 3, or about 0.12 per half metre, which is the step
        // given to the rungs. Change the slope and the rungs must follow. The paint is added when
        // the parts are grouped.
        var ladder = Many(2, rail => Rod(new Vector3(2.0f, 0, -0.4f + 0.8f * rail), new Vector3(1.3f, 3.0f, -0.4f + 0.8f * rail), 0.05f, 5))
            + Many(6, rung => Box(0.06f, 0.06f, 0.8f).At(2.0f - 0.12f * rung, 0.45f + 0.5f * rung, 0));
        var flag = Rod(new Vector3(-1.1f, 4.8f, -1.1f), new Vector3(-1.1f, 7.2f, -1.1f), 0.04f, 5).Painted(White)
            + Extrude([new(0, 0), new(1.1f, 0.3f), new(0, 0.7f)], 0.04f).At(-1.1f, 6.4f, -1.1f).Painted(0xE8302C);
        // Compares two true-or-false tests, so opposite quarters of the ring match: upper right
        // and lower left are Coral, the rest White. The 3.6 and 0.8 must equal the ring's centre.
        var buoy = Torus(0.42f, 0.13f, 14, 6).Turned(0, 0, 90).At(1.42f, 3.6f, 0.8f).PaintedByFace((at, _) => at.Y > 3.6f == at.Z > 0.8f ? Coral : White);
        return Group(legs, cabin, window, deck, roof, ladder.Painted(PlankLight), flag, buoy);
    }

    /// <summary>Sand dunes with tufts of marram grass on them.</summary>
    public static Shape Dunes(int variant) => Many(3, dune =>
    {
        // Sizes are 4, 5.5 and 7. Each group has one of each, and the variant only changes their
        // order.
        float size = 4 + 1.5f * ((dune + variant) % 3);
        var mound = Blob(size, size * 0.35f, size * 0.8f, 10).At(0, -0.3f, 0).Painted(Sand.Lighter(0.05f), SandDark);
        var tufts = Many(2, tuft => Many(3, blade => Cone(0.06f, 0.9f, 0, 3).Turned(12 * (blade - 1), 40 * blade, 10 * (blade % 2)))
            .At(size * 0.35f * MathF.Cos(tuft * 1.7f), size * 0.28f, size * 0.3f * MathF.Sin(tuft * 1.7f))).Painted(0x8DBF4E);
        // The mounds lie on a diagonal, at (x, z) = (0, -6), (3, 0.5) and (6, 7), so the model
        // reaches much further towards +x than -x.
        return (mound + tufts).At(3 * dune, 0, 6.5f * dune - 6);
    });

    /// <summary>A heap of rounded boulders at the water's edge.</summary>
    public static Shape Rocks(int variant) => Many(4, rock =>
    {
        // With three sizes for four rocks, the first and last are equal.
        float size = 1.2f + 0.5f * ((rock + variant) % 3);
        // The centre sits low enough to bury the base: at size 1.2 the rock spans y = -0.68 to
        // 1.0.
        return Blob(size, size * 0.7f, size * 0.9f, 8).Faceted().At(1.6f * MathF.Cos(rock * 2.3f), size * 0.3f - 0.2f, 1.8f * MathF.Sin(rock * 2.3f));
    }).Painted(Rock, Rock.Lighter(0.2f));

    /// <summary>A red and white lighthouse on a rocky islet: the tallest thing on the coast.</summary>
    public static Shape Lighthouse()
    {
        // Height of the tower alone, which starts at y = 1.4 on the islet.
        const float Height = 19;
        var islet = Blob(9, 2.5f, 8, 12).Faceted().At(0, -0.8f, 0).Painted(Rock.Darker(0.1f), Rock.Lighter(0.1f))
            + Blob(7, 0.6f, 6, 12).At(0, 1.2f, 0).Painted(0x7FBF5A);
        // Taking off the 1.4 base gives five bands of 3.8, white at both ends. At y = 6 the band
        // is 4.6 / 3.8, so 1, which is red.
        var tower = Lathe([(0, 0), (2.6f, 0), (1.7f, Height), (0, Height)], 16).At(0, 1.4f, 0)
            .PaintedByFace((at, _) => (int)MathF.Floor((at.Y - 1.4f) / (Height / 5)) % 2 == 0 ? White : 0xE8453C);
        // Gallery, lamp and cap are stacked: each starts where the one below ends, at 20.4, 20.75
        // and 22.55. Changing one height means moving all above it.
        var gallery = Cylinder(2.5f, 0.35f, 16).At(0, Height + 1.4f, 0).Painted(0x3A4A5C);
        var lamp = Cylinder(1.3f, 1.8f, 12).At(0, Height + 1.75f, 0).Painted(0xFFF2B0).Glowing(0.9f);
        var cap = Cone(1.7f, 1.6f, 0, 12).At(0, Height + 3.55f, 0).Painted(0xE8453C) + Ball(0.3f, 8).At(0, Height + 5.2f, 0).Painted(0x3A4A5C);
        var door = Box(1.0f, 1.8f, 0.3f).At(0, 2.3f, -2.45f).Painted(0x3A4A5C);
        var hut = Box(4, 2.5f, 3.5f).At(4.2f, 2.45f, 1.5f).Painted(White) + Roof(4.6f, 4.2f, 1.2f, 0.1f, 0.12f).At(4.2f, 3.7f, 1.5f).Painted(0xE8453C);
        return Group(islet, tower, gallery, lamp, cap, door, hut);
    }

    /// <summary>A wooden pier out over the water on posts, with a railing, lamps and a hut at its end; it runs along +x.</summary>
    public static Shape Pier(float length)
    {
        const float DeckY = 1.4f, Width = 3.4f;
        // The pier runs across the bend, not along it, so it needs no cuts along its length.
        var deck = Extrude([new(0, -0.12f), new(length, -0.12f), new(length, 0.12f), new(0, 0.12f)], Width).At(0, DeckY, 0).Painted(PlankLight)
            + Many((int)(length / 1.6f), plank => Extrude([new(0, 0), new(0.08f, 0), new(0.08f, 0.02f), new(0, 0.02f)], Width).At(1.6f * plank + 0.8f, DeckY + 0.12f, 0))
                .Painted(PlankDark);
        // Whole bays of 4. A length of 18 gives 4 bays, with posts at x = 0 to 16 and the last 2
        // metres overhanging.
        int bays = (int)(length / 4);
        // One more post than bays closes the last bay. The feet go down to y = -1.2 and the tops
        // meet the deck's middle.
        var posts = Many(bays + 1, post => Cylinder(0.2f, DeckY + 1.2f, 6).At(4 * post, -1.2f, Width / 2 - 0.2f)).Mirrored(Axis.Z).Painted(PlankDark);
        var rails = Extrude([new(0, -0.06f), new(length, -0.06f), new(length, 0.06f), new(0, 0.06f)], 0.12f).At(0, DeckY + 1.0f, Width / 2 - 0.1f).Mirrored(Axis.Z).Painted(White)
            + Many(bays + 1, post => Box(0.12f, 1.0f, 0.12f).At(4 * post, DeckY + 0.5f, Width / 2 - 0.1f)).Mirrored(Axis.Z).Painted(White);
        // A lamp on every second bay, on the +z side only: a length of 18 puts them at x = 4 and
        // 12, and under 8 there are none.
        var lamps = Many(bays / 2, lamp => Cylinder(0.07f, 2.6f, 6).At(8 * lamp + 4, DeckY, Width / 2 - 0.1f).Painted(Navy)
            + Ball(0.28f, 8).At(8 * lamp + 4, DeckY + 2.7f, Width / 2 - 0.1f).Painted(0xFFF2B0).Glowing(0.7f));
        // Placed back from the far end, so it follows the length; its walls pass the deck's end by
        // 0.3.
        var hut = Box(3.6f, 2.6f, 3.0f).At(length - 1.5f, DeckY + 1.4f, 0).Painted(Aqua, Aqua.Lighter(0.1f))
            + Roof(4.2f, 3.8f, 1.1f, 0.2f, 0.12f).At(length - 1.5f, DeckY + 2.7f, 0).Painted(White);
        return Group(deck, posts, rails, lamps, hut);
    }

    /// <summary>A little fishing boat afloat, its bow along +z: a hull, a wheelhouse, a mast with a pennant.</summary>
    public static Shape Boat(int variant)
    {
        var colour = HutColours[(variant + 1) % HutColours.Length];
        // The hull spans y = -0.8 to 1.0, so the waterline is y = 0 and the white starts above it.
        var hull = Blob(1.5f, 0.9f, 4.2f, 12).Scaled(1, 1, 1).At(0, 0.1f, 0).Painted(at => at.Y > 0.45f ? White : colour);
        var deck = Box(2.4f, 0.12f, 6.2f).At(0, 0.75f, 0).Painted(PlankLight);
        // The glass block is 0.02 wider than the cabin but shorter, so it shows only as a window
        // on each side.
        var house = Box(1.6f, 1.3f, 1.8f).At(0, 1.45f, -0.6f).Painted(White) + Box(1.7f, 0.14f, 2.0f).At(0, 2.15f, -0.6f).Painted(colour)
            + Box(1.62f, 0.4f, 1.2f).At(0, 1.65f, -0.6f).Painted(Glass);
        var mast = Cylinder(0.07f, 3.6f, 6).At(0, 0.8f, 1.2f).Painted(White)
            + Extrude([new(0, 0), new(0.8f, 0.2f), new(0, 0.4f)], 0.04f).At(0, 4.0f, 1.2f).Painted(Sunflower);
        var tyres = Many(3, tyre => Torus(0.22f, 0.08f, 10, 4).Turned(0, 0, 90).At(1.35f, 0.55f, -1.5f + 1.5f * tyre)).Mirrored().Painted(Tyre);
        return Group(hull, deck, house, mast, tyres);
    }

    /// <summary>A sailing dinghy further out, under a tall white sail.</summary>
    public static Shape Sailboat(int variant)
    {
        var colour = HutColours[(variant + 3) % HutColours.Length];
        var hull = Blob(1.1f, 0.5f, 3.2f, 10).At(0, 0.05f, 0).Painted(colour);
        var mast = Cylinder(0.08f, 7, 6).At(0, 0.3f, 0.4f).Painted(White);
        // The quarter turn sends +x to -z, so the mainsail trails behind the mast and the smaller
        // sail, drawn towards -x, goes ahead of it.
        var sail = Extrude([new(0, 0), new(0, 6.2f), new(2.9f, 0.3f)], 0.06f).Turned(0, 90, 0).At(0, 0.8f, 0.5f).Painted(White, Foam)
            + Extrude([new(0, 0), new(0, 4.6f), new(-1.8f, 0.2f)], 0.06f).Turned(0, 90, 0).At(0, 0.9f, 0.7f).Painted(colour.Lighter(0.3f));
        return Group(hull, mast, sail);
    }

    /// <summary>A channel buoy bobbing in the sea, striped, with a lamp on top.</summary>
    public static Shape Buoy(int variant) =>
        Lathe([(0, -0.3f), (0.7f, -0.3f), (0.75f, 0.6f), (0.3f, 1.8f), (0, 2.0f)], 10)
            .PaintedByFace((at, _) => (int)MathF.Floor((at.Y + 0.3f) / 0.5f) % 2 == 0 ? (variant % 2 == 0 ? Coral : 0x3FB950) : White)
        + Ball(0.2f, 8).At(0, 2.1f, 0).Painted(0xFFF2B0).Glowing(0.6f);

    /// <summary>A gull gliding, wings spread in a soft W.</summary>
    public static Shape Gull()
    {
        // Centred on the origin rather than standing on it, so the height of flight comes from
        // whoever places the gull.
        var body = Blob(0.18f, 0.16f, 0.5f, 8).Painted(White);
        // One wing along +x, mirrored for the other. It rises to its highest about halfway out,
        // then dips to just below the shoulder at the tip while thinning to 0.3 of its root
        // radius.
        var wings = Tube(t => new Vector3(1.1f * t, 0.35f * MathF.Sin(t * MathF.PI * 0.8f) - 0.25f * t * t, -0.1f * t), t => 0.14f * (1 - 0.7f * t), 5, 4)
            .Scaled(1, 0.35f, 1).Mirrored().Painted(White, 0x8A96A8, Axis.X);
        var beak = Cone(0.05f, 0.18f, 0, 4).Turned(90, 0, 0).At(0, 0, 0.5f).Painted(Sunflower);
        return Group(body, wings, beak);
    }
}
