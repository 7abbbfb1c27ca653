/*
 * Enum values go over the wire as their numbers, so a changed number breaks the exchange with the
 * server while a changed name does not.
 */
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>
/// NO is 0, so an optional field of this type reads as NO when absent.
/// </summary>
[ProtoContract(Name = "WhetherType")]
public enum WhetherType
{
    NO = 0,
    YES = 1,
}

/// <summary>Declared with the others; no field uses it.</summary>
[ProtoContract(Name = "MoneyType")]
public enum MoneyType
{
    GOLD = 1,
    DIAMOND = 2,
}

[ProtoContract(Name = "RankType")]
public enum RankType
{
    KEY_PAY = 10,
}

[ProtoContract(Name = "AwardType")]
public enum AwardType
{
    MONEYS = 1,
    PROPS = 2,
}

[ProtoContract(Name = "MailType")]
public enum MailType
{
    text = 0,
    award = 1,
}
