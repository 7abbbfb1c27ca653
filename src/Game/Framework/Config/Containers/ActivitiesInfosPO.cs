/*
 * Groups the two gift tables as one message; TableContainer finds both by reflection and indexes
 * them by row type.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>The gift offers.</summary>
[ProtoContract]
public sealed class ActivitiesInfosPO : TableContainer
{
    [ProtoMember(1)] public Dictionary<int, PlayerGiftInfoPO> PlayerGiftInfoPODic { get; } = [];
    [ProtoMember(2)] public Dictionary<int, GrowGiftPO> GrowGiftPODic { get; } = [];
}
