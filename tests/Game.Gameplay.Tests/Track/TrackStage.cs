using System.Collections;
using System.Reflection;

namespace LanternRun.Game.Gameplay.Tests.Track;

/// <summary>
/// A small world for the track, run inside a game of its own: a handful of table rows, level files built in code and bare
/// templates, with only the managers that the track needs. The runner is a body that stands where the test puts it.
/// Its members run inside the game, through <see cref="TestGame.Inside(Action)"/>.
/// </summary>
internal static partial class TrackStage
{
    public const float PieceLength = 50;
    public const float FirstPieceZ = 21;
    public const float MagnetDistance = 20;
    public const float RangeRunObj = 10;

    public const int Home = 1;
    public const int Communal = 91;
    public const int Candy = 102;
    public const int Football = 104;
    public const int LockedCandy = 103;

    public const int Tunnels = 1;

    // Run objects, by TerrainObjectPO id.
    public const int Coin = 4;
    public const int ChangeMap = 15;
    public const int Block = 901;
    public const int Scenery = 902;
    public const int Gear = 903;
    public const int CoinGroup = 904;
    public const int PathRoot = 905;
    public const int PathPoint = 906;
    public const int Marker = 907;
    public const int HitEvent = 908;
    public const int Burrow = 909;
    public const int Patch = 910;
    public const int Unpooled = 911;
    public const int TunnelWall = 912;
    public const int Shover = Defender.SHOVER;
    public const int DropTrap = 913;

    // Terrain groups.
    public const int OpeningA = 11;
    public const int OpeningB = 12;
    public const int SecondSlot = 13;
    public const int FinalEasy = 21;
    public const int FinalMiddle = 22;
    public const int FinalHard = 23;
    public const int CommunalGroup = 31;
    public const int CandyGroup = 41;
    public const int TunnelGroup = 51;

    private const int RootResId = TerrainManagerV3.TERRAIN_NULL_NODE_RESID;
    private const int RivalResId = EnemyManager.ENEMY_NPC;
    private const string TemplateFolder = "stage/";

    private static readonly Dictionary<int, Action<SceneObject>> Templates = [];

    /// <summary>True once every manager that the stage needs has been built.</summary>
    public static bool IsReady { get; private set; }

    /// <summary>The stand-still runner.</summary>
    public static PlayerController Runner { get; private set; } = null!;

    public static TerrainManagerV3 Terrain => TerrainManagerV3.GetInstance();

    /// <summary>Offers the tables, level files and templates, and builds the managers over the next frames.</summary>
    public static void Boot()
    {
        var tables = Tables();
        byte[] bytes = OrmoExcelUtil.SerializerClass(tables);
        AssetStore.Offer(PropertyManager.AssetPath, () => new DataAsset(PropertyManager.AssetPath, bytes));
        foreach (var (resId, recipe) in TemplateRecipes())
            AssetStore.OfferTemplate(TemplateFolder + resId, recipe);
        ResourceManagerCenter.GetInstance().Init(ResourceLoaderType.TypeResources);
        CoroutineManger.GetInstance().StartRoutine(Build());
    }

    /// <summary>Puts the runner at a z, and tells the track that it moved by <paramref name="step"/> this tick.</summary>
    public static void PutRunner(float z, float x = 0, float step = 0)
    {
        Runner.Transform.Position = new Vector3(x, 0, z);
        TerrainManagerV3.GameSpeedTimeNow = step;
    }

    /// <summary>Starts the track of a run in a home, as the run flow does.</summary>
    public static void StartRun(int homeId = Home)
    {
        DifficultyManager.GetInstance().StartGame(Config.Row<HomeInfoPO>(homeId));
        Terrain.StartGame(homeId);
    }

    /// <summary>Moves the runner to a z and lets the track roll once.</summary>
    public static void RollAt(float z)
    {
        PutRunner(z);
        TerrainManagerV3.TGM.RollTerrain();
    }

