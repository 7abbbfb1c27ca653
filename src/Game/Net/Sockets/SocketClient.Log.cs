namespace LanternRun.Game.Net;

public sealed partial class SocketClient
{
    /// <summary>The network log: on from the start, switched once when a client is set up.</summary>
    private static volatile bool _enableLog = true;

    public static void EnableLogging(bool enableLog) => _enableLog = enableLog;

    public static void DebugLog(string msg)
    {
        if (_enableLog)
            Log.Info(msg);
    }

    public static void DebugLogError(string msg)
    {
        if (_enableLog)
            Log.Error(msg);
    }
}
