namespace LanternRun.Engine.Scenes;

/// <summary>A component that takes the named messages sent to its object, such as clip events and the phone's answers.</summary>
public interface IMessageReceiver
{
    void Receive(string message, string argument);
}
