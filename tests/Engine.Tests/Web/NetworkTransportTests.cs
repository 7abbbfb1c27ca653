/*
 * Checks NetworkTransport against live sockets, from a normal answer to a refused, malformed or
 * unanswered request. Serve runs a small HTTP server on a worker task, and Fetch sends one call
 * and steps the engine until the reply arrives. Replies are delivered by frames, so waiting
 * without stepping would not end.
 */
using System.Net;
using System.Net.Sockets;

namespace LanternRun.Engine.Tests.Web;

/// <summary>Real requests to servers on this machine's loopback address.</summary>
public sealed class NetworkTransportTests : EngineTest
{
    /// <summary>
    /// Limits how long Fetch waits, so that a lost reply fails the test and does not hang it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public NetworkTransportTests() => Restart(host => host with { Http = new NetworkTransport() });

    [Fact]
    public void A_server_answer_arrives_with_its_status_and_body_and_a_post_carries_its_body()
    {
        string address = Serve(context =>
        {
            using var reader = new StreamReader(context.Request.InputStream);
            string body = reader.ReadToEnd();
            context.Response.StatusCode = context.Request.Url!.AbsolutePath == "/missing" ? 404 : 200;
            // The echo shows both the method and the body that reached the server; a GET has no
            // body, which leaves "GET " with its trailing space.
            byte[] echo = System.Text.Encoding.UTF8.GetBytes($"{context.Request.HttpMethod} {body}");
            context.Response.OutputStream.Write(echo);
            context.Response.Close();
        });

        var found = Fetch(HttpCall.PostForm(address + "found", [new("gold", "12")]));
        var missing = Fetch(new HttpCall(address + "missing"));

        Assert.Equal((HttpOutcome.Answered, 200, "POST gold=12", true), (found.Outcome, found.Status, found.Text, found.IsSuccess));
        Assert.Equal((HttpOutcome.Answered, 404, "GET ", false), (missing.Outcome, missing.Status, missing.Text, missing.IsSuccess));
    }

    [Fact]
    public void A_refused_connection_and_a_bad_address_are_no_response_and_a_silent_server_times_out()
    {
        // This socket listens, so a connection succeeds, but nothing reads or answers the request,
        // and only the timeout can end it.
        var silent = Owned(new TcpListener(IPAddress.Loopback, 0));
        silent.Start();
        int closedPort = FreePort();

        var refused = Fetch(new HttpCall($"http://127.0.0.1:{closedPort}/login?password=secret"));
        var nonsense = Fetch(new HttpCall("ftp://127.0.0.1/file"));
        var timedOut = Fetch(new HttpCall($"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/")
        {
            Timeout = TimeSpan.FromMilliseconds(300),
        });

        Assert.Equal((HttpOutcome.Unreachable, false), (refused.Outcome, refused.HasResponse));
        Assert.Equal(HttpOutcome.Unreachable, nonsense.Outcome);
        Assert.Equal((HttpOutcome.TimedOut, false), (timedOut.Outcome, timedOut.HasResponse));
        // The error text must reveal neither the host nor the query, which can carry a password.
        Assert.DoesNotContain("127.0.0.1", refused.Error);
        Assert.DoesNotContain("secret", refused.Error);
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port. Once the probe has stopped, nothing listens
        // there, which serves both a new server and the test of a refused connection.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    /// <summary>Plays frames until the reply is in; real time passes, since the server runs on real threads.</summary>
    private HttpReply Fetch(HttpCall call)
    {
        HttpReply? reply = null;
        Http.Send(call, answer => reply = answer);
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (reply is null && waited.Elapsed < Patience)
        {
            // The short sleep gives the server and transport threads time to work between frames.
            Thread.Sleep(5);
            Step();
        }

        return reply ?? throw new TimeoutException($"No reply to {call.Url}.");
    }

    private string Serve(Action<HttpListenerContext> answer)
    {
        // The listener needs its port in the prefix, so one is found beforehand.
        string address = $"http://127.0.0.1:{FreePort()}/";
        var listener = Owned(new HttpListener { Prefixes = { address } });
        listener.Start();
        // Requests are answered one after another. Stopping or disposing the listener makes the
        // pending wait throw, and that is the normal way out of the loop.
        _ = Task.Run(async () =>
        {
            while (listener.IsListening)
            {
                try
                {
                    answer(await listener.GetContextAsync());
                }
                catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
                {
                    return;
                }
            }
        });
        return address;
    }
}
