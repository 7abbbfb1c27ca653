using SkiaSharp;
using Svg.Skia;

namespace LanternRun.Engine.Ui;

/// <summary>
/// A picture of a package: vector art whose SVG is not read before it is first drawn, or art that code paints at whatever
/// size the window shows it (see <see cref="UiPackage.PicturePath"/>).
/// </summary>
public sealed class UiPicture
{
    private readonly LayoutNode? _node;
    private readonly Action<SKCanvas, Vector2>? _painter;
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

    /// <summary>A picture of that size in the interface's units, painted by code into a canvas of the given size in pixels.</summary>
    public UiPicture(Vector2 size, Action<SKCanvas, Vector2> painter)
    {
        if (size.X <= 0 || size.Y <= 0)
            throw new ArgumentOutOfRangeException(nameof(size), size, "A picture needs a width and a height.");
        (Size, _painter) = (size, painter);
    }

    public Vector2 Size { get; }

    /// <summary>The left, top, right and bottom margins that do not stretch.</summary>
    internal Vector4 Border { get; }

    /// <summary>Draws the picture with its top-left corner at the origin, stretched to that size.</summary>
    public void Paint(SKCanvas canvas, Vector2 size)
    {
        if (_painter is not null)
        {
            _painter(canvas, size);
            return;
        }

        var picture = Document().Picture ?? throw _node!.Fault("The picture is not SVG.");
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.DrawPicture(picture);
    }

    /// <summary>Reads the vector art now rather than when it is first drawn; a picture painted by code has none to read.</summary>
    internal void Prepare()
    {
        if (_node is not null)
            Document();
    }

    private SKSvg Document() => _document ??= SKSvg.CreateFromSvg(_node!.Xml.Value);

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
