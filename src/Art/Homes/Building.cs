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
        2 => Unpainted(Finished(0)) + Scaffold(Width * 0.45f, 0.5f, 2.0f, Site).At(Depth / 2 + 0.15f, 0, -Width * 0.22f)
            + Materials(Site).At(Depth / 2 + 0.5f, 0, Width / 2 - 0.5f),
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
    /// The building itself, its walls and roof up but nothing yet painted or lit: its own colours drained to the buff of fresh
    /// plaster and timber, keeping their light and dark, so that it is already seen for what it will be, and every
    /// building, not a hut common to them all, stands on the plot before it is finished.
    /// </summary>
    private static Shape Unpainted(Shape finished) => finished.Recoloured(color =>
    {
        float light = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        var bare = Color.Lerp(Color.Hex(0x8C7A66), Color.Hex(0xF2E6D2), Math.Clamp(light * 1.15f, 0, 1));
        // A trace of the colour to come, as a first coat of primer.
        return Color.Lerp(bare, color, 0.18f);
    }).Glowing(0).Glossy(0);
}
