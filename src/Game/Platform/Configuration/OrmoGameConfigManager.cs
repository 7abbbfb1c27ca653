using System.Globalization;

namespace LanternRun.Game.Platform;

/// <summary>The switches of this edition of the game.</summary>
public sealed class OrmoGameConfig
{
    public int joyStickNum;
    public bool debug;
    public Dictionary<string, string>? param;
}

/// <summary>Holds the plug-in list, the game configuration and the device's code.</summary>
public static class OrmoGameConfigManager
{
    public const string NOTIF_IMEI_READY = "notif_imei_ready";

    public static OrmoPluginConfig? pluginConfig { get; set; }

    public static OrmoGameConfig Config { get; set; } = new();

    /// <summary>The device's or the user's code, as the phone or the account server gave it.</summary>
    public static string Imei { get; set; } = "OrmoTest";

    /// <summary>A switch of the game configuration; empty when it is missing.</summary>
    public static string GetParam(string key) => OrmoSDKTools.GetDicString(Config.param, key);

    /// <summary>Whether the plug-in is installed in this build.</summary>
    public static bool IsBePlugin(string pluginName) => FindPlugin(pluginName) is not null;

    public static int GetPluginParamInt(string pluginName, string key)
    {
        string value = FindPlugin(pluginName)?.GetParam(key) ?? "";
        try
        {
            return value == "" ? 0 : int.Parse(value, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            Log.Error(e.ToString());
            return 0;
        }
    }

    public static void NotifImeiReadyFinish(string imei) => OrmoSDKTools.PostNotification(NOTIF_IMEI_READY, imei);

    private static OrmoPluginBean? FindPlugin(string name) => pluginConfig?.plugin?.GetValueOrDefault(name);
}
