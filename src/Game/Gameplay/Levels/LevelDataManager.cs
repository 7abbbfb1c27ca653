/*
 * Turns the home, level-group and terrain-group tables into lists of candidates for each level.
 * Create goes through the homes, CreateLevelGroup joins the rows that share a group id, and
 * NewLevelGroupData spreads each row over the slots and the final lists. The getters hand out
 * these lists themselves, not copies, so a bar set on a candidate lasts until its draws are
 * counted off or ReleaseGroupData lifts it.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>Sorts the level tables, once, into the slots and final phases that runs draw from.</summary>
public sealed class LevelDataManager : SingletonManagerBase<LevelDataManager>
{
    public readonly Dictionary<int, LDLevelData> levelDatas = [];

    private readonly List<List<LDTerrainGroupData>> _teachGroupList = [];

    /// <summary>
    /// Has to run before the getters are of use. A second call would replace the levels but append
    /// the tutorial groups again.
    /// </summary>
    public void Create()
    {
        foreach (var home in Config.Rows<HomeInfoPO>())
        {
            var data = levelDatas[home.id] = new LDLevelData(home.id);
            CreateLevelGroup(data, Config.Table<LevelGroupInfoPO>());
        }

        foreach (int groupId in Config.Constants.teachTerrainList)
            _teachGroupList.Add([new LDTerrainGroupData(Config.Row<TerrainGroupInfoPO>(groupId))]);
    }

    public void CreateLevelGroup(LDLevelData data, IReadOnlyDictionary<int, LevelGroupInfoPO> levelGroupDic)
    {
        foreach (var row in levelGroupDic.Values.Where(row => row.levelId == data.levelId))
        {
            // Rows with the same group id share one level group, wherever they stand in the table.
            var group = data.levelGroupDatas.Find(known => known.groupId == row.groupId);
            if (group is null)
                data.levelGroupDatas.Add(group = new LDLevelGroupData(row.groupId));
            NewLevelGroupData(data, group, row);
        }
    }

    /// <summary>Adds a row's candidates to a level group: one to each slot, and its final groups.</summary>
    public void NewLevelGroupData(LDLevelData data, LDLevelGroupData lgd, LevelGroupInfoPO inf)
    {
        var slots = lgd.terrainGroupsInfos;
        // The first row fixes the number of slots, even where its own entries are 0.
        if (slots.Count == 0)
            slots.AddRange(inf.terrainGroupIds.Select(_ => new List<LDTerrainGroupData>()));
        // Zip would silently cut the longer list short, so a row of another length is dropped
        // whole, its final groups included.
        if (slots.Count != inf.terrainGroupIds.Count)
        {
            Log.Error($"LevelGroupInfo表 terrainGroupIds 组内数组长度不匹配! id :{inf.id}");
            return;
        }

        // A 0 adds no candidate but keeps the slot: rows 11, 12, 0 and 21, 0, 0 give slots of two,
        // one and no candidates.
        foreach (var (slot, groupId) in slots.Zip(inf.terrainGroupIds))
        {
            if (groupId != 0)
                AddCandidate(data, slot, Config.Row<TerrainGroupInfoPO>(groupId));
        }

        foreach (int groupId in inf.finalGroupIds.Where(id => id != 0))
            AddFinalDifficultyGroupInfo(data, lgd.finalGroupIds, groupId);
    }

    public void AddFinalDifficultyGroupInfo(LDLevelData data, Dictionary<int, List<LDTerrainGroupData>> dic, int groupId)
    {
        var group = Config.Row<TerrainGroupInfoPO>(groupId);
        if (!dic.TryGetValue(group.difficultyType, out var candidates))
            dic[group.difficultyType] = candidates = [];
        // Several rows may name the same final group, which is still listed once; the slots have
        // no such check.
        if (!candidates.Exists(candidate => candidate.groupInf.id == groupId))
            AddCandidate(data, candidates, group);
    }

    public LDLevelData? GetLevelData(int levelId) => levelDatas.GetValueOrDefault(levelId);

    public LDLevelGroupData? GetLevelGroupData(int levelId, int groupId) =>
        GetLevelData(levelId)?.levelGroupDatas.Find(group => group.groupId == groupId);

    /// <summary>
    /// Null for an unknown level or group, but an index at or past GetTerrainGroupsCount throws.
    /// </summary>
    public List<LDTerrainGroupData>? GetTerrainGroups(int levelId, int groupId, int finishGroupCount) =>
        GetLevelGroupData(levelId, groupId)?.terrainGroupsInfos[finishGroupCount];

    public int GetTerrainGroupsCount(int levelId, int groupId) => GetLevelGroupData(levelId, groupId)?.terrainGroupsInfos.Count ?? 0;

    public List<LDTerrainGroupData>? GetFinalGroups(int levelId, int groupId, int difficultyType) =>
        GetLevelGroupData(levelId, groupId)?.finalGroupIds.GetValueOrDefault(difficultyType);

    /// <summary>A slot of the tutorial's track.</summary>
    public List<LDTerrainGroupData> GetTeachFinalGroups(int finishGroupCount) => _teachGroupList[finishGroupCount];

    public int GetTeachFinalGroupCounts() => _teachGroupList.Count;

    public Dictionary<long, long>? GetTerrainPoolIds(int levelId) => GetLevelData(levelId)?.poolTerrainIds;

    /// <summary>Lifts every bar, for the next run.</summary>
    public void ReleaseGroupData()
    {
        var candidates = levelDatas.Values
            .SelectMany(level => level.levelGroupDatas)
            .SelectMany(group => group.terrainGroupsInfos.Concat(group.finalGroupIds.Values))
            .SelectMany(list => list);
        foreach (var candidate in candidates)
            candidate.ResetLock();
    }

    /// <summary>
    /// Enters the terrain ids in the level's pool along with the candidate, so that the pool covers
    /// whatever can be drawn.
    /// </summary>
    private static void AddCandidate(LDLevelData data, List<LDTerrainGroupData> candidates, TerrainGroupInfoPO group)
    {
        candidates.Add(new LDTerrainGroupData(group));
        data.AddTerrainIdToPoolId(group);
    }
}
