using System.Runtime.InteropServices;

namespace LanternRun.Engine.Rendering;

/// <summary>A vertex as the graphics card gets it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;

    /// <summary>See <see cref="Maths.Color.Pack"/>.</summary>
    public uint Color;

    /// <summary>Which of a jointed view's <see cref="MeshView.Joints"/> carries the vertex.</summary>
    public byte Joint;

    /// <summary>The strength of the highlight, 0 to 255.</summary>
    public byte Gloss;

    /// <summary>How far the vertex shows its own colour whatever the light, 0 to 255.</summary>
    public byte Glow;

    /// <summary>How far the colour is drained, 0 to 255.</summary>
    public byte Grey;

    public Vertex(Vector3 position, Vector2 uv, uint color) => (Position, Uv, Color) = (position, uv, color);
}
