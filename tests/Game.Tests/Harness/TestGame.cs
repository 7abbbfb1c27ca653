using System.Runtime.CompilerServices;

namespace LanternRun.Game.Tests.Harness;

/// <summary>
/// The real game, booted headless in a load context of its own so that its statics start clean, and driven by steps that
/// read as play. Code that looks at the game's state runs inside that context through <see cref="Inside{T}(Func{T})"/>.
/// </summary>
/// <remarks>
/// An error in the log fails the step in which it was logged, unless the test said that it expects it.
/// </remarks>
public sealed partial class TestGame : IDisposable
{
    public const int DefaultSeed = 7;

    private static int s_boots;

    private readonly Action _boot;
    private readonly int _seed;
    private readonly DevicePlatform _platform;
    private FreshContext _context = null!;
    private object _host = null!;
    private bool _isRunning;
    private DateTimeOffset _clock = HeadlessOptions.DefaultStartTime;

    private TestGame(string dataFolder, int seed, Action boot, DevicePlatform platform)
    {
        DataFolder = dataFolder;
        _seed = seed;
        _platform = platform;
        _boot = boot;
    }

    /// <summary>The folder of saves, preferences and log, which outlives a <see cref="Restart"/>.</summary>
    public string DataFolder { get; }

    /// <summary>The save files as they lie in the data folder now.</summary>
    public Save SavedFiles => Save.ReadFrom(DataFolder, $"saved by frame {Inside(static host => host.Frames)}");

    /// <summary>The scene that is loaded now.</summary>
    public string Scene => Inside(static () => SceneLoader.CurrentName);

    /// <summary>Boots the real game, from the given save files or from none, as a build for <paramref name="platform"/>.</summary>
    public static TestGame Start(Save? save = null, int seed = DefaultSeed, DevicePlatform platform = DevicePlatform.Android) =>
        StartWith(GameBoot.RealGame, save, seed, platform);

    /// <summary>
    /// Boots the engine alone and runs <paramref name="boot"/> inside, for tests of the engine or of the harness. The boot
    /// is carried into the context like the code given to <see cref="Inside(Action)"/>.
    /// </summary>
    public static TestGame StartWith(Action boot, Save? save = null, int seed = DefaultSeed, DevicePlatform platform = DevicePlatform.Android)
    {
        string dataFolder = Directory.CreateTempSubdirectory("lantern-run-test-").FullName;
        (save ?? Saves.FirstStart).WriteTo(dataFolder);
        var game = new TestGame(dataFolder, seed, boot, platform);
        try
        {
            game.Boot();
        }
        catch
        {
            game.Dispose();
            throw;
        }

        return game;
    }

    /// <summary>
    /// Quits the game and starts it again in a new context, on the same data folder, as much later on the wall clock as
    /// <paramref name="after"/> says.
    /// </summary>
    public void Restart(TimeSpan after = default)
    {
        ShutDown();
        _clock += after;
        Boot();
    }

    /// <summary>Quits, checks the log for the last time, and deletes the data folder.</summary>
    public void Dispose()
    {
        if (!Directory.Exists(DataFolder))
            return;
        try
        {
            ShutDown();
            FailOnMissedExpectations();
        }
        finally
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    internal WeakReference WatchContext() => _context.Watch();

    private void Boot()
    {
        _context = new FreshContext($"game {Interlocked.Increment(ref s_boots)}");
        _isRunning = true;
        (_errorsSeen, _failure) = (0, null);
        (string folder, int seed, var clock, var boot, var platform) = (DataFolder, _seed, _clock, _boot, _platform);
        _host = _context.Run<object>(() => GameBoot.Start(folder, seed, clock, boot, platform));
        FailOnNewErrors();
    }

    /// <summary>Runs the quit hooks, checks what they logged, and lets the context go. Harmless when not running.</summary>
    private void ShutDown()
    {
        if (!_isRunning)
            return;
        _isRunning = false;
        try
        {
            if (_host is not null)
                StopHost();
        }
        finally
        {
            _host = null!;
            _context.Dispose();
        }
    }

    /// <summary>
    /// Not inlined, so that no slot of the frame that disposes the context still holds the host, which would keep the
    /// context from unloading.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void StopHost()
    {
        _clock = _context.Run<HeadlessHost, DateTimeOffset>(static host => host.Clock.Now, _host);
        _context.Run<HeadlessHost>(static host => host.Stop(), _host);
        FailOnNewErrors();
    }
}
