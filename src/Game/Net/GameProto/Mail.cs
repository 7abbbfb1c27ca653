/*
 * MailData is the list in EmailPageResponse, and MailContentBean is the text of a single mail. The
 * title stands in both the list entry and the content record, the body only in the latter.
 */
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>Mailbox records.</summary>
[ProtoContract(Name = "MailData")]
public sealed class MailData : Extensible
{
    [ProtoMember(1)] public List<MailListBean> mails { get; } = [];
}

[ProtoContract(Name = "MailListBean")]
public sealed class MailListBean : Extensible
{
    [ProtoMember(1, IsRequired = true)] public int id { get; set; }
    [ProtoMember(2, IsRequired = true)] public MailType type { get; set; }
    [ProtoMember(3, IsRequired = true)] public WhetherType readType { get; set; }
    [ProtoMember(4, IsRequired = true)] public long remaining { get; set; }
    /// <summary>
    /// Null when no award list was sent. Nothing here ties it to type, so the two are checked
    /// separately.
    /// </summary>
    [ProtoMember(5)] public AwardList? award { get; set; }
    [ProtoMember(6, IsRequired = true)] public string? title { get; set; }
}

[ProtoContract(Name = "MailContentBean")]
public sealed class MailContentBean : Extensible
{
    [ProtoMember(1, IsRequired = true)] public string? title { get; set; }
    [ProtoMember(2, IsRequired = true)] public string? content { get; set; }
}
