namespace LanternRun.StandIns;

/// <summary>
/// Sends requests to the servers that the settings name, and keeps the others off the network: a server without a host
/// is addressed in a domain that never resolves, and such a request is answered here, by the partner's stand-in or with
/// no response, without opening any connection.
/// </summary>
public sealed class StandInHttp(PartnerServer partner, IHttpTransport? network) : IHttpTransport
{
    public Task<HttpReply> SendAsync(HttpCall call)
    {
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var uri))
            return Task.FromResult(HttpReply.NoResponse("The address is not valid: " + call.Url));
        if (!uri.Host.EndsWith(HostSettings.UnsetDomain, StringComparison.OrdinalIgnoreCase))
            return network?.SendAsync(call) ?? Task.FromResult(HttpReply.NoResponse("There is no network."));
        if (PartnerStandIn.IsFor(call))
        {
            try
            {
                return Task.FromResult(partner.Answer(call));
            }
            catch (Exception e) when (e is FormatException or System.Text.Json.JsonException)
            {
                return Task.FromResult(HttpReply.Answer(400, []));
            }
        }

        return Task.FromResult(HttpReply.NoResponse($"No server is set for {uri.Host[..^HostSettings.UnsetDomain.Length]}."));
    }
}
