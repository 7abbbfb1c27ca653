using LanternRun.Art.Kit;
using LanternRun.Art.Track;
using static LanternRun.Art.Kit.Shapes;
using static LanternRun.Art.Worlds.Slabs;

namespace LanternRun.Art.Worlds.River;

/// <summary>
/// The underground river's obstacles, warm wood and glowing crystal against the cool flagstones. Low, jump: a log banded
/// with glowing fungus, a slab of rock fallen from the roof, crystal spikes that spring up. High with a gap beneath, slide:
/// a timber mine frame. Tall, go round: a crystal cluster, a loaded ore cart. An ore wagon with a plank ramp to run along,
/// a little mine engine that drives at the runner, and a crack full of glowing water to jump.
/// </summary>
internal static class RiverObstacles
{
    private const float Width = ObstacleFrames.LaneObjectWidth;
    private const float Low = ObstacleFrames.BarrierHeight;

    public static readonly ObstacleLooks Looks = new(
        Burrow: Model(GlowingCrack),
        Barrier: Model(FungusLog),
        Banner: Model(MineFrame),
        Block: Model(CrystalCluster),
        SmallBlock: Model(OreCart),
        Truck: Model(OreWagon),
        Car: Model(MineEngine),
        Crate: Model(FallenSlab),
        PopUp: Model(CrystalSpikes));

    /// <summary>A crack in the flagstones with the river glowing far down in it: jump it.</summary>
    private static Shape GlowingCrack()
    {
        const float HalfX = 1.6f, HalfZ = 1.9f;
        var rim = Many(14, stone =>
        {
            float angle = stone * MathF.Tau / 14;
            var (sin, cos) = MathF.SinCos(angle);
            return Blob(0.45f + 0.1f * (stone % 3), 0.16f, 0.34f, 6).Turned(6 * (stone % 2), -angle * Scalar.RadiansToDegrees, 0).At(cos * HalfX, 0.1f, sin * HalfZ);
        }).Faceted().PaintedByFace((at, _) => (int)MathF.Abs(at.X * 3 + at.Z * 5) % 2 == 0 ? RiverPalette.RockDark : RiverPalette.Rock);
        var dark = Blob(HalfX - 0.1f, 0.02f, HalfZ - 0.1f, 14).At(0, 0.03f, 0).Painted(0x141628);
        var glow = Blob(HalfX - 0.6f, 0.02f, HalfZ - 0.5f, 12).Scaled(1, 1, 0.8f).At(0.1f, 0.05f, 0).Painted(RiverPalette.Water).Glowing();
        var shine = Torus(0.6f, 0.05f, 16, 3).Scaled(1, 0.2f, 1.3f).At(0.1f, 0.07f, 0).Painted(RiverPalette.Cyan.Lighter(0.4f)).Glowing();
        return Group(rim, dark, glow, shine);
    }

    /// <summary>A log across the lane, banded with glowing fungus and propped on stones: low and striped, jump it.</summary>
    private static Shape FungusLog()
    {
        var log = Cylinder(0.42f, Width - 0.1f, 12, 0.12f).Turned(0, 0, 90).At(Width / 2 - 0.05f, 0.75f, 0).Painted(RiverPalette.Wood.Darker(0.15f), RiverPalette.Wood.Lighter(0.1f));
        var bands = Many(4, band => Torus(0.44f, 0.09f, 14, 5).Turned(0, 0, 90).At(-1.2f + 0.8f * band, 0.75f, 0)).Painted(RiverPalette.Cyan).Glowing(0.8f);
        var ends = Many(2, end => Cylinder(0.36f, 0.04f, 12).Turned(0, 0, 90).At(Width / 2 - 0.03f, 0.75f, 0)).Mirrored().Painted(0xE8C48A);
        var caps = Many(3, cap => Lathe([(0, 0), (0.28f, 0.02f), (0.22f, 0.12f), (0, 0.16f)], 8).At(-0.9f + 1.0f * cap, 1.14f, -0.05f)).Painted(RiverPalette.Magenta).Glowing(0.7f);
        var stones = Many(2, stone => Blob(0.5f, 0.35f, 0.45f, 8).At(Width / 2 - 0.6f, 0.25f, 0)).Mirrored().Painted(RiverPalette.Rock);
        return Group(stones, log, bands, ends, caps);
    }

