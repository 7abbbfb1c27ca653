namespace LanternRun.Desktop;

/// <summary>How a <see cref="DesktopWindow"/> starts and runs.</summary>
public sealed record DesktopWindowOptions
{
    public string Title { get; init; } = "灯笼跑酷";

    /// <summary>
    /// Started on another thread before the window opens, which takes a while: work for the first frames that needs neither
    /// the window nor the engine. What it throws is dropped; whatever failed is met again where it is used.
    /// </summary>
    public Action? WhileOpening { get; init; }

    /// <summary>Runs once the engine has started: registers content and loads the first scene.</summary>
    public Action? Start { get; init; }

    /// <summary>Called after each frame is drawn, with its number from 1; returning false closes the window.</summary>
    public Func<long, bool>? EachFrame { get; init; }

    /// <summary>Frames before this one are played but not drawn, which is far quicker when only a late picture is wanted.</summary>
    public long FirstDrawnFrame { get; init; }

    /// <summary>Of the frames from <see cref="FirstDrawnFrame"/> on, which are drawn; by default all of them.</summary>
    public Func<long, bool>? IsDrawn { get; init; }

    /// <summary>The window's height in window units; by default it is fitted to the monitor.</summary>
    public int? Height { get; init; }

    /// <summary>Steps every frame by this much rather than by the clock, and as fast as it can: for scripted runs.</summary>
    public float? FixedFrameSeconds { get; init; }

    /// <summary>Fills in what the engine gets from the outside beyond the window's own: the phone, analytics, a seed.</summary>
    public Func<Host, Host>? ConfigureHost { get; init; }
}
