using LanternRun.Art.Kit;
using static LanternRun.Art.Homes.BuildingKit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Homes;

/// <summary>
/// One building of a home in its six levels: its ruin, scaffolding, a shed, the finished building, the same decorated,
/// and a grand one. Each building draws its ruin and its last three itself, from <see cref="Ruin"/> and from
/// <see cref="Finished"/> given 0, 1 or 2; the plot's bare ground is the home's <see cref="Ground"/>.
/// </summary>
internal sealed record Building(string Name, float Width, float Depth, Paint Roof, Func<int, Shape> Finished, Func<Shape> Ruin, Paint Ground)
{
    public const int Levels = 6;

    /// <summary>The level from which a building looks like itself.</summary>
    public const int FirstFinished = 3;

    private const float ShedHeight = 1.9f;

    public Shape Level(int level) => (level switch
    {
        0 => Lot(Width, Depth, Ground) + Ruin() + Sign().At(Depth / 2 + 0.3f, 0, -Width / 2 + 0.3f),
        1 => Lot(Width, Depth, Ground) + Platform(Width * 0.9f, Depth * 0.85f, 0.25f)
            + StartedWalls(Width * 0.75f, Depth * 0.65f).At(0, 0.25f, 0)
            + Scaffold(Width * 0.85f, Depth * 0.75f, 3.2f).At(0, 0.25f, 0) + Materials().At(Depth / 2 + 0.5f, 0, -Width / 2 + 0.4f),
        2 => Lot(Width, Depth, Ground) + Shed() + Materials().At(Depth / 2 + 0.5f, 0, Width / 2 - 0.5f),
        _ => Finished(level - FirstFinished),
    }).Standing();

    /// <summary>The first courses of brick walls, ragged at the top, inside the scaffolding.</summary>
    private static Shape StartedWalls(float width, float depth)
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
        return (back + sides + front).Painted(0xC8694A, 0xE89A6E);
    }

    /// <summary>A little wooden hut with a roof in the building's colour: the start of the real thing.</summary>
    private Shape Shed()
    {
        float width = Width * 0.7f, depth = Depth * 0.65f;
        var walls = RoundedBox(depth, ShedHeight, width, 0.1f).At(0, 0.25f + ShedHeight / 2, 0)
            .PaintedByFace((at, _) => (int)MathF.Floor((at.Y - 0.25f) / 0.32f) % 2 == 0 ? Wood.Lighter(0.3f) : Wood.Lighter(0.42f));
        var roof = TiledRoof(width + 0.7f, depth + 0.8f, 0.7f, Roof.Darker(0.1f), Roof, upturn: 0.3f).At(0, 0.25f + ShedHeight, 0);
        var door = Door(0.7f, 1.3f, Wood).At(depth / 2, 0.25f, 0);
        var window = Window(0.6f, 0.5f).At(depth / 2, 0.25f + 1.2f, width * 0.3f);
        var poles = Many(2, pole => Cylinder(0.07f, 3, 8).At(-depth / 2 - 0.3f, 0, (pole == 0 ? -1 : 1) * (width / 2 + 0.3f))).Painted(Bamboo);
        return Group(Platform(Width * 0.9f, Depth * 0.85f, 0.25f), walls, roof, door, window, poles);
    }
}
