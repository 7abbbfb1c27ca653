namespace UIWorld;

/// <summary>An event panel: a button that a move fires instead of focusing.</summary>
public sealed class UWEvent : UWButton
{
    public override void Initialize(string id, UWGraph graph)
    {
        DefaultCaptionTo("UWEvent");
        base.Initialize(id, graph);
        Become(UWPanelType.Event, "MarkerUWEvent_", new Vector2(90, 60));
    }
}
