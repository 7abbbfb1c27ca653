namespace LanternRun.Game.Framework;

/// <summary>The kinds of things that a purse, an award or a pickup counts.</summary>
public enum Currency
{
    Gold = 1,
    Diamond,
    Firecracker,
    PropDouble,
    PropHelmet,
    PropMagnet,
    PropPlane,
    TreasureBox,
    Egg_color,
    Egg_golden,
    Egg_blue,
    Egg_green,
}
