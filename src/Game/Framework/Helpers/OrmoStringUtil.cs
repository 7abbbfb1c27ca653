using System.Globalization;

namespace LanternRun.Game.Framework;

/// <summary>Text formats. A list in text form is its items joined by '#'.</summary>
public static class OrmoStringUtil
{
    private const string BoldTag = "[b]";

    /// <summary>Puts the minutes and seconds of <paramref name="time"/> in place of {0} and {1}.</summary>
    public static string FormatTimeByMMSS(float time, string format) =>
        string.Format(format, Pad((long)(time / 60)), Pad((long)(time % 60)));

    /// <summary>As <see cref="FormatTimeByMMSS"/>, with the hundredths in place of {2}.</summary>
    public static string FormatTimeByMMSSMS(float time, string format) =>
        string.Format(format, Pad((long)(time / 60)), Pad((long)(time % 60)), Pad((long)(time % 1 * 100)));

    /// <param name="time">Seconds.</param>
    public static void ForamtTimeByDDHHMM(long time, out string dd, out string hh, out string mm)
    {
        dd = Pad(time / TimeSpan.SecondsPerDay);
        hh = Pad(time % TimeSpan.SecondsPerDay / TimeSpan.SecondsPerHour);
        mm = Pad(time % TimeSpan.SecondsPerHour / TimeSpan.SecondsPerMinute);
    }

    /// <summary>Whole and grouped by three. It rounds first, because the format alone takes halves to the even number.</summary>
    public static string ForamtMoneyInt(float money) => ForamtMoneyInt((long)MathF.Round(money, MidpointRounding.AwayFromZero));

    /// <summary>Exact also above 16,777,216, where a float no longer holds every whole number.</summary>
    public static string ForamtMoneyInt(long money) => money.ToString("N0", CultureInfo.InvariantCulture);

    public static int[] JsonGetIntArray(string? str) => ParseList<int>(str);

    public static long[] JsonGetLongArray(string? str) => ParseList<long>(str);

    public static float[] JsonGetFloatArray(string? str) => ParseList<float>(str);

    public static string[] JsonGetStrArray(string? str) => string.IsNullOrEmpty(str) ? [] : str.Split('#');

    public static string GetBoldStr(string str) => str.StartsWith(BoldTag, StringComparison.Ordinal) ? str : BoldTag + str;

    public static string CreateGUID() => Guid.NewGuid().ToString();

    public static string? GetBundleNameByPath(string path) => SplitPath(path)?[0];

    public static string? GetFileNameByPath(string path) => SplitPath(path)?[^1];

    private static string Pad(long value) => value < 10 ? $"0{value}" : $"{value}";

    /// <summary>A part that is no number gives 0.</summary>
    private static T[] ParseList<T>(string? str) where T : struct, IParsable<T> =>
        Array.ConvertAll(JsonGetStrArray(str), part => T.TryParse(part, CultureInfo.InvariantCulture, out var n) ? n : default);

    private static string[]? SplitPath(string path)
    {
        if (path.Contains('/'))
            return path.Split('/');
        Log.Error("Path split error : " + path);
        return null;
    }
}
