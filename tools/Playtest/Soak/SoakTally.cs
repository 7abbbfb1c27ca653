using System.Globalization;

namespace LanternRun.Playtest.Soak;

/// <summary>What a soak met and how it went, printed as <c>name: value</c> lines.</summary>
public sealed class SoakTally
{
    private const int ErrorsShown = 5;

    private readonly SortedDictionary<string, int> _seen = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, int> _events = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, int> _taken = new(StringComparer.Ordinal);
    private readonly List<long> _gold = [];
    private readonly List<float> _distances = [];
    private readonly List<long> _coins = [];
    private readonly List<string> _problems = [];
    private string _laidGroups = "", _neverLaidGroups = "";
    private int _laidGroupCount;
    private readonly SortedDictionary<int, double> _stepSeconds = [];

    public int Crashes { get; set; }

    public int Errors { get; set; }

    public int LockedInput { get; set; }

    public int Stuck { get; set; }

    /// <summary>Seconds into the first run at which the runner first hit something; null while it has not.</summary>
    public double? FirstHitSeconds { get; set; }

    public bool HasFailed => Crashes + Errors + LockedInput + Stuck > 0;

    public int Runs => _distances.Count;

    /// <summary>How far the run that the soak's end cut short had come; it counts in the total distance only.</summary>
    public float UnfinishedDistance { get; set; }

    public void See(string kind) => Add(_seen, kind);

    public void Meet(string kind) => Add(_events, kind);

    /// <summary>Lists a kind of event even if it never comes, so that its absence shows.</summary>
    public void Expect(string kind) => _events.TryAdd(kind, 0);

    /// <summary>A thing in view that went out of sight where the runner was: a prop, an egg or an item picked up.</summary>
    public void Take(string kind) => Add(_taken, kind);

    /// <summary>Shots at the goal of the football level.</summary>
    public int Shots { get; set; }

    /// <summary>Coins taken while flying, over the soak.</summary>
    public long FlightCoins { get; set; }

    /// <summary>The longest stretches of a run, in seconds, without a jump and without a slide.</summary>
    public double LongestWithoutJump { get; set; }

    public double LongestWithoutSlide { get; set; }

    /// <summary>What the purse gained from the start of one run to the start of the next: the run, its result and whatever the home gave.</summary>
    public void GainGold(long gold) => _gold.Add(gold);

    public void EndRun(float distance, long coins)
    {
        _distances.Add(distance);
        _coins.Add(coins);
    }

    /// <summary>The soonest into a run that each difficulty step was reached.</summary>
    public void ReachStep(int step, double secondsIntoRun) =>
        _stepSeconds[step] = Math.Min(_stepSeconds.GetValueOrDefault(step, double.PositiveInfinity), secondsIntoRun);

    /// <summary>The terrain groups that the runs laid, and those of the levels met that they never laid.</summary>
    public void Groups(IReadOnlyDictionary<int, int> laid, IEnumerable<int> neverLaid)
    {
        _laidGroupCount = laid.Count;
        _laidGroups = string.Join(' ', laid.Keys);
        _neverLaidGroups = string.Join(' ', neverLaid);
    }

    /// <summary>Keeps the first few problems whole, for the report.</summary>
    public void Note(string problem)
    {
        if (_problems.Count < ErrorsShown)
            _problems.Add(problem.ReplaceLineEndings(" | "));
    }

    public string[] Lines(double gameSeconds, long frames, int presses, int answered)
    {
        var lines = new List<string>
        {
            Line("crashes", Crashes),
            Line("errors", Errors),
            Line("locked_input", LockedInput),
            Line("stuck", Stuck),
            Line("game_seconds", Math.Round(gameSeconds)),
            Line("frames", frames),
            Line("runs", Runs),
            Line("distance", Math.Round(_distances.Sum() + UnfinishedDistance)),
            Line("distance_per_run", Runs == 0 ? 0 : Math.Round(_distances.Average())),
            Line("distance_median", Runs == 0 ? 0 : Math.Round(Median(_distances))),
            Line("distance_unfinished_run", Math.Round(UnfinishedDistance)),
            Line("distances", string.Join(' ', _distances.Select(static d => Math.Round(d).ToString(CultureInfo.InvariantCulture)))),
            Line("coins", _coins.Sum()),
            Line("coins_per_run", Runs == 0 ? 0 : Math.Round(_coins.Average(), 1)),
            Line("coins_by_run", string.Join(' ', _coins)),
            Line("goal_shots", Shots),
            Line("coins_in_flight", FlightCoins),
            Line("gold_per_run", _gold.Count == 0 ? 0 : Math.Round(_gold.Average(), 1)),
            Line("gold_by_run", string.Join(' ', _gold)),
            Line("longest_without_jump_seconds", Math.Round(LongestWithoutJump, 1)),
            Line("longest_without_slide_seconds", Math.Round(LongestWithoutSlide, 1)),
            Line("presses", presses),
            Line("presses_answered", answered),
            Line("first_hit_seconds", FirstHitSeconds is { } hit ? Math.Round(hit, 2) : "none"),
            Line("step_seconds", string.Join(' ', _stepSeconds.Select(static pair => $"{pair.Key}@{Math.Round(pair.Value)}"))),
            Line("groups_laid", _laidGroupCount),
            Line("laid_groups", _laidGroups),
            Line("never_laid_groups", _neverLaidGroups),
        };
        lines.AddRange(_events.Select(static pair => Line(pair.Key, pair.Value)));
        lines.AddRange(_seen.Select(static pair => Line($"seen {pair.Key}", pair.Value)));
        lines.AddRange(_taken.Select(static pair => Line($"taken {pair.Key}", pair.Value)));
        lines.AddRange(_problems.Select(static (problem, i) => Line($"problem {i + 1}", problem)));
        return [.. lines];
    }

    private static float Median(List<float> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private static void Add(SortedDictionary<string, int> counts, string kind) =>
        counts[kind] = counts.GetValueOrDefault(kind) + 1;

    private static string Line(string name, object value) => string.Create(CultureInfo.InvariantCulture, $"{name}: {value}");
}
