namespace LanternRun.Engine.Hosting;

/// <summary>The screen in the game's own pixels, with y upward. The host scales it to whatever the window is.</summary>
public static class Screen
{
    public const int Width = 750;
    public const int Height = 1334;

    /// <summary>Real pixels per screen pixel. Text and pictures are rasterised at this scale.</summary>
    public static float PixelScale { get; set; } = 1;
}
