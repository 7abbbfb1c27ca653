using LanternRun.Art.Kit;

namespace LanternRun.Art.Worlds.SportsPark;

/// <summary>
/// The sports park's colours: a brick-red running track with white lines, mown turf in two greens, and team blue, yellow
/// and orange for what stands on it, with white and navy to set them off.
/// </summary>
internal static class ParkPalette
{
    public static readonly Paint Track = 0xD65A42;
    public static readonly Paint TrackLight = 0xE26D52;
    public static readonly Paint Line = 0xFFFBF4;
    public static readonly Paint Turf = 0x62BE4C;
    public static readonly Paint TurfDark = 0x51AA3F;
    public static readonly Paint Blue = 0x2F7FE0;
    public static readonly Paint Yellow = 0xFFCF33;
    public static readonly Paint Orange = 0xFF8A2B;
    public static readonly Paint Purple = 0x8A5AD6;
    public static readonly Paint Navy = 0x23406E;
    public static readonly Paint Metal = 0xC9D2DC;
    public static readonly Paint Concrete = 0xDCD6CC;
    public static readonly Paint Glass = 0xBFE6FF;
    public static readonly Paint Tyre = 0x2A2A33;
    public static readonly Paint Ink = 0x2E2A33;
    public static readonly Paint Gold = 0xFFC93A;
}
