namespace LanternRun.Game.Platform;

/// <summary>Tells the game once that the UTC date has changed, forwards or backwards.</summary>
public sealed class OrmoDateManager : ServiceComponent<OrmoDateManager>
{
    public const string DATE_LAST_TIME_KEY = "ormo_date_last_time_key";

    public static readonly DateTime UnixEpoch = DateTime.UnixEpoch;

    /// <summary>When a new day was last found, in Unix milliseconds; 0 for never.</summary>
    public long lastTime { get; private set; }

    public static long CurrentUnixMs() => DateTimeToUnixMs(Time.UtcNow);

    public static long DateTimeToUnixMs(DateTime dateTime) => dateTime >= UnixEpoch
        ? (dateTime - UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond
        : throw new ArgumentException("DateTime value may not be before the epoch", nameof(dateTime));

    public static DateTime UnixMsToDateTime(long unixMs) => UnixEpoch.AddMilliseconds(unixMs);

    public bool CheckNextDate()
    {
        // Whole days since the epoch, since a damaged stamp may lie beyond any date.
        if (lastTime != 0 && lastTime / TimeSpan.MillisecondsPerDay == CurrentUnixMs() / TimeSpan.MillisecondsPerDay)
            return false;
        Save();
        return true;
    }

    public void Load()
    {
        try
        {
            lastTime = long.Parse(Preferences.GetString(DATE_LAST_TIME_KEY, "0"));
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            lastTime = 0;
            Log.Error("parse Long Error:" + e);
        }
    }

    public void Save()
    {
        lastTime = CurrentUnixMs();
        Preferences.SetString(DATE_LAST_TIME_KEY, lastTime.ToString());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Load();
    }
}
