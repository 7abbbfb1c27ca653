/*
 * Reaches the client in LoginResponse and BuyMonthCardResponse, as an optional record in both.
 */
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>The month card.</summary>
[ProtoContract(Name = "MonthCardEntity")]
public sealed class MonthCardEntity : Extensible
{
    [ProtoMember(1, IsRequired = true)] public long uid { get; set; }
    [ProtoMember(2, IsRequired = true)] public WhetherType isMCUser { get; set; }
    [ProtoMember(3)] public int remaining { get; set; }
    [ProtoMember(4)] public long recordTime { get; set; }
    /// <summary>
    /// Optional, unlike isMCUser: NO is 0 and is not written, so absent and NO read alike.
    /// </summary>
    [ProtoMember(5)] public WhetherType isAward { get; set; }
    [ProtoMember(6)] public long lastAwardTime { get; set; }
}
