using RectangleF = System.Drawing.RectangleF;

namespace LanternRun.Engine.Development;

public static partial class Gui
{
    /// <summary>
    /// Draws a window and, inside it, whatever <paramref name="content"/> draws, placed from the window's corner. Returns
    /// where the window is now, which differs from <paramref name="area"/> while it is being dragged.
    /// </summary>
    public static RectangleF Window(int id, RectangleF area, Action<int> content, string title = "")
    {
        var pointer = UiRoot.FromScreen(Controls.PointerPosition);
        if (s_dragged == id)
        {
            if (Controls.PointerIsDown)
            {
                area.Offset(pointer.X - s_dragFrom.X, pointer.Y - s_dragFrom.Y);
                s_dragFrom = pointer;
            }
            else
            {
                s_dragged = null;
            }
        }

        Drawing.Add(new GuiItem(GuiItemKind.Fill, area, "", null, Skin.WindowFill * Color));
        if (title.Length > 0)
            Label(area with { Height = Skin.Window.LineSize }, title, Skin.Window);

        var (outerOrigin, outerWindow, outerArea) = (s_origin, s_window, s_windowArea);
        (s_origin, s_window, s_windowArea) = (new Vector2(area.X, area.Y), id, area);
        try
        {
            content(id);
        }
        finally
        {
            (s_origin, s_window, s_windowArea) = (outerOrigin, outerWindow, outerArea);
        }

        return area;
    }

    /// <summary>Inside a window: a press on this part of the window, given from its corner, starts dragging it.</summary>
    public static void DragWindow(RectangleF handle)
    {
        if (s_window is not { } id || !Controls.PointerWentDown)
            return;
        var pointer = UiRoot.FromScreen(Controls.PointerPosition);
        var reach = RectangleF.Intersect(Offset(handle), s_windowArea);
        if (reach.Contains(pointer.X, pointer.Y))
            (s_dragged, s_dragFrom) = (id, pointer);
    }
}
