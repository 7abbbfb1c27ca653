/*
 * Paints from back to front: a warm disc, the figure's bust clipped to that disc, then a gold ring
 * with a dark line along each edge. Measurements derive from the shorter side, so the badge stays
 * round and centred in an oblong picture. Nothing is kept between calls; the snapshot comes from
 * the caller.
 */
using SkiaSharp;

namespace LanternRun.Art.Interface.Pictures;

/// <summary>A round gold-rimmed badge with the head and shoulders of a figure inside, on a warm glow: a gift pack's emblem.</summary>
internal static class Medallion
{
    private static readonly SKColor Outline = new(0x5B, 0x2A, 0x16);

    public static void Paint(SKCanvas canvas, Vector2 size, FigureSnapshot snapshot, float bustFrom)
    {
        float side = MathF.Min(size.X, size.Y);
        var center = new SKPoint(size.X / 2, size.Y / 2);
        float rim = side * 0.07f;
        // Leaves room for the ring and its outer line: at side 130, rim is 9.1 and inner 53.3, so
        // the line centred at 62.4 reaches about 64, within the half side of 65.
        float inner = side / 2 - rim - side * 0.02f;

        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(center.X, center.Y - inner * 0.3f), inner * 1.3f,
                [new SKColor(0xFF, 0xF4, 0xC8), new SKColor(0xFF, 0xB8, 0x5C), new SKColor(0xF0, 0x6A, 0x3A)], [0, 0.6f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(center, inner, glow);

        var (min, max) = snapshot.Extent(bustFrom);
        int box = (int)MathF.Ceiling(inner * 2);
        using var bust = SnapshotRasteriser.Render(snapshot, box, box, min, max, margin: inner * 0.12f, fromTop: true);
        canvas.Save();
        using var clip = new SKRoundRect(new SKRect(center.X - inner, center.Y - inner, center.X + inner, center.Y + inner), inner);
        // Clipping comes before the translation because the clip is in picture coordinates. The
        // restore lifts it; otherwise the ring, which lies outside inner, would be cut away.
        canvas.ClipRoundRect(clip, antialias: true);
        canvas.Translate(center.X - box / 2f, center.Y - box / 2f);
        RolePictures.DrawOutlined(canvas, bust, MathF.Max(1, side * 0.012f));
        canvas.Restore();

        using var gold = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = rim,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, center.Y - side / 2), new SKPoint(0, center.Y + side / 2),
                [new SKColor(0xFF, 0xF3, 0xA0), new SKColor(0xFF, 0xC6, 0x29), new SKColor(0xE5, 0x8E, 0x0C)], [0, 0.55f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(center, inner + rim / 2, gold);
        using var edge = new SKPaint { Color = Outline, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = side * 0.025f };
        canvas.DrawCircle(center, inner + rim, edge);
        canvas.DrawCircle(center, inner, edge);
    }
}
