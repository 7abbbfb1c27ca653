namespace LanternRun.Game.Screens;

/// <summary>A popup that lies over a paused run and keeps the runner silent meanwhile.</summary>
public abstract class RunHoldingPopup<TView> : FUIWindowBase<TView> where TView : UiPanel
{
    private PlayerController? player;

    public override void ReStart()
    {
        player = PlayerManager.GetInstance().GetPlayerCtrl();
        player.IfAlive()?.StopSound();
    }

    /// <summary>Goes on with the run.</summary>
    protected void Refuse()
    {
        GameManager.PauseToGame();
        CloseNow();
        player.IfAlive()?.ResumeSound();
    }
}
