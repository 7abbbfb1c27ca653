using LanternRun.Art.Kit;
using LanternRun.Art.Track;
using static LanternRun.Art.Kit.Shapes;
using static LanternRun.Art.Worlds.Slabs;

namespace LanternRun.Art.Worlds.CandyLand;

/// <summary>
/// The candy land's obstacles, bright on the chocolate road. Low and striped, jump: a wafer roll, a box of chocolates, a
/// liquorice bar. High with a gap beneath, slide: a biscuit sign. Tall, go round: a cupcake, a gingerbread man. A
/// chocolate bar with a wafer ramp to run along, and an ice-cream van that drives at the runner.
/// </summary>
internal static class CandyObstacles
{
    private const float Width = ObstacleFrames.LaneObjectWidth;
    private const float Low = ObstacleFrames.BarrierHeight;

    public static readonly ObstacleLooks Looks = new(
        Burrow: Model(JellyPit),
        Barrier: Model(WaferRoll),
        Banner: Model(BiscuitSign),
        Block: Model(Cupcake),
        SmallBlock: Model(GingerbreadMan),
        Truck: Model(ChocolateBar),
        Car: Model(IceCreamVan),
        Crate: Model(ChocolateBox),
        PopUp: Model(Liquorice));

    /// <summary>A pit of blue jelly in the road, rimmed with broken biscuit: jump it.</summary>
    private static Shape JellyPit()
    {
        const float RimX = 1.65f, RimZ = 1.9f;
        var crumbs = Many(16, crumb =>
        {
            float angle = crumb * MathF.Tau / 16;
            var (sin, cos) = MathF.SinCos(angle);
            return Blob(0.48f, 0.14f + 0.04f * (crumb % 3), 0.34f, 6).Turned(8 * (crumb % 2), -angle * Scalar.RadiansToDegrees, 0).At(cos * RimX, 0.1f, sin * RimZ);
        }).Faceted().PaintedByFace((at, _) => (int)MathF.Abs(at.X * 3 + at.Z * 5) % 2 == 0 ? CandyPalette.Biscuit : CandyPalette.Biscuit.Darker(0.1f));
        var jelly = Blob(RimX - 0.15f, 0.03f, RimZ - 0.15f, 16).At(0, 0.04f, 0).Painted(0x2F8FE0, 0x6CC4FF).Glossy();
        var deep = Blob(RimX - 0.55f, 0.02f, RimZ - 0.55f, 12).At(0, 0.07f, 0).Painted(0x1C5CA8);
        var wobble = Many(2, ring => Torus(0.5f + 0.45f * ring, 0.05f, 16, 3).Scaled(1, 0.2f, 1.15f).At(-0.2f, 0.09f, 0.1f)).Painted(0xBFE8FF).Glowing(0.3f);
        return Group(crumbs, jelly, deep, wobble);
    }

    /// <summary>A lemon-striped wafer roll on two upright donuts: low and striped, jump it.</summary>
    private static Shape WaferRoll()
    {
        var roll = Cylinder(0.3f, Width - 0.2f, 18).Turned(0, 0, 90).At(Width / 2 - 0.1f, 0.88f, 0)
            .PaintedByFace((at, _) => (int)MathF.Floor((at.X + MathF.Atan2(at.Z, at.Y - 0.88f) * 0.12f) / 0.3f + 20) % 2 == 0 ? CandyPalette.Lemon : CandyPalette.Icing);
        var donuts = Torus(0.42f, 0.2f, 14, 6).Turned(0, 0, 90).At(Width / 2 - 0.35f, 0.62f, 0).Mirrored()
            .Painted(at => at.Y > 0.75f ? CandyPalette.Cherry : CandyPalette.Biscuit);
        var feet = Slab(0.5f, 0.14f, 0.6f).At(Width / 2 - 0.35f, 0.07f, 0).Mirrored().Painted(CandyPalette.ChocolateDark);
        return Group(roll, donuts, feet).Glossy(0.4f);
    }

