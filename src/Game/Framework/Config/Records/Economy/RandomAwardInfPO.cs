using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>An amount drawn from a range, both ends included.</summary>
[ProtoContract]
public sealed class RandomAwardInfPO : IConfigRecord
{
    [ProtoMember(1)] public int id { get; init; }
    [ProtoMember(2)] public string? itemDescribe { get; init; }
    [ProtoMember(3)] public int min { get; init; }
    [ProtoMember(4)] public int max { get; init; }
}
