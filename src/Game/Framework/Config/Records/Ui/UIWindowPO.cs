using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>A window or popup.</summary>
[ProtoContract]
public sealed class UIWindowPO : IConfigRecord
{
    [ProtoMember(1)] public int id { get; init; }
    [ProtoMember(2)] public string? desc { get; init; }
    [ProtoMember(3)] public required string name { get; init; }
    [ProtoMember(4)] public string? packageName { get; init; }

    /// <summary>Not 0 when the window takes keys and has a focus graph.</summary>
    [ProtoMember(5)] public int focus { get; init; }

    [ProtoMember(6)] public int sortingOrder { get; init; }

    /// <summary>As <see cref="UIInterfacePO.bannerType"/>.</summary>
    [ProtoMember(7)] public int bannerType { get; init; }
}
