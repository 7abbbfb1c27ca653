namespace LanternRun.Game.Net;

/// <summary>Shortcuts that send through the game socket client.</summary>
public static class CmdSender
{
    public static void SendPBMessage<T>(T message, bool doWaiting) => GameSocketClient.GetInstance().Send(message, doWaiting);

    /// <summary>One heartbeat: an envelope of id 101 with no data, past the request table and the send log.</summary>
    public static void SendHeartMessagePB101() => GameSocketClient.SendHeartbeat();
}
