using System.Runtime.InteropServices;
using LanternRun.Engine.Rendering;

namespace LanternRun.Desktop.Graphics;

/// <summary>Tells a vertex array how a <see cref="Vertex"/> is laid out; the locations are those of the vertex shader.</summary>
internal static unsafe class VertexLayout
{
    private static readonly int Stride = sizeof(Vertex);

    public static void Describe()
    {
        Attribute(0, 3, Gl.Float, false, nameof(Vertex.Position));
        Attribute(1, 3, Gl.Float, false, nameof(Vertex.Normal));
        Attribute(2, 2, Gl.Float, false, nameof(Vertex.Uv));
        Attribute(3, 4, Gl.UnsignedByte, true, nameof(Vertex.Color));
        // Joint, gloss, glow and grey follow each other as four bytes.
        Attribute(4, 4, Gl.UnsignedByte, true, nameof(Vertex.Joint));
    }

    private static void Attribute(uint location, int size, uint type, bool normalized, string field)
    {
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(location, size, type, normalized ? (byte)1 : (byte)0, Stride, Marshal.OffsetOf<Vertex>(field));
    }
}
