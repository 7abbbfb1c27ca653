using LanternRun.Engine.Web;

namespace LanternRun.Game.Net.Tests;

/// <summary>
/// The engine started headless with real HTTP, stepped in real time, so that sockets and servers on loopback answer
/// between frames. It keeps the log and the thread of the frames.
/// </summary>
public sealed class EngineRun : IDisposable
{
    private const float FrameSeconds = 1 / 60f;

    private readonly List<LogEntry> _log = [];
    private readonly string _folder = Directory.CreateTempSubdirectory("lantern-run-net-").FullName;

    public EngineRun()
    {
        Log.Written += Keep;
        Runtime.Start(new Host { DataFolder = _folder, ContentFolder = _folder, Seed = 1, Http = new NetworkTransport() });
        MainThreadId = Environment.CurrentManagedThreadId;
    }

    public int MainThreadId { get; }

    public IReadOnlyList<string> Errors => Lines(LogLevel.Error);

    public IReadOnlyList<string> Lines(LogLevel level)
    {
        lock (_log)
            return [.. _log.Where(entry => entry.Level == level).Select(entry => entry.Message ?? "")];
    }

    /// <summary>Runs frames until the condition holds; false if it did not within the time.</summary>
    public bool StepUntil(Func<bool> condition, double seconds = 5)
    {
        var end = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < end)
        {
            Runtime.Step(FrameSeconds);
            if (condition())
                return true;
            Thread.Sleep(5);
        }

        return condition();
    }

    public void StepFor(double seconds) => StepUntil(() => false, seconds);

    public void Dispose()
    {
        Runtime.Stop();
        Log.Written -= Keep;
        Directory.Delete(_folder, recursive: true);
    }

    private void Keep(LogEntry entry)
    {
        lock (_log)
            _log.Add(entry);
    }
}
