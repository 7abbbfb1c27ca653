/*
 * Reaches the client as the optional ue of LoginResponse, with the VIP score in a nested message
 * apart from activityScore.
 */
using ProtoBuf;

namespace LanternRun.Game.Net.GameProto;

/// <summary>The user as the server knows it.</summary>
[ProtoContract(Name = "UserEntity")]
public sealed class UserEntity : Extensible
{
    [ProtoMember(1, IsRequired = true)] public long uid { get; set; }
    [ProtoMember(2, IsRequired = true)] public string? name { get; set; }
    /// <summary>
    /// Null on a new object, so it needs its own check before the score inside is read.
    /// </summary>
    [ProtoMember(3, IsRequired = true)] public VIPInfo? vipInfo { get; set; }
    [ProtoMember(4, IsRequired = true)] public long lastTime { get; set; }
    [ProtoMember(5, IsRequired = true)] public long activityScore { get; set; }
}

[ProtoContract(Name = "VIPInfo")]
public sealed class VIPInfo : Extensible
{
    [ProtoMember(1, IsRequired = true)] public long score { get; set; }
}
