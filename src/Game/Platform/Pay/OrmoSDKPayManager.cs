/*
 * Runs payment operations through one shared state: Begin claims it, AskPhone sends the order and
 * notes the awaited item, and a notification from the phone leads to the end that frees it again.
 * PayItem has two routes: a logged-in user's order number comes from the pay server, while a
 * NotNetwork user gets a number made here, and that order is saved as pending until it is
 * answered. The callback, state, held order and awaited name belong to the running operation, so
 * code that sets them must first have passed Begin.
 */
using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Platform;

/// <summary>Gets an order for an item, has the phone take the payment and answers its caller, one operation at a time.</summary>
public sealed partial class OrmoSDKPayManager : ServiceComponent<OrmoSDKPayManager>
{
    /// <summary>The user id of a device on which nobody has logged in. Its orders need no server.</summary>
    public const string NotNetwork = "NotNetwork";

    internal const string BusyText = "支付中，请等待!";

    private const string UnknownItemText = "配置文件错误!";

    private readonly OrmoPayConfig payConfig = new();
    private OrmoSDKState _state = OrmoSDKState.normal;
    private OnOrmoSDKPayDelegate? _callback;
    /// <summary>
    /// The order being paid, kept so that the phone's answer can be reported with its number; null
    /// when none has been made.
    /// </summary>
    private OrderResultTemp? _orderResultTemp;

    /// <summary>The item about which the phone owes an answer.</summary>
    private string? _awaitedPayName;

    public OrmoPayConfig PayConfig => payConfig;

    public OrmoSDKState State { get => _state; set => _state = value; }

    public OrmoPayItemData? GetPayItemData(string payName)
    {
        var item = payConfig.GetItemData(payName);
        if (item is null)
            OrmoSDKLogUtil.DebugForceLog("GetPayItemData null :" + payName);
        return item;
    }

    /// <param name="piece">The price; 0 for the item's own.</param>
    public void PayItem(OnOrmoSDKPayDelegate callback, string uid, string payName, Dictionary<string, string>? orderParam, float piece)
    {
        // ItemOrFail runs only once Begin has succeeded. If the item is unknown it has already
        // ended the operation, so returning is enough.
        if (!Begin(OrmoSDKState.order, callback, payName, BusyText) || ItemOrFail(payName) is not { } item)
            return;
        string cost = CostOf(payName, piece);
        if (uid != NotNetwork)
        {
            PayWithServerOrder(SDK_METHOD_PAY, uid, payName, cost, orderParam);
            return;
        }

        var order = new OrmoPayData(payName, MakeLocalOrderNumber(), item);
        // The order is held and saved before the phone is asked, so that the answer finds both the
        // number for the statistics and the pending entry to remove.
        _orderResultTemp = new OrderResultTemp(uid, new OrmoOrderResult(order.order));
        AndroidSaveOrderData(order);
        AskPhone(SDK_METHOD_PAY, order, OrmoSDKState.pay);
        OrmoStatisticsManage.Instance.BeginPay(payName, cost, "");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Observe(NOTIFY_DATA_ID_PAY, NotifyResult);
        Observe(NOTIFY_DATA_ID_ACTIVITY_GAME, NotifyActivityGameResult);
        Observe(NOTIF_DATA_ID_CHECK_ORDERLEAK, CheckOrderLeakResult);
        Observe(NOTIF_DATA_ID_RESTORE_PURCHASE, NotifRestorePurchase);
    }

    /// <summary>
    /// The first part is the current time moved 100 to 200 seconds ahead at random, so it does not
    /// give the time of the order.
    /// </summary>
    private static string MakeLocalOrderNumber() =>
        $"{OrmoDateUtil.CurrentMs() + Dice.Range(100_000, 200_000)}_{Dice.Range(300_001, 400_000)}";

    /// <summary>Starts an operation. While another runs, that one's callback hears the refusal.</summary>
    private bool Begin(OrmoSDKState state, OnOrmoSDKPayDelegate? callback, string payName, string busyText)
    {
        if (_state != OrmoSDKState.normal)
        {
            // The running operation keeps its state and callback; the refused caller's own
            // callback is not stored.
            PayProcessed(payName, busyText);
            return false;
        }

        (_state, _callback) = (state, callback);
        return true;
    }

    /// <summary>
    /// Call this only after Begin has succeeded: for an unknown item it ends the current operation,
    /// and would otherwise end someone else's.
    /// </summary>
    private OrmoPayItemData? ItemOrFail(string payName)
    {
        if (GetPayItemData(payName) is { } item)
            return item;
        OrmoSDKLogUtil.DebugForceLog("orderHttpCallback:配置文件错误!");
        PayFailCallback(payName, UnknownItemText);
        return null;
    }

    private string GetItemDataCustom(string payName, string key)
    {
        if (GetPayItemData(payName)?.custom?.GetValueOrDefault(key) is { } value)
            return value;
        OrmoSDKLogUtil.DebugForceLog($"GetItemDataCustom: {payName} has no {key}");
        return "";
    }

    /// <summary>
    /// A piece of 6 gives "6". With a piece of 0, an item priced "12" gives "12", and one without a
    /// price gives "0".
    /// </summary>
    private string CostOf(string payName, float piece) =>
        piece != 0 ? piece.ToString() : GetItemDataCustom(payName, ORMO_PAY_CUSTOM_PRICE) is not "" and var price ? price : "0";

    /// <summary>
    /// State and name are set before the phone is told, because NotifyResult ends an operation only
    /// when both match the answer.
    /// </summary>
    private void AskPhone(string method, OrmoPayData order, OrmoSDKState state)
    {
        (_state, _awaitedPayName) = (state, order.payName);
        OrmoSDKManager.NotifyChannelSdk(method, ServiceJson.Write(order));
    }
}
