namespace LanternRun.Game.Net;

/// <summary>Turns a message into a frame, and a received payload back into an envelope. A parser holds no state.</summary>
public abstract class MessageParse
{
    /// <summary>The whole frame for the message, or null when it cannot be sent.</summary>
    public abstract byte[]? EncodeMessage<T>(T message);

    /// <summary>The envelope in one frame's payload or one HTTP response body, or null when the bytes are none.</summary>
    public abstract object? DecodeMessage(byte[] datas);
}
