using System.Globalization;

namespace LanternRun.Playtest.Monkey;

/// <summary>
/// <c>monkey --minutes &lt;n&gt; --seed &lt;s&gt;</c>: plays the real game headless at random, launch after launch on one
/// data folder, with the wall clock moved between them, and prints what it met as <c>name: value</c> lines.
/// </summary>
public static class MonkeyCommand
{
    public const string Usage = "playtest monkey --minutes <n> --seed <s>";

    private const int ProblemsShown = 8;

    /// <summary>A restart comes after this many game minutes at most, so that a soak of any length has several.</summary>
    private const double LongestLaunchMinutes = 8;

    /// <summary>One restart in this many sets the clock back, as a player who changed the phone's date.</summary>
    private const int BackwardOneIn = 6;

    public static int Run(ReadOnlySpan<string> args) => HeadlessCommand.Report(Read(args), Usage, Play);

    /// <summary>Every launch, on a data folder of its own that is deleted afterwards.</summary>
    public static (string[] Lines, bool HasFailed) Play(MonkeyOptions options) =>
        HeadlessCommand.InFolder("lantern-run-monkey-", folder => Play(options, folder));

    private static (string[] Lines, bool HasFailed) Play(MonkeyOptions options, string folder)
    {
        var random = new Random(options.Seed);
        var start = HeadlessOptions.DefaultStartTime;
        double secondsLeft = options.Minutes * 60;
        int crashes = 0, errors = 0, stuck = 0, negative = 0, launches = 0, backward = 0;
        var problems = new List<string>();
        var windows = new SortedSet<string>(StringComparer.Ordinal);
        var counts = new SortedDictionary<string, int>(StringComparer.Ordinal);
        while (secondsLeft > 0)
        {
            double seconds = Math.Min(secondsLeft, (0.25 + (0.75 * random.NextDouble())) * LongestLaunchMinutes * 60);
            int seed = random.Next();
            MonkeyLaunch launch;
            launches++;
            using (var game = HeadlessGame.Boot(folder, seed, start))
                launch = MonkeyLaunch.From(game.Inside(host => MonkeySession.Play(host, seconds, seed).Flatten()));
            secondsLeft -= Math.Max(launch.Seconds, 1);
            (crashes, errors, stuck, negative) = (crashes + launch.Crashes, errors + launch.Errors, stuck + launch.Stuck, negative + launch.NegativeBalances);
            problems.AddRange(launch.Problems.Select(problem => $"launch {launches}: {problem}"));
            windows.UnionWith(launch.Windows);
            foreach (var (name, count) in launch.Counts)
                counts[name] = counts.GetValueOrDefault(name) + count;
            if (launch.HasFailed)
                break;

            // The app is closed for a while; now and then the phone's clock has been set back meanwhile.
            var end = new DateTimeOffset(launch.ClockTicks, start.Offset);
            bool isBackward = random.Next(BackwardOneIn) == 0;
            backward += isBackward ? 1 : 0;
            start = isBackward ? end - TimeSpan.FromHours(1 + (47 * random.NextDouble())) : end + ClosedFor(random);
        }

        var lines = new List<string>
        {
            Line("crashes", crashes),
            Line("errors", errors),
            Line("stuck", stuck),
            Line("negative_balances", negative),
            Line("launches", launches),
            Line("clock_set_back", backward),
            Line("windows_seen", windows.Count),
            Line("windows", string.Join(' ', windows)),
        };
        lines.AddRange(counts.Select(static pair => Line(pair.Key, pair.Value)));
        lines.AddRange(problems.Take(ProblemsShown).Select(static (problem, i) => Line($"problem {i + 1}", problem.ReplaceLineEndings(" | "))));
        return ([.. lines], crashes + errors + stuck + negative > 0);
    }

    /// <summary>Seconds, minutes, hours or days.</summary>
    private static TimeSpan ClosedFor(Random random) => random.Next(4) switch
    {
        0 => TimeSpan.FromSeconds(random.Next(1, 60)),
        1 => TimeSpan.FromMinutes(random.Next(1, 60)),
        2 => TimeSpan.FromHours(random.Next(1, 24)),
        _ => TimeSpan.FromDays(random.Next(1, 8)),
    };

    private static string Line(string name, object value) => string.Create(CultureInfo.InvariantCulture, $"{name}: {value}");

    private static MonkeyOptions? Read(ReadOnlySpan<string> args)
    {
        int? seed = null;
        double? minutes = null;
        for (int i = 0; i < args.Length; i++)
        {
            string? value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--seed" when int.TryParse(value, CultureInfo.InvariantCulture, out int s):
                    (seed, i) = (s, i + 1);
                    break;
                case "--minutes" when double.TryParse(value, CultureInfo.InvariantCulture, out double m) && m > 0:
                    (minutes, i) = (m, i + 1);
                    break;
                default:
                    return null;
            }
        }

        return minutes is { } span && seed is { } s2 ? new MonkeyOptions(span, s2) : null;
    }
}
