using System.Globalization;
using LanternRun.Bake.Tables;

namespace LanternRun.Bake.Levels;

/// <summary>
/// The difficulty steps at which each piece can be run, and which pieces can follow which, from the level groups and the
/// homes. A slot's group is laid at whatever step the run has reached, and so is a group that a home inserts (a group with
/// characters, a tunnel, the way to the communal area); a final-phase group is laid at its own step, and since the step
/// can rise while it is being laid, at the next one too. The tutorial's groups are left out: the prompts pace them.
/// </summary>
public sealed class PieceSteps
{
    private readonly Dictionary<long, SortedSet<int>> _steps = [];
    private readonly List<TerrainGroupInfoPO> _groups = [];
    private readonly int _stepCount;

    public PieceSteps(TableSet tables, int stepCount)
    {
        _stepCount = stepCount;
        var all = Enumerable.Range(1, stepCount).ToArray();
        var tutorial = tables.Rows<ConstantsInfoPO>().SelectMany(constants => constants.teachTerrainList).ToHashSet();
        foreach (var row in tables.Rows<LevelGroupInfoPO>())
        {
            foreach (int id in row.terrainGroupIds)
                Add(tables, id, all);
            foreach (int id in row.finalGroupIds)
            {
                if (tables.Find<TerrainGroupInfoPO>(id) is { } group)
                    Add(tables, id, [group.difficultyType, Math.Min(stepCount, group.difficultyType + 1)]);
            }
        }

        foreach (var home in tables.Rows<HomeInfoPO>())
        {
            var inserted = home.npcGroupIds.Concat(home.changeCommunalFacilityGroupIds)
                .Concat(home.entryTunnelGroupId.SelectMany(text => text.Split('#'))
                    .Select(part => int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) ? id : 0));
            foreach (int id in inserted)
                Add(tables, id, all);
        }

        foreach (var group in tables.Rows<TerrainGroupInfoPO>())
        {
            if (tutorial.Contains(group.id))
                Tutorial.UnionWith(group.terrainIds);
            else
                _groups.Add(group);
        }
    }

    /// <summary>The pieces of the tutorial's groups.</summary>
    public HashSet<long> Tutorial { get; } = [];

    /// <summary>The steps a piece can be run at; a piece that no group lays is held to all of them.</summary>
    public IEnumerable<int> Of(long terrainId) =>
        _steps.TryGetValue(terrainId, out var steps) ? steps : Enumerable.Range(1, _stepCount);

    /// <summary>
    /// Pieces that can be laid one after the other: each piece of a group and the next, and the last of any group followed
    /// by the first of any group of the same level.
    /// </summary>
    public IEnumerable<(long First, long Then)> Joins(Func<long, int> levelOf)
    {
        var pairs = new HashSet<(long, long)>();
        foreach (var group in _groups)
        {
            for (int i = 0; i + 1 < group.terrainIds.Count; i++)
                pairs.Add((group.terrainIds[i], group.terrainIds[i + 1]));
        }

        var byLevel = _groups.Where(group => group.terrainIds.Count > 0).GroupBy(group => levelOf(group.terrainIds[0]));
        foreach (var level in byLevel)
        {
            var lasts = level.Select(group => group.terrainIds[^1]).Distinct().ToList();
            var firsts = level.Select(group => group.terrainIds[0]).Distinct().ToList();
            foreach (long last in lasts)
            {
                foreach (long first in firsts)
                    pairs.Add((last, first));
            }
        }

        return pairs;
    }

    private void Add(TableSet tables, int groupId, IEnumerable<int> steps)
    {
        if (groupId == 0 || tables.Find<TerrainGroupInfoPO>(groupId) is not { } group)
            return;
        foreach (long terrainId in group.terrainIds)
        {
            if (!_steps.TryGetValue(terrainId, out var set))
                _steps[terrainId] = set = [];
            set.UnionWith(steps.Where(step => step >= 1 && step <= _stepCount));
        }
    }
}
