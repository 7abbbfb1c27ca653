/*
 * Tests the event-driven SocketClient against a loopback server. Handlers attached in the
 * constructor turn each event into a short text in _events, such as "frame 2: 0807" or "closed",
 * and the tests count these texts or compare them in order. Events can come from other threads, so
 * that list is reached only under its lock, and WaitFor polls until the expected state appears.
 * Where a test must show that nothing more happens, it sleeps briefly before it looks again.
 */
namespace LanternRun.Game.Net.Tests;

public sealed class SocketClientTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly SocketClient _client = new();
    private readonly List<string> _events = [];

    public SocketClientTests()
    {
        _client.SocketMessageReceivedFromServer += (_, args) => Heard($"frame {args.BytesTransferred}: {Convert.ToHexString(args.Message)}");
        _client.CreateConnectCompleted += (_, args) => Heard($"connected {args.ConnectionOk}");
        _client.CloseHandler += (_, _) => Heard("closed");
        _client.ConnectError += (_, _) => Heard("error");
        _client.ReconnectHandle += (_, _) => Heard("reconnect");
    }

    [Fact]
    public void Frames_come_out_whole_wherever_the_stream_is_cut()
    {
        byte[] stream = [.. LoopbackServer.Frame(1, 2, 3), .. LoopbackServer.Frame(), .. LoopbackServer.Frame(0xAB, 0xCD)];
        string[] frames = ["frame 3: 010203", "frame 0: ", "frame 2: ABCD"];

        // The stream is 7 + 4 + 6 = 17 bytes, so the cuts run from 1 to 16 and neither part is
        // empty. Each cut gets its own server and client, so no bytes carry over.
        for (int cut = 1; cut < stream.Length; cut++)
        {
            using var server = new LoopbackServer();
            var client = new SocketClient();
            var heard = new List<string>();
            client.SocketMessageReceivedFromServer += (_, args) =>
            {
                lock (heard)
                    heard.Add($"frame {args.BytesTransferred}: {Convert.ToHexString(args.Message)}");
            };
            client.CreateConnection("127.0.0.1", server.Port);
            server.Send(stream[..cut], stream[cut..]);

            Assert.True(WaitFor(() => { lock (heard) return heard.Count == 3; }), $"cut at {cut}: {string.Join(", ", heard)}");
            Assert.Equal(frames, heard);
            client.DisConnect();
        }
    }

    [Fact]
    public void Several_frames_in_one_receive_are_raised_in_order_and_three_bytes_of_a_length_raise_nothing()
    {
        Connect();
        byte[] two = [.. LoopbackServer.Frame(9), .. LoopbackServer.Frame(8, 7)];
        // The three zeros begin a third frame's length. They must be kept until the 1 sent below
        // completes 0 0 0 1.
        _server.Send([.. two, 0, 0, 0]);
        Assert.True(WaitFor(() => Count("frame") == 2));
        Thread.Sleep(50);
        Assert.Equal(2, Count("frame"));

        _server.Send([1, 0x55]);
        Assert.True(WaitFor(() => Count("frame") == 3));
        Assert.Equal(["connected True", "frame 1: 09", "frame 2: 0807", "frame 1: 55"], Events());
    }

    /// <summary>
    /// 262,141 is one above the largest payload accepted. int.MaxValue would turn negative if four
    /// were added to it as an int, so a check of length + 4 against the buffer size would let it
    /// through.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(262_141)]
    [InlineData(int.MaxValue)]
    public void A_length_that_no_frame_can_have_closes_the_connection(int length)
    {
        Connect();
        _server.Send([.. StreamClass.getBytes(length), 1, 2, 3]);

        Assert.True(WaitFor(() => Count("closed") == 1));
        Assert.Equal(0, Count("frame"));
        _client.SendMessageToServer(LoopbackServer.Frame(1));
        Assert.Contains("reconnect", Events());
    }

    [Fact]
    public void The_largest_frame_that_fits_the_buffer_is_received()
    {
        Connect();
        // 262,140 plus the four length bytes is 262,144, exactly 256 KiB.
        byte[] payload = Enumerable.Range(0, 262_140).Select(i => (byte)i).ToArray();
        _server.Send(LoopbackServer.Frame(payload));

        Assert.True(WaitFor(() => Count("frame 262140") == 1, seconds: 10));
        Assert.Equal(0, Count("closed"));
    }

    [Fact]
    public void A_close_in_mid_frame_is_told_once_and_a_new_connect_starts_a_clean_stream()
    {
        Connect();
        // Five bytes are promised and two arrive. If they were kept, the zeros that open the next
        // frame would complete a false "frame 5: 0102000000".
        _server.Send([0, 0, 0, 5, 1, 2]);
        _server.CloseClient();
        Assert.True(WaitFor(() => Count("closed") == 1));
        Thread.Sleep(50);

        _client.CreateConnection("127.0.0.1", _server.Port);
        _server.WaitForClient(2);
        Assert.True(WaitFor(() => Count("connected") == 2));
        _server.Send(LoopbackServer.Frame(4, 4));

        Assert.True(WaitFor(() => Count("frame") == 1));
        Assert.Equal(["connected True", "closed", "connected True", "frame 2: 0404"], Events());
    }

    [Fact]
    public void Connecting_while_connected_and_closing_while_closed_do_nothing_and_a_close_of_our_own_is_not_told()
    {
        _client.DisConnect();
        Connect();
        _client.CreateConnection("127.0.0.1", _server.Port);
        _client.DisConnect();
        _client.DisConnect();
        // Gives an unwanted second connection or a late "closed" time to show before the checks.
        Thread.Sleep(100);

        Assert.Equal(1, _server.Accepted);
        Assert.Equal(["connected True"], Events());
    }

    [Fact]
    public void A_refused_connect_is_an_error_and_sends_without_a_connection_ask_for_one()
    {
        _client.SendMessageToServer([1]);
        _client.CreateConnection("127.0.0.1", LoopbackServer.RefusingPort());
        Assert.True(WaitFor(() => Count("error") == 1));

        // A text that is no address must end in the same error event, not in an exception.
        _client.CreateConnection("not an address", 1);
        Assert.True(WaitFor(() => Count("error") == 2));
        Assert.Equal(["reconnect", "error", "error"], Events());
    }

    [Fact]
    public void Sends_reach_the_server_whole_and_in_order()
    {
        Connect();
        byte[] first = LoopbackServer.Frame(1, 2);
        byte[] second = LoopbackServer.Frame(3);
        _client.SendMessageToServer(first);
        _client.SendMessageToServer(second);

        Assert.True(WaitFor(() => _server.Received.Length == first.Length + second.Length));
        // The bytes arrive exactly as passed, so SendMessageToServer adds no length of its own;
        // callers have to frame their data.
        Assert.Equal([.. first, .. second], _server.Received);
    }

    public void Dispose()
    {
        _client.DisConnect();
        _server.Dispose();
    }

    private void Connect()
    {
        _client.CreateConnection("127.0.0.1", _server.Port);
        // The accept and the "connected" event happen on different sides, so both are awaited
        // before a test sends anything or compares the event list.
        _server.WaitForClient();
        Assert.True(WaitFor(() => Count("connected") == 1));
    }

    private void Heard(string what)
    {
        lock (_events)
            _events.Add(what);
    }

    private string[] Events()
    {
        lock (_events)
            return [.. _events];
    }

    private int Count(string prefix) => Events().Count(e => e.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>
    /// Sleeps 5 ms between tries and stops at the first true, so a condition may also do work, such
    /// as reading a client. It is tried once more after the deadline, for a change that came during
    /// the last sleep.
    /// </summary>
    internal static bool WaitFor(Func<bool> condition, double seconds = 5)
    {
        var end = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < end)
        {
            if (condition())
                return true;
            Thread.Sleep(5);
        }

        return condition();
    }
}
