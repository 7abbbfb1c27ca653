/*
 * Request 1300 gives only the user, and answer -1300 returns a result with any number of id and
 * count pairs.
 */
using System.ComponentModel;
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>The marks of the game's functions.</summary>
[ProtoContract(Name = "GameFunctionMarkRequest")]
public sealed class GameFunctionMarkRequest : Extensible
{
    public const int Id = 1300;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public long uid { get; set; }
}

[ProtoContract(Name = "GameFunctionMarkResponse")]
public sealed class GameFunctionMarkResponse : Extensible
{
    public const int Id = -1300;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public ResultInfo? result { get; set; }
    /// <summary>
    /// An empty list writes no bytes, so an answer without marks leaves the reader with an empty
    /// list, not null.
    /// </summary>
    [ProtoMember(3)] public List<GameFunctionMarkDatas> datas { get; } = [];
}
