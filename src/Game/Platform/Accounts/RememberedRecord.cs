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
            OrmoSDKLogUtil.DebugForceLog("SaveCacheInf _userCacheInf = null!");
        else
            Preferences.SetString(key, ServiceJson.Write(record));
    }

    public static void Clear(string key) => Preferences.SetString(key, "");
}
