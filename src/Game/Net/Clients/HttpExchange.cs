namespace LanternRun.Game.Net;

/// <summary>How a POST ended, as the game server's HTTP client sees it.</summary>
public enum HttpRequestState
{
    Finished,
    Error,
    Aborted,
    TimedOut,
    ConnectionTimedOut,
}

/// <summary>One POST as it ended: its state and, when it failed, why.</summary>
public sealed record HttpRequest(HttpRequestState State, string? Error);

/// <summary>What came back: the body as bytes and as text. A failed request carries an empty one.</summary>
public sealed record HttpResponse(byte[] Data)
{
    public string DataAsText => System.Text.Encoding.UTF8.GetString(Data);
}
