/*
 * Builds the park's obstacle models out of simple solids and gathers them in Looks, one for each
 * obstacle role. The builders centre their shapes on x = 0 with the ground at y = 0, and take
 * their main sizes from shared measures such as LaneObjectWidth and BarrierHeight, so a change
 * there reshapes several models at once. The runner comes from -z, so faces and details meant to
 * be seen sit on that side. Colour patterns are worked out from a face's position, which makes the
 * order of painting and placing matter. The ball builders at the end also serve the park's scenery
 * and sides.
 */
using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;
using static LanternRun.Art.Track.ObstacleFrames;
using static LanternRun.Art.Worlds.SportsPark.ParkPalette;

namespace LanternRun.Art.Worlds.SportsPark;

/// <summary>
/// The sports park's obstacles. A striped hurdle and an advertising board that springs up are low: jump them. A chequered
/// finish banner leaves a clear gap beneath: slide. A cage of giant balls and a trophy on its plinth are tall and solid:
/// change lane. A team bus has a ramp up its tail, a mascot van drives at the runner, and a stack of gym mats drops.
/// </summary>
internal static class ParkObstacles
{
    /// <summary>
    /// Each Model gets the builder method itself, not a finished shape. The argument names fix
    /// which role a shape fills, so a replacement must keep to that role's measures.
    /// </summary>
    public static ObstacleLooks Looks { get; } = new(
        Burrow: Model(WaterJump),
        Barrier: Model(Hurdle),
        Banner: Model(FinishBanner),
        Block: Model(BallCage),
        SmallBlock: Model(Trophy),
        Truck: Model(TeamBus),
        Car: Model(MascotVan),
        Crate: Model(GymMats),
        PopUp: Model(AdBoard));

    /// <summary>A steeplechase water jump let into the track: blue water within a white tiled rim.</summary>
    private static Shape WaterJump()
    {
        const float Width = 3.2f, Depth = 3.6f;
        var water = Box(Width - 0.3f, 0.02f, Depth - 0.3f).At(0, 0.05f, 0).Painted(at => Paint.Lerp(0x1C6FB8, 0x3FB0E8, 0.5f + 0.5f * MathF.Sin(at.X * 2 + at.Z * 3)))
            .Glossy(0.9f);
        // Spans y 0.06 to 0.08, starting just where the water's top ends, so the two surfaces
        // never share a height; the ripples go higher still at 0.09.
        var deep = Box(Width - 1.2f, 0.02f, Depth - 1.4f).At(0, 0.07f, 0.2f).Painted(0x145A96);
        var ripples = Many(3, ripple => Torus(0.35f + 0.3f * ripple, 0.03f, 18, 3).Scaled(1, 0.2f, 1.2f).At(-0.3f, 0.09f, -0.3f)).Painted(0xBDEBFF).Glowing(0.3f);
        // Tiles 0 to 7 form the near and far edges, 8 to 15 the two sides. The near and far tiles
        // are 0.3 longer than their spacing, which carries them out to the side tiles' outer faces
        // and fills the corners.
        var rim = Many(16, tile =>
        {
            // Within each eight, along / 4 is whole-number division that picks the edge and along
            // % 4 the place on it. Tile 13 has along = 5: edge 1 gives x = 1.6, place 1 gives z =
            // -1.8 + 0.45 + 0.9 = -0.45.
            bool isSide = tile >= 8;
            int along = tile % 8;
            return isSide
                ? Box(0.3f, 0.14f, Depth / 4).At((along / 4 - 0.5f) * Width, 0.07f, -Depth / 2 + Depth / 8 + Depth / 4 * (along % 4))
                : Box(Width / 4 + 0.3f, 0.14f, 0.3f).At(-Width / 2 + Width / 8 + Width / 4 * (along % 4), 0.07f, (along / 4 - 0.5f) * Depth);
        }).PaintedByFace((at, _) => ((int)MathF.Floor(at.X * 1.2f + 8) + (int)MathF.Floor(at.Z * 1.2f + 8)) % 2 == 0 ? Line : 0x9FD8F5);
        return Group(water, deep, ripples, rim);
    }

