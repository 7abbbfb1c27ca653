namespace UIWorld;

/// <summary>A button in a focus graph.</summary>
public class UWButton : UWPanel
{
    /// <summary>The container that it sits in.</summary>
    public UWPanel? Parent { get; set; }

    public override void Initialize(string id, UWGraph graph)
    {
        base.Initialize(id, graph);
        Become(UWPanelType.Button, "MarkerUWButton_", new Vector2(120, 70));
        DefaultCaptionTo("UWButton");
    }

    /// <summary>Stays inside its container; where it does not fit, the right and bottom edges hold.</summary>
    public override void DragNode(Vector2 delta)
    {
        base.DragNode(delta);
        if (Parent is not null)
            Position = Vector2.Min(Vector2.Max(Position, Parent.Position), Parent.Position + Parent.Size - Size);
    }
}
