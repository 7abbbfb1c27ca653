namespace LanternRun.Game.Framework;

// What the player has bought or may try: freedom from ads, motorbike runs and roles.
public static partial class Global
{
    private const long AdFreeTime = 3_000_000 * OrmoDateUtil.DAY;
    private const int RunsPerMotor = 10;

    public static string GetPayInfoDesc(PayInfoPO pay) => pay.costDesc;

    /// <summary>Removes the ads.</summary>
    public static void ResetRemoveAdStamp()
    {
        var saves = UserDataManager.GetInstance();
        var user = saves.GetUser();
        user.removeAdStamp = Math.Max(user.removeAdStamp, OrmoDateUtil.CurrentUnixMs()) + AdFreeTime;
        saves.SoleSaveUser();
    }

    public static bool HasRemoveAd() => UserDataManager.GetInstance().GetUser().removeAdStamp > OrmoDateUtil.CurrentUnixMs();

    /// <summary>Selects a motorbike with a full stock of runs.</summary>
    public static void GetedMotor(int motorId)
    {
        var saves = UserDataManager.GetInstance();
        var user = saves.GetUser();
        user.selectMotorId = motorId;
        user.motorReaminCount = RunsPerMotor;
        saves.SoleSaveUser();
    }

    /// <summary>Uses up one of the motorbike's runs.</summary>
    public static void UserMotor()
    {
        var saves = UserDataManager.GetInstance();
        var user = saves.GetUser();
        if (--user.motorReaminCount <= 0)
            user.selectMotorId = 0;
        saves.SoleSaveUser();
    }

    /// <summary>Whether there is no motorbike to sell: the player has runs left, or the edition sells nothing.</summary>
    public static bool IsMotored() => !IsPayVersion() || UserDataManager.GetInstance().GetUser().motorReaminCount > 0;

    /// <summary>The roles that may be offered for a free try now; null rather than an empty list.</summary>
    public static List<PlayerInfoPO>? GetTryPlayer()
    {
        List<PlayerInfoPO> roles =
            [.. PlayerManager.GetInstance().AllPlayerInf.Where(role => MayBeTried(role.id) && HasTryLeft(role))];
        if (roles.Count > 0)
            return roles;
        Constant.Select_TryHeroId = 0;
        return null;
    }

    /// <summary>Renews every role's daily try.</summary>
    public static void InitAdTryCountAndroid()
    {
        foreach (var role in PlayerManager.GetInstance().AllPlayerInf)
            CheckResetTryCountAndroid(role.id);
    }

    private static bool IsNeverTried(int roleId) => roleId is 2002 or 2003 or 2015;

    private static bool MayBeTried(int roleId)
    {
        var saves = UserDataManager.GetInstance();
        return saves.GetPlayer(roleId).isLock
            && !IsNeverTried(roleId)
            && getPlayerDemoTimeSecondInfo(roleId) < 1
            && roleId != saves.GetUser().selectHeroId
            && CanTryPlayer(roleId);
    }

    /// <summary>Gives the role its try for today, if it has not had it.</summary>
    private static bool HasTryLeft(PlayerInfoPO role)
    {
        var saves = UserDataManager.GetInstance();
        var saved = saves.GetPlayer(role.id);
        Log.Info($"tryCount player:{role.id} |name:{role.name}");
        if (saved.tryStemp < OrmoDateUtil.CurrentToday())
        {
            saved.tryCount = 1;
            saved.tryStemp = OrmoDateUtil.CurrentToday();
            saves.SoleSavePlayer();
            Log.Info($"curday tryCount player:{role.id} |name:{role.name}");
        }

        return saved.tryCount > 0;
    }
}
