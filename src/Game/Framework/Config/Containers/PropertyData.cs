/*
 * Holds the whole decoded config, with some tables directly on the root and the rest inside eight
 * containers. PropertyManager has PackedData decode it, refuses it if MissingContainers yields a
 * name, and otherwise answers lookups from it. Those lookups go through an index that
 * TableContainer builds by reflection over the public properties at the first request and then
 * keeps. The index is keyed by row type, so a row type can have just one table in the whole tree:
 * a second would make the Add throw.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>The root of the config file.</summary>
[ProtoContract]
public sealed class PropertyData : TableContainer
{
    /// <summary>
    /// The numbers are the wire tags, so renumbering breaks the reading of files already baked. A
    /// container has no initial value and stays null when its field is absent, which
    /// MissingContainers relies on; a table starts as an empty dictionary, so an absent one looks
    /// like an empty one.
    /// </summary>
    [ProtoMember(1)] public ActivitiesInfosPO? ActivitiesInfosPO { get; init; }
    [ProtoMember(2)] public Dictionary<int, ADInfoPO> ADInfoPODic { get; } = [];
    [ProtoMember(3)] public Dictionary<int, AwardInfoPO> AwardInfoPODic { get; } = [];
    [ProtoMember(4)] public Dictionary<int, ConditionInfoPO> ConditionInfoPODic { get; } = [];
    [ProtoMember(5)] public ConstantInfoPO? ConstantInfoPO { get; init; }
    [ProtoMember(6)] public Dictionary<int, ConsumeInfoPO> ConsumeInfoPODic { get; } = [];
    [ProtoMember(7)] public Dictionary<int, CurrencyInfoPO> CurrencyInfoPODic { get; } = [];
    [ProtoMember(8)] public Dictionary<int, EffectInfoPO> EffectInfoPODic { get; } = [];
    [ProtoMember(9)] public Dictionary<int, EggAwardInfoPO> EggAwardInfoPODic { get; } = [];
    [ProtoMember(10)] public Dictionary<int, GoalAwardInfoPO> GoalAwardInfoPODic { get; } = [];
    /// <summary>
    /// Its tables surface in the root's index as two entries, HomeInfoPO and HomeUpgradeInfoPO, so
    /// a lookup by row type need not go through this property.
    /// </summary>
    [ProtoMember(11)] public HomeInfosPO? HomeInfosPO { get; init; }
    [ProtoMember(12)] public LevelGroupInfosPO? LevelGroupInfosPO { get; init; }
    [ProtoMember(13)] public Dictionary<int, LevelGuangMenInfoPO> LevelGuangMenInfoPODic { get; } = [];
    [ProtoMember(14)] public Dictionary<int, MotorInfoPO> MotorInfoPODic { get; } = [];
    [ProtoMember(15)] public Dictionary<int, PayInfoPO> PayInfoPODic { get; } = [];
    [ProtoMember(16)] public PlayerPO? PlayerPO { get; init; }
    [ProtoMember(17)] public Dictionary<int, PlayerPlaneInfoPO> PlayerPlaneInfoPODic { get; } = [];
    [ProtoMember(18)] public Dictionary<int, RandomAwardInfPO> RandomAwardInfPODic { get; } = [];
    [ProtoMember(19)] public ResPrefabInfoPO? ResPrefabInfoPO { get; init; }
    [ProtoMember(20)] public Dictionary<int, SceneInfoPO> SceneInfoPODic { get; } = [];
    [ProtoMember(21)] public Dictionary<int, SoundInfoPO> SoundInfoPODic { get; } = [];
    [ProtoMember(22)] public TaskInfoPO? TaskInfoPO { get; init; }
    [ProtoMember(23)] public Dictionary<int, TerrainGroupInfoPO> TerrainGroupInfoPODic { get; } = [];
    [ProtoMember(24)] public Dictionary<int, TerrainInfoPO> TerrainInfoPODic { get; } = [];
    [ProtoMember(25)] public Dictionary<int, TerrainObjectPO> TerrainObjectPODic { get; } = [];
    [ProtoMember(26)] public UIWindowInfoPO? UIWindowInfoPO { get; init; }

    /// <summary>A file's worth of empty tables: every container there, none of them holding a row.</summary>
    public static PropertyData WithEmptyContainers() => new()
    {
        ActivitiesInfosPO = new(),
        ConstantInfoPO = new(),
        HomeInfosPO = new(),
        LevelGroupInfosPO = new(),
        PlayerPO = new(),
        ResPrefabInfoPO = new(),
        TaskInfoPO = new(),
        UIWindowInfoPO = new(),
    };

    /// <summary>The containers that the file left out. A whole file has all eight, though some of their tables may be empty.</summary>
    public IEnumerable<string> MissingContainers() => GetType().GetProperties()
        .Where(property => property.PropertyType.IsSubclassOf(typeof(TableContainer)) && property.GetValue(this) is null)
        .Select(property => property.Name);
}
