using System.Runtime.CompilerServices;

namespace LanternRun.Game.Platform;

/// <summary>The game's way into the service layer. A call that comes before its manager exists is logged and dropped.</summary>
public static class OrmoSDK
{
    /// <summary>What an online parameter reads as while it is missing, empty or no whole number.</summary>
    public const int MissingParameter = -1;

    public static void PayItem(
        OnOrmoSDKPayDelegate callback, string uid, string payName, Dictionary<string, string>? orderParam, float piece) =>
        Find<OrmoSDKPayManager>("BuyItem:OrmoSDKPayManager is null")?.PayItem(callback, uid, payName, orderParam, piece);

    public static void CheckOrderLeak(OnOrmoSDKPayDelegate callback) => Find<OrmoSDKPayManager>()?.CheckOrderLeak(callback);

    public static void RestorePurchase(OnRestorePurchaseDelegate callback) => Find<OrmoSDKPayManager>("RestorePurchase:OrmoSDKPayManager is null")?.RestorePurchase(callback);

    public static void CheckMonthlyConsumption(
        OnOrmoSDKPayDelegate callback, string uid, string payName, Dictionary<string, string>? orderParam, float piece) =>
        Find<OrmoSDKPayManager>("CheckMonthlyConsumption:OrmoSDKPayManager is null")?.CheckMonthlyConsumption(callback, uid, payName, orderParam, piece);

    public static void OrderMonthlyConsumption(
        OnOrmoSDKPayDelegate callback, string uid, string payName, Dictionary<string, string>? orderParam, string cost) =>
        Find<OrmoSDKPayManager>("OrderMonthlyConsumption:OrmoSDKPayManager is null")?.OrderMonthlyConsumption(callback, uid, payName, orderParam, cost);

    public static void Login(OnOrmoSDKLoginDelegate callback, string version) => Find<OrmoSDKUserManager>("Login:OrmoSDKUserManager is null")?.Login(callback, version);

    public static void AccRegister(
        OnOrmoSDKAccountDelegate callback, string userName, string password, string repassword, string version) =>
        Find<OrmoSDKAccountManager>()?.Register(callback, userName, password, repassword, version);

    public static void AccLogin(OnOrmoSDKAccountDelegate callback, string userName, string password) =>
        Find<OrmoSDKAccountManager>()?.Login(callback, userName, password);

    /// <summary>The current user; when nobody has logged in, the user "NotNetwork" is made current.</summary>
    public static OrmoUserInfo? GetUserInf() =>
        Find<OrmoSDKUserManager>("GetUserInf:OrmoSDKUserManager is null") is { } users ? users.SdkUserInf ??= new OrmoUserInfo { uid = OrmoSDKPayManager.NotNetwork } : null;

    public static OrmoSDKAccountCacheInfo? GetAccountCacheInf() => Find<OrmoSDKAccountManager>("GetAccountCacheInf:OrmoSDKAccountManager is null")?.UserCacheInf;

    public static void ClearUserCacheInf() => Find<OrmoSDKUserManager>()?.ClearCacheInf();

    /// <summary>The file name of a user's portrait.</summary>
    public static string GetHeadPath(string uid) =>
        $"{OrmoChannelManager.Config.gameId}_{OrmoChannelManager.Config.channel}_head_{uid}.png";

    public static void GetVersion(OnOrmoVersionDelegate callback) => Find<OrmoSDKVersionManager>()?.GetNewVersion(callback);

    public static void GetCodeGift(OnOrmoSDKGiftCodeDelegate callback, string? code)
    {
        if (Find<OrmoSDKUserManager>("GetCodeGift:OrmoSDKUserManager is null") is not null)
            Find<OrmoSDKGiftManager>()?.GetCodeGift(callback, code);
    }

    public static void SavePhonePhoto(OnOrmoSDKDelegate callback, bool isCamera, int width, int height, string saveName) =>
        LogNoPhotoPlugin();

    public static void UploadingFromLocal(OnOrmoSDKDelegate callback, string uid, string fileName, string serverPath) =>
        LogNoPhotoPlugin();

    public static void DownloadFromLocal(
        OnOrmoSDKOssDelegate callback, string uid, Dictionary<string, string> fileNames, string serverPath) => LogNoPhotoPlugin();

    public static void ToastPhoneText(string showText) => Find<OrmoSDKGlobalManager>()?.MakeText(showText);

    public static void AlertDialog(
        OnOrmoSDKDelegate del, string message, string continueName, string cancelName, string title, bool showAppIcon) =>
        Find<OrmoSDKGlobalManager>()?.AlertDialog(del, message, continueName, cancelName, title, showAppIcon);

    /// <summary>True once for each new UTC day.</summary>
    public static bool CheckNextDate() => Find<OrmoDateManager>()?.CheckNextDate() ?? false;

    public static void RequestOLParameter(Action<int, string> callBack) => Find<TaviManager>()?.RequestParameter(callBack);

    /// <summary>An online parameter, or <see cref="MissingParameter"/>.</summary>
    public static int GetOLIntParameter(string key) => TaviManager.Instance?.GetParameter(key) ?? MissingParameter;

    public static string GetOLStrParameter(string key) => TaviManager.Instance?.GetStringParameter(key) ?? "";

    /// <param name="absentText">What is logged when the manager does not exist; by default the operation and the manager.</param>
    private static T? Find<T>(string? absentText = null, [CallerMemberName] string operation = "") where T : ServiceComponent<T>
    {
        var manager = ServiceComponent<T>.Instance;
        if (manager is null)
            OrmoSDKLogUtil.DebugForceLog(absentText ?? $"{operation}:{typeof(T).Name} is null");
        return manager;
    }

    private static void LogNoPhotoPlugin() => OrmoSDKLogUtil.DebugForceLog("not install ormoPhotoOss plugin");
}
