namespace LanternRun.Game.Meta;

/// <summary>What a condition of the daily task counts.</summary>
public enum TaskType
{
    gather = 1,
    useProp = 2,
    traveled = 3,

    /// <summary>Obstacles of one kind passed.</summary>
    through = 4,

    getGold = 5,

    /// <summary>Seconds run without making one kind of move.</summary>
    lockAction = 6,

    getTreasure = 7,
    battle = 8,
    flyGetGold = 9,
}