    /// <summary>A biscuit board piped with icing, held high on two rock-candy sticks: slide under it.</summary>
    private static Shape BiscuitSign()
    {
        const float Bottom = ObstacleFrames.BannerBottom, Top = ObstacleFrames.BannerTop, PoleX = Width / 2 + 0.05f;
        var poles = (Cylinder(0.15f, Top + 0.4f, 10).PaintedByFace((at, _) => (int)MathF.Floor(at.Y * 2.2f) % 2 == 0 ? CandyPalette.SkyIcing : CandyPalette.Icing)
            + Ball(0.32f, 12).At(0, Top + 0.65f, 0).Painted(CandyPalette.Lemon).Glowing(0.3f)).At(PoleX, 0, 0).Mirrored();
        float height = Top - Bottom;
        var board = Box(Width, height - 0.2f, 0.3f).At(0, Bottom + height / 2, 0).Painted(CandyPalette.Biscuit.Darker(0.06f), CandyPalette.Biscuit);
        var zigzag = Tube(t => new Vector3(Width * (t - 0.5f) * 0.92f, Bottom + 0.35f + 0.18f * MathF.Abs(MathF.Sin(t * 10 * MathF.PI)), -0.2f), _ => 0.07f, 40, 4)
            + Tube(t => new Vector3(Width * (t - 0.5f) * 0.92f, Top - 0.35f - 0.18f * MathF.Abs(MathF.Sin(t * 10 * MathF.PI)), -0.2f), _ => 0.07f, 40, 4);
        var dots = Many(3, dot => Ball(0.34f, 10).Scaled(1, 1, 0.45f).At(-1.1f + 1.1f * dot, Bottom + height / 2, -0.2f).Painted(Accents(dot)).Glossy());
        return Group(poles, board, zigzag.Painted(CandyPalette.Icing), dots);
    }

    private static Paint Accents(int index) => index switch
    {
        0 => CandyPalette.Cherry,
        1 => CandyPalette.Lemon,
        _ => CandyPalette.Pistachio,
    };

    /// <summary>A cupcake as tall as a house door: tall and solid, go round.</summary>
    private static Shape Cupcake()
    {
        const float Height = ObstacleFrames.StallHeight;
        var cup = Lathe([(0, 0), (1.4f, 0), (1.78f, 2.1f), (1.8f, 2.2f), (0, 2.2f)], 28).Segmented(28, CandyPalette.SkyIcing, CandyPalette.Icing);
        var frosting = Many(4, ring => Torus(1.45f - 0.33f * ring, 0.45f - 0.05f * ring, 24, 10).At(0, 2.35f + 0.5f * ring, 0))
            .Painted(CandyPalette.Lemon.Lighter(0.25f), CandyPalette.Icing).Glossy(0.4f);
        var cherry = Ball(0.42f, 12).At(0, Height - 0.42f, 0).Painted(CandyPalette.Cherry).Glossy()
            + Tube(t => new Vector3(0.3f * t, Height - 0.1f + 0.4f * t, 0), _ => 0.05f, 5, 4).Painted(0x5DA33A);
        var sprinkles = Many(14, bit =>
        {
            var (sin, cos) = MathF.SinCos(bit * 2.4f);
            float ring = bit % 3;
            float radius = 1.5f - 0.33f * ring;
            return Box(0.3f, 0.08f, 0.08f).Turned(0, 60 * bit, 20).At(cos * radius, 2.65f + 0.5f * ring, sin * radius);
        }).Painted(at => at.X > 0 ? CandyPalette.Cherry : CandyPalette.Pistachio);
        return Group(cup, frosting, sprinkles, cherry);
    }

