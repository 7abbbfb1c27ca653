/*
 * Runs the Register method of each art group in one fixed sequence, from the boot content to the
 * development scenes, on the calling thread. It keeps no state and catches nothing, so an
 * exception in one group ends the run and leaves those after it unregistered. A group is offered
 * through here only if it has its own line in the list.
 */
namespace LanternRun.Art;

/// <summary>Offers every scene and template to the engine. Nothing is built until the game asks for it.</summary>
public static class ArtCatalog
{
    public static void Register()
    {
        Boot.BootContent.Register();
        Interface.InterfaceTemplates.Register();
        Interface.Pictures.RolePictures.Register();
        Interface.Pictures.BuildingPictures.Register();
        Sounds.SoundTemplates.Register();
        Effects.EffectCatalog.Register();
        Roles.RoleTemplates.Register();
        Props.EggModels.Register();
        Props.DrumKit.Register();
        Props.DrumRhythms.Register();
        Props.Trampoline.Register();
        Homes.HomeTemplates.Register();
        Track.PieceRoot.Register();
        Track.RivalTemplate.Register();
        Track.TrackTemplates.Register();
        Track.Specials.SpecialsTemplates.Register();
        Worlds.Seaside.SeasideTemplates.Register();
        Worlds.SportsPark.SportsParkTemplates.Register();
        Worlds.CandyLand.CandyLandTemplates.Register();
        Worlds.Market.MarketTemplates.Register();
        Worlds.River.RiverTemplates.Register();
        Stage.GameScene.Register();
        Development.DevelopmentScenes.Register();
    }
}
