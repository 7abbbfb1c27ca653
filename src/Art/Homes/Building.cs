using LanternRun.Art.Kit;
using static LanternRun.Art.Homes.BuildingKit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Homes;

/// <summary>
/// One building of a home in its six levels: its ruin, scaffolding, the building up but unpainted, the finished one, the same decorated,
/// and a grand one. Each building draws its ruin and its last three itself, from <see cref="Ruin"/> and from
/// <see cref="Finished"/> given 0, 1 or 2; the plot's bare ground is the home's <see cref="Ground"/>.
/// </summary>
internal sealed record Building(string Name, float Width, float Depth, Paint Roof, Func<int, Shape> Finished, Func<Shape> Ruin, Paint Ground)
{
    /// <summary>What the home builds with while the building is going up.</summary>
    public Site Site { get; init; } = Site.LanternTown;

    public const int Levels = 6;

    /// <summary>The level from which a building looks like itself.</summary>
    public const int FirstFinished = 3;

    public Shape Level(int level) => (level switch
    {
        0 => Lot(Width, Depth, Ground) + Ruin() + Sign().At(Depth / 2 + 0.3f, 0, -Width / 2 + 0.3f),
        1 => Lot(Width, Depth, Ground) + Platform(Width * 0.9f, Depth * 0.85f, 0.25f)
            + StartedWalls(Width * 0.75f, Depth * 0.65f).At(0, 0.25f, 0)
            + Scaffold(Width * 0.85f, Depth * 0.75f, 3.2f, Site, isSheeted: true).At(0, 0.25f, 0)
            + Materials(Site).At(Depth / 2 + 0.5f, 0, -Width / 2 + 0.4f),
        2 => Primed(Finished(0)) + Scaffold(Width * 0.45f, 0.5f, 2.4f, Site, isSheeted: true).At(Depth / 2 + 0.15f, 0, -Width * 0.22f)
            + PaintTins(Roof).At(Depth / 2 + 0.45f, 0, Width / 2 - 0.45f),
        _ => Finished(level - FirstFinished),
    }).Standing();

    /// <summary>The first courses of brick walls, ragged at the top, inside the scaffolding.</summary>
    private Shape StartedWalls(float width, float depth)
    {
        const float Course = 0.26f;
        Shape Row(float length, int courses, bool isAlongZ) => Many(courses * 4, brick =>
        {
            int course = brick / 4, column = brick % 4;
            float share = (column + (course % 2) * 0.5f - 1.5f) / 4;
            float height = Course * (course + 0.5f);
            var block = Box(0.34f, Course - 0.02f, length / 4 - 0.03f);
            return isAlongZ ? block.At(0, height, share * length) : block.Turned(0, 90, 0).At(share * length, height, 0);
        });
        var back = Row(width, 4, isAlongZ: true).At(-depth / 2, 0, 0);
        var sides = Row(depth, 3, isAlongZ: false).At(0, 0, -width / 2) + Row(depth, 2, isAlongZ: false).At(0, 0, width / 2);
        var front = Row(width * 0.4f, 2, isAlongZ: true).At(depth / 2, 0, -width * 0.3f);
        return (back + sides + front).Painted(Site.BlocksFrom, Site.BlocksTo);
    }

    /// <summary>
    /// The building itself, its walls and roof up but not yet painted or lit: its walls in a pale undercoat of their own
    /// tint, and what faces the sky, its roofs and ledges, in a first coat of their colour to come, muted, as primer goes
    /// on before the gloss. It is already seen for what it will be, every building its own and not a hut common to them
    /// all, but flat and unlit beside the painted level after it.
    /// </summary>
    private static Shape Primed(Shape finished)
    {
        var undercoat = Color.Hex(0xF4EDE2);
        var vertices = finished.Vertices.Select(vertex =>
        {
            var color = Shape.Unpack(vertex.Color);
            float light = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
            // Shadows of the colours stay, so that the shape reads, but lifted toward the pale coat.
            var primer = Color.Lerp(Color.Hex(0xA89C8E), undercoat, Math.Clamp(light * 1.25f, 0, 1));
            float coat = vertex.Normal.Y > 0.45f ? 0.55f : 0.28f;
            return vertex with { Color = Color.Lerp(primer, color, coat).Pack() };
        }).ToArray();
        return new Shape(vertices, finished.Indices, finished.Pieces).Glowing(0).Glossy(0);
    }

    /// <summary>Tins of the paint to come, one open with a brush across it, and a roller in its tray, on a dust sheet.</summary>
    private static Shape PaintTins(Paint colour)
    {
        var cloth = Box(1.1f, 0.02f, 0.9f).At(0, 0.01f, 0).Painted(0xEDE6D8);
        Shape Tin(Paint paint, float x, float z, bool isOpen) =>
            Cylinder(0.16f, 0.3f, 10).At(x, 0.02f, z).Painted(0xB8C0CA, 0xDDE3EA)
            + Cylinder(0.15f, 0.03f, 10).At(x, 0.31f, z).Painted(isOpen ? paint : (Paint)0xC8D0D8).Glossy(isOpen ? 0.6f : 0)
            + Box(0.01f, 0.14f, 0.18f).At(x + 0.16f, 0.16f, z).Painted(paint);
        var tins = Tin(colour, 0.2f, -0.2f, true) + Tin(Color.Hex(0xFFFDF6), -0.15f, 0.05f, false) + Tin(colour.Darker(0.25f), 0.25f, 0.22f, false);
        var brush = Box(0.05f, 0.03f, 0.36f).At(0.2f, 0.35f, -0.2f).Painted(0xB07A48) + Box(0.08f, 0.05f, 0.09f).At(0.2f, 0.35f, -0.02f).Painted(colour);
        var tray = Box(0.34f, 0.05f, 0.26f).At(-0.25f, 0.045f, -0.28f).Painted(0x8C98A6) + Box(0.28f, 0.02f, 0.2f).At(-0.25f, 0.075f, -0.28f).Painted(colour);
        var roller = Cylinder(0.045f, 0.22f, 8).Turned(90, 0, 0).At(-0.2f, 0.14f, -0.17f).Painted(colour.Lighter(0.1f))
            + Rod(new Vector3(-0.2f, 0.14f, -0.17f), new Vector3(-0.05f, 0.22f, -0.45f), 0.015f, 4).Painted(0x6A6A72);
        return Group(cloth, tins, brush, tray, roller);
    }
}