    /// <summary>A gingerbread man on a biscuit stand, arms out across the lane: go round.</summary>
    private static Shape GingerbreadMan()
    {
        var size = ObstacleFrames.CartSize;
        // Biscuit and dough alike are discs cut from a sheet, their rims bevelled once: a lathe's rounded rims cost three
        // times the triangles for a curve too small to see on the road.
        var stand = Disc(size.X / 2, 0.6f, 0.1f).Turned(90, 0, 0).At(0, 0.3f, 0).Scaled(1, 1, size.Z / size.X).Painted(CandyPalette.Biscuit.Darker(0.1f), CandyPalette.Biscuit);
        Paint dough = CandyPalette.Gingerbread;
        // Cut from a sheet of dough: each part is a rounded slab, bevelled at its front and back.
        static Shape Dough(float width, float height) => Extrude(
            [new(-width / 2 + 0.25f, -height / 2), new(width / 2 - 0.25f, -height / 2), new(width / 2, -height / 2 + 0.25f), new(width / 2, height / 2 - 0.25f),
             new(width / 2 - 0.25f, height / 2), new(-width / 2 + 0.25f, height / 2), new(-width / 2, height / 2 - 0.25f), new(-width / 2, -height / 2 + 0.25f)], 0.7f, 0.15f);
        var body = Dough(1.5f, 1.5f).At(0, 1.95f, 0);
        var legs = Dough(0.62f, 1.2f).Turned(0, 0, 12).At(0.5f, 1.05f, 0).Mirrored();
        var arms = Dough(1.35f, 0.6f).Turned(0, 0, -18).At(1.0f, 2.45f, 0).Mirrored();
        var head = Disc(0.7f, 0.7f, 0.15f).At(0, 3.25f, 0);
        var man = Group(body, legs, arms, head).Painted(dough.Darker(0.1f), dough.Lighter(0.1f));
        var piping = Group(
            Tube(t => new Vector3(0.35f * MathF.Cos(MathF.PI * (1.15f + 0.7f * t)), 3.2f + 0.35f * MathF.Sin(MathF.PI * (1.15f + 0.7f * t)), -0.37f), _ => 0.06f, 10, 4),
            Many(2, cuff => Tube(t => new Vector3(1.45f, 2.3f + 0.5f * t, -0.37f + 0.1f * MathF.Sin(t * 6)), _ => 0.06f, 8, 4)).Mirrored()).Painted(CandyPalette.Icing);
        var eyes = Ball(0.12f, 6).At(0.25f, 3.4f, -0.37f).Mirrored().Painted(CandyPalette.ChocolateDark);
        var buttons = Many(3, button => Ball(0.17f, 6).Scaled(1, 1, 0.6f).At(0, 2.5f - 0.42f * button, -0.36f).Painted(Accents(button)).Glossy());
        return Group(stand, man, piping, eyes, buttons);
    }

    /// <summary>A disc of that radius in the xy plane, that thick along z about z = 0, its rims bevelled.</summary>
    private static Shape Disc(float radius, float thickness, float bevel) =>
        Extrude([.. Enumerable.Range(0, 14).Select(corner => new Vector2(radius * MathF.Cos(corner * MathF.Tau / 14), radius * MathF.Sin(corner * MathF.Tau / 14)))], thickness, bevel);

