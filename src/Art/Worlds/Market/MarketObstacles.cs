/*
 * Builds the models of the things a runner must jump, slide under, dodge or run along in the
 * market, and gathers them in one ObstacleLooks. Each builder takes no arguments, shapes, places
 * and paints its parts around x = 0, and joins them with Group; Looks passes the builders to
 * Model. Overall sizes come from ObstacleFrames, while many details are fixed numbers that suit
 * only those sizes. The runner comes from -z, so crate labels, the canvas sign's board and the
 * van's lamps sit on the -z side. Colours come from MarketPalette, and the stall and van borrow
 * MarketScenery.FruitCrate.
 */
using LanternRun.Art.Kit;
using LanternRun.Art.Track;
using static LanternRun.Art.Kit.Shapes;
using static LanternRun.Art.Worlds.Slabs;

namespace LanternRun.Art.Worlds.Market;

/// <summary>
/// The market's obstacles, warm wood and bright canvas on the grey cobbles. Low and striped, jump: a plank on two
/// barrels, a crate of oranges, a striped board. High with a gap beneath, slide: a canvas sign on iron posts. Tall, go
/// round: a fruit stall under its canopy, a tower of crates. A lorry with a plank ramp to run along, a delivery van that
/// drives at the runner, and an open cellar hatch to jump.
/// </summary>
internal static class MarketObstacles
{
    private const float Width = ObstacleFrames.LaneObjectWidth;
    private const float Low = ObstacleFrames.BarrierHeight;

    /// <summary>
    /// Each argument has the same type, so a swapped pair would still compile. Only the names keep
    /// Banner on the model to slide under and Barrier on the one to jump.
    /// </summary>
    public static readonly ObstacleLooks Looks = new(
        Burrow: Model(CellarHatch),
        Barrier: Model(PlankOnBarrels),
        Banner: Model(CanvasSign),
        Block: Model(FruitStall),
        SmallBlock: Model(CrateTower),
        Truck: Model(Lorry),
        Car: Model(DeliveryVan),
        Crate: Model(OrangeCrate),
        PopUp: Model(StripedBoard));

    /// <summary>A cellar hatch open in the cobbles, its two doors laid back flat: jump it.</summary>
    private static Shape CellarHatch()
    {
        const float HoleX = 2.6f, HoleZ = 2.2f;
        // The bars are centred 0.15 outside the hole, so their inner faces land on its edge: at x
        // = 2.9 / 2 - 0.15 = 1.3, which is HoleX / 2. The extra 0.6 of length makes them overlap
        // at the corners.
        var frame = Group(
            Many(2, side => Slab(0.3f, 0.16f, HoleZ + 0.6f).At((side - 0.5f) * (HoleX + 0.3f), 0.08f, 0)),
            Many(2, side => Slab(HoleX + 0.6f, 0.16f, 0.3f).At(0, 0.08f, (side - 0.5f) * (HoleZ + 0.3f)))).Painted(MarketPalette.Iron.Darker(0.2f));
        // The hole is only drawn: a dark sheet 0.03 above the road, inside a frame 0.16 high.
        // Nothing goes below y = 0, so the road needs no opening.
        var dark = Floor(HoleX, HoleZ).At(0, 0.03f, 0).Painted(0x1E1A24);
        // Flat strips at z = 0.75, 0.25 and -0.25 stand for stairs, resting on the dark sheet.
        // Dividing by 3 rather than 2 blends them 0, 1/3 and 2/3 of the way to the hole's colour,
        // so the last strip still shows against it.
        var steps = Many(3, step => Slab(HoleX - 0.2f, 0.02f, 0.4f).At(0, 0.04f, HoleZ / 2 - 0.35f - 0.5f * step).Painted(Paint.Lerp(0x5A4636, 0x1E1A24, step / 3f)));
        // The doors lie on the runner's side of the hole, from z = -2.35 to -1.45, just clear of
        // the frame's edge at -1.4. The final paint goes by height: the boards' top is at 0.1 and
        // the test is strict, so it stays wood, while the straps' top at 0.125 turns to iron.
        var doors = Many(2, door => Group(
            Slab(HoleX / 2 - 0.05f, 0.1f, 0.9f).At(0, 0.05f, 0).Painted(MarketPalette.Wood),
            Many(2, strap => Slab(HoleX / 2 - 0.05f, 0.03f, 0.1f).At(0, 0.11f, -0.25f + 0.5f * strap)).Painted(MarketPalette.Iron))
            .At((door - 0.5f) * HoleX / 2, 0, -HoleZ / 2 - 0.8f)).Painted(at => at.Y > 0.1f ? MarketPalette.Iron : MarketPalette.Wood);
        return Group(frame, dark, steps, doors);
    }

