namespace LanternRun.Game.Platform;

/// <summary>Temporary credentials for the cloud object store. They are kept in memory only.</summary>
public sealed class AliyunAccess
{
    public const int NETWORK_DELAY_SECOND = 10;

    public string accessKeyId = "";
    public string accessKeySecret = "";
    public string securityToken = "";

    /// <summary>For how many seconds from <see cref="time"/> they are valid.</summary>
    public long tokenExpireTime;

    /// <summary>The game time at which they arrived; 0 for never.</summary>
    public float time;

    public bool IsComplete() => accessKeyId != "" && accessKeySecret != "" && securityToken != "";

    public bool IsAvailable() =>
        IsComplete() && tokenExpireTime != 0 && time != 0 && (float)Time.Elapsed - time <= tokenExpireTime - NETWORK_DELAY_SECOND;
}

/// <summary>The reply to a request for credentials.</summary>
public sealed class GetAccessRp
{
    public string? result = "";
    public string? status = "";
    public string? accessKeyId = "";
    public string? accessKeySecret = "";
    public string? securityToken = "";
    public string? expiration = "";
    public string? tokenExpireTime = "";
    public string? reason = "";
}
