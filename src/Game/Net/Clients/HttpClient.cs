using LanternRun.Engine.Web;

namespace LanternRun.Game.Net;

/// <summary>The game server's outcome callback: an HTTP state and the answer's envelope, or none.</summary>
public delegate void HttpMessageReceive(int state, object? message);

/// <summary>The thin POST wrapper of the game server's HTTP client; completions come on the main thread.</summary>
public sealed class HttpClient(string url, HttpMessageReceive callback)
{
    public string serverURL = url;
    public HttpMessageReceive? callback = callback;

    /// <summary>Posts the bytes exactly, with no extra headers; several posts may be on their way at once.</summary>
    public void DoPost(byte[] data) =>
        Http.Send(new HttpCall(serverURL) { Body = data }, reply => HttpReceiveCallback(RequestOf(reply), ResponseOf(reply)));

    public void HttpReceiveCallback(HttpRequest? request, HttpResponse? response)
    {
        int state;
        object? envelope = null;
        if (request is null || response is null)
        {
            state = FrameWorkNotify.HTTP_STATE_500;
        }
        else
        {
            switch (request.State)
            {
                case HttpRequestState.TimedOut or HttpRequestState.ConnectionTimedOut:
                    state = FrameWorkNotify.HTTP_STATE_TIME_OUT;
                    break;
                case HttpRequestState.Error:
                    state = FrameWorkNotify.HTTP_STATE_ERROR;
                    break;
                case HttpRequestState.Finished:
                    envelope = new GameMessageParse().DecodeMessage(response.Data);
                    // A body that is no envelope leaves nothing to dispatch: it is an error, not a finished answer.
                    state = envelope is null ? FrameWorkNotify.HTTP_STATE_ERROR : FrameWorkNotify.HTTP_STATE_FINIFSH;
                    break;
                default:
                    return;
            }
        }

        callback?.Invoke(state, envelope);
    }

    /// <summary>A server that answered finished the request, whatever its status; its body then tells.</summary>
    private static HttpRequest RequestOf(HttpReply reply) => reply.Outcome switch
    {
        HttpOutcome.Answered => new HttpRequest(HttpRequestState.Finished),
        HttpOutcome.TimedOut => new HttpRequest(HttpRequestState.TimedOut),
        _ => new HttpRequest(HttpRequestState.Error),
    };

    private static HttpResponse ResponseOf(HttpReply reply) => new(reply.Bytes);
}
