/*
 * Keeps candidate ids and their weights in two separate lists; the ids carry no Refers mark, so no
 * target table is declared.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>A weighted table of ids.</summary>
[ProtoContract]
public sealed class MapRandomPO : IConfigRecord
{
    [ProtoMember(2)] private readonly List<int> _randomIds = [];
    [ProtoMember(3)] private readonly List<float> _odds = [];

    [ProtoMember(1)] public int id { get; init; }
    public IReadOnlyList<int> randomIds => _randomIds;
    public IReadOnlyList<float> odds => _odds;
}
