/*
 * Describes one item for sale; its payment id and cost text are required, while the other texts
 * may be null.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>An item for sale through the payment service.</summary>
[ProtoContract]
public sealed class PayInfoPO : IConfigRecord
{
    [ProtoMember(9)] private readonly List<int> _awardIds = [];

    [ProtoMember(1)] public int id { get; init; }
    [ProtoMember(2)] public string? itemDescribe { get; init; }
    [ProtoMember(3)] public required string payId { get; init; }
    [ProtoMember(4)] public string? Channel { get; init; }
    [ProtoMember(5)] public string? iconName { get; init; }
    /// <summary>
    /// Global.GetPayInfoDesc returns this text unchanged.
    /// </summary>
    [ProtoMember(6)] public required string costDesc { get; init; }
    [ProtoMember(7)] public string? costIOSDesc { get; init; }
    [ProtoMember(8)] public string? awardDesc { get; init; }
    /// <summary>
    /// A 0 in the list passes the bake and stands for no award, so readers have to allow for it.
    /// </summary>
    [Refers<AwardInfoPO>(OrNone = true)] public IReadOnlyList<int> awardIds => _awardIds;
}
