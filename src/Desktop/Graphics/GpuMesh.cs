using LanternRun.Engine.Rendering;

namespace LanternRun.Desktop.Graphics;

/// <summary>A mesh's vertices and indices in the graphics card's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly VertexArray _array = new();

    public GpuMesh(Geometry geometry)
    {
        IndexCount = geometry.Indices.Length;
        fixed (Vertex* data = geometry.Vertices)
            Gl.BufferData(Gl.ArrayBuffer, (nint)geometry.Vertices.Length * sizeof(Vertex), data, Gl.StaticDraw);
        fixed (uint* data = geometry.Indices)
            Gl.BufferData(Gl.ElementArrayBuffer, (nint)geometry.Indices.Length * sizeof(uint), data, Gl.StaticDraw);
        Gl.BindVertexArray(0);
    }

    public uint Array => _array.Id;

    public int IndexCount { get; }

    /// <summary>The frame in which it was last drawn, so that one long unused can be let go.</summary>
    public long LastUsed { get; set; }

    public void Dispose() => _array.Dispose();
}
