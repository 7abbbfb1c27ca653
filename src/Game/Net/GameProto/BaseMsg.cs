using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>The envelope of every message between the game and its game server.</summary>
[ProtoContract(Name = "BaseMsg")]
public sealed class BaseMsg : Extensible
{
    /// <summary>A request's id N, its answer's -N, or the common answer's id.</summary>
    [ProtoMember(1, IsRequired = true)] public int msgId { get; set; }

    /// <summary>The carried message's own encoding.</summary>
    [ProtoMember(2, IsRequired = true)] public byte[]? data { get; set; }

    /// <summary>The carried message's user id; 0 is not written.</summary>
    [ProtoMember(3)] public long uid { get; set; }
}
