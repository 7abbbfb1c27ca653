using LanternRun.Engine.Rendering;

namespace LanternRun.Desktop.Graphics;

/// <summary>A mesh's vertices and indices in the graphics card's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private uint _array;
    private uint _vertices;
    private uint _indices;

    public GpuMesh(Geometry geometry)
    {
        IndexCount = geometry.Indices.Length;
        fixed (uint* array = &_array)
            Gl.GenVertexArrays(1, array);
        Gl.BindVertexArray(_array);
        fixed (uint* buffer = &_vertices)
            Gl.GenBuffers(1, buffer);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        fixed (Vertex* data = geometry.Vertices)
            Gl.BufferData(Gl.ArrayBuffer, (nint)geometry.Vertices.Length * sizeof(Vertex), data, Gl.StaticDraw);
        fixed (uint* buffer = &_indices)
            Gl.GenBuffers(1, buffer);
        Gl.BindBuffer(Gl.ElementArrayBuffer, _indices);
        fixed (uint* data = geometry.Indices)
            Gl.BufferData(Gl.ElementArrayBuffer, (nint)geometry.Indices.Length * sizeof(uint), data, Gl.StaticDraw);
        VertexLayout.Describe();
        Gl.BindVertexArray(0);
    }

    public uint Array => _array;

    public int IndexCount { get; }

    /// <summary>The frame in which it was last drawn, so that one long unused can be let go.</summary>
    public long LastUsed { get; set; }

    public void Dispose()
    {
        fixed (uint* array = &_array)
            Gl.DeleteVertexArrays(1, array);
        fixed (uint* buffer = &_vertices)
            Gl.DeleteBuffers(1, buffer);
        fixed (uint* buffer = &_indices)
            Gl.DeleteBuffers(1, buffer);
    }
}
