namespace LanternRun.Game.Screens;

/// <summary>A role purchase window without behaviour; roles are sold on the role screen and in gift packs.</summary>
public sealed class FUIWindow_JuesegoumaiVO : FUIWindowBase<UI_Juesegoumai>
{
    public static FUIWindowBase CreateWindow() => Create<FUIWindow_JuesegoumaiVO>(UI_Juesegoumai.CreateInstance);
}
