namespace LanternRun.Headless;

/// <summary>How a <see cref="HeadlessHost"/> sets up the world outside the engine.</summary>
public sealed record HeadlessOptions
{
    /// <summary>A fixed moment, so that days, weeks and offers fall the same way in every run.</summary>
    public static readonly DateTimeOffset DefaultStartTime = new(2026, 3, 2, 10, 0, 0, TimeSpan.FromHours(8));

    /// <summary>Where saves, preferences and the log go. Left out, the host makes a temporary folder and deletes it at the end.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Left out, the content beside the executable.</summary>
    public string? ContentFolder { get; init; }

    public int Seed { get; init; } = 1;

    public DateTimeOffset StartTime { get; init; } = DefaultStartTime;

    public DevicePlatform Platform { get; init; } = DevicePlatform.Android;

    public bool IsOnline { get; init; } = true;

    public string Clipboard { get; init; } = "";

    /// <summary>Left out, a <see cref="RecordingAnalytics"/>, which the host offers as <see cref="HeadlessHost.Analytics"/>.</summary>
    public IAnalytics? Analytics { get; init; }

    /// <summary>
    /// Builds the draw list after every frame, as a window would before drawing it. Drawing changes no game state, so this
    /// only costs time; it finds what fails while painting, and lets a benchmark count what would be drawn.
    /// </summary>
    public bool Paints { get; init; }
}
