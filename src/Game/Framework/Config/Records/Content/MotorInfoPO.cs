/*
 * Describes a motorbike row, tied to its template by resId.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>A motorbike.</summary>
[ProtoContract]
public sealed class MotorInfoPO : IConfigRecord
{
    [ProtoMember(1)] public int id { get; init; }
    [ProtoMember(2)] public required string name { get; init; }
    [ProtoMember(3), Refers<ResPrefabeInfoPO>] public int resId { get; init; }
    [ProtoMember(4)] public string? iconName { get; init; }
    /// <summary>
    /// A string, unlike the int keys of the config tables, so it can't serve directly as a row id.
    /// </summary>
    [ProtoMember(5)] public required string payId { get; init; }
}
