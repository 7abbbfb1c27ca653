namespace LanternRun.Game.Platform;

/// <summary>A manager of the service layer: made once by <see cref="OrmoSDKManager"/>, and alive until the app ends.</summary>
public abstract class ServiceComponent<T> : Component where T : ServiceComponent<T>
{
    private static T? _instance;

    /// <summary>Null until the service layer's start-up has made the managers.</summary>
    public static T? Instance => _instance.IfAlive();

    protected override void OnCreate() => _instance = (T)this;

    protected override void OnDestroy() => NotificationCenter.DefaultCenter().RemoveObserver(this);

    /// <summary>Takes the phone's answers with that callback id.</summary>
    protected void Observe(string callbackId, NotificationCenter.NotificationHandler handler) =>
        OrmoSDKTools.AddObserver(this, handler, callbackId);
}
