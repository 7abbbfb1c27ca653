using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>The prizes of a football goal.</summary>
[ProtoContract]
public sealed class GoalAwardInfoPO : IConfigRecord
{
    [ProtoMember(2)] private readonly List<int> _goalPrizeList = [];

    [ProtoMember(1)] public int id { get; init; }

    /// <summary>Left, middle and right.</summary>
    [Refers<AwardInfoPO>] public IReadOnlyList<int> goalPrizeList => _goalPrizeList;
}
