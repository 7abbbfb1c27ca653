/*
 * Puts two id-keyed tables in one nested message, which the root's index flattens into an entry
 * per row type.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>The level groups and tunnel draws.</summary>
[ProtoContract]
public sealed class LevelGroupInfosPO : TableContainer
{
    [ProtoMember(1)] public Dictionary<int, LevelGroupInfoPO> LevelGroupInfoPODic { get; } = [];
    [ProtoMember(2)] public Dictionary<int, TunnelRandomPO> TunnelRandomPODic { get; } = [];
}
