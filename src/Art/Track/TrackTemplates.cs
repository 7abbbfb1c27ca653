/*
 * Lists the track's templates by name, each with the action that builds it on an empty scene
 * object, and offers them to the AssetStore. Names and Register both read the one table, so a new
 * entry there is enough to make a template known to both.
 */
namespace LanternRun.Art.Track;

/// <summary>Offers the templates of everything that the track lays: the objects common to all worlds, and the lantern town's.</summary>
public static class TrackTemplates
{
    /// <summary>
    /// The closing slash is needed, as the name is joined straight on: "Coin" is offered as
    /// "Track/Coin".
    /// </summary>
    public const string Folder = "Track/";

    /// <summary>
    /// Some entries name a method that builds on the root itself; Pickups.Prop instead turns a
    /// recipe into such an action. The eggs share a recipe that takes two colours, hence the
    /// lambdas.
    /// </summary>
    private static readonly (string Name, Action<SceneObject> Build)[] Templates =
    [
        ("PathRoot", Markers.PathRoot),
        ("PathPoint", Markers.PathPoint),
        ("EventAcross", Markers.Across),
        ("Burrow", Markers.Burrow),
        ("GroundPatch", Markers.Patch),
        ("Coin", Pickups.Coin),
        ("CoinLine", Pickups.CoinLine),
        ("SkyCoins", Pickups.SkyCoins),
        ("DoubleGold", Pickups.Prop(Pickups.DoubleCoin)),
        ("Helmet", Pickups.Prop(Pickups.Helmet)),
        ("Magnet", Pickups.Prop(Pickups.Magnet)),
        ("Plane", Pickups.Prop(Pickups.Plane)),
        ("DoubleScore", Pickups.Prop(Pickups.Star)),
        ("Firecracker", Pickups.Prop(Pickups.Firecrackers)),
        ("Key", Pickups.Prop(Pickups.Key)),
        ("Scooter", Pickups.Prop(Pickups.Scooter)),
        ("Lollipop", Pickups.Prop(Pickups.Lollipop)),
        ("RubberBall", Pickups.Prop(Pickups.RubberBall)),
        ("Pinwheel", Pickups.Prop(Pickups.Pinwheel)),
        ("EnergyGem", Pickups.Prop(Pickups.Gem)),
        ("WaterPistol", Pickups.Prop(Pickups.WaterPistol)),
        ("EggTutorial", Pickups.Prop(() => Pickups.Egg(0xFFF4E0, 0xFF8A3C))),
        ("EggColor", Pickups.Prop(() => Pickups.Egg(0xFF8AC8, 0x6CC8FF))),
        ("EggGolden", Pickups.Prop(() => Pickups.Egg(0xFFD23F, 0xFFF4C0))),
        ("EggBlue", Pickups.Prop(() => Pickups.Egg(0x5AB4F5, 0xFFFFFF))),
        ("EggGreen", Pickups.Prop(() => Pickups.Egg(0x7CD65A, 0xFFF4C0))),
        ("TownBarrier", TownObstacles.LowBarrier),
        ("TownBanner", TownObstacles.HighBar),
        ("TownStall", TownObstacles.MarketStall),
        ("TownCart", TownObstacles.LanternCart),
        ("TownTruck", TownObstacles.ParkedTruck),
        ("TownVan", TownObstacles.Van),
        ("TownCrate", TownObstacles.DroppingCrate),
        ("TownPopUp", TownObstacles.PopUpBarrier),
        ("TownFloor", TownStreet.Floor),
        ("TownSides", TownStreet.Sides),
        ("TownSidesTurned", TownStreet.SidesTurned),
    ];

    /// <summary>
    /// The bare names, without Folder, which a caller must put in front to match what Register
    /// offers.
    /// </summary>
    public static IEnumerable<string> Names => Templates.Select(template => template.Name);

    /// <summary>
    /// Hands over the build actions without running them.
    /// </summary>
    public static void Register()
    {
        foreach (var (name, build) in Templates)
            AssetStore.OfferTemplate(Folder + name, build);
    }
}
