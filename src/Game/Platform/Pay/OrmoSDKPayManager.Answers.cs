/*
 * Turns the phone's notifications into the end of the running operation. NotifyResult unpacks a
 * notification, DelayNotifyResult matches it to the awaited item, and End starts RunCallBack,
 * which waits, frees the manager and calls the held callback. Apart from that match, a named
 * answer also removes its pending order and goes to the statistics, so a late answer about an old
 * order is still accounted for.
 */
using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Platform;

// From the phone's answer to the caller's callback and the statistics.
public sealed partial class OrmoSDKPayManager
{
    private const float AnswerDelaySeconds = 0.5f;
    private const string PaidText = "支付成功";
    private const string NamelessItem = "null";

    /// <summary>The analytics service's number for this way of paying.</summary>
    private const int AnalyticsPaySource = 5;

    public void CheckOrderLeakResult(Notification notify) => NotifyResult(notify);

    private static string? PayNameOf(OrmoNotifyDataBean answer) => answer.param?.GetValueOrDefault(NOTIFY_DATA_KEY_PAYNAME);

    private void NotifyResult(Notification notification) => DelayNotifyResult(OrmoNotifyDataBean.Of(notification));

    private void DelayNotifyResult(OrmoNotifyDataBean bean)
    {
        // Without an item name the answer cannot be matched. It fails the operation if the phone
        // owes an answer and is otherwise dropped; pending orders and statistics stay untouched.
        if (PayNameOf(bean) is not { } payName)
        {
            if (_awaitedPayName is not null)
                PayFailCallback(NamelessItem, bean.Desc());
            return;
        }

        // An answer about another item, or a repeated one, must not pass for the running purchase's.
        bool isAwaited = _state == OrmoSDKState.pay && payName == _awaitedPayName;
        // The state is tested as well as the name, because a subscription check also awaits a name
        // but is answered through NotifyActivityGameResult.
        if (isAwaited)
        {
            switch (bean.type)
            {
                case UNIFIED_FAIL or UNIFIED_EXIT: PayFailCallback(payName, bean.Desc()); break;
                case UNIFIED_SUCCESS: PaySuccessCallback(payName, bean.Desc()); break;
                case UNIFIED_CANCEL: PayCancelCallback(payName, bean.Desc()); break;
            }
        }

        // This runs for unawaited answers too. The held order can still be passed on here, since
        // RunCallBack clears it only after its delay.
        AndroidRemoveOrderData(payName);
        ReportPayResult(bean.type, payName, isAwaited ? _orderResultTemp : null);
    }

    // A failure carries the reason that the phone or the order server gave, which may be none.
    private void PayFailCallback(string payName, string desc) => End(payName, UNIFIED_FAIL, desc);

    private void PaySuccessCallback(string payName, string desc) => End(payName, UNIFIED_SUCCESS, desc == "" ? PaidText : desc);

    private void PayCancelCallback(string payName, string desc) => End(payName, UNIFIED_CANCEL, desc == "" ? "取消支付" : desc);

    private void PayProcessed(string payName, string desc) => StartRoutine(RunCallBack(payName, UNIFIED_PROCESSED, desc));

    private void End(string payName, int type, string desc)
    {
        // Forgetting the name at once makes a repeated answer count as unawaited during the delay,
        // while the state stays busy and keeps new operations out until the callback is due.
        _awaitedPayName = null;
        StartRoutine(RunCallBack(payName, type, desc));
    }

    private IEnumerator<Wait> RunCallBack(string payName, int type, string desc)
    {
        var callback = _callback;
        yield return Wait.RealSeconds(AnswerDelaySeconds);
        // A final result frees the manager before the callback is called, so the callback may
        // start the next operation itself. A "processed" refusal leaves the running operation as
        // it is.
        if (type != UNIFIED_PROCESSED)
            (_orderResultTemp, _callback, _state) = (null, null, OrmoSDKState.normal);
        else if (callback != _callback)
            yield break; // The operation that was to hear the refusal has ended meanwhile.
        callback?.Invoke(payName, type, desc);
    }

    /// <summary>
    /// A success is reported to the analytics service even when nobody awaited it, but the second
    /// report needs the held order for its number and is made for awaited answers only.
    /// </summary>
    private void ReportPayResult(int type, string payName, OrderResultTemp? order)
    {
        if (!OrmoChannelManager.HasConfig)
        {
            OrmoSDKLogUtil.DebugForceLog("GetOrderInfo: 渠道配置文件错误!");
            return;
        }

        if (GetPayItemData(payName) is not { } item)
            return;
        string price = OrmoSDKTools.GetDicString(item.custom, ORMO_PAY_CUSTOM_PRICE);
        // A paid item whose price cannot be parsed gets neither report.
        if (type == UNIFIED_SUCCESS && !UmPayResult(payName, price))
            return;
        if (order is not null)
            GmPayResult(type, payName, price, order);
    }

    private static bool UmPayResult(string payName, string price)
    {
        // An empty price counts as 0. "6" gives 6, while "0.99" does not parse and is logged.
        if (!int.TryParse(price == "" ? "0" : price, out int cash))
        {
            OrmoSDKLogUtil.DebugForceLog($"UmPayResult: the price of {payName} is no whole number: {price}");
            return false;
        }

        OrmoUmGameSdk.Pay(cash, AnalyticsPaySource, payName, amount: 1, price: cash);
        return true;
    }

    private static void GmPayResult(int type, string payName, string price, OrderResultTemp order) =>
        OrmoStatisticsManage.Instance.PayData(type, payName, price, order.result.gd_order_no ?? "", "");
}
