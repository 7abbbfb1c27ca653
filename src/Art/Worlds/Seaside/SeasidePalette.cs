using LanternRun.Art.Kit;

namespace LanternRun.Art.Worlds.Seaside;

/// <summary>
/// The seaside's colours: sun-bleached planks and pale sand, a turquoise sea, and coral, aqua and sunflower on white for
/// what people made. The obstacles take the strongest of them, so that they stand out against the warm boards.
/// </summary>
internal static class SeasidePalette
{
    public static readonly Paint Plank = 0xC98C56;
    public static readonly Paint PlankLight = 0xDCA46C;
    public static readonly Paint PlankDark = 0x9C6238;
    public static readonly Paint Sand = 0xF2D496;
    public static readonly Paint SandDark = 0xE3BE78;
    public static readonly Paint Shallows = 0x45D3D0;
    public static readonly Paint Sea = 0x22A6CF;
    public static readonly Paint Deep = 0x1777B0;
    public static readonly Paint Foam = 0xF4FFFD;
    public static readonly Paint Coral = 0xFF6B5E;
    public static readonly Paint Aqua = 0x32C4B8;
    public static readonly Paint Sunflower = 0xFFCE3D;
    public static readonly Paint White = 0xFFFBF2;
    public static readonly Paint Navy = 0x27507E;
    public static readonly Paint Leaf = 0x4DB84A;
    public static readonly Paint Rock = 0x9A8E84;
    public static readonly Paint Glass = 0xBFE9FF;
    public static readonly Paint Tyre = 0x2A2A33;
}