    /// <summary>A wafer ramp up to a long bar of chocolate on biscuit wheels, half out of its foil: run up and along it.</summary>
    private static Shape ChocolateBar()
    {
        const float Start = ObstacleFrames.TruckStart, Height = ObstacleFrames.TruckHeight;
        const float BodyStart = Start + ObstacleFrames.RampLength, BodyLength = ObstacleFrames.TruckBodyLength;
        float slopeDegrees = ObstacleFrames.RampSlopeDegrees, slope = ObstacleFrames.RampSlopeLength;
        var deck = Box(Width, 0.3f, slope).At(0, -0.15f, slope / 2).Turned(-slopeDegrees, 0, 0).At(0, 0, Start)
            .PaintedByFace((at, _) => ((int)MathF.Floor((at.Z - Start) / 1.1f) + (int)MathF.Floor((at.X + 4) / 0.9f)) % 2 == 0 ? CandyPalette.Biscuit : CandyPalette.Biscuit.Lighter(0.15f));
        var chevrons = Many(3, arrow => Extrude([new(-1.1f, -0.3f), new(0, 0.4f), new(1.1f, -0.3f), new(1.1f, 0.12f), new(0, 0.82f), new(-1.1f, 0.12f)], 0.05f)
            .Turned(90, 0, 0).At(0, 0.02f, 1.6f + 2.2f * arrow)).Turned(-slopeDegrees, 0, 0).At(0, 0, Start).Painted(CandyPalette.Cherry);
        var ramp = Extrude([new Vector2(0, 0), new Vector2(ObstacleFrames.RampLength, 0), new Vector2(ObstacleFrames.RampLength, Height)], Width - 0.3f, 0.06f)
            .Turned(0, -90, 0).At(0, 0, Start).Painted(CandyPalette.Biscuit.Darker(0.2f));
        const float BarBottom = 0.75f;
        var bar = Box(Width, Height - BarBottom - 0.05f, BodyLength).At(0, BarBottom + (Height - BarBottom) / 2 - 0.03f, BodyStart + BodyLength / 2)
            .Painted(CandyPalette.ChocolateDark, CandyPalette.Chocolate);
        const float FoilFrom = BodyStart + BodyLength * 0.55f;
        // Squares on its top up to the foil, which the runner runs along.
        var squares = Many(8, square => Slab(Width / 2 - 0.2f, 0.12f, 1.8f)
            .At((square % 2 - 0.5f) * Width / 2, Height - 0.02f, BodyStart + 1 + 2 * (square / 2))).Painted(CandyPalette.ChocolateLight);
        var foil = Box(Width + 0.1f, Height - BarBottom + 0.04f, BodyStart + BodyLength - FoilFrom).At(0, BarBottom + (Height - BarBottom) / 2, (FoilFrom + BodyStart + BodyLength) / 2)
            .PaintedByFace((at, _) => at.Y > 2.2f || at.Y < 1.2f ? CandyPalette.Lemon : CandyPalette.Cherry).Glossy(0.8f);
        var foilTop = Slab(Width + 0.1f, 0.08f, BodyStart + BodyLength - FoilFrom).At(0, Height + 0.02f, (FoilFrom + BodyStart + BodyLength) / 2).Painted(CandyPalette.Lemon).Glossy(0.8f);
        var chassis = Box(Width - 0.5f, 0.3f, BodyLength - 0.4f).At(0, 0.6f, BodyStart + BodyLength / 2).Painted(CandyPalette.ChocolateDark.Darker(0.3f));
        var wheels = Many(3, axle => (Cylinder(0.55f, 0.4f, 12).Painted(CandyPalette.Icing) + Cylinder(0.3f, 0.44f, 8).At(0, -0.02f, 0).Painted(CandyPalette.Cherry))
            .Turned(0, 0, 90).At(Width / 2 - 0.2f, 0.55f, BodyStart + 2 + 5.5f * axle)).Mirrored();
        return Group(deck, chevrons, ramp, bar, squares, foil, foilTop, chassis, wheels).Glossy(0.2f);
    }

