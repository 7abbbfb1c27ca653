namespace LanternRun.Game.Framework;

// The constants, and the props' times and levels. A prop's id is 1 double gold, 2 helmet, 3 magnet, 4 plane.
public static partial class Global
{
    private static ConstantsInfoPO? _constants;
    private static PropValueInfoPO? _doubleValue;
    private static PropValueInfoPO? _helmetValue;
    private static PropValueInfoPO? _magnetValue;
    private static PropValueInfoPO? _planeValue;

    /// <summary>Null until the config is loaded; a later call looks again.</summary>
    public static ConstantsInfoPO? GetConstants() =>
        _constants ??= PropertyManager.GetInstance().GetPrototypeValue<ConstantsInfoPO>(Config.ConstantsId);

    /// <summary>How many seconds a prop lasts at a level.</summary>
    public static float GetPropDurationInfo(BufferType type, int level)
    {
        var prop = type switch
        {
            BufferType.Prop_Double => _doubleValue ??= Config.Row<PropValueInfoPO>(1),
            BufferType.Prop_Helmet => _helmetValue ??= Config.Row<PropValueInfoPO>(2),
            BufferType.Prop_Magnet => _magnetValue ??= Config.Row<PropValueInfoPO>(3),
            BufferType.Prop_Plane => _planeValue ??= Config.Row<PropValueInfoPO>(4),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This buff is not a prop."),
        };
        return prop.duration[level];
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
