/*
 * Boots the game headlessly and checks the way from the logo to the home, a restart over existing
 * saves, and the separation of two games' statics. Frames advance only when a test asks for them,
 * and game state is read through Inside, which runs the delegate in that game's own context.
 */
using LanternRun.Art.Boot;

namespace LanternRun.Game.Tests.Harness;

public class BootTests
{
    [Fact]
    public void A_first_start_shows_the_logo_first()
    {
        using var game = TestGame.Start(Saves.FirstStart);
        game.RunFrames(30);
        Assert.Equal(BootContent.LogoScene, game.Scene);
        Assert.NotEqual(0, game.Inside(static host => host.LastDrawList!.Calls.Length));
    }

    [Fact]
    public void A_first_start_plays_five_seconds_without_an_error()
    {
        using var game = TestGame.Start(Saves.FirstStart);
        // Needs no assertion: an error logged during these frames fails the step itself.
        game.RunFrames(300);
    }

    [Fact]
    public void A_first_start_goes_from_the_logo_through_the_loader_and_the_cover_to_the_home_in_twenty_seconds()
    {
        // Twenty seconds at 60 frames a second are 1200 frames, run singly so that a step lasting
        // one frame is still recorded.
        const int Frames = 20 * 60;
        using var game = TestGame.Start(Saves.FirstStart);
        List<string> steps = [];
        for (int frame = 0; frame < Frames; frame++)
        {
            game.RunFrames(1);
            // While no valid screen is current, the scene's name stands for the step; Exists is
            // asked before Instance is touched.
            string step = game.Inside(static () =>
                FUIManager.Exists && FUIManager.Instance.GetCurInterface() is var shown && shown != FUIInterfaceId.InterfaceId_Invaild
                    ? shown.ToString()
                    : SceneLoader.CurrentName);
            if (steps.Count == 0 || steps[^1] != step)
                steps.Add(step);
        }

        string[] expected = [BootContent.LogoScene, Inlet.SceneName, LoaderManager.LOADER_SCENE_NAME, "Cover", "Home"];
        // Distinct keeps first appearances in order, so this checks the order of the five stages
        // and ignores other steps and repeat visits.
        Assert.Equal(expected, steps.Where(step => expected.Contains(step)).Distinct());
        Assert.Equal("Home", steps[^1]);
        Assert.Equal(FUIInterfaceId.Home, game.Inside(static () => FUIManager.Instance.GetCurInterface()));
    }

    [Fact]
    public void A_second_start_reads_the_first_ones_saves_and_reaches_the_home_again()
    {
        using var game = TestGame.Start(Saves.FirstStart);
        game.RunSeconds(20);
        var saved = game.SavedFiles;
        Assert.NotEmpty(saved.Files);

        game.Restart(after: TimeSpan.FromMinutes(1));
        game.RunSeconds(20);
        Assert.Equal(FUIInterfaceId.Home, game.Inside(static () => FUIManager.Instance.GetCurInterface()));
        Assert.Equal(1, game.Inside(static () => UserDataManager.GetInstance().DefHomeId));
    }

    [Fact]
    public void Two_boots_of_the_game_keep_its_statics_apart()
    {
        using var first = TestGame.Start();
        using var second = TestGame.Start();
        first.RunFrames(1);
        second.RunFrames(1);

        first.Inside(static () => FUIWindow_HomeUIVO.showGiftCount = 5);
        Assert.Equal(0, second.Inside(static () => FUIWindow_HomeUIVO.showGiftCount));
        Assert.Equal(5, first.Inside(static () => FUIWindow_HomeUIVO.showGiftCount));
        // Read outside Inside, this is the test process's own copy, which neither game changed.
        Assert.Equal(0, FUIWindow_HomeUIVO.showGiftCount);
        Assert.Equal(BootContent.LogoScene, second.Scene);
    }
}
