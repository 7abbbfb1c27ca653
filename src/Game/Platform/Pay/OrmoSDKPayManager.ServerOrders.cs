/*
 * Obtains an order number from the pay server before the phone is asked to take a payment.
 * PayWithServerOrder calls GetOrderInfo, which checks the item, the user id and the channel, then
 * sends the query; OnOrderReply judges the reply and passes an OrmoOrderResult back to OnOrder.
 * There the order either goes to the phone or fails the operation. Callers must have passed Begin
 * first, because failures are delivered to the callback that it stored.
 */
using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.Game.Platform;

// Order numbers from the maker's pay server, for users who have logged in and for subscriptions.
public sealed partial class OrmoSDKPayManager
{
    public const string ORDER_TYPE_SUCCESS = "0";
    public const string ORDER_TYPE_SYSTEM_ERROR = "1";

    private static readonly FailureTexts OrderFailures = new("订单获取失败 无法连接服务器", "订单服务器错误!", "订单服务器错误!");

    /// <summary>
    /// Local refusals and server failures take the same shape as a server's answer, so that OnOrder
    /// has a single return code to test.
    /// </summary>
    private static void OrderErrorCallBack(Action<OrmoOrderResult> orderResult, string desc) =>
        orderResult(new OrmoOrderResult(gd_order_no: null, ORDER_TYPE_SYSTEM_ERROR, desc));

    /// <summary>Gives an item without a price the one at which it was ordered.</summary>
    private static void ResetCost(OrmoPayItemData payData, string cost) => (payData.custom ??= []).TryAdd(ORMO_PAY_CUSTOM_PRICE, cost);

    private void PayWithServerOrder(string method, string uid, string payName, string cost, Dictionary<string, string>? orderParam)
    {
        GetOrderInfo(OnOrder, uid, payName, cost, orderParam);

        void OnOrder(OrmoOrderResult order)
        {
            // The state becomes pay only here, once a number exists; while the server is being
            // asked it stays at order, and the phone's pay answers are not matched.
            if (order.return_code == ORDER_TYPE_SUCCESS)
                AskPhone(method, new OrmoPayData(payName, order.gd_order_no ?? "", GetPayItemData(payName)), OrmoSDKState.pay);
            else
                PayFailCallback(payName, order.return_message ?? "");
        }
    }

    /// <summary>
    /// The checks run in order and the first that fails answers through orderResult before this
    /// method returns, with no request sent.
    /// </summary>
    private void GetOrderInfo(
        Action<OrmoOrderResult> orderResult, string? uid, string payName, string cost, Dictionary<string, string>? orderParam)
    {
        if (GetPayItemData(payName) is not { } item)
        {
            Refuse("配置文件错误，无法获取订单!");
        }
        else if (string.IsNullOrEmpty(uid))
        {
            Refuse("无法获取用户uid!");
        }
        else if (!OrmoChannelManager.HasConfig)
        {
            Refuse(OrmoChannelManager.MissingText);
        }
        else
        {
            OrmoHttpUtils.getInstance().UrlGet(
                OrmoSDKConst.ORDER_INFO_URL,
                OrderQuery(uid, payName, cost, orderParam),
                reply => OnOrderReply(reply, orderResult, uid, item, cost));
            // Counted for each request sent, whether or not the server goes on to grant an order.
            OrmoStatisticsManage.Instance.BeginPay(payName, cost, "");
        }

        void Refuse(string reason)
        {
            OrmoSDKLogUtil.DebugForceLog("GetOrderInfo: " + reason);
            OrderErrorCallBack(orderResult, reason);
        }
    }

    private static Dictionary<string, string?> OrderQuery(
        string uid, string payName, string cost, Dictionary<string, string>? orderParam)
    {
        var channel = OrmoChannelManager.Config;
        Dictionary<string, string?> query = new()
        {
            ["gameId"] = channel.payGameId.ToString(),
            ["channelId"] = channel.channel,
            ["imei"] = uid,
            ["method"] = channel.channel,
            ["itemId"] = payName,
            ["price"] = cost,
            ["itemTime"] = "0",
        };
        // Without extra parameters the key is left out of the query altogether, not sent empty.
        if (orderParam is not null)
            query["orderParam"] = ServiceJson.Write(orderParam);
        return query;
    }

    private void OnOrderReply(HttpReply reply, Action<OrmoOrderResult> orderResult, string uid, OrmoPayItemData item, string cost)
    {
        if (!reply.TryRead(OrderFailures, out OrmoOrderResult? order, out var failure))
        {
            failure.LogAs(nameof(GetOrderInfo));
            OrderErrorCallBack(orderResult, failure.Message);
        }
        else if (order.return_code == ORDER_TYPE_SUCCESS)
        {
            // The order must be held before orderResult runs, since that asks the phone, and the
            // statistics later read the order number from here. ResetCost keeps a price that the
            // item already has: one configured at 6 and ordered at 3 stays at 6.
            _orderResultTemp = new OrderResultTemp(uid, order);
            ResetCost(item, cost);
            orderResult(order);
        }
        else
        {
            OrmoSDKLogUtil.DebugForceLog("GetOrderInfo: " + reply.Text);
            OrderErrorCallBack(orderResult, $"订单获取失败! 错误码:{order.return_code},{order.return_message}");
        }
    }
}
