namespace LanternRun.Game.Net;

/// <summary>The network client's notification names and HTTP states.</summary>
public static class FrameWorkNotify
{
    public const string NOTIFY_HANDLE_INIT_GAME_SOCKET = "handle_init_game_socket";
    public const string NOTIFY_RECONNECT = "NOTIFY_RECONNECT";

    /// <summary>Reserved for the end of the loader's start-up; nothing posts or observes it yet.</summary>
    public const string NOTIFY_INIT_LOADER_OVER = "NOTIFY_INIT_LOADER_OVER";

    /// <summary>The request finished; the response body is taken as an envelope.</summary>
    public const int HTTP_STATE_FINIFSH = 0;

    /// <summary>The completion came without a request or without a response.</summary>
    public const int HTTP_STATE_500 = 1;

    public const int HTTP_STATE_TIME_OUT = 2;
    public const int HTTP_STATE_ERROR = 3;
}
