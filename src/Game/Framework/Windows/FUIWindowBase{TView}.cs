namespace LanternRun.Game.Framework;

/// <summary>A window that knows the class of its UI component.</summary>
public abstract class FUIWindowBase<TView> : FUIWindowBase where TView : UiPanel
{
    protected TView _fui = null!;

    public TView View => _fui;

    public override void SetWindow(UiPanel component)
    {
        base.SetWindow(component);
        _fui = (TView)component;
    }
}
