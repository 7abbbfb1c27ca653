using SkiaSharp;

namespace LanternRun.Desktop;

/// <summary>The window's icon: a round red festival lantern with gold caps and a tassel, glowing from inside.</summary>
internal static class LanternIcon
{
    public const int Size = 64;

    /// <summary>Straight RGBA, top row first, as window systems take icons.</summary>
    public static byte[] Paint()
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(Size / 64f);
            Draw(canvas);
        }

        return bitmap.Bytes;
    }

    private static void Draw(SKCanvas canvas)
    {
        var gold = new SKColor(0xFF, 0xC4, 0x3D);
        var darkGold = new SKColor(0xB9, 0x7A, 0x12);
        var outline = new SKColor(0x6B, 0x1D, 0x12);
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = outline };
        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };

        // The hanging cord and the tassel.
        fill.Color = darkGold;
        canvas.DrawRect(30.5f, 1, 3, 8, fill);
        using (var tassel = SKPath.ParseSvgPathData("M28 52 L36 52 L38 63 L26 63 Z"))
        {
            fill.Color = new SKColor(0xE8, 0x3A, 0x22);
            canvas.DrawPath(tassel, fill);
            canvas.DrawPath(tassel, stroke);
        }

        // The body, lit from within: warm at the heart, deep red at the rim.
        var body = new SKRect(8, 11, 56, 53);
        fill.Shader = SKShader.CreateRadialGradient(
            new SKPoint(29, 28), 30, [new SKColor(0xFF, 0xB0, 0x4A), new SKColor(0xF0, 0x3C, 0x24), new SKColor(0xB8, 0x18, 0x16)],
            [0, 0.55f, 1], SKShaderTileMode.Clamp);
        canvas.DrawOval(body, fill);
        fill.Shader = null;

        // Ribs that show its roundness.
        using var rib = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.6f, Color = new SKColor(0x9E, 0x14, 0x12, 0xB0) };
        foreach (float half in new[] { 7f, 15f })
        {
            canvas.DrawOval(new SKRect(32 - half, 11, 32 + half, 53), rib);
        }

        canvas.DrawOval(body, stroke);

        // The gold caps.
        foreach (float top in new[] { 8f, 49f })
        {
            var cap = new SKRect(19, top, 45, top + 7);
            fill.Color = gold;
            canvas.DrawRoundRect(cap, 3, 3, fill);
            canvas.DrawRoundRect(cap, 3, 3, stroke);
        }

        // A gloss on the upper left.
        fill.Color = new SKColor(0xFF, 0xF1, 0xD8, 0xA0);
        canvas.DrawOval(new SKRect(15, 19, 23, 29), fill);
    }
}
