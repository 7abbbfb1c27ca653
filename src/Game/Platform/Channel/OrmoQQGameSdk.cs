namespace LanternRun.Game.Platform;

/// <summary>The points at which a build for the QQ Game channel feeds its statistics. This build is for another channel.</summary>
public static class OrmoQQGameSdk
{
    public const string GAME_CONFIG_PARAM_APP_KEY = "QQGAMEAPPKEY";

    public static void Init(string mta_appkey, string channel, string uid) { }

    public static void Event(string eventId, IReadOnlyDictionary<string, string> data) { }
}
