using System.Text.Json;

namespace LanternRun.Game.Framework;

/// <summary>The save files: one JSON text for each key. A failure is logged and never reaches the caller.</summary>
public static class OrmoSaveUtil
{
    private const string Suffix = ".rms";

    private static string Folder => App.DataFolder + "/rms/";

    public static string getSandboxFilePath(string fileName, string suffix) => Folder + fileName + suffix;

    public static bool Exists(string key) => File.Exists(getSandboxFilePath(key, Suffix));

    /// <summary>A write that fails leaves the old file whole.</summary>
    public static void Save<T>(string key, T obj) => Guarded(() =>
    {
        string text = OrmoJsonUtil.ToJson(obj);
        OrmoFileUtil.CreateFolderLogged(Folder);
        CreateTextFile(getSandboxFilePath(key, Suffix), text);
    });

    /// <summary>Null for a file that is missing, empty or damaged.</summary>
    public static T? Load<T>(string key) where T : class
    {
        string text = LoadTextFile(getSandboxFilePath(key, Suffix));
        try
        {
            return text.Length == 0 ? null : OrmoJsonUtil.JsonDataToObject<T>(text);
        }
        catch (JsonException e)
        {
            Log.Error(e.Message);
            return null;
        }
    }

    /// <summary>Keeps a damaged file under another name, for whoever wants to rescue it.</summary>
    public static void SetAside(string key) => Guarded(() =>
    {
        string path = getSandboxFilePath(key, Suffix);
        Log.Warning($"The save file {key} is damaged and has been kept as {SafeFile.SetAside(path)}");
        // Should the replacement fail to be written, the next start must not take the gap for a first start.
        File.WriteAllBytes(path, []);
    });

    public static void CreateTextFile(string fileName, string text) => SafeFile.Write(fileName, text);

    public static string LoadTextFile(string fileName)
    {
        try
        {
            return File.ReadAllText(fileName);
        }
        catch (Exception e) when (SafeFile.IsFileError(e))
        {
            Log.Info("Not Found");
            return "";
        }
    }

    private static void Guarded(Action write)
    {
        try
        {
            write();
        }
        catch (Exception e)
        {
            Log.Error("Ormo:" + e.Message);
        }
    }
}
