/*
 * Runs two polled clients against a loopback server, where a frame is a four-byte big-endian
 * length followed by the payload. SocketClientNew is read directly: read() gives null until a
 * whole payload has arrived. SocketClientEx queues parsed envelopes and hands one to the callback
 * per IncomingData call. xUnit builds a new instance of the class for each test, so the server and
 * the captured engine log in the fields are not shared between tests.
 */
namespace LanternRun.Game.Net.Tests;

public sealed class PollingClientTests : IDisposable
{
    private readonly EngineRun _engine = new();
    private readonly LoopbackServer _server = new();

    [Fact]
    public void A_frame_in_two_parts_is_read_on_the_second_poll_and_an_empty_frame_reads_at_once()
    {
        var client = Connected();
        // Three bytes of the length 0 0 0 2; the next send brings its last byte and half of the
        // payload.
        _server.Send([0, 0, 0]);
        Assert.Null(client.read());
        _server.Send([2, 7]);
        Assert.Null(client.read());
        // This one send ends the first frame and brings an empty frame whole. The second read
        // below must give an empty array for it, because null means that nothing is ready yet.
        _server.Send([8, .. LoopbackServer.Frame()]);

        Assert.Equal([7, 8], client.read()!);
        Assert.Equal([], client.read()!);
        Assert.Null(client.read());
        client.disconnect();
        Assert.False(client.isConnected());
    }

    [Fact]
    public void Both_polling_clients_take_frames_whole_wherever_the_stream_is_cut()
    {
        byte[] stream = [.. Envelope(1), .. LoopbackServer.Frame(), .. Envelope(2)];
        // Both parts have at least one byte, and the cut falls in turn on each inner position, in
        // lengths as well as in payloads.
        for (int cut = 1; cut < stream.Length; cut++)
        {
            using var server = new LoopbackServer();
            var polled = new SocketClientNew();
            polled.CreateConnection("127.0.0.1", server.Port);
            server.Send(stream[..cut], stream[cut..]);
            var payloads = new List<int>();
            Assert.True(SocketClientTests.WaitFor(() =>
            {
                if (polled.read() is { } payload)
                    payloads.Add(payload.Length);
                return payloads.Count == 3;
            }), $"cut at {cut}: {payloads.Count} frames");
            polled.disconnect();

            using var threadedServer = new LoopbackServer();
            var threaded = new SocketClientEx();
            var ids = new List<int>();
            threaded.AddMessageParse(new GameMessageParse());
            threaded.AddMessageReceiveCallBack(message => ids.Add(((BaseMsg)message).msgId));
            threaded.CreateConnection("127.0.0.1", threadedServer.Port);
            threadedServer.Send([.. stream[..cut]], [.. stream[cut..], .. Envelope(3)]);
            // The empty frame is an envelope of no fields: id 0.
            Assert.True(SocketClientTests.WaitFor(() =>
            {
                // The callback runs inside this call, on the test's own thread, so ids needs no
                // lock.
                threaded.IncomingData();
                return ids.Count == 4;
            }), $"cut at {cut}: {ids.Count} envelopes");
            Assert.Equal([1, 0, 2, 3], ids);
            threaded.DisConnect();
        }
    }

    [Fact]
    public void A_close_in_mid_frame_gives_nothing_and_a_reconnect_reads_a_clean_stream()
    {
        var client = Connected();
        // The frame promises nine bytes and gives two. If those two outlived the reconnect, the
        // six bytes of the next frame would bring the count to eight, still one short of nine, and
        // read() would stay null.
        _server.Send([0, 0, 0, 9, 1, 2]);
        Assert.Null(client.read());
        _server.CloseClient();
        Thread.Sleep(50);
        Assert.Null(client.read());

        client.disconnect();
        client.CreateConnection("127.0.0.1", _server.Port);
        _server.WaitForClient(2);
        _server.Send(LoopbackServer.Frame(5, 6));
        byte[]? payload = null;
        Assert.True(SocketClientTests.WaitFor(() => (payload = client.read()) is not null));
        Assert.Equal([5, 6], payload!);
    }

