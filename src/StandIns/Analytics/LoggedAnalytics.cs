/*
 * Words analytics calls as readable lines of the game's log, at information level. The methods
 * compose the text and hand it to Write, which puts the shared prefix before it, so that these
 * lines can be told from the rest of the log.
 */
namespace LanternRun.StandIns;

/// <summary>An analytics service that writes every event to the log, and keeps nothing.</summary>
public sealed class LoggedAnalytics : IAnalytics
{
    public const string Prefix = "analytics: ";

    /// <summary>
    /// The app key is left out; only the channel reaches the log.
    /// </summary>
    public void Start(string appKey, string channel) => Write($"start channel={channel}");

    public void Event(string id) => Write(id);

    public void Event(string id, string label) => Write($"{id} {label}");

    /// <summary>
    /// For "shop" with a=1 and b=2 the logged line is "analytics: shop a=1, b=2".
    /// </summary>
    public void Event(string id, IReadOnlyDictionary<string, string> attributes) =>
        Write($"{id} {string.Join(", ", attributes.Select(pair => $"{pair.Key}={pair.Value}"))}");

    public void BeginPage(string page) => Write("page begin " + page);

    public void EndPage(string page) => Write("page end " + page);

    public void StartLevel(string level) => Write("level start " + level);

    public void FinishLevel(string level) => Write("level finish " + level);

    public void FailLevel(string level) => Write("level fail " + level);

    /// <summary>
    /// Interpolation formats numbers in the current culture, so the decimal sign can differ between
    /// machines.
    /// </summary>
    public void Pay(double cash, int source, double coins) => Write($"pay {cash} source={source} coins={coins}");

    public void Pay(double cash, int source, string item, int amount, double price) =>
        Write($"pay {cash} source={source} item={item} x{amount} at {price}");

    public void Buy(string item, int amount, double price) => Write($"buy {item} x{amount} at {price}");

    public void Use(string item, int amount, double price) => Write($"use {item} x{amount} at {price}");

    public void Bonus(double coins, int source) => Write($"bonus {coins} source={source}");

    public void Bonus(string item, int amount, double price, int source) => Write($"bonus {item} x{amount} at {price} source={source}");

    public void SetUserLevel(int level) => Write("user level " + level);

    /// <summary>
    /// The user id is left out, so the line tells the provider but not who signed in.
    /// </summary>
    public void SignIn(string userId, string provider) => Write("sign in with " + provider);

    private static void Write(string line) => Log.Info(Prefix + line);
}
