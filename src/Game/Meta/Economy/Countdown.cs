using System.Globalization;

namespace LanternRun.Game.Meta;

/// <summary>Time left, as the menus show it.</summary>
public readonly record struct Countdown(int hour, int minute1, int second, int millisecond)
{
    public static Countdown Of(float seconds)
    {
        int whole = (int)seconds;
        return new Countdown(whole / 3600, whole % 3600 / 60, whole % 60, (int)((seconds - whole) * 1000));
    }

    public static string TimeFormat(float seconds) => Of(seconds).ToString();

    /// <summary>The steps of a routine that reports the seconds left once a second, until none are.</summary>
    public static IEnumerator<Wait> Ticks(float seconds, Action<float> tick)
    {
        for (; seconds > 0; seconds--)
        {
            tick(seconds);
            yield return Wait.Seconds(1);
        }
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", hour, minute1, second);
}
