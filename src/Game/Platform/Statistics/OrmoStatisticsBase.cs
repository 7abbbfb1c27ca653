namespace LanternRun.Game.Platform;

/// <summary>A behaviour record for the maker's statistics server.</summary>
public sealed record OrmoStatisticsBase(string behavior, string game, string channel, string uid, Dictionary<string, string> data);
