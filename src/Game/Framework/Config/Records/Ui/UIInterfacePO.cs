using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>An interface: one full state of the UI, and its windows.</summary>
[ProtoContract]
public sealed class UIInterfacePO : IConfigRecord
{
    [ProtoMember(4)] private readonly List<int> _windowIds = [];

    [ProtoMember(1)] public int id { get; init; }
    [ProtoMember(2)] public string? desc { get; init; }
    [ProtoMember(3)] public required string name { get; init; }
    [Refers<UIWindowPO>(OrNone = true)] public IReadOnlyList<int> windowIds => _windowIds;
    [ProtoMember(5)] public required string interfacePath { get; init; }
    [ProtoMember(6), Refers<SceneInfoPO>(OrNone = true)] public int sceneId { get; init; }

    /// <summary>-1 leaves the banner alone, 0 hides it, anything else is the location to show it at.</summary>
    [ProtoMember(7)] public int bannerType { get; init; }
}
