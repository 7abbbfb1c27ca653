using System.Text.Json.Serialization;

namespace LanternRun.Game.Platform;

/// <summary>The current version of the game, and where to get it.</summary>
public sealed record OrmoVersionInf([property: JsonConverter(typeof(NumberAsTextConverter))] string? result, string? url, string? version);

public delegate void OnOrmoVersionDelegate(int type, string desc, OrmoVersionInf? inf);

/// <summary>Asks the maker's server which version is current. Comparing is left to the caller.</summary>
public sealed class OrmoSDKVersionManager : ServiceComponent<OrmoSDKVersionManager>
{
    private static readonly FailureTexts Failures = new("获取失败 无法连接服务器", "版本服务器错误", "版本获取错误");

    public void GetNewVersion(OnOrmoVersionDelegate callback)
    {
        if (!OrmoChannelManager.HasConfig)
        {
            FailCallback(callback, OrmoChannelManager.MissingText);
            OrmoSDKLogUtil.DebugForceLog("GetAccess: 渠道配置文件错误!");
            return;
        }

        var request = new { game = OrmoChannelManager.Config.gameId, OrmoChannelManager.Config.channel };
        OrmoHttpUtils.getInstance().UrlGet(
            OrmoHttpUtils.WithData(OrmoSDKConst.GM_VERSION, request), reply => OnReply(reply, callback));
    }

    private static void OnReply(HttpReply reply, OnOrmoVersionDelegate callback)
    {
        if (!reply.TryRead(Failures, out OrmoVersionInf? inf, out var failure))
        {
            FailCallback(callback, failure.Message);
            failure.LogAs(nameof(GetNewVersion), silentText: "版本服务器错误!");
        }
        else if (inf.result == OrmoSDKResponseBase.Success)
        {
            OrmoSDKLogUtil.DebugLog("GetNewVersion DataAsText: " + reply.Text);
            SuccessCallback(callback, "获取成功", inf);
        }
        else
        {
            string message = "获取失败! 错误码: " + inf.result;
            FailCallback(callback, message);
            OrmoSDKLogUtil.DebugForceLog($"{message} data:{reply.Text}");
        }
    }

    private static void SuccessCallback(OnOrmoVersionDelegate callback, string desc, OrmoVersionInf inf) =>
        callback(OrmoNotifyConfig.UNIFIED_SUCCESS, desc, inf);

    private static void FailCallback(OnOrmoVersionDelegate callback, string desc) =>
        callback(OrmoNotifyConfig.UNIFIED_FAIL, desc, null);
}
