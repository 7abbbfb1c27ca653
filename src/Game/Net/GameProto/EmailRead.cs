/*
 * The mail is picked by mailId, and its title and content come back as an optional part beside the
 * result.
 */
using System.ComponentModel;
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>Reading a mail.</summary>
[ProtoContract(Name = "EmailReadRequest")]
public sealed class EmailReadRequest : Extensible
{
    public const int Id = 1202;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public long uid { get; set; }
    /// <summary>
    /// An int like MailListBean.id; being required, it is written even when 0.
    /// </summary>
    [ProtoMember(3, IsRequired = true)] public int mailId { get; set; }
}

[ProtoContract(Name = "EmailReadResponse")]
public sealed class EmailReadResponse : Extensible
{
    public const int Id = -1202;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public ResultInfo? result { get; set; }
    /// <summary>
    /// Null when the answer holds only a result.
    /// </summary>
    [ProtoMember(3)] public MailContentBean? content { get; set; }
}
