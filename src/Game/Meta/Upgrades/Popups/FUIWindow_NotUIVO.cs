namespace LanternRun.Game.Meta;

/// <summary>"Not enough", with today's free builds used up: the ways to more are the eggs and another run.</summary>
public sealed class FUIWindow_NotUIVO : FUIWindowBase<UI_NotUI>
{
    public static FUIWindowBase CreateWindow() => Create<FUIWindow_NotUIVO>(UI_NotUI.CreateInstance);

    public override void InitOnAwake()
    {
        WireBack(_fui.m_Btn_guanbi, Close);
        Wire(_fui.m_Btn_shengji1, () => LeaveFor(FUIInterfaceId.EggUI, NotifName.onOpenEgg, FUIInterfaceId.HomeUpgrade));
        Wire(_fui.m_Btn_shengji2, () => LeaveFor(FUIInterfaceId.Home, NotifName.immshow, null));
    }

    private void LeaveFor(FUIInterfaceId target, string notification, object? payload)
    {
        Close();
        Global.ChangeInterface(target);
        NotificationCenter.DefaultCenter().PostNotification(notification, payload);
    }
}
