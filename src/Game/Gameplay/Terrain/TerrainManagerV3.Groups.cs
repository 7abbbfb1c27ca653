namespace LanternRun.Game.Gameplay;

// Which piece comes next, and how hard the run is.
public sealed partial class TerrainManagerV3
{
    private const float SpeedBeforeFirstRun = 28;

    /// <summary>The serial number of the group being laid. It runs on from run to run.</summary>
    private static int _groupId;

    private readonly Queue<TerrainGroupInfoPO> _readyGroupInfs = [];
    private readonly Queue<TerrainGroupInfoPO> _insertGroups = [];
    private readonly TerrainGroupProgress _groupProgress = new();

    /// <summary>The id of the level group that was drawn.</summary>
    private int _groupIndex;
    private int _curDifficulty;
    private float _targetSpeed;
    private float _moveSpeed = SpeedBeforeFirstRun;
    private int _tIndex_tunnel;
    private int _changeCommunalCount;

    /// <summary>The move to the communal area is due; it happens when the current group ends.</summary>
    private bool _isChangeCommunal;
    private bool _isGroupChangeCommunal;
    private HomeInfoPO _originalHomeInf = null!;
    private HomeInfoPO _inHomeInf = null!;
    private HomeInfoPO _commonHomeInf = null!;

    /// <summary>The difficulty step, from 1.</summary>
    public int CurDifficulty => _curDifficulty;

    public float TargetSpeed => _targetSpeed;

    public float MoveSpeed
    {
        get => _moveSpeed;
        set => _moveSpeed = value;
    }

    /// <summary>The home that the run started in.</summary>
    public HomeInfoPO OriginalHomeInf() => _originalHomeInf;

    /// <summary>The starting home, or the special level while inside one.</summary>
    public HomeInfoPO GetDataHomeInf() => _inHomeInf;

    /// <summary>The home whose groups are being laid.</summary>
    public HomeInfoPO GetCurHomeInf() => _isGroupChangeCommunal ? _commonHomeInf : _inHomeInf;

    public void CreateTerrainData(int levelId)
    {
        _inHomeInf = _originalHomeInf = Config.Row<HomeInfoPO>(levelId);
        _commonHomeInf = Config.Row<HomeInfoPO>(_inHomeInf.communalFacilityId);
        InitData();
        SetCurDifficulty(GetCurHomeInf().defDifficulty, true);
        DrawFirstGroup();
    }

    public void InitData()
    {
        _enemyHitEvent = null;
        IsNotRoll = false;
        _specialLevel = false;
        _tempHomeInf = null;
        RestartGroups();
        _tIndex = 0;
        _tIndex_tunnel = 0;
        CurRunDistance = 0;
        GameSpeedTimeNow = 0;
    }

    public void InitGroupProgress() => _groupProgress.Reset();

    /// <summary>A step that does not exist changes nothing. The first step of a run sets the speed at once; later ones are eased to.</summary>
    public void SetCurDifficulty(int difficulty, bool isFirst)
    {
        var speeds = Config.Constants.gameDifficultys;
        if (difficulty < 1 || difficulty > speeds.Count)
            return;
        _curDifficulty = difficulty;
        _targetSpeed = speeds[difficulty - 1];
        if (isFirst)
            _moveSpeed = _targetSpeed;
    }

    public void AddDifficulty() => SetCurDifficulty(_curDifficulty + 1, false);

    public void RandomGroupIndex() =>
        _groupIndex = Pick(LevelDataManager.GetInstance().levelDatas[GetCurHomeInf().id].levelGroupDatas).groupId;

    /// <summary>Draws the next group into an empty queue: from the next slot, or once those are used up from the final phase.</summary>
    public void RandomTerrainId(
        int groupIndex, int difficulty, TerrainGroupProgress groupProgress, Queue<TerrainGroupInfoPO> readyGroupInfs)
    {
        if (readyGroupInfs.Count > 0)
            return;
        var levels = LevelDataManager.GetInstance();
        int levelId = GetCurHomeInf().id;
        bool isTutorial = IsTutorialRun();
        int slotCount = isTutorial ? levels.GetTeachFinalGroupCounts() : levels.GetTerrainGroupsCount(levelId, groupIndex);

        // The slot counter outlives the move to the communal home, whose level groups may have fewer slots.
        int slot = groupProgress.finishGroupCount++;
        bool isFinal = groupProgress.isFinalGroup || slot >= slotCount;
        var candidates = isFinal ? levels.GetFinalGroups(levelId, groupIndex, difficulty)
            : isTutorial ? levels.GetTeachFinalGroups(slot)
            : levels.GetTerrainGroups(levelId, groupIndex, slot);
        if (candidates is null)
            throw new InvalidOperationException($"Level {levelId} has no groups for difficulty step {difficulty}.");

        groupProgress.isFinalGroup = isFinal || groupProgress.finishGroupCount >= slotCount;
        readyGroupInfs.Enqueue(GetRandom(candidates, isFinal).groupInf);
    }

