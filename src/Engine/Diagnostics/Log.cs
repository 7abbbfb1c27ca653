namespace LanternRun.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log. <see cref="Exception"/> is set when the line reports a hook or routine that threw.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"[{Level}] {Message}" : $"[{Level}] {Message}: {Exception}";
}

/// <summary>The log. It may be written from any thread; the host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    /// <summary>While off, info lines are dropped. Warnings and errors always get through.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Info(string? message)
    {
        if (Enabled)
            Write(LogLevel.Info, message);
    }

    public static void Warning(string? message) => Write(LogLevel.Warning, message);

    public static void Error(string? message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    private static void Write(LogLevel level, string? message, Exception? exception = null) =>
        Written?.Invoke(new LogEntry(level, message ?? "", exception));
}
