namespace LanternRun.Game.Meta;

/// <summary>A pad of the drum kit; it reports each press.</summary>
public sealed class JiaziguCollider : Component, IPointerListener
{
    /// <summary>The pad's number, 1 to 5.</summary>
    public int index { get; init; }

    public void OnPointerDown() => NotificationCenter.DefaultCenter().PostNotification(NotifName.onJiaziguPlay, index);
}
