using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>A weighted draw of the prop that a track element becomes.</summary>
[ProtoContract]
public sealed class PropRandomPO : IConfigRecord
{
    [ProtoMember(2)] private readonly List<int> _randomIds = [];
    [ProtoMember(3)] private readonly List<float> _odds = [];
    [ProtoMember(4)] private readonly List<int> _randomValue = [];

    [ProtoMember(1)] public int id { get; init; }
    public IReadOnlyList<int> randomIds => _randomIds;
    public IReadOnlyList<float> odds => _odds;

    /// <summary>The count placed with each candidate.</summary>
    public IReadOnlyList<int> randomValue => _randomValue;
}