    /// <summary>A plank painted in teal and cream stripes, laid across two small barrels: low and striped, jump it.</summary>
    private static Shape PlankOnBarrels()
    {
        // Floor rounds down on both sides of zero, so stripes 0.6 wide keep alternating across the
        // middle; the + 4 only shifts where they fall. At x = 0, 4 / 0.6 gives 6 and teal; at x =
        // 0.3, 4.3 / 0.6 gives 7 and cream. The plank's underside, at 0.75, sinks 0.01 into the
        // barrels.
        var plank = Box(Width, 0.4f, 0.3f).At(0, 0.95f, 0).PaintedByFace((at, _) => (int)MathF.Floor((at.X + 4) / 0.6f) % 2 == 0 ? MarketPalette.Teal : MarketPalette.Cream);
        // The profile lists radius and height, starting and ending at radius 0 to close both ends.
        // The hoops, at heights 0.2 and 0.56, lie evenly about the bulge at 0.38, where the wood
        // is about 0.36 in radius, so their 0.37 rings stand proud of it.
        var barrel = Lathe([(0, 0), (0.32f, 0), (0.4f, 0.38f), (0.32f, 0.76f), (0, 0.76f)], 12).Painted(MarketPalette.Wood)
            + Many(2, hoop => Torus(0.37f, 0.035f, 12, 3).At(0, 0.2f + 0.36f * hoop, 0)).Painted(MarketPalette.Iron.Darker(0.3f));
        return Group(plank, barrel.At(Width / 2 - 0.45f, 0, 0).Mirrored()).Glossy(0.2f);
    }

    /// <summary>A long canvas sign with a fringe of flags, high between two iron posts: slide under it.</summary>
    private static Shape CanvasSign()
    {
        const float Bottom = ObstacleFrames.BannerBottom, Top = ObstacleFrames.BannerTop, PoleX = Width / 2 + 0.05f;
        var posts = (Cylinder(0.13f, Top + 0.5f, 8).Painted(MarketPalette.Iron) + Cylinder(0.28f, 0.4f, 8, 0.05f).Painted(MarketPalette.Iron.Darker(0.2f))
            + Ball(0.22f, 8).At(0, Top + 0.62f, 0).Painted(MarketPalette.Mustard).Glossy()).At(PoleX, 0, 0).Mirrored();
        float height = Top - Bottom;
        // The canvas starts 0.55 above Bottom, leaving that strip for the fringe, and ends at Top.
        // As Box is centred on its position, half the canvas height is added to reach its middle.
        var canvas = Box(Width, height - 0.55f, 0.12f).At(0, Bottom + 0.55f + (height - 0.55f) / 2, 0)
            .PaintedByFace((at, _) => (int)MathF.Floor((at.X + 4) / 0.9f) % 2 == 0 ? MarketPalette.Coral : MarketPalette.Cream);
        var rail = Rod(new Vector3(-PoleX, Top - 0.05f, 0), new Vector3(PoleX, Top - 0.05f, 0), 0.07f).Painted(MarketPalette.Iron);
        // The flags' tips hang 0.5 below the canvas, at Bottom + 0.05, so they stay above the
        // height the runner slides under. Eight flags at 0.45 cover 3.6 from the left edge; a
        // different Width needs a different count or pitch.
        var fringe = Many(8, flag => Extrude([new(-0.225f, 0), new(0.225f, 0), new(0, -0.5f)], 0.06f).At(-Width / 2 + 0.225f + 0.45f * flag, Bottom + 0.55f, 0)
            .Painted(MarketPalette.Pick(MarketPalette.Stripes, flag)));
        // The board and fruits are stepped toward -z so that each shows in front of the last. The
        // balls are flattened before being moved, otherwise the scaling would also pull them back
        // toward z = 0.
        var sign = Slab(1.8f, 0.9f, 0.1f).At(0, Bottom + 0.55f + (height - 0.55f) / 2, -0.1f).Painted(MarketPalette.Cream)
            + Ball(0.3f, 10).Scaled(1, 1, 0.4f).At(-0.45f, Bottom + 0.55f + (height - 0.55f) / 2, -0.17f).Painted(0xFF9A2E)
            + Ball(0.3f, 10).Scaled(1, 1, 0.4f).At(0.45f, Bottom + 0.55f + (height - 0.55f) / 2, -0.17f).Painted(0xE8413A);
        return Group(posts, canvas, rail, fringe, sign);
    }

