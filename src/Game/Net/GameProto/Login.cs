/*
 * The request carries the user id with a name and cid, and the answer gathers user, month card,
 * daily gift, pay ranking and rank award data in one message. Beside its id, only result and
 * payRankOpenType are required there, so the other parts can be absent even when a result came.
 */
using System.ComponentModel;
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>Logging in, with the user's state in the answer.</summary>
[ProtoContract(Name = "LoginRequest")]
public sealed class LoginRequest : Extensible
{
    public const int Id = 100;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public long uid { get; set; }
    /// <summary>
    /// Left unset, it equals its declared default and is not written; the reader's initializer then
    /// gives the same value.
    /// </summary>
    [ProtoMember(3), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(4), DefaultValue("")] public string cid { get; set; } = "";
}

[ProtoContract(Name = "LoginResponse")]
public sealed class LoginResponse : Extensible
{
    public const int Id = -100;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2)] public UserEntity? ue { get; set; }
    [ProtoMember(3)] public MonthCardEntity? monthEntity { get; set; }
    [ProtoMember(4, IsRequired = true)] public ResultInfo? result { get; set; }
    [ProtoMember(5)] public bool todayNewLogin { get; set; }
    [ProtoMember(6)] public int dailyGiftInfoId { get; set; }
    [ProtoMember(7)] public int dailyGiftInfoTime { get; set; }
    /// <summary>
    /// Required, so NO, which is 0, is written out instead of being implied by absence.
    /// </summary>
    [ProtoMember(8, IsRequired = true)] public WhetherType payRankOpenType { get; set; }
    [ProtoMember(9), DefaultValue("")] public string payRankOpenTime { get; set; } = "";
    [ProtoMember(10)] public List<RankAward> rankAward { get; } = [];
}
