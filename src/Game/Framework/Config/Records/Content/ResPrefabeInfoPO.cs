using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>Where the template of an id is found.</summary>
[ProtoContract]
public sealed class ResPrefabeInfoPO : IConfigRecord
{
    [ProtoMember(1)] public int id { get; init; }
    [ProtoMember(2)] public string? tip { get; init; }
    [ProtoMember(3)] public string? bundleName { get; init; }

    /// <summary>The folder, with its closing '/'.</summary>
    [ProtoMember(4)] public string? path { get; init; }

    [ProtoMember(5)] public required string prefabName { get; init; }
}