    /// <summary>A fruit stall under a pointed canopy, as tall as a shop: go round.</summary>
    private static Shape FruitStall()
    {
        var size = ObstacleFrames.StallSize;
        var counter = Box(size.X, 1.2f, size.Z - 0.4f).At(0, 0.6f, 0).Painted(MarketPalette.Wood.Darker(0.15f), MarketPalette.Wood);
        // Subtracting 2.5 centres the six stripes, from -2.5 to 2.5 widths. The apron's back, at
        // -size.Z / 2 + 0.2, meets the counter's front exactly, so the two offsets must change
        // together.
        var apron = Many(6, stripe => Slab((size.X - 0.2f) / 6, 0.6f, 0.06f).At((stripe - 2.5f) * (size.X - 0.2f) / 6, 0.75f, -size.Z / 2 + 0.17f)
            .Painted(stripe % 2 == 0 ? MarketPalette.Leaf : MarketPalette.Cream));
        // Three columns by two rows: crate 4 has 4 % 3 = 1 and 4 / 3 = 1, so it stands at x = 0, z
        // = 0.5. The spacing is fixed and does not follow StallSize.
        var crates = Many(6, crate => MarketScenery.FruitCrate(crate).Scaled(0.95f).Turned(0, 0, -10).At(-1.1f + 1.1f * (crate % 3), 1.2f, -0.9f + 1.4f * (crate / 3)));
        var posts = Many(2, post => Box(0.14f, size.Y - 1.2f, 0.14f).At(size.X / 2 - 0.15f, (size.Y - 1.2f) / 2, (post - 0.5f) * (size.Z - 0.6f))).Mirrored().Painted(MarketPalette.Iron);
        // The 45 degree turn sets the four-sided cone square to the stall, and only then is z
        // scaled; the other order would skew it. The radius runs to the corners, so each side lies
        // 0.72 * 0.707, about 0.51 of size.X, from the middle, just past the counter. Its tip
        // reaches size.Y.
        var canopy = Cone(size.X * 0.72f, 1.3f, 0.05f, 4).Turned(0, 45, 0).Scaled(1, 1, size.Z / size.X).At(0, size.Y - 1.3f, 0)
            .PaintedByFace((at, _) => (int)MathF.Floor((MathF.Atan2(at.Z, at.X) + 4) * 3) % 2 == 0 ? MarketPalette.Teal : MarketPalette.Cream);
        var scales = Rod(new Vector3(0, size.Y - 1.3f, -size.Z / 2 + 0.4f), new Vector3(0, size.Y - 2.1f, -size.Z / 2 + 0.4f), 0.03f).Painted(MarketPalette.Iron)
            + Cylinder(0.35f, 0.08f, 10).At(0, size.Y - 2.2f, -size.Z / 2 + 0.4f).Painted(MarketPalette.Mustard).Glossy();
        return Group(counter, apron, crates, posts, canopy, scales);
    }

