namespace LanternRun.Game.Platform;

/// <summary>The service layer's log.</summary>
public static class OrmoSDKLogUtil
{
    private const string Prefix = "tavi:";

    public static bool debug { get; set; } = true;

    public static void DebugLog(string msg)
    {
        if (debug)
            Log.Info(Prefix + msg);
    }

    /// <summary>An error line, written whatever the debug switch says.</summary>
    public static void DebugForceLog(string msg) => Log.Error(Prefix + msg);
}
