namespace LanternRun.Playtest.Soak;

/// <summary>
/// Watches the pieces laid in a run and tells which terrain groups they came from, so that a soak shows the groups
/// that ordinary play lays and those that it never does. A group is known by the serial that its pieces share and the
/// run of terrain ids that they make.
/// </summary>
public sealed class GroupWatch
{
    private readonly Dictionary<int, List<(int Index, long TerrainId)>> _pieces = [];
    private readonly HashSet<ShowTerrain> _looked = [];
    private readonly SortedSet<int> _levels = [];

    /// <summary>The groups laid, by id, with how many times each was.</summary>
    public SortedDictionary<int, int> Laid { get; } = [];

    public void Look()
    {
        foreach (var piece in TerrainManagerV3.GetInstance().ShowTerrains)
        {
            if (!_looked.Add(piece))
                continue;
            _levels.Add(piece.levelId);
            if (!_pieces.TryGetValue(piece.groupId, out var pieces))
                _pieces[piece.groupId] = pieces = [];
            pieces.Add((piece.tIndex, piece.terrain.TerrainId));
        }
    }

    /// <summary>Names the groups of the run that ended, and starts afresh.</summary>
    public void EndRun()
    {
        foreach (var pieces in _pieces.Values)
        {
            var ids = pieces.OrderBy(static piece => piece.Index).Select(static piece => piece.TerrainId).ToList();
            foreach (var group in Config.Rows<TerrainGroupInfoPO>().Where(group => group.terrainIds.SequenceEqual(ids)))
                Laid[group.id] = Laid.GetValueOrDefault(group.id) + 1;
        }

        _pieces.Clear();
        _looked.Clear();
    }

    /// <summary>The groups that the levels met can lay, in their slots or their final phases, that none of the runs laid.</summary>
    public IEnumerable<int> NeverLaid() =>
        _levels.Select(LevelDataManager.GetInstance().GetLevelData).OfType<LDLevelData>()
            .SelectMany(static level => level.levelGroupDatas)
            .SelectMany(static group => group.terrainGroupsInfos.SelectMany(static slot => slot).Concat(group.finalGroupIds.Values.SelectMany(static list => list)))
            .Select(static candidate => candidate.groupInf.id).Distinct().Where(id => !Laid.ContainsKey(id)).Order();
}
