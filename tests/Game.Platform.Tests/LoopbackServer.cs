/*
 * Serves HTTP on a free loopback port for tests that need real requests. The constructor starts
 * the listener and launches Serve, which accepts requests in a loop and gives each its own Respond
 * task. Respond records the address, asks the test's function for a Reply and sends it. The list
 * of requests is shared between these tasks and the test, so it is read and written under its
 * lock.
 */
using System.Net;
using System.Net.Sockets;

namespace LanternRun.Game.Platform.Tests;

/// <summary>A real HTTP server on the loopback address, answering each request as the test says, on its own threads.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    /// <summary>
    /// Runs on pool threads, possibly for several requests at once, so a function with shared state
    /// has to guard it.
    /// </summary>
    private readonly Func<HttpListenerRequest, Reply> _answer;
    private readonly CancellationTokenSource _stop = new();
    private readonly List<string> _requests = [];

    public LoopbackServer(Func<HttpListenerRequest, Reply> answer)
    {
        _answer = answer;
        Port = FreePort();
        _listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public int Port { get; }

    public string Origin => $"http://127.0.0.1:{Port}";

    /// <summary>The addresses asked for, as sent.</summary>
    public List<string> Requests
    {
        get
        {
            // Hands out a copy made under the lock, so a test can go through it while Respond adds
            // more.
            lock (_requests)
                return [.. _requests];
        }
    }

    /// <summary>An origin at which nothing listens: a connection there is refused.</summary>
    public static string RefusingOrigin() => $"http://127.0.0.1:{FreePort()}";

    public void Dispose()
    {
        // Cancelling releases replies that are waiting in Task.Delay. Closing the listener makes
        // the pending GetContextAsync throw, which is how Serve leaves its loop.
        _stop.Cancel();
        _listener.Close();
    }

    /// <summary>
    /// Binding to port 0 lets the system choose a free port. The socket is closed on return, so the
    /// port can be listened on or, for RefusingOrigin, left without a listener.
    /// </summary>
    private static int FreePort()
    {
        using var socket = new TcpListener(IPAddress.Loopback, 0);
        socket.Start();
        return ((IPEndPoint)socket.LocalEndpoint).Port;
    }

    private async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            // Not awaited, so a delayed or silent reply does not hold up the next request.
            _ = Task.Run(() => Respond(context));
        }
    }

    private async Task Respond(HttpListenerContext context)
    {
        // Recorded before the reply is made or delayed, so a request that is never answered is
        // listed too.
        lock (_requests)
            _requests.Add(context.Request.RawUrl ?? "");
        var reply = _answer(context.Request);
        try
        {
            if (reply.Delay > TimeSpan.Zero)
                await Task.Delay(reply.Delay, _stop.Token);
            if (reply.IsSilent)
            {
                // Holds the connection open and never answers, until the test ends.
                await Task.Delay(Timeout.Infinite, _stop.Token);
                return;
            }

            context.Response.StatusCode = reply.Status;
            byte[] body = System.Text.Encoding.UTF8.GetBytes(reply.Body);
            await context.Response.OutputStream.WriteAsync(body, _stop.Token);
            context.Response.Close();
        }
        catch (Exception e) when (e is OperationCanceledException or HttpListenerException or ObjectDisposedException)
        {
            // The test has ended.
        }
    }

    /// <summary>
    /// What to send back and when. IsSilent overrides status and body, which are then never sent;
    /// that is why Silent can carry a status of 0.
    /// </summary>
    public sealed record Reply(int Status, string Body)
    {
        public TimeSpan Delay { get; init; }

        public bool IsSilent { get; init; }

        public static Reply Ok(string body) => new(200, body);

        public static Reply Silent { get; } = new(0, "") { IsSilent = true };
    }
}
