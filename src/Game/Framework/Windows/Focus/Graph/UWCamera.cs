using RectangleF = System.Drawing.RectangleF;

namespace UIWorld;

/// <summary>Pans and zooms an editor's view of a graph.</summary>
public sealed class UWCamera
{
    private const int MiddleButton = 2;
    private const float ZoomInStep = 0.9f;
    private const float ZoomOutStep = 1.1f;
    private const float MinZoom = 1;
    private const float MaxZoom = 6;

    private float zoomLevel = MinZoom;

    public Vector2 Position { get; set; }

    /// <summary>World units per screen unit.</summary>
    public float ZoomLevel { get => zoomLevel; set => zoomLevel = value; }

    public void Pan(Vector2 delta) => Position += delta * ZoomLevel;

    public void Pan(int x, int y) => Pan(new Vector2(x, y));

    public Vector2 ScreenToWorld(Vector2 p) => p * ZoomLevel + Position;

    public Vector2 WorldToScreen(Vector2 p) => (p - Position) / ZoomLevel;

    public void HandleInput(UWViewEvent viewEvent)
    {
        switch (viewEvent)
        {
            case UWViewEvent.Wheel wheel:
                var underMouse = ScreenToWorld(wheel.MousePosition);
                ZoomLevel = Math.Clamp(ZoomLevel * (wheel.Delta >= 0 ? ZoomInStep : ZoomOutStep), MinZoom, MaxZoom);
                Position += underMouse - ScreenToWorld(wheel.MousePosition);
                break;
            case UWViewEvent.Drag { Button: MiddleButton } drag:
                Pan(-drag.Delta);
                break;
        }
    }

    /// <summary>Puts the graph's origin in the middle of the view.</summary>
    public void FocusOnBestFit(UWGraph graph, RectangleF viewRect) => Position = -viewRect.Size.ToVector2() * ZoomLevel / 2;

    /// <summary>Leaves the view as it is: focus graphs have no markers.</summary>
    public void FocusOnMarker(UWGraph graph, RectangleF viewRect, string markerName) { }
}
