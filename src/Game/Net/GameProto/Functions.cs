/*
 * FunctionEntity holds a user's list of FunctionState, each with its own awards, while
 * GameFunctionMarkDatas is the shorter id and count pair listed by GameFunctionMarkResponse.
 */
using System.ComponentModel;
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>Function states and marks.</summary>
[ProtoContract(Name = "FunctionEntity")]
public sealed class FunctionEntity : Extensible
{
    [ProtoMember(1, IsRequired = true)] public long uid { get; set; }
    [ProtoMember(2)] public List<FunctionState> state { get; } = [];
}

[ProtoContract(Name = "FunctionState")]
public sealed class FunctionState : Extensible
{
    [ProtoMember(1, IsRequired = true)] public int id { get; set; }
    [ProtoMember(2, IsRequired = true)] public int count { get; set; }
    [ProtoMember(3), DefaultValue("")] public string param { get; set; } = "";
    /// <summary>
    /// A list of lists: two AwardList entries with three awards each stay two groups of three, not
    /// one run of six.
    /// </summary>
    [ProtoMember(4)] public List<AwardList> award { get; } = [];
}

[ProtoContract(Name = "GameFunctionMarkDatas")]
public sealed class GameFunctionMarkDatas : Extensible
{
    [ProtoMember(1, IsRequired = true)] public int id { get; set; }
    [ProtoMember(2, IsRequired = true)] public int count { get; set; }
}
