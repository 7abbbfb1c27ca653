using ProtoBuf;

namespace LanternRun.Game.Gameplay;

/// <summary>One level file: track pieces by terrain id.</summary>
[ProtoContract]
public sealed class TerrainLevelData
{
    [ProtoMember(1)] public Dictionary<long, TerrainData> terrains = [];
    [ProtoMember(2)] public int id;
}
