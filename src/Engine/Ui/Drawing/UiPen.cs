namespace LanternRun.Engine.Ui;

/// <summary>What an element inherits from its ancestors when it is drawn.</summary>
/// <param name="Matrix">From the element's coordinates to the screen's.</param>
internal readonly record struct UiPen(Matrix3x2 Matrix, float Alpha, bool IsGrey)
{
    public UiInk Ink(Color top, Color? bottom = null) => new(Fade(top), Fade(bottom ?? top), IsGrey);

    private Color Fade(Color color) => color with { A = color.A * Alpha };
}

/// <summary>How a sprite is coloured, from its top edge to its bottom edge.</summary>
internal readonly record struct UiInk(Color Top, Color Bottom, bool IsGrey, bool IsAdditive = false);
