/*
 * Holds one price as an amount of a currency whose id must have a row in CurrencyInfoPO;
 * GrowGiftPO.consumeId points at these rows.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>A price.</summary>
[ProtoContract]
public sealed class ConsumeInfoPO : IConfigRecord
{
    [ProtoMember(1)] public int id { get; init; }
    [ProtoMember(2)] public int type { get; init; }

    /// <summary>The currency.</summary>
    [ProtoMember(3), Refers<CurrencyInfoPO>] public int value1 { get; init; }

    /// <summary>The amount.</summary>
    [ProtoMember(4)] public int value2 { get; init; }

    [ProtoMember(5)] public string? tip { get; init; }
}
