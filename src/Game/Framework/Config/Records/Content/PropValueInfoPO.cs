using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>An upgradable prop: double gold, helmet, magnet or plane.</summary>
[ProtoContract]
public sealed class PropValueInfoPO : IConfigRecord
{
    [ProtoMember(3)] private readonly List<float> _duration = [];
    [ProtoMember(4)] private readonly List<int> _consumeIds = [];
    [ProtoMember(5)] private readonly List<string> _upgradeIconName = [];

    [ProtoMember(1)] public int id { get; init; }
    [ProtoMember(2)] public required string name { get; init; }

    /// <summary>Seconds, indexed by level.</summary>
    public IReadOnlyList<float> duration => _duration;

    /// <summary>The price of the next level, indexed by the present one.</summary>
    [Refers<ConsumeInfoPO>(OrNone = true)] public IReadOnlyList<int> consumeIds => _consumeIds;

    /// <summary>The UI package and the item in it.</summary>
    public IReadOnlyList<string> upgradeIconName => _upgradeIconName;
}
