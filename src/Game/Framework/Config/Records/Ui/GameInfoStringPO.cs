/*
 * Carries the title and text of one help page; both are required, so code that constructs a row
 * must set them.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>A help page.</summary>
[ProtoContract]
public sealed class GameInfoStringPO : IConfigRecord
{
    [ProtoMember(1)] public int id { get; init; }
    [ProtoMember(2)] public string? tip { get; init; }
    [ProtoMember(3)] public required string title { get; init; }
    [ProtoMember(4)] public required string content { get; init; }
}
