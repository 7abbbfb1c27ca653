/*
 * Links a terrain id to its template's row in ResPrefabeInfoPO, which must exist for the bake to
 * pass.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>The template of a terrain.</summary>
[ProtoContract]
public sealed class TerrainInfoPO : IConfigRecord
{
    [ProtoMember(1)] public int id { get; init; }
    [ProtoMember(2), Refers<ResPrefabeInfoPO>] public int resId { get; init; }
    [ProtoMember(3)] public string? tip { get; init; }
}
