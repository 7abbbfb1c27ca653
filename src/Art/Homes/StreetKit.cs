using LanternRun.Art.Kit;
using LanternRun.Art.Worlds.LanternTown;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Homes;

/// <summary>
/// The measures that every home's street keeps, so that the run's track meets it and the plots stand clear of it, and the
/// one recipe of a street that each home paints its own way.
/// </summary>
internal static class StreetKit
{
    public const float Length = TownScenery.Length;
    public const float HalfWidth = TownScenery.RoadHalfWidth;
    public const float KerbX = 6.4f;
    public const float PavementX = 9.3f;

    /// <summary>How high the pavements stand above the road.</summary>
    public const float PavementTop = 0.3f;

    /// <summary>Where trees and lamps stand, between the pavement and the houses.</summary>
    public const float VergeX = 11.6f;

    /// <summary>Where the houses along the street stand, with their fronts at about x = 12.</summary>
    public const float HouseX = 16;

    /// <summary>Where the ground beyond the pavements begins, on both sides.</summary>
    public const float FieldsFrom = PavementX + 2.5f;

    /// <summary>The ground beyond the pavements is cut into strips this wide, on which a pattern across it can change.</summary>
    public const float FieldStrip = 4;

    /// <summary>Half the depth of the ground beyond the pavements, out to where the far scenery stands.</summary>
    private const float FieldsHalfWidth = 22;

    /// <summary>
    /// The three lanes, cut every metre so that they bend, between kerbs on pavements, and the ground beyond out to x = 56, each painted
    /// by where it is; with the lane markings on top.
    /// </summary>
    /// <param name="along">
    /// How far apart the lanes and kerbs are cut along z, where their paint allows: a whole number of metres on which every
    /// change of their paint along z falls.
    /// </param>
    /// <param name="fieldsAlong">How far apart the ground beyond is cut along z; its paint changes only across.</param>
    public static Shape Street(Func<Vector3, Paint> surface, Func<Vector3, Paint> kerb, Func<Vector3, Paint> pavement, Func<Vector3, Paint> fields, Shape markings,
        float along = BendStep, float fieldsAlong = BendStep)
    {
        var road = Lanes(along).PaintedByFace((at, _) => surface(at));
        var kerbs = Kerb(along).At(KerbX, 0, 0).PaintedByFace((at, _) => kerb(at)).Mirrored();
        var pavements = Pavement().At(PavementX, 0, 0).PaintedByFace((at, _) => pavement(at)).Mirrored();
        var ground = Coarse(() => Ground(FieldsHalfWidth * 2, Length, (int)(FieldsHalfWidth * 2 / FieldStrip)), fieldsAlong).At(FieldsFrom + FieldsHalfWidth, 0, Length / 2)
            .PaintedByFace((at, _) => fields(at)).Mirrored();
        return Group(road, markings, kerbs, pavements, ground);
    }

    /// <summary>
    /// A level sheet facing up about the origin, cut every metre along z so that it bends with the street but only into
    /// that many strips across x, which is all that open ground far from the camera needs.
    /// </summary>
    public static Shape Ground(float width, float depth, int strips)
    {
        var builder = new ShapeBuilder();
        // Its paint changes only across x, so a lighter copy cuts it along z only as often as its bend needs.
        builder.Grid(strips, Cuts(depth), (u, v) => new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth), (_, _) => Vector3.UnitY);
        return builder.ToShape();
    }

    /// <summary>The lanes' surface, cut every metre across and every <paramref name="along"/> along in every copy, since its slabs and stripes are painted on those cuts.</summary>
    private static Shape Lanes(float along)
    {
        int columns = (int)MathF.Ceiling(HalfWidth * 2 / BendStep), rows = (int)MathF.Ceiling(Length / along);
        var builder = new ShapeBuilder();
        builder.Grid(columns, rows, (u, v) => new Vector3((u - 0.5f) * HalfWidth * 2, 0, v * Length), (_, _) => Vector3.UnitY);
        return builder.ToShape();
    }

    /// <summary>
    /// A kerb the length of the street with a rounded top, swept along z and cut every <paramref name="along"/>: a rounded box would round
    /// its ends too, which nobody sees, at three times the triangles.
    /// </summary>
    private static Shape Kerb(float along)
    {
        const float HalfWide = 0.4f, High = 0.42f, Squareness = 0.3f;
        var builder = new ShapeBuilder();
        builder.Grid(RoundSides(12), (int)MathF.Ceiling(Length / along), (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(u * MathF.PI);
            return new Vector3(HalfWide * MathF.Sign(cos) * MathF.Pow(MathF.Abs(cos), Squareness), High * MathF.Pow(MathF.Max(sin, 0), Squareness), v * Length);
        }, outside: at => new Vector3(at.X, at.Y - 0.1f, 0));
        return builder.ToShape();
    }

    /// <summary>A raised pavement five metres wide, its top and edges cut every metre along z (less in a lighter copy) but not across.</summary>
    private static Shape Pavement()
    {
        const float HalfWide = 2.5f, High = PavementTop;
        int rows = Cuts(Length);
        var builder = new ShapeBuilder();
        builder.Grid(2, rows, (u, v) => new Vector3((u - 0.5f) * 2 * HalfWide, High, v * Length), (_, _) => Vector3.UnitY);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            builder.Grid(1, rows, (u, v) => new Vector3(side * HalfWide, u * High, v * Length), (_, _) => new Vector3(side, 0, 0));
        return builder.ToShape();
    }

    /// <summary>Dashed lines between the lanes, a dash every four metres.</summary>
    public static Shape LaneDashes(Paint paint, float width = 0.16f) =>
        Many((int)(Length / 4), dash => Box(width, 0.02f, 2).At(0, 0.01f, 4 * dash + 1)).At(-2, 0, 0).Mirrored().Painted(paint);

    /// <summary>Stripes that change every <paramref name="every"/> metres along z: a whole number, so that they fall on the cuts.</summary>
    public static Func<Vector3, Paint> Bands(float every, Paint first, Paint second) =>
        at => (int)MathF.Floor(at.Z / every) % 2 == 0 ? first : second;

    /// <summary>Whether something that reaches that far about z stands in the stretch from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static bool IsFree(float z, float reach, float from, float to) => z + reach > from && z - reach < to;

    /// <summary>The ground between the far pavement and a backdrop at x, from z <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static Shape Yard(float from, float to, float x, Func<Vector3, Paint> paint)
    {
        float yardFrom = -PavementX - 2.5f, depth = yardFrom - x;
        return Floor(depth, to - from).At(yardFrom - depth / 2, 0.02f, (from + to) / 2).PaintedByFace((at, _) => paint(at));
    }

    /// <summary>Along the backdrop, every <paramref name="every"/> metres from <paramref name="from"/> up to <paramref name="to"/>.</summary>
    public static Shape Along(float from, float to, float every, Func<int, float, Shape> make) =>
        Many((int)((to - from) / every) + 1, spot => make(spot, from + every * spot));
}
