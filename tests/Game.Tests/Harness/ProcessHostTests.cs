using LanternRun.Art.Boot;

namespace LanternRun.Game.Tests.Harness;

/// <summary>The host as a tool uses it: in the process itself, without a context of its own. Only this class does so.</summary>
public class ProcessHostTests
{
    [Fact]
    public void A_host_plays_the_game_in_the_process_itself_and_deletes_the_folder_it_made()
    {
        string folder;
        using (var host = new HeadlessHost(new HeadlessOptions { Paints = true }))
        {
            folder = host.DataFolder;
            host.Start(GameBoot.RealGame);
            host.RunSeconds(0.5);

            Assert.Equal(30, Time.FrameCount);
            Assert.Equal(BootContent.LogoScene, SceneLoader.CurrentName);
            Assert.NotEqual(0, host.LastDrawList!.Calls.Length);
            Assert.Empty(host.Logged.Errors);
        }

        Assert.False(Directory.Exists(folder));
    }
}
