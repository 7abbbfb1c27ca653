/*
 * Arranges elements in rows and renders them as a PNG. Add only reserves a cell and lets the
 * picture grow, so all calls to it come before ToPng, which does the drawing. For that, each
 * element enters the shared UiRoot.View for a moment, is painted and is taken out again. Cells are
 * measured in pixels and elements in layout units, with scale between them.
 */
using SkiaSharp;

namespace LanternRun.UiPack;

/// <summary>Elements side by side in one picture, each with its name beneath.</summary>
internal sealed class ContactSheet(float scale, int width)
{
    private const float Margin = 14;
    private const float CaptionHeight = 18;
    private const float NarrowestCell = 120;

    private static readonly SKColor Backdrop = new(0x6F, 0x9F, 0xB8);

    private readonly List<(UiElement Element, string Caption, Vector2 Position)> _cells = [];
    private Vector2 _next;
    private Vector2 _size;

    public void Add(UiElement element, string caption)
    {
        // At scale 1 an element of 50 by 40 gets a cell of 148 by 68: the width is raised to 120
        // for the caption, then both sides gain 28.
        var cell = Vector2.Round(Vector2.Max(element.Size * scale, new Vector2(NarrowestCell, 0)) + new Vector2(2 * Margin));
        // The first cell of a row never wraps, so an element wider than the sheet still finds a
        // place and widens the picture.
        if (_next.X > 0 && _next.X + cell.X > width)
            _next = new Vector2(0, _size.Y);
        _cells.Add((element, caption, _next + new Vector2(Margin)));
        _size = Vector2.Max(_size, _next + cell + new Vector2(0, CaptionHeight));
        _next.X += cell.X;
    }

    public byte[] ToPng()
    {
        Screen.PixelScale = scale;
        var painter = new Painter();
        using var surface = SKSurface.Create(new SKImageInfo((int)_size.X, (int)_size.Y));
        surface.Canvas.Clear(Backdrop);
        foreach (var (element, caption, position) in _cells)
        {
            // Sizes are divided by the scale because the canvas multiplies them again: the caption
            // comes out 15 pixels high at any scale.
            var label =
                new UiText { Text = caption, FontSize = 15 / scale, Color = Color.Black, Y = element.Height + Margin / scale };
            label.Size = new Vector2(MathF.Max(element.Width, NarrowestCell / scale), CaptionHeight / scale);
            Draw(surface.Canvas, painter, element, position);
            Draw(surface.Canvas, painter, label, position);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Draws the element in the middle of the screen, where nothing that sticks out of it is culled.</summary>
    private void Draw(SKCanvas canvas, Painter painter, UiElement element, Vector2 position)
    {
        var middle = Vector2.Round((UiRoot.View.Size - element.Size) / 2 * scale);
        // This needs the element's own offset, so it comes before Position is overwritten.
        // Shifting back by the middle puts the element at its cell, and the label below it by its
        // Y.
        var corner = position + Vector2.Round(element.Position * scale) - middle;
        element.Position = middle / scale;
        UiRoot.View.AddChild(element);

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(corner.X, corner.Y);
        canvas.Scale(scale);
        canvas.ClipRect(new SKRect(0, 0, Screen.Width, Screen.Height));
        SoftwareDisplay.Draw(painter.Paint(), canvas);
        element.RemoveFromParent();
    }
}
