/*
 * Holds two task tables in one message; each is reached by its row type rather than through this
 * container.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>The daily tasks and their rewards.</summary>
[ProtoContract]
public sealed class TaskInfoPO : TableContainer
{
    [ProtoMember(1)] public Dictionary<int, TaskAwardInfoPO> TaskAwardInfoPODic { get; } = [];
    [ProtoMember(2)] public Dictionary<int, TaskRandomInfoPO> TaskRandomInfoPODic { get; } = [];
}
