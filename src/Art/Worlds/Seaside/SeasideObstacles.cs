using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;
using static LanternRun.Art.Track.ObstacleFrames;
using static LanternRun.Art.Worlds.Seaside.SeasidePalette;

namespace LanternRun.Art.Worlds.Seaside;

/// <summary>
/// The seaside's obstacles. A striped windbreak and a rope of floats are low: jump them. A wave-shaped sign between two
/// posts leaves a clear gap beneath: slide. An ice-cream kiosk and a pile of fish crates are tall and solid: change lane.
/// An ice-cream truck has a ramp up its tail, a camper van drives at the runner, and a treasure chest drops onto the boards.
/// </summary>
internal static class SeasideObstacles
{
    public static ObstacleLooks Looks { get; } = new(
        Burrow: Model(BrokenBoards),
        Barrier: Model(Windbreak),
        Banner: Model(WaveSign),
        Block: Model(Kiosk),
        SmallBlock: Model(FishCrates),
        Truck: Model(IceCreamTruck),
        Car: Model(CamperVan),
        Crate: Model(TreasureChest),
        PopUp: Model(FloatRope));

    /// <summary>A hole broken through the boardwalk, with the sea lapping below and splintered boards round it.</summary>
    private static Shape BrokenBoards()
    {
        const float Width = 3.2f, Depth = 3.8f;
        var water = Blob(Width / 2, 0.02f, Depth / 2, 24).At(0, 0.05f, 0).Painted(Deep.Darker(0.25f), Sea);
        var foam = Torus(1.05f, 0.07f, 24, 4).Scaled(1, 0.25f, 1.25f).At(0, 0.08f, 0).Painted(Foam).Glowing(0.2f);
        var deep = Blob(Width / 2 - 0.6f, 0.02f, Depth / 2 - 0.7f, 20).At(0, 0.07f, 0).Painted(0x0B3E66);
        // Stubs of the broken boards stick out over the hole, each a different length, nailed onto the whole ones.
        var stubs = Many(5, board =>
        {
            float x = -1.3f + 0.65f * board, reach = 0.35f + 0.25f * ((board * 3) % 4);
            var near = RoundedBox(0.6f, 0.12f, reach, 0.03f).At(x, 0.08f, -Depth / 2 + reach / 2 - 0.1f);
            var far = RoundedBox(0.6f, 0.12f, 0.8f - reach / 2, 0.03f).At(x, 0.08f, Depth / 2 - (0.8f - reach / 2) / 2 + 0.1f);
            return (near + far).Painted(board % 2 == 0 ? PlankLight : Plank);
        });
        var edges = RoundedBox(0.18f, 0.16f, Depth + 0.4f, 0.05f).At(Width / 2 + 0.05f, 0.09f, 0).Mirrored().Painted(PlankDark);
        var warning = Many(2, cone => Cone(0.28f, 0.7f, 0.05f, 10).Painted(Coral).At(Width / 2 + 0.1f, 0.1f, Depth / 2 * (cone * 2 - 1)))
            + Many(2, ring => Cylinder(0.22f, 0.1f, 10).At(Width / 2 + 0.1f, 0.38f, Depth / 2 * (ring * 2 - 1))).Painted(White);
        return Group(water, deep, foam, stubs, edges, warning);
    }

    /// <summary>A beach windbreak: striped canvas between three posts, low enough to hop.</summary>
    private static Shape Windbreak()
    {
        var canvas = RoundedBox(LaneObjectWidth - 0.2f, 0.95f, 0.1f, 0.04f).At(0, 0.66f, 0)
            .Warped(p => p + new Vector3(0, 0, 0.12f * MathF.Cos(p.X * 1.75f)))
            .PaintedByFace((at, _) => (int)MathF.Floor((at.X + 4) / 0.45f) % 2 == 0 ? Coral : White);
        var hem = RoundedBox(LaneObjectWidth - 0.2f, 0.1f, 0.14f, 0.04f).At(0, 1.15f, 0)
            .Warped(p => p + new Vector3(0, 0, 0.12f * MathF.Cos(p.X * 1.75f))).Painted(Navy);
        var posts = Many(3, post => Cylinder(0.09f, BarrierHeight + 0.05f, 8, 0.03f).At(-1.7f + 1.7f * post, 0, 0.12f * MathF.Cos((-1.7f + 1.7f * post) * 1.75f)))
            .Painted(PlankLight);
        var tops = Many(3, post => Ball(0.13f, 8).At(-1.7f + 1.7f * post, BarrierHeight + 0.05f, 0.12f * MathF.Cos((-1.7f + 1.7f * post) * 1.75f))).Painted(Sunflower);
        var mounds = Many(3, post => Blob(0.34f, 0.14f, 0.3f, 10).At(-1.7f + 1.7f * post, 0.03f, 0.12f * MathF.Cos((-1.7f + 1.7f * post) * 1.75f))).Painted(Sand);
        return Group(canvas, hem, posts, tops.Glossy(0.5f), mounds);
    }

