namespace LanternRun.Game.Meta;

/// <summary>The prompts of the guided run.</summary>
public enum GameTeachType
{
    Up = 1,
    Down = 2,
    Left = 3,
    Right = 4,
    Finish = 5,
}
