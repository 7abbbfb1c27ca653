using System.Text.Json;

namespace LanternRun.Game.Platform;

/// <summary>The partner server's verdict on a gift code.</summary>
public enum GiftCodeState
{
    Redeemed = 1,
    Unknown = -1,
    Used = -2,
    UsedUp = -3,
    BatchUsed = -4,
    Expired = -5,
}

/// <summary>Redeems gift codes at the partner's server. The caller reads the rewards right after a success, and grants them.</summary>
public sealed class RedeemManager : SingletonManagerBase<RedeemManager>
{
    private const string UidKey = "uid";

    private Dictionary<string, JsonElement> parameterDic = [];

    public static string URL => PartnerProtocol.Address(PartnerProtocol.GiftCodePath);

    /// <summary>This device's id at the gift-code server: the time at which it first asked.</summary>
    public static string GetUID()
    {
        if (Preferences.GetString(UidKey) == "")
            Preferences.SetString(UidKey, OrmoDateUtil.CurrentUnixMs().ToString());
        return Preferences.GetString(UidKey);
    }

    /// <summary>The handler is called once, later: with 1, or with 0 and a message for the player.</summary>
    public void Redeem(string key, Action<int, string> handler)
    {
        string request = ServiceJson.Write(new { key, appId = OrmoChannelManager.Config.gameId, uid = GetUID() });
        PartnerProtocol.Get(URL, request, TaviOLParameter.ANDROID_MD5_KEY, reply =>
        {
            if (Take(reply) is { } failure)
                handler(OrmoNotifyConfig.UNIFIED_FAIL, failure);
            else
                handler(OrmoNotifyConfig.UNIFIED_SUCCESS, "Finished");
        });
    }

    public int GetState() => parameterDic.GetNumber("state");

    public string GetDesc() => parameterDic.GetText("giftDesc");

    /// <summary>The pairs of "type;count;type;count". One that is not two whole numbers is left out.</summary>
    public List<Reward> GetRewards()
    {
        List<Reward> rewards = [];
        foreach (string[] pair in parameterDic.GetText("reward").Split(';').Chunk(2))
        {
            if (pair is [var first, var second] && int.TryParse(first, out int type) && int.TryParse(second, out int count))
                rewards.Add(new Reward(type, count));
        }

        return rewards;
    }

    /// <summary>Keeps what the reply holds, and returns why the code was not redeemed, or null when it was.</summary>
    private string? Take(HttpReply reply)
    {
        if (!reply.TryRead(PartnerProtocol.Failures, out AndroidParameterResponse? envelope, out var failure))
            return failure.Message;
        if (envelope.result == AndroidParameterResponse.Refused)
            return PartnerProtocol.RefusalText(envelope, reply);
        if (!PartnerProtocol.TryDecode(envelope.content, out Dictionary<string, JsonElement>? content, out _))
            return ServerReplies.Unreadable;

        parameterDic = content ?? [];
        return content is null ? ServerReplies.NoData : (GiftCodeState)GetState() switch
        {
            GiftCodeState.Redeemed => null,
            GiftCodeState.Unknown => "没有此激活码!",
            GiftCodeState.Used => "激活码已使用!",
            GiftCodeState.UsedUp => "激活码已用完!",
            GiftCodeState.BatchUsed => "该用户已使用过该批次激活码!",
            GiftCodeState.Expired => "激活码过期!",
            _ => PartnerProtocol.Failures.Malformed,
        };
    }

    /// <summary>An amount of a <see cref="Currency"/>.</summary>
    public sealed record Reward(int type, int count);
}
