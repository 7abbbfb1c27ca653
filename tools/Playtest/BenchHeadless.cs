using System.Diagnostics;
using LanternRun.Desktop;

namespace LanternRun.Playtest;

/// <summary>
/// <c>bench --headless</c>: the same run as <see cref="Bench"/> on the headless host, which plays and paints every frame as
/// the window does but draws nothing, so that the simulation's figures can be had on a machine whose screen is busy or
/// slow. Only the figures that do not come from the screen are printed.
/// </summary>
internal static class BenchHeadless
{
    /// <summary>What only a window can tell: its draw counts, its frame times and how long it took to open.</summary>
    private static readonly HashSet<string> ScreenFigures =
        ["draw_calls", "triangles", "frame_ms_median", "frame_ms_p99", "frame_ms_max", "start_to_home_ms"];

    /// <summary>Long enough for any run, revives and all, to be over: a bench that has not ended by then is stuck.</summary>
    private const int MostFramesPerMeasuredFrame = 4;

    public static int Run(int levelId, int seconds)
    {
        string[] lines = HeadlessCommand.InFolder("lantern-bench-", folder =>
        {
            using var game = HeadlessGame.Boot(folder, seed: 1, HeadlessOptions.DefaultStartTime);
            return game.Inside(host => Play(host, levelId, seconds));
        });
        foreach (string line in lines)
            Console.WriteLine(line);
        return lines.Length == 0 ? 1 : 0;
    }

    private static string[] Play(HeadlessHost host, int levelId, int seconds)
    {
        using var bench = new Bench(levelId, seconds);
        long mostFrames = (long)MostFramesPerMeasuredFrame * seconds * Bench.FramesPerSecond + host.Frames + 10_000;
        FrameCost cost = default;
        while (host.Frames < mostFrames && !App.IsQuitting)
        {
            long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            long started = Stopwatch.GetTimestamp();
            host.Step();
            cost = new FrameCost(Stopwatch.GetElapsedTime(started), TimeSpan.Zero, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
            if (!bench.Step(cost, default))
                return [.. bench.Figures().Where(figure => !ScreenFigures.Contains(figure.Name)).Select(figure => BenchCommand.Line(figure.Name, figure.Value))];
        }

        Console.Error.WriteLine("The game ended, or stopped getting on, before the bench had measured it.");
        return [];
    }
}
