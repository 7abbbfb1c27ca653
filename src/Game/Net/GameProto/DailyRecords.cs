/*
 * Four per-user records that travel nested in answers: EverydayEntity in GetEveryDayResponse, the
 * other three in InGameActivityResponse. None has a msgId, which GameMessageParse needs to build
 * an envelope.
 */
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>The daily, online and pay award states.</summary>
[ProtoContract(Name = "EverydayEntity")]
public sealed class EverydayEntity : Extensible
{
    [ProtoMember(1, IsRequired = true)] public long uid { get; set; }
    [ProtoMember(2, IsRequired = true)] public int bossLevelNum { get; set; }
    [ProtoMember(3, IsRequired = true)] public int goldLevelNum { get; set; }
    [ProtoMember(4, IsRequired = true)] public int pvpBattleNum { get; set; }
}

[ProtoContract(Name = "EveryDayAwardEntity")]
public sealed class EveryDayAwardEntity : Extensible
{
    [ProtoMember(1, IsRequired = true)] public long uid { get; set; }
    /// <summary>
    /// Field number 2 is skipped here. Data sent under it would be kept by Extensible as an unknown
    /// field.
    /// </summary>
    [ProtoMember(3, IsRequired = true)] public long lastTime { get; set; }
    [ProtoMember(4, IsRequired = true)] public int loginCount { get; set; }
    /// <summary>
    /// Not required, so false is not written and an absent field reads as false.
    /// </summary>
    [ProtoMember(5)] public bool isReceive { get; set; }
}

[ProtoContract(Name = "EveryDayOnLineAwardEntity")]
public sealed class EveryDayOnLineAwardEntity : Extensible
{
    [ProtoMember(1, IsRequired = true)] public long uid { get; set; }
    /// <summary>
    /// Without a setter, the reader adds the decoded numbers to this list. An empty list writes
    /// nothing, so empty and absent look alike.
    /// </summary>
    [ProtoMember(2)] public List<int> awardCount { get; } = [];
    [ProtoMember(3, IsRequired = true)] public long lastTime { get; set; }
    [ProtoMember(4, IsRequired = true)] public int second { get; set; }
    [ProtoMember(5, IsRequired = true)] public int receiveTime { get; set; }
}

[ProtoContract(Name = "PayAwardEntity")]
public sealed class PayAwardEntity : Extensible
{
    [ProtoMember(1, IsRequired = true)] public long uid { get; set; }
    [ProtoMember(2)] public List<int> awardCount { get; } = [];
    [ProtoMember(3, IsRequired = true)] public long lastTime { get; set; }
}
