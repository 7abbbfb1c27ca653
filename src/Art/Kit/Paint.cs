namespace LanternRun.Art.Kit;

/// <summary>A colour to paint a shape with; written in recipes as <c>0xRRGGBB</c>.</summary>
public readonly record struct Paint(Color Color)
{
    public static implicit operator Paint(int rgb) => new(Color.Hex(rgb));

    public static implicit operator Paint(Color color) => new(color);

    public static Paint Lerp(Paint from, Paint to, float share) => new(Color.Lerp(from.Color, to.Color, share));

    /// <summary>Lighter toward white by that share.</summary>
    public Paint Lighter(float share) => new(Color.Lerp(Color, Color.White, share));

    /// <summary>Darker by that share.</summary>
    public Paint Darker(float share) => new(Color * (1 - share));
}
