using LanternRun.Art.Kit;
using static LanternRun.Art.Homes.StreetKit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Homes;

/// <summary>
/// The sports park's street: a red running track with white lane lines between mown turf, stands of coloured seats,
/// floodlights and giant balls beside it, and a stadium far off. Behind the plots a green fence with pennants on it, and
/// floodlight towers over it.
/// </summary>
internal sealed class SportsParkSetting : IHomeSetting
{
    public static readonly Paint Turf = 0x5DBB4C;
    public static readonly Paint TurfDark = 0x4CA640;
    public static readonly Paint Track = 0xD65A3C;
    public static readonly Paint Chalk = 0xFAFAF2;
    public static readonly Paint Blue = 0x2E7DDB;
    public static readonly Paint Scarlet = 0xE53935;
    public static readonly Paint Yellow = 0xFFC93A;
    public static readonly Paint Steel = 0xB8C2CC;

    private static readonly Paint[] SeatColours = [Blue, Scarlet, Yellow, Chalk];

    public Shape Street() => StreetKit.Street(
        at => (int)MathF.Floor(at.Z / 3) % 2 == 0 ? Track : Track.Darker(0.04f),
        Bands(2, Chalk, Blue),
        Mown(3),
        at => (int)MathF.Floor((MathF.Abs(at.X) - FieldsFrom) / FieldStrip) % 2 == 0 ? Turf : TurfDark,
        Lines());

    public Shape Scenery() => Beside(0, 0);

    public Shape HomeScenery(float plotsFrom, float plotsTo, float backdropX) =>
        Beside(plotsFrom, plotsTo) + Backdrop(plotsFrom, plotsTo, backdropX) + SportsParkYard.Green((plotsFrom + plotsTo) / 2);

    /// <summary>A tall mast with a bank of lit lamps at the top facing +x, its foot at the origin.</summary>
    public static Shape Floodlight(float height)
    {
        var mast = Cylinder(0.16f, height, 10, 0.04f).Painted(Steel.Darker(0.2f), Steel) + Cylinder(0.4f, 0.3f, 10, 0.06f).Painted(Steel.Darker(0.3f));
        var frame = Box(0.3f, 1.3f, 1.9f).At(0.1f, height + 0.3f, 0).Painted(Steel.Darker(0.35f));
        var lamps = Many(6, lamp => Cylinder(0.22f, 0.1f, 12).Turned(0, 0, 90).At(0.28f, height - 0.05f + 0.6f * (lamp / 3), -0.6f + 0.6f * (lamp % 3)))
            .Painted(0xFFFBE0).Glowing(1);
        return Group(mast, frame, lamps);
    }

    /// <summary>A football of black and white panels that size, on the ground.</summary>
    public static Shape Football(float radius) => Ball(radius, 14).At(0, radius, 0)
        .PaintedByFace((at, _) => MathF.Abs(MathF.Sin(at.X * 3.1f / radius) * MathF.Sin(at.Y * 3.1f / radius) * MathF.Sin(at.Z * 3.1f / radius)) > 0.35f ? 0x2A2A32 : Chalk);

    /// <summary>Mown stripes across the grass.</summary>
    private static Func<Vector3, Paint> Mown(float every) => Bands(every, Turf, TurfDark);

    /// <summary>White lines between the lanes and at the track's edges, solid as on a running track.</summary>
    private static Shape Lines() =>
        Many(4, line => Box(0.14f, 0.02f, Length).At(line switch { 0 => -5.6f, 1 => -2, 2 => 2, _ => 5.6f }, 0.01f, Length / 2)).Painted(Chalk);

    private static Shape Beside(float freeFrom, float freeTo)
    {
        const float StandReach = 5;
        var stands = Many(2, stand => Stand(stand).At(HouseX, 0, 12 + 24 * stand))
            + Many(2, stand => IsFree(12 + 24 * stand, StandReach, freeFrom, freeTo) ? Shape.Empty : Stand(stand + 1).Turned(0, 180, 0).At(-HouseX, 0, 12 + 24 * stand));
        var lights = Many(2, spot => Floodlight(8).Turned(0, 180, 0).At(VergeX, 0.3f, 24 * spot))
            + Many(2, spot => IsFree(24 * spot, 1.5f, freeFrom, freeTo) ? Shape.Empty : Floodlight(8).At(-VergeX, 0.3f, 24 * spot));
        var balls = Group(
            Football(1.1f).At(VergeX, 0.3f, 6), Basketball(1).At(VergeX + 0.5f, 0.3f, 30), TennisBall(0.8f).At(VergeX, 0.3f, 42),
            IsFree(18, 1.5f, freeFrom, freeTo) ? Shape.Empty : Basketball(1).At(-VergeX, 0.3f, 18),
            IsFree(42, 1.5f, freeFrom, freeTo) ? Shape.Empty : Football(1.1f).At(-VergeX, 0.3f, 42));
        return Group(stands, lights, balls, Far());
    }

