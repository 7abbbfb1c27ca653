using ProtoBuf;

namespace LanternRun.Game.Gameplay;

/// <summary>One track piece: its top-level elements, in the order in which they are spawned.</summary>
[ProtoContract]
public sealed class TerrainData
{
    [ProtoMember(1)] public List<TerrainElementData> elements = [];
    [ProtoMember(2)] public long id;
}
