/*
 * Checks which folder DataFolder.Choose picks for the game's data: a LanternRun folder under the
 * given base, or under the temporary folder when there is no home.
 */
using LanternRun.Desktop;

namespace LanternRun.Desktop.Tests;

public class DataFolderTests
{
    [Fact]
    public void The_data_lives_in_the_games_own_folder_of_local_application_data() =>
        Assert.Equal(Path.Combine("/home/player/.local/share", "LanternRun"), DataFolder.Choose("/home/player/.local/share"));

    [Fact]
    public void A_user_without_a_home_folder_writes_to_the_temporary_folder() =>
        Assert.Equal(Path.Combine(Path.GetTempPath(), "LanternRun"), DataFolder.Choose(""));

    [Fact]
    public void On_linux_it_follows_xdg_data_home()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // The variable belongs to the whole process, so its old value is put back even if the
        // assertion fails; setting null removes it again. On other systems the test returns early
        // and passes.
        string? before = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string chosen = Path.Combine(Path.GetTempPath(), "xdg-data-" + Environment.ProcessId);
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", chosen);
            Assert.Equal(Path.Combine(chosen, "LanternRun"), DataFolder.Choose());
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", before);
        }
    }
}
