/*
 * Gathers labelled bitmaps in memory and lays them out as one PNG contact sheet. A caller cuts a
 * tile out of a captured frame with Crop, hands it to Add, calls Save once the tiles are in, and
 * disposes the sheet to free them. Drawing waits until Save because the largest tile width and
 * height set the size of every cell.
 */
using SkiaSharp;

namespace LanternRun.Playtest;

/// <summary>Pictures laid out in a labelled grid, with a title above, saved as one PNG.</summary>
internal sealed class TourSheet(string title, int columns) : IDisposable
{
    private const int Margin = 16;
    private const int TitleHeight = 64;
    private const int LabelHeight = 40;
    private const float TitleSize = 40;
    private const float LabelSize = 26;
    private const string FontFile = "content/fonts/ZCOOLKuaiLe-Regular.ttf";

    private static readonly SKColor Paper = new(0xFF, 0xF4, 0xDD);
    private static readonly SKColor Ink = new(0x5A, 0x33, 0x1E);

    private readonly List<(string Label, SKBitmap Picture)> _tiles = [];

    public int Count => _tiles.Count;

    /// <summary>Takes the picture over; the sheet disposes it.</summary>
    public void Add(string label, SKBitmap picture) => _tiles.Add((label, picture));

    /// <summary>
    /// Overwrites an existing file at the path, but its folder must already exist. The tiles stay
    /// held until Dispose.
    /// </summary>
    public void Save(string path)
    {
        if (_tiles.Count == 0)
            throw new InvalidOperationException($"The sheet \"{title}\" has no pictures.");
        int tileWidth = _tiles.Max(tile => tile.Picture.Width), tileHeight = _tiles.Max(tile => tile.Picture.Height);
        // Rows round up, and a sheet with fewer tiles than columns narrows to fit: 13 tiles in 7
        // columns take (13 + 6) / 7 = 2 rows.
        int shownColumns = Math.Min(columns, _tiles.Count), rows = (_tiles.Count + columns - 1) / columns;
        int width = Margin + shownColumns * (tileWidth + Margin);
        int height = TitleHeight + rows * (tileHeight + LabelHeight + Margin) + Margin;
        using var sheet = new SKBitmap(width, height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Paper);
        using var typeface = File.Exists(Path.Combine(AppContext.BaseDirectory, FontFile))
            ? SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, FontFile))
            : SKTypeface.Default;
        using var titleFont = new SKFont(typeface, TitleSize);
        // One font serves all labels and keeps the size set for the last one, so the loop converts
        // each measured width back to LabelSize before fitting it. With 300-wide tiles, a label
        // 568 wide at full size is drawn at 26 * 284 / 568 = 13.
        using var labelFont = new SKFont(typeface, LabelSize);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        canvas.DrawText(title, Margin, TitleHeight - Margin, SKTextAlign.Left, titleFont, ink);
        for (int i = 0; i < _tiles.Count; i++)
        {
            var (label, picture) = _tiles[i];
            // Fills row by row: with 7 columns of 300 by 392 tiles, index 8 lands at x = 16 + 316
            // = 332, y = 64 + 448 = 512.
            float x = Margin + i % columns * (tileWidth + Margin), y = TitleHeight + i / columns * (tileHeight + LabelHeight + Margin);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, x + (tileWidth - picture.Width) / 2f, y, SKSamplingOptions.Default);
            // A long label shrinks to its picture's width rather than run into the next.
            labelFont.Size = LabelSize * MathF.Min(1, (tileWidth - Margin) / MathF.Max(1, labelFont.MeasureText(label) / labelFont.Size * LabelSize));
            canvas.DrawText(label, x + tileWidth / 2f, y + tileHeight + LabelHeight - 12, SKTextAlign.Center, labelFont, ink);
        }

        using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>The part of <paramref name="frame"/> inside <paramref name="area"/>, scaled by <paramref name="scale"/>.</summary>
    public static SKBitmap Crop(SKBitmap frame, SKRectI area, float scale)
    {
        // Fractions of a pixel are dropped. The caller owns the returned bitmap until Add takes it
        // over.
        var size = new SKSizeI((int)(area.Width * scale), (int)(area.Height * scale));
        var picture = new SKBitmap(size.Width, size.Height);
        using var canvas = new SKCanvas(picture);
        using var paint = new SKPaint { IsAntialias = true };
        using var image = SKImage.FromBitmap(frame);
        canvas.DrawImage(image, area, SKRect.Create(size.Width, size.Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        return picture;
    }

    public void Dispose()
    {
        foreach (var (_, picture) in _tiles)
            picture.Dispose();
        // Emptying the list keeps a second Dispose from touching the bitmaps again.
        _tiles.Clear();
    }
}
