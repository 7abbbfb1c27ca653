namespace LanternRun.Engine.Tests;

/// <summary>Starts the engine with an empty world and a fixed seed; any warning or error logged meanwhile fails the test.</summary>
public abstract class WorldTest : IDisposable
{
    /// <summary>The frame of a game that keeps up its 60 frames a second.</summary>
    protected const float Frame = 1 / 60f;

    private readonly string _dataFolder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<LogEntry> _problems = [];

    protected WorldTest()
    {
        Runtime.Start(new Host { DataFolder = _dataFolder, Seed = 7, Input = Input });
        Log.Written += Record;
    }

    protected InputQueue Input { get; } = new();

    public void Dispose()
    {
        Log.Written -= Record;
        Directory.Delete(_dataFolder, recursive: true);
        Assert.Empty(_problems);
        GC.SuppressFinalize(this);
    }

    protected static void Run(float seconds, float frame = Frame)
    {
        for (int i = 0; i < MathF.Round(seconds / frame); i++)
            Runtime.Step(frame);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    private void Record(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            _problems.Add(entry);
    }
}
