namespace LanternRun.Game.Framework;

public delegate void CustomEventDelegate(FUIEventCallBack callBack);

/// <summary>The registration of one button; its handler receives it at each click.</summary>
/// <param name="name">The button's name when it was registered, by which its row is found.</param>
public sealed record FUIEventCallBack(
    CustomEventDelegate? del, FUIWindowBase windowObject, UiElement sender, string name, object? data, int index);
