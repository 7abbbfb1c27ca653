using LanternRun.Art;
using LanternRun.Art.Boot;
using LanternRun.Desktop;

// One instance serves both ConfigureHost and Start, so they share its state.
var standIns = new DesktopStandIns();
return new DesktopWindow(new DesktopWindowOptions
{
    ConfigureHost = standIns.Attach,
    WhileOpening = Logo.PaintLantern,
    Start = () =>
    {
        standIns.ShowPhoneScreen();
        ArtCatalog.Register();
        BootContent.StartEarlyWork();
        SceneLoader.Load(BootContent.LogoScene);
    },
}).Run();
