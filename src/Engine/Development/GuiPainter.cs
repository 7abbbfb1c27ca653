/*
 * Paints the entries of Gui.Items in list order: fills go to the overlay as four-cornered
 * polygons, labels to the canvas through UiText objects. Those objects are pooled in a static list
 * and handed out by position, so a label may get a different one each frame. The pool grows to the
 * highest number of labels drawn at once and shrinks only on Reset.
 */
namespace LanternRun.Engine.Development;

/// <summary>Draws what the last immediate-mode pass drew, over the rest of the interface, with texts of its own.</summary>
internal static class GuiPainter
{
    private static readonly List<UiText> Texts = [];

    public static void Draw(UiCanvas canvas, Overlay overlay)
    {
        int used = 0;
        var items = Gui.Items;
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var area = item.Area;
            if (item.Kind == GuiItemKind.Fill)
            {
                overlay.Polygon(null,
                [
                    new(new(area.Left, area.Top), default, item.Color), new(new(area.Right, area.Top), default, item.Color),
                    new(new(area.Right, area.Bottom), default, item.Color), new(new(area.Left, area.Bottom), default, item.Color),
                ]);
                continue;
            }

            if (item.Style is not { } style || item.Text.Length == 0)
                continue;
            // With two pooled texts, a frame's third label finds used at 2 and adds one. Only the
            // line height is set here; the rest is overwritten at each use.
            if (used == Texts.Count)
                Texts.Add(new UiText { LineHeight = GuiStyle.LineHeight });
            var text = Texts[used++];
            (text.Text, text.FontSize, text.Color, text.Alignment) = (item.Text, style.FontSize, item.Color, style.Alignment);
            (text.Position, text.Size) = (new Vector2(area.X, area.Y), new Vector2(area.Width, area.Height));
            text.Draw(canvas, new UiPen(Matrix3x2.Identity, Alpha: 1, IsGrey: false));
        }
    }

    internal static void Reset() => Texts.Clear();
}
