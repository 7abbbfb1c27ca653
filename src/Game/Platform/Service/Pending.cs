namespace LanternRun.Game.Platform;

/// <summary>Slots that hold what a request in flight has left behind.</summary>
internal static class Pending
{
    /// <summary>Empties the slot before its content is used, so that a callback may start the next request.</summary>
    public static T? Take<T>(ref T? slot) where T : class
    {
        var taken = slot;
        slot = null;
        return taken;
    }
}
