namespace LanternRun.Playtest;

/// <summary>
/// The main loop's windows as the first start does not show them: the home once the guide is over, its daily task, the
/// notice of a locked home, the popups that nothing opens in play, and a later run; each opened as its opener would open it.
/// </summary>
internal sealed partial class WindowTour
{
    /// <summary>A property, not a field: the step list spreads it, and the two files' fields have no set order.</summary>
    private static WindowStep[] MainLoopSteps =>
    [
        // The home as every later visit shows it: the guide's mask gone, the offers and the tasks in place.
        new(null, IsAtHome, EndTutorial),
        new(null, () => IsShown(FUIWindowId.HomeUpgrade), ShowHomeAfresh, SettleFrames: 30),
        new(null, () => IsShown(FUIWindowId.HomeUI) && HomeManager.GetInstance().isRandyHome(), CloseAllPopups, SettleFrames: 90),
        new("HomeUI", IsAtHome, null, SettleFrames: 30),
        new(null, () => true, () => Press("Btn_Task"), SettleFrames: 1),
        new("MeiRiRenWu", () => IsPopup(FUIWindowId.MeiRiRenWu), null),
        new(null, () => true, CloseAllPopups, SettleFrames: 30),

        // Along to the next home, which is locked: the notice says what opens it, and its button goes back to build.
        new(null, IsAtHome, () => FUIWindow_HomeUIVO.Find()?.ClickRight(null), SettleFrames: 1),
        new("Jiesuojianzhu", () => IsPopup(FUIWindowId.Jiesuojianzhu), null, SettleFrames: 60),
        new(null, () => true, () => Press("Btn_bulid")),
        new(null, () => IsShown(FUIWindowId.HomeUpgrade), () => Global.ChangeInterface(FUIInterfaceId.Home), SettleFrames: 30),

        // Popups that no button opens in play, over the home they belong to.
        new(null, IsAtHome, () => { FUIWindow_Lock_buildingVO.SetHomeId(2); FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.Lock_building); }, SettleFrames: 1),
        new("Lock_building", () => IsPopup(FUIWindowId.Lock_building), null),
        new(null, () => true, () => { CloseAllPopups(); FUIWindow_HomeUIVO.Find()?.SetOutLockBuding(); }, SettleFrames: 30),
        new(null, () => true, () => FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.JiangLi), SettleFrames: 1),
        new("JiangLi", () => IsPopup(FUIWindowId.JiangLi), null),
        new(null, () => true, CloseAllPopups, SettleFrames: 30),

        // The loader lays this over everything on a phone whose screen runs under its notch.
        new(null, () => true, () => FUIManager.Instance.ShowInterface(FUIInterfaceId.IPhoneXMask), SettleFrames: 1),
        new("IPhoneXMask", () => IsShown(FUIWindowId.IPhoneXMask), null, SettleFrames: 30),
        new(null, () => true, () => FUIManager.Instance.DisposeInterface(FUIInterfaceId.IPhoneXMask), SettleFrames: 10),

        // A run after the guide: the HUD with its pause button and task, the revive with its video, and the full result.
        new(null, IsAtHome, () => GameManager.MenuToGame(UserDataManager.GetInstance().DefHomeId)),
        new("GameUI", () => IsShown(FUIWindowId.GameUI) && GameManager.GetInstance().gameStage == GameState.Run, null, SettleFrames: 240),
        new(null, () => true, Crash, SettleFrames: 30),
        new("HelpMeUI", () => IsPopup(FUIWindowId.HelpMeUI), null, SettleFrames: 50),
        new(null, () => true, OfferTrial),
        new("Mianfeituijian", () => IsPopup(FUIWindowId.Mianfeituijian), null, IsOptional: true),
        new(null, () => true, () => Press("Btn_guanbi")),
        new("ResultUI", () => IsShown(FUIWindowId.ResultUI), null, SettleFrames: 240),
    ];

    /// <summary>
    /// As if the player had opened the guide's last egg: the next showing of the home ends the guide, as the way back from
    /// the eggs does. The upgrade screen stands in for the eggs.
    /// </summary>
    private static void EndTutorial()
    {
        var teach = TeachManager.GetInstance();
        teach.SetTeachId(TeachId.TreasureClickFreeFinish);
        teach.SaveTeachData();
        Global.ChangeInterface(FUIInterfaceId.HomeUpgrade);
    }

    /// <summary>
    /// The guide's early steps were skipped, so the home screen still holds what their transitions hid; a new home screen,
    /// as the next start of the game makes, shows the home as the finished guide leaves it.
    /// </summary>
    private static void ShowHomeAfresh()
    {
        FUIManager.Instance.DisposeInterface(FUIInterfaceId.Home);
        Global.ChangeInterface(FUIInterfaceId.Home);
    }
}
