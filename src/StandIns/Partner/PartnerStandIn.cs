namespace LanternRun.StandIns;

/// <summary>Sets up the partner's stand-in from the shipped content, before the engine runs.</summary>
public static class PartnerStandIn
{
    /// <summary>The address at which the game reaches the partner while no host is set for it.</summary>
    public static readonly string Host = "partner" + HostSettings.UnsetDomain;

    /// <summary>Reads the signing salt from the content's settings, as the game will once it runs.</summary>
    public static PartnerServer FromContent(string contentFolder, string dataFolder)
    {
        var settings = Settings.Parse(File.ReadAllText(Path.Combine(contentFolder, Settings.FileName)));
        return new PartnerServer(contentFolder, dataFolder, settings.Keys.PartnerSalt);
    }

    public static bool IsFor(HttpCall call) =>
        Uri.TryCreate(call.Url, UriKind.Absolute, out var uri) && uri.Host.Equals(Host, StringComparison.OrdinalIgnoreCase);
}
