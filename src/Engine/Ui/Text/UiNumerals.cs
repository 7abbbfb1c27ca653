using SkiaSharp;

namespace LanternRun.Engine.Ui;

/// <summary>
/// Plump digits of one width, and the signs that go with them. They stand in for the font's own, whose zero looks like a missing
/// character and whose uneven widths would make a running score jitter.
/// </summary>
internal static class UiNumerals
{
    /// <summary>The strokes are given for this font size, with the baseline at y = 0.</summary>
    private const float Em = 100;

    private const float PenWidth = 15;
    private const float DigitWidth = 58;

    private static readonly Dictionary<char, (float Width, string Stroke)> Signs = new()
    {
        ['0'] = (DigitWidth, "M29,-67C8,-67 6,-4 29,-4S50,-67 29,-67Z"),
        ['1'] = (DigitWidth, "M17,-55L33,-67V-4"),
        ['2'] = (DigitWidth, "M12,-54C15,-73 47,-71 46,-49C45,-35 21,-24 12,-4H47"),
        ['3'] = (DigitWidth, "M13,-60C26,-74 47,-66 44,-50Q42,-39 27,-38Q47,-37 46,-20C45,-2 22,0 11,-12"),
        ['4'] = (DigitWidth, "M38,-4V-67L9,-21H49"),
        ['5'] = (DigitWidth, "M44,-67H17L14,-39C30,-48 47,-41 46,-23C45,-2 22,0 12,-11"),
        ['6'] = (DigitWidth, "M41,-66C20,-70 11,-48 11,-26C11,3 47,3 47,-23C47,-46 16,-47 11,-27"),
        ['7'] = (DigitWidth, "M11,-67H47Q29,-38 24,-4"),
        ['8'] = (DigitWidth, "M29,-39C9,-42 9,-67 29,-67S49,-42 29,-39C5,-36 5,-4 29,-4S53,-36 29,-39Z"),
        ['9'] = (DigitWidth, "M17,-5C38,-1 47,-23 47,-45C47,-74 11,-74 11,-48C11,-25 42,-24 47,-44"),
        ['+'] = (DigitWidth, "M12,-34H46M29,-51V-17"),
        ['¥'] = (64, "M13,-67L32,-39L51,-67M32,-39V-4M15,-37H49M17,-17H47"),
        ['x'] = (54, "M12,-42L42,-5M42,-42L12,-5"),
        ['/'] = (42, "M31,-68L11,-3"),
        [':'] = (26, "M13,-48v-1M13,-13v-1"),
        ['.'] = (24, "M12,-4v-1"),
        [','] = (24, "M13,-5Q13,4 6,10"),
    };

    /// <summary>As a share of the font size; null for a character that is not one of these.</summary>
    public static float? Advance(char character) => Signs.TryGetValue(character, out var sign) ? sign.Width / Em : null;

    public static SKPath? Trace(char character, float size)
    {
        if (!Signs.TryGetValue(character, out var sign))
            return null;
        using var stroke = SKPath.ParseSvgPathData(sign.Stroke);
        stroke.Transform(SKMatrix.CreateScale(size / Em, size / Em));
        using var pen = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = PenWidth * size / Em,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return pen.GetFillPath(stroke);
    }
}