    /// <summary>A stout hurdle: a striped board across the lane on yellow legs and broad feet.</summary>
    private static Shape Hurdle()
    {
        // Taking y from x slants the stripes, each half a metre wide along x. Where x - y is 0.6,
        // 8.6 / 0.5 floors to 17, which is odd, so the face is Ink.
        var board = Box(LaneObjectWidth - 0.3f, 0.55f, 0.14f).At(0, BarrierHeight - 0.3f, 0)
            .PaintedByFace((at, _) => (int)MathF.Floor((at.X - at.Y + 8) / 0.5f) % 2 == 0 ? Line : Ink);
        var panel = Box(LaneObjectWidth - 0.5f, 0.55f, 0.08f).At(0, 0.38f, 0).Painted(Blue.Lighter(0.15f), Blue);
        var legs = RoundedBox(0.2f, BarrierHeight, 0.2f, 0.06f).At(LaneObjectWidth / 2 - 0.12f, BarrierHeight / 2, 0).Mirrored().Painted(Yellow);
        var feet = RoundedBox(0.3f, 0.14f, BarrierDepth, 0.05f).At(LaneObjectWidth / 2 - 0.12f, 0.07f, 0).Mirrored().Painted(Ink);
        return Group(board, panel, legs, feet).Glossy(0.3f);
    }

    /// <summary>A chequered finish banner between two poles, with pennants above: slide under it.</summary>
    private static Shape FinishBanner()
    {
        // Just outside the lane's width, so the poles flank the cloth instead of standing in the
        // runner's way.
        const float PoleX = LaneObjectWidth / 2 + 0.05f;
        var poles = Cylinder(0.14f, BannerTop + 0.9f, 10, 0.04f).Painted(Metal).At(PoleX, 0, 0).Mirrored();
        var feet = Cylinder(0.45f, 0.2f, 12, 0.05f).At(PoleX, 0, 0).Mirrored().Painted(Navy);
        const float Height = BannerTop - BannerBottom;
        // The cloth stops 0.25 short of both BannerBottom and BannerTop, leaving those strips to
        // the yellow trim. Column and row numbers are added and their parity picks the colour: x =
        // 0 lies in column 13, so odd rows there are Ink and even ones Line.
        var cloth = Box(LaneObjectWidth, Height - 0.5f, 0.12f).At(0, BannerBottom + 0.25f + (Height - 0.5f) / 2, 0)
            .PaintedByFace((at, _) => ((int)MathF.Floor((at.X + 8) / 0.6f) + (int)MathF.Floor(at.Y / 0.6f)) % 2 == 0 ? Ink : Line);
        var trim = (Box(LaneObjectWidth + 0.2f, 0.25f, 0.2f).At(0, BannerBottom + 0.12f, 0) + Box(LaneObjectWidth + 0.2f, 0.25f, 0.2f).At(0, BannerTop - 0.12f, 0))
            .Painted(Yellow).Glossy(0.4f);
        var pennants = Many(2, flag => Extrude([new(0, 0), new(0.9f, 0.28f), new(0, 0.56f)], 0.04f).At(PoleX, BannerTop + 0.3f, 0)
            .Painted(flag == 0 ? Blue : Orange)).Mirrored();
        return Group(poles, feet, cloth, trim, pennants);
    }

