using System.Text;

namespace LanternRun.Game.Platform.Tests;

/// <summary>
/// The service layer started as the boot starts it, on the engine with a manual clock, the shipped service content and
/// the stand-in phone. Its statics belong to the process, so each layer tears down what it made: the root object is
/// destroyed, which takes the managers' observers with it, and the next layer loads its files afresh.
/// </summary>
public sealed class ServiceLayer : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private static readonly string SourceFolder = Path.Combine(AppContext.BaseDirectory, "service-source");

    private readonly bool _ownsData;
    private readonly List<LogEntry> _logged = [];
    private readonly Lock _gate = new();

    /// <param name="http">The network; by default the stand-ins', which opens no connection.</param>
    /// <param name="dataFolder">Saves, preferences and the partner stand-in's used codes; by default a new folder.</param>
    /// <param name="sources">Changes the readable service files, by file name, before they are enciphered.</param>
    public ServiceLayer(
        Func<PartnerServer, IHttpTransport>? http = null,
        string? dataFolder = null,
        Func<HostSettings, HostSettings>? hosts = null,
        Action<Dictionary<string, string?>>? sources = null,
        Action? boot = null)
    {
        _ownsData = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("service-data-").FullName;
        ContentFolder = Directory.CreateTempSubdirectory("service-content-").FullName;
        var settings = Settings.Parse(File.ReadAllText(Path.Combine(SourceFolder, "settings.jsonc")));
        Settings.Current = settings = settings with { Hosts = (hosts ?? (h => h))(settings.Hosts), RequestTimeoutSeconds = TimeoutSeconds };
        WriteContent(settings.Keys.ServiceFileKey, sources);

        // The holders as a new process has them: a layer whose file is missing must not see the last layer's record.
        (OrmoGameConfigManager.pluginConfig, OrmoGameConfigManager.Config, OrmoGameConfigManager.Imei) = (null, new(), "OrmoTest");
        (OrmoChannelManager.Config, OrmoSDKLogUtil.debug) = (new(), true);

        Partner = new PartnerServer(ContentFolder, DataFolder, settings.Keys.PartnerSalt);
        Log.Written += Record;
        Runtime.Start(new Host
        {
            DataFolder = DataFolder,
            ContentFolder = ContentFolder,
            Clock = Clock,
            Seed = 1,
            Phone = Phone,
            Analytics = new LoggedAnalytics(),
            Http = (http ?? (partner => new StandInHttp(partner, new NetworkTransport())))(Partner),
        });
        if (boot is not null)
        {
            boot();
            return;
        }

        new SceneObject(RootName).Add<OrmoSDKManager>();
        if (!RunUntil(() => OrmoSDKManager.IsReady, seconds: 5))
            throw new InvalidOperationException("The service layer did not start.");
    }

    public const string RootName = "OrmoSDKManager";

    /// <summary>Short, so that a silent server's time-out passes quickly in real time too.</summary>
    public static double TimeoutSeconds => 2;

    public string DataFolder { get; }

    public string ContentFolder { get; }

    public ManualClock Clock { get; } = new(new DateTimeOffset(2026, 3, 2, 2, 0, 0, TimeSpan.Zero));

    public StandInPhone Phone { get; } = new();

    public PartnerServer Partner { get; }

    /// <summary>The service layer's root object, once something has made it.</summary>
    public SceneObject Root => World.Find(RootName) ?? throw new InvalidOperationException("The service layer has not been made.");

    public List<LogEntry> Logged
    {
        get
        {
            lock (_gate)
                return [.. _logged];
        }
    }

    /// <summary>The events that reached the analytics service, as its stand-in logged them.</summary>
    public List<string> AnalyticsEvents() =>
        [.. Logged.Where(entry => entry.Message.StartsWith(LoggedAnalytics.Prefix, StringComparison.Ordinal))
            .Select(entry => entry.Message[LoggedAnalytics.Prefix.Length..])];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
            Runtime.Step(FrameSeconds);
        }
    }

    public void RunSeconds(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds));

    /// <summary>
    /// Steps until the condition holds. With <paramref name="realTime"/> a server on other threads is answering, so each
    /// frame also lasts its length on the wall clock, and the engine's time-outs match the server's delays.
    /// </summary>
    public bool RunUntil(Func<bool> condition, double seconds, bool realTime = false)
    {
        var limit = DateTime.UtcNow + TimeSpan.FromSeconds(seconds);
        for (long frames = (long)(seconds / FrameSeconds); !condition(); frames--)
        {
            if (realTime ? DateTime.UtcNow > limit : frames <= 0)
                return false;
            if (realTime)
                Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
            Step();
        }

        return true;
    }

    /// <summary>Loads config tables that hold only the rows that <paramref name="fill"/> puts in, as the loader loads them.</summary>
    public void LoadTables(Action<PropertyData> fill)
    {
        var data = PropertyData.WithEmptyContainers();
        fill(data);
        byte[] bytes = OrmoExcelUtil.SerializerClass(data);
        AssetStore.Offer(PropertyManager.AssetPath, () => new DataAsset(PropertyManager.AssetPath, bytes));
        ResourceManagerCenter.GetInstance().Init(ResourceLoaderType.TypeResources);
        new SceneObject("loader").Add<RoutineHost>().Run(PropertyManager.GetInstance().LoadProtoData());
        if (!RunUntil(() => PropertyManager.GetInstance().IsLoaded, seconds: 1))
        {
            var faults = Logged.Where(entry => entry.Level != LogLevel.Info).Select(entry => entry.Message + entry.Exception);
            throw new InvalidOperationException("The tables did not load.\n" + string.Join("\n", faults) + App.Failure);
        }
    }

    public void Dispose()
    {
        // Everything goes, the managers that outlive scenes too, as at the end of the process.
        foreach (var root in World.Roots.ToList())
            root.Owner.Destroy();
        Step();
        Runtime.Stop();
        Log.Written -= Record;
        Directory.Delete(ContentFolder, recursive: true);
        if (_ownsData)
            Directory.Delete(DataFolder, recursive: true);
    }

    /// <summary>Lays out the content as the bake does: settings and partner texts as written, service files enciphered.</summary>
    private void WriteContent(byte[] key, Action<Dictionary<string, string?>>? change)
    {
        CopyFolder(SourceFolder, Path.Combine(ContentFolder, "service"));
        Dictionary<string, string?> files = [];
        foreach (string path in Directory.GetFiles(Path.Combine(SourceFolder, "sources")))
            files[Path.GetFileNameWithoutExtension(path)] = File.ReadAllText(path);
        change?.Invoke(files);

        string folder = Path.Combine(ContentFolder, "streaming", ServiceFiles.Folder);
        Directory.CreateDirectory(folder);
        string[] names = [ServiceFiles.Plugins, ServiceFiles.Game, ServiceFiles.Channel, ServiceFiles.Pay, ServiceFiles.Logos];
        foreach (string name in names)
        {
            if (files.GetValueOrDefault(Path.GetFileNameWithoutExtension(name)) is { } json)
                File.WriteAllText(Path.Combine(folder, name), Encipher(StripComments(json), key));
        }
    }

    public static string Encipher(string json, byte[] key) =>
        Convert.ToBase64String(Des3Utils.Des3EncodeECB(key, [], Encoding.UTF8.GetBytes(json))!);

    /// <summary>The sources carry line comments for their writers; the files hold plain JSON.</summary>
    private static string StripComments(string json) =>
        string.Join('\n', json.Split('\n').Where(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal)));

    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    private void Record(LogEntry entry)
    {
        lock (_gate)
            _logged.Add(entry);
    }

    /// <summary>Runs a routine to its end.</summary>
    private sealed class RoutineHost : Component
    {
        public void Run(IEnumerator<Wait> routine) => StartRoutine(routine);
    }
}
