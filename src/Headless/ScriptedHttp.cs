namespace LanternRun.Headless;

/// <summary>A network that answers as the script says and otherwise not at all, as if the server could not be reached.</summary>
public sealed class ScriptedHttp : IHttpTransport
{
    private readonly Lock _gate = new();
    private readonly List<HttpCall> _calls = [];
    private readonly List<Func<HttpCall, HttpReply?>> _answers = [];

    public IReadOnlyList<HttpCall> Calls
    {
        get
        {
            lock (_gate)
                return [.. _calls];
        }
    }

    /// <summary>Adds an answer. The latest answer that returns a reply for a call wins.</summary>
    public void Answer(Func<HttpCall, HttpReply?> answer)
    {
        lock (_gate)
            _answers.Add(answer);
    }

    /// <summary>Answers every call whose address contains <paramref name="urlPart"/>.</summary>
    public void Answer(string urlPart, int status, string body) =>
        Answer(call => call.Url.Contains(urlPart, StringComparison.Ordinal)
            ? HttpReply.Answer(status, System.Text.Encoding.UTF8.GetBytes(body))
            : null);

    public Task<HttpReply> SendAsync(HttpCall call)
    {
        lock (_gate)
        {
            _calls.Add(call);
            for (int i = _answers.Count - 1; i >= 0; i--)
            {
                if (_answers[i](call) is { } reply)
                    return Task.FromResult(reply);
            }
        }

        return Task.FromResult(HttpReply.NoResponse($"No server answers {call.Url}."));
    }
}
