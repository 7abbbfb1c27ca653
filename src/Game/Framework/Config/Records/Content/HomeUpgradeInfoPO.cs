/*
 * Describes one upgrade step as a row of its own. The table is keyed by the upgrade's id, so
 * finding the upgrades of a home means filtering the rows on homeId and then on type.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>One upgrade of a home's building.</summary>
[ProtoContract]
public sealed class HomeUpgradeInfoPO : IConfigRecord
{
    [ProtoMember(1)] public int id { get; init; }
    [ProtoMember(2)] public string? tip { get; init; }
    [ProtoMember(3), Refers<HomeInfoPO>] public int homeId { get; init; }

    /// <summary>Which of the home's buildings.</summary>
    [ProtoMember(4)] public int type { get; init; }

    [ProtoMember(5)] public required string grayIconName { get; init; }
    [ProtoMember(6)] public required string colorizedIconName { get; init; }
    /// <summary>
    /// May refer to no price row, whereas homeId has to name a home.
    /// </summary>
    [ProtoMember(7), Refers<ConsumeInfoPO>(OrNone = true)] public int buyConsumeId { get; init; }
    [ProtoMember(8)] public float upgradeActionTime { get; init; }
}
