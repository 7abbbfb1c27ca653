/*
 * Request 1600 names the user, and answer -1600 brings one row in curRank, the list of top rows
 * and the open state with an end time. RankPlayerData is the row type of both. RankAward takes no
 * part in this exchange; LoginResponse carries it.
 */
using System.ComponentModel;
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>The pay ranking.</summary>
[ProtoContract(Name = "GetRankingRequest")]
public sealed class GetRankingRequest : Extensible
{
    public const int Id = 1600;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public long uid { get; set; }
}

[ProtoContract(Name = "GetRankingResponse")]
public sealed class GetRankingResponse : Extensible
{
    public const int Id = -1600;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public ResultInfo? result { get; set; }
    /// <summary>
    /// Null when absent, whereas an absent topRank is an empty list.
    /// </summary>
    [ProtoMember(3)] public RankPlayerData? curRank { get; set; }
    [ProtoMember(4)] public List<RankPlayerData> topRank { get; } = [];
    [ProtoMember(5, IsRequired = true)] public WhetherType openType { get; set; }
    [ProtoMember(6)] public int endTimeSecond { get; set; }
}

[ProtoContract(Name = "RankAward")]
public sealed class RankAward : Extensible
{
    /// <summary>
    /// Starts at 0, while the one named RankType is 10.
    /// </summary>
    [ProtoMember(1, IsRequired = true)] public RankType type { get; set; }
    [ProtoMember(2, IsRequired = true)] public int rank { get; set; }
    [ProtoMember(3)] public List<int> awardIds { get; } = [];
}

[ProtoContract(Name = "RankPlayerData")]
public sealed class RankPlayerData : Extensible
{
    [ProtoMember(1, IsRequired = true)] public long uid { get; set; }
    [ProtoMember(2, IsRequired = true)] public string? name { get; set; }
    /// <summary>
    /// The field numbers run 1, 2, 4, 7. They identify the values on the wire, so closing the gaps
    /// would break reading.
    /// </summary>
    [ProtoMember(4, IsRequired = true)] public long score { get; set; }
    [ProtoMember(7, IsRequired = true)] public long rank { get; set; }
}
