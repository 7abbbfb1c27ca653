/*
 * Lists the award ids of one egg in two groups, prizes and diamonds, each with a list of floats
 * beside it. The serializer fills the private lists, while callers get read-only views, which
 * carry the Refers marks for the bake.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>The prizes of one kind of egg; the id is the egg's <see cref="Currency"/>.</summary>
[ProtoContract]
public sealed class EggAwardInfoPO : IConfigRecord
{
    /// <summary>
    /// The member number ties the list to the serialized data, so it has to stay the same when the
    /// field is renamed or moved.
    /// </summary>
    [ProtoMember(2)] private readonly List<int> _normalboxPrizeList = [];
    [ProtoMember(4)] private readonly List<float> _normalboxPrizeListProb = [];
    [ProtoMember(6)] private readonly List<int> _normalboxDiamondList = [];
    [ProtoMember(7)] private readonly List<float> _normalboxDiamondListProb = [];

    [ProtoMember(1)] public int id { get; init; }
    [Refers<AwardInfoPO>] public IReadOnlyList<int> normalboxPrizeList => _normalboxPrizeList;
    [ProtoMember(3)] public int normalboxItemCount { get; init; }
    public IReadOnlyList<float> normalboxPrizeListProb => _normalboxPrizeListProb;
    [ProtoMember(5), Refers<ResPrefabeInfoPO>] public int eggModelResId { get; init; }
    [Refers<AwardInfoPO>] public IReadOnlyList<int> normalboxDiamondList => _normalboxDiamondList;
    public IReadOnlyList<float> normalboxDiamondListProb => _normalboxDiamondListProb;
}
