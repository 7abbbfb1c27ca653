using System.Diagnostics.CodeAnalysis;

namespace LanternRun.Game.Platform;

/// <summary>The ways in which a request fails before the server's own verdict can be read.</summary>
internal enum ReplyFault
{
    Unreachable,
    Silent,
    Malformed,
}

/// <summary>What one exchange tells its caller for each <see cref="ReplyFault"/>.</summary>
internal sealed record FailureTexts(string Unreachable, string Silent, string Malformed)
{
    /// <summary>The texts that most exchanges share, after the name of what failed.</summary>
    public static FailureTexts For(string action) => new(action + "失败，无法连接服务器!", action + "失败，服务器无响应!", action + "失败，服务器错误!");
}

/// <summary>A reply that could not be used.</summary>
internal readonly record struct ReplyFailure(ReplyFault Fault, string Message, string Body = "", string ParseError = "")
{
    /// <summary>The message, with the body when that is at fault.</summary>
    public string LogLine => Fault == ReplyFault.Malformed ? $"{Message}:{Body}" : Message;

    /// <summary>Logs the failure under the name of its operation.</summary>
    public void LogAs(string operation, string? silentText = null)
    {
        if (Fault != ReplyFault.Malformed)
        {
            OrmoSDKLogUtil.DebugForceLog($"{operation}:{(Fault == ReplyFault.Silent ? silentText ?? Message : Message)} ");
            return;
        }

        OrmoSDKLogUtil.DebugForceLog($"{operation} dataAsText error : {Body}");
        OrmoSDKLogUtil.DebugForceLog($"{operation} dataAsText e:{ParseError}");
    }
}

/// <summary>The checks that every reply goes through.</summary>
internal static class ServerReplies
{
    public const string Unreadable = "解析数据错误!";
    public const string NoData = "无获取数据!";

    public static bool HasBody(this HttpReply reply) => reply.IsSuccess && reply.Bytes.Length > 0;

    public static bool TryRead<T>(
        this HttpReply reply, FailureTexts texts, [NotNullWhen(true)] out T? record, out ReplyFailure failure) where T : class
    {
        record = null;
        failure = default;
        if (!reply.HasResponse)
            failure = new(ReplyFault.Unreachable, texts.Unreachable);
        else if (!reply.HasBody())
            failure = new(ReplyFault.Silent, texts.Silent);
        else if (!ServiceJson.TryRead(reply.Text, out record, out string error))
            failure = new(ReplyFault.Malformed, texts.Malformed, reply.Text, error);
        return record is not null;
    }

    /// <summary>Reads a reply of the maker's account server, for which a refusal is a failure like the others.</summary>
    public static bool TryReadAccepted<T>(this HttpReply reply, string action, [NotNullWhen(true)] out T? record, out string message)
        where T : OrmoSDKResponseBase
    {
        message = "";
        if (!reply.TryRead(FailureTexts.For(action), out record, out var failure))
        {
            message = failure.Message;
            OrmoSDKLogUtil.DebugForceLog(failure.LogLine);
            return false;
        }

        if (record.result == OrmoSDKResponseBase.Success)
            return true;
        message = $"{action}失败!{record.reason} data:{reply.Text}";
        OrmoSDKLogUtil.DebugForceLog(message);
        return false;
    }
}