    /// <summary>A miner's timber frame, its crossbeam hung with lanterns and painted with warning bands: slide under it.</summary>
    private static Shape MineFrame()
    {
        const float Bottom = ObstacleFrames.BannerBottom, Top = ObstacleFrames.BannerTop, PostX = Width / 2 + 0.1f;
        var posts = Slab(0.42f, Top + 0.5f, 0.42f).At(PostX, (Top + 0.5f) / 2, 0).Mirrored().Painted(RiverPalette.Wood.Darker(0.2f), RiverPalette.Wood);
        float height = Top - Bottom;
        // Three planks across, the lowest painted in amber and dark bands, so that the gap beneath reads at a glance.
        var planks = Many(3, plank => Slab(Width + 1.2f, (height - 0.3f) / 3 - 0.08f, 0.4f).At(0, Bottom + 0.3f + (height - 0.3f) / 3 * (plank + 0.5f), 0.05f * (plank % 2))
            .Painted(plank % 2 == 0 ? RiverPalette.Wood : RiverPalette.Wood.Lighter(0.15f)));
        var bands = Many(6, band => Slab((Width + 1.2f) / 6, (height - 0.3f) / 3 - 0.04f, 0.46f).At((band - 2.5f) * (Width + 1.2f) / 6, Bottom + 0.3f + (height - 0.3f) / 6, 0)
            .Painted(band % 2 == 0 ? RiverPalette.Amber : RiverPalette.RockDark));
        var beam = planks + bands;
        var cap = Slab(Width + 1.6f, 0.4f, 0.6f).At(0, Top + 0.3f, 0).Painted(RiverPalette.Wood.Darker(0.1f));
        var braces = Rod(new Vector3(PostX - 0.1f, Bottom - 0.6f, -0.15f), new Vector3(PostX - 1.1f, Bottom + 0.35f, -0.15f), 0.1f).Mirrored().Painted(RiverPalette.Wood);
        // The lanterns hang on the posts' outer sides, clear of the gap that the runner slides through.
        var lanterns = (RiverScenery.MinerLantern().At(PostX + 0.45f, Top - 1.2f, -0.1f)
            + Rod(new Vector3(PostX + 0.2f, Top - 0.45f, -0.1f), new Vector3(PostX + 0.45f, Top - 0.45f, -0.1f), 0.03f, 4).Painted(RiverPalette.Iron)).Mirrored();
        return Group(posts, beam, cap, braces, lanterns);
    }

    /// <summary>A cluster of crystals as tall as a house door, glowing violet and cyan: go round.</summary>
    private static Shape CrystalCluster()
    {
        var size = ObstacleFrames.StallSize;
        var rock = Blob(size.X / 2, 0.9f, size.Z / 2, 12).Painted(RiverPalette.RockDark, RiverPalette.Rock);
        (float X, float Z, float Height, float Lean)[] points = [(0, 0, size.Y, 0), (-0.9f, 0.5f, 3.2f, -14), (0.9f, -0.4f, 3.4f, 16), (0.3f, 1.1f, 2.6f, 10), (-0.5f, -1.0f, 2.4f, -8)];
        var crystals = Group(points.Select((point, index) =>
        {
            Paint glow = index % 2 == 0 ? RiverPalette.Violet : RiverPalette.Cyan;
            float radius = index == 0 ? 0.75f : 0.5f;
            var shaft = Cylinder(radius, point.Height * 0.72f, 6).Painted(glow.Darker(0.2f), glow) + Cone(radius, point.Height * 0.28f, 0, 6).At(0, point.Height * 0.72f, 0).Painted(glow.Lighter(0.4f));
            return shaft.Turned(point.Lean * 0.4f, 0, point.Lean).At(point.X, 0.1f, point.Z);
        })).Glowing(0.6f).Faceted();
        return Group(rock, crystals);
    }

