/*
 * Builds the managers one after another in a single routine, Create, which waits for each loading
 * step before the next and moves the loading bar between them. The level terrains are read into a
 * dictionary on the way, and GetTerrainLevelData serves them from there afterwards. The online
 * parameters are requested along the way, but their answer comes through a callback that the chain
 * does not wait for.
 */
namespace LanternRun.Game.Framework;

// The start-up chain, which builds the whole game behind the loading screen.
public sealed partial class GameManager
{
    private const int OnlineParametersArrived = 1;

    // Track elements with these ids are listed in the log for the level designer.
    private const int FirstListedObjectId = 400;
    private const int LastListedObjectId = 1000;

    private static readonly Vector3 OutOfSight = new(1000);

    /// <summary>
    /// Keyed by level data id, not by home id.
    /// </summary>
    private readonly Dictionary<int, TerrainLevelData> homeTerrainDatas = [];

    /// <summary>True while the chain runs on the first start of a new day.</summary>
    public static bool isNextDate { get; private set; }

    /// <summary>
    /// Id 3 gives "Data/TerrainData/level_3".
    /// </summary>
    public static string LevelAssetPath(int levelDataId) => "Data/TerrainData/" + "level_" + levelDataId;

    public IEnumerator<Wait> Create()
    {
        // The date check below and the later parameter request both go to the SDK, so nothing
        // starts before it is ready.
        yield return Wait.Until(() => OrmoSDKManager.IsReady);
        isNextDate = OrmoSDK.CheckNextDate();
        Global.SetGameQuality(UserDataManager.GetInstance().DefHomeId);
        // One slot per currency row. IndexOf maps a currency to its value minus 1, so with 3 rows
        // only the values 1 to 3 fit.
        gameAddCurrencys = new long[Config.Rows<CurrencyInfoPO>().Count];
        TeachManager.GetInstance().Init();
        PlayerGiftManager.GetInstance().Create();
        GrowGiftManager.GetInstance().Create();
        ADManager.GetInstance().Create();
        GetTaviWWWData();
        yield return StartRoutine(HomeUpgradeManager.GetInstance().CreateData());

        LevelDataManager.GetInstance().Create();
        Global.SetProgress(10);
        yield return StartRoutine(CreateHomeTerrainDatas());
        // A level that fails to load ends the routine above early without a result, so the chain
        // looks here whether to go on.
        if (App.IsQuitting)
            yield break;
        yield return StartRoutine(TerrainObjectPool.GetInstance().Create());
        yield return StartRoutine(TerrainManagerV3.GetInstance().Create());

        Global.SetProgress(30);
        Global.SetProgress(70);
        yield return StartRoutine(EffectPoolManager.GetInstance().Create());
        yield return StartRoutine(AudioManager.GetInstance().Create());
        yield return StartRoutine(TaskManager.GetInstance().Create());
        yield return StartRoutine(PlayerManager.GetInstance().Create());
        yield return StartRoutine(EnemyManager.GetInstance().CreateToMemory());
        yield return StartRoutine(HomeManager.GetInstance().Create());

        // Needs the effect pool created above. Until this is set, PlayColGoldEffect does nothing.
        colGoldEffect = SpawnColGoldEffect();
        AudioManager.SetBGMOff();
        AudioManager.SetSoundOff();
        Global.SetProgress(90);
        Global.InitAdTryCountAndroid();
        // Code that depends on the new day has to read the flag before this point.
        isNextDate = false;
    }

    public TerrainLevelData? GetTerrainLevelData(int levelDataId)
    {
        // An unknown id is logged and gives null, which the caller has to handle.
        if (!homeTerrainDatas.TryGetValue(levelDataId, out var level))
            Log.Error($"获取关卡地形数据错误 未找到ID为:{levelDataId}的关卡数据");
        return level;
    }

    /// <summary>Asks for the online parameters.</summary>
    public void GetTaviWWWData() => OrmoSDK.RequestOLParameter((type, text) =>
    {
        Log.Info($"type:{(int)type}|{text}");
        // Other answers are only logged: no notification is posted and no splash ad is considered.
        if ((int)type != OnlineParametersArrived)
            return;
        NotificationCenter.DefaultCenter().PostNotification(NotifName.DATA_TAVI_WWWDATA);
        if (OrmoSDK.GetOLIntParameter(TaviAdManagr.OL_AD_OPEN) == 1)
            OrmoAds.showSplashAd();
    });

    private static void ListElements(TerrainLevelData level)
    {
        foreach (var (terrainId, terrain) in level.terrains)
        {
            foreach (var element in terrain.elements)
            {
                // Both ends count: 400 and 1000 are listed, 399 and 1001 are not.
                if (element.objectId is >= FirstListedObjectId and <= LastListedObjectId)
                    Log.Info($"levelId:{level.id} 地形ID:{terrainId} elementId:{element.objectId}");
            }
        }
    }

    private IEnumerator<Wait> CreateHomeTerrainDatas()
    {
        foreach (int levelDataId in Config.Rows<HomeInfoPO>().Select(home => home.levelDataId))
        {
            // Homes may share a level, which is then loaded only once.
            if (homeTerrainDatas.ContainsKey(levelDataId))
                continue;
            // Levels loaded before the failure stay in the dictionary, but the listing below is
            // skipped.
            if (PackedData.LoadOrFail<TerrainLevelData>(LevelAssetPath(levelDataId)) is not { } level)
                yield break;
            homeTerrainDatas[levelDataId] = level;
            // Spreads the loading over frames, one level in each, so the loading screen can keep
            // drawing.
            yield return Wait.Frame;
        }

        foreach (var level in homeTerrainDatas.Values)
            ListElements(level);
    }
}
