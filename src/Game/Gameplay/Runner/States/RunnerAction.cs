namespace LanternRun.Game.Gameplay;

/// <summary>The moves that a daily task can ask the player to do without.</summary>
public enum RunnerAction
{
    Slide = 1,
    Jump = 2,
    MoveLeft = 3,
    MoveRight = 4,
}
