using LanternRun.Game.Net.GameProto;

namespace LanternRun.Game.Net;

/// <summary>The parser of the game server's frames: a 4-byte big-endian length, then the encoded <see cref="BaseMsg"/>.</summary>
public sealed class GameMessageParse : MessageParse
{
    public override byte[]? EncodeMessage<T>(T message)
    {
        if (message is null)
        {
            SocketClient.DebugLog("Send message is null!");
            return null;
        }

        if (SerializerUtil.GetObjectProperty<T>(message, "msgId") is not { } id)
            return null;
        var envelope = new BaseMsg { msgId = Convert.ToInt32(id), data = SerializerUtil.SerializeClass(message) };
        if (SerializerUtil.GetObjectProperty<T>(message, "uid") is { } uid)
            envelope.uid = Convert.ToInt64(uid);

        return Frame(envelope);
    }

    /// <summary>The envelope's encoding behind its length, or null when it encodes to nothing.</summary>
    public static byte[]? Frame(BaseMsg envelope)
    {
        byte[] body = SerializerUtil.SerializeClass(envelope);
        if (body.Length == 0)
            return null;
        byte[] frame = new byte[SocketClient.HEAD_SIZE + body.Length];
        StreamClass.getBytes(body.Length).CopyTo(frame, 0);
        body.CopyTo(frame, SocketClient.HEAD_SIZE);
        return frame;
    }

    /// <summary>No decoding failure reaches the caller: the receiving side reports the missing envelope.</summary>
    public override object? DecodeMessage(byte[] datas)
    {
        try
        {
            return SerializerUtil.DeserializeClass<BaseMsg>(datas);
        }
        catch (Exception)
        {
            return null;
        }
    }
}
