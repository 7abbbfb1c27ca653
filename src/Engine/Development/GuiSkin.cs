namespace LanternRun.Engine.Development;

/// <summary>The immediate-mode interface's default styles.</summary>
public sealed class GuiSkin
{
    private const float TextSize = 22;

    public GuiStyle Label { get; } = new(new Color(0.9f, 0.9f, 0.9f), GuiStyle.MiddleLeft, TextSize);

    public GuiStyle Window { get; } = new(Color.White, new Vector2(0.5f, 0), TextSize);

    /// <summary>The fill behind a window.</summary>
    public Color WindowFill { get; } = new(0.08f, 0.08f, 0.1f, 0.75f);
}
