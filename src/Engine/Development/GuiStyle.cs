namespace LanternRun.Engine.Development;

/// <summary>How the immediate-mode interface sets a text. A record, so that a style is copied with <c>with</c>.</summary>
/// <param name="Alignment">Per axis, 0 at the start of the box and 1 at its end.</param>
public sealed record GuiStyle(Color TextColor, Vector2 Alignment, float FontSize)
{
    /// <summary>As a multiple of the font size.</summary>
    public const float LineHeight = 1.35f;

    public static readonly Vector2 MiddleCenter = new(0.5f);

    public static readonly Vector2 MiddleLeft = new(0, 0.5f);

    public float LineSize => FontSize * LineHeight;

    /// <summary>The room that a line of text takes, without a font at hand: wide letters take a whole em, narrow ones about half.</summary>
    public float Measure(string text)
    {
        float ems = 0;
        foreach (char character in text)
            ems += character < 0x2E80 ? 0.55f : 1;
        return ems * FontSize;
    }
}
