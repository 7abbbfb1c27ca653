using System.Net.Sockets;

namespace LanternRun.Game.Net;

public sealed partial class SocketClient
{
    private void StartReceive(Socket receiving)
    {
        var receive = new SocketAsyncEventArgs { UserToken = receiving };
        receive.SetBuffer(mReceiveData, 0, ReceiveSize);
        receive.Completed += (_, args) => ReceiveCallback(args);
        ContinueReceiving(receive);
    }

    /// <summary>Starts receives until one is left pending; one that completes at once is handled here.</summary>
    private void ContinueReceiving(SocketAsyncEventArgs receive)
    {
        var receiving = (Socket)receive.UserToken!;
        try
        {
            while (!receiving.ReceiveAsync(receive))
            {
                if (!HandleReceived(receive))
                    return;
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or InvalidOperationException)
        {
            LoseConnection(receiving, receive);
        }
    }

    private void ReceiveCallback(SocketAsyncEventArgs receive)
    {
        if (HandleReceived(receive))
            ContinueReceiving(receive);
    }

    /// <summary>Takes one receive's bytes; false when the loop is over.</summary>
    private bool HandleReceived(SocketAsyncEventArgs receive)
    {
        var receiving = (Socket)receive.UserToken!;
        bool broken;
        lock (receiveLock)
        {
            if (receiving != socket)
            {
                // This client let go of the connection itself, by a close or a new connect.
                receive.Dispose();
                return false;
            }

            broken = receive.SocketError != SocketError.Success || receive.BytesTransferred == 0 ||
                     !Store(mReceiveData.AsSpan(0, receive.BytesTransferred));
        }

        if (broken)
            LoseConnection(receiving, receive);
        return !broken;
    }

    /// <summary>
    /// A broken, refused or closed connection is closed here too, so the client no longer counts as connected, and the
    /// close is told once.
    /// </summary>
    private void LoseConnection(Socket receiving, SocketAsyncEventArgs receive)
    {
        receive.Dispose();
        lock (receiveLock)
        {
            if (receiving != socket)
                return;
            socket = null;
            CloseQuietly(receiving);
            ResetReassembly();
        }

        Raise(CloseHandler);
    }

    /// <summary>Adds received bytes to the buffer and cuts the frames they complete; false for a stream that cannot be read.</summary>
    private bool Store(ReadOnlySpan<byte> received)
    {
        // A frame is never longer than the buffer, so cutting the completed frames always makes room for more.
        while (!received.IsEmpty)
        {
            int room = Math.Min(received.Length, _buffer.Length - _bufferSize);
            if (room == 0)
                return false;
            received[..room].CopyTo(_buffer.AsSpan(_bufferSize));
            _bufferSize += room;
            received = received[room..];
            if (!VerifyData())
                return false;
        }

        return true;
    }

    /// <summary>Cuts every whole frame at the start of the buffer; false when a length cannot be a frame's.</summary>
    private bool VerifyData()
    {
        while (_bufferSize > HEAD_SIZE - 1)
        {
            if (_firshReceive == 0 && !ParseHead())
                return false;
            if (_messageLength > _bufferSize)
                break;
            ParseData(RemoveMessgaeBuffer());
        }

        return true;
    }

    private bool ParseHead()
    {
        int length = new StreamClass(_buffer).readInt();
        if (length < 0 || length > _buffer.Length - HEAD_SIZE)
        {
            DebugLogError($"A frame of {length} bytes cannot be received.");
            return false;
        }

        _messageLength = length + HEAD_SIZE;
        _firshReceive = 1;
        return true;
    }

    private byte[] RemoveMessgaeBuffer()
    {
        byte[] frame = _buffer.AsSpan(0, _messageLength).ToArray();
        int rest = _bufferSize - _messageLength;
        Buffer.BlockCopy(_buffer, _messageLength, _buffer, 0, rest);
        _bufferSize = rest;
        _messageLength = 0;
        _firshReceive = 0;
        return frame;
    }

    private void ParseData(byte[] frame)
    {
        var reader = new StreamClass(frame);
        int length = reader.readInt();
        SocketMessageReceivedFromServer?.Invoke(this, new SocketMessageReceivedFromServer(reader.readBytes(length), length));
    }

    private void ResetReassembly()
    {
        _bufferSize = 0;
        _messageLength = 0;
        _firshReceive = 0;
    }
}
