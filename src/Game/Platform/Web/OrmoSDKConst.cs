namespace LanternRun.Game.Platform;

/// <summary>The endpoints of the maker's statistics and pay servers.</summary>
public static class OrmoSDKConst
{
    public const string SERVER_PORT = "8080";
    public const string SERVICE_NAME = "game_system";
    public const string GM = "gm";

    public static string SERVER_GAME_URL => $"{Settings.Current.Hosts.StatisticsOrigin()}/{GM}";
    public static string GM_STATISTICS_EVENT_HOST => SERVER_GAME_URL + "/statistics_slog/api_behavior";
    public static string GM_REGISTER => SERVER_GAME_URL + "/statistics_suser/api_register";
    public static string GM_CODE_GIFT => SERVER_GAME_URL + "/statistics_exchange/api_reward";
    public static string GM_SET_USERNAME => SERVER_GAME_URL + "/statistics_suser/api_rename";
    public static string GM_HOLIDAY => SERVER_GAME_URL + "/statistics_rank/api_activity";
    public static string GM_UPLOAD_PLAYER_DATA => SERVER_GAME_URL + "/statistics_suser/api_upload";
    public static string GM_DOWNLOAD_PLAYER_DATA => SERVER_GAME_URL + "/statistics_suser/api_download";
    public static string GM_RANK_PREWEEK => SERVER_GAME_URL + "/statistics_rank/api_preweek";
    public static string GM_NOTICE => SERVER_GAME_URL + "/statistics_notice/api_notice";
    public static string GM_ALIYUN_OSS => SERVER_GAME_URL + "/aliyun_os/api_oss_sts";
    public static string GM_VERSION => SERVER_GAME_URL + "/statistics_version/api_version";
    public static string GM_ACCOUNT_REGISTER => SERVER_GAME_URL + "/statistics_account/api_register";
    public static string GM_ACCOUNT_LOGIN => SERVER_GAME_URL + "/statistics_account/api_login";

    public static string SERVER_PAY_URL => $"{Settings.Current.Hosts.PayOrigin()}/{SERVICE_NAME}";
    public static string STATISTICS_PAY_HOST => SERVER_PAY_URL + "/interfaces/itemSold.do";
    public static string ORDER_INFO_URL => SERVER_PAY_URL + "/interfaces/getItemSoldPayOrderInfo.do";
    public static string ORDER_INFO_URL_TENGXUN => SERVER_PAY_URL + "/interfaces/clientBuyItem_tencent.do";
    public static string ORDER_REPORT_PAY_RESULT => SERVER_PAY_URL + "/interfaces/reportPayResult.do";

    public static string OSS_SERVICE_HOST => Settings.Current.Hosts.CloudStorageOrigin();
    public static string OSS_BUCKET_NAME => Settings.Current.CloudBucket;

    public static string LOCAL_STREAMING_PATH_ROOT => "";
}
