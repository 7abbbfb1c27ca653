using LanternRun.Art.Kit;

namespace LanternRun.Art.Worlds.Market;

/// <summary>
/// The market's colours under a high sun: blue-grey cobbles and pale stone underfoot, plastered fronts in mustard,
/// coral, teal and cream under terracotta roofs, and green ironwork. Nothing is the lantern town's red and gold.
/// </summary>
internal static class MarketPalette
{
    public static readonly Paint Cobble = 0x8F9BB0;
    public static readonly Paint CobbleLight = 0xA4AFC3;
    public static readonly Paint CobbleDark = 0x77839A;
    public static readonly Paint Stone = 0xE9E2D2;
    public static readonly Paint Terracotta = 0xD8704A;
    public static readonly Paint Mustard = 0xF2B632;
    public static readonly Paint Coral = 0xFF7A66;
    public static readonly Paint Teal = 0x25A197;
    public static readonly Paint Cream = 0xFFF7EA;
    public static readonly Paint Leaf = 0x6CBF4A;
    public static readonly Paint Wood = 0xB07A45;
    public static readonly Paint Iron = 0x2F5E4E;
    public static readonly Paint Navy = 0x2F4A7A;
    public static readonly Paint Glass = 0x9FD4E8;

    /// <summary>The fronts of the houses, in turn.</summary>
    public static readonly Paint[] Fronts = [Mustard, 0xF7E3C4, Coral, 0x9FD8CF, 0xF4C6A0, 0xCFE3F2];

    /// <summary>Awnings and canopies, in turn, each with cream between its stripes.</summary>
    public static readonly Paint[] Stripes = [Teal, Coral, Navy, Leaf, Mustard];

    public static Paint Pick(Paint[] paints, int variant) => paints[(variant % paints.Length + paints.Length) % paints.Length];
}
