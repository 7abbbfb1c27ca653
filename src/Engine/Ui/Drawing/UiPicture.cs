using SkiaSharp;
using Svg.Skia;

namespace LanternRun.Engine.Ui;

/// <summary>A vector picture of a package. Its SVG is not read before it is first drawn.</summary>
public sealed class UiPicture
{
    private readonly LayoutNode _node;
    private SKSvg? _document;

    public UiPicture(LayoutNode node)
    {
        _node = node;
        Size = node.ParsePair(node.Required("size"));
        Border = node.Text("slice")?.Split(',') switch
        {
            null => default,
            [var left, var top, var right, var bottom] =>
                new Vector4(node.ParseNumber(left), node.ParseNumber(top), node.ParseNumber(right), node.ParseNumber(bottom)),
            _ => throw node.Fault("A slice is four numbers: left, top, right, bottom."),
        };
        if (Border.X + Border.Z >= Size.X || Border.Y + Border.W >= Size.Y)
            throw node.Fault("The picture is empty, or its slice leaves nothing to stretch.");
    }

    public Vector2 Size { get; }

    /// <summary>The left, top, right and bottom margins that do not stretch.</summary>
    internal Vector4 Border { get; }

    /// <summary>Draws the picture with its top-left corner at the origin, stretched to that size.</summary>
    public void Paint(SKCanvas canvas, Vector2 size)
    {
        _document ??= SKSvg.CreateFromSvg(_node.Xml.Value);
        var picture = _document.Picture ?? throw _node.Fault("The picture is not SVG.");
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.DrawPicture(picture);
    }

    /// <summary>
    /// The size to rasterise at for a box. Along a sliced axis the picture keeps its proportions: it follows the other axis
    /// if that is not sliced.
    /// </summary>
    internal Vector2 RasterSize(Vector2 box)
    {
        var margins = new Vector2(Border.X + Border.Z, Border.Y + Border.W);
        return (margins.X > 0, margins.Y > 0) switch
        {
            (false, false) => box,
            (true, false) => Size * (box.Y / Size.Y),
            (false, true) => Size * (box.X / Size.X),
            _ => Size,
        };
    }
}