    /// <summary>A round ice-cream van with a giant cone on its roof, facing the runner (toward -z) with its lamps lit.</summary>
    private static Shape IceCreamVan()
    {
        var size = ObstacleFrames.CarSize;
        var lamp = ObstacleFrames.CarLamp;
        var body = RoundedBox(size.X, 2.5f, size.Z, 0.6f).At(0, 1.95f, 0).Painted(CandyPalette.Icing.Darker(0.04f), CandyPalette.Icing);
        var stripe = Box(size.X + 0.04f, 0.5f, size.Z - 1.2f).At(0, 1.45f, 0).Painted(CandyPalette.SkyIcing);
        var scallops = Many(8, scallop => Ball(0.42f, 6).Scaled(1, 0.55f, 0.4f).At(size.X / 2, 2.55f, -2.45f + 0.7f * scallop)).Mirrored().Painted(CandyPalette.Cherry);
        var windscreen = Slab(size.X - 0.5f, 0.9f, 0.1f).At(0, 2.05f, -size.Z / 2 - 0.02f).Painted(0xBFE6FF).Glossy();
        var hatch = Slab(0.1f, 1.0f, 2.4f).At(size.X / 2 + 0.02f, 2.35f, 0.6f).Painted(0xFFE58A).Glowing(0.4f);
        var lamps = Ball(0.3f, 10).Scaled(1, 1, 0.4f).At(lamp.X, lamp.Y, -size.Z / 2).Mirrored().Painted(0xFFF6C8).Glowing(0.9f);
        var bumper = Slab(size.X - 0.2f, 0.35f, 0.3f).At(0, 0.6f, -size.Z / 2).Painted(CandyPalette.ChocolateDark);
        var wheels = Many(2, axle => Cylinder(0.58f, 0.42f, 12).Turned(0, 0, 90).At(size.X / 2 - 0.15f, 0.58f, axle == 0 ? -1.9f : 1.9f)).Mirrored().Painted(0x3A2A35);
        var cone = Cone(0.55f, 1.3f, 0.08f, 10).Turned(180, 0, 0).At(0, 4.45f, 0.8f)
            .PaintedByFace((at, _) => (int)MathF.Floor(at.Y * 4 + MathF.Atan2(at.Z - 0.8f, at.X) * 2) % 2 == 0 ? CandyPalette.Biscuit : CandyPalette.Biscuit.Darker(0.12f));
        var scoop = Ball(0.72f, 10).Scaled(1, 0.85f, 1).At(0, 4.7f, 0.8f).Painted(CandyPalette.Pistachio.Lighter(0.25f)).Glossy(0.3f)
            + Ball(0.22f, 8).At(0, 5.35f, 0.8f).Painted(CandyPalette.Cherry).Glossy();
        return Group(body, stripe, scallops, windscreen, hatch, lamps, bumper, wheels, cone, scoop).Glossy(0.3f);
    }

    /// <summary>A lemon box of chocolates tied with a cherry ribbon, dropped onto the road: jump it.</summary>
    private static Shape ChocolateBox()
    {
        const float Depth = ObstacleFrames.CrateDepth;
        var box = Box(Width, Low - 0.1f, Depth).At(0, (Low - 0.1f) / 2, 0).Painted(CandyPalette.Lemon.Darker(0.08f), CandyPalette.Lemon);
        var lid = Slab(Width + 0.1f, 0.22f, Depth + 0.1f).At(0, Low - 0.11f, 0).Painted(CandyPalette.Lemon.Lighter(0.2f));
        var ribbon = (Slab(0.4f, Low + 0.06f, Depth + 0.14f).At(0, Low / 2, 0) + Slab(Width + 0.14f, 0.3f, 0.4f).At(0, Low - 0.12f, 0)).Painted(CandyPalette.Cherry);
        var bow = (Blob(0.45f, 0.22f, 0.3f, 10).Turned(0, 0, 25).At(0.4f, Low + 0.12f, 0).Mirrored() + Ball(0.16f, 8).At(0, Low + 0.08f, 0)).Painted(CandyPalette.Cherry).Glossy();
        var truffles = Many(3, truffle => Ball(0.26f, 8).At(-1.2f + 1.2f * truffle, Low + 0.15f, -0.45f).Painted(CandyPalette.ChocolateDark).Glossy(0.6f)).At(0.3f, 0, 0);
        return Group(box, lid, ribbon, bow, truffles);
    }

    /// <summary>A liquorice bar of black, pink and lemon layers that springs up out of the road: jump it.</summary>
    private static Shape Liquorice()
    {
        Paint[] layers = [0x2A2030, CandyPalette.Lemon, 0x2A2030, 0xFF9ECF, 0x2A2030];
        var bar = Many(layers.Length, layer => Box(Width, Low / layers.Length + 0.02f, 0.6f).At(0, Low / layers.Length * (layer + 0.5f), 0).Painted(layers[layer]));
        var ends = Many(2, end => Slab(0.1f, Low - 0.1f, 0.62f).At(-Width / 2 + 1.2f + 1.2f * end, Low / 2, 0)).Painted(CandyPalette.Icing);
        return Group(bar, ends).Glossy(0.5f);
    }
}
