namespace LanternRun.Engine.Tests;

/// <summary>
/// Starts the engine on a folder of its own with a manual clock and a fixed seed, and steps it frame by frame. A warning or
/// error that the test did not take with <see cref="TakeProblems"/> fails it, so a hook or routine that throws cannot pass
/// unnoticed. Scene objects belong in a test's constructor: field initialisers run before the engine starts, which
/// would empty the world again.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1 / 60f;

    private readonly List<LogEntry> _problems = [];
    private readonly List<IDisposable> _owned = [];
    private readonly Lock _gate = new();

    protected EngineTest()
    {
        DataFolder = Directory.CreateTempSubdirectory().FullName;
        Log.Written += Record;
        Restart(host => host);
    }

    protected string DataFolder { get; }

    protected InputQueue Input { get; private set; } = new();

    protected ManualClock Clock { get; } = new(new DateTimeOffset(2026, 1, 1, 8, 0, 0, TimeSpan.Zero));

    public void Dispose()
    {
        foreach (var thing in _owned)
            thing.Dispose();
        Log.Written -= Record;
        Directory.Delete(DataFolder, recursive: true);
        Assert.Empty(TakeProblems());
        GC.SuppressFinalize(this);
    }

    /// <summary>Disposes of <paramref name="thing"/> when the test ends.</summary>
    protected T Owned<T>(T thing) where T : IDisposable
    {
        _owned.Add(thing);
        return thing;
    }

    /// <summary>Starts the engine afresh on the same data folder, with whatever the test changes in the host.</summary>
    protected void Restart(Func<Host, Host> change)
    {
        var host = change(new Host { DataFolder = DataFolder, Clock = Clock, Seed = 1, Input = new InputQueue() });
        Input = host.Input;
        Runtime.Start(host);
    }

    /// <summary>Plays frames of <paramref name="seconds"/> each; the wall clock moves along with them.</summary>
    protected void Step(int frames = 1, float seconds = FrameTime)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(seconds);
            Runtime.Step(seconds);
        }
    }

    /// <summary>The warnings and errors logged since the last call; the test owns them from then on.</summary>
    protected List<LogEntry> TakeProblems()
    {
        lock (_gate)
        {
            List<LogEntry> taken = [.. _problems];
            _problems.Clear();
            return taken;
        }
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info)
            return;
        lock (_gate)
            _problems.Add(entry);
    }
}
