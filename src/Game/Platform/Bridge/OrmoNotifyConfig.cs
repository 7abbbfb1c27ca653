/*
 * Holds the numbers and texts with which the game and the phone address each other, so a value
 * changed here breaks the link unless the phone's side changes with it. A call leaves through
 * OrmoSDKManager with a plug-in name and a method name. The answer comes back as an
 * OrmoNotifyDataBean: its id picks the observers, its type carries the result and its param is
 * read with the keys.
 */
namespace LanternRun.Game.Platform;

/// <summary>The vocabulary of the phone bridge: result types, callback ids, keys, plug-ins and methods.</summary>
public static class OrmoNotifyConfig
{
    /// <summary>
    /// Zero is also the default of an int, so a result that was never set reads as a failure.
    /// </summary>
    public const int UNIFIED_FAIL = 0;
    public const int UNIFIED_SUCCESS = 1;
    public const int UNIFIED_CANCEL = 2;

    /// <summary>Refused: the manager is still busy with an earlier request.</summary>
    public const int UNIFIED_PROCESSED = 66;

    public const int UNIFIED_EXIT = 99;

    /// <summary>
    /// Ids are text because each answer is posted as a notification named by its id: one with id
    /// 1002 goes to the observers of NOTIFY_DATA_ID_PAY.
    /// </summary>
    public const string NOTIFY_DATA_ID_LOGIN = "1001";
    public const string NOTIFY_DATA_ID_PAY = "1002";
    public const string NOTIFY_DATA_ID_EXIT = "1003";
    public const string NOTIF_DATA_ID_CHECK_ORDERLEAK = "1102";
    public const string NOTIF_DATA_ID_RESTORE_PURCHASE = "1103";
    public const string NOTIFY_DATA_ID_ACTIVITY_GAME = "11001";
    public const string NOTIFY_DATA_ID_OPEN_LOGIN_DIALOG = "11002";
    public const string NOTIFY_DATA_ID_PLUGIN_OSS_PHOTO = "21001";
    public const string NOTIFY_DATA_ID_PLUGIN_GLBOAL_ALERTDIALOG = "22001";
    /// <summary>
    /// TaviAdManagr waits under this id for the result of a video, whichever ad plug-in was called.
    /// </summary>
    public const string NOTIFY_DATA_ID_PLUGIN_AD_SHOW = "23001";
    public const string NOTIFY_DATA_ID_PLUGIN_AD_PREPARE = "23002";
    public const string NOTIF_DATA_ID_PLUGIN_AD_CLOSE_INTERSTITIAL = "23003";

    public const string NOTIFY_DATA_KEY_PAYNAME = "payName";
    /// <summary>
    /// Keys into the answer's param, where a missing one reads as empty text instead of failing.
    /// </summary>
    public const string NOTIFY_DATA_KEY_DESC = "desc";
    public const string NOTIFY_DATA_KEY_USER = "user";
    public const string ORMO_PAY_CUSTOM_PRICE = "price";
    public const string ORMO_INF_HANDLER_NAME = "handlerName";
    public const string NOTIFY_DATA_KEY_PRODUCT_IDS = "productIds";

    public const string USER_INFO_NICKNAME = "nickName";
    public const string USER_INFO_GENDER = "gender";
    public const string USER_INFO_HEAD_PHOTO = "headphoto";
    public const string USER_INFO_PROVINCE = "province";
    public const string USER_INFO_CITY = "city";
    public const string USER_INFO_COUNTRY = "Country";
    public const string USER_INFO_SIGNATURE = "signature";
    public const string USER_INFO_TITLE = "title";
    public const string USER_INFO_STAR_LEVEL = "starlevel";

    /// <summary>
    /// NotifyChannelSdk fills in this plug-in, so its callers name just the method.
    /// </summary>
    public const string PLUGIN_CHANNEL_SDK = "ChannelSdk";
    public const string PLUGIN_ORMO_PHOTO_SDK = "ormoPhotoOss";
    public const string PLUGIN_ORMO_GLOBAL_SDK = "ormoGlobal";

    /// <summary>
    /// Sent as methodName beside the plug-in name; keep the spelling letter for letter, capitals
    /// included.
    /// </summary>
    public const string SDK_METHOD_PAY = "pay";
    public const string SDK_METHOD_EXIT = "sdkExit";
    public const string SDK_METHOD_CHECK_MONTHLY_CONSUMPTION = "checkMonthlyConsumption";
    public const string SDK_METHOD_ORDER_MONTHLY_CONSUMPTION = "orderMonthlyConsumption";
    public const string SDK_METHOD_LOGIN_SDK = "loginSdk";
    public const string SDK_PLUGIN_METHOD_GET_PHONE_PHOTO = "getPhonePhoto";
    public const string SDK_PLUGIN_METHOD_TOAST = "toast";
    public const string SDK_PLUGIN_METHOD_ALERT_DIALOG = "alertDialog";
    public const string SDK_PLUGIN_METHOD_GET_CAMERA_PHOTO = "getCameraPhoto";
    public const string SDK_METHOD_AD = "showAd";
    public const string SDK_CHECK_NOTIF_CHECK_ORDERLEAK = "checkOrderLeak";
    public const string SDK_METHOD_DELETE_IOS_RECEIPT = "delateReceipt";
    public const string SDK_METHOD_RESPTRE_PURCHASE = "RestorePurchase";
    public const string SDK_METHOD_OPENCAMPAIGN = "openCampaign";
    public const string SDK_METHOD_YIDONG_OPEN_LOGIN_DIALOG = "openLoginDialog";
    public const string SDK_GET_USER_CODE = "getUserCode";
}
