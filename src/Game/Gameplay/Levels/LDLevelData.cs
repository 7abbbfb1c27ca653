namespace LanternRun.Game.Gameplay;

/// <summary>The level groups of one home.</summary>
public sealed class LDLevelData(int levelId)
{
    public readonly int levelId = levelId;
    public readonly List<LDLevelGroupData> levelGroupDatas = [];

    /// <summary>Every terrain id that the level can lay, each mapped to itself.</summary>
    public readonly Dictionary<long, long> poolTerrainIds = [];

    public void AddTerrainIdToPoolId(TerrainGroupInfoPO tg)
    {
        foreach (long terrainId in tg.terrainIds)
            poolTerrainIds.TryAdd(terrainId, terrainId);
    }
}
