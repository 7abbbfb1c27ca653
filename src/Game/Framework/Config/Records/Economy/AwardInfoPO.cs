using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>An award.</summary>
[ProtoContract]
public sealed class AwardInfoPO : IConfigRecord
{
    [ProtoMember(1)] public int id { get; init; }

    /// <summary>1 gives a currency, 2 a role.</summary>
    [ProtoMember(2)] public int type { get; init; }

    /// <summary>The currency or the role.</summary>
    [ProtoMember(3)] public int value1 { get; init; }

    /// <summary>The amount.</summary>
    [ProtoMember(4)] public int value2 { get; init; }

    [ProtoMember(5)] public string? tip { get; init; }
}
