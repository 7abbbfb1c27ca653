namespace LanternRun.Game.Gameplay;

/// <summary>The kind of a run object.</summary>
public enum BIObjectTypeV2
{
    Roadblock = 1,
    Currency = 2,

    /// <summary>A moving trap.</summary>
    Gear = 3,
    Event = 4,
    CurrencyGroup = 5,
    Ground = 6,

    /// <summary>Scenery.</summary>
    Model = 7,
    Teach = 8,
    AiPath = 9,
    Tunnel = 10,
}
