/*
 * Request 1502 names the award by oId, and answer -1502 returns only a result. The matching state
 * is in EveryDayOnLineAwardEntity, fetched with request 1500.
 */
using System.ComponentModel;
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>Taking an online-time award.</summary>
[ProtoContract(Name = "ReceiveEveryDayOnlineAwardResponse")]
public sealed class ReceiveEveryDayOnlineAwardResponse : Extensible
{
    public const int Id = -1502;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public ResultInfo? result { get; set; }
}

[ProtoContract(Name = "ReceiveEveryDayOnlineAwardRequest")]
public sealed class ReceiveEveryDayOnlineAwardRequest : Extensible
{
    public const int Id = 1502;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public long uid { get; set; }
    /// <summary>
    /// Required, so an oId of 0 is written and reaches the server as an explicit 0.
    /// </summary>
    [ProtoMember(3, IsRequired = true)] public int oId { get; set; }
}
