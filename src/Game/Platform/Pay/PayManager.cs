using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Platform;

/// <summary>The game's way to sell something: the rows for sale, one purchase at a time, and its awards.</summary>
public sealed class PayManager : SingletonManagerBase<PayManager>
{
    public const string PAY_ID_1 = "PAY_ID_1";
    public const string PAY_ID_2 = "PAY_ID_2";
    public const string PAY_ID_3 = "PAY_ID_3";
    public const string PAY_ID_4 = "PAY_ID_4";
    public const string PAY_ID_5 = "PAY_ID_5";
    public const string PAY_ID_6 = "PAY_ID_6";
    public const string PAY_ID_7 = "PAY_ID_7";
    public const string PAY_ID_8 = "PAY_ID_8";
    public const string PAY_ID_9 = "PAY_ID_9";
    public const string PAY_ID_10 = "PAY_ID_10";
    public const string PAY_ID_11 = "PAY_ID_11";
    public const string PAY_REMOVE_AD_ID = "PAY_REMOVE_AD";

    /// <summary>The channel whose rows serve every channel that has none of its own.</summary>
    public const string FallbackChannel = "Tavi";

    /// <summary>Posted when the player starts to wait for the store's report of earlier purchases.</summary>
    public const string RestoreAwaited = "pay_restore_awaited";

    public static readonly IReadOnlyList<string> PAY_SHOP_IDS = [PAY_ID_2, PAY_ID_3, PAY_ID_4, PAY_ID_5, PAY_ID_6];

    private Dictionary<string, List<PayInfoPO>> _payInfoPo = [];
    private Action<int>? _finish;
    private FUIWindowBase? _payWaitWindow;

    public IReadOnlyList<PayInfoPO> GetPayInfos() =>
        _payInfoPo.GetValueOrDefault(OrmoChannelManager.Config.channel) ?? _payInfoPo.GetValueOrDefault(FallbackChannel) ?? [];

    public PayInfoPO? GetPayInfo(string payid) => GetPayInfos().FirstOrDefault(row => row.payId == payid);

    public List<PayInfoPO> GetShopPayInfo() => [.. PAY_SHOP_IDS.Select(GetPayInfo).OfType<PayInfoPO>()];

    public PayInfoPO? GetRemoveAdPayInfo() => GetPayInfo(PAY_REMOVE_AD_ID);

    /// <summary>Sells an item. <paramref name="finish"/> gets 1 when it is paid, else 0, and grants the goods itself.</summary>
    public void Pay(string payId, Action<int> finish)
    {
        if (RefuseWhileBusy(finish))
            return;
        _finish = finish;
        SDKPay(payId);
    }

    public void OnOrmoSDKPayDelegate(string payName, int type, string? desc)
    {
        ClosePayWaitWindow();
        if (type == UNIFIED_SUCCESS)
        {
            PayFinish();
            return;
        }

        Pending.Take(ref _finish)?.Invoke(UNIFIED_FAIL);
        Global.TextPopupBox(desc ?? "");
    }

    /// <summary>Grants and saves a row's awards; false when there is no such row.</summary>
    public bool SavePayAward(string payName)
    {
        if (GetPayInfo(payName) is not { } row)
            return false;
        AwardManager.GetInstance().Award(row.awardIds);
        UserDataManager.GetInstance().SaveShoping();
        return true;
    }

    public void PayAward(string payName, bool isShop)
    {
        if (SavePayAward(payName))
            Global.TextPopupBox(isShop ? "购买成功" : "成功补发您上次购买的商品，请检查！");
    }

    /// <summary>Delivers an item that was paid for earlier.</summary>
    public void OrderLeakAward(string payName) => PayAward(payName, isShop: false);

    /// <summary>Applies the store's reports of earlier purchases from now on, in place of any earlier handler.</summary>
    public void AutoIosPayRestore(Action<int, List<string>?> finish) => OrmoSDK.RestorePurchase((type, payIds, _) =>
    {
        if (type != UNIFIED_SUCCESS)
        {
            finish(UNIFIED_FAIL, null);
            return;
        }

        foreach (string payId in payIds ?? [])
        {
            if (payId == PAY_REMOVE_AD_ID)
                Global.ResetRemoveAdStamp();
        }

        finish(UNIFIED_SUCCESS, payIds);
    });

    /// <summary>A restore that the player asked for. <paramref name="finish"/> gets 1 when something was restored.</summary>
    public void SDKPayRestore(Action<int> finish)
    {
        if (RefuseWhileBusy(finish))
            return;
        OpenPayWaitWindow();
        AutoIosPayRestore((type, _) =>
        {
            // A later report of the store's own must not close a purchase's popup or answer this caller again.
            AutoIosPayRestore((_, _) => { });
            ClosePayWaitWindow();
            if (type == UNIFIED_SUCCESS)
                Global.TextPopupBox("恢复成功！");
            finish(type);
        });
        OrmoSDKTools.PostNotification(RestoreAwaited, null);
    }

    public void ClosePayWaitWindow()
    {
        if (Pending.Take(ref _payWaitWindow) is { } window)
            FUIPopupManager.GetInstance().ClosePopup(window, false);
    }

    public void SpecialHideWaitWindow() => ClosePayWaitWindow();

    public IEnumerator<Wait> WaitPayAutoClose(float time)
    {
        yield return Wait.RealSeconds(time);
        ClosePayWaitWindow();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ParseChannel();
    }

    private void ParseChannel() => _payInfoPo = Config.Rows<PayInfoPO>()
        .GroupBy(row => row.Channel ?? "")
        .ToDictionary(channel => channel.Key, channel => channel.ToList());

    // The service would send its own refusal to the request that is running, and leave this one's popup up for good.
    private bool RefuseWhileBusy(Action<int> finish)
    {
        if (_finish is null && _payWaitWindow is null && OrmoSDKPayManager.Instance is { State: OrmoSDKState.normal })
            return false;
        finish(UNIFIED_FAIL);
        Global.TextPopupBox(OrmoSDKPayManager.BusyText);
        return true;
    }

    private void SDKPay(string payId)
    {
        OpenPayWaitWindow();
        if (OrmoChannelManager.Config.channel == OrmoChannelName.Ormo)
        {
            ClosePayWaitWindow();
            PayFinish();
            return;
        }

        string uid = OrmoSDK.GetUserInf()?.uid ?? OrmoSDKPayManager.NotNetwork;
        OrmoSDK.PayItem(OnOrmoSDKPayDelegate, uid, payId, orderParam: null, piece: 0);
    }

    private void PayFinish() => Pending.Take(ref _finish)?.Invoke(UNIFIED_SUCCESS);

    private void OpenPayWaitWindow() => _payWaitWindow = FUIPopupManager.GetInstance().ShowPopup(FUIWindowId.WaitUI);
}
