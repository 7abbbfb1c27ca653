/*
 * Fetches a list of promoted games and tells the same server when a player follows one. Both
 * requests pass through Send, which signs them with MoreGamesKey, and both replies through Decode,
 * which expects the whole body to be Base64 of JSON, with no envelope around it. Connect fills the
 * held reply and GetMoreGameListData copies the games out of it, so the list is worth reading only
 * after Connect's callback has heard success.
 */
namespace LanternRun.Game.Platform;

/// <summary>The partner's list of other games to promote, and the report that a player has followed one.</summary>
public sealed class TaviBoxList : Component
{
    private TaviBoxListResp resp = new(0, null);

    public void Connect(Action<int> callback)
    {
        Log.Info("==================connect====================");
        Send(PartnerProtocol.MoreGamesPath, new TaviBoxListReq(OrmoChannelManager.Config.gameId), reply =>
        {
            var list = Decode<TaviBoxListResp>(reply);
            // A failed fetch keeps the list that arrived before, although the callback hears
            // UNIFIED_FAIL.
            resp = list ?? resp;
            callback(list is null ? OrmoNotifyConfig.UNIFIED_FAIL : OrmoNotifyConfig.UNIFIED_SUCCESS);
        });
    }

    /// <summary>Empty until a list has arrived.</summary>
    public List<TaviBoxListData> GetMoreGameListData() => [.. resp.adverts?.icon?.OfType<TaviBoxListData>() ?? []];

    public void SendJumpAppstoreMessage(string jumpUrl)
    {
        // The link itself is not sent; the server gets its MD5 as appkey.
        var request = new AppstoreRequest(OrmoChannelManager.Config.gameId, OrmoMD5Util.GetMD5(jumpUrl, false));
        // The reply is decoded only for the log.
        Send(PartnerProtocol.JumpStatisticsPath, request, reply => Decode<object>(reply));
    }

    private static void Send(string path, object request, Action<HttpReply> completed) => PartnerProtocol.Get(
        Settings.Current.Hosts.MoreGamesOrigin() + path, ServiceJson.Write(request), Settings.Current.Keys.MoreGamesKey, completed);

    /// <summary>
    /// A reply without a body, text that does not decode and the JSON literal null all end as null,
    /// which Connect treats as failure.
    /// </summary>
    private static T? Decode<T>(HttpReply reply) where T : class =>
        reply.HasBody() && PartnerProtocol.TryDecode(reply.Text, out T? record, out _) ? record : null;

    public sealed record TaviBoxListReq(string appId);

    public sealed record AppstoreRequest(string appId, string appkey);

    public sealed record TaviBoxListResp(int code, OpenContext? adverts);

    public sealed record OpenContext(TaviBoxListData?[]? icon);

    /// <summary>One promoted game.</summary>
    public sealed record TaviBoxListData(
        int id = 0,
        int appId = 0,
        string gamename = "",
        string iconUrl = "",
        string jumpUrl = "",
        int isOpen = 0,
        UpdateTime? updateTime = null);

    public sealed record UpdateTime(
        long date, long day, long hours, long month, long nanos, long seconds, long time, long timezoneOffset, long year);
}
