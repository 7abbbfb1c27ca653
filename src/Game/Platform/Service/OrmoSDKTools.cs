using System.Security.Cryptography;
using System.Text;

namespace LanternRun.Game.Platform;

/// <summary>Shortcuts that the service layer shares: notifications, maps of texts and the decoding of its files.</summary>
public static class OrmoSDKTools
{
    public static void PostNotification(string name, object? obj) => NotificationCenter.DefaultCenter().PostNotification(name, obj);

    public static void AddObserver(object observer, NotificationCenter.NotificationHandler handler, string name) =>
        NotificationCenter.DefaultCenter().AddObserver(observer, handler, name);

    public static string GetDicString(IReadOnlyDictionary<string, string>? dic, string key) => dic?.GetValueOrDefault(key) ?? "";

    public static bool GetDicBool(IReadOnlyDictionary<string, string>? dic, string key) => Parse<bool>(dic, key);

    public static int GetDicInt(IReadOnlyDictionary<string, string>? dic, string key) => Parse<int>(dic, key);

    public static float GetDicFloat(IReadOnlyDictionary<string, string>? dic, string key) => Parse<float>(dic, key);

    /// <summary>Replaces a value; it never adds one.</summary>
    public static void SetDicString(Dictionary<string, string>? dic, string key, string value)
    {
        if (dic?.ContainsKey(key) == true)
            dic[key] = value;
    }

    public static string DecodeClientECB(string value)
    {
        byte[] plain = Des3Utils.Des3DecodeECB(Des3Utils.Des3key, Des3Utils.Des3iv, Convert.FromBase64String(value))
            ?? throw new CryptographicException("The text is damaged, or was enciphered with another key.");
        return Encoding.UTF8.GetString(plain).TrimEnd('\0');
    }

    private static T Parse<T>(IReadOnlyDictionary<string, string>? dic, string key) where T : struct, IParsable<T> =>
        dic?.GetValueOrDefault(key) is { } text ? T.Parse(text, provider: null) : default;
}
