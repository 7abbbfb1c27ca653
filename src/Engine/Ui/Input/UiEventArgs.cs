namespace LanternRun.Engine.Ui;

/// <summary>What a listener is told about an event.</summary>
public sealed class UiEventArgs(UiElement target, Vector2 position = default)
{
    /// <summary>The element whose listener is being called: the target or one of its ancestors.</summary>
    public UiElement Sender { get; internal set; } = target;

    /// <summary>The element that it happened to.</summary>
    public UiElement Target { get; } = target;

    /// <summary>Where the pointer was, in the root view.</summary>
    public Vector2 Position => position;
}
