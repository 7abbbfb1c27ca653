namespace LanternRun.Game.Platform;

/// <summary>The outcome of a payment on a cloud TV.</summary>
public sealed record CyberCloudPayResultData(string? order_number, int order_state, string? order_state_desc);

/// <summary>Holds a cloud TV's pay result until the next frame.</summary>
public sealed class CyberCloudPayResult : Component
{
    public const string PAY_NOTIF = "cyber_pay_notif";

    private CyberCloudPayResultData? _curData;

    public CyberCloudPayResultData? Current => _curData;

    protected override void OnCreate() =>
        OrmoSDKTools.AddObserver(this, notification => _curData = notification.Object as CyberCloudPayResultData, PAY_NOTIF);

    protected override void OnFrame() => _curData = null;

    protected override void OnDestroy() => NotificationCenter.DefaultCenter().RemoveObserver(this);
}
