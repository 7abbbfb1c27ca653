using System.Runtime.InteropServices;
using LanternRun.Engine.Rendering;

namespace LanternRun.Desktop.Graphics;

/// <summary>
/// Tells a vertex array how a <see cref="Vertex"/>, or a mesh's <see cref="CardVertex"/>, is laid out; the locations are
/// those of the vertex shader.
/// </summary>
internal static unsafe class VertexLayout
{
    public static void Describe(bool isCardVertex)
    {
        if (isCardVertex)
            Describe<CardVertex>(Gl.Int2101010Rev, normalSize: 4, normalized: true);
        else
            Describe<Vertex>(Gl.Float, normalSize: 3, normalized: false);
    }

    private static void Describe<T>(uint normalType, int normalSize, bool normalized)
        where T : unmanaged
    {
        Attribute<T>(0, 3, Gl.Float, false, nameof(Vertex.Position));
        Attribute<T>(1, normalSize, normalType, normalized, nameof(Vertex.Normal));
        Attribute<T>(2, 2, Gl.Float, false, nameof(Vertex.Uv));
        Attribute<T>(3, 4, Gl.UnsignedByte, true, nameof(Vertex.Color));
        // Joint, gloss, glow and grey follow each other as four bytes.
        Attribute<T>(4, 4, Gl.UnsignedByte, true, nameof(Vertex.Joint));
    }

    private static void Attribute<T>(uint location, int size, uint type, bool normalized, string field)
        where T : unmanaged
    {
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(location, size, type, normalized ? (byte)1 : (byte)0, sizeof(T), Marshal.OffsetOf<T>(field));
    }
}
