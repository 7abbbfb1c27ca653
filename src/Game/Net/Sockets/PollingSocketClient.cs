using System.Net;
using System.Net.Sockets;

namespace LanternRun.Game.Net;

/// <summary>
/// A TCP client that reads by polling: each <see cref="read"/> takes what is waiting and gives a frame's payload once the
/// frame is whole. The two polling clients share it.
/// </summary>
public abstract class PollingSocketClient
{
    public const int HEAD_SIZE = 4;

    protected const int WaitMilliseconds = 5000;

    private const int BufferSize = 262_144;

    protected Socket? socket;

    /// <summary>The frame being read is put together at its start.</summary>
    private readonly byte[] readBuf = new byte[BufferSize];

    private int readBufIndex;

    /// <summary>Bytes of the current frame already in the buffer, its length included.</summary>
    private int available;

    /// <summary>N of the current frame, once read.</summary>
    private int length;

    private int needRead;

    protected SocketError socketError;

    /// <summary>The payload of one whole frame, or null while none is whole.</summary>
    public byte[]? read()
    {
        var current = socket;
        int waiting;
        try
        {
            if (current is null || (waiting = current.Available) == 0)
                return null;
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            return null;
        }

        if (available == 0)
        {
            if (waiting < HEAD_SIZE || !socketRead(current, HEAD_SIZE))
                return null;
            length = ReadInt();
            if (length < 0 || length > readBuf.Length - HEAD_SIZE)
            {
                // A length that no frame can have: the stream cannot be read on, so the connection is closed.
                Log.Error($"A frame of {length} bytes cannot be received.");
                CloseSocket();
                return null;
            }

            needRead = length;
            waiting -= HEAD_SIZE;
        }

        int wanted = needRead;
        if (waiting >= wanted)
        {
            // A receive of no bytes would wait on a blocking socket, so an empty frame reads nothing more.
            if (wanted > 0 && !socketRead(current, wanted))
                return null;
            byte[] payload = readMsg();
            readReset();
            return payload;
        }

        if (socketRead(current, waiting))
            needRead -= waiting;
        return null;
    }

    protected void CloseSocket()
    {
        var current = socket;
        socket = null;
        readReset();
        current?.Close();
    }

    /// <summary>Connects within the wait; false when the connect did not complete in time or failed.</summary>
    protected bool Connect(string address, int port, out bool completedInTime)
    {
        var next = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket = next;
        readReset();
        var done = new ManualResetEventSlim();
        var connect = new SocketAsyncEventArgs { RemoteEndPoint = new IPEndPoint(IPAddress.Parse(address), port) };
        connect.Completed += (_, args) => connectCallback(args, done);
        if (!next.ConnectAsync(connect))
            connectCallback(connect, done);
        completedInTime = done.Wait(WaitMilliseconds);
        return completedInTime && connect.SocketError == SocketError.Success && next.Connected;
    }

    /// <summary>Reads k bytes into the frame's place; false after a socket error.</summary>
    private bool socketRead(Socket from, int count)
    {
        int done = 0;
        while (done < count)
        {
            int got = from.Receive(readBuf, available, count - done, SocketFlags.None, out socketError);
            if (socketError != SocketError.Success || got == 0)
            {
                Log.Error("socket Read error:" + (socketError == SocketError.Success ? SocketError.ConnectionReset : socketError));
                return false;
            }

            available += got;
            done += got;
        }

        return true;
    }

    private int ReadInt()
    {
        var reader = new StreamClass(readBuf) { offsetIndex = readBufIndex };
        int value = reader.readInt();
        readBufIndex = reader.offsetIndex;
        return value;
    }

    private byte[] readMsg() => readBuf.AsSpan(readBufIndex, length).ToArray();

    private void readReset()
    {
        readBufIndex = 0;
        available = 0;
        length = 0;
        needRead = 0;
    }

    private static void connectCallback(SocketAsyncEventArgs args, ManualResetEventSlim done)
    {
        if (args.SocketError != SocketError.Success)
            Log.Error("error:" + new SocketException((int)args.SocketError).Message);
        done.Set();
    }
}
