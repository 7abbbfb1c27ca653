using System.Buffers;

namespace LanternRun.Art.Kit;

/// <summary>
/// One model cut into parts by where its triangles lie: in lengths along z from 0, and to either side of x = 0. A long
/// stretch of scenery drawn whole is drawn while any of it can be seen; in parts, what is behind the camera, beside the
/// narrow view or beyond the fog is left out, and the picture is the same. Triangles are kept whole, each in the part
/// that holds its middle.
/// </summary>
public sealed class Sections
{
    private const int Sides = 2;

    private readonly float _length;
    private readonly int _lengths;

    /// <param name="recipe">The whole model, which reaches from z = 0 to about <paramref name="length"/>.</param>
    /// <param name="sectionLength">How long a part is along z; what lies beyond either end joins the part at that end.</param>
    /// <param name="distantFrom">When given, each part also has a <see cref="Shapes.Lighter"/> copy, drawn beyond that distance.</param>
    /// <param name="farFrom">When given too, each part also has a <see cref="Shapes.Farthest"/> copy, drawn beyond that distance.</param>
    /// <param name="ahead">
    /// When given, what the distant and far copies keep of their whole model: they are drawn only well ahead of the camera,
    /// from where some faces are never seen.
    /// </param>
    public Sections(Func<Shape> recipe, float length, float sectionLength, float? distantFrom = null, float? farFrom = null, Func<Shape, Shape>? ahead = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sectionLength);
        _lengths = Math.Max(1, (int)MathF.Ceiling(length / sectionLength - 1e-4f));
        _length = sectionLength;
        Parts = Cut(() => Shapes.Bake(recipe()));
        DistantFrom = distantFrom;
        if (distantFrom is not null)
            DistantParts = Cut(() => Shapes.Bake(Ahead(Shapes.Lighter(recipe))));
        FarFrom = farFrom;
        if (farFrom is not null)
            FarParts = Cut(() => Shapes.Bake(Ahead(Shapes.Farthest(recipe))));

        Shape Ahead(Shape shape) => ahead is null ? shape : ahead(shape);
    }

    /// <summary>A mesh for each part; one in which nothing lies is empty, and is not drawn.</summary>
    public IReadOnlyList<Mesh> Parts { get; }

    /// <summary>The lighter copy of each part, if there is one.</summary>
    public IReadOnlyList<Mesh>? DistantParts { get; }

    public float? DistantFrom { get; }

    /// <summary>The far copy of each part, if there is one.</summary>
    public IReadOnlyList<Mesh>? FarParts { get; }

    public float? FarFrom { get; }

    private Mesh[] Cut(Func<Geometry> bake)
    {
        var whole = new Whole(bake, _lengths * Sides);
        return [.. Enumerable.Range(0, _lengths * Sides).Select(part => new Mesh(() => whole.Cut(part, Part)))];
    }

    /// <summary>
    /// The triangles of the whole whose middles lie in the part, with the vertices that they use in the order first used.
    /// The triangles are counted before the arrays are made, so that each array made is the one kept; every part of a long
    /// model scans all of it, and lists grown and copied for each were a good share of a world's garbage when it is laid.
    /// </summary>
    private Geometry Part(Geometry whole, int part)
    {
        var (vertices, indices) = (whole.Vertices, whole.Indices);
        int[] renumbered = ArrayPool<int>.Shared.Rent(vertices.Length);
        try
        {
            Array.Fill(renumbered, -1, 0, vertices.Length);
            int vertexCount = 0, indexCount = 0;
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                if (!IsIn(vertices, indices, i, part))
                    continue;
                indexCount += 3;
                for (int corner = 0; corner < 3; corner++)
                {
                    ref int at = ref renumbered[indices[i + corner]];
                    if (at < 0)
                        at = vertexCount++;
                }
            }

            var kept = new Vertex[vertexCount];
            var keptIndices = new uint[indexCount];
            int next = 0;
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                if (!IsIn(vertices, indices, i, part))
                    continue;
                for (int corner = 0; corner < 3; corner++)
                {
                    uint index = indices[i + corner];
                    int at = renumbered[index];
                    kept[at] = vertices[index];
                    keptIndices[next++] = (uint)at;
                }
            }

            return new Geometry(kept, keptIndices);
        }
        finally
        {
            ArrayPool<int>.Shared.Return(renumbered);
        }
    }

    private bool IsIn(Vertex[] vertices, uint[] indices, int first, int part) =>
        PartAt((vertices[indices[first]].Position + vertices[indices[first + 1]].Position + vertices[indices[first + 2]].Position) / 3) == part;

    /// <summary>The part beside this one, across x = 0, in the same length.</summary>
    public static int TwinOf(int part) => part ^ 1;

    private int PartAt(Vector3 point)
    {
        int along = Math.Clamp((int)MathF.Floor(point.Z / _length), 0, _lengths - 1);
        return along * Sides + (point.X < 0 ? 0 : 1);
    }

    /// <summary>
    /// The whole model while its parts are being cut from it. Once every part has had its cut, it is let go: the parts are
    /// what is drawn, and holding the whole as well would keep the model in memory twice. A part asked for again later gets
    /// the whole worked out again.
    /// </summary>
    private sealed class Whole(Func<Geometry> bake, int partCount)
    {
        private readonly Lock _lock = new();
        private readonly bool[] _isCut = new bool[partCount];
        private Lazy<Geometry> _geometry = new(bake);
        private int _cutCount;

        public Geometry Cut(int part, Func<Geometry, int, Geometry> cut)
        {
            Lazy<Geometry> whole;
            lock (_lock)
                whole = _geometry;
            var piece = cut(whole.Value, part);
            lock (_lock)
            {
                if (whole == _geometry && !_isCut[part])
                {
                    _isCut[part] = true;
                    if (++_cutCount == partCount)
                        (_geometry, _cutCount) = (new Lazy<Geometry>(bake), 0);
                    if (_cutCount == 0)
                        Array.Clear(_isCut);
                }
            }

            return piece;
        }
    }
}
