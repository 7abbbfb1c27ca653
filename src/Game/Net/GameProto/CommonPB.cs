/*
 * An answer whose id is fixed at -10001 instead of being the negative of a request's, with pbID as
 * its only other field.
 */
using System.ComponentModel;
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>The server's common answer to any request.</summary>
[ProtoContract(Name = "CommonPBResponse")]
public sealed class CommonPBResponse : Extensible
{
    public const int Id = -10001;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public int pbID { get; set; }
}
