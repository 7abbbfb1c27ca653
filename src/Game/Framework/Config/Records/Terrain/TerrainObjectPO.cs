/*
 * Describes one thing placed on the track: its template, its type with a parameter, its pool size
 * and length, and an optional effect.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>Something that stands on the track.</summary>
[ProtoContract]
public sealed class TerrainObjectPO : IConfigRecord
{
    [ProtoMember(1)] public int id { get; init; }
    [ProtoMember(2), Refers<ResPrefabeInfoPO>] public int resId { get; init; }
    [ProtoMember(3)] public int objectType { get; init; }
    [ProtoMember(4)] public int typeParam { get; init; }
    [ProtoMember(5)] public int colType { get; init; }
    [ProtoMember(6)] public int poolsize { get; init; }
    [ProtoMember(7)] public float length { get; init; }

    /// <summary>1 is pooled at start-up.</summary>
    [ProtoMember(8)] public int use { get; init; }

    /// <summary>
    /// 0 means no effect; resId has no such exemption and needs a template row.
    /// </summary>
    [ProtoMember(9), Refers<EffectInfoPO>(OrNone = true)] public int effectId { get; init; }
    [ProtoMember(10)] public string? tip { get; init; }
}
