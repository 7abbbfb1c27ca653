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
        var download = new Download(AddressOf(fileName));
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

    /// <summary>The file's address in the configuration folder, from its base name; records end in ".data" or ".inf".</summary>
    private static string AddressOf(string fileName)
    {
        string format = Path.GetExtension(fileName) == ".data" ? "{0}/{1}.data" : "{0}/{1}.inf";
        return string.Format(format, OrmoSDKManager.CONFIG_PATH, Path.GetFileNameWithoutExtension(fileName));
    }
}
