namespace LanternRun.Game.Net;

/// <summary>The payload of the connection notifications.</summary>
public enum SocketStatus
{
    SOCKET_STATUS_CONNECT_SUCCESS = 0,
    SOCKET_STATUS_CONNECT_FAIL = 1,
    SOCKET_STATUS_SEND_SUCCESS = 2,
    SOCKET_STATUS_SEND_FAIL = 3,
    SOCKET_STATUS_DISCONNECTION = 4,
}
