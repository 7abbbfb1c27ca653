namespace LanternRun.Engine.Diagnostics;

/// <summary>Copies the log into a file, which starts afresh at each launch, for as long as it lives.</summary>
public sealed class LogFile : IDisposable
{
    private readonly Lock _gate = new();
    private StreamWriter? _writer;

    public LogFile(string path)
    {
        try
        {
            _writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
            Log.Written += Write;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log file {path} cannot be written: {e.Message}");
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_gate)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }

    private void Write(LogEntry entry)
    {
        lock (_gate)
        {
            try
            {
                _writer?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry}");
            }
            catch (IOException)
            {
                // A full disk must not turn every log line into a crash; the file is let go, so that it can be removed.
                var writer = _writer;
                _writer = null;
                try
                {
                    writer?.Dispose();
                }
                catch (IOException)
                {
                    // Flushing what is left fails the same way; the lines are lost either way.
                }
            }
        }
    }
}