    /// <summary>A stadium's bowl far out beyond the street, and low green hills on both sides, which the fog pales.</summary>
    private static Shape Far()
    {
        var bowl = Lathe([(0, 0), (14, 0), (17, 6), (16, 6.4f), (12, 1.5f), (0, 1.5f)], 28).Painted(Blue.Lighter(0.35f), Chalk);
        var hills = (Blob(24, 10, 20, 18).At(66, -2, 40) + Blob(22, 9, 18, 18).At(-62, -2, 6)).Painted(TurfDark, Turf.Lighter(0.2f));
        return Group(bowl.At(90, 0, 14), hills);
    }

    /// <summary>Tiers of coloured seats under a canopy, facing -x toward the street, about 9 metres along it.</summary>
    private static Shape Stand(int variant)
    {
        const int Tiers = 5;
        const float Along = 9, Rise = 0.7f, Tread = 1;
        var tiers = Many(Tiers, tier => Box(Tread, Rise * (tier + 1), Along).At(-2.5f + Tread * tier, Rise * (tier + 1) / 2, 0)).Painted(0xD8DDE2, Chalk);
        var seats = Many(Tiers, tier => Box(0.4f, 0.35f, Along - 0.4f).At(-2.6f + Tread * tier, Rise * (tier + 1) + 0.17f, 0)
            .Painted(SeatColours[(tier + variant) % SeatColours.Length]));
        var posts = Many(3, post => Cylinder(0.12f, 5.8f, 8).At(2.4f, 0, -Along / 2 + 0.4f + (Along - 0.8f) / 2 * post)).Painted(Steel);
        var canopy = Box(3.8f, 0.2f, Along + 0.6f).Turned(0, 0, 8).At(0.6f, 6.1f, 0).Painted(SeatColours[(variant + 1) % 4].Darker(0.1f), SeatColours[(variant + 1) % 4]);
        return Group(tiers, seats, posts, canopy).Standing();
    }

    private static Shape Basketball(float radius) => Ball(radius, 14).At(0, radius, 0)
        .PaintedByFace((at, _) => MathF.Abs(at.X) < 0.06f * radius || MathF.Abs(at.Z) < 0.06f * radius ? 0x3A2418 : 0xF28A2E);

    private static Shape TennisBall(float radius) => Ball(radius, 14).At(0, radius, 0)
        .PaintedByFace((at, _) => MathF.Abs(at.Y - radius - 0.45f * radius * MathF.Sin(MathF.Atan2(at.Z, at.X) * 2)) < 0.1f * radius ? Chalk : 0xD8F04A);

    /// <summary>
    /// Behind the plots: a yard of mown grass, a fence of posts and green windbreak along a white rail, pennants along its
    /// top, and floodlight towers over it.
    /// </summary>
    private static Shape Backdrop(float from, float to, float x)
    {
        float length = to - from, middle = (from + to) / 2;
        var yard = Yard(from, to, x, Mown(2));
        var posts = Along(from, to, 2, (_, z) => Cylinder(0.09f, 2.2f, 8).At(x, 0, z) + Ball(0.12f, 8).At(x, 2.25f, z)).Painted(Steel);
        var screen = Box(0.08f, 1.6f, length).At(x - 0.05f, 1.2f, middle).Painted(0x2F7A45, 0x3E9657);
        var rails = (Rod(new Vector3(x + 0.05f, 2.05f, from), new Vector3(x + 0.05f, 2.05f, to), 0.05f, 6)
            + Rod(new Vector3(x + 0.05f, 0.35f, from), new Vector3(x + 0.05f, 0.35f, to), 0.05f, 6)).Painted(Chalk);
        var pennants = Along(from, to - 1, 2, (spot, z) => BuildingKit.Bunting(new Vector3(x + 0.1f, 2.15f, z), new Vector3(x + 0.1f, 2.15f, z + 2), 4, SeatColours, sag: 0.2f));
        var lights = Along(from + 3, to, 8, (_, z) => Floodlight(6.5f).At(x - 2.5f, 0, z));
        return Group(yard, screen, posts, rails, pennants, lights);
    }
}
