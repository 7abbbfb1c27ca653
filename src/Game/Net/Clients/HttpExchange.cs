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

/// <summary>One POST as it ended.</summary>
public sealed record HttpRequest(HttpRequestState State);

/// <summary>What came back: the body. A failed request carries an empty one.</summary>
public sealed record HttpResponse(byte[] Data);