    /// <summary>An iron ore cart heaped with glowing ore, on a stub of rail: go round.</summary>
    private static Shape OreCart()
    {
        var size = ObstacleFrames.CartSize;
        var tub = Lathe([(0, 0.9f), (1.25f, 0.9f), (1.55f, 2.9f), (1.6f, 3.0f), (0, 3.0f)], 4).Turned(0, 45, 0).Scaled(1, 1, size.Z / size.X)
            .Painted(RiverPalette.Iron, RiverPalette.Iron.Lighter(0.25f));
        var bands = Many(2, band => Slab(size.X + 0.04f, 0.16f, 0.16f).At(0, 1.6f + 0.9f * band, -size.Z / 2 + 0.28f - 0.05f * band)).Painted(0xC8963C);
        var ore = Many(7, lump => Ball(0.55f, 6).At(-0.9f + 0.6f * (lump % 4), 3.1f + 0.35f * (lump % 2), -0.7f + 0.9f * (lump / 4)))
            .Painted(RiverPalette.RockLight).Faceted()
            + Many(4, gem => Cone(0.22f, 0.7f, 0, 5).At(-0.8f + 0.55f * gem, 3.3f, -0.3f + 0.4f * (gem % 2))).Painted(RiverPalette.Cyan).Glowing();
        var wheels = Many(2, axle => Cylinder(0.45f, 0.25f, 10, 0.05f).Turned(0, 0, 90).At(size.X / 2 - 0.25f, 0.48f, axle == 0 ? -1 : 1)).Mirrored().Painted(0x2A2A33);
        var rails = Many(2, rail => Slab(0.12f, 0.12f, size.Z + 0.4f).At(size.X / 2 - 0.4f, 0.06f, 0)).Mirrored().Painted(RiverPalette.Iron.Lighter(0.3f));
        return Group(tub, bands, ore, wheels, rails);
    }

    /// <summary>A long ore wagon with a plank roof and a plank ramp up its tail: run up and along it.</summary>
    private static Shape OreWagon()
    {
        const float Start = ObstacleFrames.TruckStart, Height = ObstacleFrames.TruckHeight;
        const float BodyStart = Start + ObstacleFrames.RampLength, BodyLength = ObstacleFrames.TruckBodyLength;
        float slopeDegrees = ObstacleFrames.RampSlopeDegrees, slope = ObstacleFrames.RampSlopeLength;
        var planks = Many(4, plank => Box(Width / 4 - 0.06f, 0.2f, slope).At(-Width / 2 + Width / 8 + Width / 4 * plank, -0.1f, slope / 2)
            .Painted(plank % 2 == 0 ? RiverPalette.Wood : RiverPalette.Wood.Lighter(0.12f))).Turned(-slopeDegrees, 0, 0).At(0, 0, Start);
        var studs = Many(4, stud => Cylinder(0.14f, 0.05f, 6).At(0, 0, 1.4f + 1.8f * stud)).Turned(-slopeDegrees, 0, 0).At(0, 0, Start).Painted(RiverPalette.Cyan).Glowing();
        var trestle = Extrude([new Vector2(0, 0), new Vector2(ObstacleFrames.RampLength, 0), new Vector2(ObstacleFrames.RampLength, Height)], Width - 0.5f)
            .Turned(0, -90, 0).At(0, 0, Start).Painted(RiverPalette.Wood.Darker(0.35f));
        var body = Box(Width, Height - 0.8f, BodyLength).At(0, 0.8f + (Height - 0.8f) / 2, BodyStart + BodyLength / 2).Painted(0x8A3A30, 0xB0503C);
        var ribs = Many(5, rib => Slab(Width + 0.08f, Height - 0.8f, 0.2f).At(0, 0.8f + (Height - 0.8f) / 2, BodyStart + 0.3f + (BodyLength - 0.6f) * rib / 4)).Painted(RiverPalette.Iron);
        var roof = Many(4, plank => Box(Width / 4 - 0.05f, 0.12f, BodyLength).At(-Width / 2 + Width / 8 + Width / 4 * plank, Height - 0.06f, BodyStart + BodyLength / 2)
            .Painted(plank % 2 == 0 ? RiverPalette.Wood.Lighter(0.15f) : RiverPalette.Wood));
        var lamp = RiverScenery.MinerLantern().At(Width / 2 + 0.15f, 1.6f, BodyStart + BodyLength - 0.6f) + RiverScenery.MinerLantern().At(-Width / 2 - 0.15f, 1.6f, BodyStart + BodyLength - 0.6f);
        var chassis = Box(Width - 0.5f, 0.35f, BodyLength).At(0, 0.6f, BodyStart + BodyLength / 2).Painted(0x2A2A33);
        var wheels = Many(3, axle => Cylinder(0.55f, 0.35f, 10).Turned(0, 0, 90).At(Width / 2 - 0.2f, 0.55f, BodyStart + 2 + 5.5f * axle)).Mirrored().Painted(RiverPalette.Iron.Darker(0.2f));
        return Group(planks, studs, trestle, body, ribs, roof, lamp, chassis, wheels).Glossy(0.15f);
    }

