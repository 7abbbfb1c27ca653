namespace LanternRun.Engine.Maths;

/// <summary>A display colour with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Vector4 Channels => new(R, G, B, A);

    /// <summary>A colour written as <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb, float alpha = 1) => FromBytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) with { A = alpha };

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color FromChannels(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float t) => FromChannels(Vector4.Lerp(from.Channels, to.Channels, Scalar.Clamp01(t)));

    public static Color operator *(Color a, Color b) => FromChannels(a.Channels * b.Channels);

    /// <summary>Scales the brightness and leaves the alpha.</summary>
    public static Color operator *(Color color, float brightness) =>
        new(color.R * brightness, color.G * brightness, color.B * brightness, color.A);

    /// <summary>The four channels as bytes, red in the lowest, as vertex buffers hold them.</summary>
    public uint Pack()
    {
        var bytes = Vector4.Clamp(Channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
