namespace LanternRun.Game.Framework.Tests;

/// <summary>
/// The engine started headless on a data folder of its own, with a clock that stands still unless moved. Starting again
/// on the same folder is a restart: the world and its managers are new, the files on disk are what the last run left.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    public static readonly DateTimeOffset Epoch = new(2026, 3, 14, 9, 30, 0, TimeSpan.FromHours(8));

    private readonly List<LogEntry> _log = [];

    private HeadlessGame(string dataFolder, string contentFolder, IHttpTransport? http)
    {
        DataFolder = dataFolder;
        Log.Written += Keep;
        Runtime.Start(new Host
        {
            DataFolder = dataFolder,
            ContentFolder = contentFolder,
            Clock = new ManualClock(Epoch),
            Seed = 1,
            Http = http,
        });
    }

    public string DataFolder { get; }

    public IReadOnlyList<LogEntry> Lines => _log;

    public IEnumerable<LogEntry> Errors => _log.Where(entry => entry.Level == LogLevel.Error);

    public static string NewDataFolder() =>
        Directory.CreateTempSubdirectory("lantern-run-test-").FullName;

    public static HeadlessGame Start(string dataFolder, string? contentFolder = null, IHttpTransport? http = null) =>
        new(dataFolder, contentFolder ?? TestContent.Folder, http);

    /// <summary>Starts and loads the config tables, as the loader's first load does before anything reads them.</summary>
    public static HeadlessGame WithConfig(string dataFolder)
    {
        var game = Start(dataFolder);
        ResourceManagerCenter.GetInstance().Init(ResourceLoaderType.TypeResources);
        CoroutineManger.GetInstance().StartRoutine(PropertyManager.GetInstance().LoadProtoData());
        Assert.True(game.StepUntil(() => PropertyManager.GetInstance().IsLoaded, frames: 10), "the config did not load");
        return game;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Runtime.Step(FrameSeconds);
    }

    /// <summary>Steps until the condition holds or the game quits; false when neither happened in time.</summary>
    public bool StepUntil(Func<bool> condition, int frames)
    {
        for (int i = 0; i < frames && !App.IsQuitting; i++)
        {
            if (condition())
                return true;
            Step();
        }

        return condition();
    }

    public void Dispose()
    {
        Runtime.Stop();
        Engine.Diagnostics.Log.Written -= Keep;
    }

    private void Keep(LogEntry entry)
    {
        lock (_log)
            _log.Add(entry);
    }
}
