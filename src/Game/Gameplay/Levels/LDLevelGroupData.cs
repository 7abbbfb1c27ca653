namespace LanternRun.Game.Gameplay;

/// <summary>One way through a level: a row of slots to open with, then an endless final phase.</summary>
public sealed class LDLevelGroupData(int groupId)
{
    public readonly int groupId = groupId;

    /// <summary>The candidates of each slot.</summary>
    public readonly List<List<LDTerrainGroupData>> terrainGroupsInfos = [];

    /// <summary>The candidates of the final phase, by difficulty step.</summary>
    public readonly Dictionary<int, List<LDTerrainGroupData>> finalGroupIds = [];
}
