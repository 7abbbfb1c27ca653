namespace LanternRun.Game.DevTools.Tests;

/// <summary>The engine started headless on a data folder of its own, with the shipped settings.</summary>
public sealed class DevWorld : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lantern-run-dev-").FullName;
    /// <summary>Where and in which order the game defines its layers.</summary>
    private const int FirstGameLayer = 8;

    private static readonly string[] GameLayers =
        ["1001-Terrain", "1001-Player", "1001-Barrier", "1001-Element", "1001-Event", "1001-OccCulling"];

    private readonly List<LogEntry> _log = [];

    public DevWorld(params string[] padNames)
    {
        Log.Written += Record;
        Runtime.Start(new Host { DataFolder = _folder, ContentFolder = _folder, Seed = 1, PadNames = () => padNames });
        foreach (var (index, name) in GameLayers.Index())
            Layers.Define(FirstGameLayer + index, name);
        Settings.Current = Settings.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.jsonc")));
    }

    public string DataFolder => _folder;

    /// <summary>What was logged since the world started, as "Level: message".</summary>
    public IReadOnlyList<string> Logged
    {
        get
        {
            lock (_log)
                return [.. _log.Select(entry => $"{entry.Level}: {entry.Message}")];
        }
    }

    public void Step(int frames = 1, float seconds = 1 / 60f)
    {
        for (int i = 0; i < frames; i++)
            Runtime.Step(seconds);
    }

    /// <summary>The messages logged as information, in order.</summary>
    public IReadOnlyList<string> Told => [.. Logged.Where(line => line.StartsWith("Info: ", StringComparison.Ordinal)).Select(line => line[6..])];

    public void ClearLog()
    {
        lock (_log)
            _log.Clear();
    }

    public void Dispose()
    {
        Runtime.Stop();
        Log.Written -= Record;
        Directory.Delete(_folder, recursive: true);
    }

    private void Record(LogEntry entry)
    {
        lock (_log)
            _log.Add(entry);
    }
}
