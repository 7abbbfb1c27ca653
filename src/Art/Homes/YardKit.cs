using LanternRun.Art.Kit;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Homes;

/// <summary>
/// The yard between the far pavement and the plots, which the home's camera looks across to the buildings: where its
/// paths, pond, lamps, planters and benches stand, so that each home furnishes the same places in its own style. The home's
/// camera looks down on the yard from above the hero, so what stands in it is kept low enough that it does not rise over
/// the buildings' feet: up to about 2.4 m at the yard's front, 1.6 m across its middle and 1 m before the plots.
/// </summary>
internal static class YardKit
{
    /// <summary>The yard's edge along the far pavement.</summary>
    public const float Front = -StreetKit.PavementX - 2.5f;

    /// <summary>The path along the front of the plots; behind it the builder works.</summary>
    public const float RowX = -20;

    /// <summary>How far to either side of the yard's middle the path along the plots reaches, a little past the outer plots.</summary>
    public const float RowReach = 5.6f;

    public const float PathWidth = 1.5f;

    /// <summary>The lamps stand at the yard's front either side of the hero, who stands before its middle.</summary>
    public static readonly Vector2 Lamp = new(Front - 0.7f, 3.1f);

    /// <summary>Pots either side of where the path leaves the pavement.</summary>
    public static readonly Vector2 Pot = new(Front - 0.55f, 1.3f);

    /// <summary>The pond's middle, on the -z side, and its half sizes across and along.</summary>
    public static readonly Vector2 Pond = new(-15.9f, -3.1f);

    public static readonly Vector2 PondSize = new(1.55f, 1.25f);

    /// <summary>The flower bed's middle, on the +z side.</summary>
    public static readonly Vector2 Bed = new(-15.7f, 2.9f);

    /// <summary>The benches either side of where the two paths meet, facing the street.</summary>
    public static readonly Vector2 Bench = new(-17.5f, 1.6f);

    /// <summary>Something tall at each front corner, out beyond the buildings' row, where it rises beside them and not over them.</summary>
    public static readonly Vector2 Corner = new(Front - 1.2f, 5.2f);

    /// <summary>
    /// A path of slabs from the pavement to the plots and another along their fronts, each slab painted by where it lies.
    /// The slabs stand a little proud of the yard, so that their edges catch the light.
    /// </summary>
    public static Shape Paths(float middle, Func<int, Paint> slab, float slabLength = 0.75f, float gap = 0.07f, float height = 0.05f)
    {
        int along = (int)MathF.Round((Front - RowX - PathWidth / 2) / slabLength);
        var toPlots = Many(along, step =>
            Box(slabLength - gap, height, PathWidth).At(Front - slabLength * (step + 0.5f), height / 2 + 0.02f, middle).Painted(slab(step)));
        int across = (int)MathF.Round(2 * RowReach / slabLength);
        var alongRow = Many(across, step =>
            Box(PathWidth * 0.8f, height, slabLength - gap).At(RowX, height / 2 + 0.02f, middle - RowReach + slabLength * (step + 0.5f)).Painted(slab(step + 1)));
        return toPlots + alongRow;
    }

    /// <summary>A bench for two that long along z, facing +x, its feet at the origin.</summary>
    public static Shape BenchFacingStreet(float length, Paint seat, Paint frame)
    {
        var slats = Many(3, slat => Box(0.16f, 0.07f, length).At(0.18f - 0.18f * slat, 0.44f, 0)).Painted(seat.Darker(0.08f), seat);
        var back = Many(2, rail => Box(0.07f, 0.14f, length).At(-0.27f, 0.66f + 0.2f * rail, 0)).Painted(seat.Darker(0.05f), seat.Lighter(0.1f));
        var legs = Many(4, leg => Box(0.08f, leg < 2 ? 0.42f : 0.9f, 0.08f).At(leg % 2 == 0 ? 0.2f : -0.27f, leg < 2 ? 0.21f : 0.45f, 0)
            .At(0, 0, (leg / 2 == 0 ? 1 : -1) * (length / 2 - 0.14f))).Painted(frame.Darker(0.2f), frame);
        var arms = Many(2, arm => Box(0.55f, 0.06f, 0.09f).At(-0.02f, 0.62f, (arm == 0 ? 1 : -1) * (length / 2 - 0.1f))).Painted(frame);
        return Group(slats, back, legs, arms);
    }

    /// <summary>An oval of water that size, level with the yard, glinting, with a rim of stones or what else the home rims it with.</summary>
    public static Shape Water(Vector2 size, Paint deep, Paint shallow) =>
        Cylinder(1, 0.05f, 24).Scaled(size.X, 1, size.Y).At(0, 0.03f, 0)
            .Painted(at => Paint.Lerp(deep, shallow, MathF.Min(1, MathF.Sqrt(at.X * at.X / (size.X * size.X) + at.Z * at.Z / (size.Y * size.Y)))))
            .Glossy(0.9f);

    /// <summary>Stones in a ring round an oval that size, each a little different, their feet at the ground.</summary>
    public static Shape RimOfStones(Vector2 size, int stones, Paint dark, Paint light, float stone = 0.26f) => Many(stones, at =>
    {
        float turn = MathF.Tau * at / stones;
        float size1 = stone * (0.85f + 0.3f * ((at * 7) % 5) / 4f);
        return Blob(size1 * 1.15f, size1 * 0.6f, size1, 6).Turned(0, -turn * 180 / MathF.PI, 0)
            .At((size.X + size1 * 0.4f) * MathF.Cos(turn), size1 * 0.35f, (size.Y + size1 * 0.4f) * MathF.Sin(turn))
            .Painted(at % 3 == 0 ? dark : Paint.Lerp(dark, light, 0.6f), light);
    });

    /// <summary>A mound of leaves with flowers dotted over it, that wide, its foot at the origin.</summary>
    public static Shape Shrub(float radius, Paint leaves, Paint[] flowers, int seed)
    {
        var mound = Blob(radius, radius * 0.75f, radius, 10).At(0, radius * 0.55f, 0).Painted(leaves.Darker(0.3f), leaves);
        const int Blooms = 6;
        var blooms = Many(Blooms, bloom =>
        {
            float turn = MathF.Tau * (bloom + 0.37f * seed) / Blooms, up = 0.35f + 0.5f * ((bloom * 3 + seed) % 4) / 3f;
            var (sin, cos) = MathF.SinCos(turn);
            float across = radius * MathF.Cos(up) * 0.95f, high = radius * 0.55f + radius * 0.75f * MathF.Sin(up) * 0.95f;
            return Ball(radius * 0.17f, 5).At(across * cos, high, across * sin).Painted(flowers[(bloom + seed) % flowers.Length]).Glowing(0.15f);
        });
        return mound + blooms;
    }
}
