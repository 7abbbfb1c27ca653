/*
 * Answers the HTTP client tests on a free loopback port. The constructor starts the listener and a
 * loop that takes one request at a time, stores its body, and writes back the status and bytes
 * that the answer function gives. The loop runs beside the test, so the bodies are read and added
 * under a lock. Closing the listener ends the loop.
 */
using System.Net;
using System.Net.Sockets;

namespace LanternRun.Game.Net.Tests;

/// <summary>An HTTP server on loopback that keeps each POST's body and answers as the test says.</summary>
public sealed class LoopbackHttpServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly List<byte[]> _bodies = [];

    public LoopbackHttpServer(Func<byte[], (int Status, byte[] Body)?> answer)
    {
        Port = FreePort();
        _listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        _listener.Start();
        _ = ServeAsync(answer);
    }

    public int Port { get; }

    public string Url => $"http://127.0.0.1:{Port}/game_system";

    public List<byte[]> Bodies
    {
        // Returns a copy, so a test can go through it while the loop adds more.
        get { lock (_bodies) return [.. _bodies]; }
    }

    public void Dispose() => _listener.Close();

    private async Task ServeAsync(Func<byte[], (int Status, byte[] Body)?> answer)
    {
        try
        {
            while (_listener.IsListening)
            {
                var context = await _listener.GetContextAsync();
                using var body = new MemoryStream();
                await context.Request.InputStream.CopyToAsync(body);
                // Stored before the answer is asked for, so a request that is left open has its
                // body kept too.
                lock (_bodies)
                    _bodies.Add(body.ToArray());
                // No answer: the request is left open until the client gives up.
                if (answer(body.ToArray()) is not { } reply)
                    continue;
                context.Response.StatusCode = reply.Status;
                await context.Response.OutputStream.WriteAsync(reply.Body);
                context.Response.Close();
            }
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
        {
            // The server was stopped.
        }
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose; the number is needed beforehand because the listener's
        // prefix must name it.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
