/*
 * Request 101 sends the user and a name; answer -101 holds only a result, so the name does not
 * come back.
 */
using System.ComponentModel;
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>Renaming the player.</summary>
[ProtoContract(Name = "NicknameResponse")]
public sealed class NicknameResponse : Extensible
{
    public const int Id = -101;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public ResultInfo? result { get; set; }
}

[ProtoContract(Name = "NicknameRequest")]
public sealed class NicknameRequest : Extensible
{
    public const int Id = 101;

    [ProtoMember(1), DefaultValue(Id)] public int msgId { get; set; } = Id;
    [ProtoMember(2, IsRequired = true)] public long uid { get; set; }
    /// <summary>
    /// Has no initial value, unlike LoginRequest.name, so it is null until the caller sets it.
    /// </summary>
    [ProtoMember(3, IsRequired = true)] public string? name { get; set; }
}
