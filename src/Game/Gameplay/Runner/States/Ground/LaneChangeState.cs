/*
 * Moves the runner sideways in the loop that isUseFixedUpdate selects, until it is close enough to
 * the lane's middle. TMoveStart and TMoveEnd bracket the move, the latter on any exit.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>A hop to the next lane, which is over within <paramref name="tolerance"/> of its middle.</summary>
public abstract class LaneChangeState<TSelf>(Side side, float tolerance) : OnFootState<TSelf>
    where TSelf : LaneChangeState<TSelf>, new()
{
    public override void Enter(PlayerController entity)
    {
        Pet.Cue(side.Pick(Pet.toLeftAnimation, Pet.toRightAnimation));
        string action = entity.isMotor
            ? side.Pick(PlayerController.motorLeft, PlayerController.motorRight)
            : side.Pick(PlayerController.ACTION_HERO_MOVE_LEFT, PlayerController.ACTION_HERO_MOVE_RIGHT);
        entity.SetAniActionName(action, true);
        entity.TMoveStart();
        Report(side.Action);
    }

    public override void Execute(PlayerController entity)
    {
        if (!Constant.isUseFixedUpdate)
            entity.TMoveUpdate();
        // The sides differ in tolerance: 0.35 from the middle ends a move to the left (0.4) but
        // not one to the right (0.3). Without ground under it by then, the runner falls.
        if (entity.IsMoveEnd(tolerance))
            entity.ChangeState(entity.IsGrounded() ? PlayerEntityRun.Instance : PlayerEntityDown.Instance);
    }

    public override void ExecuteFixed(PlayerController entity)
    {
        if (Constant.isUseFixedUpdate)
            entity.TMoveUpdate();
    }

    public override void Exit(PlayerController entity) => entity.TMoveEnd();

    /// <summary>
    /// A jump would cut the lane change short, so the swipe is saved; the controller calls
    /// UpdateSaveJumpSwipe on each frame.
    /// </summary>
    protected override void OnUp(PlayerController runner) => runner.SaveJumpSwipe();
}

/// <summary>Changing to the lane on the left.</summary>
public sealed class PlayerEntityMoveLeft() : LaneChangeState<PlayerEntityMoveLeft>(Side.Left, tolerance: 0.4f);

/// <summary>Changing to the lane on the right.</summary>
public sealed class PlayerEntityMoveRight() : LaneChangeState<PlayerEntityMoveRight>(Side.Right, tolerance: 0.3f);
