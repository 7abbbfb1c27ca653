namespace LanternRun.Headless;

/// <summary>Keeps every line of the log, with the frame it came in, while attached. The log may be written from any thread.</summary>
public sealed class LogRecorder(Func<long> frame)
{
    private const int ReportedFrames = 4;

    private readonly Lock _gate = new();
    private readonly List<LoggedLine> _lines = [];

    public IReadOnlyList<LoggedLine> Lines
    {
        get
        {
            lock (_gate)
                return [.. _lines];
        }
    }

    public IReadOnlyList<LoggedLine> Errors
    {
        get
        {
            lock (_gate)
                return [.. _lines.Where(static line => line.Entry.Level == LogLevel.Error)];
        }
    }

    /// <summary>A line in a few lines: its frame and message, and for a failure the exception's type, message and place.</summary>
    public static string Describe(LoggedLine line)
    {
        var (frame, entry) = line;
        if (entry.Exception is not { } e)
            return $"frame {frame}: {entry.Message}";
        var cause = e.GetBaseException();
        var where = (cause.StackTrace ?? "").Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Take(ReportedFrames).Select(static place => "\n    " + place);
        return $"frame {frame}: {entry.Message}: {cause.GetType().Name}: {cause.Message}{string.Concat(where)}";
    }

    internal void Attach() => Log.Written += Record;

    internal void Detach() => Log.Written -= Record;

    private void Record(LogEntry entry)
    {
        lock (_gate)
            _lines.Add(new LoggedLine(frame(), entry));
    }
}

/// <summary>A line of the log and the frame in which it was written; 0 is the boot, before the first frame.</summary>
public readonly record struct LoggedLine(long Frame, LogEntry Entry);
