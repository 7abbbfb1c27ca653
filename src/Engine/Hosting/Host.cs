namespace LanternRun.Engine.Hosting;

public enum DevicePlatform
{
    Android,
    Ios,
}

/// <summary>All that the engine knows of the outside. What is left at its default gives a silent, offline device.</summary>
public sealed record Host
{
    /// <summary>Where saves, preferences and the log go.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the baked content lies; by default beside the executable, whatever the working directory.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    public InputQueue Input { get; init; } = new();

    public Func<string> ReadClipboard { get; init; } = () => "";

    /// <summary>The names of the game pads that are plugged in, in the order in which the device counts them.</summary>
    public Func<IReadOnlyList<string>> PadNames { get; init; } = () => [];

    public ISoundDevice? Sound { get; init; }

    public IHttpTransport? Http { get; init; }

    public IPhone? Phone { get; init; }

    public IAnalytics? Analytics { get; init; }

    /// <summary>The kind of phone that the game believes it runs on.</summary>
    public DevicePlatform Platform { get; init; } = DevicePlatform.Android;

    public string DeviceModel { get; init; } = "Desktop";

    public bool IsOnline { get; init; } = true;
}
