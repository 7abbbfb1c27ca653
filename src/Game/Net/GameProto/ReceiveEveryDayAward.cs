/*
 * Request 1501 sends only the user and, unlike 1502 and 1503, no oId to choose an award.
 */
using System.ComponentModel;
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>Taking the daily login award.</summary>
[ProtoContract(Name = "ReceiveEveryDayAwardRequest")]
public sealed class ReceiveEveryDayAwardRequest : Extensible
{
    public const int Id = 1501;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public long uid { get; set; }
}

[ProtoContract(Name = "ReceiveEveryDayAwardResponse")]
public sealed class ReceiveEveryDayAwardResponse : Extensible
{
    public const int Id = -1501;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    /// <summary>
    /// Beside the id this is all that comes back; there is no award list as in
    /// EmailGetAwardResponse.
    /// </summary>
    [ProtoMember(2, IsRequired = true)] public ResultInfo? result { get; set; }
}
