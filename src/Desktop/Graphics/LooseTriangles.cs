using LanternRun.Engine.Rendering;

namespace LanternRun.Desktop.Graphics;

/// <summary>The frame's loose triangles (interface, sky, particles), sent to the graphics card afresh each frame.</summary>
internal sealed unsafe class LooseTriangles : IDisposable
{
    private const int FirstCapacity = 16 * 1024;

    private readonly VertexArray _array = new(isCardVertex: false);
    private int _vertexCapacity;
    private int _indexCapacity;

    public LooseTriangles() => Gl.BindVertexArray(0);

    public uint Array => _array.Id;

    /// <summary>Leaves the vertex array bound.</summary>
    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<uint> indices)
    {
        _array.Bind();
        Send(Gl.ArrayBuffer, vertices, ref _vertexCapacity);
        Send(Gl.ElementArrayBuffer, indices, ref _indexCapacity);
    }

    public void Dispose() => _array.Dispose();

    /// <summary>A fresh store each frame lets the driver go on drawing from last frame's while this one is filled.</summary>
    private static void Send<T>(uint target, ReadOnlySpan<T> items, ref int capacity)
        where T : unmanaged
    {
        if (items.IsEmpty)
            return;
        while (capacity < items.Length)
            capacity = Math.Max(capacity * 2, FirstCapacity);
        Gl.BufferData(target, (nint)capacity * sizeof(T), null, Gl.StreamDraw);
        fixed (T* data = items)
            Gl.BufferSubData(target, 0, (nint)items.Length * sizeof(T), data);
    }
}
