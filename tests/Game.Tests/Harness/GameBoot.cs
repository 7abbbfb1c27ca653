using LanternRun.Art;
using LanternRun.Art.Boot;

namespace LanternRun.Game.Tests.Harness;

/// <summary>What runs inside a fresh context to bring a game up. It touches that context's statics only.</summary>
internal static class GameBoot
{
    /// <summary>The game's own start, as the desktop makes it.</summary>
    public static void RealGame()
    {
        ArtCatalog.Register();
        SceneLoader.Load(BootContent.LogoScene);
    }

    public static HeadlessHost Start(string dataFolder, int seed, DateTimeOffset startTime, Action boot)
    {
        var host = new HeadlessHost(new HeadlessOptions { DataFolder = dataFolder, Seed = seed, StartTime = startTime });
        host.Start(boot);
        return host;
    }
}
