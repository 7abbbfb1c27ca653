/*
 * The same shape as the online award's messages, told apart by the ids 1503 and -1503.
 */
using System.ComponentModel;
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>Taking a pay award.</summary>
[ProtoContract(Name = "ReceivePayAwardResponse")]
public sealed class ReceivePayAwardResponse : Extensible
{
    public const int Id = -1503;

    /// <summary>
    /// Not written when it is -1503. The envelope's own msgId is required, so the id still travels
    /// there.
    /// </summary>
    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public ResultInfo? result { get; set; }
}

[ProtoContract(Name = "ReceivePayAwardRequest")]
public sealed class ReceivePayAwardRequest : Extensible
{
    public const int Id = 1503;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public long uid { get; set; }
    [ProtoMember(3, IsRequired = true)] public int oId { get; set; }
}
