using LanternRun.Art.Kit;
using LanternRun.Art.Worlds;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Stage;

// The far skylines on every sky's horizon: hills, towns, towers and islands, sunk below the horizon.
internal static partial class Sky
{
    /// <summary>
    /// How far below the horizon the skyline reaches. The world bends down with distance and the sky does not, so a skyline
    /// that stopped at the horizon would be seen floating over the bent ground.
    /// </summary>
    private const float Sunk = 30;

    private const float FloorHeight = 3;

    private static readonly Paint[] TowerColours = [0xB9CBE2, 0xC9C0E4, 0xF2CDB8, 0xBFE0D8];

    private static readonly Paint[] ScoopColours = [0xFFC2DC, 0xBDF0DC, 0xD9C8FF, 0xFFE3B0, 0xFFB8C8];

    /// <summary>
    /// The sweet worlds' skyline: round scoops of ice cream in pastel heaps with cream drips round their brims, and a
    /// few giant swirled lollipops standing over them.
    /// </summary>
    private static Shape SweetHills()
    {
        var scoops = Many(12, scoop =>
        {
            float size = 15 + 6 * MathF.Abs(MathF.Sin(scoop * 1.7f));
            var colour = ScoopColours[scoop % ScoopColours.Length];
            var body = HillOutline(size, size * 0.9f, 0).Painted(colour.Darker(0.1f), colour.Lighter(0.2f));
            // The drips ring the scoop where it is that wide: a wider ring stood out past its sides as a floating bar.
            float dripsY = size * 0.3f, reach = (dripsY + Sunk) / (size * 0.9f + Sunk);
            float waist = size * MathF.Sqrt(1 - reach * reach);
            var drips = Torus(waist - 0.4f, 1.6f, 16, 5).Scaled(1, 1, 0.62f).At(0, dripsY, 0).Painted(0xFFF6EE);
            float angle = -1.2f + 0.21f * scoop;
            return OnArc((body + drips).Facing(Toward(angle)), angle, 4 * (scoop % 2));
        });
        var lollipops = Many(3, pop =>
        {
            var disc = Cylinder(9, 1.2f, 24).Turned(90, 0, 0).At(0, 44, 0)
                .PaintedByFace((at, _) => MathF.Sin(MathF.Atan2(at.Y - 44, at.X) * 3 + MathF.Sqrt(at.X * at.X + (at.Y - 44) * (at.Y - 44)) * 0.5f) > 0 ? 0xFF6FA8 : 0xFFF4F8);
            var stick = Lean.Cylinder(0.9f, 44 + Sunk, 6).At(0, -Sunk, 0).Painted(0xFFF8F0);
            return OnArc(disc + stick, -0.6f + 0.6f * pop + 0.1f * (pop % 2), -6);
        });
        return scoops + lollipops;
    }

    /// <summary>Low rounded hills in the blue of a night, seen through the underground river's mouth in place of the city.</summary>
    private static Shape NightRidge() =>
        Many(12, hill => FarHill(26, 14 + 8 * MathF.Abs(MathF.Sin(hill * 2.1f)), -4, -1.1f + 0.2f * hill))
            .Painted(0x2E3360, 0x454C82);

    private static readonly Paint[] TownFronts = [0xF2C45A, 0xF7E3C4, 0xFF9A84, 0x9FD8CF, 0xF4C6A0, 0xFFF3E0];

