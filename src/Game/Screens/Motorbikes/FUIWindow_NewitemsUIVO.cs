namespace LanternRun.Game.Screens;

/// <summary>The reveal of a motorbike that has just been bought. A tap ends it.</summary>
public sealed class FUIWindow_NewitemsUIVO : FUIWindowBase<UI_NewitemsUI>
{
    private const float ShortestShowing = 1.5f;
    private const float ModelScale = 150;
    private const float ModelYaw = 150;

    private readonly UiModelSlot motor = new();
    private bool guard = true;
    private Action? handler;

    public static FUIWindowBase CreateWindow() => Create<FUIWindow_NewitemsUIVO>(UI_NewitemsUI.CreateInstance);

    public override void InitOnAwake() => WireBack(_fui.m_AnyClick, OnTap);

    public override void ReStart() => After(ShortestShowing, () => guard = false);

    public void Initialize(int motorId, Action? handler)
    {
        this.handler = handler;
        motor.Show(_fui.m_Com_jianzhujiesuo.m_icon, Config.Row<MotorInfoPO>(motorId).resId, ModelScale, ModelYaw);
    }

    private void OnTap()
    {
        // Over a paused run no game time passes, so the guard would never lift.
        if (guard && GameManager.GetInstance().gameStage != GameState.Pause)
            return;
        guard = true;
        Close();
        RunOnce(ref handler);
        NotificationCenter.DefaultCenter().PostNotification(NotifName.UI_HOME_REFRESHBTN);
    }
}