    /// <summary>Crates stacked on a pallet higher than a jump, their fruit showing: go round.</summary>
    private static Shape CrateTower()
    {
        var size = ObstacleFrames.CartSize;
        var pallet = Box(size.X, 0.25f, size.Z).At(0, 0.125f, 0).Painted(MarketPalette.Wood.Darker(0.25f));
        const float CrateHeight = 1.2f;
        var crates = Many(6, crate =>
        {
            // Crates fill three layers of two: crate 5 is layer 2, side 1. Side 0 holds the even
            // numbers, so the deeper crates all stand in the left column.
            int layer = crate / 2, side = crate % 2;
            Paint fruit = MarketPalette.Pick([0xFF9A2E, 0xE8413A, 0x7CCB4E, 0xFFE04A], crate);
            // Every other crate is a little deeper, so that the stack is not one flat face.
            float depth = size.Z - 0.3f + 0.2f * ((crate + 1) % 2);
            var box = Box(size.X / 2 - 0.06f, CrateHeight, depth).Painted(MarketPalette.Wood, MarketPalette.Wood.Lighter(0.2f));
            // The slats stand 0.02 proud of the box on each side, yet leave 0.02 between
            // neighbouring crates. The label in turn stands 0.02 in front of them, so it covers
            // the upper slat where they overlap.
            var slats = Many(2, slat => Box(size.X / 2 - 0.02f, 0.12f, depth + 0.04f).At(0, -0.3f + 0.6f * slat, 0)).Painted(MarketPalette.Wood.Darker(0.15f));
            var label = Slab(0.9f, 0.5f, 0.04f).At(0, 0.05f, -depth / 2 - 0.02f).Painted(fruit);
            // The box is centred, hence layer + 0.5: layer 0 sits at 0.25 + 0.6 = 0.85, on the
            // pallet. The small shift in z differs between neighbours and breaks up the stack's
            // face.
            return Group(box, slats, label).At((side - 0.5f) * size.X / 2, 0.25f + CrateHeight * (layer + 0.5f), 0.08f * (crate % 3));
        });
        var topFruit = Many(6, piece => Ball(0.24f, 6).At(-1.1f + 0.45f * piece, 0.25f + 3 * CrateHeight + 0.16f, -0.3f + 0.3f * (piece % 2))).Painted(0xFF9A2E);
        return Group(pallet, crates, topFruit).Standing();
    }

