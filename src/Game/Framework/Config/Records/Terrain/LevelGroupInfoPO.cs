/*
 * Offers a level two lists of TerrainGroupInfoPO ids, one for its slots and one for its final
 * phase.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>One row of candidates for the slots and the final phase of a level.</summary>
[ProtoContract]
public sealed class LevelGroupInfoPO : IConfigRecord
{
    [ProtoMember(4)] private readonly List<int> _terrainGroupIds = [];
    [ProtoMember(5)] private readonly List<int> _finalGroupIds = [];

    [ProtoMember(1)] public int id { get; init; }
    /// <summary>
    /// The row has its own id, so the level is found through this field, which must name an
    /// existing home.
    /// </summary>
    [ProtoMember(2), Refers<HomeInfoPO>] public int levelId { get; init; }
    [ProtoMember(3)] public int groupId { get; init; }
    /// <summary>
    /// A 0 entry passes the bake as no group.
    /// </summary>
    [Refers<TerrainGroupInfoPO>(OrNone = true)] public IReadOnlyList<int> terrainGroupIds => _terrainGroupIds;
    [Refers<TerrainGroupInfoPO>(OrNone = true)] public IReadOnlyList<int> finalGroupIds => _finalGroupIds;
    [ProtoMember(6)] public string? tip { get; init; }
}
