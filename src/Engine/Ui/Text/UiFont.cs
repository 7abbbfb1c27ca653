using SkiaSharp;

namespace LanternRun.Engine.Ui;

/// <summary>The typeface of the interface: what it has, how wide that is, and its outlines.</summary>
public sealed class UiFont
{
    /// <summary>How far down a line its baseline lies, as a share of the font size.</summary>
    internal const float Baseline = 0.86f;

    private const float ReferenceSize = 256;

    private readonly SKFont _font;
    private readonly Dictionary<char, float> _advances = [];

    private UiFont(string name, SKTypeface typeface)
    {
        Name = name;
        _font = new SKFont(typeface, ReferenceSize) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
    }

    public string Name { get; }

    public bool Has(char character) =>
        char.IsWhiteSpace(character) || UiNumerals.Advance(character) is not null || _font.ContainsGlyph(Substitute(character));

    internal static UiFont Load(string name)
    {
        string path = Path.Combine(App.ContentFolder, "fonts", name + ".ttf");
        return new UiFont(name, SKTypeface.FromFile(path) ?? throw new FileNotFoundException("The font cannot be read.", path));
    }

    /// <summary>The character's width, as a share of the font size.</summary>
    internal float Advance(char character)
    {
        if (!_advances.TryGetValue(character, out float advance))
            _advances[character] = advance =
                UiNumerals.Advance(character) ?? _font.MeasureText([Substitute(character)]) / ReferenceSize;
        return advance;
    }

    /// <summary>The character's outline at a font size, with the left end of the baseline at the origin.</summary>
    internal SKPath Trace(char character, float size)
    {
        if (UiNumerals.Trace(character, size) is { } numeral)
            return numeral;
        var path = _font.GetGlyphPath(_font.GetGlyph(Substitute(character))) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / ReferenceSize, size / ReferenceSize));
        return path;
    }

    /// <summary>
    /// The outline of a line of text at a font size, with the left end of its baseline at the origin: for pictures that are
    /// painted with the interface's lettering.
    /// </summary>
    public SKPath TraceLine(string text, float size)
    {
        var line = new SKPath();
        float x = 0;
        foreach (char character in text)
        {
            using var glyph = Trace(character, size);
            glyph.Transform(SKMatrix.CreateTranslation(x, 0));
            using var before = line;
            line = before.Op(glyph, SKPathOp.Union) ?? new SKPath(before);
            x += Advance(character) * size;
        }

        return line;
    }

    /// <summary>Chinese fonts often have a sign in only one of its two widths.</summary>
    private char Substitute(char character) => _font.ContainsGlyph(character) ? character : character switch
    {
        '￥' => '¥',
        '×' => 'x',
        >= '！' and <= '～' => (char)(character - '！' + '!'),
        _ => char.IsWhiteSpace(character) ? ' ' : character,
    };
}