    /// <summary>A sign shaped like a breaking wave on two striped posts, with a fringe of shells: slide under it.</summary>
    private static Shape WaveSign()
    {
        const float PoleX = LaneObjectWidth / 2 + 0.05f;
        var poles = Cylinder(0.15f, BannerTop + 0.55f, 10, 0.04f).PaintedByFace((at, _) => (int)MathF.Floor(at.Y / 0.5f) % 2 == 0 ? White : Aqua)
            .At(PoleX, 0, 0).Mirrored();
        var finials = Ball(0.24f, 10).At(PoleX, BannerTop + 0.65f, 0).Mirrored().Painted(Sunflower).Glossy();
        const float Height = BannerTop - BannerBottom;
        var board = RoundedBox(LaneObjectWidth, Height - 0.35f, 0.2f, 0.12f).At(0, BannerBottom + (Height - 0.35f) / 2, 0).Painted(Deep, Sea);
        // A crest of foam curls along the top edge.
        var crest = Many(6, curl => Blob(0.42f, 0.32f, 0.16f, 10).At(-1.55f + 0.62f * curl, BannerTop - 0.32f, -0.04f)).Painted(Foam);
        var band = RoundedBox(LaneObjectWidth - 0.2f, 0.2f, 0.05f, 0.04f).At(0, BannerBottom + 0.9f, -0.12f)
            .Warped(p => p + new Vector3(0, 0.14f * MathF.Sin(p.X * 2.4f), 0)).Painted(Shallows);
        var sun = Cylinder(0.5f, 0.06f, 20, 0.02f).Turned(90, 0, 0).At(0, BannerBottom + 1.55f, -0.12f).Painted(Sunflower).Glowing(0.2f)
            + Many(8, ray => Cone(0.09f, 0.28f, 0, 5).At(0, 0.56f, 0).Turned(0, 0, 45 * ray)).Turned(0, 0, 0).At(0, BannerBottom + 1.55f, -0.12f).Painted(Sunflower);
        var shells = Many(7, shell => Cone(0.13f, 0.26f, 0.02f, 6).Turned(180, 0, 0).At(-1.5f + 0.5f * shell, BannerBottom + 0.05f, 0)
            .Painted(shell % 2 == 0 ? Coral : White));
        return Group(poles, finials, board, crest, band, sun, shells);
    }

    /// <summary>An ice-cream kiosk with a striped awning and a giant cone on its roof: too tall to jump.</summary>
    private static Shape Kiosk()
    {
        var size = StallSize;
        const float WallTop = 3.0f;
        var walls = RoundedBox(size.X, WallTop, size.Z, 0.2f).At(0, WallTop / 2, 0)
            .PaintedByFace((at, normal) => MathF.Abs(normal.Y) > 0.7f ? White : (int)MathF.Floor((at.X + at.Z + 8) / 0.6f) % 2 == 0 ? Aqua : White);
        var hatch = RoundedBox(2.6f, 1.0f, 0.1f, 0.08f).At(0, 1.75f, -size.Z / 2 - 0.02f).Painted(0x5B3A2A);
        var counter = RoundedBox(3.0f, 0.16f, 0.6f, 0.06f).At(0, 1.2f, -size.Z / 2 - 0.2f).Painted(Sunflower);
        var tubs = Many(3, tub => Ball(0.22f, 10).Scaled(1, 0.8f, 1).At(-0.8f + 0.8f * tub, 1.4f, -size.Z / 2 - 0.15f)
            .Painted(tub == 0 ? 0xFF9EC6 : tub == 1 ? 0xFFF1C9 : 0x8A5A3A));
        var awning = Many(9, scallop => Blob(0.24f, 0.28f, 0.24f, 8).At(-1.6f + 0.4f * scallop, 2.55f, -size.Z / 2 - 0.45f)
            .Painted(scallop % 2 == 0 ? Coral : White))
            + RoundedBox(size.X + 0.2f, 0.12f, 0.9f, 0.05f).Turned(-20, 0, 0).At(0, 2.75f, -size.Z / 2 - 0.25f)
                .PaintedByFace((at, _) => (int)MathF.Floor((at.X + 4) / 0.4f) % 2 == 0 ? Coral : White);
        var roof = RoundedBox(size.X + 0.2f, 0.3f, size.Z + 0.2f, 0.12f).At(0, WallTop + 0.15f, 0).Painted(Coral);
        var wafer = Cone(0.55f, 0.95f, 0.08f, 12).Turned(180, 0, 0).At(0, WallTop + 1.3f, 0).Painted(0xE0A25A);
        var scoop = Ball(0.6f, 14).At(0, 4.05f - 0.25f, 0).Scaled(1, 0.85f, 1).Painted(0xFF9EC6, 0xFFC6DD);
        var cherry = Ball(0.16f, 8).At(0, 4.22f, 0).Painted(0xE8302C).Glossy();
        return Group(walls, hatch, counter, tubs, awning, roof, wafer, scoop, cherry).Glossy(0.2f);
    }

