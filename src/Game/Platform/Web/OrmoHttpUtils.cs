using System.Text;

namespace LanternRun.Game.Platform;

/// <summary>Sends the service layer's requests. Each completes once, on the main thread, within the time-out of the settings.</summary>
public sealed class OrmoHttpUtils
{
    public const string URL_PARAM_CONNECT_FLAG = "&";

    private static readonly OrmoHttpUtils Shared = new();

    public static OrmoHttpUtils getInstance() => Shared;

    /// <summary>The address of a request to the maker's server, which takes one JSON record in the query.</summary>
    public static string WithData(string url, object request) => $"{url}?data={Uri.EscapeDataString(ServiceJson.Write(request))}";

    public void UrlGet(string url, IReadOnlyDictionary<string, string?> data, Action<HttpReply> callback) =>
        UrlGet(getUrl(url, data), callback);

    public void UrlGet(string url, Action<HttpReply> callback)
    {
        OrmoSDKLogUtil.DebugLog("UrlGet:" + url);
        UrlGetUnlogged(url, callback);
    }

    public void UrlGet(string url)
    {
        try
        {
            UrlGetUnlogged(url, _ => { });
        }
        catch (Exception e)
        {
            Log.Error(string.Format("{0}: {1}", e.Message, e.StackTrace));
        }
    }

    /// <summary>For an address that carries a password or a session id.</summary>
    public void UrlGetUnlogged(string url, Action<HttpReply> callback) => Send(new HttpCall(url), callback);

    public void PostJson(string url, string jsonData, Action<HttpReply> callback) =>
        Send(new HttpCall(url) { Body = Encoding.UTF8.GetBytes(jsonData), ContentType = "application/json" }, callback);

    public void UrlPost(string url, IReadOnlyDictionary<string, string> data, Action<HttpReply> callback) =>
        Send(HttpCall.PostForm(url, data), callback);

    public string getUrl(string url, IReadOnlyDictionary<string, string?>? hash) =>
        hash is null ? "" : url + (url.Contains('?') ? "" : "?") + FormatHashtable(hash);

    /// <summary>Nothing is percent-encoded: the partner's server checks its signature against the raw text.</summary>
    public string FormatHashtable(IReadOnlyDictionary<string, string?> hash)
    {
        List<string> pairs = [];
        foreach (var (key, value) in hash)
        {
            if (value is null)
                Log.Error($"getUrl hash key:{key} value = null");
            else
                pairs.Add($"{key}={value}");
        }

        return string.Join(URL_PARAM_CONNECT_FLAG, pairs);
    }

    private static void Send(HttpCall call, Action<HttpReply> callback) =>
        Http.Send(call with { Timeout = TimeSpan.FromSeconds(Settings.Current.RequestTimeoutSeconds) }, callback);
}
