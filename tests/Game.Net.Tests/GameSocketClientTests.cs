/*
 * Runs the shared GameSocketClient against a loopback TCP server and checks connecting, dispatch,
 * heartbeat and reconnection. Connect links the two; then the server sends frames made by Answer,
 * and the engine is stepped until the handlers have recorded their calls in Handled. What the
 * client sent is read back from the server's bytes through Envelopes.
 */
namespace LanternRun.Game.Net.Tests;

public sealed class GameSocketClientTests : IDisposable
{
    private readonly EngineRun _engine = new();
    private readonly LoopbackServer _server = new();
    private readonly GameSocketClient _client = GameSocketClient.GetInstance();
    private readonly List<(string Name, object? Payload, int Thread)> _notes = [];

    public GameSocketClientTests()
    {
        Handled.Take();
        foreach (string name in new[] { FrameWorkNotify.NOTIFY_HANDLE_INIT_GAME_SOCKET, FrameWorkNotify.NOTIFY_RECONNECT })
        {
            NotificationCenter.DefaultCenter().AddObserver(this,
                note => _notes.Add((note.name, note.Object, Environment.CurrentManagedThreadId)), name);
        }
    }

    [Fact]
    public void Answers_received_between_two_frames_are_all_dispatched_on_the_main_thread_with_the_latest_request()
    {
        // Sent without a connection, this neither reaches the server nor opens one, and it is
        // missing from the two "Send PB 100" lines counted below.
        _client.Send(new LoginRequest { uid = 1 }, false);
        Assert.Equal(0, _server.Accepted);

        Connect();
        var latest = new LoginRequest { uid = 2 };
        _client.Send(new LoginRequest { uid = 1 }, false);
        _client.Send(latest, false);
        byte[] answers = [.. Answer(1), .. Answer(2), .. Answer(3)];
        _server.Send(answers);
        // No frame runs during the sleep, so the three answers, sent as one block, pile up and
        // must be split by their lengths.
        Thread.Sleep(100);
        Assert.True(_engine.StepUntil(() => Handled.Count == 3));

        var calls = Handled.Take();
        Assert.Equal([1, 2, 3], calls.Select(call => ((LoginResponse)call.Answer).dailyGiftInfoId));
        // Both requests have the same id, so the later one replaced the earlier and serves all
        // three answers.
        Assert.All(calls, call => Assert.Same(latest, call.Request));
        Assert.All(calls, call => Assert.Equal(_engine.MainThreadId, call.Thread));
        Assert.Equal(2, _engine.Lines(LogLevel.Warning).Count(line => line.StartsWith("Send PB 100 :", StringComparison.Ordinal)));
        Assert.Equal([(FrameWorkNotify.NOTIFY_HANDLE_INIT_GAME_SOCKET, (object?)SocketStatus.SOCKET_STATUS_CONNECT_SUCCESS, _engine.MainThreadId)], _notes);
    }

    [Fact]
    public void The_heartbeat_beats_once_a_second_past_the_log_and_stops_on_close()
    {
        Connect();
        _client.Send(new NicknameRequest { uid = 1, name = "灯" }, false);
        _engine.StepFor(2.3);

        // Beats are envelopes with empty data, which keeps the nickname request out of the count.
        var beats = Envelopes(_server.Received).Where(envelope => envelope.msgId == GameSocketClient.HeartbeatId && envelope.data!.Length == 0).ToList();
        Assert.InRange(beats.Count, 1, 3);
        // The nickname request sent above has the id 101, so this shows that the log passes over
        // that id.
        Assert.DoesNotContain(_engine.Lines(LogLevel.Warning), line => line.StartsWith("Send PB 101", StringComparison.Ordinal));
        Assert.True(_client.IsBeating);

        _server.CloseClient();
        Assert.True(_engine.StepUntil(() => !_client.IsConnected && !_client.IsBeating));
        _client.ConnectToServer("127.0.0.1", LoopbackServer.RefusingPort(), new GameMessageParse());
        Assert.True(_engine.StepUntil(() => _notes.Any(note => note.Name == FrameWorkNotify.NOTIFY_RECONNECT)));
        Assert.Contains("Socket连接失败!", _engine.Errors);
        Assert.DoesNotContain("connection null!!!!", _engine.Errors);
    }

    [Fact]
    public void A_reconnect_after_the_server_closed_beats_once_and_dispatches_once()
    {
        Connect();
        _server.CloseClient();
        Assert.True(_engine.StepUntil(() => !_client.IsConnected));

        _client.ConnectToServer("127.0.0.1", _server.Port, new GameMessageParse());
        // The server keeps the closed socket in its list, so the new connection is the second.
        _server.WaitForClient(2);
        Assert.True(_engine.StepUntil(() => _client.IsConnected));
        // Received runs on over both connections; cutting off the bytes so far leaves only beats
        // sent after the reconnect.
        int before = _server.Received.Length;
        _engine.StepFor(2.5);
        int beats = Envelopes(_server.Received[before..]).Count(envelope => envelope.msgId == GameSocketClient.HeartbeatId);
        // Two heartbeats side by side would give about five beats in 2.5 seconds, outside this
        // range.
        Assert.InRange(beats, 1, 3);

        _server.Send(Answer(7));
        Assert.True(_engine.StepUntil(() => Handled.Count == 1));
        // Gives a second dispatch of the same answer time to show itself.
        _engine.StepFor(0.2);
        Assert.Single(Handled.Take());
    }

    [Fact]
    public void A_frame_that_is_no_envelope_is_reported_when_the_queue_is_drained()
    {
        Connect();
        _server.Send(LoopbackServer.Frame(0xFF, 0xFF));

        Assert.True(_engine.StepUntil(() => _engine.Errors.Contains("Deserialize response message error!")));
        Assert.Empty(Handled.Take());
    }

    public void Dispose()
    {
        NotificationCenter.DefaultCenter().RemoveObserver(this);
        _client.Owner.Destroy();
        _engine.StepFor(0.05);
        // Checked while the server is still up, so it is the destroyed owner that ended the beat
        // and not a lost connection.
        Assert.False(_client.IsBeating);
        _server.Dispose();
        _engine.Dispose();
    }

    private void Connect()
    {
        _client.ConnectToServer("127.0.0.1", _server.Port, new GameMessageParse());
        _server.WaitForClient();
        // Waits for the notification as well, because tests read _notes. The list is not cleared,
        // so a second call would not wait for a new one.
        Assert.True(_engine.StepUntil(() => _client.IsConnected && _notes.Count > 0));
    }

    private static byte[] Answer(int mark) =>
        LoopbackServer.Frame(DispatchTests.Envelope(new LoginResponse { dailyGiftInfoId = mark }));

    private static IEnumerable<BaseMsg> Envelopes(byte[] stream)
    {
        var reader = new StreamClass(stream);
        // With 00 00 00 02 and two bytes of body the offset goes 0, 4, 6. A tail shorter than a
        // length is left unread.
        while (reader.offsetIndex + 4 <= stream.Length)
        {
            int length = reader.readInt();
            yield return (BaseMsg)new GameMessageParse().DecodeMessage(reader.readBytes(length))!;
        }
    }
}
