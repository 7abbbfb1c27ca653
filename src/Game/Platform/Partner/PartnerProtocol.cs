using System.Text.Json;

namespace LanternRun.Game.Platform;

/// <summary>The envelope of the partner's replies: <paramref name="content"/> is Base64 of JSON, or a refusal's message.</summary>
public sealed record AndroidParameterResponse(string? result, string? content)
{
    public const string Accepted = "1";
    public const string Refused = "0";
}

/// <summary>How requests to the publisher partner's servers are signed, and their replies unwrapped.</summary>
public static class PartnerProtocol
{
    public const string ParametersPath = "/wenz_version_manager/getServerParameter";
    public const string GiftCodePath = "/wenz_single_cdk/yomb?";
    public const string OrderQueryPath = "/wenz_single/orderquery/oppo?";
    public const string MoreGamesPath = "/wenz_advert_wechat/advertios";
    public const string JumpStatisticsPath = "/wenz_advert_wechat/statistical";

    public const string ContentKey = "content";
    public const string SignKey = "sign";

    internal static readonly FailureTexts Failures = FailureTexts.For("");

    public static string Sign(string content, string key) => OrmoMD5Util.GetMD5(content + key, false);

    /// <summary>The address of a path on the partner's server, ending in the "?" that the query follows.</summary>
    internal static string Address(string path) => $"{Settings.Current.Hosts.PartnerOrigin()}{path.TrimEnd('?')}?";

    internal static void Get(string url, string request, string key, Action<HttpReply> completed)
    {
        string content = OrmoBase64Util.Base64Encode(request);
        var query = new Dictionary<string, string?> { [ContentKey] = content, [SignKey] = Sign(content, key) };
        OrmoHttpUtils.getInstance().UrlGet(url, query, completed);
    }

    internal static string RefusalText(AndroidParameterResponse envelope, HttpReply reply) =>
        $"失败!{envelope.content} data:{reply.Text}";

    /// <summary>Reads Base64 of JSON. The JSON literal null is read successfully, as null.</summary>
    internal static bool TryDecode<T>(string? content, out T? record, out string error) where T : class
    {
        try
        {
            string json = OrmoBase64Util.Base64Decode(content ?? "");
            Log.Info("reData:" + json);
            (record, error) = (ServiceJson.ReadOrNull<T>(json), "");
            return true;
        }
        catch (Exception e) when (e is FormatException or JsonException)
        {
            (record, error) = (null, e.Message);
            return false;
        }
    }
}
