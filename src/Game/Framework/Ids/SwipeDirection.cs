namespace LanternRun.Game.Framework;

/// <summary>A swipe, and the message number of the telegram that carries it to the runner's state.</summary>
public enum SwipeDirection
{
    Non = 1,
    Left,
    Right,
    Up,
    Down,
}
