/*
 * Declares what the game can report to an analytics service, which it reaches through
 * App.Analytics; that is null unless the host supplies one, so callers must allow for its absence.
 */
namespace LanternRun.Engine.Hosting;

/// <summary>An analytics service. It takes events also before it has been started.</summary>
public interface IAnalytics
{
    void Start(string appKey, string channel);

    void Event(string id);

    void Event(string id, string label);

    void Event(string id, IReadOnlyDictionary<string, string> attributes);

    void BeginPage(string page);

    void EndPage(string page);

    void StartLevel(string level);

    void FinishLevel(string level);

    void FailLevel(string level);

    void Pay(double cash, int source, double coins);

    void Pay(double cash, int source, string item, int amount, double price);

    void Buy(string item, int amount, double price);

    void Use(string item, int amount, double price);

    void Bonus(double coins, int source);

    /// <summary>
    /// The source comes last here but second in Pay; amount and source are both ints, so the
    /// compiler accepts them swapped.
    /// </summary>
    void Bonus(string item, int amount, double price, int source);

    void SetUserLevel(int level);

    void SignIn(string userId, string provider);
}
