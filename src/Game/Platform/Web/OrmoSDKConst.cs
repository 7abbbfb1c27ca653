/*
 * Builds server addresses on the origins found in Settings.Current.Hosts: one for statistics, one
 * for pay and one for cloud storage. The addresses are properties computed at each read, so they
 * follow the settings of that moment, while a caller that stores one keeps the old value.
 */
namespace LanternRun.Game.Platform;

/// <summary>The endpoints of the maker's statistics and pay servers.</summary>
public static class OrmoSDKConst
{
    public const string SERVER_PORT = "8080";
    /// <summary>
    /// Only SERVER_PAY_URL is built from this; the other pay addresses spell out the same segment,
    /// so a change has to be repeated in them.
    /// </summary>
    public const string SERVICE_NAME = "game_system";
    /// <summary>
    /// Only SERVER_GAME_URL is built from this; the GM_ addresses contain "/gm" as literal text.
    /// </summary>
    public const string GM = "gm";

    /// <summary>
    /// The paths appended to it begin with a slash, so the origin has to end without one.
    /// </summary>
    private static string StatisticsOrigin => Settings.Current.Hosts.StatisticsOrigin();
    private static string PayOrigin => Settings.Current.Hosts.PayOrigin();

    public static string SERVER_GAME_URL => $"{StatisticsOrigin}/{GM}";
    /// <summary>
    /// OrmoStatisticsManage hands this out as event_url. OrmoHttpUtils.WithData appends "?data=" to
    /// the address it gets, so an address meant for it must not bring a query of its own.
    /// </summary>
    public static string GM_STATISTICS_EVENT_HOST => StatisticsOrigin + "/gm/statistics_slog/api_behavior";
    public static string GM_REGISTER => StatisticsOrigin + "/gm/statistics_suser/api_register";
    public static string GM_CODE_GIFT => StatisticsOrigin + "/gm/statistics_exchange/api_reward";
    public static string GM_SET_USERNAME => StatisticsOrigin + "/gm/statistics_suser/api_rename";
    public static string GM_HOLIDAY => StatisticsOrigin + "/gm/statistics_rank/api_activity";
    public static string GM_UPLOAD_PLAYER_DATA => StatisticsOrigin + "/gm/statistics_suser/api_upload";
    public static string GM_DOWNLOAD_PLAYER_DATA => StatisticsOrigin + "/gm/statistics_suser/api_download";
    public static string GM_RANK_PREWEEK => StatisticsOrigin + "/gm/statistics_rank/api_preweek";
    public static string GM_NOTICE => StatisticsOrigin + "/gm/statistics_notice/api_notice";
    public static string GM_ALIYUN_OSS => StatisticsOrigin + "/gm/aliyun_os/api_oss_sts";
    public static string GM_VERSION => StatisticsOrigin + "/gm/statistics_version/api_version";
    /// <summary>
    /// Not interchangeable with GM_REGISTER: both end in api_register, but under different
    /// services.
    /// </summary>
    public static string GM_ACCOUNT_REGISTER => StatisticsOrigin + "/gm/statistics_account/api_register";
    public static string GM_ACCOUNT_LOGIN => StatisticsOrigin + "/gm/statistics_account/api_login";

    public static string SERVER_PAY_URL => $"{PayOrigin}/{SERVICE_NAME}";
    public static string STATISTICS_PAY_HOST => PayOrigin + "/game_system/interfaces/itemSold.do";
    public static string ORDER_INFO_URL => PayOrigin + "/game_system/interfaces/getItemSoldPayOrderInfo.do";
    public static string ORDER_INFO_URL_TENGXUN => PayOrigin + "/game_system/interfaces/clientBuyItem_tencent.do";
    public static string ORDER_REPORT_PAY_RESULT => PayOrigin + "/game_system/interfaces/reportPayResult.do";

    public static string OSS_SERVICE_HOST => Settings.Current.Hosts.CloudStorageOrigin();
    public static string OSS_BUCKET_NAME => Settings.Current.CloudBucket;

    public static string LOCAL_STREAMING_PATH_ROOT => "";
}
