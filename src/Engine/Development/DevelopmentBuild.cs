namespace LanternRun.Engine.Development;

/// <summary>What a development build adds to the shipped one. Everything here is off until a developer turns it on.</summary>
public static class DevelopmentBuild
{
    /// <summary>Every frame, every object of the world is asked for its wire drawings, and they are drawn over the world.</summary>
    public static bool ShowsGizmos { get; set; }

    internal static void Reset() => ShowsGizmos = false;
}
