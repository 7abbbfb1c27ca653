/*
 * Keeps homes and their upgrades as two flat tables, joined by the homeId of each upgrade row.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>The homes and their upgrades.</summary>
[ProtoContract]
public sealed class HomeInfosPO : TableContainer
{
    [ProtoMember(1)] public Dictionary<int, HomeInfoPO> HomeInfoPODic { get; } = [];
    [ProtoMember(2)] public Dictionary<int, HomeUpgradeInfoPO> HomeUpgradeInfoPODic { get; } = [];
}
