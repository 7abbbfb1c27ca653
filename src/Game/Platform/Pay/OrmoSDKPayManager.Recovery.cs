using System.Text.Json;
using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Platform;

// Purchases that outlive their request: orders still unanswered ("leaked"), and the store's restored purchases.
public sealed partial class OrmoSDKPayManager
{
    /// <summary>The preference that lists the orders made on this device and not answered yet, oldest first.</summary>
    public const string PAY_DATA = "PayData";

    private const int PaidOrderState = 1;

    private OnRestorePurchaseDelegate? _restorePurchase;

    public static string ORDER_LEAK_URL => PartnerProtocol.Address(PartnerProtocol.OrderQueryPath);

    public void AndroidSaveOrderData(OrmoPayData data) => WritePendingOrders([.. ReadPendingOrders(), data]);

    public void AndroidRemoveOrderData(string payName)
    {
        if (Preferences.GetString(PAY_DATA) == "")
            return;
        var orders = ReadPendingOrders();
        if (orders.FindIndex(order => order.payName == payName) is >= 0 and var index)
            orders.RemoveAt(index);
        WritePendingOrders(orders);
    }

    /// <summary>Always answers "cancelled": the phone reports leaked orders on its own.</summary>
    public void CheckOrderLeak(OnOrmoSDKPayDelegate callback)
    {
        if (Begin(OrmoSDKState.check, callback, payName: "", "漏单已经在查询中，请等待!"))
            PayCancelCallback("", "");
    }

    /// <summary>Asks the partner about each pending order, and reports those that it confirms as paid.</summary>
    public void AndroidCheckOrderLeak(OnOrmoSDKPayDelegate callback)
    {
        foreach (var order in ReadPendingOrders())
        {
            PartnerProtocol.Get(ORDER_LEAK_URL, order.order, TaviOLParameter.ANDROID_MD5_KEY, reply =>
            {
                if (ConfirmsPayment(reply))
                    StartRoutine(ReportPaid(order.payName));
            });
        }

        // Past the held callback, which belongs to whatever purchase is running.
        IEnumerator<Wait> ReportPaid(string payName)
        {
            yield return Wait.RealSeconds(AnswerDelaySeconds);
            callback(payName, UNIFIED_SUCCESS, PaidText);
        }
    }

    /// <summary>Sets the handler of the store's reports. Nothing is sent.</summary>
    public void RestorePurchase(OnRestorePurchaseDelegate callback) => _restorePurchase = callback;

    private static bool ConfirmsPayment(HttpReply reply) =>
        reply.TryRead(PartnerProtocol.Failures, out AndroidParameterResponse? envelope, out _)
        && envelope.result == AndroidParameterResponse.Accepted
        && PartnerProtocol.TryDecode(envelope.content, out Dictionary<string, JsonElement>? order, out _)
        && order?.GetNumber("state") == PaidOrderState;

    private static List<OrmoPayData> ReadPendingOrders()
    {
        string stored = Preferences.GetString(PAY_DATA);
        if (stored == "")
            return [];
        if (ServiceJson.TryRead(stored, out List<OrmoPayData?>? orders, out string error))
            return [.. orders.OfType<OrmoPayData>()];
        OrmoSDKLogUtil.DebugForceLog($"{PAY_DATA} cannot be read and starts afresh: {error}");
        return [];
    }

    private static void WritePendingOrders(List<OrmoPayData> orders) => Preferences.SetString(PAY_DATA, ServiceJson.Write(orders));

    private void NotifRestorePurchase(Notification notification)
    {
        if (OrmoNotifyDataBean.Of(notification).param?.GetValueOrDefault(NOTIFY_DATA_KEY_PRODUCT_IDS) is not { } json)
        {
            _restorePurchase?.Invoke(UNIFIED_FAIL, null, "回调未找到 productIds");
        }
        else if (!ServiceJson.TryRead(json, out string[]? productIds, out _))
        {
            _restorePurchase?.Invoke(UNIFIED_FAIL, null, ServerReplies.Unreadable);
        }
        else
        {
            var payNames =
                from item in payConfig.Config?.items ?? []
                from productId in productIds
                where productId == item.Value.payId
                select item.Key;
            _restorePurchase?.Invoke(productIds.Length > 0 ? UNIFIED_SUCCESS : UNIFIED_CANCEL, [.. payNames], "");
        }
    }
}
