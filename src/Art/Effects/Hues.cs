namespace LanternRun.Art.Effects;

/// <summary>The effects' palettes.</summary>
public static class Hues
{
    public static readonly Color[] Gold = Of(0xFFD23F, 0xFFE680, 0xFFB21E);
    public static readonly Color[] Cream = Of(0xFFF6CF, 0xFFFFFF);
    public static readonly Color[] Party = Of(0xFF4F4F, 0xFFD23F, 0x4FD07A, 0x45B8FF, 0xFF7BC5, 0xB07BFF);
    public static readonly Color[] Aqua = Of(0x4FD8FF, 0x9BEBFF);
    public static readonly Color[] Water = Of(0x5CC8FF, 0xA8E6FF, 0xFFFFFF);
    public static readonly Color[] Dust = Of(0xFFF1DC, 0xF0DBBE);

    /// <summary>Builders' dust: warmer and deeper than the road's, so that it shows over pale paving and a dimmed scene.</summary>
    public static readonly Color[] SiteDust = Of(0xE9C9A0, 0xD8B088, 0xF6E4CA);
    public static readonly Color[] Lime = Of(0x8CF05A, 0xD6FF7A);

    public static Color[] Of(params int[] rgb) => Array.ConvertAll(rgb, value => Color.Hex(value));

    public static Color[] Faint(int rgb, float alpha) => [Color.Hex(rgb, alpha)];
}
