/*
 * Assembles the models that line the road from simple solids, painting each part and joining them
 * into one shape. CandyStreet calls these methods while it builds its arrangements, then moves and
 * turns the results into place. The variant is a plain number, not a random seed: its remainders
 * pick colours, heights and angles, so the same number gives the same model and neighbouring
 * numbers differ. Where paint depends on position and follows At, it reads coordinates within the
 * model, so swapping the two calls would shift the pattern.
 */
using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;
using static LanternRun.Art.Worlds.Slabs;

namespace LanternRun.Art.Worlds.CandyLand;

/// <summary>The candy land's roadside models, each standing on y = 0; a house faces -x, toward a road on its left.</summary>
internal static class CandyScenery
{
    /// <summary>
    /// The order matters, as models take neighbouring entries for parts seen together. A colour
    /// added here is picked up by Accent, but changes which variants get which colour.
    /// </summary>
    private static readonly Paint[] Accents = [CandyPalette.Cherry, CandyPalette.Lemon, CandyPalette.SkyIcing, CandyPalette.Pistachio, CandyPalette.Orange];

    /// <summary>
    /// Wraps any number into the list, below zero too: C# gives -1 % 5 = -1, and adding 5 before
    /// the second remainder makes it 4, orange. Likewise 7 becomes 2, sky icing.
    /// </summary>
    private static Paint Accent(int variant) => Accents[(variant % Accents.Length + Accents.Length) % Accents.Length];

    /// <summary>A gingerbread cottage piped with white icing, a sugared roof with gumdrops on its ridge, and lit windows.</summary>
    public static Shape GingerbreadHouse(int variant)
    {
        // Depth runs along x and Width along z, so the front wall is at x = -3.2 and details on it
        // sit at or beyond -Depth / 2.
        const float Depth = 6.4f, Width = 7;
        // Variants 1, 4, 7 and so on are taller. Windows, roof, drips, gumdrops and chimney are
        // all placed from this height, so they rise with it.
        float height = variant % 3 == 1 ? 4.8f : 4;
        var walls = Slab(Depth, height, Width).At(0, height / 2, 0).Painted(CandyPalette.Gingerbread.Darker(0.12f), CandyPalette.Gingerbread);
        // The corner posts stand at z = -3.5 and 3.5. The absolute sine makes seven scallops along
        // the wall, hanging between 0.35 and 0.6 below its top.
        var piping = Group(
            Many(2, corner => Slab(0.3f, height, 0.3f).At(-Depth / 2, height / 2, Width / 2 * (corner * 2 - 1))),
            Tube(t => new Vector3(-Depth / 2 - 0.08f, height - 0.35f - 0.25f * MathF.Abs(MathF.Sin(t * 7 * MathF.PI)), Width * (t - 0.5f)), _ => 0.1f, 24, 3),
            Slab(0.3f, 0.3f, Width).At(-Depth / 2, 0.3f, 0)).Painted(CandyPalette.Icing);
        var door = Group(
            Slab(0.3f, 2.3f, 1.5f).At(-Depth / 2 - 0.05f, 1.15f, 0).Painted(Accent(variant)),
            Torus(0.75f, 0.1f, 12, 4).Turned(0, 0, 90).At(-Depth / 2 - 0.2f, 1.9f, 0).Painted(CandyPalette.Icing),
            Ball(0.12f, 6).At(-Depth / 2 - 0.25f, 1.1f, 0.45f).Painted(CandyPalette.Lemon).Glossy());
        // Each window is layered about its own origin before it moves to z = -2.3 or 2.3. The
        // front of the bars is at -0.17, the pane at -0.1 and the frame at -0.06, so the larger
        // frame shows only as a border and no two faces coincide.
        var windows = Many(2, window => Group(
            Slab(0.2f, 1.2f, 1.2f).Painted(0xFFE58A).Glowing(0.7f),
            Slab(0.24f, 1.45f, 0.14f).At(-0.05f, 0, 0).Painted(CandyPalette.Icing),
            Slab(0.24f, 0.14f, 1.45f).At(-0.05f, 0, 0).Painted(CandyPalette.Icing),
            Slab(0.2f, 1.5f, 1.5f).At(0.04f, 0, 0).Painted(CandyPalette.Icing))
            .At(-Depth / 2 - 0.05f, height * 0.55f, (window * 2 - 1) * 2.3f));
        bool chocolateRoof = variant % 2 == 1;
        Paint roofPaint = chocolateRoof ? CandyPalette.ChocolateDark.Lighter(0.15f) : CandyPalette.Icing;
        var roof = Gable(Depth + 1.6f, 3.2f, Width + 1.2f).At(0, height, 0).Painted(roofPaint.Darker(0.08f), roofPaint)
            + Slab(Depth + 1.7f, 0.3f, Width + 1.3f).At(0, height + 0.1f, 0).Painted(roofPaint.Darker(0.12f));
        // One drip at each end and two between, since four drips leave three gaps. The second size
        // cycles through 0.5, 0.7 and 0.9, and the variant shifts where the cycle starts.
        var drips = Many(4, drip => Blob(0.34f, 0.5f + 0.2f * ((drip + variant) % 3), 0.34f, 5).At(-Depth / 2 - 0.75f, height - 0.05f, -Width / 2 + Width * drip / 3))
            .Painted(roofPaint);
        // Set at 3.05 on a roof 3.2 high, so they sink a little into the ridge. Offsets of 1 to 3
        // in a list of five keep them from repeating the door's colour.
        var gumdrops = Many(3, drop => Lathe([(0, 0), (0.45f, 0.02f), (0.42f, 0.35f), (0.22f, 0.6f), (0, 0.66f)], 8)
            .At(0, height + 3.05f, -Width / 2 + 0.6f + (Width - 1.2f) * drop / 2).Painted(Accent(variant + drop + 1)).Glossy(0.8f));
        var chimney = Cylinder(0.55f, 2.4f, 8, 0.1f).At(1.3f, height + 1.2f, Width / 2 - 1.6f)
            .PaintedByFace((at, _) => (int)MathF.Floor(at.Y * 2.5f) % 2 == 0 ? CandyPalette.Cherry : CandyPalette.Icing);
        return Group(walls, piping, door, windows, roof, drips, gumdrops, chimney).Standing();
    }

