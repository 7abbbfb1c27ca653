using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>The shape of a motorbike row under another spelling. No table holds it.</summary>
[ProtoContract]
public sealed class MotroInfoPO : IConfigRecord
{
    [ProtoMember(1)] public int id { get; init; }
    [ProtoMember(2)] public string? name { get; init; }
    [ProtoMember(3)] public int resId { get; init; }
    [ProtoMember(4)] public string? iconName { get; init; }
    [ProtoMember(5)] public string? payId { get; init; }
}
