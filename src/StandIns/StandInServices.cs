namespace LanternRun.StandIns;

/// <summary>
/// What a desktop host hands the engine in place of a phone and its services. The network goes through
/// <see cref="StandInHttp"/>, so only servers that the settings name are ever reached.
/// </summary>
public sealed class StandInServices
{
    /// <param name="contentFolder">The baked content, with the service settings and the partner stand-in's texts.</param>
    /// <param name="dataFolder">Where the partner stand-in keeps the gift codes that have been redeemed.</param>
    public StandInServices(string contentFolder, string dataFolder)
    {
        var settings = Settings.Parse(File.ReadAllText(Path.Combine(contentFolder, Settings.FileName)));
        Partner = new PartnerServer(contentFolder, dataFolder, settings.Keys.PartnerSalt);
        Http = new StandInHttp(Partner, new NetworkTransport());
    }

    public StandInPhone Phone { get; } = new();

    public PartnerServer Partner { get; }

    public IHttpTransport Http { get; }

    public IAnalytics Analytics { get; } = new LoggedAnalytics();

    /// <summary>Draws the phone's overlays; call it once the engine has started, since it draws into the interface.</summary>
    public PhoneScreen ShowPhoneScreen() => new(Phone);
}
