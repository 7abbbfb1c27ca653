using System.Diagnostics;
using System.Globalization;

namespace LanternRun.Playtest;

/// <summary>What the headless commands share: their report as <c>name: value</c> lines, and a data folder of their own.</summary>
internal static class HeadlessCommand
{
    /// <summary>Plays with the options read, prints the lines and the wall time, and exits 1 on a failure, 2 on bad options.</summary>
    public static int Report<TOptions>(TOptions? options, string usage, Func<TOptions, (string[] Lines, bool HasFailed)> play)
        where TOptions : struct
    {
        if (options is not { } read)
        {
            Console.Error.WriteLine("usage: " + usage);
            return 2;
        }

        var clock = Stopwatch.StartNew();
        var (lines, hasFailed) = play(read);
        foreach (string line in lines)
            Console.WriteLine(line);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"wall_seconds: {clock.Elapsed.TotalSeconds:F0}"));
        return hasFailed ? 1 : 0;
    }

    /// <summary>Gives <paramref name="use"/> a fresh data folder, deleted afterwards whatever happens.</summary>
    public static TResult InFolder<TResult>(string prefix, Func<string, TResult> use)
    {
        string folder = Directory.CreateTempSubdirectory(prefix).FullName;
        try
        {
            return use(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
