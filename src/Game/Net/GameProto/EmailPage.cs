/*
 * The request carries no page number, only the user. The answer can bring the mail list and one
 * mail's content together, in the same MailContentBean that EmailReadResponse uses.
 */
using System.ComponentModel;
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>A page of the mailbox.</summary>
[ProtoContract(Name = "EmailPageRequest")]
public sealed class EmailPageRequest : Extensible
{
    public const int Id = 1200;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public long uid { get; set; }
}

[ProtoContract(Name = "EmailPageResponse")]
public sealed class EmailPageResponse : Extensible
{
    public const int Id = -1200;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    /// <summary>
    /// Null when absent, which differs from a MailData whose mails list is empty.
    /// </summary>
    [ProtoMember(2)] public MailData? data { get; set; }
    [ProtoMember(3, IsRequired = true)] public ResultInfo? result { get; set; }
    [ProtoMember(4)] public MailContentBean? firstContent { get; set; }
}