    /// <summary>A little mine engine with a big headlamp and a chimney, coming at the runner (toward -z).</summary>
    private static Shape MineEngine()
    {
        var size = ObstacleFrames.CarSize;
        var lamp = ObstacleFrames.CarLamp;
        var boiler = Cylinder(1.3f, 3.6f, 14).Turned(-90, 0, 0).At(0, 1.9f, 1).Painted(0x2F6E5A, 0x3F8A70);
        var bands = Many(3, band => Torus(1.32f, 0.07f, 14, 3).Turned(90, 0, 0).At(0, 1.9f, -2.4f + 1.2f * band)).Painted(0xC8963C);
        var front = Cylinder(1.2f, 0.2f, 14).Turned(-90, 0, 0).At(0, 1.9f, -size.Z / 2 + 0.4f).Painted(RiverPalette.Iron);
        var headlamp = Cylinder(0.5f, 0.35f, 12).Turned(-90, 0, 0).At(0, 3.25f, -size.Z / 2 + 0.45f).Painted(0xC8963C)
            + Cylinder(0.38f, 0.05f, 12).Turned(-90, 0, 0).At(0, 3.25f, -size.Z / 2 + 0.42f).Painted(0xFFF6C8).Glowing();
        var lamps = Ball(0.22f, 8).Scaled(1, 1, 0.4f).At(lamp.X, lamp.Y, -size.Z / 2).Mirrored().Painted(0xFFF6C8).Glowing(0.9f);
        var chimney = Cone(0.35f, 1, 0.5f, 10).At(0, 3.1f, -1.6f).Painted(RiverPalette.Iron);
        var cab = Box(size.X, 2.6f, 2.2f).At(0, 2.2f, size.Z / 2 - 1.1f).Painted(0x8A3A30, 0xB0503C);
        var cabRoof = Slab(size.X + 0.2f, 0.2f, 2.5f).At(0, 3.6f, size.Z / 2 - 1.1f).Painted(RiverPalette.Iron);
        var frame = Box(size.X - 0.2f, 0.4f, size.Z).At(0, 0.75f, 0).Painted(0x2A2A33);
        var guard = Extrude([new(-1.6f, 0), new(1.6f, 0), new(0.9f, 0.7f), new(-0.9f, 0.7f)], 0.15f).At(0, 0.15f, -size.Z / 2 + 0.08f).Painted(0xC8963C);
        var wheels = Many(3, axle => Cylinder(0.5f, 0.3f, 10).Turned(0, 0, 90).At(size.X / 2 - 0.2f, 0.5f, -2 + 2 * axle)).Mirrored().Painted(RiverPalette.Iron.Lighter(0.15f));
        return Group(boiler, bands, front, headlamp, lamps, chimney, cab, cabRoof, frame, guard, wheels).Glossy(0.3f);
    }

    /// <summary>A slab of rock fallen from the roof, crystals in its broken face: jump it.</summary>
    private static Shape FallenSlab()
    {
        const float Depth = ObstacleFrames.CrateDepth;
        var slab = RoundedBox(Width, Low - 0.1f, Depth, 0.3f).At(0, (Low - 0.1f) / 2, 0).Warped(at => at + new Vector3(0, 0.08f * MathF.Sin(at.X * 3 + at.Z * 2), 0))
            .Painted(RiverPalette.RockDark, RiverPalette.RockLight).Faceted();
        var crystals = Many(4, crystal => Cone(0.26f, 0.45f + 0.15f * (crystal % 2), 0, 5).Turned(-20, 0, 25 * crystal - 35).At(-1.3f + 0.85f * crystal, Low - 0.25f, -0.2f)).Painted(RiverPalette.Cyan).Glowing().Faceted();
        var crumbs = Many(4, crumb => Ball(0.22f, 5).At(-1.5f + 1 * crumb, 0.15f, -Depth / 2 - 0.2f)).Painted(RiverPalette.Rock).Faceted();
        return Group(slab, crystals, crumbs);
    }

    /// <summary>A row of crystal spikes on a rock sill that springs up out of the floor: jump it.</summary>
    private static Shape CrystalSpikes()
    {
        var sill = Box(Width, 0.4f, 0.6f).At(0, 0.2f, 0).Painted(RiverPalette.RockDark, RiverPalette.Rock);
        var spikes = Many(7, spike => Cone(0.26f, Low - 0.35f - 0.15f * (spike % 2), 0, 5).At(-Width / 2 + 0.28f + (Width - 0.56f) * spike / 6, 0.35f, 0)
            .Painted(spike % 2 == 0 ? RiverPalette.Cyan : RiverPalette.Violet)).Glowing(0.7f).Faceted();
        return Group(sill, spikes);
    }
}
