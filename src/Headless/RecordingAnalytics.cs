/*
 * Turns each analytics call into one text line and keeps the lines in memory, in call order, for
 * whoever drives the game to compare as plain strings. The interface methods pass their own name
 * and arguments to Note, which alone formats and appends. Overloads share a name and differ only
 * in the values after it.
 */
using System.Globalization;

namespace LanternRun.Headless;

/// <summary>An analytics service that sends nothing and keeps each report as a line: its kind, then its values.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    /// <summary>
    /// Reports exposes this list without copying it, so a reference taken earlier also shows later
    /// reports.
    /// </summary>
    private readonly List<string> _reports = [];

    /// <summary>Such as "Event gift_open" or "Pay 6 1 60".</summary>
    public IReadOnlyList<string> Reports => _reports;

    public void Start(string appKey, string channel) => Note(nameof(Start), appKey, channel);

    public void Event(string id) => Note(nameof(Event), id);

    public void Event(string id, string label) => Note(nameof(Event), id, label);

    /// <summary>
    /// Attributes follow the id in the order the dictionary yields them: "shop" with a=1 and b=2
    /// gives "Event shop a=1 b=2".
    /// </summary>
    public void Event(string id, IReadOnlyDictionary<string, string> attributes) =>
        Note(nameof(Event), [id, .. attributes.Select(static pair => $"{pair.Key}={pair.Value}")]);

    public void BeginPage(string page) => Note(nameof(BeginPage), page);

    public void EndPage(string page) => Note(nameof(EndPage), page);

    public void StartLevel(string level) => Note(nameof(StartLevel), level);

    public void FinishLevel(string level) => Note(nameof(FinishLevel), level);

    public void FailLevel(string level) => Note(nameof(FailLevel), level);

    public void Pay(double cash, int source, double coins) => Note(nameof(Pay), cash, source, coins);

    public void Pay(double cash, int source, string item, int amount, double price) =>
        Note(nameof(Pay), cash, source, item, amount, price);

    public void Buy(string item, int amount, double price) => Note(nameof(Buy), item, amount, price);

    public void Use(string item, int amount, double price) => Note(nameof(Use), item, amount, price);

    public void Bonus(double coins, int source) => Note(nameof(Bonus), coins, source);

    public void Bonus(string item, int amount, double price, int source) => Note(nameof(Bonus), item, amount, price, source);

    public void SetUserLevel(int level) => Note(nameof(SetUserLevel), level);

    public void SignIn(string userId, string provider) => Note(nameof(SignIn), userId, provider);

    /// <summary>
    /// The invariant culture keeps 0.5 as "0.5" on a machine that would write "0,5". Values are
    /// joined by blanks without quoting, so one that holds a blank reads like two.
    /// </summary>
    private void Note(string kind, params object[] values) =>
        _reports.Add(string.Join(' ', [kind, .. values.Select(static value => Convert.ToString(value, CultureInfo.InvariantCulture))]));
}
