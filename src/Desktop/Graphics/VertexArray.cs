namespace LanternRun.Desktop.Graphics;

/// <summary>
/// A vertex array with its vertex and index buffers, laid out as <see cref="VertexLayout"/> says. It is left bound
/// with both buffers after it is made, so that the owner can fill them at once.
/// </summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private uint _array;
    private uint _vertices;
    private uint _indices;

    /// <param name="isCardVertex">Whether it holds a mesh's <see cref="CardVertex"/>, rather than plain vertices.</param>
    public VertexArray(bool isCardVertex)
    {
        fixed (uint* array = &_array)
            Gl.GenVertexArrays(1, array);
        Gl.BindVertexArray(_array);
        fixed (uint* buffer = &_vertices)
            Gl.GenBuffers(1, buffer);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        fixed (uint* buffer = &_indices)
            Gl.GenBuffers(1, buffer);
        Gl.BindBuffer(Gl.ElementArrayBuffer, _indices);
        VertexLayout.Describe(isCardVertex);
    }

    public uint Id => _array;

    /// <summary>Binds the array and its vertex buffer; the index buffer comes with the array.</summary>
    public void Bind()
    {
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
    }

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