    /// <summary>Fish crates and barrels piled higher than a jump, with a lifebuoy and a coil of net.</summary>
    private static Shape FishCrates()
    {
        var size = CartSize;
        var barrels = Many(2, barrel => Lean.Lathe([(0, 0), (0.7f, 0), (0.8f, 0.8f), (0.7f, 1.6f), (0, 1.6f)], 14)
            .At(-0.8f + 1.6f * barrel, 0, 0.7f).Painted(PlankDark, Plank)
            + Many(2, hoop => Torus(0.76f, 0.05f, 14, 3).At(-0.8f + 1.6f * barrel, 0.35f + 0.9f * hoop, 0.7f)).Painted(0x59606B));
        // A crate's edges are softened in one facet and its slats are plain bands: at a crate's size the kit's finer
        // rounding and metre cuts cost hundreds of triangles and change nothing seen.
        var crate = (Func<float, float, float, Paint, Shape>)((x, y, z, paint) =>
            Lean.Box(1.5f, 0.9f, 1.4f, 0.05f).At(x, y, z).Painted(paint)
            + Many(2, slat => Slabs.Slab(1.54f, 0.1f, 1.44f).At(x, y - 0.25f + 0.5f * slat, z)).Painted(paint.Darker(0.2f)));
        var crates = Group(crate(-0.8f, 0.45f, -1.0f, Navy.Lighter(0.2f)), crate(0.8f, 0.45f, -1.0f, Coral), crate(0, 1.35f, -1.0f, Sunflower),
            crate(-0.75f, 2.05f, 0.6f, Aqua), crate(0.75f, 2.05f, 0.6f, Navy.Lighter(0.2f)), crate(0, 2.95f, 0.2f, Coral));
        var fish = Many(3, tail => Blob(0.3f, 0.12f, 0.1f, 8).Turned(0, 0, 20 - 20 * tail).At(-0.4f + 0.4f * tail, 1.9f, -1.2f)).Painted(0x9FC6D8).Glossy();
        var buoy = Torus(0.5f, 0.16f, 16, 6).Turned(90, 0, 0).At(0, 2.35f, -size.Z / 2 + 0.05f)
            .PaintedByFace((at, _) => MathF.Atan2(at.Y - 2.35f, at.X) is var a && (int)MathF.Floor((a + MathF.PI) / (MathF.PI / 2)) % 2 == 0 ? Coral : White);
        var net = Torus(0.45f, 0.22f, 12, 5).At(0.1f, 3.55f, 0.2f).Painted(0x6E8F6A);
        return Group(barrels, crates, fish, buoy, net).Standing();
    }