    /// <summary>A wire cage heaped over the top with giant balls: too tall to jump.</summary>
    private static Shape BallCage()
    {
        var size = StallSize;
        const float CageHeight = 2.6f;
        var floor = Box(size.X, 0.2f, size.Z).At(0, 0.1f, 0).Painted(Navy);
        // The remainder picks the x side and the division the z side: post 2 stands at -x, +z.
        // Taking off the post's own 0.16 keeps its outer faces flush with the stall's size.
        var corners = Many(4, post => Box(0.16f, CageHeight, 0.16f).At((post % 2 - 0.5f) * (size.X - 0.16f), CageHeight / 2, (post / 2 - 0.5f) * (size.Z - 0.16f))).Painted(Metal);
        // Bars and rails are laid on the near face and mirrored to the far one. The bars run from
        // x = -1.5 to 1.5 in fixed steps that do not follow StallSize, unlike the rails.
        var bars = Many(7, bar => Box(0.06f, CageHeight, 0.06f).At(-1.5f + 0.5f * bar, CageHeight / 2, -size.Z / 2 + 0.05f)).Mirrored(Axis.Z).Painted(Metal)
            + Many(3, rail => Box(size.X, 0.08f, 0.08f).At(0, 0.2f + 1.2f * rail, -size.Z / 2 + 0.05f)).Mirrored(Axis.Z).Painted(Metal);
        // A dark solid set 0.15 in from each side, behind the bars, so the cage looks deep without
        // its inside being modelled.
        var inside = Box(size.X - 0.3f, CageHeight - 0.2f, size.Z - 0.3f).At(0, CageHeight / 2, 0).Painted(Navy.Darker(0.2f));
        // The four lower balls have centres less than a radius above the cage, so they sink 0.25
        // to 0.3 into it and seem to rest in a heap. The fifth sits on top and brings the whole to
        // 2.6 + 1.05 + 0.75 = 4.4.
        var heaped = Group(
            Basketball(0.9f).At(-0.8f, CageHeight + 0.6f, -0.8f), Football(0.85f).At(0.85f, CageHeight + 0.55f, -0.6f),
            Volleyball(0.8f).At(-0.6f, CageHeight + 0.5f, 0.9f), Tennis(0.7f).At(0.9f, CageHeight + 0.45f, 0.9f),
            Basketball(0.75f).At(0.1f, CageHeight + 1.05f, 0.1f));
        // Centre 0.9 less radius 0.7 puts the balls on the floor's top at 0.2.
        var inBars = Many(3, ball => (ball % 2 == 0 ? Basketball(0.7f) : Football(0.7f)).At(-1.1f + 1.1f * ball, 0.9f, -0.7f));
        return Group(floor, inside, inBars, corners, bars, heaped);
    }

    /// <summary>A golden cup on a navy plinth, as tall as a stall.</summary>
    private static Shape Trophy()
    {
        var size = CartSize;
        var plinth = RoundedBox(size.X, 1.3f, size.Z, 0.12f).At(0, 0.65f, 0).Painted(Navy, Navy.Lighter(0.15f))
            + Box(size.X + 0.06f, 0.16f, size.Z + 0.06f).At(0, 1.2f, 0).Painted(Gold);
        var plaque = Box(1.6f, 0.5f, 0.06f).At(0, 0.65f, -size.Z / 2 - 0.02f).Painted(Gold).Glossy();
        // Pairs are radius and height. The outline starts at the plinth's top, 1.3, so the two
        // heights must change together; it begins and ends at radius 0 to close the solid, and the
        // last point lies below the rim, which dishes the top.
        var cup = Lathe([(0, 1.3f), (1.0f, 1.3f), (0.9f, 1.55f), (0.28f, 1.75f), (0.24f, 2.3f), (0.5f, 2.45f), (1.25f, 3.0f), (1.4f, 3.9f), (1.2f, 3.95f), (0, 3.7f)], 20)
            .Painted(0xE8A820, Gold.Lighter(0.2f)).Glossy();
        var handles = Torus(0.45f, 0.1f, 14, 6).Turned(90, 0, 0).At(1.35f, 3.2f, 0).Mirrored().Painted(Gold).Glossy();
        // Ten points 36 degrees apart alternate between tip and notch, starting straight up at (0,
        // 0.4). At height 3.3 the cup's radius is 1.3, which is why the star is set at z = -1.3.
        var star = Extrude([.. Enumerable.Range(0, 10).Select(point =>
        {
            var (sin, cos) = MathF.SinCos(point * MathF.PI / 5 + MathF.PI / 2);
            float radius = point % 2 == 0 ? 0.4f : 0.17f;
            return new Vector2(cos * radius, sin * radius);
        })], 0.08f).At(0, 3.3f, -1.3f).Painted(Line).Glowing(0.2f);
        return Group(plinth, plaque, cup, handles, star);
    }

