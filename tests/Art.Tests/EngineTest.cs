/*
 * Gives each test a freshly started engine, since xUnit creates a new instance of the class for
 * every test case. Errors logged while the test runs are collected by Record and judged in
 * Dispose, and derived tests move time on by calling Play.
 */
namespace LanternRun.Art.Tests;

/// <summary>A started engine on a folder of its own, which fails the test if anything logs an error.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float Frame = 1 / 60f;

    private readonly string _dataFolder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<LogEntry> _errors = [];

    protected EngineTest()
    {
        Runtime.Start(new Host { DataFolder = _dataFolder, Seed = 1 });
        Log.Written += Record;
    }

    public void Dispose()
    {
        // Log.Written outlives the test, so a handler left on it would go on recording into this
        // instance.
        Log.Written -= Record;
        Directory.Delete(_dataFolder, recursive: true);
        // Comes after the clean-up, so a failure here does not leave the folder behind.
        Assert.Empty(_errors);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Steps the engine by whole frames of 1/60 s, so 60 frames make a second. The callback runs
    /// after each step and sees its results.
    /// </summary>
    protected static void Play(int frames, Action? eachFrame = null)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            Runtime.Step(Frame);
            eachFrame?.Invoke();
        }
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            _errors.Add(entry);
    }
}