    /// <summary>
    /// The market's skyline: green hills with a town heaped on the middle one, plastered houses in the market's colours under
    /// terracotta roofs, a bell tower, a domed church, dark cypresses and a windmill on the hill beside.
    /// </summary>
    private static Shape HillTown()
    {
        var hills = Many(11, hill => FarHill(28, 12 + 7 * MathF.Abs(MathF.Sin(hill * 1.7f)), -4, -1.2f + 0.24f * hill))
            .Painted(0x8FB873, 0xB4D49A);
        const float TownRadius = 62, TownHeight = 22;
        float HillY(float x) => TownHeight * MathF.Sqrt(MathF.Max(0, 1 - x * x / (TownRadius * TownRadius))) - 4;
        var mound = HillOutline(TownRadius, TownHeight, -4).Painted(0x86AE69, 0xA9CC8C);
        var houses = Many(22, house =>
        {
            float x = -44 + 4.2f * house + 1.2f * MathF.Sin(house * 2.3f);
            float width = 5 + 1.5f * (house % 3), height = 5 + 2.5f * ((house * 7) % 3);
            float z = -6 - 3 * (house % 3);
            Paint front = TownFronts[house % TownFronts.Length];
            var body = Slabs.Slab(width, height + 8, 5).At(0, (height - 8) / 2, 0).Painted(front.Darker(0.08f), front);
            var roof = Slabs.Gable(5.8f, 2.2f, width + 0.6f).Turned(0, 90, 0).At(0, height, 0).Painted(0xC45E3C, 0xDC7650);
            var windows = Many(2, window => Slabs.Slab(0.9f, 1.3f, 0.2f).At((window - 0.5f) * width * 0.5f, height * 0.6f, -2.55f)).Painted(0x6E86A0);
            return (body + roof + windows).At(x, HillY(x) - 2, z);
        });
        var tower = Group(
            Slabs.Slab(4.4f, 34, 4.4f).At(0, 17 - 8, 0).Painted(0xE8D9BC, 0xF6ECD8),
            Slabs.Slab(2.2f, 3, 0.3f).At(0, 22, -2.3f).Painted(0x5A4A44),
            Slabs.Slab(5, 0.8f, 5).At(0, 25.4f, 0).Painted(0xF6ECD8),
            Lean.Cone(3.6f, 5, 0, 4).Turned(0, 45, 0).At(0, 25.8f, 0).Painted(0xC45E3C)).At(-10, HillY(-10), -12);
        var church = Group(
            Slabs.Slab(16, 18, 10).At(0, 5, 0).Painted(0xF2E6CE, 0xFFF6E6),
            Lean.Cylinder(5.2f, 3.5f, 16).At(0, 14, 0).Painted(0xF6ECD8),
            Dome(5.2f, 16).At(0, 17.5f, 0).Painted(0x4E9C95, 0x7CC4B8),
            Lean.Cylinder(0.9f, 2.2f, 8).At(0, 22.6f, 0).Painted(0xF6ECD8),
            Lean.Cone(1.1f, 1.6f, 0, 8).At(0, 24.8f, 0).Painted(0x4E9C95)).At(14, HillY(14) - 2, -10);
        var cypresses = Many(9, tree =>
        {
            float x = -56 + 13.5f * tree + 3 * MathF.Sin(tree * 1.9f);
            return Blob(1.7f, 6 + 1.5f * (tree % 3), 1.7f, 8).At(x, HillY(x) + 4, -16 + 2 * (tree % 2));
        }).Painted(0x2F5E3E, 0x46784E);
        var windmill = Group(
            Lean.Cone(3.2f, 11 + Sunk, 2.1f, 10).At(0, -Sunk, 0).Painted(0xF6ECD8),
            Lean.Cone(2.6f, 2.4f, 0, 10).At(0, 11, 0).Painted(0xC45E3C),
            Many(4, sail => Slabs.Slab(1.6f, 9, 0.2f).At(0, 4.8f, 0).Turned(0, 0, 90 * sail + 20)).At(0, 10.5f, -2.8f).Painted(0xFFF8EE));
        var town = OnArc(Group(mound, houses, tower, church, cypresses), 0.08f, -2);
        return hills + town + OnArc(windmill.At(0, 10, 0), -0.62f, 2);
    }

    /// <summary>How many straight steps a far hill's outline takes from one foot over its top to the other.</summary>
    internal const int HillSteps = 64;

    /// <summary>
    /// A far hill on the horizon's arc at <paramref name="angle"/> radians, turned to the arc's middle; see <see cref="HillOutline"/>.
    /// </summary>
    internal static Shape FarHill(float halfWidth, float height, float foot, float angle) =>
        OnArc(HillOutline(halfWidth, height, foot).Facing(Toward(angle)), angle);

