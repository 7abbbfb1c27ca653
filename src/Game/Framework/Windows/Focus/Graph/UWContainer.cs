/*
 * Dragging the container moves it first and its buttons after, because UWButton.DragNode clamps a
 * button to the bounds its Parent has at that moment.
 */
namespace UIWorld;

/// <summary>A group of buttons in a focus graph.</summary>
public sealed class UWContainer : UWPanel
{
    public List<UWButton> Buttons { get; } = [];

    public override void Initialize(string id, UWGraph graph)
    {
        base.Initialize(id, graph);
        Become(UWPanelType.Container, "MarkerUWContainer_", new Vector2(300, 200));
        DefaultCaptionTo("UWContainer");
        Buttons.Clear();
    }

    public override void DragNode(Vector2 delta)
    {
        base.DragNode(delta);
        foreach (var button in Buttons)
            button.DragNode(delta);
    }
}
