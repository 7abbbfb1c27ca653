/*
 * Adds one thing to the shared jump: a swipe up in mid-air starts PlayerEntityJumpUpper for a
 * runner with talent 1.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>A jump from the ground.</summary>
public sealed class PlayerEntityJump : JumpState<PlayerEntityJump>
{
    private const int DoubleJumpTalent = 1;

    protected override void OnUp(PlayerController runner)
    {
        // A null CurPlayerInf compares as false, so the swipe goes to the base class.
        if (runner.CurPlayerInf?.talent == DoubleJumpTalent)
            runner.ChangeState(PlayerEntityJumpUpper.Instance);
        else
            base.OnUp(runner);
    }
}
