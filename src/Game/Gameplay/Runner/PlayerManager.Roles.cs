namespace LanternRun.Game.Gameplay;

// Which role to offer, and the current role's props.
public sealed partial class PlayerManager
{
    private const int NoRole = -1;
    private const int DoubleProp = 1;
    private const int HelmetProp = 2;
    private const int MagnetProp = 3;
    private const int PlaneProp = 4;

    private static readonly int[] NeverGifted = [2002, 2003, 2015];

    private PlayerInfoPO CurrentRole => playerInf ?? throw new InvalidOperationException("No role has been created yet.");

    /// <summary>The role to show off in the home after a run, or -1. One that can still be tried out comes first.</summary>
    public int GetRunGiftRoleId()
    {
        if (Saves.GetPlayer(Saves.GetUser().selectHeroId).tryTime >= OrmoDateUtil.CurrentUnixMs())
            return NoRole;
        var candidates = _allPlayerInf.FindAll(
            role => role.giftId != 0 && role.enable == 1 && IsLocked(role) && !NeverGifted.Contains(role.id));
        var untried = candidates.Find(
            role => Global.getPlayerDemoTimeSecondInfo(role.id) <= 0 && Saves.GetPlayer(role.id).tryCount > 0);
        return untried?.id ?? DrawRole(candidates);
    }

    /// <summary>One of the roles that the player owns, or -1.</summary>
    public int GetRandomHasRoleId() => DrawRole(_allPlayerInf.FindAll(role => !IsLocked(role)));

    public int GetBufferPropLevel(BufferType type)
    {
        var saved = Saves.GetPlayer(CurrentRole.id);
        return type switch
        {
            BufferType.Prop_Double => saved.doubleGoldLv,
            BufferType.Prop_Helmet => saved.helmetLv,
            BufferType.Prop_Magnet => saved.magnetLv,
            BufferType.Prop_Plane => saved.planeLv,
            _ => 0,
        };
    }

    /// <summary>Whether the prop that is paid for in <paramref name="currency"/> has a next level that the player can afford.</summary>
    public bool IsPlayerUpgrade(Currency currency)
    {
        int prop = PropPaidIn(currency) ?? PlaneProp;
        int level = Global.GetPlayerPropLevel(Saves.GetPlayer(CurrentRole.id), prop);
        return level < Global.GetPlayerPropLevelMax(CurrentRole, prop)
            && ConsumeManager.GetInstance().Consume(Config.Row<PropValueInfoPO>(prop).consumeIds[level], false, false);
    }

    /// <summary>The package and item name of a currency's icon.</summary>
    public IReadOnlyList<string> GetUpgradeIconName(Currency currency) => PropPaidIn(currency) is { } prop
        ? Config.Row<PropValueInfoPO>(prop).upgradeIconName
        : Config.Row<CurrencyInfoPO>(currency).btnIconName;

    private static int? PropPaidIn(Currency currency) => currency switch
    {
        Currency.PropDouble => DoubleProp,
        Currency.PropHelmet => HelmetProp,
        Currency.PropMagnet => MagnetProp,
        Currency.PropPlane => PlaneProp,
        _ => null,
    };

    private static bool IsLocked(PlayerInfoPO role) => Saves.GetPlayer(role.id).isLock;

    private static int DrawRole(List<PlayerInfoPO> roles) => roles.Count == 0 ? NoRole : roles[Dice.Range(0, roles.Count)].id;
}
