namespace LanternRun.Game.Platform;

/// <summary>The servers, each as a host name or as a whole origin ("http://127.0.0.1:9000"); empty when there is none.</summary>
public sealed record HostSettings
{
    /// <summary>The reserved domain in which a server without a host is addressed. No name in it ever resolves.</summary>
    public const string UnsetDomain = ".invalid";

    public string Statistics { get; init; } = "";

    public string Pay { get; init; } = "";

    public string Partner { get; init; } = "";

    public string MoreGames { get; init; } = "";

    public string SessionCheck { get; init; } = "";

    public string CloudStorage { get; init; } = "";

    /// <summary>The game server's user and test servers and its content-delivery server.</summary>
    public string GameUser { get; init; } = "";

    public string GameTest { get; init; } = "";

    public string Cdn { get; init; } = "";

    public string StatisticsOrigin() => Origin(Statistics, "statistics", port: OrmoSDKConst.SERVER_PORT);

    public string PayOrigin() => Origin(Pay, "pay", port: OrmoSDKConst.SERVER_PORT);

    public string PartnerOrigin() => Origin(Partner, "partner", port: "8081");

    public string MoreGamesOrigin() => Origin(MoreGames, "more-games", scheme: "https");

    public string SessionCheckOrigin() => Origin(SessionCheck, "session-check");

    public string CloudStorageOrigin() => Origin(CloudStorage, "cloud-storage", scheme: "https");

    public string GameUserOrigin() => Origin(GameUser, "game-user", port: OrmoSDKConst.SERVER_PORT);

    public string GameTestOrigin() => Origin(GameTest, "game-test", port: OrmoSDKConst.SERVER_PORT);

    public string CdnOrigin() => Origin(Cdn, "cdn");

    private static string Origin(string host, string role, string scheme = "http", string? port = null)
    {
        if (host.Contains("://", StringComparison.Ordinal))
            return host.TrimEnd('/');
        string name = host == "" ? role + UnsetDomain : host;
        return port is null ? $"{scheme}://{name}" : $"{scheme}://{name}:{port}";
    }
}
