namespace LanternRun.Game.Screens;

/// <summary>Holds a run that the player has left for another application.</summary>
public sealed class FUIWindow_GameRefocusUIVO : RunHoldingPopup<UI_GameRefocusUI>
{
    public static FUIWindowBase CreateWindow() => Create<FUIWindow_GameRefocusUIVO>(UI_GameRefocusUI.CreateInstance);

    public override void InitOnAwake() => WireBack(_fui.m_dialog.m_Btn_C, Refuse);
}
