/*
 * Checks a monthly subscription and, when the phone answers "cancelled", goes straight on to order
 * it. CheckMonthlyConsumption keeps the user, price and parameters for that second step, and
 * NotifyActivityGameResult either ends the check or starts the order with them. The order then
 * runs like a purchase, and its answer comes through NotifyResult.
 */
using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Platform;

// The monthly subscription: a check, which orders it when it is not active.
public sealed partial class OrmoSDKPayManager
{
    private OrmoMonthlyConsumptionParam? _monthlyConsumptionParm;

    public void CheckMonthlyConsumption(
        OnOrmoSDKPayDelegate callback, string uid, string payName, Dictionary<string, string>? orderParam, float piece)
    {
        if (!Begin(OrmoSDKState.check, callback, payName, "查询中，请等待!") || ItemOrFail(payName) is not { } item)
            return;
        _monthlyConsumptionParm = new OrmoMonthlyConsumptionParam(uid, CostOf(payName, piece), orderParam);
        AskPhone(SDK_METHOD_CHECK_MONTHLY_CONSUMPTION, new OrmoPayData(payName, "", item), OrmoSDKState.check);
    }

    /// <summary>After a check, the order's answers go to the check's callback.</summary>
    public void OrderMonthlyConsumption(
        OnOrmoSDKPayDelegate? callback, string uid, string payName, Dictionary<string, string>? orderParam, string cost)
    {
        if (Begin(OrmoSDKState.order, _callback ?? callback, payName, "订购中，请等待!"))
            PayWithServerOrder(SDK_METHOD_ORDER_MONTHLY_CONSUMPTION, uid, payName, cost, orderParam);
    }

    private void NotifyActivityGameResult(Notification notification)
    {
        // The state alone is not enough: CheckOrderLeak uses the check state too, but awaits no
        // item.
        if (_state != OrmoSDKState.check || _awaitedPayName is null || _monthlyConsumptionParm is not { } check)
            return;
        var answer = OrmoNotifyDataBean.Of(notification);
        if (PayNameOf(answer) is not { } payName)
        {
            PayFailCallback(NamelessItem, answer.Desc());
            return;
        }

        if (payName != _awaitedPayName)
            return;
        switch (answer.type)
        {
            // Here "cancelled" means go on to order. Begin refuses unless the state is normal, so
            // it is reset first, while _callback stays in place for the order to inherit.
            case UNIFIED_CANCEL:
                (_state, _awaitedPayName) = (OrmoSDKState.normal, null);
                OrderMonthlyConsumption(_callback, check.uid, payName, check.orderParam, check.cost);
                break;
            case UNIFIED_SUCCESS:
                PaySuccessCallback(payName, answer.Desc());
                break;
            // Whatever is neither success nor "cancelled" ends the check as a failure.
            default:
                PayFailCallback(payName, answer.Desc());
                break;
        }
    }
}
