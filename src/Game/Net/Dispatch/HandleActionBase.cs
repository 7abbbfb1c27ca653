namespace LanternRun.Game.Net;

/// <summary>
/// The base of the handlers of the server's answers. A handler of the answer with id -N is a class named "HandlePB" + N
/// that can be made without arguments; the code that uses the clients adds them.
/// </summary>
public abstract class HandleActionBase
{
    /// <summary>The id under which the handler was last handed out.</summary>
    public int msgID;

    /// <summary>The answer made from an envelope's data bytes; the base makes none.</summary>
    public virtual object? TransMessage(object datas) => null;

    public abstract void HandleMessage(object? requestMessage, object responseMessage);

    /// <summary>Nothing calls it.</summary>
    public virtual void HandleErrorMessage() { }

    public void MessageReceived(object? reqMessage, object datas)
    {
        if (TransMessage(datas) is { } response)
            HandleMessage(reqMessage, response);
    }
}