    public static EnemyController Rival => EnemyManager.GetInstance().curEnemy!;

    /// <summary>Brings the rival out at a z and sets it running, as the run's opening does.</summary>
    public static void SendRival(float z, float x = 0)
    {
        EnemyManager.GetInstance().enemy_rush_out(null);
        Rival.Transform.Position = new Vector3(x, 0, z);
        EnemyManager.GetInstance().enemy_run(null);
    }

    public static void SetRunning(bool isRunning) =>
        GameManager.GetInstance().SetState(isRunning ? GameState.Run : GameState.Stage);

    /// <summary>The z of each piece on the track, oldest first.</summary>
    public static float[] PieceZs() => [.. Terrain.ShowTerrains.Select(piece => piece.Z)];

    public static long[] PieceIds() => [.. Terrain.ShowTerrains.Select(piece => piece.terrain.TerrainId)];

    /// <summary>The live run objects of an id that are rooted in a piece on the track.</summary>
    public static List<TerrainObject> Laid(int objectId) =>
        [.. Terrain.ShowTerrains.SelectMany(piece => piece.terrain.ChildDic.Values).Where(obj => obj.InfPo.id == objectId)];

    /// <summary>Every instance of a pooled kind that is out of its pool.</summary>
    public static int OutOfPool(int objectId) =>
        Pools.Find($"TerainObejct_id_{objectId}")?.Spawned.Count(instance => instance.IsActive) ?? 0;

    public static int IdleInPool(int objectId) => Pools.Find($"TerainObejct_id_{objectId}") is { } pool
        ? pool.Owner.Transform.Children.Count(child => !child.Owner.IsActive)
        : 0;

    private static IEnumerator<Wait> Build()
    {
        var routines = CoroutineManger.GetInstance();
        yield return routines.StartRoutine(PropertyManager.GetInstance().LoadProtoData());
        LevelDataManager.GetInstance().Create();
        var levels = (Dictionary<int, TerrainLevelData>)typeof(GameManager)
            .GetField("homeTerrainDatas", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(GameManager.GetInstance())!;
        foreach (var (id, level) in LevelFiles())
            levels[id] = level;
        yield return routines.StartRoutine(TerrainObjectPool.GetInstance().Create());
        yield return routines.StartRoutine(TerrainManagerV3.GetInstance().Create());
        yield return routines.StartRoutine(EffectPoolManager.GetInstance().Create());
        yield return routines.StartRoutine(EnemyManager.GetInstance().CreateToMemory());

        var body = new SceneObject("runner");
        body.Add<CapsuleMover>();
        body.Add(new DynamicScriptContainer(new SceneObject("bip", body.Transform)));
        Runner = body.Add<PlayerController>();
        typeof(PlayerManager).GetField("playerController", BindingFlags.NonPublic | BindingFlags.Instance)!
            .SetValue(PlayerManager.GetInstance(), Runner);
        var camera = new SceneObject("camera");
        camera.Add<Camera>();
        camera.Add(new Animator(new AnimatorGraph()));
        camera.Add<CameraController>();
        var curves = new SceneObject("curves").Add<CurvedController>();
        curves._list.Add(curves.Owner.Add<LevelCurve>());
        IsReady = true;
    }

    /// <summary>Fills a list field of a record, which the tables hold privately under the name with a leading underscore.</summary>
    internal static T With<T>(this T row, string list, params object[] items)
    {
        var field = typeof(T).GetField("_" + list, BindingFlags.NonPublic | BindingFlags.Instance)
            ?? throw new MissingFieldException(typeof(T).Name, list);
        var target = (IList)field.GetValue(row)!;
        var element = field.FieldType.GetGenericArguments()[0];
        foreach (object item in items)
            target.Add(Convert.ChangeType(item, element, System.Globalization.CultureInfo.InvariantCulture));
        return row;
    }
}
