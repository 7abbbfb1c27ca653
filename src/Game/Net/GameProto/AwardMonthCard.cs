/*
 * Pairs request 2001 with answer -2001. The request carries only the user, and the answer only a
 * result, so no card state comes back with it.
 */
using System.ComponentModel;
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>Taking the month card's award.</summary>
[ProtoContract(Name = "AwardMonthCardRequest")]
public sealed class AwardMonthCardRequest : Extensible
{
    public const int Id = 2001;

    /// <summary>
    /// A msgId of 2001 equals the declared default, so field 1 is not written and the reader's own
    /// initializer restores it. The two values must stay the same.
    /// </summary>
    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public long uid { get; set; }
}

[ProtoContract(Name = "AwardMonthCardResponse")]
public sealed class AwardMonthCardResponse : Extensible
{
    public const int Id = -2001;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public ResultInfo? result { get; set; }
}
