using LanternRun.Art;
using LanternRun.Art.Boot;
using LanternRun.Desktop;

return new DesktopWindow(new DesktopWindowOptions
{
    Start = () =>
    {
        ArtCatalog.Register();
        SceneLoader.Load(BootContent.LogoScene);
    },
}).Run();
