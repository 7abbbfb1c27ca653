/*
 * Checks that a restart drops the game's statics but keeps what lies in its data folder:
 * preferences and save files.
 */
namespace LanternRun.Game.Tests.Harness;

public class RestartTests
{
    private static int s_boots;

    [Fact]
    public void A_restart_boots_afresh_on_the_same_data_folder()
    {
        var save = Saves.FirstStart.WithFile(4, """{"1":{"id":1}}""");
        using var game = TestGame.StartWith(static () => s_boots++, save);
        string folder = game.DataFolder;
        game.Inside(static () => Preferences.SetString("best", "1200"));
        game.RunFrames(10);
        Assert.Equal(1, game.Inside(static () => s_boots));

        game.Restart();
        Assert.Equal(folder, game.DataFolder);
        // Still 1, not 2: the boot ran again, but in a new context whose counter began at 0.
        Assert.Equal(1, game.Inside(static () => s_boots));
        Assert.Equal("1200", game.Inside(static () => Preferences.GetString("best")));
        Assert.Equal(save.Files, game.SavedFiles.Files);
        // File 4 of the save, seen from inside the game.
        Assert.True(game.Inside(static () => File.Exists(Path.Combine(App.DataFolder, "rms", "ormo_7_4.rms"))));
    }
}
