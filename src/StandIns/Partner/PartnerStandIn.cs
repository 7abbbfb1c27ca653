namespace LanternRun.StandIns;

/// <summary>Where the partner's stand-in answers.</summary>
public static class PartnerStandIn
{
    /// <summary>The address at which the game reaches the partner while no host is set for it.</summary>
    public static readonly string Host = "partner" + HostSettings.UnsetDomain;

    public static bool IsFor(HttpCall call) =>
        Uri.TryCreate(call.Url, UriKind.Absolute, out var uri) && uri.Host.Equals(Host, StringComparison.OrdinalIgnoreCase);
}
