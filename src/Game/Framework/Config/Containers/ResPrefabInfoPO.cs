/*
 * Wraps the one table that the resource ids of roles, motorbikes, effects and homes refer to.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>The templates.</summary>
[ProtoContract]
public sealed class ResPrefabInfoPO : TableContainer
{
    [ProtoMember(1)] public Dictionary<int, ResPrefabeInfoPO> ResPrefabeInfoPODic { get; } = [];
}
