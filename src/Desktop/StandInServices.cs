using LanternRun.StandIns;

namespace LanternRun.Desktop;

/// <summary>What a desktop lacks, answered in process: the phone, the partner's server and the analytics service.</summary>
public static class StandInServices
{
    /// <summary>Keeps the host's own network for the servers that the settings name.</summary>
    public static Host Attach(Host host) => host with
    {
        Http = new StandInHttp(PartnerStandIn.FromContent(host.ContentFolder, host.DataFolder), host.Http),
        Phone = new StandInPhone(),
        Analytics = new LoggedAnalytics(),
    };
}
