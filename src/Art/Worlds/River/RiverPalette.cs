using LanternRun.Art.Kit;

namespace LanternRun.Art.Worlds.River;

/// <summary>
/// The underground river's colours: indigo rock and lilac flagstones in the dark, lit by the river's cyan glow, magenta
/// mushrooms and crystals, and the amber of lanterns and of the miners' wood.
/// </summary>
internal static class RiverPalette
{
    public static readonly Paint Rock = 0x4A4E7A;
    public static readonly Paint RockLight = 0x6C70A2;
    public static readonly Paint RockDark = 0x2C2E4E;
    public static readonly Paint Flag = 0x7E7A9E;
    public static readonly Paint FlagDark = 0x6A668C;
    public static readonly Paint Water = 0x2FD6E8;
    public static readonly Paint WaterDeep = 0x1A7FA8;
    public static readonly Paint Cyan = 0x6FF4FF;
    public static readonly Paint Magenta = 0xE45AE0;
    public static readonly Paint Violet = 0x9A6BFF;
    public static readonly Paint Amber = 0xFFB347;
    public static readonly Paint Moss = 0x4FA86A;
    public static readonly Paint Wood = 0x9A6438;
    public static readonly Paint Iron = 0x3A3848;
}
