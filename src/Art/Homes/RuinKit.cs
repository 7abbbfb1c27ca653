using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Homes;

/// <summary>
/// What a building is broken into before its first level is bought. A ruin is made of the building's own parts, broken:
/// walls with ragged tops, a roof fallen in, a post snapped, its pieces in the dirt, so that it is seen to be what the
/// building once was. Each recipe takes a seed, so that neighbouring ruins break differently.
/// </summary>
internal static class RuinKit
{
    /// <summary>How much of its height the lowest point of a broken top keeps.</summary>
    private const float Lowest = 0.4f;

    /// <summary>
    /// A shape standing on y = 0 with its top broken off unevenly along z and x: each point keeps a share of its height
    /// that rises and falls along the break, so that the top is jagged and the foot stays where it was.
    /// </summary>
    public static Shape Ragged(Shape shape, int seed, float lowest = Lowest)
    {
        float phase = seed * 1.37f, other = seed * 2.71f;
        return shape.Warped(at =>
        {
            // Long, shallow waves: a break a metre or two across, not a row of teeth.
            float wave = 0.55f + 0.32f * MathF.Sin(at.Z * 1.7f + phase) + 0.13f * MathF.Sin(at.Z * 3.9f + other) + 0.08f * MathF.Sin(at.X * 2.9f + phase);
            float keep = float.Lerp(lowest, 1, Math.Clamp(wave, 0, 1));
            return at with { Y = at.Y * keep };
        });
    }

    /// <summary>A wall along z, that long and at most that tall, broken off raggedly; finely cut, so that the break can show.</summary>
    public static Shape BrokenWall(float length, float height, float thickness, int seed, Paint from, Paint to, float lowest = Lowest) =>
        Ragged(RoundedBox(thickness, height, length, 0.06f, new Vector3(0, 0.25f, 0.12f)).At(0, height / 2, 0), seed, lowest).Painted(from, to);

    /// <summary>A roof fallen in: its middle sunk by <paramref name="sag"/> below its ends, which still rest on what is left.</summary>
    public static Shape CavedIn(Shape roof, float width, float sag) => roof.Warped(at =>
    {
        float across = Math.Clamp(at.Z / (width / 2), -1, 1);
        return at with { Y = at.Y - sag * (1 - across * across) };
    });

    /// <summary>
    /// Something soft melted where it stands: slumped to that share of its height, and spread toward its foot in
    /// uneven lobes, as a sweet left in the sun.
    /// </summary>
    public static Shape Melted(Shape shape, float slump, int seed)
    {
        var bounds = shape.Bounds;
        float height = MathF.Max(bounds.Size.Y, 0.01f), phase = seed * 1.9f;
        var middle = bounds.Center with { Y = 0 };
        return shape.Warped(at =>
        {
            float up = Math.Clamp((at.Y - bounds.Min.Y) / height, 0, 1);
            var outward = new Vector2(at.X - middle.X, at.Z - middle.Z);
            float angle = MathF.Atan2(outward.Y, outward.X);
            float lobes = 1 + 0.18f * MathF.Sin(angle * 5 + phase) + 0.1f * MathF.Sin(angle * 3 - phase);
            float spread = 1 + (1 - slump) * 0.9f * (1 - up) * (1 - up) * lobes;
            return new Vector3(middle.X + outward.X * spread, bounds.Min.Y + (at.Y - bounds.Min.Y) * float.Lerp(slump, 1, up * 0.2f), middle.Z + outward.Y * spread);
        });
    }

    /// <summary>A flat puddle of something melted, its edge in lobes, that wide across.</summary>
    public static Shape Puddle(float radius, int seed, Paint paint)
    {
        float phase = seed * 1.3f;
        var outline = Enumerable.Range(0, 20).Select(point =>
        {
            float angle = point * MathF.Tau / 20;
            float reach = radius * (1 + 0.2f * MathF.Sin(angle * 4 + phase) + 0.1f * MathF.Sin(angle * 7 - phase));
            return new Vector2(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach);
        }).ToArray();
        return Extrude(outline, 0.06f, 0.025f).Turned(90, 0, 0).At(0, 0.04f, 0).Painted(paint.Darker(0.05f), paint.Lighter(0.1f)).Glossy(0.5f);
    }

    /// <summary>Small broken pieces scattered over an area about the origin: tiles, bricks or crumbs, of that size.</summary>
    public static Shape Scattered(int seed, int count, Vector2 area, Vector3 size, Paint from, Paint to)
    {
        var dice = new Random(seed);
        float Spread(float across) => ((float)dice.NextDouble() - 0.5f) * across;
        return Many(count, _ =>
        {
            float scale = 0.7f + 0.5f * (float)dice.NextDouble();
            return RoundedBox(size.X * scale, size.Y, size.Z * scale, MathF.Min(size.Y, 0.04f) * 0.4f)
                .Turned(Spread(40), Spread(360), Spread(40))
                .At(Spread(area.X), size.Y * 0.6f, Spread(area.Y));
        }).Painted(from, to);
    }

    /// <summary>A beam or plank, that thick and that wide, lying from one point to another; its far end is split off.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float thickness, float width, Paint paint)
    {
        var along = to - from;
        float length = along.Length();
        var beam = RoundedBox(width, thickness, length, 0.03f, new Vector3(0, 0, 0.15f)).At(0, 0, length / 2)
            .Warped(at => at with { Z = at.Z + (at.Z > length - 0.2f ? 0.12f * MathF.Sin(at.X * 40) : 0) });
        return beam.Facing(Vector3.Normalize(along)).At(from).Painted(paint.Darker(0.05f), paint.Lighter(0.15f));
    }

    /// <summary>A post snapped off at that height, with a jagged top; standing on the origin.</summary>
    public static Shape Stump(float radius, float height, int seed, Paint paint, int sides = 10) =>
        Ragged(Cylinder(radius, height, sides, 0.03f), seed, 0.7f).Painted(paint.Darker(0.1f), paint);

    /// <summary>A net torn loose and dropped in a heap: a mound of knotted cord with a float or two.</summary>
    public static Shape NetHeap(float size, int seed, Paint cord)
    {
        var builder = new ShapeBuilder();
        float phase = seed * 0.7f;
        builder.Grid(12, 8, (u, v) =>
        {
            float angle = u * MathF.Tau, rise = v;
            float reach = size * (1 - 0.75f * rise) * (1 + 0.15f * MathF.Sin(angle * 3 + phase));
            return new Vector3(MathF.Cos(angle) * reach, size * 0.45f * MathF.Sin(rise * MathF.PI / 2) * (1 + 0.1f * MathF.Sin(angle * 5)), MathF.Sin(angle) * reach);
        });
        var mound = builder.ToShape().TwoSided()
            .Painted(at => (int)MathF.Floor((at.X + at.Z + 10) / 0.14f) % 2 == 0 || (int)MathF.Floor((at.X - at.Z + 10) / 0.14f) % 2 == 0 ? cord : cord.Darker(0.35f));
        var floats = Many(3, buoy => Ball(size * 0.14f, 8).At(MathF.Cos(buoy * 2.2f + phase) * size * 0.7f, size * 0.12f, MathF.Sin(buoy * 2.2f + phase) * size * 0.7f))
            .Painted(0xFF8A3A, 0xFFB060);
        return mound + floats;
    }
}
