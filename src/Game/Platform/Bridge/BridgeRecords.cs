namespace LanternRun.Game.Platform;

/// <summary>One call to a plug-in of the phone.</summary>
public sealed record OrmoHandlerNotifyBean(string? handlerName, string? methodName, string? methodParam);

/// <summary>One answer of the phone. It is posted as the notification named <paramref name="id"/>.</summary>
public sealed record OrmoNotifyDataBean(string? id, int type, Dictionary<string, string>? param)
{
    public static OrmoNotifyDataBean Of(Notification notification) =>
        notification.Object as OrmoNotifyDataBean ?? throw new ArgumentException("The notification is no answer of the phone.");

    /// <summary>A value of the answer; empty when it is missing.</summary>
    public string Get(string key) => OrmoSDKTools.GetDicString(param, key);

    public string Desc() => Get(OrmoNotifyConfig.NOTIFY_DATA_KEY_DESC);
}
