namespace LanternRun.Engine.Web;

public interface IHttpTransport
{
    /// <summary>Carries out a call within its time-out. Failures are replies, not exceptions.</summary>
    Task<HttpReply> SendAsync(HttpCall call);
}
