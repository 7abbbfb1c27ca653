using LanternRun.Art;
using LanternRun.Art.Boot;
using LanternRun.Desktop;
using LanternRun.StandIns;

return new DesktopWindow(new DesktopWindowOptions
{
    Start = () =>
    {
        ArtCatalog.Register();
        SceneLoader.Load(BootContent.LogoScene);
    },
    // What a desktop lacks answers in process: the phone, the partner's server and the analytics service.
    ConfigureHost = host => host with
    {
        Http = new StandInHttp(PartnerStandIn.FromContent(host.ContentFolder, host.DataFolder), host.Http),
        Phone = new StandInPhone(),
        Analytics = new LoggedAnalytics(),
    },
}).Run();
