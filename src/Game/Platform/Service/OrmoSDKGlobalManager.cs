namespace LanternRun.Game.Platform;

/// <summary>An alert as the phone is asked to show it.</summary>
public sealed record OrmoAlertDialogInf(string message, string continueName, string cancelName, bool showAppIcon, string title);

/// <summary>The phone's own toast and alert dialog.</summary>
public sealed class OrmoSDKGlobalManager : ServiceComponent<OrmoSDKGlobalManager>
{
    private OnOrmoSDKDelegate? alertDialogDel;

    /// <summary>Calls the toast and dialog plug-in; it has nothing to do with photos.</summary>
    public static void NotifyPhotoSdk(string sdkMethod, string param) =>
        OrmoSDKManager.NotifySdkUnified(OrmoNotifyConfig.PLUGIN_ORMO_GLOBAL_SDK, sdkMethod, param);

    public void MakeText(string showText) => NotifyPhotoSdk(OrmoNotifyConfig.SDK_PLUGIN_METHOD_TOAST, showText);

    /// <summary>While another alert is up, the request is dropped unanswered.</summary>
    public void AlertDialog(
        OnOrmoSDKDelegate del, string message, string continueName, string cancelName, string title, bool showAppIcon)
    {
        if (alertDialogDel is not null)
            return;
        alertDialogDel = del;
        var alert = new OrmoAlertDialogInf(message, continueName, cancelName, showAppIcon, title);
        NotifyPhotoSdk(OrmoNotifyConfig.SDK_PLUGIN_METHOD_ALERT_DIALOG, ServiceJson.Write(alert));
    }

    public void NotifyAlertDialog(Notification notification) =>
        Pending.Take(ref alertDialogDel)?.Invoke(OrmoNotifyDataBean.Of(notification).type, "");

    protected override void OnCreate()
    {
        base.OnCreate();
        Observe(OrmoNotifyConfig.NOTIFY_DATA_ID_PLUGIN_GLBOAL_ALERTDIALOG, NotifyAlertDialog);
    }
}
