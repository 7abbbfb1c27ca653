/*
 * Request 1500 fetches three award records at once. The awards are taken with requests 1501, 1502
 * and 1503, whose answers carry only a result, so those answers do not update the records brought
 * here.
 */
using System.ComponentModel;
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>The state of the daily, online and pay awards.</summary>
[ProtoContract(Name = "InGameActivityRequest")]
public sealed class InGameActivityRequest : Extensible
{
    public const int Id = 1500;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public long uid { get; set; }
}

[ProtoContract(Name = "InGameActivityResponse")]
public sealed class InGameActivityResponse : Extensible
{
    public const int Id = -1500;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public ResultInfo? result { get; set; }
    /// <summary>
    /// The three records are separate optional fields, so one can be null while the others are
    /// filled.
    /// </summary>
    [ProtoMember(3)] public EveryDayAwardEntity? evertyDataAward { get; set; }
    [ProtoMember(4)] public EveryDayOnLineAwardEntity? onlineAward { get; set; }
    [ProtoMember(5)] public PayAwardEntity? payAward { get; set; }
}