    /// <summary>The team's bus, parked, with a ramp up its tail: run up and along its roof.</summary>
    private static Shape TeamBus()
    {
        float slopeDegrees = RampSlopeDegrees, slope = RampSlopeLength;
        // The first move puts the deck's top near edge on the origin, so the turn pivots about the
        // ramp's foot; only then does it go to TruckStart. Turning before that move would lift or
        // sink the foot.
        var deck = Box(LaneObjectWidth, 0.3f, slope).At(0, -0.15f, slope / 2).Turned(-slopeDegrees, 0, 0).At(0, 0, TruckStart)
            .PaintedByFace((at, _) => (int)MathF.Floor((at.Z - TruckStart) / 1.2f) % 2 == 0 ? Yellow : Ink);
        // The wedge is drawn with its length along x, then turned so that it climbs along z
        // beneath the deck.
        var ramp = Extrude([new Vector2(0, 0), new Vector2(RampLength, 0), new Vector2(RampLength, TruckHeight)], LaneObjectWidth - 0.3f, 0.06f)
            .Turned(0, -90, 0).At(0, 0, TruckStart).Painted(Metal.Darker(0.25f));
        // The body begins where the ramp ends, and the parts of the bus behind the ramp are
        // measured from here.
        const float BodyStart = TruckStart + RampLength;
        var body = Lean.Box(LaneObjectWidth, TruckHeight - 0.5f, TruckBodyLength, 0.3f).At(0, 0.5f + (TruckHeight - 0.5f) / 2, BodyStart + TruckBodyLength / 2)
            .Painted(Blue, Blue.Lighter(0.2f));
        // Being 0.04 wider than the body, it shows 0.02 proud on both sides; the windows use the
        // same trick, one box serving both flanks.
        var stripe = Lean.Box(LaneObjectWidth + 0.04f, 0.35f, TruckBodyLength - 0.6f).At(0, 1.25f, BodyStart + TruckBodyLength / 2).Painted(Yellow);
        var windows = Many(6, window => Box(LaneObjectWidth + 0.04f, 0.75f, 1.9f).At(0, 2.15f, BodyStart + 1.6f + 2.3f * window)).Painted(Glass);
        // At the far end, because the bus shows the runner its tail.
        var windscreen = Box(LaneObjectWidth - 0.4f, 1.1f, 0.1f).At(0, 2.0f, BodyStart + TruckBodyLength + 0.02f).Painted(Glass).Glossy();
        var ball = Cylinder(0.8f, 0.06f, 18).Turned(0, 0, 90).At(LaneObjectWidth / 2 + 0.04f, 1.25f, BodyStart + 8).Mirrored().Painted(Orange);
        var wheels = Many(2, axle => Cylinder(0.55f, 0.4f, 16, 0.08f).Turned(0, 0, 90).At(LaneObjectWidth / 2 - 0.2f, 0.55f, BodyStart + 2.5f + 10.5f * axle))
            .Mirrored().Painted(Tyre);
        var roof = Lean.Box(LaneObjectWidth - 0.2f, 0.1f, TruckBodyLength - 0.4f).At(0, TruckHeight - 0.02f, BodyStart + TruckBodyLength / 2).Painted(Line);
        return Group(deck, ramp, body, stripe, windows, windscreen, ball, wheels, roof).Glossy(0.25f);
    }

    /// <summary>An orange mascot van with a basketball on its roof, facing the runner, its lamps lit.</summary>
    private static Shape MascotVan()
    {
        var size = CarSize;
        var body = RoundedBox(size.X, 2.4f, size.Z, 0.6f).At(0, 1.7f, 0).Painted(Orange, Orange.Lighter(0.2f));
        var skirt = RoundedBox(size.X + 0.1f, 0.5f, size.Z + 0.1f, 0.2f).At(0, 0.7f, 0).Painted(Navy);
        var windscreen = RoundedBox(size.X - 0.5f, 0.9f, 0.1f, 0.2f).At(0, 2.2f, -size.Z / 2 + 0.02f).Painted(Glass).Glossy();
        var lamps = Cylinder(0.3f, 0.12f, 14).Turned(90, 0, 0).At(CarLamp.X, CarLamp.Y, CarLamp.Z + 0.05f).Mirrored().Painted(0xFFF6C8).Glowing(0.9f);
        var stripes = Box(0.06f, 0.3f, size.Z - 1).At(size.X / 2 + 0.01f, 1.5f, 0).Mirrored().Painted(Line);
        var wheels = Many(2, axle => Cylinder(0.6f, 0.45f, 16, 0.08f).Turned(0, 0, 90).At(size.X / 2 - 0.15f, 0.6f, -1.9f + 3.8f * axle)).Mirrored().Painted(Tyre);
        // Centred one radius below size.Y, so the ball's top marks the van's full height.
        var ball = Basketball(0.7f).At(0, size.Y - 0.7f, 0.4f);
        return Group(body, skirt, windscreen, lamps, stripes, wheels, ball).Glossy(0.35f);
    }

