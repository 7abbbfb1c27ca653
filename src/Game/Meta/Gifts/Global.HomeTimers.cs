namespace LanternRun.Game.Framework;

// The timers of the home's treasure box (baoxiang) and of its toys.
// The save format holds the box's stamps as 32-bit floats, so they are good to about two minutes.
public static partial class Global
{
    private const long FreeBoxWaitMs = 2 * MinuteMs;
    private const long PaidBoxWaitMs = 5 * MinuteMs;

    /// <summary>Milliseconds until a broken <see cref="Toy"/> works again; -1 once that moment has passed.</summary>
    public static long GetPlayTime(int uiState)
    {
        var keeper = UserDataManager.GetInstance().GetPlayer(HomeRoles.Starter);
        long repairedAt = uiState == Toy.DrumKit ? keeper.playTime : keeper.bedTime;
        return Math.Max(repairedAt - OrmoDateUtil.CurrentUnixMs(), -1);
    }

    public static bool IsFreeBaoXiang() =>
        UserDataManager.GetInstance().GetUser().baoXiangFreeStamp < (float)OrmoDateUtil.CurrentToday();

    public static bool IsCurrentHomeShowBaoXiang() =>
        UserDataManager.GetInstance().GetUser().baoXiangStamp < (float)OrmoDateUtil.CurrentMs();

    /// <summary>Restarts the box's timer; a <paramref name="type"/> other than 0 uses up today's free box.</summary>
    public static void OpenBaoXiang(int type)
    {
        var saves = UserDataManager.GetInstance();
        var user = saves.GetUser();
        bool isFree = type != 0;
        user.baoXiangStamp = OrmoDateUtil.CurrentMs() + (isFree ? FreeBoxWaitMs : PaidBoxWaitMs);
        if (isFree)
            user.baoXiangFreeStamp = OrmoDateUtil.CurrentToday();
        saves.SoleSaveUser();
    }
}
