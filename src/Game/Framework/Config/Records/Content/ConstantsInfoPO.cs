using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>The game's tuning values; there is one row, id 1.</summary>
[ProtoContract]
public sealed class ConstantsInfoPO : IConfigRecord
{
    [ProtoMember(3)] private readonly List<float> _gameDifficultys = [];
    [ProtoMember(18)] private readonly List<int> _EggList = [];
    [ProtoMember(19)] private readonly List<float> _EggListProb = [];
    [ProtoMember(20)] private readonly List<int> _teachTerrainList = [];
    [ProtoMember(22)] private readonly List<float> _shoveDistance = [];
    [ProtoMember(23)] private readonly List<float> _bumpDistance = [];
    [ProtoMember(24)] private readonly List<float> _flutterDistance = [];

    [ProtoMember(1)] public int id { get; init; }

    /// <summary>Where on the track axis the runner is put at the start of a track.</summary>
    [ProtoMember(2)] public float rangeRunObj { get; init; }

    /// <summary>The track speed of each difficulty step, from step 1.</summary>
    public IReadOnlyList<float> gameDifficultys => _gameDifficultys;

    [ProtoMember(4)] public float terrainLength { get; init; }
    [ProtoMember(5)] public int defaultGold { get; init; }
    [ProtoMember(6)] public int defaultDiamond { get; init; }
    [ProtoMember(7)] public int defaultFirecracker { get; init; }
    [ProtoMember(8)] public float dizzinessTime { get; init; }
    [ProtoMember(9)] public float doubleScoreTime { get; init; }

    /// <summary>How far ahead a revive clears the track.</summary>
    [ProtoMember(10)] public float helmetRODistance { get; init; }

    [ProtoMember(11)] public float magnetDistance { get; init; }
    [ProtoMember(12), Refers<ConsumeInfoPO>] public int reviveGameConsumeId { get; init; }

    /// <summary>The price of the treasure chest.</summary>
    [ProtoMember(13), Refers<ConsumeInfoPO>] public int buyJGId { get; init; }

    /// <summary>Minutes.</summary>
    [ProtoMember(14)] public int normalboxCD { get; init; }

    /// <summary>Minutes.</summary>
    [ProtoMember(15)] public int freeboxCD { get; init; }

    /// <summary>The price of opening a normal box.</summary>
    [ProtoMember(16), Refers<ConsumeInfoPO>] public int normalboxXH { get; init; }

    /// <summary>The price shown on the diamond box.</summary>
    [ProtoMember(17), Refers<ConsumeInfoPO>] public int diamondboxXH { get; init; }

    [Refers<EggAwardInfoPO>] public IReadOnlyList<int> EggList => _EggList;
    public IReadOnlyList<float> EggListProb => _EggListProb;
    [Refers<TerrainGroupInfoPO>] public IReadOnlyList<int> teachTerrainList => _teachTerrainList;

    /// <summary>Props are offered at the start of a run once the score multiple exceeds this.</summary>
    [ProtoMember(21)] public int openGameBuyProp { get; init; }

    public IReadOnlyList<float> shoveDistance => _shoveDistance;
    public IReadOnlyList<float> bumpDistance => _bumpDistance;
    public IReadOnlyList<float> flutterDistance => _flutterDistance;
    [ProtoMember(25)] public float accelerateSpeed { get; init; }
    [ProtoMember(26)] public float accelerateDuration { get; init; }
}
