namespace LanternRun.Game.Platform;

/// <summary>A user or account that is kept in the preferences between launches.</summary>
internal static class RememberedRecord
{
    /// <summary>Null when there is none, or it cannot be read.</summary>
    public static T? Read<T>(string key) where T : class
    {
        string stored = Preferences.GetString(key);
        if (stored == "")
            return null;
        if (!ServiceJson.TryRead(stored, out T? record, out string error))
            OrmoSDKLogUtil.DebugForceLog("GetCacheInf:" + error);
        return record;
    }

    public static void Write(string key, object? record)
    {
        if (record is null)
        {
            OrmoSDKLogUtil.DebugForceLog("SaveCacheInf _userCacheInf = null!");
            return;
        }

        try
        {
            Preferences.SetString(key, ServiceJson.Write(record));
        }
        catch (Exception e) when (e is NotSupportedException or System.Text.Json.JsonException or IOException or UnauthorizedAccessException)
        {
            // A record that cannot be kept costs only the automatic login next time.
            OrmoSDKLogUtil.DebugForceLog("SaveCacheInf:" + e.Message);
        }
    }

    public static void Clear(string key) => Preferences.SetString(key, "");
}
