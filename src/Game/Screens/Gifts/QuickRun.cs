namespace LanternRun.Game.Screens;

/// <summary>A run that an offer starts, instead of the home screen's start button.</summary>
public static class QuickRun
{
    /// <summary>Starts a run on the selected home, unless the player has started one already.</summary>
    public static void ResetRunGame()
    {
        if (!GameManager.IsStage())
            return;
        Global.ChangeInterface(FUIInterfaceId.Game);
        int homeId = UserDataManager.GetInstance().DefHomeId;
        if (PropertyManager.GetInstance().GetPrototypeValue<HomeInfoPO>(homeId) is { } home)
            NotificationCenter.DefaultCenter().PostNotification(NotifName.change_sky_level, home.skyBackgoundId);
        GameManager.MenuToGame(homeId);
    }
}
