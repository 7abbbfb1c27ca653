using LanternRun.Art.Kit;
using static LanternRun.Art.Homes.StreetKit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Homes;

/// <summary>
/// Candy land's street: biscuit paving between pink and white candy kerbs, icing pavements and mint meadows, lollipop
/// trees, gumdrops and cupcake houses beside it, and hills of icing far off. Behind the plots a fence of wafer sticks, and
/// giant lollipops and sweets before iced hills.
/// </summary>
internal sealed class CandyLandSetting : IHomeSetting
{
    public static readonly Paint Biscuit = 0xE3AE68;
    public static readonly Paint Pink = 0xFF8FC8;
    public static readonly Paint Mint = 0x8FE6C4;
    public static readonly Paint Icing = 0xFFF7FB;
    public static readonly Paint Chocolate = 0x7A4A2E;
    public static readonly Paint Lemon = 0xFFE066;
    public static readonly Paint Berry = 0xE8405A;
    public static readonly Paint Grape = 0xA070E0;

    public static readonly Paint[] Sweets = [Pink, Mint, Lemon, Berry, Grape];

    public Shape Street() => StreetKit.Street(
        at => BiscuitSlab(at) ? Biscuit : Biscuit.Darker(0.08f),
        Bands(2, Pink, Icing),
        Bands(3, 0xFFC6E2, 0xFFD6EA),
        at => (MathF.Abs(at.X) - FieldsFrom) / FieldStrip < 5 ? Mint : Mint.Darker(0.08f),
        LaneDashes(Icing, 0.22f));

    public Shape Scenery() => Beside(0, 0);

    public Shape HomeScenery(float plotsFrom, float plotsTo, float backdropX) =>
        Beside(plotsFrom, plotsTo) + Backdrop(plotsFrom, plotsTo, backdropX) + CandyLandYard.Garden((plotsFrom + plotsTo) / 2);

    /// <summary>A swirled lollipop on a white stick, facing +x, its foot at the origin.</summary>
    public static Shape Lollipop(float height, Paint first, Paint second)
    {
        float radius = height * 0.24f;
        var stick = Cylinder(radius * 0.09f, height - radius, 6).Painted(Icing);
        var sweet = Cylinder(radius, radius * 0.35f, 16, radius * 0.08f).Turned(0, 0, 90).At(radius * 0.17f, height - radius, 0)
            .PaintedByFace((at, _) =>
            {
                float across = MathF.Sqrt(at.Z * at.Z + MathF.Pow(at.Y - (height - radius), 2));
                float turn = MathF.Atan2(at.Y - (height - radius), at.Z);
                return (int)MathF.Floor((across / radius * 3 + turn / MathF.Tau) * 2 + 10) % 2 == 0 ? first : second;
            }).Glossy(0.6f);
        return stick + sweet;
    }

    /// <summary>A sugared gumdrop that size, on the ground.</summary>
    public static Shape Gumdrop(float size, Paint paint) =>
        Lathe([(0, 0), (size, 0), (size * 0.95f, size * 0.5f), (size * 0.6f, size * 1.05f), (0, size * 1.2f)], 14).Painted(paint.Darker(0.1f), paint.Lighter(0.25f)).Glossy(0.5f);

    /// <summary>A candy cane that tall, its crook toward +z, its foot at the origin.</summary>
    public static Shape CandyCane(float height) =>
        Tube(t => t < 0.75f ? new Vector3(0, height * t / 0.75f, 0) : Crook(height, (t - 0.75f) / 0.25f), _ => height * 0.045f, 28, 8)
            .PaintedByFace((at, _) => (int)MathF.Floor((at.Y + at.Z) / (height * 0.09f)) % 2 == 0 ? Berry : Icing).Glossy(0.5f);

    private static Vector3 Crook(float height, float t)
    {
        float radius = height * 0.14f;
        var (sin, cos) = MathF.SinCos(t * MathF.PI);
        return new Vector3(0, height + radius * sin, radius - radius * cos);
    }

    /// <summary>Square biscuit slabs two metres across, every other row shifted by half, with the road's cuts on their edges.</summary>
    private static bool BiscuitSlab(Vector3 at)
    {
        int row = (int)MathF.Floor(at.Z / 2);
        int column = (int)MathF.Floor((at.X + HalfWidth + row % 2) / 2);
        return (row + column) % 2 == 0;
    }

    private static Shape Beside(float freeFrom, float freeTo)
    {
        const float HouseReach = 3;
        var houses = Many(4, house => Cupcake(house).At(HouseX, 0, 6 + 12 * house))
            + Many(4, house => IsFree(6 + 12 * house, HouseReach, freeFrom, freeTo) ? Shape.Empty : Cupcake(house + 2).Turned(0, 180, 0).At(-HouseX, 0, 6 + 12 * house));
        var lollies = Many(4, spot => Lollipop(4.5f, Sweets[spot % Sweets.Length], Icing).Turned(0, 180, 0).At(VergeX, 0.3f, 12 * spot))
            + Many(4, spot => IsFree(12 * spot, 1.5f, freeFrom, freeTo) ? Shape.Empty : Lollipop(4.5f, Sweets[(spot + 2) % Sweets.Length], Icing).At(-VergeX, 0.3f, 12 * spot));
        var drops = Many(4, spot => Gumdrop(0.7f, Sweets[(spot + 1) % Sweets.Length]).At(VergeX + 1.2f, 0.3f, 6 + 12 * spot));
        return Group(houses, lollies, drops, Hills());
    }

