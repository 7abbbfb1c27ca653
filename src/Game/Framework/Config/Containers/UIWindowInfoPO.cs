/*
 * Gathers the three UI tables in one message, so that a file lacking them is caught by a single
 * null check on the root.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>The interfaces, windows and button events.</summary>
[ProtoContract]
public sealed class UIWindowInfoPO : TableContainer
{
    [ProtoMember(1)] public Dictionary<int, UIInterfacePO> UIInterfacePODic { get; } = [];
    [ProtoMember(2)] public Dictionary<int, UIWindowPO> UIWindowPODic { get; } = [];
    [ProtoMember(3)] public Dictionary<int, UIBtnEventPO> UIBtnEventPODic { get; } = [];
}
