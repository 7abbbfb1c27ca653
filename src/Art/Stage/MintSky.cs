using LanternRun.Art.Kit;
using LanternRun.Art.Worlds;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Stage;

/// <summary>
/// The mint dreamland's sky, in the third sky as the other sweet and far worlds show theirs: a cool morning over a land
/// of mint and meringue. Dollops of whipped cream, piped in tiers to a curled tip, drift in white, pale mint and lilac; a
/// peppermint drop hangs low as the sun; and along the horizon a range of meringue mountains, mint at the foot and white
/// at the tip, rises over rolling hills of mint ice cream flecked with chocolate chips. Where the strawberry land's sky is
/// round scoops and floss under a lollipop, this one is peaked and fresh, like the land beneath it.
/// </summary>
internal static class MintSky
{
    /// <summary>The sky that the mint dreamland names.</summary>
    public const int Id = 103;

    /// <summary>As far off as the other skies' clouds and skylines.</summary>
    private const float Distance = 230;

    /// <summary>How far below the horizon the skyline reaches, so that it is never seen floating over the bent ground.</summary>
    private const float Sunk = 30;

    private static readonly Paint Mint = 0x7FDDBF;
    private static readonly Paint PaleMint = 0xCFF5E4;
    private static readonly Paint Meringue = 0xFFFDF8;
    private static readonly Paint Chip = 0x6A4030;
    private static readonly Paint[] Creams = [0xFFFFFF, 0xD8F7EA, 0xE4DAFF, 0xFFFFFF, 0xC8F0E4];

    /// <summary>
    /// Dollops of whipped cream: a wide soft base, a smaller tier on it and a curled tip, each pale toward its top, scattered
    /// high over the road; and the peppermint drop, a white disc with mint stripes round it in a pale halo.
    /// </summary>
    public static Shape Clouds()
    {
        var dollops = Many(8, cloud =>
        {
            float size = 5 + 1.6f * (cloud % 3);
            var colour = Creams[cloud % Creams.Length];
            // Flat lumps, as the other skies' clouds are: the sky is unlit, so only their outlines show, and an outline
            // can afford the many sides that keep a dollop round where a ball's few made it a polygon.
            float lean = cloud % 2 == 0 ? 1 : -1;
            var dollop = Group(
                Sky.Puff(size * 1.5f, size * 0.42f),
                Sky.Puff(size * 1.0f, size * 0.36f).At(size * 0.1f, size * 0.5f, 0),
                Sky.Puff(size * 0.55f, size * 0.3f).At(-size * 0.05f, size * 0.9f, 0),
                PipedTip(size * 0.3f, size * 0.55f, lean).At(size * 0.12f, size * 1.0f, 0));
            return OnSky(dollop.Painted(colour.Darker(0.06f), colour.Lighter(0.4f)), Across(cloud, 8, 0.6f), 26 + 9 * ((cloud * 3) % 4));
        });
        var drop = Lean.Cylinder(11, 0.5f, 24).Turned(90, 0, 0)
            .PaintedByFace((at, _) => (int)MathF.Floor((MathF.Atan2(at.Y, at.X) + MathF.PI) / (MathF.Tau / 12)) % 2 == 0 ? Mint : Meringue);
        var halo = Lean.Cylinder(15, 0.5f, 24).Turned(90, 0, 0).At(0, 0, 1).Painted(0xE8FBF3);
        return dollops + OnSky(drop + halo, 0.16f, 50);
    }

    /// <summary>
    /// The curled tip of a dollop, flat like the lumps under it: a round foot that narrows along curved sides to a point
    /// bent over to one side, that wide at its foot and that tall.
    /// </summary>
    private static Shape PipedTip(float radius, float height, float lean)
    {
        const int Steps = 14;
        var builder = new ShapeBuilder();
        var toward = -Vector3.UnitZ;
        builder.Add(new Vector3(0, height * 0.3f, 0), toward);
        // Up the right side, from the foot to the tip, and back down the left: the sides pinch in toward the top and the
        // whole tip bends toward the lean, most near the point.
        for (int step = 0; step <= 2 * Steps; step++)
        {
            float up = step <= Steps ? step / (float)Steps : (2 * Steps - step) / (float)Steps;
            float side = step <= Steps ? 1 : -1;
            float width = radius * MathF.Pow(1 - up, 0.7f);
            float bend = lean * radius * 0.9f * up * up;
            builder.Add(new Vector3(side * width + bend, height * up, 0), toward);
        }

        for (int step = 0; step < 2 * Steps; step++)
            builder.Triangle(0, 1 + step, 2 + step);
        builder.Triangle(0, 1 + 2 * Steps, 1);
        return builder.ToShape();
    }

    /// <summary>Meringue mountains along the horizon over low hills of mint ice cream with chocolate chips in them.</summary>
    public static Shape Skyline()
    {
        var peaks = Many(9, peak =>
        {
            float height = 34 + 14 * MathF.Abs(MathF.Sin(peak * 2.3f)), width = 20 + 6 * (peak % 2);
            // A piped peak: it narrows in steps, like meringue let go from the bag, and leans a little at its tip.
            var mountain = Lean.Lathe([(1, -Sunk / height), (1, 0), (0.8f, 0.3f), (0.55f, 0.55f), (0.3f, 0.8f), (0, 1)], 10)
                .Scaled(width, height, width * 0.6f).Turned(0, 0, peak % 2 == 0 ? 4 : -4)
                .Painted(at => Paint.Lerp(Mint, Meringue, Scalar.SmoothStep(height * 0.15f, height * 0.7f, at.Y)));
            return OnArc(mountain, -1.15f + 0.29f * peak + 0.05f * (peak % 3), 10);
        });
        var hills = Many(12, hill =>
        {
            float size = 20 + 6 * MathF.Abs(MathF.Sin(hill * 1.3f));
            var scoop = Blob(size, size * 0.55f + Sunk, size * 0.5f, 12).At(0, -Sunk, 0).Painted(PaleMint.Darker(0.12f), PaleMint);
            var chips = Many(3, chip => Ball(1.6f, 4).Scaled(1, 0.6f, 0.4f)
                .At(size * (0.55f * chip - 0.55f), size * (0.22f + 0.1f * ((chip + hill) % 2)), -size * 0.45f)).Painted(Chip);
            return OnArc(scoop + chips, -1.2f + 0.22f * hill, -2);
        });
        return peaks + hills;
    }

    /// <summary>A cloud on the horizon's arc at <paramref name="angle"/> radians, that high, its length along the arc.</summary>
    private static Shape OnSky(Shape cloud, float angle, float height)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return cloud.Facing(new Vector3(sin, 0, cos)).At(Distance * sin, height, Distance * cos);
    }

    /// <summary>An angle across the sky ahead for the <paramref name="index"/>th of <paramref name="count"/> clouds, a little uneven.</summary>
    private static float Across(int index, int count, float spread) =>
        -spread + 2 * spread * index / (count - 1) + 0.06f * MathF.Sin(index * 2.7f);

    /// <summary>A point on the horizon's arc, at <paramref name="angle"/> radians to the right of straight ahead.</summary>
    private static Shape OnArc(Shape shape, float angle, float inset = 0)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return shape.At((Distance - inset) * sin, 0, (Distance - inset) * cos);
    }
}
