using LanternRun.Art;
using LanternRun.Art.Boot;
using LanternRun.StandIns;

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

    /// <summary>Starts a host that paints every frame, so that what would fail on the screen fails the test too.</summary>
    public static HeadlessHost Start(string dataFolder, int seed, DateTimeOffset startTime, Action boot, DevicePlatform platform)
    {
        var host = new HeadlessHost(new HeadlessOptions
        {
            DataFolder = dataFolder,
            Seed = seed,
            StartTime = startTime,
            Paints = true,
            Platform = platform,
        });
        // The partner's server answers as on the desktop; every other server stays out of reach.
        var partner = new StandInServices(Path.Combine(AppContext.BaseDirectory, "content"), dataFolder).Partner;
        host.Http.Answer(call => PartnerStandIn.IsFor(call) ? partner.Answer(call) : null);
        host.Start(boot);
        return host;
    }
}
