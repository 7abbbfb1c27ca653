namespace LanternRun.Game.Framework;

/// <summary>The game's physics layers, looked up by name at first use.</summary>
public static class LayerId
{
    public static readonly int Terrain;
    public static readonly int Player;
    public static readonly int Barrier;
    public static readonly int Element;
    public static readonly int Event;
    public static readonly int OccCulling;

    // An explicit constructor keeps the runtime from looking the names up early, before the content has defined them.
    static LayerId()
    {
        Terrain = Layers.Find("1001-Terrain");
        Player = Layers.Find("1001-Player");
        Barrier = Layers.Find("1001-Barrier");
        Element = Layers.Find("1001-Element");
        Event = Layers.Find("1001-Event");
        OccCulling = Layers.Find("1001-OccCulling");
    }
}
