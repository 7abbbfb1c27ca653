/*
 * Request 102 sends only the user; answer -102 returns a result and can return the counters as an
 * EverydayEntity.
 */
using System.ComponentModel;
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>The day's counters.</summary>
[ProtoContract(Name = "GetEveryDayRequest")]
public sealed class GetEveryDayRequest : Extensible
{
    public const int Id = 102;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public long uid { get; set; }
}

[ProtoContract(Name = "GetEveryDayResponse")]
public sealed class GetEveryDayResponse : Extensible
{
    /// <summary>
    /// The negative of the request's 102, so by the naming rule of HandleActionBase its handler is
    /// a class named HandlePB102.
    /// </summary>
    public const int Id = -102;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public ResultInfo? result { get; set; }
    [ProtoMember(3)] public EverydayEntity? everyDay { get; set; }
}
