/*
 * Describes an effect row, which a plane row points to by effectId and which itself points to its
 * template by resId.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>A pooled effect.</summary>
[ProtoContract]
public sealed class EffectInfoPO : IConfigRecord
{
    [ProtoMember(1)] public int id { get; init; }
    [ProtoMember(2)] public string? name { get; init; }
    [ProtoMember(3), Refers<ResPrefabeInfoPO>] public int resId { get; init; }
    [ProtoMember(4)] public float lifeTime { get; init; }
    [ProtoMember(5)] public int poolsize { get; init; }
}
