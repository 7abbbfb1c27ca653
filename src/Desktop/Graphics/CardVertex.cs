using System.Runtime.InteropServices;
using LanternRun.Engine.Rendering;

namespace LanternRun.Desktop.Graphics;

/// <summary>
/// A mesh's vertex as it is kept on the graphics card: a <see cref="Vertex"/> with its normal in one word, ten bits an axis,
/// which is all the light needs of a direction. A fifth less memory for every mesh on the card, which with a software
/// renderer is the process's own.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal struct CardVertex
{
    private const float Steps = 511;
    private const uint AxisBits = 0x3FF;

    public Vector3 Position;

    /// <summary>The normal as signed fractions of 511, x in the lowest ten bits; see <see cref="PackNormal"/>.</summary>
    public uint Normal;

    public Vector2 Uv;
    public uint Color;
    public byte Joint;
    public byte Gloss;
    public byte Glow;
    public byte Grey;

    public CardVertex(in Vertex vertex)
    {
        Position = vertex.Position;
        Normal = PackNormal(vertex.Normal);
        Uv = vertex.Uv;
        Color = vertex.Color;
        (Joint, Gloss, Glow, Grey) = (vertex.Joint, vertex.Gloss, vertex.Glow, vertex.Grey);
    }

    /// <summary>The direction of <paramref name="normal"/>, which the shader normalises again, to ten bits an axis.</summary>
    public static uint PackNormal(Vector3 normal)
    {
        float length = normal.Length();
        var unit = length > 0 ? normal / length : Vector3.Zero;
        return Axis(unit.X) | (Axis(unit.Y) << 10) | (Axis(unit.Z) << 20);
    }

    /// <summary>What the card reads back from <see cref="PackNormal"/>.</summary>
    public static Vector3 UnpackNormal(uint packed) => new(Unpack(packed), Unpack(packed >> 10), Unpack(packed >> 20));

    private static uint Axis(float value) => (uint)(int)MathF.Round(Math.Clamp(value, -1, 1) * Steps) & AxisBits;

    private static float Unpack(uint bits)
    {
        int value = (int)(bits & AxisBits);
        if (value > (int)Steps)
            value -= (int)AxisBits + 1;
        return MathF.Max(value / Steps, -1);
    }
}