    /// <summary>A stack of blue gym mats, dropped from above onto the track: jump it.</summary>
    private static Shape GymMats() => Many(3, mat =>
    {
        // Three equal layers add up to BarrierHeight, with centres at 1/6, 1/2 and 5/6 of it. Each
        // pad is 0.02 thinner than its layer, which leaves a line between mats, and the small
        // changes in width and x make the stack look untidy.
        float height = BarrierHeight / 3, y = height / 2 + height * mat;
        var pad = RoundedBox(LaneObjectWidth - 0.06f * mat, height - 0.02f, CrateDepth - 0.05f * (mat % 2), 0.12f).At(0.04f * (mat - 1), y, 0)
            .Painted(mat == 1 ? Orange : Blue);
        var seam = Box(LaneObjectWidth - 0.1f, 0.04f, 0.04f).At(0, y, -CrateDepth / 2 + 0.01f).Painted(Line);
        var handles = Torus(0.16f, 0.035f, 10, 4).Turned(0, 0, 90).At(LaneObjectWidth / 2, y, 0).Mirrored().Painted(Ink);
        return pad + seam + handles;
    });

    /// <summary>A pitch-side advertising board that springs up out of the track: bright, low and striped; jump it.</summary>
    private static Shape AdBoard()
    {
        var frame = Box(LaneObjectWidth, BarrierHeight, 0.3f).At(0, BarrierHeight / 2, 0).Painted(Ink);
        // The added 8 keeps the stripe number from going below zero across the board; a negative
        // remainder would fall through to Line and break the cycle of three. Where x - 0.6y is
        // 0.1, 8.1 / 0.55 floors to 14, remainder 2, so Line.
        var screen = Box(LaneObjectWidth - 0.2f, BarrierHeight - 0.25f, 0.06f).At(0, BarrierHeight / 2 + 0.05f, -0.16f)
            .PaintedByFace((at, _) => ((int)MathF.Floor((at.X - at.Y * 0.6f + 8) / 0.55f) % 3) switch { 0 => Yellow, 1 => Blue, _ => Line }).Glowing(0.35f);
        var ball = Football(0.32f).At(0, BarrierHeight / 2 + 0.05f, -0.25f);
        return Group(frame, screen, ball);
    }

    /// <summary>
    /// Seams are the faces close to the planes x = 0 and y = 0, in a band that grows with the
    /// radius. The test measures from the ball's centre, so painting must come before callers place
    /// the ball; the same holds for the other balls.
    /// </summary>
    public static Shape Basketball(float radius, int sides = 16) =>
        Ball(radius, sides).PaintedByFace((at, _) => MathF.Abs(at.X) < radius * 0.07f || MathF.Abs(at.Y) < radius * 0.07f ? Ink : Orange).Glossy(0.2f);

    /// <summary>
    /// Six 60-degree sectors alternate in colour, and the upper half is shifted by half a sector to
    /// stagger the patches. At 45 degrees the lower half gives 3.75, so 3 and Line, while the upper
    /// gives 4.25, so 4 and Ink. Beyond 0.6 of the radius up or down it stays Line.
    /// </summary>
    public static Shape Football(float radius, int sides = 14) =>
        Ball(radius, sides).Faceted().PaintedByFace((at, _) => (int)MathF.Floor((MathF.Atan2(at.Z, at.X) + MathF.PI) / (MathF.PI / 3) + (at.Y > 0 ? 0.5f : 0)) % 2 == 0 && MathF.Abs(at.Y) < radius * 0.6f ? Ink : Line);

    /// <summary>
    /// Height maps to 0 to 6 from bottom to top, giving six bands a third of the radius high, with
    /// the three colours running through twice.
    /// </summary>
    public static Shape Volleyball(float radius, int sides = 16) =>
        Ball(radius, sides).PaintedByFace((at, _) => ((int)MathF.Floor((at.Y / radius + 1) * 3) % 3) switch { 0 => Yellow, 1 => Line, _ => Blue });

    /// <summary>
    /// The difference of squares is near zero close to the planes x = z and x = -z, so the seams
    /// cross at top and bottom.
    /// </summary>
    public static Shape Tennis(float radius) =>
        Ball(radius, 14).PaintedByFace((at, _) => MathF.Abs(at.X * at.X - at.Z * at.Z) < radius * radius * 0.05f ? Line : 0xD8F04A);
}
