namespace LanternRun.Engine.Web;

/// <summary>
/// Requests that complete exactly once, on the main thread, in a later frame. A call that the transport has not answered
/// within its time-out, counted in the frames' real time, ends as timed out whatever the transport does.
/// </summary>
public static class Http
{
    private static readonly List<Request> Pending = [];

    /// <summary>Whether a reply is still on its way.</summary>
    public static bool IsBusy => Pending.Count > 0;

    public static void Send(HttpCall call, Action<HttpReply> completed)
    {
        double deadline = call.Timeout == Timeout.InfiniteTimeSpan
            ? double.PositiveInfinity
            : Time.RealElapsed + call.Timeout.TotalSeconds;
        Pending.Add(new Request(Start(call), completed, deadline));
    }

    internal static void DeliverReplies()
    {
        for (int i = 0; i < Pending.Count; i++)
        {
            var request = Pending[i];
            if (request.Reply.IsCompleted)
                Deliver(request.Completed, Outcome(request.Reply));
            else if (Time.RealElapsed >= request.Deadline)
                Deliver(request.Completed, HttpReply.NoResponse("The request timed out.", HttpOutcome.TimedOut));
            else
                continue;
            Pending.RemoveAt(i--);
        }
    }

    internal static void Reset() => Pending.Clear();

    private static Task<HttpReply> Start(HttpCall call)
    {
        if (Runtime.Host.Http is not { } transport)
            return Task.FromResult(HttpReply.NoResponse("There is no network."));
        try
        {
            return transport.SendAsync(call);
        }
        catch (Exception e)
        {
            return Task.FromException<HttpReply>(e);
        }
    }

    private static HttpReply Outcome(Task<HttpReply> reply) => reply.IsCompletedSuccessfully
        ? reply.Result
        : HttpReply.NoResponse(reply.Exception?.GetBaseException().Message ?? "The request was cancelled.");

    private static void Deliver(Action<HttpReply> completed, HttpReply reply) => MainThread.Post(() => completed(reply));

    private readonly record struct Request(Task<HttpReply> Reply, Action<HttpReply> Completed, double Deadline);
}
