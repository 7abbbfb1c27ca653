/*
 * Asks before quitting: the exit button quits the application at once, while the back button only
 * closes the popup and changes nothing else.
 */
namespace LanternRun.Game.Screens;

/// <summary>The question whether to quit the game.</summary>
public sealed class FUIWindow_GameExitUIVO : FUIWindowBase<UI_GameExitUI>
{
    public static FUIWindowBase CreateWindow() => Create<FUIWindow_GameExitUIVO>(UI_GameExitUI.CreateInstance);

    public override void InitOnAwake()
    {
        Wire(_fui.m_tanchaung.m_Btn_exit, Exit);
        WireBack(_fui.m_tanchaung.m_Btn_back, Refuse);
    }

    private static void Exit() => App.Quit();

    private void Refuse() => CloseNow();
}
