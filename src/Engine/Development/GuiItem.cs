using RectangleF = System.Drawing.RectangleF;

namespace LanternRun.Engine.Development;

public enum GuiItemKind
{
    Label,
    Fill,
}

/// <summary>Something that the immediate-mode interface drew, in interface pixels with y downward.</summary>
/// <param name="Color">A label's text colour, or a fill's colour, already tinted by <see cref="Gui.Color"/>.</param>
public readonly record struct GuiItem(GuiItemKind Kind, RectangleF Area, string Text, GuiStyle? Style, Color Color);
