namespace LanternRun.Game.Screens;

/// <summary>The spinner that covers the screen while a request is out. Whoever opens it closes it.</summary>
public sealed class FUIWindow_WaitUIVO : FUIWindowBase<UI_WaitUI>
{
    public static FUIWindowBase CreateWindow() => Create<FUIWindow_WaitUIVO>(UI_WaitUI.CreateInstance);

    public override void ReStart()
    {
        var spin = _fui.m_comWaitIcon.t_ani_start;
        if (!spin.IsPlaying)
            spin.Play(UiTransition.Forever);
    }
}
