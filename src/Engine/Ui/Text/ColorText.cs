using System.Globalization;

namespace LanternRun.Engine.Ui;

/// <summary>Colours as layouts and markup write them.</summary>
internal static class ColorText
{
    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; null for anything else.</summary>
    public static Color? Parse(ReadOnlySpan<char> text)
    {
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint bits))
            return null;
        return digits.Length == 6 ? Color.Hex((int)bits) : Color.Hex((int)(bits >> 8), (bits & 255) / 255f);
    }
}
