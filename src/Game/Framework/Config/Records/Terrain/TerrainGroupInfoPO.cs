using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>A run of track pieces that are laid together.</summary>
[ProtoContract]
public sealed class TerrainGroupInfoPO : IConfigRecord
{
    [ProtoMember(2)] private readonly List<long> _terrainIds = [];

    [ProtoMember(1)] public int id { get; init; }
    public IReadOnlyList<long> terrainIds => _terrainIds;

    /// <summary>For how many draws the group is barred after being picked.</summary>
    [ProtoMember(3)] public int lockNum { get; init; }

    [ProtoMember(4)] public int difficultyType { get; init; }
    [ProtoMember(5)] public string? tip { get; init; }
}
