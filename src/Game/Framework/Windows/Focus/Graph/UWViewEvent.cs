namespace UIWorld;

/// <summary>Something that the mouse did over an editor's view of a graph.</summary>
public abstract record UWViewEvent
{
    public sealed record Wheel(Vector2 MousePosition, float Delta) : UWViewEvent;

    public sealed record Drag(int Button, Vector2 Delta) : UWViewEvent;
}