    /// <summary>An ice-cream truck, parked, with a plank ramp up its tail: run up and along its roof.</summary>
    private static Shape IceCreamTruck()
    {
        float slopeDegrees = RampSlopeDegrees, slope = RampSlopeLength;
        var deck = Box(LaneObjectWidth, 0.3f, slope).At(0, -0.15f, slope / 2).Turned(-slopeDegrees, 0, 0).At(0, 0, TruckStart)
            .PaintedByFace((at, _) => (int)MathF.Floor((at.Z - TruckStart) / 0.8f) % 2 == 0 ? PlankLight : Plank);
        var chevrons = Many(3, arrow => Extrude([new(-1.1f, -0.3f), new(0, 0.4f), new(1.1f, -0.3f), new(1.1f, 0.12f), new(0, 0.82f), new(-1.1f, 0.12f)], 0.05f)
            .Turned(90, 0, 0).At(0, 0.02f, 1.6f + 2.2f * arrow)).Turned(-slopeDegrees, 0, 0).At(0, 0, TruckStart).Painted(Aqua);
        var ramp = Extrude([new Vector2(0, 0), new Vector2(RampLength, 0), new Vector2(RampLength, TruckHeight)], LaneObjectWidth - 0.3f, 0.06f)
            .Turned(0, -90, 0).At(0, 0, TruckStart).Painted(PlankDark);
        const float BodyStart = TruckStart + RampLength;
        const float CargoLength = TruckBodyLength - 3.6f;
        var cargo = RoundedBox(LaneObjectWidth, TruckHeight - 0.7f, CargoLength, 0.2f).At(0, 0.7f + (TruckHeight - 0.7f) / 2, BodyStart + CargoLength / 2)
            .Painted(0x9BE8D8, 0xD8FFF4);
        var drips = Many((int)(CargoLength / 1.2f), drip => Blob(0.6f, 0.32f, 0.6f, 6).At(LaneObjectWidth / 2 - 0.02f, TruckHeight - 0.3f, BodyStart + 0.6f + 1.2f * drip))
            .Mirrored().Painted(0xFF9EC6);
        var hatch = RoundedBox(0.1f, 1.0f, 4.4f, 0.08f).At(-LaneObjectWidth / 2 - 0.02f, 1.9f, BodyStart + 5).Painted(0x5B3A2A)
            + RoundedBox(0.5f, 0.12f, 4.6f, 0.05f).At(-LaneObjectWidth / 2 - 0.22f, 1.35f, BodyStart + 5).Painted(Sunflower);
        var cab = RoundedBox(LaneObjectWidth, TruckHeight - 0.7f, 3.4f, 0.5f).At(0, 0.7f + (TruckHeight - 0.7f) / 2, BodyStart + TruckBodyLength - 1.7f)
            .Painted(0xFF8FB8, 0xFFC1D8);
        var windscreen = RoundedBox(LaneObjectWidth - 0.5f, 0.8f, 0.1f, 0.06f).At(0, 2.2f, BodyStart + TruckBodyLength + 0.02f).Painted(Glass).Glossy();
        var chassis = Box(LaneObjectWidth - 0.4f, 0.4f, TruckBodyLength).At(0, 0.55f, BodyStart + TruckBodyLength / 2).Painted(0x4A4A58);
        var wheels = Many(3, axle => Cylinder(0.55f, 0.4f, 16, 0.08f).Turned(0, 0, 90).At(LaneObjectWidth / 2 - 0.2f, 0.55f, BodyStart + 2 + 5.5f * axle))
            .Mirrored().Painted(Tyre);
        var roof = Box(LaneObjectWidth, 0.12f, TruckBodyLength).At(0, TruckHeight - 0.06f, BodyStart + TruckBodyLength / 2).Painted(White);
        var cone = Cone(0.4f, 0.9f, 0.05f, 10).Turned(180, 0, 0).At(0, TruckHeight + 1.0f, BodyStart + TruckBodyLength - 0.9f).Painted(0xE0A25A)
            + Ball(0.45f, 12).At(0, TruckHeight + 1.15f, BodyStart + TruckBodyLength - 0.9f).Painted(0xFFF1C9);
        return Group(deck, chevrons, ramp, cargo, drips, hatch, cab, windscreen, chassis, wheels, roof, cone).Glossy(0.25f);
    }

