using System.Collections;

namespace LanternRun.Game.Framework;

/// <summary>One posted event, shared by all the handlers that it is delivered to.</summary>
public sealed class Notification : IEnumerable<KeyValuePair<string, object?>>
{
    public Notification(string name, object? obj, params ReadOnlySpan<object?> userInfo)
    {
        this.name = name;
        Object = obj;
        foreach (object? info in userInfo)
        {
            if (info is not IEnumerable<KeyValuePair<string, object?>> pairs)
            {
                Log.Info("user info params must dictionary!");
                continue;
            }

            foreach (var (key, value) in pairs)
                this[key] = value;
        }
    }

    public string name { get; }

    /// <summary>The payload.</summary>
    public object? Object { get; }

    public Dictionary<string, object?>? userInfo { get; private set; }

    /// <summary>The user info. The first value written under a key stays.</summary>
    public object? this[string key]
    {
        get => userInfo?.GetValueOrDefault(key);
        set => (userInfo ??= []).TryAdd(key, value);
    }

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => (userInfo ?? []).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
