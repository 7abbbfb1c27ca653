using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>A home, which is also a level of the run. The first in the table is open from the start.</summary>
[ProtoContract]
public sealed class HomeInfoPO : IConfigRecord
{
    /// <summary>The <see cref="type"/> of a home the player builds, as against the communal area and the special levels.</summary>
    public const int BuiltHomeType = 1;

    [ProtoMember(6)] private readonly List<int> _changeCommunalFacilityCount = [];
    [ProtoMember(7)] private readonly List<int> _changeCommunalFacilityGroupIds = [];
    [ProtoMember(12)] private readonly List<int> _changeDifficultys = [];
    [ProtoMember(13)] private readonly List<int> _spawnOTF = [];
    [ProtoMember(16)] private readonly List<int> _npcGroupIds = [];
    [ProtoMember(17)] private readonly List<int> _spawnTunnel = [];
    [ProtoMember(18)] private readonly List<int> _entryTunnelOdds = [];
    [ProtoMember(19)] private readonly List<string> _entryTunnelGroupId = [];
    [ProtoMember(22)] private readonly List<int> _fogColor = [];
    [ProtoMember(23)] private readonly List<float> _fogHighDistance = [];
    [ProtoMember(24)] private readonly List<float> _fogLowDistance = [];

    [ProtoMember(1)] public int id { get; init; }
    [ProtoMember(2)] public int type { get; init; }

    /// <summary>The home that must be unlocked before a tunnel may lead here.</summary>
    [ProtoMember(3), Refers<HomeInfoPO>(OrNone = true)] public int rootLevelId { get; init; }

    [ProtoMember(4)] public int levelDataId { get; init; }
    [ProtoMember(5)] public required string name { get; init; }

    /// <summary>For each difficulty step, the piece count at which the run moves to the communal area.</summary>
    public IReadOnlyList<int> changeCommunalFacilityCount => _changeCommunalFacilityCount;

    [Refers<TerrainGroupInfoPO>(OrNone = true)]
    public IReadOnlyList<int> changeCommunalFacilityGroupIds => _changeCommunalFacilityGroupIds;
    [ProtoMember(8), Refers<HomeInfoPO>(OrNone = true)] public int communalFacilityId { get; init; }

    /// <summary>The template of the home base.</summary>
    [ProtoMember(9), Refers<ResPrefabeInfoPO>(OrNone = true)] public int homeTerrainId { get; init; }

    [ProtoMember(10)] public int curveIndex { get; init; }
    [ProtoMember(11)] public int defDifficulty { get; init; }

    /// <summary>The piece numbers, from 1, at which the difficulty rises.</summary>
    public IReadOnlyList<int> changeDifficultys => _changeDifficultys;

    /// <summary>The piece numbers, from 1, at which one of <see cref="npcGroupIds"/> is inserted.</summary>
    public IReadOnlyList<int> spawnOTF => _spawnOTF;

    [ProtoMember(14)] public int specialTerrainCount { get; init; }

    /// <summary>What is laid over a burrow to close it.</summary>
    [ProtoMember(15), Refers<TerrainObjectPO>(OrNone = true)] public int groundObjectId { get; init; }

    [Refers<TerrainGroupInfoPO>(OrNone = true)] public IReadOnlyList<int> npcGroupIds => _npcGroupIds;

    /// <summary>The piece numbers, from 0, at which a tunnel entry may be inserted.</summary>
    public IReadOnlyList<int> spawnTunnel => _spawnTunnel;

    /// <summary>Percent, for each of <see cref="spawnTunnel"/>.</summary>
    public IReadOnlyList<int> entryTunnelOdds => _entryTunnelOdds;

    /// <summary>For each of <see cref="spawnTunnel"/>, the candidate terrain groups joined by '#'.</summary>
    public IReadOnlyList<string> entryTunnelGroupId => _entryTunnelGroupId;

    [ProtoMember(20), Refers<ConsumeInfoPO>(OrNone = true)] public int consumeId { get; init; }
    [ProtoMember(21)] public string? iconName { get; init; }

    /// <summary>Red, green, blue and alpha, 0 to 255.</summary>
    public IReadOnlyList<int> fogColor => _fogColor;

    /// <summary>Start and end.</summary>
    public IReadOnlyList<float> fogHighDistance => _fogHighDistance;

    /// <summary>Start and end.</summary>
    public IReadOnlyList<float> fogLowDistance => _fogLowDistance;

    [ProtoMember(25)] public int skyBackgoundId { get; init; }
    [ProtoMember(26)] public string? tip { get; init; }
}
