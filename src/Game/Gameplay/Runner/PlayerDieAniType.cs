namespace LanternRun.Game.Gameplay;

/// <summary>The kind of fatal hit: on foot, in a jump, by something that moves, or down a burrow.</summary>
public enum PlayerDieAniType
{
    normalFront = 1,
    jumpFront = 2,
    dynamicFront = 3,
    fallDownButtom = 4,
}
