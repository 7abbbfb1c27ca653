namespace LanternRun.Game.Meta;

/// <summary>The black bars over the ends of a notched display.</summary>
public sealed class FUIWindow_IPhoneXMaskVO : FUIWindowBase<UI_IPhoneXMask>
{
    public static FUIWindowBase CreateWindow() => Create<FUIWindow_IPhoneXMaskVO>(UI_IPhoneXMask.CreateInstance);
}
