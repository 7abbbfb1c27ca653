/*
 * Turns the command line into a SoakOptions and plays it in two launches that share one data
 * folder, where the first leaves the saves that the second starts from. Read gives null for
 * arguments it cannot use, and Run hands that result to the reporting helper along with the usage
 * text and the public Play.
 */
using System.Globalization;

namespace LanternRun.Playtest.Soak;

/// <summary>
/// <c>soak --home &lt;id&gt; --minutes &lt;n&gt; --seed &lt;s&gt; [--miss &lt;share&gt;] [--idle]</c>: launches the real game
/// headless once to set a player up in the home, then again to play there, and prints what the soak met.
/// </summary>
public static class SoakCommand
{
    public const string Usage = "playtest soak --home <id> --minutes <n> --seed <s> [--miss <share of things overlooked>] [--idle]";

    public static int Run(ReadOnlySpan<string> args) => HeadlessCommand.Report(Read(args), Usage, Play);

    /// <summary>Both launches, on a data folder of their own that is deleted afterwards.</summary>
    public static (string[] Lines, bool HasFailed) Play(SoakOptions options) =>
        HeadlessCommand.InFolder("lantern-run-soak-", folder => Play(options, folder));

    private static (string[] Lines, bool HasFailed) Play(SoakOptions options, string folder)
    {
        var start = HeadlessOptions.DefaultStartTime;
        int homeId = options.HomeId;
        // The block disposes the first game before the second boots on the same folder.
        using (var first = HeadlessGame.Boot(folder, options.Seed, start))
        {
            // A failed setup skips the second launch and answers in the tally's own line format,
            // with line breaks folded so that the problem stays on one line.
            if (first.Inside(host => SoakSession.Prepare(host, homeId)) is { } problem)
                return ([$"crashes: 0", "errors: 1", $"problem 1: {problem.ReplaceLineEndings(" | ")}"], true);
        }

        using var game = HeadlessGame.Boot(folder, options.Seed, start);
        return game.Inside(host => SoakSession.Play(host, options));
    }

    private static SoakOptions? Read(ReadOnlySpan<string> args)
    {
        int? home = null, seed = null;
        double? minutes = null;
        double miss = 0;
        bool isIdle = false;
        for (int i = 0; i < args.Length; i++)
        {
            // Null after the last argument, so a trailing "--home" fails to parse and ends in the
            // default case.
            string? value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                // Moving i onto the value lets the loop step past it: "--home 3" at 0 leaves i at
                // 1, and the next turn reads argument 2.
                case "--home" when int.TryParse(value, CultureInfo.InvariantCulture, out int h) && h > 0:
                    (home, i) = (h, i + 1);
                    break;
                case "--seed" when int.TryParse(value, CultureInfo.InvariantCulture, out int s):
                    (seed, i) = (s, i + 1);
                    break;
                case "--minutes" when double.TryParse(value, CultureInfo.InvariantCulture, out double m) && m > 0:
                    (minutes, i) = (m, i + 1);
                    break;
                case "--miss" when double.TryParse(value, CultureInfo.InvariantCulture, out double share) && share is >= 0 and <= 1:
                    (miss, i) = (share, i + 1);
                    break;
                case "--idle":
                    isIdle = true;
                    break;
                default:
                    return null;
            }
        }

        // Home, minutes and seed must all be given; miss and idle fall back to 0 and false.
        return home is { } id && minutes is { } span && seed is { } s2 ? new SoakOptions(id, span, s2, miss, isIdle) : null;
    }
}
