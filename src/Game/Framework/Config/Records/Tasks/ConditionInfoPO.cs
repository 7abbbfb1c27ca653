using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>A condition of a daily task.</summary>
[ProtoContract]
public sealed class ConditionInfoPO : IConfigRecord
{
    [ProtoMember(1)] public int id { get; init; }
    [ProtoMember(2)] public int type { get; init; }

    /// <summary>The parameter of the type.</summary>
    [ProtoMember(3)] public float value1 { get; init; }

    /// <summary>The lowest target.</summary>
    [ProtoMember(4)] public float value2 { get; init; }

    /// <summary>The highest target.</summary>
    [ProtoMember(5)] public float value3 { get; init; }

    [ProtoMember(6)] public string? iconName { get; init; }
    [ProtoMember(7)] public string? tip { get; init; }
}
