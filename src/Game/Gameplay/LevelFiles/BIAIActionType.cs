namespace LanternRun.Game.Gameplay;

/// <summary>What the rival does on its way to a point of its path.</summary>
public enum BIAIActionType
{
    /// <summary>It goes on with the previous action.</summary>
    None = 0,
    Free = 1,
    Run = 2,
    Jump = 3,
    Down = 4,
}