    /// <summary>A weighted draw that also counts down the candidates' bars. Only the final phase bars its pick.</summary>
    public static LDTerrainGroupData GetRandom(List<LDTerrainGroupData> groupList, bool isFinalGroup)
    {
        int sum = 0;
        foreach (var candidate in groupList)
        {
            sum += candidate.weight;
            candidate.Update();
        }

        int draw = Dice.Range(0, sum);
        var pick = groupList.Find(candidate => (draw -= candidate.weight) < 0) ?? groupList[0];
        if (isFinalGroup)
            pick.Create();
        return pick;
    }

    /// <summary>The terrain id of the next piece, and the serial number of its group.</summary>
    public long SpawnId(out int groupId)
    {
        if (_groupProgress.tGroupIndex >= _readyGroupInfs.Peek().terrainIds.Count)
            StartNextGroup();
        groupId = _groupId;
        return _readyGroupInfs.Peek().terrainIds[_groupProgress.tGroupIndex++];
    }

    public void UpdateInsertGroups(ShowTerrain terrain)
    {
        DifficultyManager.GetInstance().SetTerrainDifficulty(_originalHomeInf, terrain);
        InsertOTF(terrain);
        InsertTunnel(terrain);
        InsertCommunalFacilityGroup(terrain);
        _tIndex++;
    }

    /// <summary>Queues a group that features the rival, when one is scheduled.</summary>
    public void InsertOTF(ShowTerrain terrain)
    {
        var candidates = GetCurHomeInf().npcGroupIds;
        if (DifficultyManager.GetInstance().SetTerrainOTF(_originalHomeInf, terrain) && candidates.Count > 0)
            Insert(Pick(candidates));
    }

    public void InsertTunnel(ShowTerrain terrain)
    {
        if (DifficultyManager.GetInstance().SetTerrainTunnel(_originalHomeInf, _tIndex_tunnel++, out int groupId) && !_specialLevel
            && Insert(groupId) is { } tunnel)
            ForeseeTunnel(tunnel);
    }

    public void InsertCommunalFacilityGroup(ShowTerrain terrain)
    {
        if (!DifficultyManager.GetInstance().ChangeCommunalFacilityGroup(_inHomeInf, _curDifficulty - 1, ++_changeCommunalCount))
            return;
        if (_inHomeInf.changeCommunalFacilityGroupIds is [not 0, ..] transitions)
            Insert(Pick(transitions));
        _isChangeCommunal = true;
        Foresee(_commonHomeInf);
    }

    private static T Pick<T>(IReadOnlyList<T> choices) => choices[Dice.Range(0, choices.Count)];

    private static bool IsTutorialRun()
    {
        var teach = TeachManager.GetInstance();
        return TeachManager.IsTeach() && !teach.isTeachGameFinish && teach.teachId == TeachId.InRunning;
    }

    private TerrainGroupInfoPO? Insert(int groupId)
    {
        if (groupId == 0)
            return null;
        var group = Config.Row<TerrainGroupInfoPO>(groupId);
        _insertGroups.Enqueue(group);
        return group;
    }

    private void RestartGroups()
    {
        _isChangeCommunal = false;
        _isGroupChangeCommunal = false;
        _changeCommunalCount = 0;
        _readyGroupInfs.Clear();
        _insertGroups.Clear();
        InitGroupProgress();
    }

    private void DrawFirstGroup()
    {
        RandomGroupIndex();
        RandomTerrainId(_groupIndex, _curDifficulty, _groupProgress, _readyGroupInfs);
    }

    private void StartNextGroup()
    {
        _readyGroupInfs.Dequeue();
        if (_isChangeCommunal)
        {
            LeaveSpecialLevel();
            _isGroupChangeCommunal = true;
            RandomGroupIndex();
        }

        if (_insertGroups.TryDequeue(out var inserted))
            _readyGroupInfs.Enqueue(inserted);
        else
            RandomTerrainId(_groupIndex, _curDifficulty, _groupProgress, _readyGroupInfs);
        _groupProgress.tGroupIndex = 0;
        _groupId++;
    }
}
