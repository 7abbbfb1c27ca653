/*
 * The request picks one mail by its id, and the answer gives a result with an optional award list.
 */
using System.ComponentModel;
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>Taking a mail's award.</summary>
[ProtoContract(Name = "EmailGetAwardRequest")]
public sealed class EmailGetAwardRequest : Extensible
{
    public const int Id = 1201;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    /// <summary>
    /// GameMessageParse looks uid up by this property name and copies it into the envelope, so the
    /// envelope's user id depends on the name.
    /// </summary>
    [ProtoMember(2, IsRequired = true)] public long uid { get; set; }
    [ProtoMember(3, IsRequired = true)] public int mailId { get; set; }
}

[ProtoContract(Name = "EmailGetAwardResponse")]
public sealed class EmailGetAwardResponse : Extensible
{
    public const int Id = -1201;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public ResultInfo? result { get; set; }
    [ProtoMember(3)] public AwardList? award { get; set; }
}
