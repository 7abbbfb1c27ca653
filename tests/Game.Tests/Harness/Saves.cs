namespace LanternRun.Game.Tests.Harness;

/// <summary>The saves that tests start from.</summary>
public static class Saves
{
    /// <summary>No files at all: the game's very first start on a device.</summary>
    public static Save FirstStart { get; } = new("first start");
}
