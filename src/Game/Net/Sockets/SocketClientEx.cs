using System.Net.Sockets;

namespace LanternRun.Game.Net;

/// <summary>A polling TCP client with a receive thread of its own, which queues the decoded envelopes for the main thread.</summary>
public sealed class SocketClientEx : PollingSocketClient
{
    private const int PollMilliseconds = 5;

    private string _ip = "";
    private int _port;
    private Thread? receiveThread;
    private volatile bool stopping;
    private readonly Queue<object> receiveQueue = new();
    private MessageParse? messageParse;
    private MessageReceive? callback;

    public void CreateConnection(string serverAddress, int port)
    {
        _ip = serverAddress;
        _port = port;
        startNet();
    }

    public void AddMessageParse(MessageParse messageParse) => this.messageParse = messageParse;

    public void AddMessageReceiveCallBack(MessageReceive CallBack) => callback = CallBack;

    /// <summary>Passes at most one queued envelope to the callback; on the main thread.</summary>
    public void IncomingData()
    {
        if (callback is null)
            return;
        object? message;
        lock (receiveQueue)
        {
            if (!receiveQueue.TryDequeue(out message))
                return;
        }

        callback(message);
    }

    /// <summary>Sends one frame and waits for it up to five seconds; a send that does not finish closes the socket.</summary>
    public void SendMessageToServer(byte[]? datas)
    {
        if (datas is null || socket is not { } current)
            return;
        try
        {
            var sending = current.SendAsync(datas, SocketFlags.None);
            if (!sending.Wait(WaitMilliseconds))
                CloseSocket();
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or AggregateException)
        {
            Log.Error("send data error==" + e.GetBaseException().Message);
        }
    }

    public void DisConnect()
    {
        stopping = true;
        receiveThread = null;
        CloseSocket();
    }

    private void startNet()
    {
        try
        {
            // A connect that was refused within the wait takes the failure path too.
            if (!Connect(_ip, _port, out _))
            {
                Log.Error("connect faile!");
                return;
            }
        }
        catch (Exception e) when (e is SocketException or FormatException)
        {
            Log.Error("connect faile!", e);
            return;
        }

        Log.Info("connect Success!");
        NotificationCenter.DefaultCenter()
            .PostNotification(FrameWorkNotify.NOTIFY_HANDLE_INIT_GAME_SOCKET, SocketStatus.SOCKET_STATUS_CONNECT_SUCCESS);
        stopping = false;
        receiveThread = new Thread(ReceiveThread) { IsBackground = true, Name = "socket receive" };
        receiveThread.Start();
    }

    private void ReceiveThread()
    {
        while (!stopping && IsOpen(socket))
        {
            if (read() is { } payload)
            {
                if (messageParse?.DecodeMessage(payload) is { } envelope)
                {
                    lock (receiveQueue)
                        receiveQueue.Enqueue(envelope);
                }
                else
                {
                    // One bad frame is dropped; the frames behind it are still whole.
                    Log.Error("Deserialize response message error!");
                }
            }

            Thread.Sleep(PollMilliseconds);
        }

        if (stopping)
            return;
        Log.Info("Failed to clientSocket server.");
        CloseSocket();
    }

    /// <summary>Connected, and not closed by the peer: a closed connection reads as readable with nothing waiting.</summary>
    private static bool IsOpen(Socket? current)
    {
        try
        {
            return current is { Connected: true } && !(current.Poll(0, SelectMode.SelectRead) && current.Available == 0);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            return false;
        }
    }
}
