using LanternRun.Game.Net.GameProto;

namespace LanternRun.Game.Net;

/// <summary>
/// The game's connection to its game server over TCP: it sends requests and remembers each by its id, decodes frames on
/// the socket's thread, dispatches the answers on the main thread once a frame, and beats while connected.
/// Nothing in the game starts it.
/// </summary>
public sealed partial class GameSocketClient : SingletonManagerBase<GameSocketClient>
{
    /// <summary>The id that the heartbeat's envelope carries; its data is empty, so it is no rename request.</summary>
    public const int HeartbeatId = NicknameRequest.Id;

    private SocketClient? client;
    private SocketEventDispatcher? dispatcher;
    private MessageParse? messagePares;
    private volatile bool isConnected;

    /// <summary>The request last sent under each id; entries are replaced, never removed.</summary>
    private readonly Dictionary<int, object> requestMessageContainer = [];

    private Heartbeat? heartMsgThread;

    /// <summary>The main thread and the heartbeat both send: a frame goes out whole before the next starts.</summary>
    private readonly Lock sendLock = new();

    /// <summary>The client that beats, for the heartbeat thread, which must not look for it in the world.</summary>
    private static volatile GameSocketClient? beating;

    public bool IsConnected => isConnected;

    public bool IsBeating => heartMsgThread?.IsRunning == true;

    /// <summary>Waits on the calling thread for up to the socket's connect wait.</summary>
    public void ConnectToServer(string ip, int port, MessageParse? msgParse)
    {
        messagePares = msgParse;
        if (msgParse is null)
            Log.Warning("Please init message parse!!!");
        if (client is null)
            InitClient();
        client!.CreateConnection(ip, port);
    }

    /// <summary>Sends one request; <paramref name="doWaiting"/> has no effect.</summary>
    public void Send<T>(T message, bool doWaiting)
    {
        if (client is null || messagePares is null)
            return;
        if (message is null)
        {
            SocketClient.DebugLog("Send message is null!");
            return;
        }

        if (SerializerUtil.GetObjectProperty<T>(message, "msgId") is not { } idValue)
            return;
        if (messagePares.EncodeMessage(message) is not { } frame)
            return;
        int id = Convert.ToInt32(idValue);
        requestMessageContainer[id] = message;
        if (id != HeartbeatId)
            Log.Warning($"Send PB {id} :\n\n{OrmoJsonUtil.ToJson(message)}\n\n");
        lock (sendLock)
            client.SendMessageToServer(frame);
    }

    /// <summary>The dispatcher's callback, on the main thread.</summary>
    public void ReceiveMessage(object responseMsg)
    {
        if (responseMsg is BaseMsg envelope)
            ActionDispatcher.Instance.Dispatch(envelope, requestMessageContainer);
    }

    /// <summary>Sends one beat, from the heartbeat thread.</summary>
    internal static void SendHeartbeat()
    {
        var live = beating;
        if (live?.client is not { } socketClient ||
            GameMessageParse.Frame(new BaseMsg { msgId = HeartbeatId, data = [] }) is not { } frame)
            return;
        lock (live.sendLock)
            socketClient.SendMessageToServer(frame);
    }

    protected override void OnFrame() => dispatcher?.IncomingData();

    protected override void OnDestroy()
    {
        Shutdown();
        base.OnDestroy();
    }

    protected override void OnQuit() => Shutdown();
}
