/*
 * Wraps the outgoing side of the bridge. Plug-in calls go through NotifySdkUnified, which packs
 * plug-in, method and parameter into one JSON text, while exit, vibration and the end of start-up
 * use phone methods of their own.
 */
namespace LanternRun.Game.Platform;

// Calls to the phone. Without a phone they are dropped.
public sealed partial class OrmoSDKManager
{
    public const string UnifiedMethod = "notifySdkUnified";
    public const string StartFinishMethod = "startFinish";
    public const string ShowExitMethod = "showExit";
    public const string VibrateMethod = "vibrateController";

    public static void NotifySdkUnified(string? pluginName, string? sdkMethod, string? param) =>
        App.Phone?.Call(UnifiedMethod, ServiceJson.Write(new OrmoHandlerNotifyBean(pluginName, sdkMethod, param)));

    public static void NotifyChannelSdk(string sdkMethod, string param) =>
        NotifySdkUnified(OrmoNotifyConfig.PLUGIN_CHANNEL_SDK, sdkMethod, param);

    public static void GoExit(string msg) => App.Phone?.Call(ShowExitMethod, "");

    /// <summary>
    /// Both numbers travel in one text: player 1 and time 200 become "1;200".
    /// </summary>
    public static void VibrateController(int playerId, int time) => App.Phone?.Call(VibrateMethod, $"{playerId};{time}");

    private static void SDKInitFinish()
    {
        App.Phone?.Call(StartFinishMethod, "");
        Log.Info("Ormo SDKInitFinish");
    }
}
