/*
 * Checks how Http hands replies back to the game, using a transport whose answers the test
 * controls. Send starts a call, the test completes or fails its task through Answer or Fail, and
 * Step lets the engine deliver the reply. Each delivery is recorded with its frame and thread, so
 * the tests can tell when and where the callback ran.
 */
namespace LanternRun.Engine.Tests.Web;

public class HttpTests : EngineTest
{
    private readonly ScriptedTransport _transport = new();
    private readonly List<(HttpReply Reply, long Frame, int Thread)> _replies = [];

    public HttpTests() => Restart(host => host with { Http = _transport });

    [Fact]
    public void A_reply_from_any_thread_arrives_once_on_the_main_thread_in_a_later_frame()
    {
        Send(new HttpCall("http://server/answered"));
        Send(new HttpCall("http://server/late"));
        _transport.Answer("http://server/answered", HttpReply.Answer(200, "ok"u8.ToArray()));
        // The task is already complete here, but the callback has to wait for the next frame and
        // may not run inside Answer.
        Assert.Empty(_replies);

        Step();
        var (reply, frame, thread) = Assert.Single(_replies);
        Assert.Equal((true, true, "ok"), (reply.HasResponse, reply.IsSuccess, reply.Text));
        Assert.Equal(1, frame);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        Assert.True(Http.IsBusy);

        var answerer = new Thread(() => _transport.Answer("http://server/late", HttpReply.Answer(200, [])));
        answerer.Start();
        // Joining makes sure that the answer is in before the frames run. The extra steps would
        // expose a second delivery.
        answerer.Join();
        Step(3);
        Assert.Equal(2, _replies.Count);
        Assert.Equal(Environment.CurrentManagedThreadId, _replies[1].Thread);
        Assert.False(Http.IsBusy);
    }

    [Fact]
    public void An_error_status_is_a_response_and_a_broken_transport_is_none()
    {
        Send(new HttpCall("http://server/missing"));
        Send(new HttpCall("http://server/broken"));
        _transport.Answer("http://server/missing", HttpReply.Answer(404, "gone"u8.ToArray()));
        _transport.Fail("http://server/broken", new HttpRequestException("reset by peer"));
        Step();

        var missing = _replies[0].Reply;
        Assert.Equal((HttpOutcome.Answered, 404, "gone"), (missing.Outcome, missing.Status, missing.Text));
        Assert.False(missing.IsSuccess);
        // A status of 404 is still an answer with a body, but it fills Error. The exception below
        // gives no response, and its message becomes the error.
        Assert.Contains("404", missing.Error);
        var broken = _replies[1].Reply;
        Assert.Equal((HttpOutcome.Unreachable, false), (broken.Outcome, broken.HasResponse));
        Assert.Equal("reset by peer", broken.Error);
    }

    [Fact]
    public void A_call_that_the_transport_never_answers_times_out_in_real_time_also_at_time_scale_zero()
    {
        Time.Scale = 0;
        Send(new HttpCall("http://server/silent") { Timeout = TimeSpan.FromSeconds(2) });
        // 110 frames of 0.018 seconds make 1.98, just short of the timeout; two more reach 2.016.
        Step(110, 0.018f);
        Assert.Empty(_replies);

        Step(2, 0.018f);
        var reply = Assert.Single(_replies).Reply;
        Assert.Equal(HttpOutcome.TimedOut, reply.Outcome);
        Assert.False(Http.IsBusy);

        // An answer after the timeout must be dropped, so the count stays at one.
        _transport.Answer("http://server/silent", HttpReply.Answer(200, []));
        Step();
        Assert.Single(_replies);

        Send(new HttpCall("http://server/patient") { Timeout = Timeout.InfiniteTimeSpan });
        // A hundred seconds of frames pass without ending a call that has no time limit.
        Step(1000, 0.1f);
        Assert.Single(_replies);
        Assert.True(Http.IsBusy);
    }

    [Fact]
    public void Without_a_transport_every_call_ends_with_no_response()
    {
        Restart(host => host with { Http = null });
        Send(new HttpCall("http://server/any"));
        Assert.Empty(_replies);
        Step();

        Assert.Equal(HttpOutcome.Unreachable, Assert.Single(_replies).Reply.Outcome);
    }

    [Fact]
    public void A_form_is_sent_as_an_escaped_post()
    {
        var call = HttpCall.PostForm("http://server/form", [new("name", "小 龙"), new("a&b", "=")]);

        Assert.Equal("application/x-www-form-urlencoded", call.ContentType);
        // Keys are escaped as well as values, in UTF-8, and a space becomes %20, not a plus sign.
        Assert.Equal("name=%E5%B0%8F%20%E9%BE%99&a%26b=%3D", System.Text.Encoding.UTF8.GetString(call.Body!));
    }

    private void Send(HttpCall call) =>
        Http.Send(call, reply => _replies.Add((reply, Time.FrameCount, Environment.CurrentManagedThreadId)));

    /// <summary>Holds every call until the test answers it.</summary>
    private sealed class ScriptedTransport : IHttpTransport
    {
        /// <summary>
        /// Calls are kept by address, so a second call to the same address replaces the first, and
        /// a test needs a different one for each call it wants to answer. The lock is there because
        /// answers may come from another thread.
        /// </summary>
        private readonly Dictionary<string, TaskCompletionSource<HttpReply>> _calls = [];

        public Task<HttpReply> SendAsync(HttpCall call)
        {
            lock (_calls)
                return (_calls[call.Url] = new TaskCompletionSource<HttpReply>()).Task;
        }

        /// <summary>
        /// SetResult throws when a call is completed twice. It runs after Pending has released the
        /// lock, so whatever continues from the task does not run under it.
        /// </summary>
        public void Answer(string url, HttpReply reply) => Pending(url).SetResult(reply);

        public void Fail(string url, Exception fault) => Pending(url).SetException(fault);

        private TaskCompletionSource<HttpReply> Pending(string url)
        {
            lock (_calls)
                return _calls[url];
        }
    }
}
