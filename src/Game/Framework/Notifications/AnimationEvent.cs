namespace LanternRun.Game.Framework;

/// <summary>Sits on an animated object and posts the events of its clips as notifications.</summary>
public sealed class AnimationEvent : Component, IMessageReceiver
{
    public void ToAnimationEvent(string eventName) => NotificationCenter.DefaultCenter().PostNotification(eventName);

    void IMessageReceiver.Receive(string message, string argument)
    {
        if (message == nameof(ToAnimationEvent))
            ToAnimationEvent(argument);
    }
}
