namespace LanternRun.Game.Gameplay;

/// <summary>Where on the runner a barrier was met. Corners A and B are the front ones, C and D the rear ones.</summary>
public enum TypeCollider
{
    top = 1,
    bottom = 2,
    right = 3,
    left = 4,
    front = 5,
    back = 6,
    bottom_Corner = 7,
    right_CornerB = 8,
    right_CornerD = 9,
    left_CornerA = 10,
    left_CornerC = 11,
}
