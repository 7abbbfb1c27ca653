using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>A weighted draw of the level that a tunnel leads to.</summary>
[ProtoContract]
public sealed class TunnelRandomPO : IConfigRecord
{
    [ProtoMember(2)] private readonly List<int> _levelIds = [];
    [ProtoMember(3)] private readonly List<float> _odds = [];

    [ProtoMember(1)] public int id { get; init; }
    [Refers<HomeInfoPO>(OrNone = true)] public IReadOnlyList<int> levelIds => _levelIds;
    public IReadOnlyList<float> odds => _odds;
}
