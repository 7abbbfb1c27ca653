namespace LanternRun.Art.Kit;

/// <summary>
/// A part of a model under construction, in metres: triangles with smooth normals, colours, gloss and glow. Every operation
/// returns a new shape, so a part can be reused. Each primitive is a piece of its own, which is how creases between pieces
/// are found when the model is baked.
/// </summary>
public sealed partial class Shape
{
    private static int s_pieces;

    internal Shape(Vertex[] vertices, uint[] indices, int[] pieces)
    {
        Vertices = vertices;
        Indices = indices;
        Pieces = pieces;
    }

    public static Shape Empty { get; } = new([], [], []);

    public int VertexCount => Vertices.Length;

    public Bounds Bounds => Vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    internal Vertex[] Vertices { get; }

    internal uint[] Indices { get; }

    /// <summary>The primitive that each vertex came from.</summary>
    internal int[] Pieces { get; }

    public static Shape operator +(Shape a, Shape b) => Shapes.Group(a, b);

    internal static int NewPiece() => Interlocked.Increment(ref s_pieces);

    /// <summary>The same triangles with their own vertices and fields changed; the pieces are kept.</summary>
    internal Shape With(Func<Vertex, Vertex> change)
    {
        var vertices = new Vertex[Vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = change(Vertices[i]);
        return new Shape(vertices, Indices, Pieces);
    }

    /// <summary>A copy that counts as new pieces, so that creases are found between it and the original.</summary>
    internal Shape AsNewPieces()
    {
        var renamed = new Dictionary<int, int>();
        var pieces = Array.ConvertAll(Pieces, piece => renamed.TryGetValue(piece, out int name) ? name : renamed[piece] = NewPiece());
        return new Shape(Vertices, Indices, pieces);
    }

    /// <summary>Every triangle with vertices of its own, for changes that must not bleed across its edges.</summary>
    internal Shape Unwelded()
    {
        var vertices = new Vertex[Indices.Length];
        var pieces = new int[Indices.Length];
        var indices = new uint[Indices.Length];
        for (int i = 0; i < Indices.Length; i++)
        {
            vertices[i] = Vertices[Indices[i]];
            pieces[i] = Pieces[Indices[i]];
            indices[i] = (uint)i;
        }

        return new Shape(vertices, indices, pieces);
    }
}
