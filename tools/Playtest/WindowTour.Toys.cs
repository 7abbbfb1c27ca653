namespace LanternRun.Playtest;

// The entertainment room: the drum kit, played until it breaks, and the wait for its repair; then the trampoline and home.
internal sealed partial class WindowTour
{
    /// <summary>One more hit than the kit bears within two seconds.</summary>
    private const int HitsThatBreak = 17;

    private static WindowStep[] ToySteps =>
    [
        new(null, () => true, () => OpenRoom(Toy.DrumKit), SettleFrames: 1),
        new("Yule", () => IsShown(FUIWindowId.Yule), null, SettleFrames: 150),
        new(null, () => true, BreakDrumKit, SettleFrames: 1),
        new("Wanju", () => IsPopup(FUIWindowId.Wanju), null, SettleFrames: 60),
        new(null, () => true, () => Press("Btn_guanbi"), SettleFrames: 30),
        new(null, () => !FUIPopupManager.GetInstance().hasAnyPopup, () => Press("Btn_guanbi"), SettleFrames: 30),
        new(null, IsAtHome, () => OpenRoom(Toy.Trampoline), SettleFrames: 1),
        new(null, () => IsShown(FUIWindowId.Yule), null, SettleFrames: 90),
        new(null, () => true, () => Press("Btn_guanbi"), SettleFrames: 30),
        new(null, IsAtHome, null),
    ];

    /// <summary>As the home's toy buttons open the room.</summary>
    private static void OpenRoom(int toy)
    {
        Global.ChangeInterface(FUIInterfaceId.Yule);
        NotificationCenter.DefaultCenter().PostNotification(NotifName.onOpenYule, toy);
    }

    private static void BreakDrumKit()
    {
        for (int hit = 0; hit < HitsThatBreak; hit++)
            NotificationCenter.DefaultCenter().PostNotification(NotifName.onJiaziguPlay, 1 + hit % 5);
    }
}