    /// <summary>A waffle cone on a wafer-roll trunk, heaped with scoops and a cherry: the candy land's tree.</summary>
    public static Shape IceCreamTree(int variant)
    {
        float trunkHeight = 2.6f + 0.5f * (variant % 2);
        // Adding the angle to the height winds the bands round the trunk. The remainder is
        // compared with 0 because it can be -1 for negative numbers, which still counts as odd.
        var trunk = Cylinder(0.24f, trunkHeight, 8).PaintedByFace((at, _) => (int)MathF.Floor(at.Y * 3 + MathF.Atan2(at.Z, at.X)) % 2 == 0
            ? CandyPalette.Biscuit : CandyPalette.ChocolateLight);
        // The half turn points the cone down from its origin, so lifting it by its own height of
        // 2.3 rests the tip on the trunk. Two sets of bands winding opposite ways are added, and
        // the parity of their sum gives the waffle's diamonds.
        var cone = Cone(1.25f, 2.3f, 0.2f, 10).Turned(180, 0, 0).At(0, trunkHeight + 2.3f, 0)
            .PaintedByFace((at, _) => ((int)MathF.Floor((MathF.Atan2(at.Z, at.X) * 2.5f + at.Y * 1.5f)) + (int)MathF.Floor(MathF.Atan2(at.Z, at.X) * 2.5f - at.Y * 1.5f)) % 2 == 0
                ? CandyPalette.Biscuit : CandyPalette.Biscuit.Darker(0.12f));
        float top = trunkHeight + 2.3f;
        // Each scoop is centred low enough to sink into what is beneath it, so the heap has no
        // gaps. Three successive flavours out of four are never alike.
        var scoops = Group(
            Ball(1.35f, 8).Scaled(1, 0.85f, 1).At(0, top + 0.55f, 0).Painted(Scoop(variant)),
            Ball(1.1f, 8).Scaled(1, 0.85f, 1).At(0.15f, top + 1.7f, 0.1f).Painted(Scoop(variant + 1)),
            Ball(0.8f, 6).Scaled(1, 0.85f, 1).At(-0.1f, top + 2.6f, 0).Painted(Scoop(variant + 2))).Glossy(0.35f);
        var cherry = Ball(0.32f, 6).At(0, top + 3.45f, 0).Painted(CandyPalette.Cherry).Glossy()
            + Tube(t => new Vector3(0.25f * t, top + 3.7f + 0.5f * t, 0), _ => 0.04f, 5, 4).Painted(0x5DA33A);
        return Group(trunk, cone, scoops, cherry).Standing();
    }

    /// <summary>
    /// Repeats every four, so 6 gives sky icing. Unlike Accent it does not wrap negatives: a
    /// remainder of -1 falls to the last arm, lemon.
    /// </summary>
    private static Paint Scoop(int variant) => (variant % 4) switch
    {
        0 => CandyPalette.Pistachio.Lighter(0.25f),
        1 => CandyPalette.Cream,
        2 => CandyPalette.SkyIcing.Lighter(0.2f),
        _ => CandyPalette.Lemon.Lighter(0.2f),
    };