    /// <summary>A mustard lorry with a plank ramp up its tailboard and a flat tarpaulin roof: run up and along it.</summary>
    private static Shape Lorry()
    {
        const float Start = ObstacleFrames.TruckStart, Height = ObstacleFrames.TruckHeight;
        const float BodyStart = Start + ObstacleFrames.RampLength, BodyLength = ObstacleFrames.TruckBodyLength;
        float slopeDegrees = ObstacleFrames.RampSlopeDegrees, slope = ObstacleFrames.RampSlopeLength;
        // The planks are laid flat with their top at y = 0 and their low end at the origin, then
        // tilted, then moved to Start. That order makes the running surface pivot on the ramp's
        // foot; moving first would swing it about the wrong point. The cleats repeat the same
        // steps to stay on the planks.
        var planks = Many(5, plank => Box(Width / 5 - 0.06f, 0.2f, slope).At(-Width / 2 + Width / 10 + Width / 5 * plank, -0.1f, slope / 2)
            .Painted(plank % 2 == 0 ? MarketPalette.Wood : MarketPalette.Wood.Lighter(0.15f))).Turned(-slopeDegrees, 0, 0).At(0, 0, Start);
        var cleats = Many(6, cleat => Slab(Width - 0.1f, 0.06f, 0.12f).At(0, 0.02f, 1 + 1.4f * cleat)).Turned(-slopeDegrees, 0, 0).At(0, 0, Start).Painted(MarketPalette.Mustard);
        // The profile is a right triangle, RampLength by Height, drawn in x and y; the quarter
        // turn lays its length along z. It follows the planks only while the slope's angle and
        // length in ObstacleFrames describe this same triangle.
        var trestle = Extrude([new Vector2(0, 0), new Vector2(ObstacleFrames.RampLength, 0), new Vector2(ObstacleFrames.RampLength, Height)], Width - 0.5f)
            .Turned(0, -90, 0).At(0, 0, Start).Painted(MarketPalette.Wood.Darker(0.3f));
        const float CabLength = 3.6f;
        // Along z the body is the bed, then 2.4 of cab, then the bonnet, which overlaps the cab by
        // 0.2 and ends at BodyLength. The cab is at the far end, so the runner meets the ramp
        // first.
        float bedLength = BodyLength - CabLength;
        var bed = Box(Width, Height - 0.8f, bedLength).At(0, 0.8f + (Height - 0.8f) / 2, BodyStart + bedLength / 2).Painted(MarketPalette.Mustard.Darker(0.1f), MarketPalette.Mustard);
        var tarp = Box(Width + 0.06f, 0.14f, bedLength + 0.06f).At(0, Height - 0.06f, BodyStart + bedLength / 2).Painted(MarketPalette.Leaf.Darker(0.2f));
        // The ropes' tops stop 0.05 below Height, under the tarpaulin's top at Height + 0.01, so
        // they show at the sides and leave the roof flat to run on. The last is 12 along the bed,
        // which must be longer than that.
        var ropes = Many(5, rope => Slab(Width + 0.12f, 0.5f, 0.08f).At(0, Height - 0.3f, BodyStart + 1.2f + 2.7f * rope)).Painted(MarketPalette.Cream.Darker(0.1f));
        var sign = Slab(0.06f, 1, 5).At(Width / 2 + 0.02f, 1.9f, BodyStart + bedLength / 2).Painted(MarketPalette.Cream)
            + Slab(0.06f, 1, 5).At(-Width / 2 - 0.02f, 1.9f, BodyStart + bedLength / 2).Painted(MarketPalette.Cream);
        var cab = Box(Width - 0.2f, Height - 0.8f, CabLength - 1.2f).At(0, 0.8f + (Height - 0.8f) / 2, BodyStart + bedLength + (CabLength - 1.2f) / 2).Painted(MarketPalette.Navy, MarketPalette.Navy.Lighter(0.2f));
        var bonnet = RoundedBox(Width - 0.6f, 1.2f, 1.4f, 0.3f).At(0, 1.3f, BodyStart + BodyLength - 0.7f).Painted(MarketPalette.Navy.Lighter(0.1f));
        var windows = Slab(Width - 0.6f, 0.8f, 0.06f).At(0, 2.45f, BodyStart + bedLength + CabLength - 1.2f + 0.01f).Painted(MarketPalette.Glass).Glossy();
        var chassis = Box(Width - 0.5f, 0.35f, BodyLength).At(0, 0.6f, BodyStart + BodyLength / 2).Painted(0x3A3440);
        var wheels = Many(3, axle => Cylinder(0.55f, 0.4f, 12).Turned(0, 0, 90).At(Width / 2 - 0.2f, 0.55f, BodyStart + 2 + 5.5f * axle)).Mirrored().Painted(0x2A2A33);
        return Group(planks, cleats, trestle, bed, tarp, ropes, sign, cab, bonnet, windows, chassis, wheels).Glossy(0.2f);
    }

