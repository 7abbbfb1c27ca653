/*
 * Ties a growth gift to its award rows, an optional price row and an optional payment id.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>A growth gift.</summary>
[ProtoContract]
public sealed class GrowGiftPO : IConfigRecord
{
    [ProtoMember(2)] private readonly List<int> _giftIds = [];

    [ProtoMember(1)] public int id { get; init; }
    [Refers<AwardInfoPO>] public IReadOnlyList<int> giftIds => _giftIds;
    /// <summary>
    /// 0 means no price row; any other id must exist in ConsumeInfoPO.
    /// </summary>
    [ProtoMember(3), Refers<ConsumeInfoPO>(OrNone = true)] public int consumeId { get; init; }
    [ProtoMember(4)] public string? payId { get; init; }
}
