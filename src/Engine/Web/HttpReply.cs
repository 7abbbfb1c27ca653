using System.Text;

namespace LanternRun.Engine.Web;

public enum HttpOutcome
{
    /// <summary>The server answered, with whatever status.</summary>
    Answered,

    /// <summary>No response came: a bad address, a refused or broken connection, or no transport.</summary>
    Unreachable,

    TimedOut,
}

/// <summary>How a request ended. Status and body are those of the response, if there was one.</summary>
public sealed record HttpReply(HttpOutcome Outcome, int Status, byte[] Bytes, string? Error)
{
    public bool HasResponse => Outcome == HttpOutcome.Answered;

    public bool IsSuccess => Error is null;

    public string Text => Encoding.UTF8.GetString(Bytes);

    public static HttpReply Answer(int status, byte[] body) =>
        new(HttpOutcome.Answered, status, body, status is >= 200 and < 300 ? null : $"HTTP status {status}");

    public static HttpReply NoResponse(string error, HttpOutcome outcome = HttpOutcome.Unreachable) => new(outcome, 0, [], error);
}
