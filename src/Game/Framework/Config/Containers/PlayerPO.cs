/*
 * Pairs the role table with the prop table, whose per-level lists give durations and upgrade
 * prices.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>The roles and their props.</summary>
[ProtoContract]
public sealed class PlayerPO : TableContainer
{
    [ProtoMember(1)] public Dictionary<int, PlayerInfoPO> PlayerInfoPODic { get; } = [];
    [ProtoMember(2)] public Dictionary<int, PropValueInfoPO> PropValueInfoPODic { get; } = [];
}
