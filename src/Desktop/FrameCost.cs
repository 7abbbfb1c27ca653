namespace LanternRun.Desktop;

/// <summary>
/// What the frame just played cost the process, the caller's own <see cref="DesktopWindowOptions.EachFrame"/> left out:
/// the time of the game's step and its draw list, the time of the drawing and of putting it on the screen, and the bytes
/// that the frame allocated on the main thread.
/// </summary>
public readonly record struct FrameCost(TimeSpan Simulation, TimeSpan Drawing, long AllocatedBytes)
{
    /// <summary>The whole frame, without any wait for the frame cap.</summary>
    public TimeSpan Total => Simulation + Drawing;
}
