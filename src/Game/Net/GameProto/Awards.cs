/*
 * An AwardList is nested in mail records, function states and the answer to taking a mail's award;
 * each entry joins a kind with an id and count.
 */
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>Awards as the server sends them.</summary>
[ProtoContract(Name = "AwardList")]
public sealed class AwardList : Extensible
{
    [ProtoMember(1)] public List<AwardData> datas { get; } = [];
}

[ProtoContract(Name = "AwardData")]
public sealed class AwardData : Extensible
{
    /// <summary>
    /// Starts at 0, which AwardType does not name, until it is set or read.
    /// </summary>
    [ProtoMember(1, IsRequired = true)] public AwardType type { get; set; }
    [ProtoMember(2, IsRequired = true)] public IntIntInfo? param { get; set; }
}
