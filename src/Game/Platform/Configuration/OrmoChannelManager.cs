using System.Diagnostics.CodeAnalysis;

namespace LanternRun.Game.Platform;

/// <summary>The distribution channel that this build is for, and the game's ids there.</summary>
public sealed class ChannelConfig
{
    public int payGameId;
    public string gameId = "";
    public string channel = "";

    /// <summary>The app key of the analytics service.</summary>
    public string unKey = "";

    public bool derive;
    public bool sdkExit;
    public Dictionary<string, string>? param;

    /// <summary>Login goes through the channel's SDK rather than the maker's server.</summary>
    public bool sdkLogin;
}

/// <summary>The channels that the code knows by name.</summary>
public static class OrmoChannelName
{
    public const string Shiboyun = "Shiboyun";

    /// <summary>The maker's own channel, where purchases are free.</summary>
    public const string Ormo = "Ormo";
}

/// <summary>Holds the channel configuration.</summary>
public static class OrmoChannelManager
{
    internal const string MissingText = "渠道配置文件错误!";

    private static readonly ChannelConfig Empty = new();
    private static ChannelConfig? s_config = new();

    /// <summary>Reads as an empty record after it has been set to null; see <see cref="HasConfig"/>.</summary>
    [AllowNull]
    public static ChannelConfig Config
    {
        get => s_config ?? Empty;
        set => s_config = value;
    }

    public static bool HasConfig => s_config is not null;
}
