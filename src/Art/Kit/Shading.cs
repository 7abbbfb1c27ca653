using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace LanternRun.Art.Kit;

/// <summary>
/// Light that is baked into vertex colours: darkness in the creases where pieces meet, and toward the ground. Each piece is
/// stood in for by the ellipsoid in its bounds, which is cheap and good enough for the round, chunky pieces of the kit.
/// </summary>
internal static class Shading
{
    /// <summary>How far out from a piece, in shares of its size, its shadow on its neighbours reaches.</summary>
    private const float CreaseReach = 0.4f;

    private const float CreaseDarkness = 0.32f;
    private const float MostCreaseDarkness = 0.42f;

    /// <summary>
    /// Pieces thinner than this cast no crease: eyes, buttons and painted lines sit on a surface without dirtying it, and
    /// floors cast none on what stands on them.
    /// </summary>
    private const float ThinnestCaster = 0.1f;

    /// <summary>The side of the cells in which casters are sorted, in metres.</summary>
    private const float CellSize = 3;

    private const float GroundDarkness = 0.3f;
    private const float GroundReach = 1.2f;

    /// <summary>The share by which a point at that height above the ground is darkened.</summary>
    public static float NearGround(float height, float shapeHeight)
    {
        float reach = MathF.Min(GroundReach, shapeHeight * 0.6f);
        return GroundDarkness * (1 - Scalar.SmoothStep(0, reach, height));
    }

    /// <summary>Darkens the shape in the creases between its pieces.</summary>
    public static void DarkenCreases(Vertex[] vertices, int[] pieces)
    {
        var casters = Casters(new Shape(vertices, [], pieces));
        if (casters.Count < 2)
            return;
        var near = Sort(casters, vertices);
        for (int i = 0; i < vertices.Length; i++)
        {
            ref var vertex = ref vertices[i];
            if (!near.TryGetValue(CellOf(vertex.Position), out var around) || around is null)
                continue;
            float darkness = 0;
            foreach (var (piece, center, half) in around)
            {
                if (piece == pieces[i])
                    continue;
                var offset = (vertex.Position - center) / (half * (1 + CreaseReach));
                float distance = offset.Length();
                if (distance >= 1)
                    continue;

                // Deep inside, the surface is hidden anyway; near the other's skin it is in the crease.
                float closeness = 1 - Scalar.SmoothStep(1 / (1 + CreaseReach), 1, distance);
                var toward = center - vertex.Position;
                float facing = toward.LengthSquared() > 1e-10f ? Vector3.Dot(vertex.Normal, Vector3.Normalize(toward)) : 1;
                darkness += CreaseDarkness * closeness * (0.1f + 0.9f * MathF.Max(facing, 0));
            }

            if (darkness > 0)
            {
                var color = Shape.Unpack(vertex.Color);
                vertex.Color = (color * (1 - MathF.Min(darkness, MostCreaseDarkness))).Pack();
            }
        }
    }

    /// <summary>
    /// The casters whose reach overlaps each cell of a coarse grid that holds a vertex, so that a vertex looks only at those
    /// near it. Only the vertices' cells are filled: a ground or a wall reaches over thousands of cells that hold none, and a
    /// list for each would be garbage the moment the model is baked. Each cell's casters keep their order, so the sums, and
    /// the colours, are the same.
    /// </summary>
    private static Dictionary<(int, int, int), List<(int Piece, Vector3 Center, Vector3 Half)>?> Sort(
        List<(int Piece, Vector3 Center, Vector3 Half)> casters, Vertex[] vertices)
    {
        var cells = new Dictionary<(int, int, int), List<(int, Vector3, Vector3)>?>();
        foreach (var vertex in vertices)
            cells.TryAdd(CellOf(vertex.Position), null);
        var occupied = cells.Keys.ToArray();
        foreach (var caster in casters)
        {
            var reach = caster.Half * (1 + CreaseReach);
            var (low, high) = (CellOf(caster.Center - reach), CellOf(caster.Center + reach));
            long spanned = (long)(high.X - low.X + 1) * (high.Y - low.Y + 1) * (high.Z - low.Z + 1);
            if (spanned <= occupied.Length)
            {
                for (int x = low.X; x <= high.X; x++)
                {
                    for (int y = low.Y; y <= high.Y; y++)
                    {
                        for (int z = low.Z; z <= high.Z; z++)
                            Add(cells, (x, y, z), caster);
                    }
                }
            }
            else
            {
                foreach (var cell in occupied)
                {
                    if (cell.Item1 >= low.X && cell.Item1 <= high.X && cell.Item2 >= low.Y && cell.Item2 <= high.Y &&
                        cell.Item3 >= low.Z && cell.Item3 <= high.Z)
                        Add(cells, cell, caster);
                }
            }
        }

        return cells;
    }

    private static void Add(Dictionary<(int, int, int), List<(int, Vector3, Vector3)>?> cells, (int, int, int) cell,
        (int, Vector3, Vector3) caster)
    {
        ref var list = ref CollectionsMarshal.GetValueRefOrNullRef(cells, cell);
        if (Unsafe.IsNullRef(ref list))
            return;
        (list ??= []).Add(caster);
    }

    private static (int X, int Y, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize), (int)MathF.Floor(point.Z / CellSize));

    private static List<(int Piece, Vector3 Center, Vector3 Half)> Casters(Shape shape)
    {
        var bounds = new Dictionary<int, Bounds>();
        for (int i = 0; i < shape.Vertices.Length; i++)
        {
            int piece = shape.Pieces[i];
            bounds[piece] = bounds.GetValueOrDefault(piece, Bounds.Empty).Including(shape.Vertices[i].Position);
        }

        return [.. bounds
            .Where(entry => MathF.Min(entry.Value.Size.X, MathF.Min(entry.Value.Size.Y, entry.Value.Size.Z)) >= ThinnestCaster)
            .Select(entry => (entry.Key, entry.Value.Center, Vector3.Max(entry.Value.Size / 2, new Vector3(0.02f))))];
    }
}
