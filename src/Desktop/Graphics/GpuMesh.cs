using LanternRun.Engine.Rendering;

namespace LanternRun.Desktop.Graphics;

/// <summary>A mesh's vertices and indices in the graphics card's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Indices of up to this many vertices are kept in 16 bits: half the memory, which with a software renderer is the process's own.</summary>
    private const int MostShortIndexed = ushort.MaxValue + 1;

    /// <summary>Where 16-bit indices are narrowed before they are copied; uploads happen on the drawing thread alone.</summary>
    private static ushort[] s_shortIndices = [];

    /// <summary>Where the vertices are packed before they are copied.</summary>
    private static CardVertex[] s_cardVertices = [];

    private readonly VertexArray _array = new(isCardVertex: true);

    public GpuMesh(Geometry geometry)
    {
        IndexCount = geometry.Indices.Length;
        var vertices = geometry.Vertices;
        if (s_cardVertices.Length < vertices.Length)
            s_cardVertices = new CardVertex[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
            s_cardVertices[i] = new CardVertex(vertices[i]);
        fixed (CardVertex* data = s_cardVertices)
            Gl.BufferData(Gl.ArrayBuffer, (nint)vertices.Length * sizeof(CardVertex), data, Gl.StaticDraw);
        if (geometry.Vertices.Length <= MostShortIndexed)
        {
            IndexType = Gl.UnsignedShort;
            var indices = geometry.Indices;
            if (s_shortIndices.Length < indices.Length)
                s_shortIndices = new ushort[indices.Length];
            for (int i = 0; i < indices.Length; i++)
                s_shortIndices[i] = (ushort)indices[i];
            fixed (ushort* data = s_shortIndices)
                Gl.BufferData(Gl.ElementArrayBuffer, (nint)indices.Length * sizeof(ushort), data, Gl.StaticDraw);
        }
        else
        {
            IndexType = Gl.UnsignedInt;
            fixed (uint* data = geometry.Indices)
                Gl.BufferData(Gl.ElementArrayBuffer, (nint)geometry.Indices.Length * sizeof(uint), data, Gl.StaticDraw);
        }

        Gl.BindVertexArray(0);
    }

    public uint Array => _array.Id;

    public int IndexCount { get; }

    /// <summary>The type of the indices, for drawing them.</summary>
    public uint IndexType { get; }

    public void Dispose() => _array.Dispose();
}
