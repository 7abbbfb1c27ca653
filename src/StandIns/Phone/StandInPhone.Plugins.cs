using static LanternRun.Game.Platform.OrmoNotifyConfig;

namespace LanternRun.StandIns;

// What each plug-in answers.
public sealed partial class StandInPhone
{
    private const string NoLoginText = "没有登录";

    private void AdCall(string handler, string method)
    {
        switch (method)
        {
            case AdMethods.IsVideoPrepare:
                Answer(NOTIFY_DATA_ID_PLUGIN_AD_PREPARE, HasVideos ? UNIFIED_SUCCESS : UNIFIED_FAIL, (ORMO_INF_HANDLER_NAME, handler));
                break;
            case AdMethods.ShowRewardVideo or AdMethods.ShowVideo:
                Show(new VideoCard(handler, method == AdMethods.ShowRewardVideo, watched => Answer(
                    NOTIFY_DATA_ID_PLUGIN_AD_SHOW,
                    watched ? UNIFIED_SUCCESS : UNIFIED_FAIL,
                    (ORMO_INF_HANDLER_NAME, handler),
                    (NOTIFY_DATA_KEY_DESC, watched ? "播放完成" : "跳过广告"))));
                break;
            case AdMethods.ShowInterstitial:
                // An interstitial reports its closing, never a finished video: that would pay a reward.
                Show(new InterstitialCard(handler, () => Answer(NOTIF_DATA_ID_PLUGIN_AD_CLOSE_INTERSTITIAL, UNIFIED_SUCCESS,
                    (ORMO_INF_HANDLER_NAME, handler))));
                break;
            default:
                // Splash, banners and the float icon show nothing here and answer nothing.
                Log.Info($"phone: {handler}.{method}");
                break;
        }
    }

    private void ChannelCall(string method, string param)
    {
        switch (method)
        {
            case SDK_METHOD_PAY or SDK_METHOD_ORDER_MONTHLY_CONSUMPTION:
                Pay(param);
                break;
            case SDK_METHOD_CHECK_MONTHLY_CONSUMPTION:
                // There is no subscription here; type 2 asks the game to order one.
                Answer(NOTIFY_DATA_ID_ACTIVITY_GAME, UNIFIED_CANCEL, (NOTIFY_DATA_KEY_PAYNAME, PayNameIn(param)));
                break;
            case SDK_METHOD_EXIT:
                AskToExit();
                break;
            case SDK_METHOD_LOGIN_SDK:
                // Nobody logs in, so the user id stays that of a device without network and orders stay local.
                Answer(NOTIFY_DATA_ID_LOGIN, UNIFIED_FAIL, (NOTIFY_DATA_KEY_DESC, NoLoginText));
                break;
            default:
                Log.Info($"phone: ChannelSdk.{method}");
                break;
        }
    }

    private void GlobalCall(string method, string param)
    {
        switch (method)
        {
            case SDK_PLUGIN_METHOD_TOAST:
                Log.Info("phone toast: " + param);
                _toasts.Add(new Toast(param));
                Changed?.Invoke();
                StartTicking();
                break;
            case SDK_PLUGIN_METHOD_ALERT_DIALOG:
                var alert = ServiceJson.TryRead(param, out OrmoAlertDialogInf? read, out _) ? read : new OrmoAlertDialogInf(param, "确定", "取消", false, "");
                Show(new QuestionBox(alert.title, alert.message, alert.continueName, alert.cancelName, accepted =>
                    Answer(NOTIFY_DATA_ID_PLUGIN_GLBOAL_ALERTDIALOG, accepted ? UNIFIED_SUCCESS : UNIFIED_CANCEL)));
                break;
        }
    }

    private void Pay(string param)
    {
        ServiceJson.TryRead(param, out OrmoPayData? order, out _);
        string payName = order?.payName ?? "";
        string price = OrmoSDKTools.GetDicString(order?.itemData?.custom, ORMO_PAY_CUSTOM_PRICE);
        // The pay manager matches the answer to its purchase by this name: without it even a payment fails.
        // The goods are named when the game's tables are there to name them; a bare bridge call gets the pay name.
        var items = PropertyManager.GetInstance().GetPrototypeDic<PayInfoPO>()?.Values;
        string goods = items?.FirstOrDefault(item => item.payId == payName)?.awardDesc ?? "";
        Show(new PurchaseSheet(payName, goods, price, choice => Answer(
            NOTIFY_DATA_ID_PAY,
            choice switch { PurchaseChoice.Confirmed => UNIFIED_SUCCESS, PurchaseChoice.Cancelled => UNIFIED_CANCEL, _ => UNIFIED_FAIL },
            (NOTIFY_DATA_KEY_PAYNAME, payName),
            // A store tells why a payment failed; a cancel is worded by the game.
            (NOTIFY_DATA_KEY_DESC, choice switch { PurchaseChoice.Confirmed => "支付成功", PurchaseChoice.Failed => "支付失败", _ => "" }))));
    }

    private void AskToExit() =>
        Show(new QuestionBox("", "确定退出游戏吗？", "退出", "取消", leave =>
        {
            if (leave)
                Answer(NOTIFY_DATA_ID_EXIT, UNIFIED_SUCCESS);
        }));

    private static string PayNameIn(string param) =>
        ServiceJson.TryRead(param, out OrmoPayData? order, out _) ? order.payName : "";
}
