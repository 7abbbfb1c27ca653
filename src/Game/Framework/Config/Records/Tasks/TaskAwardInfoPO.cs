/*
 * Groups the AwardInfoPO rows that a daily task pays out; 0 has no exemption here, unlike in
 * PayInfoPO.awardIds.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>The reward of a daily task.</summary>
[ProtoContract]
public sealed class TaskAwardInfoPO : IConfigRecord
{
    [ProtoMember(2)] private readonly List<int> _awardsId = [];

    [ProtoMember(1)] public int id { get; init; }
    [Refers<AwardInfoPO>] public IReadOnlyList<int> awardsId => _awardsId;
    [ProtoMember(3)] public string? name { get; init; }
}