    /// <summary>A round cake of a house with a pink icing roof and a cherry, facing -x toward the street.</summary>
    private static Shape Cupcake(int variant)
    {
        var paper = Lathe([(0, 0), (3.4f, 0), (4, 3.4f), (0, 3.4f)], 16)
            .PaintedByFace((at, _) => (int)MathF.Floor(Scalar.Wrap(MathF.Atan2(at.Z, at.X) / MathF.Tau, 1) * 16) % 2 == 0 ? Sweets[variant % Sweets.Length] : Icing);
        var frosting = Blob(4.3f, 2.2f, 4.3f, 14).At(0, 3.6f, 0).Painted(Icing.Darker(0.04f), Sweets[(variant + 2) % Sweets.Length].Lighter(0.5f));
        var swirl = Blob(2.6f, 1.5f, 2.6f, 12).At(0, 5.4f, 0).Painted(Sweets[(variant + 2) % Sweets.Length].Lighter(0.3f));
        var cherry = Ball(0.7f, 8).At(0, 7.2f, 0).Painted(Berry).Glossy(0.8f);
        var door = Blob(0.2f, 1.05f, 0.65f, 8).At(-3.65f, 1, 0).Turned(0, 0, -8).Painted(Chocolate);
        var windows = Many(2, window => Cylinder(0.45f, 0.2f, 14).Turned(0, 0, 90).At(-3.75f, 2.4f, (window == 0 ? -1 : 1) * 1.6f)).Painted(0xFFE7A8).Glowing(0.6f);
        return Group(paper, frosting, swirl, cherry, door, windows).Standing();
    }

    /// <summary>Round hills of icing, mint and pink, with white caps, far out on both sides, which the fog pales.</summary>
    private static Shape Hills() =>
        (Blob(26, 12, 20, 40).At(68, -2, 8) + Blob(20, 9, 18, 36).At(-60, -2, 36)).Painted(0xF57FB8, 0xFFC2E0)
        + (Blob(24, 10, 22, 40).At(-64, -2, 8) + Blob(18, 11, 16, 36).At(56, -2, 38)).Painted(Mint.Darker(0.15f), Mint.Lighter(0.25f));

    /// <summary>
    /// Behind the plots: a yard of biscuit, a fence of wafer sticks with an icing rail, and lollipops, candy canes and
    /// gumdrops before hills of icing.
    /// </summary>
    private static Shape Backdrop(float from, float to, float x)
    {
        var yard = Yard(from, to, x, at => BiscuitSlab(at) ? Biscuit.Lighter(0.06f) : Biscuit.Darker(0.03f));
        var wafers = Along(from, to, 0.6f, (stick, z) => Box(0.18f, 1.5f + 0.12f * (stick % 2), 0.5f).At(x, 0.75f, z)
            .PaintedByFace((at, _) => (int)MathF.Floor(at.Y / 0.18f) % 2 == 0 ? Biscuit : Biscuit.Lighter(0.2f)));
        var rail = Tube(t => new Vector3(x + 0.12f, 1.35f + 0.05f * MathF.Sin(t * 60), float.Lerp(from, to, t)), _ => 0.1f, 90, 5).Painted(Pink.Lighter(0.3f));
        var lollies = Along(from + 1.5f, to, 3.6f, (spot, z) => Lollipop(3 + 0.8f * (spot % 2), Sweets[spot % Sweets.Length], Icing).At(x - 1.8f - 0.5f * (spot % 2), 0, z));
        var canes = Along(from + 3.3f, to, 7.2f, (_, z) => CandyCane(3.2f).At(x - 1.2f, 0, z));
        var drops = Along(from + 0.8f, to, 2.4f, (spot, z) => Gumdrop(0.55f + 0.15f * (spot % 3), Sweets[(spot + 3) % Sweets.Length]).At(x - 3.4f, 0, z));
        var hills = IcedHills(from, x);
        return Group(yard, wafers, rail, lollies, canes, drops, hills);
    }

    /// <summary>
    /// Hills with icing poured over their tops, which runs down their sides in drips. The icing is painted on the hill
    /// itself, so that it hugs the slope: a cap of its own stood off it like a plate.
    /// </summary>
    private static Shape IcedHills(float from, float x) => Many(3, hill =>
    {
        float height = 3.6f + 1.4f * (hill % 2), z = from + 3 + 8 * hill;
        var (sweet, light) = hill % 2 == 0 ? ((Paint)0xF58CC0, (Paint)0xFFB0D6) : (Mint.Darker(0.12f), Mint);
        var body = Blob(9, height, 7, 40).Painted(at =>
        {
            float drips = 0.7f - 0.12f * MathF.Cos(7 * MathF.Atan2(at.Z, at.X) + hill);
            return at.Y > height * drips ? Icing : Paint.Lerp(sweet, light, Scalar.SmoothStep(0, height * drips, at.Y));
        }).At(x - 16, -1, z);
        var cherry = Ball(0.9f, 16).At(x - 16, height - 0.75f, z).Painted(Berry).Glossy(0.7f);
        return body + cherry;
    });
}