    /// <summary>A rounded camper van with a surfboard on its roof, facing the runner, its round lamps lit.</summary>
    private static Shape CamperVan()
    {
        var size = CarSize;
        var lower = RoundedBox(size.X, 1.5f, size.Z, 0.5f).At(0, 1.25f, 0).Painted(Aqua.Darker(0.05f), Aqua);
        var upper = RoundedBox(size.X - 0.1f, 1.3f, size.Z - 0.2f, 0.55f).At(0, 2.4f, 0.05f).Painted(White);
        var seam = RoundedBox(size.X + 0.04f, 0.14f, size.Z + 0.04f, 0.07f).At(0, 1.95f, 0).Painted(Coral);
        var windscreen = RoundedBox(size.X - 0.6f, 0.95f, 0.1f, 0.2f).At(0, 2.45f, -size.Z / 2 + 0.05f).Painted(Glass).Glossy();
        var windows = Many(3, window => RoundedBox(0.1f, 0.75f, 1.2f, 0.15f).At(size.X / 2 - 0.04f, 2.45f, -1.3f + 1.5f * window)).Mirrored().Painted(Glass);
        var badge = Cylinder(0.3f, 0.08f, 14).Turned(90, 0, 0).At(0, 1.5f, -size.Z / 2 - 0.01f).Painted(White);
        var lamps = Cylinder(0.3f, 0.12f, 14).Turned(90, 0, 0).At(CarLamp.X, CarLamp.Y, CarLamp.Z + 0.05f).Mirrored().Painted(0xFFF6C8).Glowing(0.9f);
        var bumper = RoundedBox(size.X + 0.1f, 0.35f, 0.4f, 0.15f).At(0, 0.65f, -size.Z / 2).Painted(0xE6E6EE);
        var wheels = Many(2, axle => Cylinder(0.6f, 0.45f, 16, 0.08f).Turned(0, 0, 90).At(size.X / 2 - 0.15f, 0.6f, -1.9f + 3.8f * axle)).Mirrored().Painted(Tyre);
        var rack = Many(2, bar => RoundedBox(size.X - 0.6f, 0.1f, 0.14f, 0.04f).At(0, 3.12f, -1.2f + 2.4f * bar)).Painted(0x59606B);
        var board = Blob(0.55f, 0.09f, 2.9f, 14).At(0, 3.28f, 0).Painted(Sunflower)
            + RoundedBox(0.12f, 0.02f, 5.2f, 0.01f).At(0, 3.37f, 0).Painted(Coral);
        return Group(lower, upper, seam, windscreen, windows, badge, lamps, bumper, wheels, rack, board).Glossy(0.35f);
    }

    /// <summary>A treasure chest, banded in gold, that falls from the sky onto the boards: jump it once it has landed.</summary>
    private static Shape TreasureChest()
    {
        const float Body = 0.75f;
        var box = RoundedBox(LaneObjectWidth, Body, CrateDepth, 0.1f).At(0, Body / 2, 0).Painted(PlankDark, Plank);
        // A rounded lid whose lower half sits inside the box: its top is the barrier's top.
        var lid = Blob(LaneObjectWidth / 2 - 0.05f, BarrierHeight - Body, CrateDepth / 2 - 0.05f, 20).At(0, Body, 0).Painted(Plank, PlankLight);
        var bands = Many(3, band =>
        {
            float x = -1.3f + 1.3f * band, across = x / (LaneObjectWidth / 2 - 0.05f);
            float rise = (BarrierHeight - Body) * MathF.Sqrt(1 - across * across);
            return RoundedBox(0.2f, Body, CrateDepth + 0.06f, 0.05f).At(x, Body / 2, 0)
                + Blob(0.1f, rise + 0.03f, CrateDepth / 2 * MathF.Sqrt(1 - across * across) + 0.03f, 12).At(x, Body, 0);
        }).Painted(Sunflower).Glossy(0.6f);
        var lock_ = RoundedBox(0.5f, 0.5f, 0.12f, 0.08f).At(0, Body, -CrateDepth / 2 - 0.04f).Painted(Sunflower).Glossy()
            + Cylinder(0.07f, 0.06f, 8).Turned(90, 0, 0).At(0, Body - 0.05f, -CrateDepth / 2 - 0.1f).Painted(0x3A2A35);
        return Group(box, lid, bands, lock_);
    }

    /// <summary>A board with a rope of red and white floats along it, which springs up from under the boards: jump it.</summary>
    private static Shape FloatRope()
    {
        var board = RoundedBox(LaneObjectWidth, 0.6f, 0.3f, 0.08f).At(0, 0.3f, 0)
            .PaintedByFace((at, _) => (int)MathF.Floor((at.X + at.Y + 4) / 0.5f) % 2 == 0 ? Navy : Sunflower);
        var posts = RoundedBox(0.26f, BarrierHeight, 0.34f, 0.08f).At(LaneObjectWidth / 2 - 0.13f, BarrierHeight / 2, 0).Mirrored().Painted(Sunflower);
        var rope = Rod(new Vector3(-LaneObjectWidth / 2, 0.9f, 0), new Vector3(LaneObjectWidth / 2, 0.9f, 0), 0.04f).Painted(White);
        var floats = Many(9, bead => Blob(0.17f, 0.25f, 0.25f, 10).At(-1.5f + 0.375f * bead, 0.9f, 0).Painted(bead % 2 == 0 ? Coral : White)).Glossy(0.5f);
        return Group(board, posts, rope, floats);
    }
}
