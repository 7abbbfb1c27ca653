namespace LanternRun.Game.Platform;

/// <summary>A behaviour record for the Qihoo channel.</summary>
public sealed class QihooSdkBehavior
{
    public string? type;
    public Dictionary<string, string> dic = [];
}

/// <summary>The points at which a build for the Qihoo channel reports to its SDK. This build is for another channel.</summary>
public static class ChannelQihooUtils
{
    public const string BEHAVIOR_HANDLE_NAME = "doSdkGetUserInfoByCP";

    public static bool IsQihoo() => false;

    public static void EnterServer() { }

    public static void CreateRole() { }

    public static void LevelUp() { }

    public static void ExitServer() { }

    public static void PushAndroid(object obj)
    {
        string json = ServiceJson.Write(obj);
        Log.Info("json:" + json);
        OrmoSDKManager.NotifyChannelSdk(BEHAVIOR_HANDLE_NAME, json);
    }
}
