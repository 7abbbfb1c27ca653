using LanternRun.Art.Kit;
using LanternRun.Art.Worlds;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Track.Specials;

/// <summary>
/// Light versions of the kit's shapes for what the specials repeat by the hundred along a piece: kerb stones, flat
/// markings, wide ground and tall thin posts. Each shows the same outline from the road with a small part of the triangles.
/// </summary>
internal static class Light
{
    /// <summary>
    /// Flat ground bends as well with rows of this length as with rows a metre long: over two metres the world's bend
    /// strays from a straight line by a small part of a millimetre.
    /// </summary>
    private const float FarRow = 2;

    /// <summary>
    /// A kerb stone standing on y = 0 along z about the origin: upright sides and a top rounded over both long edges, with
    /// flat ends. It has no bottom, which lies on the ground, and its rounding is shaded smooth by its normals rather than
    /// by more facets.
    /// </summary>
    public static Shape Kerb(float width, float height, float length, float radius)
    {
        const int Steps = 1;
        radius = MathF.Min(radius, MathF.Min(width / 2, height));
        var section = new List<(Vector2 At, Vector2 Normal)> { (new(-width / 2, 0), -Vector2.UnitX) };
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            for (int step = 0; step <= Steps; step++)
            {
                // Round the left corner from the side up to the top, and the right one from the top down.
                float angle = MathF.PI / 2 * (side < 0 ? step : Steps - step) / Steps;
                var (sin, cos) = MathF.SinCos(angle);
                var normal = new Vector2(side * cos, sin);
                section.Add((new Vector2(side * (width / 2 - radius), height - radius) + normal * radius, normal));
            }
        }

        section.Add((new(width / 2, 0), Vector2.UnitX));
        var builder = new ShapeBuilder();
        builder.Grid(section.Count - 1, 1,
            (u, v) => Point(section[Index(u)].At, (v - 0.5f) * length),
            (u, _) => Point(section[Index(u)].Normal, 0));
        foreach (int end in (ReadOnlySpan<int>)[-1, 1])
        {
            var face = new Vector3(0, 0, end);
            int middle = builder.Add(new Vector3(0, height / 2, end * length / 2), face);
            int first = builder.Count;
            foreach (var (at, _) in section)
                builder.Add(Point(at, end * length / 2), face);
            for (int i = 0; i + 1 < section.Count; i++)
                builder.Triangle(middle, first + i, first + i + 1);
            builder.Triangle(middle, first + section.Count - 1, first);
        }

        return builder.ToShape();

        int Index(float u) => (int)MathF.Round(u * (section.Count - 1));
        static Vector3 Point(Vector2 at, float z) => new(at.X, at.Y, z);
    }

    /// <summary>
    /// Ground or a marking in one colour along its length needs a row only as often as the bend does: a straight edge of
    /// this length strays from the bent world by about a millimetre, and the fog, which grows evenly with distance, is
    /// shaded alike along a long triangle as along short ones.
    /// </summary>
    public const float PlainRow = Shapes.CoarseStep;

    /// <summary>A flat marking on y = 0 about the origin, cut only where the bend needs it.</summary>
    public static Shape Strip(float width, float length) => Ground.Sheet(width, length, width, PlainRow);

    /// <summary>Flat ground in coarse columns and rows of <paramref name="along"/>: two metres where its paint changes along it.</summary>
    public static Shape FarGround(float width, float length, float across, float along = FarRow) => Ground.Sheet(width, length, across, along);

    /// <summary>An upright post standing on y = 0: nothing bends along a post, so it needs no rings up its height.</summary>
    public static Shape Post(float radius, float height, int sides = 8) => Cylinder(radius, 1, sides).Scaled(1, height, 1);

    /// <summary>A block with cut edges and twelve faces, for stones seen in a dim vault or from far off.</summary>
    public static Shape Block(float x, float y, float z, float bevel) =>
        Extrude([new(-x / 2, -y / 2), new(x / 2, -y / 2), new(x / 2, y / 2), new(-x / 2, y / 2)], z, bevel);
}
