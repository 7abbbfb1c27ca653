namespace LanternRun.Art.Track.Specials;

/// <summary>Offers the run objects of the tunnel and of the special levels behind it.</summary>
public static class SpecialsTemplates
{
    public static void Register()
    {
        Tunnel.Register();
        Gates.Register();
        Candy.Register(Candy.Strawberry);
        MintLand.Register();
        Pitch.Register();
        Goal.Register();
        Defenders.Register();
    }
}
