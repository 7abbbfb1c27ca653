using System.Globalization;
using LanternRun.Playtest.Monkey;

namespace LanternRun.Playtest.SaveKill;

/// <summary>
/// The game's side of a kill test, in the game's load context: it boots on a data folder, says what the saves there
/// held, then saves every file over and over with one more gold each time, saying so after each save is written.
/// </summary>
public static class SaveWriter
{
    public const string LoadedLine = "loaded";

    public const string SavedLine = "saved";

    /// <summary>Long enough for the loading screens of a first start on a busy machine.</summary>
    private const double BootSeconds = 60;

    /// <summary>Saves between two frames, so that the kill can land in a save as well as in a frame.</summary>
    private const int SavesPerFrame = 3;

    /// <summary>The boot's report: gold, damaged files set aside and error lines logged; or why the saves never loaded.</summary>
    public static string Boot(HeadlessHost host)
    {
        if (!host.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() != default, BootSeconds))
            return $"no interface {BootSeconds} s after the boot";
        int damaged = Directory.EnumerateFiles(host.DataFolder, "*.damaged*", SearchOption.AllDirectories).Count();
        var errors = host.Logged.Errors.Where(static line => !ExpectedErrors.Holds(line));
        return string.Create(CultureInfo.InvariantCulture,
            $"{LoadedLine} {UserDataManager.GetInstance().GetCurrency(Currency.Gold)} {damaged} {string.Join(" | ", errors.Select(LogRecorder.Describe))}");
    }

    /// <summary>Never returns: it is killed.</summary>
    public static int WriteForever(HeadlessHost host)
    {
        var saves = UserDataManager.GetInstance();
        while (true)
        {
            for (int i = 0; i < SavesPerFrame; i++)
            {
                saves.AddCurrency(Currency.Gold, 1, isSyncUI: false);
                saves.Save(isSync: false);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{SavedLine} {saves.GetCurrency(Currency.Gold)}"));
            }

            host.Step();
        }
    }
}
