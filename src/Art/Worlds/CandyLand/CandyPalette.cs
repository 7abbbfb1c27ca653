using LanternRun.Art.Kit;

namespace LanternRun.Art.Worlds.CandyLand;

/// <summary>
/// The candy land's colours: chocolate and biscuit for what is built and run on, lemon, sky-blue icing and cherry for
/// what stands out, cream between, and lavender far away where the fog takes over.
/// </summary>
internal static class CandyPalette
{
    public static readonly Paint Chocolate = 0x8E5636;
    public static readonly Paint ChocolateLight = 0x9C6442;
    public static readonly Paint ChocolateDark = 0x5E321F;
    public static readonly Paint Biscuit = 0xE2AE68;
    public static readonly Paint Gingerbread = 0xB86E38;
    public static readonly Paint Icing = 0xFFFBF4;
    public static readonly Paint SkyIcing = 0x8FD0F4;
    public static readonly Paint Lemon = 0xFFD84A;
    public static readonly Paint Cherry = 0xE8394F;
    public static readonly Paint Pistachio = 0x9ADB6A;
    public static readonly Paint Cream = 0xFFF1DC;
    public static readonly Paint Lavender = 0xD6C4F6;
    public static readonly Paint Orange = 0xFF9A3C;
}
