namespace LanternRun.Game.Framework;

/// <summary>The interfaces: the full states of the user interface, each with its own windows.</summary>
public enum FUIInterfaceId
{
    InterfaceId_Invaild = 0,
    Game = 1,
    Loading = 2,
    Teach = 3,
    Home = 4,
    Cover = 5,

    /// <summary>The role screen.</summary>
    JueSeShengJi = 6,
    Result = 7,
    HomeUpgrade = 8,

    /// <summary>The shop.</summary>
    PayTheMall = 9,
    TreasureChest = 10,

    /// <summary>The opening of a chest.</summary>
    TreasureChest_dakai = 11,
    EggUI = 12,
    IPhoneXMask = 13,

    /// <summary>The entertainment room.</summary>
    Yule = 14,
}
