/*
 * Ends or resumes a paused run: the base class silences the runner on showing and Refuse goes on,
 * while Exit leads to the result.
 */
namespace LanternRun.Game.Screens;

/// <summary>The pause popup: go on, or end the run.</summary>
public sealed class FUIWindow_GamePauseUIVO : RunHoldingPopup<UI_GamePauseUI>
{
    public static FUIWindowBase CreateWindow() => Create<FUIWindow_GamePauseUIVO>(UI_GamePauseUI.CreateInstance);

    public override void InitOnAwake()
    {
        Wire(_fui.m_tanchaung.m_Btn_exit, Exit);
        WireBack(_fui.m_tanchaung.m_Btn_back, Refuse);
    }

    public override void ReStart()
    {
        base.ReStart();
        ADManager.GetInstance().ShowInsertionAd(force: true);
    }

    /// <summary>
    /// Unlike Refuse, leaves the runner's sound stopped.
    /// </summary>
    private void Exit()
    {
        GameManager.PauseToResult();
        CloseNow();
    }
}