    /// <summary>A striped post with a glowing gumball on top, leaning its lamp toward the road.</summary>
    public static Shape GumballLamp(int variant)
    {
        const float Height = 4.6f;
        var post = Cylinder(0.15f, Height, 6).PaintedByFace((at, _) => (int)MathF.Floor((at.Y + MathF.Atan2(at.Z, at.X) * 0.3f) * 2.5f) % 2 == 0
            ? CandyPalette.Lemon : CandyPalette.Icing);
        var foot = Cylinder(0.45f, 0.35f, 10).Painted(CandyPalette.ChocolateDark);
        var cup = Cylinder(0.42f, 0.3f, 10).At(0, Height, 0).Painted(CandyPalette.Cherry);
        // Centred straight above the post, as are the cup and cap, so turning the lamp round moves
        // only the stripes.
        var globe = Ball(0.62f, 10).At(0, Height + 0.85f, 0).Painted(Accent(variant + 1).Lighter(0.35f)).Glowing(0.85f);
        var cap = Dome(0.35f, 8).At(0, Height + 1.4f, 0).Painted(CandyPalette.Cherry).Glossy();
        return Group(post, foot, cup, globe, cap);
    }

    /// <summary>A blue-iced donut standing over the road: its hole is high above the camera, its feet beyond the pavements.</summary>
    public static Shape DonutArch()
    {
        // With its centre only 2 above the road, the ring's lower part is underground. Its inner
        // edge meets y = 0 near x = 8.9 on either side, outside the kerbs, and the hole reaches
        // about 11 high. Icing stops at y = 3.5, which leaves the feet plain biscuit.
        const float Radius = 10.6f, Thickness = 1.45f, Centre = 2;
        var ring = Torus(Radius, Thickness, 40, 8).Turned(90, 0, 0).At(0, Centre, 0)
            .Painted(at => at.Y > Centre + 1.5f && MathF.Abs(at.Z) < Thickness * 0.95f ? CandyPalette.SkyIcing : CandyPalette.Biscuit.Darker(0.05f)).Glossy(0.3f);
        var sprinkles = Many(18, bit =>
        {
            // Dividing by 17, not 18, puts the last sprinkle at pi - 0.35, matching the first at
            // 0.35 on the other side. That keeps them all above the icing's lower edge.
            float angle = 0.35f + (MathF.PI - 0.7f) * bit / 17;
            var (sin, cos) = MathF.SinCos(angle);
            float r = Radius + 0.3f * ((bit % 3) - 1);
            return Box(0.55f, 0.12f, 0.14f).Turned(0, 0, angle * Scalar.RadiansToDegrees + 40 * (bit % 2)).At(r * cos, Centre + r * sin, -Thickness * 0.93f)
                .Painted(bit % 3 == 0 ? CandyPalette.Cherry : bit % 3 == 1 ? CandyPalette.Lemon : CandyPalette.Icing);
        });
        return Group(ring, sprinkles);
    }

    /// <summary>A chocolate mountain with cream poured over its top, far out where the fog pales it.</summary>
    public static Shape ChocolateMountain(int variant)
    {
        float height = 22 + 8 * (variant % 3), radius = 18 + 4 * (variant % 2);
        // Far out, where nothing bends much, it needs no cut every metre up its height.
        var mountain = Cone(radius, height / 6, radius * 0.18f, 8).Scaled(1, 6, 1).Painted(CandyPalette.ChocolateDark, CandyPalette.Chocolate);
        // The cap is stretched before it is moved, so its foot stays at 0.72 of the height. The
        // drips are moved out and then turned, which swings them round the mountain a quarter turn
        // apart; the other order would spin each in place.
        var cap = Cone(radius * 0.42f, height * 0.05f, radius * 0.16f, 8).Scaled(1, 6, 1).At(0, height * 0.72f, 0).Painted(CandyPalette.Cream)
            + Many(4, drip => Blob(radius * 0.12f, height * 0.14f, radius * 0.12f, 6)
                .At(radius * 0.38f, height * 0.7f, 0).Turned(0, 90 * drip + 20 * variant, 0)).Painted(CandyPalette.Cream);
        var top = Ball(radius * 0.2f, 8).Scaled(1, 0.5f, 1).At(0, height, 0).Painted(CandyPalette.Cream);
        return Group(mountain, cap, top);
    }

