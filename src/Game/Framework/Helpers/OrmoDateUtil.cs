namespace LanternRun.Game.Framework;

/// <summary>
/// Time stamps in milliseconds since 1970. There are two bases, which must not be mixed: UTC, and the local wall clock counted
/// as if it were UTC.
/// </summary>
public static class OrmoDateUtil
{
    public const long SECOND_HALF = 500;
    public const long SECOND = 1000;
    public const long HALFMINUTE = 30 * SECOND;
    public const long MINUTE = 60 * SECOND;
    public const long HOUR = 60 * MINUTE;
    public const long DAY = 24 * HOUR;
    public const long WEEK = 7 * DAY;
    public const long MONTH = 30 * DAY;
    public const long YEAR = 365 * DAY;

    public static readonly DateTime UnixEpoch = new(1970, 1, 1);

    /// <summary>Now, in the UTC base.</summary>
    public static long CurrentUnixMs() => DateTimeToUnixMs(Time.UtcNow);

    /// <summary>Now, in the local base.</summary>
    public static long CurrentMs() => DateTimeToUnixMs(Time.LocalNow);

    /// <summary>The stamp that stands for today: noon of the day before, in the local base.</summary>
    public static long CurrentToday() => DateTimeToUnixMs(Time.LocalNow.Date) - 12 * HOUR;

    /// <summary>The date's kind is ignored, so a local date gives a stamp in the local base.</summary>
    public static long DateTimeToUnixMs(DateTime dateTime) => dateTime < UnixEpoch
        ? throw new ArgumentOutOfRangeException(nameof(dateTime), "DateTime value may not be before the epoch")
        : (dateTime.Ticks - UnixEpoch.Ticks) / TimeSpan.TicksPerMillisecond;

    public static DateTime UnixMsToDateTime(long ms) => UnixEpoch.AddTicks(checked(ms * TimeSpan.TicksPerMillisecond));

    public static long DateTimeToMs(DateTime dateTime) => DateTimeToUnixMs(dateTime);

    public static DateTime MsToDateTime(long ms) => UnixMsToDateTime(ms);
}
