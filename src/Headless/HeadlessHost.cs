namespace LanternRun.Headless;

/// <summary>
/// Runs the engine without a window or a sound device, on a clock that moves one fixed frame at a time, as fast as the
/// machine allows. What the game sends out (sounds, requests, phone calls, log lines) is recorded for whoever drives it.
/// </summary>
/// <remarks>The engine keeps its state in statics, so there is one running host to a process or load context.</remarks>
public sealed partial class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly bool _ownsDataFolder;
    private readonly Host _host;
    private readonly Painter? _painter;
    private bool _isRunning;

    /// <summary>The wall clock's time at frame 0; it moves only when time is made to pass between frames.</summary>
    private DateTimeOffset _clockOrigin;

    public HeadlessHost(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        _ownsDataFolder = options.DataFolder is null;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("lantern-run-").FullName;
        _clockOrigin = options.StartTime;
        Clock = new ManualClock(options.StartTime);
        _painter = options.Paints ? new Painter() : null;
        Logged = new LogRecorder(() => Frames);
        _host = new Host
        {
            DataFolder = DataFolder,
            ContentFolder = options.ContentFolder ?? Path.Combine(AppContext.BaseDirectory, "content"),
            Clock = Clock,
            Seed = options.Seed,
            Input = Input,
            ReadClipboard = () => options.Clipboard,
            Sound = Sound,
            Http = Http,
            Phone = Phone,
            Analytics = options.Analytics ?? Analytics,
            Platform = options.Platform,
            DeviceModel = "Headless",
            IsOnline = options.IsOnline,
        };
    }

    public string DataFolder { get; }

    public ManualClock Clock { get; }

    public InputQueue Input { get; } = new();

    public SoundRecorder Sound { get; } = new();

    public ScriptedHttp Http { get; } = new();

    public RecordingPhone Phone { get; } = new();

    /// <summary>What the game reported, unless the options gave a service of their own.</summary>
    public RecordingAnalytics Analytics { get; } = new();

    public LogRecorder Logged { get; }

    /// <summary>What the last frame would have drawn, when the host paints.</summary>
    public DrawList? LastDrawList { get; private set; }

    /// <summary>Frames stepped since <see cref="Start"/>.</summary>
    public long Frames { get; private set; }

    /// <summary>Starts the engine on an empty world, then runs <paramref name="boot"/>, which loads the first scene.</summary>
    /// <remarks>A boot that throws is logged as the engine logs a failing hook, so that it is reported like any other error.</remarks>
    public void Start(Action? boot = null)
    {
        if (_isRunning)
            throw new InvalidOperationException("The host is running already.");
        Logged.Attach();
        try
        {
            Runtime.Start(_host);
        }
        catch
        {
            // The static log must not keep a host that never ran.
            Logged.Detach();
            throw;
        }

        _isRunning = true;
        try
        {
            boot?.Invoke();
        }
        catch (Exception e)
        {
            Log.Error("The boot failed", e);
        }
    }

    /// <summary>Plays one frame and moves the clock on by its length.</summary>
    public void Step()
    {
        if (!_isRunning)
            throw new InvalidOperationException("The host has not been started.");
        Frames++;
        // Counted from the start rather than added up, so that a sixtieth of a second never drifts.
        Clock.Now = _clockOrigin + TimeSpan.FromSeconds(Frames * (double)FrameSeconds);
        Runtime.Step(FrameSeconds);
        LastDrawList = _painter?.Paint();
    }

    /// <summary>Moves the wall clock on without playing a frame, as while the phone slept or the game was closed.</summary>
    public void PassTime(TimeSpan span)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(span, TimeSpan.Zero);
        _clockOrigin += span;
        Clock.Now += span;
    }

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames && !App.IsQuitting; i++)
            Step();
    }

    public void RunSeconds(double seconds) => RunFrames(FramesIn(seconds));

    /// <summary>Steps until the condition holds, checking it before every frame. False if it did not within the time.</summary>
    public bool RunUntil(Func<bool> condition, double timeoutSeconds)
    {
        for (int frames = FramesIn(timeoutSeconds); !condition(); frames--)
        {
            if (frames <= 0 || App.IsQuitting)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Runs the quit hooks. The data folder stays, for a later host to boot from.</summary>
    public void Stop()
    {
        if (!_isRunning)
            return;
        _isRunning = false;
        try
        {
            Runtime.Stop();
        }
        finally
        {
            Logged.Detach();
        }
    }

    /// <summary>Stops, and deletes the data folder if the host made it.</summary>
    public void Dispose()
    {
        Stop();
        if (_ownsDataFolder && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    private static int FramesIn(double seconds) => (int)Math.Ceiling(seconds / FrameSeconds - 1e-6);
}
