namespace LanternRun.Engine.Ui;

/// <summary>Text in a box, shrunk as far as it takes to fit. "[color=#RRGGBB]" and "[/color]" colour a part of it.</summary>
public class UiText : UiElement
{
    private readonly TextLayout _layout = new();
    private bool _isLaidOut;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value ?? "";
            OnTextChanged();
        }
    } = "";

    public float FontSize
    {
        get;
        set
        {
            field = value;
            OnTextChanged();
        }
    } = 30;

    /// <summary>Setting it ends a gradient that the layout gave the text.</summary>
    public Color Color
    {
        get;
        set
        {
            field = value;
            BottomColor = null;
        }
    } = Color.White;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The room that the text would like, before any shrinking.</summary>
    public Vector2 TextSize
    {
        get
        {
            _isLaidOut = false;
            _layout.Flow(ShownText, FontSize, LineHeight, Wraps ? Width : float.PositiveInfinity);
            return _layout.Size;
        }
    }

    internal Color? BottomColor { get; set; }

    /// <summary>How far a copy of the outlined letters shows beneath them.</summary>
    internal float Shadow { get; set; }

    /// <summary>Per axis, 0 at the start of the box and 1 at its end.</summary>
    internal Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>As a multiple of the font size.</summary>
    internal float LineHeight { get; set; } = 1.35f;

    internal bool Wraps { get; set; }

    /// <summary>The box takes the text's height, rather than the text the box's.</summary>
    internal bool Grows { get; set; }

    private protected virtual string ShownText => Text;

    private protected TextLayout Layout
    {
        get
        {
            if (!_isLaidOut)
                _layout.Fit(ShownText, FontSize, LineHeight, Size, Wraps, Alignment);
            _isLaidOut = true;
            return _layout;
        }
    }

    internal override void Place(Vector2 parentSize)
    {
        base.Place(parentSize);
        Grow();
    }

    private protected override void OnResized() => _isLaidOut = false;

    private protected void OnTextChanged()
    {
        _isLaidOut = false;
        Grow();
        Group?.Arrange();
    }

    private protected override void Paint(UiCanvas canvas, in UiPen pen)
    {
        if (ShownText.Length == 0 || !canvas.Sees(Size, pen.Matrix))
            return;
        var layout = Layout;
        float shrink = layout.FontSize / FontSize;
        var edge = pen.Ink(OutlineColor);

        // All outlines go down before any letter, or each would cut into its neighbour.
        if (Shadow > 0)
            PaintGlyphs(canvas, pen, Outline * shrink, Shadow * shrink, edge, usesMarkup: false);
        if (Outline > 0)
            PaintGlyphs(canvas, pen, Outline * shrink, 0, edge, usesMarkup: false);
        PaintGlyphs(canvas, pen, 0, 0, pen.Ink(Color, BottomColor), usesMarkup: true);
    }

    private void PaintGlyphs(UiCanvas canvas, in UiPen pen, float outline, float drop, UiInk ink, bool usesMarkup)
    {
        foreach (ref readonly var glyph in _layout.Glyphs)
        {
            var sprite = canvas.Atlas.GetGlyph(glyph.Character, _layout.FontSize, outline);
            var glyphInk = usesMarkup && glyph.Color is { } color ? pen.Ink(color) : ink;
            canvas.DrawGlyph(sprite, glyph.Origin + new Vector2(0, drop), pen.Matrix, glyphInk);
        }
    }

    private void Grow()
    {
        if (!Grows)
            return;
        Height = TextSize.Y + FontSize * (LineHeight - 1);
        Parent?.OnChildrenChanged();
    }
}
