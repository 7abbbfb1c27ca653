/*
 * Drives the shared GameHttpClient against a loopback server and checks the order of what it
 * reports: busy flag up, busy flag down, then a dispatched answer or an error. The observers and
 * the error callback append lines to _heard, and the handlers record answers in the static Handled
 * list. Answers are handled on the thread that steps the engine, so the tests wait with StepUntil.
 */
namespace LanternRun.Game.Net.Tests;

public sealed class GameHttpClientTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the engine is already started when the client
    /// is fetched.
    /// </summary>
    private readonly EngineRun _engine = new();
    private readonly GameHttpClient _client = GameHttpClient.GetInstance();
    private readonly List<string> _heard = [];

    public GameHttpClientTests()
    {
        Handled.Take();
        NotificationCenter.DefaultCenter().AddObserver(this, note => _heard.Add($"busy {note.Object}"), GameHttpClient.NOTIF_STATE);
        _client.SetMesageErrorCallBack((state, message) => _heard.Add($"error {state} {message is null}"));
    }

    [Fact]
    public void A_request_is_posted_as_its_frame_and_its_answer_dispatched_after_the_busy_flag_falls()
    {
        using var server = new LoopbackHttpServer(_ => (200, SerializerUtil.SerializeClass(DispatchTests.Envelope(new LoginResponse { dailyGiftInfoId = 4 }))));
        _client.Init(server.Url);
        var request = new LoginRequest { uid = 9 };
        // Runs after the constructor's observer, so each busy line is followed by the number of
        // answers handled by then.
        NotificationCenter.DefaultCenter().AddObserver(this, _ => _heard.Add($"handled {Handled.Count}"), GameHttpClient.NOTIF_STATE);

        _client.Send(request, false);
        _client.Send(new LoginRequest { uid = 9 }, false);
        Assert.True(_engine.StepUntil(() => Handled.Count == 2));

        Assert.Equal(new GameMessageParse().EncodeMessage(request), server.Bodies[0]);
        // The 0 after the first "busy False" shows that the flag falls before its own answer is
        // dispatched; the 1 after the second counts the first answer.
        Assert.Equal(["busy True", "handled 0", "busy True", "handled 0", "busy False", "handled 0", "busy False", "handled 1"], _heard);
        Assert.All(Handled.Take(), call => Assert.Equal(_engine.MainThreadId, call.Thread));
    }

    [Theory]
    [InlineData(200, new byte[] { 0xFF, 0xFF }, 3)]
    [InlineData(500, new byte[] { 0xFF }, 3)]
    public void An_answer_that_is_no_envelope_is_an_error(int status, byte[] body, int state)
    {
        using var server = new LoopbackHttpServer(_ => (status, body));
        _client.Init(server.Url);

        _client.Send(new LoginRequest(), false);
        Assert.True(_engine.StepUntil(() => _heard.Count == 3));

        Assert.Equal(["busy True", "busy False", $"error {state} True"], _heard);
        Assert.Contains("post error state = " + state, _engine.Lines(LogLevel.Info));
        Assert.Equal(0, Handled.Count);
    }

    [Fact]
    public void An_unreachable_server_is_an_error_and_a_silent_one_a_time_out()
    {
        _client.Init($"http://127.0.0.1:{LoopbackServer.RefusingPort()}/game_system");
        _client.Send(new LoginRequest(), false);
        Assert.True(_engine.StepUntil(() => _heard.Count == 3));
        Assert.Equal("error 3 True", _heard[^1]);

        // A null reply leaves the request open, so only the client's own time-out ends it. The
        // wait is raised from 5 to 30 seconds to leave room for that.
        using var silent = new LoopbackHttpServer(_ => null);
        _client.Init(silent.Url);
        _heard.Clear();
        _client.Send(new LoginRequest(), false);
        Assert.True(_engine.StepUntil(() => _heard.Count == 3, seconds: 30));
        Assert.Equal(["busy True", "busy False", "error 2 True"], _heard);
    }

    [Fact]
    public void Completions_without_a_request_or_response_are_state_1_and_an_aborted_one_tells_nothing()
    {
        var outcomes = new List<int>();
        var http = new HttpClient("http://127.0.0.1:1/", (state, _) => outcomes.Add(state));

        http.HttpReceiveCallback(null, new HttpResponse([]));
        http.HttpReceiveCallback(new HttpRequest(HttpRequestState.TimedOut), null);
        http.HttpReceiveCallback(new HttpRequest(HttpRequestState.Aborted), new HttpResponse([]));
        http.HttpReceiveCallback(new HttpRequest(HttpRequestState.ConnectionTimedOut), new HttpResponse([]));

        // Four calls give three outcomes. The missing response counts as state 1 although its
        // request had timed out, and the aborted request reports nothing.
        Assert.Equal([1, 1, 2], outcomes);
    }

    [Fact]
    public void Nothing_is_posted_before_init_or_for_what_cannot_be_sent()
    {
        var fresh = new GameHttpClient();
        fresh.Send(new LoginRequest(), false);
        _client.Init("http://127.0.0.1:1/");
        _client.Send<LoginRequest?>(null, false);
        _client.Send(new ResultInfo(), false);

        // A send that is refused does not raise the busy flag either, so nothing waits for a flag
        // that would not fall.
        Assert.Empty(_heard);
        Assert.Equal(["httpClient is null!", "Send message is null!", "send: Get MsgId null!"], _engine.Errors);
    }

    public void Dispose()
    {
        NotificationCenter.DefaultCenter().RemoveObserver(this);
        _client.Owner.Destroy();
        // Steps a few frames between destroying the client's owner and stopping the engine, so
        // that the destruction is carried out while frames still run.
        _engine.StepFor(0.05);
        _engine.Dispose();
    }
}
