/*
 * Describes a plane row, the link between a role's planeId and the pooled effect that effectId
 * names.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>A role's plane.</summary>
[ProtoContract]
public sealed class PlayerPlaneInfoPO : IConfigRecord
{
    [ProtoMember(1)] public int id { get; init; }
    [ProtoMember(2)] public string? tip { get; init; }
    [ProtoMember(3), Refers<EffectInfoPO>] public int effectId { get; init; }
    /// <summary>
    /// The three tail ids carry no Refers mark, so their declarations name no target table.
    /// </summary>
    [ProtoMember(4)] public int startTailId { get; init; }
    [ProtoMember(5)] public int flyTailId { get; init; }
    [ProtoMember(6)] public int damageTailId { get; init; }
}
