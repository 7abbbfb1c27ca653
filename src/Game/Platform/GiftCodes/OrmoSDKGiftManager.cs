using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Platform;

public delegate void OnOrmoSDKGiftCodeDelegate(int type, string desc, List<OrmoSDKCodeGift>? award);

/// <summary>One reward of a gift code: what, and how much.</summary>
public sealed record OrmoSDKCodeGift(string? key, int value);

/// <summary>A request to redeem a gift code.</summary>
public sealed record OrmoSDKGetCodeGiftRq(string game, string channel, string? uid, string code);

/// <summary>The reply to an <see cref="OrmoSDKGetCodeGiftRq"/>.</summary>
public sealed class OrmoSDKGetCodeGiftRp : OrmoSDKResponseBase
{
    public List<OrmoSDKCodeGift>? reward;
}

/// <summary>Redeems gift codes at the maker's own server, for the current user.</summary>
public sealed class OrmoSDKGiftManager : ServiceComponent<OrmoSDKGiftManager>
{
    private const int ShortestCode = 5;
    private const int LongestCode = 100;

    private static readonly FailureTexts Failures = new("无法连接礼包服务器！", "礼包服务器错误！", "礼包服务器错误！");

    private OrmoSDKState _state = OrmoSDKState.normal;
    private OnOrmoSDKGiftCodeDelegate? _callback;

    /// <summary>While a request runs, its callback hears the refusal of this one, and the manager is free again.</summary>
    public void GetCodeGift(OnOrmoSDKGiftCodeDelegate callback, string? code)
    {
        if (_state != OrmoSDKState.normal)
        {
            GiftProcessed("正在查询~");
            return;
        }

        if (code is not { Length: >= ShortestCode and <= LongestCode })
        {
            GiftFailCallback(callback, "输入的礼包码不正常！");
            return;
        }

        (_state, _callback) = (OrmoSDKState.check, callback);
        if (OrmoSDKUserManager.Instance?.SdkUserInf is not { } user)
        {
            GiftFailCallback(callback, "未登陆的用户，请检查网络登陆！");
            return;
        }

        var request = new OrmoSDKGetCodeGiftRq(OrmoChannelManager.Config.gameId, OrmoChannelManager.Config.channel, user.uid, code);
        OrmoHttpUtils.getInstance().UrlGet(
            OrmoHttpUtils.WithData(OrmoSDKConst.GM_CODE_GIFT, request), reply => OnReply(reply, callback));
    }

    private void OnReply(HttpReply reply, OnOrmoSDKGiftCodeDelegate callback)
    {
        if (!reply.TryRead(Failures, out OrmoSDKGetCodeGiftRp? gift, out var failure))
        {
            failure.LogAs(nameof(GetCodeGift));
            GiftFailCallback(callback, failure.Message);
        }
        else if (gift.result == OrmoSDKResponseBase.Success)
        {
            GiftSuccessCallback(callback, "领取成功", gift.reward);
        }
        else
        {
            OrmoSDKLogUtil.DebugForceLog($"GetCodeGift result:{gift.result} reason:{gift.reason}");
            GiftFailCallback(callback, gift.reason ?? "");
        }
    }

    private void GiftProcessed(string desc) => GiftCallBack(_callback, UNIFIED_PROCESSED, desc, null);

    private void GiftFailCallback(OnOrmoSDKGiftCodeDelegate callback, string desc) => GiftCallBack(callback, UNIFIED_FAIL, desc, null);

    private void GiftSuccessCallback(OnOrmoSDKGiftCodeDelegate callback, string desc, List<OrmoSDKCodeGift>? awards) =>
        GiftCallBack(callback, UNIFIED_SUCCESS, desc, awards);

    private void GiftCallBack(OnOrmoSDKGiftCodeDelegate? callback, int type, string desc, List<OrmoSDKCodeGift>? awards)
    {
        // The late reply of an earlier request does not end the one that runs now.
        if (callback == _callback)
            _state = OrmoSDKState.normal;
        callback?.Invoke(type, desc, awards);
    }
}
