namespace LanternRun.Game.Framework;

/// <summary>
/// The game's broadcast channel. Handlers run at once, inside the post, in the order they were added. The centre does not
/// notice that an observer is gone: each removes itself.
/// </summary>
public sealed class NotificationCenter
{
    private static NotificationCenter? instance;

    /// <summary>The names that each observer has to take back.</summary>
    private readonly Dictionary<object, HashSet<string>> notifications = new(ReferenceEqualityComparer.Instance);

    private readonly Dictionary<string, List<(object Observer, NotificationHandler Handler)>> notificationHandlers = [];

    public delegate void NotificationHandler(Notification notification);

    public static NotificationCenter DefaultCenter() => instance ??= new NotificationCenter();

    /// <summary>An observer that is added twice for one name gets each post twice.</summary>
    public void AddObserver(object observer, NotificationHandler handler, string name)
    {
        if (!notifications.TryGetValue(observer, out var names))
            notifications[observer] = names = [];
        names.Add(name);

        if (!notificationHandlers.TryGetValue(name, out var entries))
            notificationHandlers[name] = entries = [];
        entries.Add((observer, handler));
    }

    public void RemoveObserver(object observer)
    {
        if (!notifications.Remove(observer, out var names))
            return;
        foreach (string name in names)
            RemoveEntries(observer, name);
    }

    public void RemoveObserver(object observer, string name)
    {
        if (!notifications.TryGetValue(observer, out var names) || !names.Remove(name))
            return;
        RemoveEntries(observer, name);
        if (names.Count == 0)
            notifications.Remove(observer);
    }

    /// <param name="userInfo">Maps from string to object.</param>
    public void PostNotification(string name, object? obj = null, params ReadOnlySpan<object?> userInfo)
    {
        if (!notificationHandlers.TryGetValue(name, out var entries))
            return;

        // The list is live: a handler added meanwhile runs too, and one that removes itself makes the next be skipped.
        var notification = new Notification(name, obj, userInfo);
        for (int i = 0; i < entries.Count; i++)
            entries[i].Handler?.Invoke(notification);
    }

    private void RemoveEntries(object observer, string name)
    {
        var entries = notificationHandlers[name];
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(entries[i].Observer, observer))
                entries.RemoveAt(i);
        }

        if (entries.Count == 0)
            notificationHandlers.Remove(name);
    }
}
