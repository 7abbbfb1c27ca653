/*
 * Carries a jump on after a swipe to the side, advancing it in Execute or ExecuteFixed, whichever
 * isUseFixedUpdate selects. When the jump is over, the runner runs on if its drop is over too, and
 * otherwise goes into the falling state.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>The rest of a jump, after a lane change in mid-air.</summary>
public abstract class JumpMoveState<TSelf>(Side side) : OffFootState<TSelf> where TSelf : JumpMoveState<TSelf>, new()
{
    public override bool FollowsJumpCurve => true;

    public override bool AwaitsLanding => true;

    public override void Enter(PlayerController entity)
    {
        Pet.Cue(side.Pick(Pet.toLeftAnimation, Pet.toRightAnimation));
        // On a motor the current animation is kept; only the pet's cue shows the change.
        if (!entity.isMotor)
            entity.SetAniActionName(side.Pick(PlayerController.ACTION_JUMP_LEFT, PlayerController.ACTION_JUMP_RIGHT), false);
        entity.JumpMoveStart();
        Report(side.Action);
    }

    public override void Execute(PlayerController entity)
    {
        if (!Constant.isUseFixedUpdate)
            entity.JumpMoveUpdate();
        if (!entity.IsJumpOver())
            return;
        if (entity.IsDropOver())
        {
            entity.PlayRunAction();
            entity.ChangeState(PlayerEntityRun.Instance);
        }
        else
        {
            entity.ChangeState(PlayerEntityDown.Instance);
        }
    }

    public override void ExecuteFixed(PlayerController entity)
    {
        if (Constant.isUseFixedUpdate)
            entity.JumpMoveUpdate();
    }

    public override void Exit(PlayerController entity)
    {
        // Tested before JumpMoveEnd. Leaving early, as for a fast drop, does not raise the
        // parameter.
        if (entity.IsJumpOver())
            entity.SetAniBoolParam(PlayerController.hero_jump_to_over, true);
        entity.JumpMoveEnd();
    }

    protected override void OnSideways(PlayerController runner, Side towards)
    {
        // A second swipe to the same side only tries the move; the opposite one switches to the
        // other state, as when Left is swiped during PlayerEntityJumpMoveRight.
        if (towards == side)
            runner.TryMove(towards);
        else
            runner.MoveInto(towards, PlayerEntityJumpMoveLeft.Instance, PlayerEntityJumpMoveRight.Instance);
    }
}

/// <summary>Changing lane to the left in mid-air.</summary>
public sealed class PlayerEntityJumpMoveLeft() : JumpMoveState<PlayerEntityJumpMoveLeft>(Side.Left);

/// <summary>Changing lane to the right in mid-air.</summary>
public sealed class PlayerEntityJumpMoveRight() : JumpMoveState<PlayerEntityJumpMoveRight>(Side.Right);
