/*
 * Groups four id-keyed tables in one message, whose rows are looked up by type through the root's
 * index.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>The constants, random draws and texts.</summary>
[ProtoContract]
public sealed class ConstantInfoPO : TableContainer
{
    /// <summary>
    /// Config.Constants takes row 1 from here and throws if that row is absent.
    /// </summary>
    [ProtoMember(1)] public Dictionary<int, ConstantsInfoPO> ConstantsInfoPODic { get; } = [];
    [ProtoMember(2)] public Dictionary<int, PropRandomPO> PropRandomPODic { get; } = [];
    [ProtoMember(3)] public Dictionary<int, GameInfoStringPO> GameInfoStringPODic { get; } = [];
    [ProtoMember(4)] public Dictionary<int, MapRandomPO> MapRandomPODic { get; } = [];
}