    /// <summary>A round-nosed teal delivery van with crates on its roof rack, facing the runner (toward -z) with its lamps lit.</summary>
    private static Shape DeliveryVan()
    {
        var size = ObstacleFrames.CarSize;
        var lamp = ObstacleFrames.CarLamp;
        var body = RoundedBox(size.X, 2.4f, size.Z, 0.6f).At(0, 1.85f, 0).Painted(MarketPalette.Teal.Darker(0.1f), MarketPalette.Teal.Lighter(0.1f));
        var roof = Box(size.X - 0.3f, 0.3f, size.Z - 0.8f).At(0, 3.1f, 0.2f).Painted(MarketPalette.Cream);
        var band = Box(size.X + 0.04f, 0.45f, size.Z - 1.6f).At(0, 1.6f, 0.2f).Painted(MarketPalette.Cream);
        var windscreen = Slab(size.X - 0.5f, 0.9f, 0.1f).At(0, 1.95f, -size.Z / 2 - 0.02f).Painted(MarketPalette.Glass).Glossy();
        // The lamps' place across and up comes from ObstacleFrames.CarLamp, but their depth from
        // the body's front, so a change to CarSize moves them along with the nose.
        var lamps = Ball(0.3f, 10).Scaled(1, 1, 0.4f).At(lamp.X, lamp.Y, -size.Z / 2).Mirrored().Painted(0xFFF6C8).Glowing(0.9f);
        var grille = Slab(1.3f, 0.45f, 0.1f).At(0, 1.05f, -size.Z / 2 - 0.02f).Painted(MarketPalette.Cream.Darker(0.1f));
        var bumper = Slab(size.X - 0.2f, 0.3f, 0.3f).At(0, 0.6f, -size.Z / 2).Painted(0x3A3440);
        var wheels = Many(2, axle => Cylinder(0.58f, 0.42f, 12).Turned(0, 0, 90).At(size.X / 2 - 0.15f, 0.58f, axle == 0 ? -1.9f : 1.9f)).Mirrored().Painted(0x2A2A33);
        var rack = Many(2, rail => Slab(0.08f, 0.08f, 3.8f).At((rail - 0.5f) * 2.8f, 3.5f, 0.5f)).Painted(MarketPalette.Iron);
        // FruitCrate stands on its own y = 0, so 3.3 is the height of the crates' bottoms, just
        // over the roof's top at 3.25.
        var load = MarketScenery.FruitCrate(0).At(-0.6f, 3.3f, 0) + MarketScenery.FruitCrate(3).Turned(0, 90, 0).At(0.7f, 3.3f, 1.1f);
        return Group(body, roof, band, windscreen, lamps, grille, bumper, wheels, rack, load).Glossy(0.3f);
    }

    /// <summary>A long crate of oranges, dropped onto the road: jump it.</summary>
    private static Shape OrangeCrate()
    {
        const float Depth = ObstacleFrames.CrateDepth;
        var box = Box(Width, Low - 0.2f, Depth).At(0, (Low - 0.2f) / 2, 0).Painted(MarketPalette.Wood.Darker(0.05f), MarketPalette.Wood.Lighter(0.2f));
        var slats = Many(2, slat => Box(Width + 0.04f, 0.12f, Depth + 0.04f).At(0, 0.25f + 0.45f * slat, 0)).Painted(MarketPalette.Wood.Darker(0.2f));
        var label = Slab(1.2f, 0.45f, 0.04f).At(0, 0.5f, -Depth / 2 - 0.02f).Painted(MarketPalette.Cream)
            + Ball(0.16f, 8).Scaled(1, 1, 0.3f).At(0, 0.5f, -Depth / 2 - 0.05f).Painted(0xFF9A2E);
        // Six columns by two rows, sunk into the box so that only their upper parts show. The odd
        // ones sit 0.08 higher, which makes the heap uneven and brings the highest point to Low +
        // 0.14.
        var oranges = Many(12, orange => Ball(0.26f, 7).At(-1.4f + 0.56f * (orange % 6), Low - 0.2f + 0.08f * (orange % 2), -0.4f + 0.8f * (orange / 6))).Painted(0xFF9A2E, 0xFFB85C);
        return Group(box, slats, label, oranges);
    }

    /// <summary>A board of coral and cream stripes that springs up between two bollards: jump it.</summary>
    private static Shape StripedBoard()
    {
        // Adding x and y makes the stripes slant at 45 degrees, each 0.5 wide along x. The board's
        // ends fall on the bollards' centre lines, since both use Width / 2 - 0.3, so no gap
        // shows.
        var board = Box(Width - 0.6f, 0.55f, 0.16f).At(0, 0.8f, 0).PaintedByFace((at, _) => (int)MathF.Floor((at.X + at.Y + 4) / 0.5f) % 2 == 0 ? MarketPalette.Coral : MarketPalette.Cream);
        var bollards = (Cylinder(0.24f, Low, 10, 0.06f).Painted(MarketPalette.Iron) + Dome(0.24f, 10).At(0, Low, 0).Painted(MarketPalette.Iron)
            + Torus(0.25f, 0.05f, 10, 3).At(0, Low - 0.3f, 0).Painted(MarketPalette.Mustard)).At(Width / 2 - 0.3f, 0, 0).Mirrored();
        return Group(board, bollards).Glossy(0.3f);
    }
}
