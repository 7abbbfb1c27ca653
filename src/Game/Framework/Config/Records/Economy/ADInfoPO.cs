using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>An advertising placement.</summary>
[ProtoContract]
public sealed class ADInfoPO : IConfigRecord
{
    [ProtoMember(2)] private readonly List<int> _cdTimes = [];

    [ProtoMember(1)] public int id { get; init; }

    /// <summary>Minutes of cool-down after each play; the last one repeats.</summary>
    public IReadOnlyList<int> cdTimes => _cdTimes;

    /// <summary>Minutes of cool-down that a play puts on all placements.</summary>
    [ProtoMember(3)] public int addGlobalCdTime { get; init; }

    [ProtoMember(4)] public int adType { get; init; }
    [ProtoMember(5)] public string? ormoAdId { get; init; }
    [ProtoMember(6)] public string? tip { get; init; }
}