    /// <summary>A sweet in a twisted wrapper, lying in the cream.</summary>
    public static Shape WrappedSweet(int variant)
    {
        var sweet = Ball(1.05f, 12).Scaled(1.2f, 1, 1).Painted(at => MathF.Sin(at.X * 3 + at.Y * 2) > 0 ? Accent(variant) : CandyPalette.Icing).Glossy(0.9f);
        // The turn lays the twist along x. Starting at 1.1, inside the sweet's half length of
        // 1.26, it leaves no gap, and mirroring makes the other end.
        var twist = Lathe([(0.15f, 0), (0.5f, 0.5f), (0.95f, 1.1f), (0.5f, 1.2f), (0, 1.18f)], 10).Turned(0, 0, -90).At(1.1f, 0, 0)
            .Painted(Accent(variant).Lighter(0.3f)).Mirrored().Glossy(0.6f);
        return (sweet + twist).Turned(0, 30 + 40 * variant, 12).Standing();
    }

    /// <summary>A sitting gummy bear, as tall as the runner, shining like jelly.</summary>
    public static Shape GummyBear(int variant)
    {
        Paint jelly = Accent(variant + 2);
        var body = Blob(0.95f, 1.15f, 0.8f, 10).At(0, 1.15f, 0);
        var head = Ball(0.8f, 10).At(0, 2.75f, -0.05f);
        var ears = Ball(0.3f, 8).At(0.55f, 3.4f, 0).Mirrored();
        var snout = Blob(0.38f, 0.28f, 0.3f, 10).At(0, 2.6f, -0.72f);
        var arms = Blob(0.3f, 0.55f, 0.3f, 8).Turned(0, 0, 30).At(0.9f, 1.55f, -0.2f).Mirrored();
        var legs = Blob(0.38f, 0.32f, 0.55f, 10).At(0.5f, 0.3f, -0.45f).Mirrored();
        var eyes = Ball(0.09f, 6).At(0.28f, 2.95f, -0.72f).Mirrored().Painted(CandyPalette.ChocolateDark);
        // The eyes join after the jelly paint so that they stay dark. The bear is modelled facing
        // -z; -90 turns it to +x, toward the road from the left side where CandyStreet puts it,
        // and the variant turns it partly back to the oncoming runner: -65 for variant 1, -40 for
        // 5.
        return (Group(body, head, ears, snout, arms, legs).Painted(jelly.Darker(0.1f), jelly.Lighter(0.3f)).Glossy() + eyes).Turned(0, -90 + 25 * (variant % 3), 0).Standing();
    }

    /// <summary>Three fat macarons stacked, each with its filling.</summary>
    public static Shape Macarons(int variant) => Many(3, layer =>
    {
        Paint shell = Accent(variant + layer);
        var half = Lathe([(0, 0), (1.05f, 0.02f), (1.12f, 0.2f), (0.95f, 0.42f), (0, 0.5f)], 12).Painted(shell.Darker(0.05f), shell.Lighter(0.2f));
        var filling = Cylinder(0.98f, 0.22f, 12).At(0, 0.5f, 0).Painted(CandyPalette.Cream);
        var top = Lathe([(0, 0), (1.05f, 0.02f), (1.12f, 0.2f), (0.95f, 0.42f), (0, 0.5f)], 12).At(0, 0.72f, 0).Painted(shell.Darker(0.05f), shell.Lighter(0.2f));
        // 1.22 is one macaron's height: shell 0.5, filling 0.22, shell 0.5. Change a part and this
        // step must follow. Tilting by -4, 0 and 4 degrees comes before the lift, so each tips
        // about its own foot.
        return Group(half, filling, top).Turned(4 * (layer - 1), 20 * layer, 0).At(0.1f * layer, 1.22f * layer, 0);
    }).Glossy(0.25f).Standing();

    /// <summary>A cupcake in a pleated cup, with a swirl of frosting and a cherry.</summary>
    public static Shape Cupcake(int variant)
    {
        var cup = Lathe([(0, 0), (0.95f, 0), (1.25f, 1.3f), (1.3f, 1.35f), (0, 1.35f)], 16).Segmented(16, Accent(variant), Accent(variant).Lighter(0.35f));
        // Rings rise by 0.42, less than two neighbouring thicknesses together, so they merge into
        // one swirl. The smallest still has a narrow hole, which the tip closes.
        var frosting = Many(4, ring => Torus(1.05f - 0.24f * ring, 0.36f - 0.04f * ring, 14, 6).At(0, 1.5f + 0.42f * ring, 0))
            .Painted(variant % 2 == 0 ? CandyPalette.Icing : CandyPalette.SkyIcing.Lighter(0.3f)).Glossy(0.4f);
        var tip = Cone(0.4f, 0.6f, 0, 12).At(0, 2.9f, 0).Painted(CandyPalette.Icing);
        var cherry = Ball(0.3f, 10).At(0, 3.55f, 0).Painted(CandyPalette.Cherry).Glossy();
        // The scale comes last and covers every part, so the sizes above are before enlargement:
        // the cherry's top at 3.85 ends near 4.43.
        return Group(cup, frosting, tip, cherry).Scaled(1.15f).Standing();
    }
}
