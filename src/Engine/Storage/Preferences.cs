/*
 * Holds the preferences in one dictionary, read from a JSON file at first use and written back
 * whole after a change. Numbers are stored as culture-invariant text, so both kinds share one
 * table. A file error is logged rather than thrown, and the values in memory stay usable.
 */
using System.Globalization;
using System.Text.Json;

namespace LanternRun.Engine.Storage;

/// <summary>Texts and whole numbers by key, kept in the data folder. Every change is written at once.</summary>
public static class Preferences
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };
    private static Dictionary<string, string>? s_values;

    private static string FilePath => Path.Combine(App.DataFolder, "preferences.json");

    private static Dictionary<string, string> Values => s_values ??= Read();

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// A key stored with a JSON null also gives the fallback, although Has reports it.
    /// </summary>
    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Text that is no whole number, or lies outside the range of int, gives the fallback: "12"
    /// yields 12, "1.5" does not parse.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        if (Values.GetValueOrDefault(key) == value)
            return;
        Values[key] = value;
        Write();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Remove(string key)
    {
        if (Values.Remove(key))
            Write();
    }

    public static void Clear()
    {
        Values.Clear();
        Write();
    }

    /// <summary>
    /// Forgets only the values in memory; the next access reads the file again.
    /// </summary>
    internal static void Reset() => s_values = null;

    private static Dictionary<string, string> Read()
    {
        // Two levels, because a catch does not cover its siblings: setting a damaged file aside
        // can itself fail, and the outer catch handles that.
        try
        {
            try
            {
                if (File.Exists(FilePath))
                    return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath)) ?? [];
            }
            catch (JsonException)
            {
                Log.Warning($"The preferences are damaged, and were kept as {SafeFile.SetAside(FilePath)}.");
            }
        }
        catch (Exception e) when (SafeFile.IsFileError(e))
        {
            Log.Error($"The preferences cannot be read: {e.Message}");
        }

        return [];
    }

    private static void Write()
    {
        try
        {
            SafeFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values, Format));
        }
        catch (Exception e) when (SafeFile.IsFileError(e))
        {
            Log.Error($"The preferences cannot be written: {e.Message}");
        }
    }
}
