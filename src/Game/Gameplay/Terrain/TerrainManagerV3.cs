namespace LanternRun.Game.Gameplay;

/// <summary>Lays the track piece by piece ahead of the runner and takes it down behind.</summary>
public sealed partial class TerrainManagerV3 : SingletonManagerBase<TerrainManagerV3>
{
    public const int DEF_FIRST_TERRAIN_COUNT = 3;

    private const int PiecesKeptEachWay = 3;
    private const float ReleaseMargin = 32;
    private const float SpeedCoefficientDivisor = 50;
    private const float TerrainIdsPerKey = 100000000f;
    private const int DefaultLevelDataId = 1;

    public static float newTerrainDistance;
    public static float releaseTerrainDistance;
    public static TerrainGameV3 TGM = null!;

    /// <summary>Not a time: the runner's forward step of this tick. Whatever moves with the world scales by it.</summary>
    public static float GameSpeedTimeNow;
    public static float CurRunDistance;

    /// <summary>Holds the track still while the runner falls into a hole.</summary>
    public static bool IsNotRoll;

    private static readonly (int Key, int LevelDataId)[] terrainToDataId =
    [
        (10, 1), (20, 2), (30, 3), (40, 4), (50, 5), (91, 91),
        (12, 102), (13, 103), (14, 104), (15, 105), (16, 106), (17, 107), (18, 108), (19, 109),
    ];

    private readonly Queue<TerrainObject> _diffOTF = [];
    private Queue<ShowTerrain> _showTerrains = [];
    private ShowTerrain? _lastShowTerrain;
    private TerrainObject? _enemyHitEvent;
    private int _tIndex;

    /// <summary>The pieces on the track, oldest first.</summary>
    public Queue<ShowTerrain> ShowTerrains
    {
        get => _showTerrains;
        set => _showTerrains = value;
    }

    public ShowTerrain? LastShowTerrain => _lastShowTerrain;

    /// <summary>The markers at which the rival has yet to wait, nearest first.</summary>
    public Queue<TerrainObject> DiffOTF => _diffOTF;

    /// <summary>The event that makes the rival turn back on the runner, from its laying until the runner is freed.</summary>
    public TerrainObject? EnemyHitEvent
    {
        get => _enemyHitEvent;
        set => _enemyHitEvent = value;
    }

    /// <summary>How many pieces this run has laid.</summary>
    public int TIndex => _tIndex;

    /// <summary>The level file that holds a piece. The ids were handed out under this rule, single precision included.</summary>
    public static int FromatTerrainIdToDataId(long terrainId)
    {
        int key = (int)MathF.Floor(terrainId / TerrainIdsPerKey);
        foreach (var row in terrainToDataId)
        {
            if (row.Key == key)
                return row.LevelDataId;
        }

        return DefaultLevelDataId;
    }

    public static float GetMoveSpeedCoefficient() => SpeedCoefficientOf(GameSpeedTimeNow);

    public static float SpeedCoefficientOf(float step) => step / SpeedCoefficientDivisor;

    public void StartGame(int levelId)
    {
        inTunnelNextIndex = 0;
        ForgetRivalCues();
        TGM.CreateNewGame(levelId);
        // A revive's repair lays the home's patch next to the runner, where a first spawn would be seen.
        TerrainObjectPool.GetInstance().WantArt(_inHomeInf.groundObjectId);
    }

    /// <summary>Lays the next piece. The offsets count only when no piece is on the track.</summary>
    public void AddNewTerrain(bool isFrist, float customOffsetZ)
    {
        long terrainId = SpawnId(out int groupId);
        float z = _showTerrains.Count > 0 && _lastShowTerrain is { } last
            ? last.Z + Lanes.PieceLength
            : (isFrist ? Constant.HOME_CREATE_TERRAIN_OFFSET : 0) + customOffsetZ;

        var piece = CreateTerrain(GetCurHomeInf(), FromatTerrainIdToDataId(terrainId), terrainId, new Vector3(0, 0, z));
        piece.tIndex = _tIndex;
        piece.groupId = piece.terrain.groupId = groupId;
        piece.isCommunal = _isGroupChangeCommunal;
        _lastShowTerrain = piece;
        _showTerrains.Enqueue(piece);
        UpdateInsertGroups(piece);
    }

    public ShowTerrain CreateTerrain(HomeInfoPO homeInf, int levelDataId, long terrainId, Vector3 pos)
    {
        var root = Spawn(_terrainNodeMemory, pos);
        var terrain = root.Owner.GetOrAdd<TerrainObj>();
        terrain.TerrainId = terrainId;
        terrain.SetTerrainAIRoot(null);

        if (GameManager.GetInstance().GetTerrainLevelData(levelDataId)?.terrains.GetValueOrDefault(terrainId) is { } data)
            CreateTerrainObjects(data, levelDataId, root, terrain);
        else
            Log.Error($"创建地形数据错误，未找到关卡:{levelDataId}|地形ID为:{terrainId}的数据");

        return new ShowTerrain(homeInf, terrain);
    }

    /// <summary>The rival's path in the piece that holds a position.</summary>
    public TerrainAIRoot? GetTerrainAIRoot(Vector3 pos)
    {
        foreach (var piece in _showTerrains)
        {
            if (piece.Z <= pos.Z && pos.Z < piece.Z + Lanes.PieceLength)
                return piece.terrain.FindAIRoot();
        }

        return null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        TGM = Owner.GetOrAdd<TerrainGameV3>();
        newTerrainDistance = PiecesKeptEachWay * Lanes.PieceLength;
        releaseTerrainDistance = -(PiecesKeptEachWay * Lanes.PieceLength + ReleaseMargin);
    }

    private void ForgetRivalCues()
    {
        _enemyHitEvent = null;
        _diffOTF.Clear();
    }
}