    /// <summary>
    /// The top of a tall ellipse that wide and <paramref name="height"/> over <paramref name="foot"/>, reaching down past the
    /// horizon like the rest of the skyline, as one flat face toward -z. The sky is unlit, so only a hill's outline shows:
    /// as a flat face it can afford an outline fine enough that its top shows no corners against the sky, where a solid's
    /// rings made the tops peaks of facets.
    /// </summary>
    private static Shape HillOutline(float halfWidth, float height, float foot)
    {
        var builder = new ShapeBuilder();
        var toward = -Vector3.UnitZ;
        float middle = foot - Sunk, radius = height + Sunk;
        for (int step = 0; step <= HillSteps; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * step / HillSteps);
            builder.Add(new Vector3(halfWidth * cos, middle + radius * sin, 0), toward);
        }

        // Its sides go straight on down as far as the ellipse would have reached, so that the skyline's shading from its
        // lowest point to its highest is as it was.
        builder.Add(new Vector3(-halfWidth, middle - radius, 0), toward);
        builder.Add(new Vector3(halfWidth, middle - radius, 0), toward);
        for (int corner = 1; corner + 1 < builder.Count; corner++)
            builder.Triangle(0, corner, corner + 1);
        return builder.ToShape();
    }

    /// <summary>Outward along the horizon's arc at <paramref name="angle"/> radians.</summary>
    private static Vector3 Toward(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector3(sin, 0, cos);
    }

    /// <summary>A point on the horizon's arc, at <paramref name="angle"/> radians to the right of straight ahead.</summary>
    private static Shape OnArc(Shape shape, float angle, float inset = 0)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return shape.At((Distance - inset) * sin, 0, (Distance - inset) * cos);
    }

    /// <summary>Rounded hills and three pagodas, in the violet of a warm evening, and the setting sun behind them.</summary>
    private static Shape PagodaHills()
    {
        var ridge = Many(14, hill => FarHill(24, 18 + 10 * MathF.Abs(MathF.Sin(hill * 2.3f)), -4, -1.2f + 0.185f * hill))
            .Painted(0x8A78B4, 0xB295C4);
        var pagodas = Many(3, pagoda => OnArc(Many(4, floor => Lean.Cone(6 - floor, 1.4f, 3.2f - floor * 0.6f, 8).At(0, 6 + 4.2f * floor, 0)
            + Lean.Cylinder(3 - floor * 0.5f, 4.2f + (floor == 0 ? Sunk : 0), 8).At(0, 2 + 4.2f * floor - (floor == 0 ? Sunk : 0), 0)), -0.5f + 0.5f * pagoda, 8)).Painted(0x6E5C94);
        var sun = OnArc(Lean.Cylinder(13, 0.5f, 28).Turned(90, 0, 0).At(0, 16, 0), 0.32f, -6).Painted(0xFFD98A)
            + OnArc(Lean.Cylinder(17, 0.5f, 28).Turned(90, 0, 0).At(0, 16, 0), 0.32f, -8).Painted(0xFBC08A);
        return ridge + pagodas + sun;
    }

    /// <summary>Low islands across the sea, white sails and a far lighthouse, under a high sun.</summary>
    private static Shape Islands()
    {
        var islands = Many(7, island => FarHill(30 + 8 * (island % 3), 8 + 5 * ((island * 2) % 3), 0, -1.15f + 0.38f * island))
            .Painted(0x6FB4C8, 0x94CCDA);
        var sails = Many(6, sail => OnArc(Extrude([new(0, 0), new(0, 9), new(5, 0.5f)], 0.3f).At(0, 1, 0), -0.9f + 0.33f * sail + 0.1f * (sail % 2), 12))
            .Painted(0xF4FBFF);
        var lighthouse = OnArc(Banded(3.4f, 2.2f, 26 + Sunk, 5, 10).At(0, -Sunk, 0).PaintedByFace((at, _) => (int)MathF.Floor(at.Y / 5) % 2 == 0 ? 0xF4F8FA : 0xE8807A)
            + Lean.Cylinder(2.6f, 3, 10).At(0, 26 - Sunk, 0).Painted(0xFFF4C0), 0.55f, 6);
        var sun = OnArc(Lean.Cylinder(9, 0.5f, 28).Turned(90, 0, 0).At(0, 62, 0), -0.35f, -6).Painted(0xFFF8D8);
        return islands + sails + lighthouse + sun;
    }

    /// <summary>A city's rounded towers, a stadium bowl with its floodlights, and a hot-air balloon.</summary>
    private static Shape City()
    {
        var towers = Many(16, tower =>
        {
            float height = 18 + 14 * MathF.Abs(MathF.Sin(tower * 1.9f));
            float width = 9 + 3 * (tower % 3);
            var colour = TowerColours[tower % TowerColours.Length];
            // Soft bands of windows, a floor apart, read as a city from far off.
            var block = Tower(height).Scaled(width / 2, 1, 4)
                .Painted(at => Paint.Lerp(colour.Lighter(0.1f), colour.Darker(0.14f), 0.5f + 0.5f * MathF.Sin(at.Y * MathF.Tau / FloorHeight)));
            return OnArc(block, -1.2f + 0.16f * tower + 0.03f * (tower % 2), 4 * (tower % 3));
        });
        var bowl = OnArc(Lean.Lathe([(0, -Sunk), (30, -Sunk), (30, 0), (34, 9), (32, 10), (0, 4)], 28).Scaled(1, 1, 0.45f), 0.15f, -8).Painted(0xE9EEF5, 0xC8D2E0);
        var masts = Many(4, mast => OnArc(Lean.Cylinder(0.8f, 26 + Sunk, 5).At(0, -Sunk, 0) + Lean.Box(6, 3, 1.5f, 0.5f).At(0, 26, 0).Painted(0xFFF8DA), 0.15f + 0.12f * (mast - 1.5f), -10))
            .Painted(0xA9B6C8);
        var balloon = OnArc(Ball(6, 14).Scaled(1, 1.2f, 1).At(0, 46, 0)
            .PaintedByFace((at, _) => (int)MathF.Floor((MathF.Atan2(at.Z, at.X) + MathF.PI) / (MathF.PI / 4)) % 2 == 0 ? 0xFF8A5A : 0xFFD23F)
            + Lean.Box(2.4f, 2, 2.4f, 0.4f).At(0, 36.5f, 0).Painted(0xA06A3C), -0.55f, 30);
        return towers + bowl + masts + balloon;
    }

    /// <summary>
    /// A far tower of unit radius, from below the horizon to a rounded top: rings only where the bands of windows need
    /// them, a quarter of a floor apart, since nothing this far away bends with the world.
    /// </summary>
    private static Shape Tower(float height)
    {
        const float Rounding = 0.2f;
        var profile = new List<(float, float)> { (0, -Sunk), (1, -Sunk) };
        for (float y = 0; y < height - 1.5f; y += FloorHeight / 4)
            profile.Add((1, y));
        for (int step = 0; step <= 3; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * step / 3);
            profile.Add((1 - Rounding + Rounding * cos, height - 1.5f + 1.5f * sin));
        }

        profile.Add((0, height));
        return Lean.Lathe([.. profile], 10);
    }

    /// <summary>
    /// A tapering tower with rings only where its bands of <paramref name="band"/> metres change colour: the sky does not
    /// bend, so it needs no other cuts.
    /// </summary>
    private static Shape Banded(float radius, float top, float height, float band, int sides)
    {
        var profile = new List<(float, float)> { (0, 0) };
        for (float y = 0; y < height; y += band)
            profile.Add((float.Lerp(radius, top, y / height), y));
        profile.Add((top, height));
        profile.Add((0, height));
        return Lean.Lathe([.. profile], sides);
    }
}
