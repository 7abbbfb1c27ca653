/*
 * Request 2000 names only the buyer. Answer -2000 brings a result and can also bring a card
 * record, which AwardMonthCardResponse does not.
 */
using System.ComponentModel;
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>Buying the month card.</summary>
[ProtoContract(Name = "BuyMonthCardRequest")]
public sealed class BuyMonthCardRequest : Extensible
{
    public const int Id = 2000;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public long uid { get; set; }
}

[ProtoContract(Name = "BuyMonthCardResponse")]
public sealed class BuyMonthCardResponse : Extensible
{
    public const int Id = -2000;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public ResultInfo? result { get; set; }
    /// <summary>
    /// Null when field 3 is absent, so code that reads the card has to allow for an answer with a
    /// result alone.
    /// </summary>
    [ProtoMember(3)] public MonthCardEntity? monthcard { get; set; }
}
