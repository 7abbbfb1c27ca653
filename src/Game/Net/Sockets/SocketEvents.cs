namespace LanternRun.Game.Net;

/// <summary>The outcome of a connect; the socket client raises it only for a connect that succeeded.</summary>
public sealed class CreateConnectionAsyncArgs(bool connectionOk) : EventArgs
{
    public bool ConnectionOk { get; } = connectionOk;
}

/// <summary>One frame's payload, as it came off the stream.</summary>
public sealed class SocketMessageReceivedFromServer(byte[] message, int bytesTransferred) : EventArgs
{
    public byte[] Message { get; } = message;

    /// <summary>The frame's length field N.</summary>
    public int BytesTransferred { get; } = bytesTransferred;
}

/// <summary>The callback that receives one decoded envelope on the main thread.</summary>
public delegate void MessageReceive(object message);
