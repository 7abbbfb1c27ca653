/*
 * Builds the ribbon in layers, each partly covering the one before: two tails, the face over their
 * inner ends, then the lettering. Paint sets a scale from the fixed plan to the requested size,
 * and the helpers draw in plan units under it, so they rely on being called from there. Width and
 * height scale separately, so a picture of other proportions stretches the letters too.
 */
using SkiaSharp;

namespace LanternRun.Art.Interface.Pictures;

/// <summary>
/// A name in the interface's lettering, white fading to cream inside a dark warm outline, on the kit's red ribbon with its
/// folded tails, gold piping and gloss.
/// </summary>
internal static class NameRibbon
{
    /// <summary>The ribbon is drawn on a plan of this size and stretched to the picture.</summary>
    private static readonly Vector2 Plan = new(400, 108);

    /// <summary>
    /// Left and width keep the face centred on the plan: 46 + 308 / 2 = 200, half of 400.
    /// </summary>
    private const float FaceLeft = 46, FaceTop = 5, FaceWidth = 308, FaceHeight = 79, FaceRadius = 16;
    private const float LargestLetters = 56;
    private const float LetteringWidth = 250;

    private static readonly SKColor Dark = new(0x74, 0x12, 0x18);
    private static readonly SKColor Tail = new(0xBE, 0x23, 0x23);
    private static readonly SKColor Piping = new(0xFF, 0xDD, 0x70);
    private static readonly SKColor Outline = new(0x5B, 0x2A, 0x16);

    public static void Paint(SKCanvas canvas, Vector2 size, string name)
    {
        canvas.Save();
        canvas.Scale(size.X / Plan.X, size.Y / Plan.Y);
        PaintTail(canvas);
        canvas.Save();
        // Translating and then flipping maps x to 400 - x, so the left tail's tip at 6 lands at
        // 394.
        canvas.Translate(Plan.X, 0);
        canvas.Scale(-1, 1);
        PaintTail(canvas);
        canvas.Restore();
        PaintFace(canvas);
        PaintLettering(canvas, name);
        canvas.Restore();
    }

    private static void PaintTail(SKCanvas canvas)
    {
        using var tail = SKPath.ParseSvgPathData("M70,30H6L24,64L6,98H84Z");
        using var fold = SKPath.ParseSvgPathData("M48,80L84,98V78Z");
        using var fill = new SKPaint { Color = Tail, IsAntialias = true };
        using var stroke = Stroke(Dark, 5);
        canvas.DrawPath(tail, fill);
        canvas.DrawPath(tail, stroke);
        // The same paint is recoloured for the fold, whose top lies above the face's lower edge at
        // 84 and is hidden once the face is drawn.
        fill.Color = Dark;
        canvas.DrawPath(fold, fill);
    }

    private static void PaintFace(SKCanvas canvas)
    {
        var face = new SKRect(FaceLeft, FaceTop, FaceLeft + FaceWidth, FaceTop + FaceHeight);
        using var drop = new SKPaint { Color = new SKColor(0x3A, 0x16, 0x08, 64), IsAntialias = true };
        canvas.DrawRoundRect(new SKRect(face.Left + 2, face.Top + 9, face.Right - 2, face.Bottom + 8), FaceRadius, FaceRadius, drop);
        using var red = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, face.Top), new SKPoint(0, face.Bottom),
                [new SKColor(0xFF, 0x8A, 0x70), new SKColor(0xF0, 0x40, 0x2F), new SKColor(0xBE, 0x23, 0x23)], [0, 0.62f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(face, FaceRadius, FaceRadius, red);
        using var rim = Stroke(Dark, 5);
        canvas.DrawRoundRect(face, FaceRadius, FaceRadius, rim);
        using var piping = Stroke(Piping, 3);
        // Inset by 8, the piping covers 6.5 to 9.5 inside the edge; the rim reaches 2.5 inward,
        // which leaves a red band of 4 between them.
        canvas.DrawRoundRect(SKRect.Inflate(face, -8, -8), 10, 10, piping);
        using var gloss = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, face.Top + 12), new SKPoint(0, face.Top + 36),
                [new SKColor(255, 255, 255, 92), new SKColor(255, 255, 255, 12)], SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(new SKRect(face.Left + 12, face.Top + 12, face.Right - 12, face.Top + 36), 8, 8, gloss);
    }

    private static void PaintLettering(SKCanvas canvas, string name)
    {
        // Allows each UTF-16 unit one letter size of width: 4 units give 62.5, capped at 56, while
        // 10 give 25. The floor of 1 avoids dividing by zero for an empty name.
        float letters = MathF.Min(LargestLetters, LetteringWidth / MathF.Max(name.Length, 1));
        using var line = UiRoot.Font.TraceLine(name, letters);
        var bounds = line.TightBounds;
        float middle = FaceTop + FaceHeight / 2;
        // Centres the drawn shapes rather than the baseline or advance widths, so the bounds are
        // read again afterwards for the fill's gradient to span the moved letters.
        line.Offset(FaceLeft + FaceWidth / 2 - bounds.MidX, middle - bounds.MidY);
        var placed = line.TightBounds;

        using var shadow = new SKPaint { Color = new SKColor(0x3A, 0x16, 0x08, 110), IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = letters * 0.2f, StrokeJoin = SKStrokeJoin.Round };
        canvas.Save();
        canvas.Translate(0, letters * 0.08f);
        canvas.DrawPath(line, shadow);
        canvas.Restore();
        using var outline = Stroke(Outline, letters * 0.2f);
        // Half of the stroke falls inside the letters, so the fill must come last to cover it; at
        // size 56 the stroke is 11.2 wide and 5.6 shows outside.
        canvas.DrawPath(line, outline);
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, placed.Top), new SKPoint(0, placed.Bottom),
                [SKColors.White, new SKColor(0xFF, 0xE9, 0xA8)], SKShaderTileMode.Clamp),
        };
        canvas.DrawPath(line, fill);
    }

    /// <summary>
    /// Returns a new paint that the caller must dispose. Round joins keep sharp corners in the
    /// lettering from growing spikes.
    /// </summary>
    private static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
