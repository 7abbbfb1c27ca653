using LanternRun.StandIns;

namespace LanternRun.Desktop;

/// <summary>Hands the engine the stand-ins for what a desktop lacks, and puts the phone's overlays on the screen.</summary>
public sealed class DesktopStandIns
{
    private StandInServices? _services;
    private PhoneScreen? _screen;

    /// <summary>For <see cref="DesktopWindowOptions.ConfigureHost"/>: the phone, the network and the analytics service.</summary>
    public Host Attach(Host host)
    {
        _services = new StandInServices(host.ContentFolder, host.DataFolder);
        return host with { Http = _services.Http, Phone = _services.Phone, Analytics = _services.Analytics };
    }

    /// <summary>Once the engine runs, since the phone draws into the interface.</summary>
    public void ShowPhoneScreen() => _screen ??= _services?.ShowPhoneScreen();
}
