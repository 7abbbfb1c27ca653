namespace LanternRun.Game.Platform;

/// <summary>The enciphered files that configure one build of the service layer.</summary>
public static class ServiceFiles
{
    public const string Folder = "ormosdk";
    public const string Plugins = "ormosdkplugin.data";
    public const string Game = "ormogameconfig.inf";
    public const string Channel = "ormochannelinf.inf";
    public const string Pay = "ormoapcfg.data";
    public const string Logos = "ormologo.inf";

    /// <summary>Reads, deciphers and parses a file. Whatever goes wrong is logged, and nothing is stored.</summary>
    public static IEnumerator<Wait> Read<T>(string fileName, Action<T> store) where T : class
    {
        var download = new Download($"{OrmoSDKManager.CONFIG_PATH}/{fileName}");
        yield return download.Finish();
        try
        {
            store(ServiceJson.Read<T>(OrmoSDKTools.DecodeClientECB(download.Text)));
        }
        catch (Exception e)
        {
            // The exception's whole text; a failed download's reason goes in front, since it explains a missing file.
            string reason = download.Error is { } error ? $" ({error})" : "";
            Log.Error($"{fileName}{reason}: {e}");
        }
    }
}
