/*
 * Turns a call into a reply through one shared client. The address is checked before anything is
 * sent, the presence of a body picks POST over GET, and a single deadline spans both sending and
 * reading. Time-outs, failed requests and broken reads come back as replies with status 0 and an
 * empty body.
 */
namespace LanternRun.Engine.Web;

/// <summary>Real HTTP. Error texts never repeat the address, whose query may hold a password.</summary>
public sealed class NetworkTransport : IHttpTransport
{
    /// <summary>
    /// 64 × 1,048,576 = 67,108,864 bytes. A longer body makes the client throw HttpRequestException
    /// while buffering, which ends as a reply without a response.
    /// </summary>
    private const int LargestBody = 64 << 20;

    /// <summary>
    /// The client's own time-out is off because calls with different time-outs share it; each
    /// call's token sets its limit instead.
    /// </summary>
    private readonly Lazy<HttpClient> _client = new(() =>
        new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestBody });

    public async Task<HttpReply> SendAsync(HttpCall call)
    {
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return HttpReply.NoResponse("The address is not an HTTP address.");

        using var deadline = new CancellationTokenSource(call.Timeout);
        using var request = new HttpRequestMessage(call.Body is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (call.Body is not null)
            request.Content = new ByteArrayContent(call.Body) { Headers = { ContentType = new(call.ContentType) } };
        try
        {
            using var response = await _client.Value.SendAsync(request, deadline.Token).ConfigureAwait(false);
            byte[] body = await response.Content.ReadAsByteArrayAsync(deadline.Token).ConfigureAwait(false);
            return HttpReply.Answer((int)response.StatusCode, body);
        }
        catch (OperationCanceledException)
        {
            return HttpReply.NoResponse("The request timed out.", HttpOutcome.TimedOut);
        }
        catch (HttpRequestException e)
        {
            // The exception's own text names the host and port.
            return HttpReply.NoResponse($"No response ({e.HttpRequestError}).");
        }
        catch (IOException)
        {
            return HttpReply.NoResponse("The connection broke.");
        }
    }
}
