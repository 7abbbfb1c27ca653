namespace LanternRun.Game.Framework;

// The constants, and the props' times and levels. A prop's id is 1 double gold, 2 helmet, 3 magnet, 4 plane.
public static partial class Global
{
    public static ConstantsInfoPO GetConstants() => Config.Constants;

    /// <summary>How many seconds a prop lasts at a level.</summary>
    public static float GetPropDurationInfo(BufferType type, int level)
    {
        int propId = type switch
        {
            BufferType.Prop_Double => 1,
            BufferType.Prop_Helmet => 2,
            BufferType.Prop_Magnet => 3,
            BufferType.Prop_Plane => 4,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This buff is not a prop."),
        };
        return Config.Row<PropValueInfoPO>(propId).duration[level];
    }

    public static int GetPlayerPropLevelMax(PlayerInfoPO inf, int type) => type switch
    {
        1 => inf.maxDoubleLevel,
        2 => inf.maxHelmetLevel,
        3 => inf.maxMagnetLevel,
        _ => inf.maxPlaneLevel,
    };

    public static int GetPlayerPropLevel(SPlayer player, int type) => type switch
    {
        1 => player.doubleGoldLv,
        2 => player.helmetLv,
        3 => player.magnetLv,
        _ => player.planeLv,
    };
}
