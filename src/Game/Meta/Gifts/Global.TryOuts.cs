namespace LanternRun.Game.Framework;

// Trying a locked role for a few minutes.
public static partial class Global
{
    /// <summary>The usual length of a try-out, and of the cool-down before the next.</summary>
    public const int TryOutMinutes = 3;

    private const long MinuteMs = 60_000;

    /// <summary>Gives a locked role its one try of the day.</summary>
    public static void CheckResetTryCountAndroid(int playerId)
    {
        var saves = UserDataManager.GetInstance();
        var role = saves.GetPlayer(playerId);
        if (!role.isLock || HomeRoles.ComesWithHome(playerId) || getPlayerDemoTimeSecondInfo(playerId) > 0)
            return;
        long today = OrmoDateUtil.CurrentToday();
        Log.Info($"tryStemp {OrmoDateUtil.MsToDateTime(role.tryStemp)}");
        Log.Info($"tryStemp - CurrentToday = {role.tryStemp - today}");
        if (role.tryStemp >= today)
            return;
        role.tryCount = 1;
        role.tryStemp = today;
        saves.SoleSavePlayer();
    }

    /// <summary>The milliseconds (not seconds) left of a role's try-out; -1 for a role that is owned.</summary>
    public static long getPlayerDemoTimeSecondInfo(int playerId)
    {
        var role = UserDataManager.GetInstance().GetPlayer(playerId);
        if (!role.isLock)
            return -1;
        long left = role.tryTime - OrmoDateUtil.CurrentUnixMs();
        // More than a whole try-out left means that the clock was set back.
        if (left > GetTryOLTime())
        {
            Log.Info($"时间改变 {left}");
            SetPlayerTryState(playerId, TryOutMinutes, TryOutMinutes);
            left = role.tryTime - OrmoDateUtil.CurrentUnixMs();
        }
        return Math.Max(left, 0);
    }

    /// <summary>Starts a try-out. The online parameters, when set, override both lengths.</summary>
    public static void SetPlayerTryState(int playerId, int minute, int cooldown)
    {
        var saves = UserDataManager.GetInstance();
        var role = saves.GetPlayer(playerId);
        long now = OrmoDateUtil.CurrentUnixMs();
        role.tryTime = now + OnlineMinutesInMs("ontrialtime", minute);
        role.tryCooldwonTime = now + OnlineMinutesInMs("ontrialCD", cooldown);
        saves.SoleSavePlayer();
    }

    /// <summary>The length of a whole try-out in milliseconds.</summary>
    public static long GetTryOLTime() => OnlineMinutesInMs("ontrialtime", TryOutMinutes);

    public static bool CanTryPlayer(int playerId) =>
        UserDataManager.GetInstance().GetPlayer(playerId).tryCooldwonTime < OrmoDateUtil.CurrentUnixMs();

    public static void SelectTryPlayer()
    {
        int roleId = Constant.Select_TryHeroId;
        if (roleId < 1)
            return;
        var saves = UserDataManager.GetInstance();
        Constant.Select_HeroId = Constant.resultPlayerId = saves.GetUser().selectHeroId = roleId;
        saves.SoleSaveUser();
        HomeManager.GetInstance().ChangeRole(roleId);
    }

    /// <summary>Offers every role gift pack, the second tier first.</summary>
    public static FUIWindow_haohualibaoVO PopMavoGift(Action? handler)
    {
        var gifts = PlayerGiftManager.GetInstance();
        var popup = FUIPopupManager.GetInstance().ShowPopup<FUIWindow_haohualibaoVO>(FUIWindowId.haohualibao);
        popup.Initialize([.. gifts.GetGift1s(), .. gifts.GetGifts()], -1);
        popup.handler = handler;
        return popup;
    }

    private static long OnlineMinutesInMs(string parameter, int fallback) =>
        (OrmoSDK.GetOLIntParameter(parameter) is > 0 and int minutes ? minutes : fallback) * MinuteMs;
}
