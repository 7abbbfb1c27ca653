namespace LanternRun.Game.Screens;

/// <summary>The growth gift's window. It has no window id and no behaviour.</summary>
public sealed class FUIWindow_GamechengzhanglibaoVO : FUIWindowBase<UI_Gamechengzhanglibao>
{
    public static FUIWindowBase CreateWindow() => Create<FUIWindow_GamechengzhanglibaoVO>(UI_Gamechengzhanglibao.CreateInstance);
}
