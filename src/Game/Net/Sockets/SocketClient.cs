using System.Net;
using System.Net.Sockets;

namespace LanternRun.Game.Net;

/// <summary>
/// One TCP connection to the game server: a bounded connect, 1024-byte receives cut into frames, sends of whole frames,
/// and events for the connection's troubles. Completions and the events they raise run on socket completion threads.
/// </summary>
public sealed partial class SocketClient
{
    public const int HEAD_SIZE = 4;

    private const int ReceiveSize = 1024;
    private const int BufferSize = 262_144;

    /// <summary>The receive's own error code for a connect that timed out, which is reported by the wait instead.</summary>
    private const SocketError ConnectTimedOut = SocketError.TimedOut;

    private readonly byte[] mReceiveData = new byte[ReceiveSize];

    /// <summary>The bytes not yet cut into frames lie at its start.</summary>
    private readonly byte[] _buffer = new byte[BufferSize];

    private int _bufferSize;

    /// <summary>4 + N of the frame at the start of the buffer, once its length has been read.</summary>
    private int _messageLength;

    /// <summary>1 while <see cref="_messageLength"/> holds the length of the frame at the start of the buffer.</summary>
    private int _firshReceive;

    /// <summary>A receive loop belongs to one socket: once the client has let go of it, the loop ends without an event.</summary>
    private Socket? socket;

    private ManualResetEvent? timeoutObject;

    /// <summary>Held while a receive is handled and while the connection is replaced, so the two never share the buffer.</summary>
    private readonly Lock receiveLock = new();

    public int connectRequestTimeOut = 5000;

    public event EventHandler<SocketMessageReceivedFromServer>? SocketMessageReceivedFromServer;

    public event EventHandler<CreateConnectionAsyncArgs>? CreateConnectCompleted;

    public event EventHandler? CloseHandler;

    public event EventHandler? ConnectError;

    public event EventHandler? ReconnectHandle;

    /// <summary>Connects, and returns once connected, failed, or after <see cref="connectRequestTimeOut"/> ms.</summary>
    public void CreateConnection(string ip, int port)
    {
        if (socket is { Connected: true })
            return;
        try
        {
            var next = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
            {
                SendTimeout = 5000,
                NoDelay = true,
            };
            next.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.KeepAlive, true);
            next.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, false);
            lock (receiveLock)
            {
                // A connection that is replaced is closed, and its half-received frame must not run into the new stream.
                CloseQuietly(socket);
                ResetReassembly();
                socket = next;
            }

            var endPoint = new IPEndPoint(IPAddress.Parse(ip), port);

            var wait = new ManualResetEvent(false);
            timeoutObject = wait;
            var connect = new SocketAsyncEventArgs { RemoteEndPoint = endPoint, UserToken = (next, wait) };
            connect.Completed += (_, args) => connectCallback(args);
            if (!next.ConnectAsync(connect))
                connectCallback(connect);

            if (!wait.WaitOne(connectRequestTimeOut))
            {
                Log.Error("Socket连接已超时...");
                Raise(ConnectError);
            }
        }
        catch (Exception e) when (e is SocketException or FormatException or ObjectDisposedException or ArgumentException)
        {
            Log.Info(e.Message);
            Raise(ConnectError);
        }
    }

    /// <summary>Starts sending one encoded frame; the connection keeps sends in call order.</summary>
    public void SendMessageToServer(byte[] data)
    {
        try
        {
            var current = socket;
            if (current is null)
            {
                Raise(ReconnectHandle);
                DebugLogError("connection null!!!!");
                return;
            }

            if (!current.Connected)
            {
                Raise(ReconnectHandle);
                DebugLogError("connection close!!!!");
                Raise(ConnectError);
                return;
            }

            var send = new SocketAsyncEventArgs();
            send.SetBuffer(data.ToArray());
            send.Completed += (_, args) => SendMessageToServerComplete(args);
            if (!current.SendAsync(send))
                SendMessageToServerComplete(send);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or InvalidOperationException)
        {
            Raise(ConnectError);
            DebugLogError(e.Message);
        }
    }

    /// <summary>Closes the connection; without one, does nothing.</summary>
    public void DisConnect()
    {
        lock (receiveLock)
        {
            var current = socket;
            if (current is not { Connected: true })
                return;
            socket = null;
            CloseQuietly(current);
        }
    }

    private void connectCallback(SocketAsyncEventArgs args)
    {
        var (connecting, wait) = ((Socket, ManualResetEvent))args.UserToken!;
        wait.Set();
        if (args.SocketError != SocketError.Success)
        {
            if (args.SocketError != ConnectTimedOut)
                Raise(ConnectError);
            return;
        }

        connecting.Blocking = false;
        StartReceive(connecting);
        CreateConnectCompleted?.Invoke(this, new CreateConnectionAsyncArgs(true));
    }

    private void SendMessageToServerComplete(SocketAsyncEventArgs args)
    {
        if (args.SocketError != SocketError.Success)
            Raise(ConnectError);
        args.Dispose();
    }

    private void Raise(EventHandler? handlers) => handlers?.Invoke(this, EventArgs.Empty);

    private static void CloseQuietly(Socket? closing)
    {
        if (closing is null)
            return;
        try
        {
            if (closing.Connected)
                closing.Shutdown(SocketShutdown.Both);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // Closing a connection that the peer already broke.
        }

        closing.Close();
    }
}
