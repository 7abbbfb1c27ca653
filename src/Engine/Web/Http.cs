namespace LanternRun.Engine.Web;

/// <summary>Requests that complete exactly once, on the main thread, in a later frame.</summary>
public static class Http
{
    private static readonly List<(Task<HttpReply> Reply, Action<HttpReply> Completed)> Pending = [];

    /// <summary>Whether a reply is still on its way.</summary>
    public static bool IsBusy => Pending.Count > 0;

    public static void Send(HttpCall call, Action<HttpReply> completed) =>
        Pending.Add((Runtime.Host.Http?.SendAsync(call) ?? Task.FromResult(HttpReply.NoResponse("There is no network.")), completed));

    internal static void DeliverReplies()
    {
        for (int i = 0; i < Pending.Count; i++)
        {
            if (!Pending[i].Reply.IsCompleted)
                continue;
            Deliver(Pending[i].Reply, Pending[i].Completed);
            Pending.RemoveAt(i--);
        }
    }

    internal static void Reset() => Pending.Clear();

    private static void Deliver(Task<HttpReply> reply, Action<HttpReply> completed) =>
        MainThread.Post(() => completed(reply.IsCompletedSuccessfully
            ? reply.Result
            : HttpReply.NoResponse(reply.Exception?.GetBaseException().Message ?? "The request was cancelled.")));
}
