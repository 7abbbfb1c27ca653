/*
 * Fetches temporary credentials over HTTP and keeps them for later transfers. UploadingFromLocal
 * and DownloadFromLocal both go through WithAccess, which starts the transfer at once while the
 * stored credentials are valid and otherwise calls GetAccess first. OnAccessReply checks the
 * reply, stores the credentials and only then reports success, which lets the waiting transfer
 * run. The transfer steps themselves answer UNIFIED_FAIL with NoPluginText, even with valid
 * credentials.
 */
using System.Text.RegularExpressions;
using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Platform;

public delegate void OnOrmoSDKOssDelegate(int type, string desc, string fileName, string key);

/// <summary>Gets credentials for the cloud object store. Transfers need the store's plug-in, which this build lacks.</summary>
public sealed partial class OrmoAliyunManager : ServiceComponent<OrmoAliyunManager>
{
    private const string NoPluginText = "not install plugin";

    private static readonly FailureTexts Failures = new("账号获取失败 无法连接服务器", "账号服务器错误!", "账号服务错误!");

    /// <summary>
    /// The initial empty record is never available, so the first transfer has to request
    /// credentials. A failed request leaves the previous record in place.
    /// </summary>
    private AliyunAccess _access = new();

    public OrmoSDKState State => OrmoSDKState.normal;

    /// <summary>Matches the secret values also in a reply that is cut short or is not quite JSON.</summary>
    [GeneratedRegex("""(accessKeySecret|securityToken)\W*?[:=>]\s*("(\\.|[^"\\])*"?|[^,}&<]*)""", RegexOptions.IgnoreCase)]
    private static partial Regex Secrets { get; }

    public void UploadingFromLocal(OnOrmoSDKDelegate callback, string uid, string fileName, string serverPath)
    {
        // Read before WithAccess, which may replace the credentials; asked afterwards, it could no
        // longer tell whether a request had been needed.
        bool hadAccess = _access.IsAvailable();
        WithAccess(uid, () => Upload(callback, fileName, serverPath), desc => callback(UNIFIED_FAIL, desc));
        if (!hadAccess)
            OrmoSDKLogUtil.DebugLog("UploadingFromLocal getAccess!");
    }

    public void DownloadFromLocal(OnOrmoSDKOssDelegate callback, string uid, Dictionary<string, string> fileNames, string serverPath) =>
        WithAccess(uid, () => DownLoad(callback, fileNames, serverPath), desc => callback(UNIFIED_FAIL, desc, "", ""));

    public void GetAccess(OnOrmoSDKDelegate accessCallback, string uid)
    {
        // Config never reads as null, so a missing configuration shows only in HasConfig; without
        // this test the request would go out with empty ids.
        if (!OrmoChannelManager.HasConfig)
        {
            accessCallback(UNIFIED_FAIL, OrmoChannelManager.MissingText);
            OrmoSDKLogUtil.DebugForceLog("GetAccess: 渠道配置文件错误!");
            return;
        }

        var channel = OrmoChannelManager.Config;
        var query = new Dictionary<string, string?> { ["gid"] = $"{channel.payGameId}", ["cid"] = channel.channel, ["uid"] = uid };
        OrmoHttpUtils.getInstance().UrlGet(OrmoSDKConst.GM_ALIYUN_OSS, query, reply => OnAccessReply(reply, accessCallback));
    }

    /// <summary>
    /// Masks the values but keeps the names, so a logged reply still shows its shape:
    /// "securityToken":"abc" becomes "securityToken":"***". The access key id is not masked.
    /// </summary>
    private static string WithoutSecrets(string reply) => Secrets.Replace(reply, "$1\":\"***\"");

    private static void Upload(OnOrmoSDKDelegate callback, string fileName, string serverPath)
    {
        OrmoSDKLogUtil.DebugLog("Start UpLoad!");
        OrmoSDKLogUtil.DebugForceLog(NoPluginText);
        callback(UNIFIED_FAIL, NoPluginText);
    }

    private static void DownLoad(OnOrmoSDKOssDelegate callback, Dictionary<string, string> fileNames, string serverPath)
    {
        OrmoSDKLogUtil.DebugForceLog(NoPluginText);
        callback(UNIFIED_FAIL, NoPluginText, "", "");
    }

    private void WithAccess(string uid, Action transfer, Action<string> fail)
    {
        if (_access.IsAvailable())
            transfer();
        else
            GetAccess(OnAccess, uid);

        void OnAccess(int type, string desc)
        {
            // The transfer runs without a second validity check, so even credentials with an
            // unreadable lifetime serve the request that fetched them.
            if (type == UNIFIED_SUCCESS)
                transfer();
            else
                fail(desc);
        }
    }

    private void OnAccessReply(HttpReply reply, OnOrmoSDKDelegate accessCallback)
    {
        if (!reply.TryRead(Failures, out GetAccessRp? granted, out var failure))
        {
            accessCallback(UNIFIED_FAIL, failure.Message);
            (failure with { Body = WithoutSecrets(failure.Body) }).LogAs("GetOrderInfo");
            return;
        }

        // The lifetime counts from the arrival of the reply. With 3600 seconds, IsAvailable holds
        // for up to 3590 seconds because of the 10-second margin. Text that is no number gives 0,
        // which makes the next transfer ask again.
        var access = new AliyunAccess
        {
            accessKeyId = granted.accessKeyId ?? "",
            accessKeySecret = granted.accessKeySecret ?? "",
            securityToken = granted.securityToken ?? "",
            tokenExpireTime = long.TryParse(granted.tokenExpireTime, out long seconds) ? seconds : 0,
            time = (float)Time.Elapsed,
        };
        // A reply can be well formed and still be a refusal, so both the result and the three
        // credential texts must be present.
        if (granted.result is null or "" or "false" || !access.IsComplete())
        {
            string message = "账号获取失败! 错误码:" + granted.reason;
            accessCallback(UNIFIED_FAIL, message);
            OrmoSDKLogUtil.DebugForceLog($"{message} data:{WithoutSecrets(reply.Text)}");
            return;
        }

        // Stored before the callback, which may start a transfer at once and must find the new
        // credentials in place.
        _access = access;
        OrmoSDKLogUtil.DebugLog($"GetAccess: received the key {access.accessKeyId}, valid for {access.tokenExpireTime} s");
        accessCallback(UNIFIED_SUCCESS, "获取成功");
    }
}
