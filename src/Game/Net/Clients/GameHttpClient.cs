using LanternRun.Game.Net.GameProto;

namespace LanternRun.Game.Net;

/// <summary>
/// The game's exchange with its game server over HTTP: each request is POSTed as one frame, the body of the answer is
/// one envelope, dispatched by its id. Nothing in the game starts it.
/// </summary>
public sealed class GameHttpClient : SingletonManagerBase<GameHttpClient>
{
    /// <summary>Posted with true when a request leaves and with false when its outcome comes.</summary>
    public const string NOTIF_STATE = "networkState";

    private HttpClient? httpClient;

    /// <summary>The request last sent under each id; entries are replaced, never removed.</summary>
    private readonly Dictionary<int, object> requestMessageContainer = [];

    private HttpMessageReceive? _errorCallback;

    public void Init(string url) => httpClient = new HttpClient(url, MessageReceive);

    public void SetMesageErrorCallBack(HttpMessageReceive errorCallback) => _errorCallback = errorCallback;

    /// <summary>POSTs one request; <paramref name="doWaiting"/> has no effect.</summary>
    public void Send<T>(T message, bool doWaiting)
    {
        if (httpClient is null)
        {
            Log.Error("httpClient is null!");
            return;
        }

        if (message is null)
        {
            Log.Error("Send message is null!");
            return;
        }

        if (SerializerUtil.GetObjectProperty<T>(message, "msgId") is not { } idValue)
        {
            Log.Error("send: Get MsgId null!");
            return;
        }

        if (new GameMessageParse().EncodeMessage(message) is not { } frame)
            return;
        int id = Convert.ToInt32(idValue);
        requestMessageContainer[id] = message;
        if (id != GameSocketClient.HeartbeatId)
            Log.Warning($"Send PB {id} :\n\n{OrmoJsonUtil.ToJson(message)}\n\n");
        NotificationCenter.DefaultCenter().PostNotification(NOTIF_STATE, true);
        httpClient.DoPost(frame);
    }

    public void MessageReceive(int state, object? responseMsg)
    {
        NotificationCenter.DefaultCenter().PostNotification(NOTIF_STATE, false);
        if (state == FrameWorkNotify.HTTP_STATE_FINIFSH && responseMsg is BaseMsg envelope)
        {
            ActionDispatcher.Instance.Dispatch(envelope, requestMessageContainer);
            return;
        }

        Log.Info("post error state = " + state);
        _errorCallback?.Invoke(state, responseMsg);
    }
}