    /// <summary>
    /// 262,141 and the four length bytes make 262,145, one more than 256 KiB.
    /// </summary>
    [Theory]
    [InlineData(-2)]
    [InlineData(262_141)]
    public void A_length_that_no_frame_can_have_closes_the_socket(int length)
    {
        var client = Connected();
        _server.Send([.. StreamClass.getBytes(length), 1]);

        Assert.Null(client.read());
        Assert.False(client.isConnected());
        Assert.Null(client.read());
    }

    [Fact]
    public void Sends_give_minus_one_when_all_went_and_0_without_a_connection()
    {
        var client = Connected();
        byte[] data = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];

        Assert.Equal(SocketClientNew.SentWhole, client.Send(data, 0));
        // The second argument is the offset to send from: 6 skips six bytes and sends 7, 8, 9 and
        // 10, so the server ends up with 10 + 4 = 14 bytes.
        Assert.Equal(SocketClientNew.SentWhole, client.Send(data, 6));
        Assert.True(SocketClientTests.WaitFor(() => _server.Received.Length == 14));
        Assert.Equal([.. data, 7, 8, 9, 10], _server.Received);
        client.disconnect();
        Assert.Equal(0, client.Send(data, 0));
    }

    [Fact]
    public void A_refused_connect_takes_the_failure_path()
    {
        var client = new SocketClientNew();
        var heard = new List<string>();
        client.CreateConnectCompleted += (_, _) => heard.Add("connected");
        client.ConnectError += (_, _) => heard.Add("error");

        client.CreateConnection("127.0.0.1", LoopbackServer.RefusingPort());

        // No wait is needed: the failure is raised before CreateConnection returns.
        Assert.Equal(["error"], heard);
        Assert.Contains("connect faile!", _engine.Lines(LogLevel.Info));
        Assert.False(client.isConnected());
    }

    [Fact]
    public void The_threaded_client_queues_envelopes_one_per_drain_and_drops_a_bad_frame()
    {
        var client = new SocketClientEx();
        var delivered = new List<int>();
        client.AddMessageParse(new GameMessageParse());
        client.AddMessageReceiveCallBack(message => delivered.Add(((BaseMsg)message).msgId));
        client.CreateConnection("127.0.0.1", _server.Port);
        _server.WaitForClient();

        // The payload FF FF is an unfinished varint, so it can't be parsed as an envelope. It is
        // logged and takes no place in the queue, which is why two drains give 1 and 2 and not
        // just 1.
        _server.Send([.. Envelope(1), .. LoopbackServer.Frame(0xFF, 0xFF), .. Envelope(2), .. Envelope(3)]);
        Thread.Sleep(200);
        for (int i = 0; i < 2; i++)
            client.IncomingData();
        Assert.Equal([1, 2], delivered);
        client.IncomingData();
        client.IncomingData();
        Assert.Equal([1, 2, 3], delivered);
        Assert.Contains("Deserialize response message error!", _engine.Errors);

        client.SendMessageToServer(Envelope(4));
        Assert.True(SocketClientTests.WaitFor(() => _server.Received.Length > 0));
        _server.CloseClient();
        Assert.True(SocketClientTests.WaitFor(() => _engine.Lines(LogLevel.Info).Contains("Failed to clientSocket server.")));
        client.DisConnect();
    }

    [Fact]
    public void The_threaded_client_gives_up_on_a_refused_connect()
    {
        var client = new SocketClientEx();
        client.CreateConnection("127.0.0.1", LoopbackServer.RefusingPort());

        Assert.Contains("connect faile!", _engine.Errors);
        Assert.DoesNotContain("connect Success!", _engine.Lines(LogLevel.Info));
    }

    public void Dispose()
    {
        _server.Dispose();
        _engine.Dispose();
    }

    private SocketClientNew Connected()
    {
        var client = new SocketClientNew();
        client.CreateConnection("127.0.0.1", _server.Port);
        // Waits until the server has accepted the client, so that a following Send has a
        // connection to write to.
        _server.WaitForClient();
        Assert.True(client.isConnected());
        return client;
    }

    private static byte[] Envelope(int id) => LoopbackServer.Frame(new BaseMsg { msgId = id, data = [] });
}
