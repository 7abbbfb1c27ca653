/*
 * Checks that preferences reach the disk at once and survive a restart, and that bad data does not
 * stop the game. The tests change values through Preferences and read the JSON file directly with
 * OnDisk, or call Restart to have the stored state loaded again from the same data folder.
 */
using System.Text.Json;

namespace LanternRun.Engine.Tests.Storage;

public class PreferencesTests : EngineTest
{
    private string FilePath => Path.Combine(DataFolder, "preferences.json");

    [Fact]
    public void Every_change_is_on_disk_before_the_call_returns()
    {
        Preferences.SetString("name", "小龙");
        Assert.Equal("小龙", OnDisk()["name"]);
        Preferences.SetInt("gold", -120);
        Assert.Equal("-120", OnDisk()["gold"]);
        Preferences.Remove("name");
        Assert.False(OnDisk().ContainsKey("name"));

        Restart(host => host);
        Assert.Equal(-120, Preferences.GetInt("gold"));
        Assert.False(Preferences.Has("name"));
        Preferences.Clear();
        // Clear leaves a readable file holding an empty object, as OnDisk would throw if it were
        // missing.
        Assert.Empty(OnDisk());
    }

    [Fact]
    public void Missing_or_unreadable_values_give_the_fallback()
    {
        Preferences.SetString("gold", "lots");

        // The key exists, but its text is not a number, so it is treated like a missing one.
        Assert.Equal(7, Preferences.GetInt("gold", 7));
        Assert.Equal(3, Preferences.GetInt("none", 3));
        Assert.Equal("x", Preferences.GetString("none", "x"));
    }

    [Fact]
    public void A_damaged_file_is_set_aside_with_a_warning_and_the_game_starts_from_nothing()
    {
        File.WriteAllText(FilePath, "{ broken");
        // The engine was already running when the file was spoiled; the restart makes it read the
        // file.
        Restart(host => host);

        Assert.False(Preferences.Has("gold"));
        Assert.Equal(LogLevel.Warning, Assert.Single(TakeProblems()).Level);
        // The damaged text is preserved beside the original name, which is then free for the new
        // values.
        Assert.Equal("{ broken", File.ReadAllText(FilePath + ".damaged"));
        Preferences.SetInt("gold", 5);
        Assert.Equal("5", OnDisk()["gold"]);
    }

    [Fact]
    public void The_device_id_is_made_once_and_kept()
    {
        string id = App.DeviceId;
        Restart(host => host);

        Assert.Equal(id, App.DeviceId);
        Assert.Equal(32, id.Length);
    }

    /// <summary>
    /// Values are stored as strings, numbers included, which is why the tests compare with "-120"
    /// and "5".
    /// </summary>
    private Dictionary<string, string> OnDisk() =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(FilePath))!;
}
