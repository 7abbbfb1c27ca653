namespace LanternRun.Art.Kit;

/// <summary>The primitives of the modelling kit, and <see cref="Model"/>, which bakes a recipe into a mesh.</summary>
public static partial class Shapes
{
    /// <summary>A long shape gets vertices at least this often along it, or it would not bend with the world.</summary>
    public const float BendStep = 1;

    /// <summary>Corners closer than a hundredth of a millimetre (this squared) are one point.</summary>
    private const float SamePoint = 1e-10f;

    /// <summary>A mesh made from the recipe when it is first needed, with its creases darkened.</summary>
    public static Mesh Model(Func<Shape> recipe) => new(() => Bake(recipe()));

    /// <summary>Merges shapes into one.</summary>
    public static Shape Group(params IEnumerable<Shape> shapes)
    {
        var all = shapes as IReadOnlyCollection<Shape> ?? [.. shapes];
        var vertices = new Vertex[all.Sum(shape => shape.VertexCount)];
        var pieces = new int[vertices.Length];
        var indices = new uint[all.Sum(shape => shape.Indices.Length)];
        int vertexAt = 0, indexAt = 0;
        foreach (var shape in all)
        {
            shape.Vertices.CopyTo(vertices, vertexAt);
            shape.Pieces.CopyTo(pieces, vertexAt);
            for (int i = 0; i < shape.Indices.Length; i++)
                indices[indexAt + i] = shape.Indices[i] + (uint)vertexAt;
            vertexAt += shape.VertexCount;
            indexAt += shape.Indices.Length;
        }

        return new Shape(vertices, indices, pieces);
    }

    /// <summary>That many shapes, made by number.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Group(Enumerable.Range(0, count).Select(make));

    /// <summary>
    /// The finished triangles, with creases darkened. Those with two corners in one point are left out: where a lathe or a ball closes at its
    /// axis, a row of quads meets in one point, and half of their triangles would cost the card and show nothing.
    /// </summary>
    public static Geometry Bake(Shape shape)
    {
        var vertices = (Vertex[])shape.Vertices.Clone();
        Shading.DarkenCreases(vertices, shape.Pieces);
        return new Geometry(vertices, WithArea(vertices, shape.Indices));
    }

    /// <summary>The triangles worth drawing, counted first so that the one array made is the one kept.</summary>
    private static uint[] WithArea(Vertex[] vertices, uint[] indices)
    {
        int count = 0;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            if (HasArea(vertices, indices, i))
                count += 3;
        }

        if (count == indices.Length)
            return indices;
        var kept = new uint[count];
        int at = 0;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            if (!HasArea(vertices, indices, i))
                continue;
            kept[at++] = indices[i];
            kept[at++] = indices[i + 1];
            kept[at++] = indices[i + 2];
        }

        return kept;
    }

    private static bool HasArea(Vertex[] vertices, uint[] indices, int first)
    {
        var (a, b, c) = (vertices[indices[first]].Position, vertices[indices[first + 1]].Position, vertices[indices[first + 2]].Position);
        return Vector3.DistanceSquared(a, b) > SamePoint && Vector3.DistanceSquared(b, c) > SamePoint && Vector3.DistanceSquared(c, a) > SamePoint;
    }

    /// <summary>How many parts a length is cut into so that none is longer than <see cref="BendStep"/>, or a coarse detail's step.</summary>
    internal static int Cuts(float length, int atLeast = 1) => Math.Max(atLeast, (int)MathF.Ceiling(length / CutStep - 1e-4f));
}
