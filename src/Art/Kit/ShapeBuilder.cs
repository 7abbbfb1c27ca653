namespace LanternRun.Art.Kit;

/// <summary>Collects the vertices and triangles of one primitive. Triangles are wound to agree with their vertices' normals.</summary>
internal sealed class ShapeBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<uint> _indices = [];

    public int Count => _vertices.Count;

    public Vector3 PositionOf(int index) => _vertices[index].Position;

    public int Add(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        _vertices.Add(new Vertex(position, uv, Color.White.Pack()) { Normal = Safe(normal) });
        return _vertices.Count - 1;
    }

    /// <summary>Two triangles over a, b, c, d in order round the quad, facing where their normals point.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        var (pa, pb, pc, pd) = (PositionOf(a), PositionOf(b), PositionOf(c), PositionOf(d));
        var facing = _vertices[a].Normal + _vertices[b].Normal + _vertices[c].Normal + _vertices[d].Normal;
        bool isForward = Vector3.Dot(Vector3.Cross(pc - pa, pd - pb), facing) >= 0;
        if (isForward)
        {
            Emit(a, b, c);
            Emit(a, c, d);
        }
        else
        {
            Emit(a, c, b);
            Emit(a, d, c);
        }
    }

    /// <summary>One triangle, facing where its normals point.</summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = _vertices[a].Normal + _vertices[b].Normal + _vertices[c].Normal;
        var normal = Vector3.Cross(PositionOf(b) - PositionOf(a), PositionOf(c) - PositionOf(a));
        if (Vector3.Dot(normal, facing) >= 0)
            Emit(a, b, c);
        else
            Emit(a, c, b);
    }

    /// <summary>
    /// A sheet of <paramref name="columns"/> by <paramref name="rows"/> quads over u and v in 0..1. The normal comes from the
    /// function when it is given, and otherwise from the sheet's slopes, turned toward <paramref name="outside"/>.
    /// </summary>
    public void Grid(int columns, int rows, Func<float, float, Vector3> at, Func<float, float, Vector3>? normal = null,
        Func<Vector3, Vector3>? outside = null)
    {
        int first = Count;
        // Sized once, so that a fine sheet does not grow its lists step by step and leave the smaller ones behind.
        _vertices.EnsureCapacity(first + (columns + 1) * (rows + 1));
        _indices.EnsureCapacity(_indices.Count + columns * rows * 6);
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                float u = column / (float)columns, v = row / (float)rows;
                var position = at(u, v);
                var n = normal?.Invoke(u, v) ?? Slope(at, u, v);
                if (outside is not null && Vector3.Dot(n, outside(position)) < 0)
                    n = -n;
                Add(position, n, new Vector2(u, 1 - v));
            }
        }

        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int corner = first + row * (columns + 1) + column;
                Quad(corner, corner + 1, corner + columns + 2, corner + columns + 1);
            }
        }
    }

    public Shape ToShape()
    {
        var pieces = new int[_vertices.Count];
        Array.Fill(pieces, Shape.NewPiece());
        return new Shape([.. _vertices], [.. _indices], pieces);
    }

    private static Vector3 Safe(Vector3 normal) => normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : Vector3.UnitY;

    /// <summary>The normal from the sheet's slopes, measured a little inside it so that poles and seams have one too.</summary>
    private static Vector3 Slope(Func<float, float, Vector3> at, float u, float v)
    {
        const float Step = 1e-3f;
        float su = Math.Clamp(u, Step, 1 - Step), sv = Math.Clamp(v, Step, 1 - Step);
        var du = at(su + Step, sv) - at(su - Step, sv);
        var dv = at(su, sv + Step) - at(su, sv - Step);
        return Vector3.Cross(dv, du);
    }

    private void Emit(int a, int b, int c)
    {
        _indices.Add((uint)a);
        _indices.Add((uint)b);
        _indices.Add((uint)c);
    }
}
