using System.Text.Json;

namespace LanternRun.Game.Platform;

/// <summary>What differs between deployments: hosts, keys and secrets. content/service/settings.jsonc documents each value.</summary>
public sealed record Settings
{
    public const string FileName = "service/settings.jsonc";

    /// <summary>The shipped settings, unless the host has supplied others.</summary>
    public static Settings Current
    {
        get => field ??= Parse(File.ReadAllText(Path.Combine(App.ContentFolder, FileName)));
        set;
    }

    public required HostSettings Hosts { get; init; }

    public required KeySettings Keys { get; init; }

    public required string CloudBucket { get; init; }

    public required double RequestTimeoutSeconds { get; init; }

    /// <exception cref="JsonException">A value is missing, misspelt or of the wrong kind.</exception>
    public static Settings Parse(string text) => ServiceJson.ReadSource<Settings>(text);
}

/// <summary>The secrets that the game shares with its files and its servers.</summary>
public sealed record KeySettings
{
    public required byte[] ServiceFileKey { get; init; }

    public required byte[] ServiceFileVector { get; init; }

    public required string PartnerSalt { get; init; }

    public required string MoreGamesKey { get; init; }

    /// <summary>The key of the older game's save files: its UTF-8 bytes must be 16, 24 or 32 long.</summary>
    public required string LegacySaveKey { get; init; }

    // A record would print its members, and these must not reach a log.
    public override string ToString() => nameof(KeySettings);
}
