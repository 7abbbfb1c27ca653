using LanternRun.Art.Kit;
using static LanternRun.Art.Homes.SportsParkSetting;
using static LanternRun.Art.Homes.YardKit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Homes;

/// <summary>
/// The sports park's green before its plots: paths of red track, a little goal on a chalked patch with balls before it,
/// park lamps, planters of clipped box in team colours, a bed of flowers, benches in the club's blue and flagpoles at the corners.
/// </summary>
internal static class SportsParkYard
{
    private static readonly Paint Hedge = 0x3E9A3E;
    private static readonly Paint[] TeamColours = [Blue, Scarlet, Yellow];

    public static Shape Green(float middle)
    {
        var paths = Paths(middle, slab => slab % 2 == 0 ? SportsParkSetting.Track : SportsParkSetting.Track.Lighter(0.08f), slabLength: 1.5f, gap: 0.02f, height: 0.03f)
            + Many(2, edge => Box(Front - RowX, 0.035f, 0.07f).At((Front + RowX) / 2, 0.035f, middle + (edge == 0 ? -1 : 1) * (PathWidth / 2 - 0.04f))).Painted(Chalk);
        var pitch = (Pitch() + Goal() + Football(0.19f).At(1.1f, 0.02f, 0.5f) + Football(0.19f).At(1.6f, 0.02f, -0.4f)).At(Pond.X, 0, middle + Pond.Y);
        var bed = (RoundedBox(1.4f, 0.36f, 1.9f, 0.06f).At(0, 0.18f, 0).Painted(Chalk.Darker(0.08f), Chalk)
            + Box(1.25f, 0.03f, 1.75f).At(0, 0.37f, 0).Painted(0x6B4A32)
            + Many(3, bloom => YardKit.Shrub(0.32f, Hedge.Lighter(0.1f), [Scarlet, Yellow, Chalk, Blue], bloom).At(0.2f - 0.3f * (bloom % 2), 0.36f, -0.55f + 0.55f * bloom)))
            .At(Bed.X, 0, middle + Bed.Y);
        var lamps = Group(ParkLamp().At(Lamp.X, 0, middle - Lamp.Y), ParkLamp().At(Lamp.X, 0, middle + Lamp.Y));
        var planters = Group(Planter(Blue).At(Pot.X, 0, middle - Pot.Y), Planter(Scarlet).At(Pot.X, 0, middle + Pot.Y));
        var benches = Group(BenchFacingStreet(1.4f, Blue, Steel).At(Bench.X, 0.02f, middle - Bench.Y), BenchFacingStreet(1.4f, Blue, Steel).At(Bench.X, 0.02f, middle + Bench.Y));
        var flags = Group(Flagpole(Scarlet, Yellow).At(Corner.X, 0, middle - Corner.Y), Flagpole(Blue, Chalk).At(Corner.X, 0, middle + Corner.Y));
        return Group(paths, pitch, bed, lamps, planters, benches, flags);
    }

    /// <summary>A chalked box on the grass that the goal stands at the back of.</summary>
    private static Shape Pitch() =>
        Group(Box(0.07f, 0.02f, 2.6f).At(1.3f, 0.03f, 0), Box(0.07f, 0.02f, 2.6f).At(-1.2f, 0.03f, 0),
            Box(2.5f, 0.02f, 0.07f).At(0.05f, 0.03f, -1.3f), Box(2.5f, 0.02f, 0.07f).At(0.05f, 0.03f, 1.3f),
            Torus(0.35f, 0.03f, 16, 3).Scaled(1, 0.3f, 1).At(0.5f, 0.03f, 0)).Painted(Chalk);

    /// <summary>A small goal facing the street, at the back of its box, with a net of cords behind the frame.</summary>
    private static Shape Goal()
    {
        const float Wide = 1.9f, High = 0.95f, Deep = 0.6f, Back = -1.15f;
        var frame = Group(Rod(new(Back, 0, -Wide / 2), new(Back, High, -Wide / 2), 0.045f, 8), Rod(new(Back, 0, Wide / 2), new(Back, High, Wide / 2), 0.045f, 8),
            Rod(new(Back, High, -Wide / 2), new(Back, High, Wide / 2), 0.045f, 8)).Painted(Chalk);
        Vector3 Net(float across, float up) => new(Back - Deep * (1 - up * 0.6f), up * High, (across - 0.5f) * Wide);
        var cords = Many(7, cord => Rod(Net(cord / 6f, 0), Net(cord / 6f, 1), 0.012f, 3)) + Many(4, cord => Rod(Net(0, cord / 3f), Net(1, cord / 3f), 0.012f, 3))
            + Rod(Net(0, 1), new(Back, High, -Wide / 2), 0.012f, 3) + Rod(Net(1, 1), new(Back, High, Wide / 2), 0.012f, 3);
        return frame + cords.Painted(0xE8ECF0);
    }

    /// <summary>A steel lamp post with a lit globe, its foot at the origin.</summary>
    private static Shape ParkLamp()
    {
        const float Height = 1.95f;
        var post = Cylinder(0.065f, Height, 8, 0.02f).Painted(Steel.Darker(0.25f), Steel) + Cylinder(0.15f, 0.22f, 8, 0.04f).Painted(Blue);
        var globe = Ball(0.2f, 12).At(0, Height + 0.18f, 0).Painted(0xFFF6D0).Glowing(0.95f);
        var cap = Cylinder(0.12f, 0.06f, 8).At(0, Height, 0).Painted(Blue) + Cone(0.14f, 0.1f, 0.02f, 8).At(0, Height + 0.36f, 0).Painted(Blue);
        return Group(post, globe, cap);
    }

    /// <summary>A square planter in a team colour with a clipped ball of box in it, its foot at the origin.</summary>
    private static Shape Planter(Paint colour)
    {
        var box = RoundedBox(0.55f, 0.45f, 0.55f, 0.05f).At(0, 0.225f, 0).Painted(colour.Darker(0.15f), colour)
            + Box(0.58f, 0.06f, 0.58f).At(0, 0.43f, 0).Painted(Chalk);
        var topiary = Ball(0.32f, 12).At(0, 0.72f, 0).Painted(Hedge.Darker(0.15f), Hedge.Lighter(0.1f));
        return box + topiary;
    }

    /// <summary>A white flagpole with a pennant of two colours flying toward +z, its foot at the origin.</summary>
    private static Shape Flagpole(Paint flag, Paint band)
    {
        const float Height = 2.8f;
        var pole = Cylinder(0.045f, Height, 6).Painted(Chalk) + Ball(0.07f, 6).At(0, Height + 0.03f, 0).Painted(Yellow) + Cylinder(0.2f, 0.12f, 8, 0.03f).Painted(Steel);
        var builder = new ShapeBuilder();
        builder.Grid(6, 2, (u, v) => new Vector3(0.06f * MathF.Sin(u * 5), float.Lerp(Height - 0.1f, Height - 0.7f + 0.3f * u, v), u + 0.04f),
            (_, _) => Vector3.UnitX);
        var cloth = builder.ToShape().TwoSided().PaintedByFace((at, _) => MathF.Abs(at.Y - (Height - 0.35f)) < 0.07f ? band : flag);
        return pole + cloth;
    }
}
