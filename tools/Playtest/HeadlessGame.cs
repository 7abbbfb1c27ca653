using System.Runtime.CompilerServices;
using LanternRun.Art;
using LanternRun.Art.Boot;
using LanternRun.StandIns;

namespace LanternRun.Playtest;

/// <summary>
/// The real game on a headless host, in a load context of its own. Its statics start clean, so a boot on the data
/// folder that an earlier one left is the game launched again. Code runs in the game's context through
/// <see cref="Inside{T}"/>, with what it captures copied in: numbers, text, enums and structures.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    private static int s_boots;

    private readonly FreshContext _context;
    private object? _host;
    private bool _isRunning = true;

    private HeadlessGame(FreshContext context, object host) => (_context, _host) = (context, host);

    public static HeadlessGame Boot(string dataFolder, int seed, DateTimeOffset startTime)
    {
        var context = new FreshContext($"headless game {Interlocked.Increment(ref s_boots)}");
        try
        {
            return new HeadlessGame(context, context.Run<object>(() => Start(dataFolder, seed, startTime)));
        }
        catch
        {
            context.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Starts the game's own first scene, as the desktop does, on a host that paints every frame so that what would
    /// fail on the screen fails here too. It touches the statics of the context it runs in only.
    /// </summary>
    public static HeadlessHost Start(string dataFolder, int seed, DateTimeOffset startTime)
    {
        var host = new HeadlessHost(new HeadlessOptions { DataFolder = dataFolder, Seed = seed, StartTime = startTime, Paints = true });
        // The partner's server answers as on the desktop; every other server stays out of reach.
        var partner = new StandInServices(Path.Combine(AppContext.BaseDirectory, "content"), dataFolder).Partner;
        host.Http.Answer(call => PartnerStandIn.IsFor(call) ? partner.Answer(call) : null);
        host.Start(static () =>
        {
            ArtCatalog.Register();
            SceneLoader.Load(BootContent.LogoScene);
        });
        return host;
    }

    public T Inside<T>(Func<HeadlessHost, T> body)
    {
        ObjectDisposedException.ThrowIf(!_isRunning, this);
        return _context.Run<HeadlessHost, T>(body, _host!);
    }

    /// <summary>Runs the quit hooks, which save, and lets the context go.</summary>
    public void Dispose()
    {
        if (!_isRunning)
            return;
        _isRunning = false;
        try
        {
            Stop();
        }
        finally
        {
            // Once nothing here holds the host, the context can unload before its disposal returns.
            _host = null;
            _context.Dispose();
        }
    }

    /// <summary>Not inlined, so that no slot of the frame that disposes the context still holds the host.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Stop() => _context.Run<HeadlessHost>(static host => host.Stop(), _host!);
}
