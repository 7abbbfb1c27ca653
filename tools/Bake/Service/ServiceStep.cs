using System.Text;
using System.Text.Json;
using LanternRun.Game.Platform;

namespace LanternRun.Bake.Service;

/// <summary>
/// Lays out the service layer's content: its settings as they are, the partner stand-in's texts, and the five service
/// files, each read from its readable source, checked against its record and enciphered as the game deciphers it.
/// </summary>
public static class ServiceStep
{
    public const string SourceFolder = "service";
    private const string SettingsSource = "settings.jsonc";
    private const string Sources = "sources";
    private const string PartnerFolder = "partner";

    private static readonly (string Source, string Output, Func<string, object> Check)[] Files =
    [
        ("ormosdkplugin.json", ServiceFiles.Plugins, Check<OrmoPluginConfig>),
        ("ormogameconfig.json", ServiceFiles.Game, Check<OrmoGameConfig>),
        ("ormochannelinf.json", ServiceFiles.Channel, Check<ChannelConfig>),
        ("ormoapcfg.json", ServiceFiles.Pay, Check<OrmoGamePayConfig>),
        ("ormologo.json", ServiceFiles.Logos, Check<OrmoChannelLogoInfo>),
    ];

    public static void Bake(BakeContext context)
    {
        string folder = Path.Combine(context.SourceFolder, SourceFolder);
        string settingsPath = Path.Combine(folder, SettingsSource);
        if (!File.Exists(settingsPath))
        {
            context.Refuse(settingsPath, 1, "The service settings are missing.");
            return;
        }

        Settings settings;
        try
        {
            settings = Settings.Parse(File.ReadAllText(settingsPath));
        }
        catch (JsonException e)
        {
            context.Refuse(settingsPath, LineOf(e), e.Message);
            return;
        }

        context.Write(Settings.FileName, File.ReadAllBytes(settingsPath));
        context.CopyFolder(Path.Combine(SourceFolder, PartnerFolder));
        foreach (var (source, output, check) in Files)
            BakeFile(context, settings.Keys, Path.Combine(folder, Sources, source), output, check);
    }

    /// <summary>Base64 of the triple-DES (ECB, PKCS#7) cipher text of the UTF-8 text: the form of every service file.</summary>
    public static string Encipher(string json, byte[] key) =>
        Convert.ToBase64String(Des3Utils.Des3EncodeECB(key, [], Encoding.UTF8.GetBytes(json))
            ?? throw new ArgumentException("The service-file key is no triple-DES key.", nameof(key)));

    private static void BakeFile(BakeContext context, KeySettings keys, string path, string output, Func<string, object> check)
    {
        if (!File.Exists(path))
        {
            context.Refuse(path, 1, "The source of a service file is missing.");
            return;
        }

        try
        {
            // Comments are for the people who write the sources; the game reads plain JSON of the record.
            string json = ServiceJson.Write(check(File.ReadAllText(path)));
            context.Write(Path.Combine("streaming", ServiceFiles.Folder, output), Encoding.ASCII.GetBytes(Encipher(json, keys.ServiceFileKey)));
        }
        catch (JsonException e)
        {
            context.Refuse(path, LineOf(e), e.Message);
        }
        catch (ArgumentException e)
        {
            context.Refuse(path, 1, e.Message);
        }
    }

    private static object Check<T>(string text) where T : class
    {
        var record = ServiceJson.ReadSource<T>(text);
        if (record is OrmoPluginConfig plugins)
            plugins.Init();
        return record;
    }

    private static int LineOf(JsonException e) => (int)(e.LineNumber ?? 0) + 1;
}
