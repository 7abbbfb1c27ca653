/*
 * Stores five integers for a level, one for each difficulty step, as separate members rather than
 * a list.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>A level's light gates, by difficulty step.</summary>
[ProtoContract]
public sealed class LevelGuangMenInfoPO : IConfigRecord
{
    [ProtoMember(1)] public int id { get; init; }
    /// <summary>
    /// Carries no Refers mark, unlike LevelGroupInfoPO.levelId, so the mark's check does not cover
    /// it.
    /// </summary>
    [ProtoMember(2)] public int levelId { get; init; }
    [ProtoMember(3)] public int difficulty1 { get; init; }
    [ProtoMember(4)] public int difficulty2 { get; init; }
    [ProtoMember(5)] public int difficulty3 { get; init; }
    [ProtoMember(6)] public int difficulty4 { get; init; }
    [ProtoMember(7)] public int difficulty5 { get; init; }
    [ProtoMember(8)] public string? tip { get; init; }
}
