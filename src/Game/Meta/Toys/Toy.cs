namespace LanternRun.Game.Meta;

/// <summary>The numbers by which screens, notifications and statistics name the entertainment room's toys.</summary>
public static class Toy
{
    public const int DrumKit = 0;
    public const int Trampoline = 1;

    /// <summary>Saves the moment, in UTC milliseconds, from which a toy works again. The first role's record keeps it.</summary>
    public static void SaveRepairTime(int toy, long time)
    {
        var saves = UserDataManager.GetInstance();
        var keeper = saves.GetPlayer(HomeRoles.Starter);
        if (toy == DrumKit)
            keeper.playTime = time;
        else
            keeper.bedTime = time;
        saves.SoleSavePlayer();
    }

    public static void RepairNow(int toy)
    {
        SaveRepairTime(toy, OrmoDateUtil.CurrentUnixMs());
        NotificationCenter.DefaultCenter().PostNotification(NotifName.onJSetState, toy);
    }
}
