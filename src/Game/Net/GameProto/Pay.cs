/*
 * Request 200 sends a score for the user, and answer -200 returns a bare result.
 */
using System.ComponentModel;
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>Reporting a payment.</summary>
[ProtoContract(Name = "PayResponse")]
public sealed class PayResponse : Extensible
{
    public const int Id = -200;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public ResultInfo? result { get; set; }
}

[ProtoContract(Name = "PayRequest")]
public sealed class PayRequest : Extensible
{
    public const int Id = 200;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public long uid { get; set; }
    /// <summary>
    /// Optional, so a score of 0 is not written, and the reader still sees 0.
    /// </summary>
    [ProtoMember(3)] public long score { get; set; }
}
