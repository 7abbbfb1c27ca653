using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>A kind of daily task.</summary>
[ProtoContract]
public sealed class TaskRandomInfoPO : IConfigRecord
{
    [ProtoMember(2)] private readonly List<int> _conditionId = [];

    [ProtoMember(1)] public int id { get; init; }
    [Refers<ConditionInfoPO>] public IReadOnlyList<int> conditionId => _conditionId;

    /// <summary>How many distinct conditions are drawn.</summary>
    [ProtoMember(3)] public int maxCount { get; init; }

    [ProtoMember(4)] public string? name { get; init; }
}
