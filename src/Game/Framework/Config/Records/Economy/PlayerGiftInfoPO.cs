using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>A gift offer that sells a role.</summary>
[ProtoContract]
public sealed class PlayerGiftInfoPO : IConfigRecord
{
    [ProtoMember(4)] private readonly List<string> _icon = [];

    [ProtoMember(1)] public int id { get; init; }
    [ProtoMember(2), Refers<PlayerInfoPO>] public int playerId { get; init; }
    [ProtoMember(3)] public required string payId { get; init; }

    /// <summary>The UI package and the item in it.</summary>
    public IReadOnlyList<string> icon => _icon;

    [ProtoMember(5)] public string? desc1 { get; init; }
    [ProtoMember(6)] public string? desc2 { get; init; }
    [ProtoMember(7)] public int cost { get; init; }

    /// <summary>Which list of offers it is on, 1 to 4. The free edition clears it.</summary>
    [ProtoMember(8)] public int giftType { get; set; }
}
