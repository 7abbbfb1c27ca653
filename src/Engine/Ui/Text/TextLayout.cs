using System.Runtime.InteropServices;

namespace LanternRun.Engine.Ui;

/// <summary>
/// Breaks a text into lines and gives each character its place. It is reused, so a changing number costs no memory.
/// </summary>
internal sealed class TextLayout
{
    private const string ColorStart = "[color=";
    private const string ColorEnd = "[/color]";
    private const string NeverStartsLine = "，。、！？：；）》”’,.!?:;)%";
    private const float ShrinkStep = 0.94f;
    private const float SmallestFont = 6;
    private const float Slack = 0.5f;

    private readonly List<Glyph> _glyphs = [];
    private readonly List<float> _lineWidths = [];

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>Where the last line ends.</summary>
    public float EndX { get; private set; }

    /// <summary>Lays the text out in a box, at the largest font size that fits and is no larger than the one given.</summary>
    public void Fit(string text, float fontSize, float lineHeight, Vector2 box, bool wraps, Vector2 alignment)
    {
        float wrapWidth = wraps ? box.X : float.PositiveInfinity;
        Flow(text, fontSize, lineHeight, wrapWidth);
        while ((Size.X > box.X + Slack || Size.Y > box.Y + Slack) && FontSize > SmallestFont)
        {
            float shrink = wraps ? ShrinkStep : MathF.Min(box.X / Size.X, box.Y / Size.Y);
            Flow(text, MathF.Max(FontSize * MathF.Min(shrink, 0.99f), SmallestFont), lineHeight, wrapWidth);
        }

        float top = (box.Y - Size.Y) * alignment.Y + FontSize * UiFont.Baseline;
        foreach (ref var glyph in CollectionsMarshal.AsSpan(_glyphs))
            glyph.Origin += new Vector2((box.X - _lineWidths[glyph.Line]) * alignment.X,
                top + glyph.Line * FontSize * lineHeight);
        EndX = float.Lerp(_lineWidths[^1], box.X, alignment.X);
    }

    /// <summary>Breaks the lines and measures them; every line still starts at the origin.</summary>
    public void Flow(ReadOnlySpan<char> text, float fontSize, float lineHeight, float wrapWidth)
    {
        _glyphs.Clear();
        _lineWidths.Clear();
        FontSize = fontSize;
        Color? color = null;
        float x = 0;
        while (!text.IsEmpty)
        {
            if (TakeTag(ref text, ref color))
                continue;
            char character = text[0];
            text = text[1..];
            if (character == '\n')
            {
                _lineWidths.Add(x);
                x = 0;
            }
            else if (!char.IsControl(character))
            {
                float advance = UiRoot.Font.Advance(character) * fontSize;
                if (x > 0 && x + advance > wrapWidth + Slack && character != ' ')
                    x = BreakBefore(character, x, wrapWidth - advance);
                _glyphs.Add(new Glyph(character, new Vector2(x, 0), _lineWidths.Count, color));
                x += advance;
            }
        }

        _lineWidths.Add(x);
        float widest = 0;
        foreach (float width in _lineWidths)
            widest = MathF.Max(widest, width);
        Size = new Vector2(MathF.Min(widest, wrapWidth), fontSize * (1 + (_lineWidths.Count - 1) * lineHeight));
    }

    /// <summary>
    /// A colour lasts to its end tag or, without one, to the end of the text. Anything else in brackets is text.
    /// </summary>
    private static bool TakeTag(ref ReadOnlySpan<char> text, ref Color? color)
    {
        if (text.StartsWith(ColorEnd))
        {
            color = null;
            text = text[ColorEnd.Length..];
            return true;
        }

        int end = text.StartsWith(ColorStart) ? text.IndexOf(']') : -1;
        if (end < 0 || ColorText.Parse(text[ColorStart.Length..end]) is not { } parsed)
            return false;
        color = parsed;
        text = text[(end + 1)..];
        return true;
    }

    private static bool StayTogether(char left, char right) =>
        NeverStartsLine.Contains(right) || (char.IsAsciiLetterOrDigit(left) && char.IsAsciiLetterOrDigit(right));

    /// <summary>
    /// Starts a new line, takes along what must stay with the next character if that leaves <paramref name="room"/> for it, and
    /// returns the width of what was taken.
    /// </summary>
    private float BreakBefore(char next, float x, float room)
    {
        var glyphs = CollectionsMarshal.AsSpan(_glyphs);
        int first = glyphs.Length;
        while (first > 0 && glyphs[first - 1].Line == _lineWidths.Count && StayTogether(glyphs[first - 1].Character, next))
            next = glyphs[--first].Character;

        // A word longer than a whole line has to be cut after all.
        if (first == glyphs.Length || glyphs[first].Origin.X == 0 || x - glyphs[first].Origin.X > room + Slack)
        {
            _lineWidths.Add(x);
            return 0;
        }

        float cut = glyphs[first].Origin.X;
        _lineWidths.Add(cut);
        foreach (ref var glyph in glyphs[first..])
            glyph = glyph with { Origin = new Vector2(glyph.Origin.X - cut, 0), Line = _lineWidths.Count };
        return x - cut;
    }

    /// <summary>A character, the left end of its baseline, and its colour where markup gave it one.</summary>
    internal record struct Glyph(char Character, Vector2 Origin, int Line, Color? Color);
}
