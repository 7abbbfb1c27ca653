using System.Net.Sockets;

namespace LanternRun.Game.Net;

/// <summary>A polling TCP client without a thread: its caller polls <see cref="PollingSocketClient.read"/> and sends.</summary>
public sealed class SocketClientNew : PollingSocketClient
{
    /// <summary>What <see cref="Send"/> gives once the bytes have all gone.</summary>
    public const int SentWhole = -1;

    public event EventHandler<CreateConnectionAsyncArgs>? CreateConnectCompleted;

    public event EventHandler? ConnectError;

    public void CreateConnection(string ip, int port)
    {
        bool connected;
        try
        {
            // A connect that was refused within the wait takes the failure path too.
            connected = Connect(ip, port, out _);
        }
        catch (Exception e) when (e is SocketException or FormatException)
        {
            Log.Info(e.Message);
            connected = false;
        }

        if (connected)
        {
            Log.Info("connect Success!");
            CreateConnectCompleted?.Invoke(this, new CreateConnectionAsyncArgs(true));
        }
        else
        {
            Log.Info("connect faile!");
            ConnectError?.Invoke(this, EventArgs.Empty);
        }
    }

    public bool isConnected() => socket is { Connected: true };

    /// <summary>Sends from <paramref name="offset"/> on: <see cref="SentWhole"/> when all went, 0 after an error, else the
    /// count sent, and the caller calls again from there.</summary>
    public int Send(byte[] datas, int offset)
    {
        if (socket is not { } current)
            return 0;
        int sent;
        try
        {
            sent = current.Send(datas, offset, datas.Length - offset, SocketFlags.None, out socketError);
        }
        catch (ObjectDisposedException)
        {
            socketError = SocketError.NotConnected;
            sent = 0;
        }

        if (socketError != SocketError.Success)
        {
            Log.Error("socket send error:" + socketError);
            return 0;
        }

        return offset + sent >= datas.Length ? SentWhole : sent;
    }

    public void disconnect() => CloseSocket();
}
