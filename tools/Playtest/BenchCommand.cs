using System.Diagnostics;
using System.Globalization;
using LanternRun.Art;
using LanternRun.Art.Boot;
using LanternRun.Desktop;

namespace LanternRun.Playtest;

/// <summary>
/// <c>bench</c>: the game's figures from <see cref="Bench"/>, then the same window's bare loop drawing as much, in a process
/// of its own so that nothing of the game is left in it.
/// </summary>
internal static class BenchCommand
{
    public const int DefaultSeconds = 20;

    /// <summary>
    /// The world whose run costs the most, by measuring each: the market that a run in the lantern town switches to, which
    /// draws the most triangles and plays the slowest.
    /// </summary>
    public const int BusiestWorld = 5;

    private const float FrameSeconds = 1f / Bench.FramesPerSecond;
    private const int WindowHeight = 960;
    private const int BareWarmUpFrames = 30;
    private const string BareCommand = "bare";

    public static int Run(Options options)
    {
        if (options.Headless)
            return BenchHeadless.Run(options.World ?? BusiestWorld, options.Seconds ?? DefaultSeconds);
        using var bench = new Bench(options.World ?? BusiestWorld, options.Seconds ?? DefaultSeconds);
        string saves = Directory.CreateTempSubdirectory("lantern-bench-").FullName;
        try
        {
            var standIns = new DesktopStandIns();
            DesktopWindow? window = null;
            bool isDone = false;
            long framesDrawn = 0;
            window = new DesktopWindow(new DesktopWindowOptions
            {
                Start = () =>
                {
                    ArtCatalog.Register();
                    BootContent.StartEarlyWork();
                    SceneLoader.Load(BootContent.LogoScene);
                },
                WhileOpening = Logo.PaintLantern,
                Height = WindowHeight,
                // Every frame plays the same time and nothing waits for a frame cap: a frame costs what it costs.
                FixedFrameSeconds = FrameSeconds,
                // A save of its own, fresh each time, so that every bench plays the same run and the player's saves stay as they are.
                ConfigureHost = host => standIns.Attach(host with { Seed = 1, DataFolder = saves }),
                EachFrame = frame =>
                {
                    framesDrawn = frame;
                    isDone = !bench.Step(window!.LastFrameCost, window.FrameCounts);
                    return !isDone;
                },
            });
            int exitCode = window.Run();
            // A run that draws no frame at all is the short-lived copy that only checks whether a window can be opened.
            if (framesDrawn == 0)
                return exitCode;
            if (exitCode != 0 || !isDone)
            {
                if (exitCode == 0)
                    Console.Error.WriteLine("The game ended before the bench had measured it.");
                return exitCode == 0 ? 1 : exitCode;
            }

            foreach (var (name, value) in bench.Figures())
                Print(name, value);
            return RunBare(bench.MostDrawCalls, bench.MostTriangles, options.Seconds ?? DefaultSeconds);
        }
        finally
        {
            Directory.Delete(saves, recursive: true);
        }
    }

    /// <summary>In a process of its own: the bare loop's median frame.</summary>
    public static int RunBare(Options options)
    {
        BareLoop.Draws = options.Draws ?? 1;
        BareLoop.Triangles = options.Triangles ?? 2;
        int frames = (options.Seconds ?? DefaultSeconds) * Bench.FramesPerSecond;
        var samples = new FrameSamples(frames);
        long framesDrawn = 0;
        DesktopWindow? window = null;
        window = new DesktopWindow(new DesktopWindowOptions
        {
            Start = () =>
            {
                BareLoop.Register();
                SceneLoader.Load(BareLoop.SceneName);
            },
            Height = WindowHeight,
            FixedFrameSeconds = FrameSeconds,
            EachFrame = frame =>
            {
                framesDrawn = frame;
                // The cost read now is of the frame before, which drew as much as this one: the wall never changes.
                if (frame > BareWarmUpFrames)
                    samples.Add(window!.LastFrameCost, window.FrameCounts);
                return !samples.IsFull;
            },
        });
        int exitCode = window.Run();
        if (framesDrawn == 0)
            return exitCode;
        if (exitCode != 0 || !samples.IsFull)
            return exitCode == 0 ? 1 : exitCode;
        Print("bare_draw_calls", samples.MostDrawCalls);
        Print("bare_triangles", samples.MostTriangles);
        Print("bare_frame_ms_median", samples.Frame(0.5));
        return 0;
    }

    private static int RunBare(int draws, long triangles, int seconds)
    {
        string path = Environment.ProcessPath ?? throw new InvalidOperationException("This process has no path to start again.");
        var start = new ProcessStartInfo(path) { UseShellExecute = false };
        // Started through dotnet, the program is its first argument.
        if (Path.GetFileNameWithoutExtension(path).Equals("dotnet", StringComparison.OrdinalIgnoreCase))
            start.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
        foreach (string argument in new[] { BareCommand, "--draws", Text(draws), "--triangles", Text(triangles), "--seconds", Text(seconds) })
            start.ArgumentList.Add(argument);
        using var bare = Process.Start(start) ?? throw new InvalidOperationException("The bare loop did not start.");
        bare.WaitForExit();
        return bare.ExitCode;
    }

    public static string Line(string name, double value) =>
        $"{name}: {value.ToString(value == Math.Floor(value) ? "0" : "0.###", CultureInfo.InvariantCulture)}";

    private static void Print(string name, double value) => Console.WriteLine(Line(name, value));

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);
}
