namespace LanternRun.Headless;

/// <summary>Keeps every line of the log while attached. The log may be written from any thread.</summary>
public sealed class LogRecorder
{
    private readonly Lock _gate = new();
    private readonly List<LogEntry> _entries = [];

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_gate)
                return [.. _entries];
        }
    }

    public IReadOnlyList<LogEntry> Errors
    {
        get
        {
            lock (_gate)
                return [.. _entries.Where(static entry => entry.Level == LogLevel.Error)];
        }
    }

    /// <summary>An error in a few lines: its message, the exception's type and message, and where it was thrown.</summary>
    public static string Describe(LogEntry entry)
    {
        const int Frames = 4;
        if (entry.Exception is not { } e)
            return entry.Message;
        var cause = e.GetBaseException();
        var where = (cause.StackTrace ?? "").Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Take(Frames).Select(static line => "\n    " + line);
        return $"{entry.Message}: {cause.GetType().Name}: {cause.Message}{string.Concat(where)}";
    }

    internal void Attach() => Log.Written += Record;

    internal void Detach() => Log.Written -= Record;

    private void Record(LogEntry entry)
    {
        lock (_gate)
            _entries.Add(entry);
    }
}
