/*
 * Joins host origins from the current settings to fixed paths at each read, so no address is
 * cached here.
 */
namespace LanternRun.Game.Net;

/// <summary>The endpoints of the game's servers. Their hosts are settings; nothing reads these yet.</summary>
public static class GameConfig
{
    public const string SERVER_PORT = "8080";
    public const string SERVICE_NAME = "game_system";
    public const string GM = "gm";

    private static HostSettings Hosts => Settings.Current.Hosts;

    /// <summary>
    /// Shares its origin with STATISTICS_EVENT, so changing that host setting moves both.
    /// </summary>
    public static string SERVER_GAME_URL => $"{Hosts.StatisticsOrigin()}/{GM}";

    public static string SERVER_PAY_URL => $"{Hosts.PayOrigin()}/{SERVICE_NAME}";

    public static string SERVER_USER_URL => $"{Hosts.GameUserOrigin()}/{SERVICE_NAME}";

    public static string SERVER_TEST_URL => $"{Hosts.GameTestOrigin()}/{SERVICE_NAME}";

    /// <summary>
    /// The path spells the service name out, so editing SERVICE_NAME does not change this address.
    /// </summary>
    public static string STATISTICS_PAY => Hosts.PayOrigin() + "/game_system/interfaces/itemSold.do";

    public static string STATISTICS_EVENT => Hosts.StatisticsOrigin() + "/gm/statistics_slog/api_behavior";

    public static string SERVER_CDN_URL => Hosts.CdnOrigin();
}
