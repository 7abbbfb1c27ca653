/*
 * Accepts TCP clients on loopback for the socket tests and records what they send. One loop adds
 * each accepted socket to _clients and starts a read loop for it, which appends to _received.
 * These loops run beside the test, so each list is used under its own lock. Stopping the listener
 * and disposing the sockets ends the loops through the exceptions they catch.
 */
using System.Net;
using System.Net.Sockets;

namespace LanternRun.Game.Net.Tests;

/// <summary>A TCP server on loopback that takes its clients one after another and keeps what each sent.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly List<Socket> _clients = [];
    private readonly List<byte> _received = [];

    public LoopbackServer()
    {
        _listener.Start();
        _ = AcceptAsync();
    }

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    /// <summary>
    /// Sockets stay in the list after they are closed, so this counts connections since the start,
    /// not open ones.
    /// </summary>
    public int Accepted
    {
        get { lock (_clients) return _clients.Count; }
    }

    /// <summary>
    /// A copy of the bytes of all clients in one stream, with no mark where one connection ends.
    /// </summary>
    public byte[] Received
    {
        get { lock (_received) return [.. _received]; }
    }

    /// <summary>A port on which nothing listens.</summary>
    public static int RefusingPort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }

    /// <summary>
    /// Frame(0xFF, 0xFF) gives 00 00 00 02 FF FF: a correct length, whatever the payload holds.
    /// </summary>
    public static byte[] Frame(params byte[] payload) => [.. StreamClass.getBytes(payload.Length), .. payload];

    public static byte[] Frame(BaseMsg envelope) => GameMessageParse.Frame(envelope)!;

    /// <summary>Sends to the latest client, each part on its own after a pause, so that the client receives them apart.</summary>
    public void Send(params byte[][] parts)
    {
        var client = WaitForClient();
        foreach (byte[] part in parts)
        {
            client.Send(part);
            Thread.Sleep(15);
        }
    }

    public void CloseClient() => WaitForClient().Close();

    /// <summary>
    /// Polls for up to 5 seconds until count connections were accepted in total, and returns the
    /// newest. To wait for a reconnect, pass 2.
    /// </summary>
    public Socket WaitForClient(int count = 1)
    {
        var end = DateTime.UtcNow.AddSeconds(5);
        while (DateTime.UtcNow < end)
        {
            lock (_clients)
            {
                if (_clients.Count >= count)
                    return _clients[^1];
            }

            // Sleeps outside the lock, so that the accept loop can add the client being waited
            // for.
            Thread.Sleep(5);
        }

        throw new TimeoutException("no client connected");
    }

    public void Dispose()
    {
        _listener.Stop();
        lock (_clients)
        {
            foreach (var client in _clients)
                client.Dispose();
        }
    }

    private async Task AcceptAsync()
    {
        try
        {
            while (true)
            {
                var client = await _listener.AcceptSocketAsync();
                // Sends small parts at once; otherwise they could be held back and joined, and
                // Send's pauses would not keep them apart.
                client.NoDelay = true;
                lock (_clients)
                    _clients.Add(client);
                // Not awaited, so the next client can be accepted while this one is still being
                // read.
                _ = ReadAsync(client);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // The server was stopped.
        }
    }

    private async Task ReadAsync(Socket client)
    {
        byte[] buffer = new byte[4096];
        try
        {
            int count;
            // A count of 0 means that the client has closed its side.
            while ((count = await client.ReceiveAsync(buffer)) > 0)
            {
                lock (_received)
                    _received.AddRange(buffer.AsSpan(0, count));
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // The client or the test closed the connection.
        }
    }
}
