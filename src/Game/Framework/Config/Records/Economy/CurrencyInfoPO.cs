using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>How a <see cref="Currency"/> is shown.</summary>
[ProtoContract]
public sealed class CurrencyInfoPO : IConfigRecord
{
    [ProtoMember(3)] private readonly List<string> _btnIconName = [];
    [ProtoMember(4)] private readonly List<string> _bigIconName = [];

    [ProtoMember(1)] public int id { get; init; }
    [ProtoMember(2)] public int type { get; init; }

    /// <summary>The UI package and the item in it.</summary>
    public IReadOnlyList<string> btnIconName => _btnIconName;

    /// <summary>The UI package and the item in it.</summary>
    public IReadOnlyList<string> bigIconName => _bigIconName;

    [ProtoMember(5)] public required string name { get; init; }
}
