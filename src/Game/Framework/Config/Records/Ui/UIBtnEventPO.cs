/*
 * Binds a named button of an existing UIWindowPO window to an event type and its integer
 * parameters.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>What a button of a window does.</summary>
[ProtoContract]
public sealed class UIBtnEventPO : IConfigRecord
{
    /// <summary>
    /// Starts as an empty list, so a button without parameters gives no entries rather than null.
    /// </summary>
    [ProtoMember(6)] private readonly List<int> _eventParam = [];

    [ProtoMember(1)] public int id { get; init; }
    [ProtoMember(2)] public string? desc { get; init; }
    [ProtoMember(3), Refers<UIWindowPO>] public int windowId { get; init; }

    /// <summary>The button's name.</summary>
    [ProtoMember(4)] public required string evenName { get; init; }

    [ProtoMember(5)] public int eventType { get; init; }
    public IReadOnlyList<int> eventParam => _eventParam;
}
