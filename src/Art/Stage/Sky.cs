using LanternRun.Art.Kit;
using LanternRun.Art.Worlds;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Stage;

/// <summary>
/// The three skies, each with clouds of its own and a far skyline on the horizon: the lantern town's dusk streaks over hills
/// and pagodas, the seaside's bright day of cumulus heaps over islands, sails and a lighthouse, and the sports park's
/// afternoon puffs over a city and its stadium. The third also serves every other world, takes its colours from that world's
/// fog, and shows the candy worlds' floss and ice-cream hills, the market's morning over a hill town, or the underground
/// river's moonlit night, in place of the park's.
/// </summary>
internal static partial class Sky
{
    private const float Distance = 230;

    /// <summary>How far the run's backdrop keeps ahead of the runner; the skies are laid round a point that far behind it.</summary>
    private const float BackdropLead = SkyBackMoveTarget.limitRoleDistance;

    private static readonly Material Far = new() { FogShare = 0, Bends = false, IsLit = false };

    /// <summary>The third sky half takes on the fog, so that it suits whichever world shows it.</summary>
    private static readonly Material Hazed = new() { FogShare = 0.3f, Bends = false, IsLit = false };

    public enum Look
    {
        LanternDusk,
        SeasideDay,
        ParkAfternoon,

        /// <summary>The market's morning, which the run shows in the third sky.</summary>
        MarketMorning,
    }

    private sealed record Parts(Mesh Clouds, Mesh Skyline, Material Material, Color? Overhead);

    private static readonly Parts[] Looks =
    [
        new(Model(DuskStreaks), Model(PagodaHills), Far, Color.Hex(0x5C63C4)),
        new(Model(SeaHeaps), Model(Islands), Far, Color.Hex(0x2C8CEB)),
        new(Model(FairPuffs), Model(City), Hazed, null),
    ];

    /// <summary>
    /// The third sky serves every world past the first two; each of those shows clouds of its own in it, by the sky that
    /// its level names: the park's puffs, candy floss over hills of ice cream for the sweet worlds, the market's morning of
    /// cotton clouds over a hill town, and a moonlit night past the mouth of the underground river.
    /// </summary>
    private static readonly Dictionary<int, (Mesh Clouds, Mesh? Skyline)> ThirdSkyLooks = new()
    {
        [CandySkyId] = (Model(CandyFloss), Model(SweetHills)),
        [MarketSkyId] = (Model(CottonRows), Model(HillTown)),
        [RiverSkyId] = (Model(NightOverRiver), Model(NightRidge)),
        [MintSky.Id] = (Model(MintSky.Clouds), Model(MintSky.Skyline)),
    };

    private const int CandySkyId = 4;

    private const int MarketSkyId = 5;

    private const int RiverSkyId = 91;

    /// <summary>
    /// Asks for the lantern town's dusk, which the game's backdrop shows first, to be built now: its skyline is the costliest
    /// model of the start, and the frame that first draws the backdrop would otherwise wait for it.
    /// </summary>
    public static void WantFirstLook()
    {
        Looks[0].Clouds.Want();
        Looks[0].Skyline.Want();
    }

    /// <summary>Hangs one sky on a development scene's camera; it keeps the camera's place but not its pitch.</summary>
    public static void Add(SceneObject camera, Look look = Look.LanternDusk)
    {
        var sky = camera.AddChild("Sky");
        sky.Add(new Upright());
        var parts = PartsOf(look);
        sky.Show(parts.Clouds, parts.Material);
        sky.AddModel("Skyline", parts.Skyline, new Vector3(0, -8, 0), parts.Material);
    }

    /// <summary>The colour overhead in that sky above a horizon of that fog.</summary>
    public static Color OverheadOf(Look look, Color fog) => PartsOf(look).Overhead ?? Overhead.FromFog(fog);

    private static Parts PartsOf(Look look) =>
        look == Look.MarketMorning ? new(ThirdSkyLooks[MarketSkyId].Clouds, ThirdSkyLooks[MarketSkyId].Skyline!, Hazed, null) : Looks[(int)look];

    /// <summary>
    /// The run's backdrop: it keeps a fixed way ahead of the runner at the camera's height, and shows the sky of the level
    /// being run. The lantern town's is shown until a level says otherwise.
    /// </summary>
    public static void AddBackdrop(SceneObject scene, Transform camera)
    {
        // The other skies are first shown in a run. Their skylines cost as much to build as the rest of the start's art, so
        // they are asked for once the home is up, and leave the threads and the memory to what the home shows.
        var later = new HashSet<Mesh>();
        SceneObject? backdrop = null;
        Mesh.HoldWants(later, () => backdrop = BuildBackdrop(scene, camera));
        WantFirstLook();
        later.ExceptWith([Looks[0].Clouds, Looks[0].Skyline]);
        backdrop!.Add(new WantedOnceHome { Meshes = later });
    }

    private static SceneObject BuildBackdrop(SceneObject scene, Transform camera)
    {
        var backdrop = scene.AddChild("SkyBack");
        var skies = new SceneObject[Looks.Length];
        var skylines = new SceneObject[Looks.Length];
        for (int index = 0; index < Looks.Length; index++)
        {
            var parts = Looks[index];
            skies[index] = backdrop.AddModel("Sky" + (index + 1), parts.Clouds, new Vector3(0, 0, -BackdropLead), parts.Material);
            skies[index].Add(new Overhead { Colour = parts.Overhead });
            skylines[index] = backdrop.AddModel("Skyline" + (index + 1), parts.Skyline, new Vector3(0, -8, -BackdropLead), parts.Material);
            skies[index].SetActive(index == 0);
            skylines[index].SetActive(index == 0);
        }

        // The third sky's other looks hang inside it, so that they come and go with it.
        var shown = new CloudsOfLevel { Sky = skies[^1], Skyline = skylines[^1] };
        foreach (var (skyId, look) in ThirdSkyLooks)
        {
            shown.Looks[skyId] = (skies[^1].AddModel("Clouds" + skyId, look.Clouds, Vector3.Zero, Hazed),
                look.Skyline is { } skyline ? skylines[^1].AddModel("Skyline" + skyId, skyline, Vector3.Zero, Hazed) : null);
            shown.Looks[skyId].Clouds.SetActive(false);
            shown.Looks[skyId].Skyline?.SetActive(false);
        }


        backdrop.Add(new SkyBackMoveTarget
        {
            _target = camera,
            skysLevel_1 = skies[0],
            skysLevel_2 = skies[1],
            skysLevel_3 = skies[2],
            skyJianzhusLevel = skylines,
        });
        backdrop.Add(shown);
        return backdrop;
    }
}
