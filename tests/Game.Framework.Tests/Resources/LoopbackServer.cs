/*
 * Answers requests one after another in a background loop, which the constructor starts and
 * Dispose ends by closing the listener. The tests' threads and the loop share _files and
 * _requests, so each use of either takes a lock on that collection.
 */
using System.Net;
using System.Net.Sockets;

namespace LanternRun.Game.Framework.Tests.Resources;

/// <summary>A web server on this machine's loopback that serves fixed bodies by path and records what it was asked for.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Dictionary<string, byte[]> _files = [];
    private readonly List<string> _requests = [];

    public LoopbackServer()
    {
        // Must come first, as Address is built from the port and serves as the listener's prefix,
        // which has to end with a slash.
        Port = FreePort();
        _listener.Prefixes.Add(Address);
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public int Port { get; }

    public string Address => $"http://127.0.0.1:{Port}/";

    public IReadOnlyList<string> Requests
    {
        get
        {
            // Returns a copy, so a test can walk it while the loop adds further requests.
            lock (_requests)
                return [.. _requests];
        }
    }

    /// <summary>Serves the body at the path; a path that is not set answers 404.</summary>
    public void Set(string path, string body)
    {
        lock (_files)
            _files[path] = System.Text.Encoding.UTF8.GetBytes(body);
    }

    public void Dispose() => _listener.Close();

    private static int FreePort()
    {
        // Port 0 lets the system pick an unused port; the probe gives it up on return so that the
        // listener can take it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
                // Closing the listener breaks off the pending wait with one of these exceptions,
                // so this is the normal end of the loop.
                return;
            }

            // "/files/homes.bytes" becomes "files/homes.bytes", the form that Set and the tests
            // use.
            string path = context.Request.Url!.AbsolutePath.TrimStart('/');
            // Recorded before the answer is sent, so a client that has its reply is sure to be in
            // the list.
            lock (_requests)
                _requests.Add(path);
            byte[]? body;
            lock (_files)
                body = _files.GetValueOrDefault(path);
            context.Response.StatusCode = body is null ? 404 : 200;
            await context.Response.OutputStream.WriteAsync(body ?? []);
            context.Response.Close();
        }
    }
}
