using RectangleF = System.Drawing.RectangleF;

namespace LanternRun.Engine.Development;

/// <summary>
/// The rows and columns of an area, collected as they are opened and placed when the area closes: each row or column
/// takes its contents' room along its own axis and all of its parent's room across it, and flexible space shares out
/// what is left.
/// </summary>
internal sealed class GuiLayout
{
    public readonly List<GuiLayout> Children = [];

    public GuiLayout(bool isRow) => IsRow = isRow;

    /// <summary>A row lays its contents out left to right, a column top to bottom.</summary>
    public bool IsRow { get; }

    public bool IsFlexible { get; init; }

    public bool IsGroup { get; init; } = true;

    /// <summary>The room that a leaf wants, along x and y.</summary>
    public Vector2 Wanted { get; init; }

    public string? Text { get; init; }

    public GuiStyle? Style { get; init; }

    public Color Color { get; init; }

    public Vector2 Natural
    {
        get
        {
            if (!IsGroup)
                return Wanted;
            var size = Vector2.Zero;
            foreach (var child in Children)
            {
                var inner = child.Natural;
                size = IsRow
                    ? new Vector2(size.X + inner.X, MathF.Max(size.Y, inner.Y))
                    : new Vector2(MathF.Max(size.X, inner.X), size.Y + inner.Y);
            }

            return size;
        }
    }

    public void Place(RectangleF area, List<GuiItem> drawn)
    {
        if (!IsGroup)
        {
            if (Text is { } text)
                drawn.Add(new GuiItem(GuiItemKind.Label, area, text, Style, Color));
            return;
        }

        var natural = Natural;
        int flexible = Children.Count(child => child.IsFlexible);
        float spare = MathF.Max((IsRow ? area.Width - natural.X : area.Height - natural.Y) / Math.Max(flexible, 1), 0);
        float along = IsRow ? area.X : area.Y;
        foreach (var child in Children)
        {
            var inner = child.Natural;
            float length = (IsRow ? inner.X : inner.Y) + (child.IsFlexible ? spare : 0);
            var place = IsRow
                ? new RectangleF(along, area.Y, length, area.Height)
                : new RectangleF(area.X, along, area.Width, length);
            child.Place(place, drawn);
            along += length;
        }
    }
}
