namespace LanternRun.Game.Net;

public sealed partial class GameSocketClient
{
    private void InitClient()
    {
        dispatcher = new SocketEventDispatcher(ReceiveMessage);
        client = new SocketClient();
        SocketClient.EnableLogging(true);
        client.SocketMessageReceivedFromServer += OnReceiveMessageFromServer;
        client.CreateConnectCompleted += OnCreateConnectionComplete;
        client.CloseHandler += CloseHandler;
        client.ConnectError += ConnectError;
    }

    /// <summary>On the receive thread: decodes the frame and queues it for the main thread.</summary>
    private void OnReceiveMessageFromServer(object? sender, SocketMessageReceivedFromServer args)
    {
        if (messagePares is { } parse)
            dispatcher?.AddPackageData(new PackageData(parse.DecodeMessage(args.Message), 0, 0));
    }

    /// <summary>On a completion thread; the notification centre is the main thread's, so the news is posted there.</summary>
    private void OnCreateConnectionComplete(object? sender, CreateConnectionAsyncArgs args)
    {
        Log.Info("Socket连接成功!");
        StartSendHeartMsg();
        isConnected = true;
        MainThread.Post(() => NotificationCenter.DefaultCenter()
            .PostNotification(FrameWorkNotify.NOTIFY_HANDLE_INIT_GAME_SOCKET, SocketStatus.SOCKET_STATUS_CONNECT_SUCCESS));
    }

    /// <summary>A closed connection has nothing to beat on: its heartbeat would only log failed sends.</summary>
    private void CloseHandler(object? sender, EventArgs args)
    {
        isConnected = false;
        StopHeart();
    }

    /// <summary>The client does not reconnect by itself: whoever hears the notification decides.</summary>
    private void ConnectError(object? sender, EventArgs args)
    {
        Log.Error("Socket连接失败!");
        StopHeart();
        ReconnectAndRestartHeart();
    }

    private void ReconnectAndRestartHeart() => MainThread.Post(() => NotificationCenter.DefaultCenter()
        .PostNotification(FrameWorkNotify.NOTIFY_RECONNECT, SocketStatus.SOCKET_STATUS_CONNECT_FAIL));

    /// <summary>A reconnect must not leave two beating: the old one stops first.</summary>
    private void StartSendHeartMsg()
    {
        StopHeart();
        beating = this;
        var heart = new Heartbeat(CmdSender.SendHeartMessagePB101);
        heartMsgThread = heart;
        heart.Start();
    }

    private void StopHeart() => heartMsgThread?.Stop();

    private void Shutdown()
    {
        StopHeart();
        heartMsgThread = null;
        if (beating == this)
            beating = null;
        client?.DisConnect();
    }
}
